using System.Numerics;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// Shows a sprite, as large as fits its box with the proportions kept. Without a size it takes the sprite's own.
/// </summary>
public class Picture(Sprite? sprite = null) : Node
{
    private Sprite? _sprite = sprite;
    private Task<Sprite?>? _loading;
    private BakedArt? _shown;

    public Sprite? Sprite
    {
        get
        {
            if (_loading is { IsCompleted: true } loaded)
                Sprite = loaded.Result ?? _sprite;

            return _sprite;
        }

        set
        {
            _loading = null;
            if (value?.Path == _sprite?.Path)
                return;

            _sprite = value;
            _shown = null;
            InvalidateLayout();
        }
    }

    /// <summary>
    /// Multiplies the sprite's colours; a white glyph takes this colour. Each tint is baked, so do not animate it.
    /// </summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Fills the box and loses what sticks out, rather than leaving bars. Give such a picture a mask.</summary>
    public bool Crops { get; init; }

    protected override float ContentWidth => _sprite?.Width ?? 0;

    protected override float ContentHeight => _sprite?.Height ?? 0;

    /// <summary>Whether no frame may wait for this picture's baking: true of everything that arrives through a load.</summary>
    private bool IsDeferred { get; set; }

    /// <summary>Shows the load's sprite when it arrives, unless a later load or sprite has been given by then.</summary>
    public void ShowWhenLoaded(Task<Sprite?> loading)
    {
        _loading = loading;
        IsDeferred = true;
    }

    protected internal override void Draw(Brush brush)
    {
        if (Sprite is not { } sprite)
            return;

        var natural = new Vector2(sprite.Width, sprite.Height);
        Vector2 ratio = Extent / natural;
        brush.Sprite(
            sprite, natural * (Crops ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y)), Tint, IsDeferred, ref _shown);
    }
}
