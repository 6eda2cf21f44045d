namespace Touchline.Game.Widgets;

/// <summary>Sits on a corner of its parent to say that something there can be claimed.</summary>
public sealed class RedDot : Shape
{
    public RedDot()
        : base(Palette.Night, Round) =>
            this.Sized(36).At(Anchors.TopRight, 6, 8).Hidden().With(new Shape(Palette.Alert, Round).Sized(28));
}
