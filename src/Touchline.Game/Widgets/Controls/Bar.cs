/*
 * Draws a round track and, over it, a fill whose length follows Value.
 */
namespace Touchline.Game.Widgets;

/// <summary>A track that is filled from the left.</summary>
public sealed class Bar(SKColor colour) : Node
{
    /// <summary>From 0 to 1; more looks full.</summary>
    public float Value { get; set; }

    public Tween FillTo(float value, float seconds) =>
        this.TweenProperty(nameof(Value), () => Value, now => Value = now, value, seconds, Ease.OutQuad);

    protected override void Draw(Brush brush)
    {
        brush.Shape(Extent, Shape.Round, Palette.Well);
        // A fill above zero is at least as long as the bar is high, which keeps its ends round: on
        // a 200 by 18 bar, 0.02 gives 18, not 4.
        float filled = Value > 0 ? Math.Clamp(Value * Width, Height, Math.Max(Width, Height)) : 0;
        // Shapes are placed by their centre, so a fill of 50 on a width of 200 moves by -75 to
        // start at the left.
        brush.Shape(new Vector2(filled, Height), Shape.Round, colour, new Vector2((filled - Width) / 2, 0));
    }
}
