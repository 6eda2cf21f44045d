using SkiaSharp;

namespace Touchline.Engine;

/// <summary>Pictures of the stage for tools and tests.</summary>
public static class Snapshots
{
    /// <summary>Draws the whole stage as it now stands, by raster.</summary>
    public static SKImage Snapshot(this Renderer renderer)
    {
        Viewport viewport = Stage.Current.Viewport;
        var info = new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight);
        using SKSurface surface = SKSurface.Create(info);
        renderer.Record();
        renderer.Draw(surface.Canvas, info.Rect);
        return surface.Snapshot();
    }

    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}
