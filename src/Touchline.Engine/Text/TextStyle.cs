using SkiaSharp;

namespace Touchline.Engine;

public enum Face
{
    Medium,
    SemiBold,
    Bold,

    /// <summary>See <see cref="Typefaces.Display"/>.</summary>
    Display,
}

public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>How a label's text looks. The size is the largest used: text that does not fit its box is set smaller.</summary>
public sealed record TextStyle(Face Face, float Size, SKColor Colour);
