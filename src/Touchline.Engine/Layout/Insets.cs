using System.Numerics;

namespace Touchline.Engine;

/// <summary>Distances inward from the four edges of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public float Across => Left + Right;

    public float Down => Top + Bottom;

    /// <summary>How far the insets move the box's centre.</summary>
    internal Vector2 Shift => new((Left - Right) / 2, (Bottom - Top) / 2);

    internal bool Contains(Vector2 extent, Vector2 point) =>
        Math.Abs(point.X - Shift.X) <= (extent.X - Across) / 2 && Math.Abs(point.Y - Shift.Y) <= (extent.Y - Down) / 2;
}
