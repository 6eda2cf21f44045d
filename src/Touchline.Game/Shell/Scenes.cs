/*
 * Turns a scene's name into a newly built root node. The building runs in a callback handed to the
 * stage, so an unknown name throws when that callback runs; a match that cannot be created gives
 * the login scene with a notice.
 */
using Touchline.Game.Match;

namespace Touchline.Game.Shell;

/// <summary>The game's three scenes, by name.</summary>
public static class Scenes
{
    public const string Intro = "IntroScene";
    public const string Menu = "LoginScene";
    public const string Match = "MatchScene";

    public static void Load(string sceneName) => Stage.Current.LoadScene(() => sceneName switch
    {
        Intro => new ProcessScene(),
        Menu => new LoginScene(),
        Match => MatchScene.TryCreate() ?? (Node)new LoginScene { Notice = "The match could not be started." },
        _ => throw new ArgumentOutOfRangeException(nameof(sceneName), sceneName, "There is no such scene."),
    });
}
