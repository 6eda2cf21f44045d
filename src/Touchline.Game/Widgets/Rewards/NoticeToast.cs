namespace Touchline.Game.Widgets;

/// <summary>A short message that rises, lingers and fades, where it covers nothing that can be pressed.</summary>
public sealed class NoticeToast : Box
{
    private const float Tall = 48;
    private const float Padding = 32;
    private const float Rise = 100;

    private readonly Label _txtNotice = new("", Styles.Strong.In(Palette.OnLight));

    public NoticeToast()
        : base(Skins.Neutral)
    {
        IgnoresPointer = true;
        Anchor = Anchors.Top;
        this.Hidden().With(_txtNotice);
    }

    public void Show(string text)
    {
        StopSequences();
        StopTweens();
        FitTo(text);
        Alpha = 1;
        Active = true;
        CanvasPosition = NoticePlace.Start(Extent, Rise);
        BringToFront();
        Run(Steps());
    }

    // The toast is as wide as its text, which shrinks if it would not fit between the canvas's margins.
    private void FitTo(string text)
    {
        _txtNotice.Text = text;
        _txtNotice.Size = Vector2.Zero;
        float room = Stage.Current.Viewport.CanvasSize.X - (2 * (Metrics.Margin + Padding));
        float width = Math.Min(_txtNotice.Width, room);
        _txtNotice.Size = new Vector2(width, Tall);
        Size = new Vector2(width + (2 * Padding), Tall);
    }

    private IEnumerable<Wait> Steps()
    {
        this.MoveTo(Position + new Vector2(0, Rise), 0.6f);
        this.FadeTo(0.85f, 1);
        yield return Wait.Seconds(1.2f);
        this.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.4f);
        Active = false;
    }
}
