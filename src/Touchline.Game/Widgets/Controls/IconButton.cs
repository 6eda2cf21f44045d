namespace Touchline.Game.Widgets;

/// <summary>A round button with a glyph, named after it.</summary>
public sealed class IconButton : ButtonScale
{
    public IconButton(Sprite icon, Action? onClick)
        : base(onClick)
    {
        Name = icon.Name;
        Radius = Shape.Round;
        Icon = new Picture(icon) { Tint = Palette.Secondary }.Sized(50);
        this.Sized(Metrics.Target).With(new Box(Skins.Pill).Fill(), Icon);
    }

    public Picture Icon { get; }
}
