namespace Touchline.Game.Shell;

/// <summary>The intro: the night lifts from the game's logo and falls again.</summary>
public sealed class ProcessScene : Node
{
    private readonly Veil _targetImage = new(Palette.Night);

    public ProcessScene() => this.With(new Picture(Trophies.Logo).At(0, 60), _targetImage);

    protected override void OnStart() => Run(Steps());

    private IEnumerable<Wait> Steps()
    {
        yield return _targetImage.FadeTo(0, 1.5f);
        yield return Wait.Seconds(0.8f);
        yield return _targetImage.FadeTo(1, 1.2f);
        yield return Wait.Seconds(0.3f);
        SceneLoader.Load(SceneNames.Menu);
    }
}
