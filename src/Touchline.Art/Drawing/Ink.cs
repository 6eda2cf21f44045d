/*
 * Describes a fill without tying it to a place, and turns it into a Skia paint once the shape's
 * bounds are known. Factories and implicit conversions store the colours and a direction; the Pen
 * methods then call ToPaint with the bounds of what they draw. An Ink must come from one of these,
 * because a default value has no colour array for ToPaint to read.
 */
namespace Touchline.Art;

/// <summary>What a shape is filled with: one colour, or a gradient across the shape's own bounds.</summary>
public readonly struct Ink
{
    private readonly SKColor[] _colours;
    private readonly Flow _flow;

    private Ink(Flow flow, params SKColor[] colours)
    {
        _flow = flow;
        _colours = colours;
    }

    private enum Flow
    {
        Down,
        Across,
        Outward,
    }

    public static Ink Gold => Down(0xffe37a, 0xffad14);

    /// <summary>
    /// The direction is irrelevant here, as ToPaint paints a single colour flat.
    /// </summary>
    public static implicit operator Ink(SKColor colour) => new(Flow.Down, colour);

    public static implicit operator Ink(uint rgb) => Rgb(rgb);

    public static Ink Down(params SKColor[] colours) => new(Flow.Down, colours);

    public static Ink Down(uint top, uint bottom) => Down(Rgb(top), Rgb(bottom));

    public static Ink Across(params SKColor[] colours) => new(Flow.Across, colours);

    public static Ink Outward(params SKColor[] colours) => new(Flow.Outward, colours);

    /// <summary>One colour, lit from above.</summary>
    public static Ink Shaded(SKColor colour) => Down(colour.Lighter(0.14f), colour.Darker(0.18f));

    /// <summary>
    /// The caller owns the returned paint and must dispose it.
    /// </summary>
    internal SKPaint ToPaint(SKRect bounds)
    {
        if (_colours.Length == 1)
            return new SKPaint { IsAntialias = true, Color = _colours[0] };

        // Gradients are defined on a unit square and stretched to the bounds, so for bounds from y
        // = 6 to 115 the first colour falls at 6 and the last at 115. Outward becomes an ellipse
        // in a box that is not square. The minimum of 1 keeps the matrix from collapsing for a
        // straight line, whose bounds have no height or width.
        SKMatrix toBounds =
            SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.Left, bounds.Top);
        SKPoint end = _flow == Flow.Down ? new(0, 1) : new(1, 0);
        using SKShader shader = _flow == Flow.Outward
            ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, _colours, null, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(default, end, _colours, null, SKShaderTileMode.Clamp, toBounds);
        // The shader can be disposed on return because the paint holds its own reference to it.
        return new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
    }
}
