using SkiaSharp;

namespace Touchline.Engine;

/// <summary>A flat rectangle, pill or disc. It is drawn directly, so its size and colour may change on every frame.</summary>
public class Shape(SKColor colour, float radius = 0) : Node
{
    /// <summary>A radius that makes a pill of any box, and a disc of a square one.</summary>
    public const float Round = float.MaxValue;

    public SKColor Colour { get; set; } = colour;

    protected internal override void Draw(Brush brush) => brush.Shape(Extent, radius, Colour);
}
