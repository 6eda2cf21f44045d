namespace Touchline.Game.Widgets;

/// <summary>A large button that is filled by a picture.</summary>
public class Poster : ButtonScale
{
    public Poster(Sprite picture, Action? onClick)
        : base(onClick) => this.With(
        new Shape(Palette.PanelBottom, Metrics.Radius).Fill(),
        new Picture(picture) { Crops = true, Mask = default(Insets) }.Fill(9, 9, 9, 9),
        new Box(Skins.PictureFrame).Fill(8, 8, 8, 8));
}
