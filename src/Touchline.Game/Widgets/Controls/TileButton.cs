/*
 * Layers a panel, a tinted icon and a left-aligned caption in a button 320 wide, where the
 * caption's left margin of 98 keeps it clear of the 54-wide icon.
 */
namespace Touchline.Game.Widgets;

/// <summary>A flat button with a gold glyph and a caption.</summary>
public class TileButton : ButtonScale
{
    public TileButton(Sprite? icon, string text, Action? onClick = null)
        : base(onClick)
    {
        Icon = new Picture(icon) { Tint = Palette.Rating }.Sized(54).At(Anchors.Left, 26);
        Caption = new Label(text, Styles.Strong, Align.Left).Fill(98, 22, 14, 22);
        this.Sized(320, Metrics.Target).With(new Box(Skins.Panel).Fill(), Icon, Caption);
    }

    public Picture Icon { get; }

    public Label Caption { get; }
}
