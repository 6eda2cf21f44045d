/*
 * Pairs a number with a bar, and sets both from one value so that they agree. Show changes them at
 * once, and CountTo moves them over time.
 */
namespace Touchline.Game.Widgets;

/// <summary>A caption over a bar, with the number beside them.</summary>
public sealed class Meter : Node
{
    private readonly Label _number;
    private readonly Bar _bar;

    public Meter(string caption, SKColor colour)
    {
        // The right margin of 116 leaves room for the number, 104 wide, and a gap of 12.
        _bar = new Bar(colour)
        {
            Anchor = Anchors.Bottom,
            Stretch = Stretch.Across,
            Margin = new Insets(0, 0, 116, 8),
            Size = new(0, 18),
        };
        _number = new Label("0", Styles.Title, Align.Right).Sized(104, 70).At(Anchors.Right);
        this.Sized(440, 76).With(new Label(caption, Styles.Caption, Align.Left).Top(2, 34), _bar, _number);
    }

    public static Meter ForRating() => new("Team Rating", Palette.Rating);

    public static Meter ForChemistry() => new("Chemistry", Palette.Chemistry);

    public Meter Show(int value, float full = 100)
    {
        _number.Text = $"{value:N0}";
        // Full is a float, so the division keeps its fraction: 45 of 90 fills half.
        _bar.Value = value / full;
        return this;
    }

    /// <summary>Counts up from nothing.</summary>
    public void CountTo(int value, float full, float seconds)
    {
        // Number and bar get the same time and both ease by OutQuad, so they move in step.
        _number.CountTo(value, seconds);
        _bar.FillTo(value / full, seconds);
    }
}
