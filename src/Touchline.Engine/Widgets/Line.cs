using System.Numerics;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>A straight stroke between two points, which count from the parent's centre.</summary>
public sealed class Line(SKColor colour, float thickness) : Shape(colour, Round)
{
    public Line Between(Vector2 from, Vector2 to)
    {
        Vector2 span = to - from;
        Position = (from + to) / 2;
        Size = new Vector2(span.Length() + thickness, thickness);
        Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        return this;
    }
}
