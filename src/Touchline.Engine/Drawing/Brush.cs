using System.Numerics;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// What a node draws with. It records strokes, centred on the node, for the <see cref="Renderer"/> to compare and play.
/// </summary>
public sealed class Brush
{
    // A few small sprites are baked on the spot, so that icons never blink; the rest go to the background.
    private const int PromptBakesPerFrame = 6;
    private const int LargestPromptBake = 140 * 200;

    private readonly ArtCache _cache;
    private readonly Viewport _viewport;
    private readonly bool _bakesInBackground;
    private List<Stroke> _strokes = [];
    private int _promptBakes;

    internal Brush(ArtCache cache, Viewport viewport, bool bakesInBackground)
    {
        _cache = cache;
        _viewport = viewport;
        _bakesInBackground = bakesInBackground;
    }

    /// <summary>From the node's space, but with y downward, to pixels.</summary>
    internal SKMatrix Matrix { get; set; }

    internal SKRectI Clip { get; set; }

    internal float Alpha { get; set; }

    /// <summary>Pixels to the unit at rest: zoom counts, animated scale does not.</summary>
    internal float Density { get; set; }

    internal SKRectI WholeWindow => SKRectI.Create(_viewport.PixelWidth, _viewport.PixelHeight);

    private bool IsAtRest =>
        Matrix.SkewX == 0 && Math.Abs((Matrix.ScaleX / Density) - 1) < 0.001f && Math.Abs((Matrix.ScaleY / Density) - 1) < 0.001f;

    /// <summary>A flat rounded rectangle, which may lie away from the node's centre (y upward), as a particle does.</summary>
    public void Shape(Vector2 size, float radius, SKColor colour, Vector2 centre = default)
    {
        SKRect box = Centred(size);
        box.Offset(centre.X, -centre.Y);
        Add(null, box, Math.Min(radius, Math.Min(size.X, size.Y) / 2), colour, Matrix);
    }

    internal static SKRectI PixelsOf(in SKMatrix matrix, SKRect box)
    {
        float x = (matrix.ScaleX * box.MidX) + (matrix.SkewX * box.MidY) + matrix.TransX;
        float y = (matrix.SkewY * box.MidX) + (matrix.ScaleY * box.MidY) + matrix.TransY;
        float across = (Math.Abs(matrix.ScaleX * box.Width) + Math.Abs(matrix.SkewX * box.Height)) / 2;
        float down = (Math.Abs(matrix.SkewY * box.Width) + Math.Abs(matrix.ScaleY * box.Height)) / 2;
        return new SKRectI(
            (int)MathF.Floor(x - across), (int)MathF.Floor(y - down), (int)MathF.Ceiling(x + across),
            (int)MathF.Ceiling(y + down));
    }

    internal static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    internal void Begin(List<Stroke> strokes)
    {
        _strokes = strokes;
        _promptBakes = 0;
    }

    /// <param name="shown">The image last shown for this sprite, which stands in while a new size is being baked.</param>
    internal void Sprite(Sprite sprite, Vector2 size, SKColor tint, bool deferred, ref BakedArt? shown)
    {
        var key = new ArtKey(sprite.Path, Pixels(size.X), Pixels(size.Y), tint, 0);
        if (key.Width <= 0 || key.Height <= 0 || !IsVisible(size))
            return;

        BakedArt? art = shown is { Image: not null } && shown.Key == key ? shown : _cache.Find(key);
        art ??= _cache.Bake(key, sprite, inBackground: _bakesInBackground && (deferred || !TakePromptBake(key)));
        if (art.Image is not null)
            shown = art;

        if (shown?.Image is { } image)
            Image(image, size, _cache.Touch(shown) == art);
    }

    internal void Skin(Skin skin, Vector2 size)
    {
        int bleed = 2 * (int)MathF.Ceiling(skin.Bleed * Density);
        var key = new ArtKey(skin, Pixels(size.X) + bleed, Pixels(size.Y) + bleed, SKColors.White, Density);
        size += new Vector2(bleed / Density);
        if (key.Width > bleed && key.Height > bleed && IsVisible(size))
            Image((_cache.Find(key) ?? _cache.Bake(key, skin, inBackground: false)).Image!, size, isSharp: true);
    }

    internal void Text(SKTextBlob blob, SKRect bounds, SKColor colour)
    {
        // Text keeps to whole pixels as the images around it do, or it would swim on a moving card.
        SKMatrix matrix = Matrix;
        if (IsAtRest)
        {
            matrix.TransX = MathF.Round(matrix.TransX);
            matrix.TransY = MathF.Round(matrix.TransY);
        }

        Add(blob, bounds, 0, colour, matrix);
    }

    internal void Window(Skin? skin, SKColor colour)
    {
        Clip = WholeWindow;
        Density = _viewport.PixelsPerUnit;
        Matrix = SKMatrix.CreateScaleTranslation(Density, Density, Clip.Width / 2f, Clip.Height / 2f);
        if (Alpha >= 1 && (skin?.IsOpaque ?? colour.Alpha == byte.MaxValue))
            _strokes.Clear();

        if (skin is null)
            Add(null, Clip, 0, colour, SKMatrix.Identity);
        else
            Skin(skin, _viewport.ScreenSize);
    }

    private bool TakePromptBake(ArtKey key)
    {
        if (key.Width * key.Height > LargestPromptBake || _promptBakes == PromptBakesPerFrame)
            return false;
        _promptBakes++;
        return true;
    }

    private int Pixels(float units) => (int)MathF.Round(units * Density);

    private bool IsVisible(Vector2 size) => PixelsOf(Matrix, Centred(size)).IntersectsWith(Clip);

    // An image at rest is copied pixel for pixel, which is both the sharpest and the quickest way.
    private void Image(SKImage image, Vector2 size, bool isSharp)
    {
        if (!isSharp || !IsAtRest)
        {
            Add(image, Centred(size), 0, SKColors.White, Matrix);
            return;
        }

        int width = image.Width;
        int height = image.Height;
        var box =
            SKRect.Create(MathF.Round(Matrix.TransX - (width / 2f)), MathF.Round(Matrix.TransY - (height / 2f)), width, height);
        Add(image, box, 0, SKColors.White, SKMatrix.Identity);
    }

    private void Add(object? ink, SKRect box, float radius, SKColor colour, SKMatrix matrix)
    {
        colour = colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Min(Alpha, 1)));
        SKRectI bounds = PixelsOf(matrix, box);
        bounds.Inflate(1, 1);
        if (colour.Alpha > 0 && box is { Width: > 0, Height: > 0 } && bounds.IntersectsWith(Clip))
            _strokes.Add(new Stroke(ink, box, radius, colour, matrix, Clip, SKRectI.Intersect(bounds, Clip)));
    }
}
