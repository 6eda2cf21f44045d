namespace Touchline.Game.Shell;

public static class SceneNames
{
    public const string Intro = "IntroScene";
    public const string Menu = "LoginScene";
    public const string Match = "MatchScene";
}

/// <summary>Lets any screen ask for a scene by its name, without knowing what the scene is made of.</summary>
public sealed class SceneLoader(Func<string, Node> build) : Node
{
    public static void Load(string sceneName) => Stage.Current.LoadScene(() => Stage.Required<SceneLoader>().Build(sceneName));

    protected override void OnCreate() => Publish(this);

    private Node Build(string sceneName) => build(sceneName);
}
