namespace Touchline.Game.Squad;

/// <summary>A sheet that slides in from the right over a line-up. It takes no presses while it moves.</summary>
public abstract class SlidePanel : Node
{
    private const float Seconds = 0.25f;

    private readonly Backdrop? _rest;

    /// <param name="coversScreen">False leaves the line-up in view, dimmed, behind whatever the panel holds.</param>
    protected SlidePanel(bool coversScreen = true)
    {
        this.Fill().Hidden().With(new Veil(coversScreen ? default : Palette.Night.Faded(0.45f)));
        if (coversScreen)
            this.With(new Box(Skins.Backdrop).Fill(top: -50), _rest = new Backdrop());
    }

    public void ShowFromLeftPanel()
    {
        Position = new Vector2(Width, 0);
        Active = true;
        BringToFront();
        Slide(0).Then(Arrive);
    }

    public void HideFromLeftPanel() => Hide(Width);

    public void HideFromRightPanel() => Hide(-Width);

    private void Hide(float x) => Slide(x).Then(() => Active = false);

    private void Arrive()
    {
        Interactable = true;
        _rest?.Active = true;
    }

    private Tween Slide(float x)
    {
        Interactable = false;
        _rest?.Active = false;
        return this.MoveTo(x, 0, Seconds, Ease.Linear);
    }
}
