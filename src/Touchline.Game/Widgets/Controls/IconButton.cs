namespace Touchline.Game.Widgets;

/// <summary>A round button with a glyph, named after it.</summary>
public sealed class IconButton : ButtonScale
{
    public IconButton(Sprite icon, Action? onClick)
        : base(onClick)
    {
        (Name, Radius) = (icon.Name, Shape.Round);
        this.Sized(Metrics.Target).With(
            new Box(Skins.Pill).Fill(), Icon = new Picture(icon) { Tint = Palette.Secondary }.Sized(50));
    }

    public Picture Icon { get; }
}
