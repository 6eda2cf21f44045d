/*
 * Builds a new root node for a scene name, falling back to the login scene with a notice if no
 * match can be created.
 */
using Touchline.Game.Match;

namespace Touchline.Game;

/// <summary>What each of the game's three scenes is made of.</summary>
internal static class Scenes
{
    /// <summary>
    /// The cast to Node gives both sides of the fallback a common type.
    /// </summary>
    public static Node Build(string sceneName) => sceneName switch
    {
        SceneNames.Intro => new ProcessScene(),
        SceneNames.Menu => new LoginScene(),
        SceneNames.Match => MatchScene.TryCreate() ?? (Node)new LoginScene { Notice = "The match could not be started." },
        _ => throw new ArgumentOutOfRangeException(nameof(sceneName), sceneName, "There is no such scene."),
    };
}
