/*
 * Sizes a pill to fit its label, so a new Text also changes the chip's size.
 */
namespace Touchline.Game.Widgets;

/// <summary>A short text on a dark pill.</summary>
public sealed class Chip : Shape
{
    private readonly Label _label;

    public Chip(string text, SKColor colour, TextStyle? style = null)
        : base(Palette.Well, Round) => _label = Add(new Label(text, (style ?? Styles.Tag).In(colour)));

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    /// <summary>
    /// Leaves 40 beyond the label's width, or 20 a side around a centred text.
    /// </summary>
    protected override float ContentWidth => _label.Width + 40;

    protected override float ContentHeight => _label.Height + 14;
}
