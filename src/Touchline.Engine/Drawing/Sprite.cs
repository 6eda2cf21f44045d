using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// A vector picture. The engine bakes it once for each size at which it is shown, on any thread, so
/// <paramref name="paint"/> must give the same result every time and share no mutable state.
/// </summary>
/// <param name="path">Identifies the picture: two sprites with one path share their baked images.</param>
/// <param name="paint">Draws inside the box from (0, 0) to (width, height), y downward.</param>
public sealed class Sprite(string path, float width, float height, Action<SKCanvas> paint)
{
    public string Path { get; } = path;

    /// <summary>The last segment of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>Draws the picture stretched over <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect target)
    {
        int saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Width, target.Height / Height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public SKImage Bake(int pixelWidth, int pixelHeight)
    {
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No room to bake {Path} at {pixelWidth}x{pixelHeight}.");
        Paint(surface.Canvas, info.Rect);
        return surface.Snapshot();
    }
}
