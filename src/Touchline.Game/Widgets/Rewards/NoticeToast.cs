namespace Touchline.Game.Widgets;

/// <summary>A short message that rises, lingers and fades.</summary>
public sealed class NoticeToast : Box
{
    private readonly Label _txtNotice = new Label("", Styles.Strong.In(Palette.OnLight)).Fill(32, 10, 32, 10);

    public NoticeToast()
        : base(Skins.Neutral) => this.Sized(920, 112).Hidden().With(_txtNotice);

    public void Show(string text)
    {
        StopSequences();
        StopTweens();
        _txtNotice.Text = text;
        Position = new Vector2(0, 200);
        Alpha = 1;
        Active = true;
        BringToFront();
        Run(Steps());
    }

    private IEnumerable<Wait> Steps()
    {
        this.MoveTo(0, 300, 0.6f);
        this.FadeTo(0.85f, 1);
        yield return Wait.Seconds(1.2f);
        this.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.4f);
        Active = false;
    }
}
