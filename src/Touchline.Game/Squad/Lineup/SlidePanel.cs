namespace Touchline.Game.Squad;

/// <summary>A screenful that slides in from the right over a line-up. It takes no presses while it moves.</summary>
public abstract class SlidePanel : Node
{
    private const float Seconds = 0.25f;

    // The real backdrop cannot move, so a copy slides in its place.
    private readonly Backdrop _rest = new();

    protected SlidePanel() => this.Fill().Hidden().With(new Veil(), new Box(Skins.Backdrop).Fill(top: -50), _rest);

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
        _rest.Active = true;
    }

    private Tween Slide(float x)
    {
        Interactable = false;
        _rest.Active = false;
        return this.MoveTo(x, 0, Seconds, Ease.Linear);
    }
}
