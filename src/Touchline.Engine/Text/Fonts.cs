using System.Collections.Concurrent;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>One font for each face and size, made once. They are unhinted, so text measures the same at every zoom.</summary>
internal static class Fonts
{
    /// <summary>The height of Inter's capitals as a share of its size; a line is centred on them.</summary>
    public const float CapHeight = 0.727f;

    private static readonly ConcurrentDictionary<(Face Face, float Size), SKFont> Made = [];

    public static SKFont Get(Face face, float size) => Made.GetOrAdd((face, size), static key =>
    {
        SKFont font = key.Face switch
        {
            Face.Display => Typefaces.Display(key.Size),
            Face.Bold => new SKFont(Typefaces.Bold, key.Size),
            Face.SemiBold => new SKFont(Typefaces.SemiBold, key.Size),
            _ => new SKFont(Typefaces.Medium, key.Size),
        };
        font.Hinting = SKFontHinting.None;
        font.LinearMetrics = true;
        font.Subpixel = true;
        font.Edging = SKFontEdging.Antialias;
        return font;
    });
}
