using SkiaSharp;

namespace Touchline.Engine;

/// <param name="Source">A sprite's path, or a skin.</param>
/// <param name="Density">Pixels to the unit, on which a skin's corners and lines depend.</param>
internal readonly record struct ArtKey(object Source, int Width, int Height, SKColor Tint, float Density);

/// <summary>One piece of art at one size. It has no image while it is being baked, nor after the cache has let it go.</summary>
internal sealed class BakedArt(ArtKey key)
{
    public ArtKey Key { get; } = key;

    public SKImage? Image { get; set; }

    public long LastUsed { get; set; }

    public long Bytes => 4L * Key.Width * Key.Height;

    public SKImage Bake(object art)
    {
        SKAlphaType alpha = art is Skin { IsOpaque: true } ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Key.Width, Key.Height, SKImageInfo.PlatformColorType, alpha);
        using var surface = new BandedSurface(info);
        surface.Paint(info.Rect, (canvas, _) => Paint(art, canvas));

        // The image then shares the pixels, rather than copying them.
        surface.Pixels.SetImmutable();
        return SKImage.FromBitmap(surface.Pixels);
    }

    private void Paint(object art, SKCanvas canvas)
    {
        if (art is Skin skin)
        {
            float bleed = MathF.Ceiling(skin.Bleed * Key.Density) / Key.Density;
            canvas.Scale(Key.Density);
            canvas.Translate(bleed, bleed);
            skin.Paint(canvas, SKRect.Create((Key.Width / Key.Density) - (2 * bleed), (Key.Height / Key.Density) - (2 * bleed)));
        }
        else
        {
            ((Sprite)art).Paint(canvas, SKRect.Create(Key.Width, Key.Height));
        }

        if (Key.Tint != SKColors.White)
            canvas.DrawColor(Key.Tint, SKBlendMode.Modulate);
    }
}
