using SkiaSharp;

namespace Touchline.Engine;

/// <summary>One call to the canvas. Comparing a frame's strokes with the last frame's shows what must be drawn again.</summary>
/// <param name="Ink">An image, a text blob, or null for a flat shape.</param>
/// <param name="Box">Where it goes, before the matrix.</param>
/// <param name="Clip">The pixels that it may touch.</param>
/// <param name="Bounds">The pixels that it does touch.</param>
internal readonly record struct Stroke(
    object? Ink, SKRect Box, float Radius, SKColor Colour, SKMatrix Matrix, SKRectI Clip, SKRectI Bounds);
