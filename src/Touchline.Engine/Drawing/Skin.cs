using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// Vector art for a box of any size, such as a panel or a button's face. Baked images are kept by skin, so make
/// each skin once, in a static member.
/// </summary>
/// <param name="paint">
/// Draws into the given box, in canvas units with y downward. It may be called on several threads at once.
/// </param>
public sealed class Skin(Action<SKCanvas, SKRect> paint)
{
    /// <summary>How far the art reaches beyond the box, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>Whether every pixel of the box is covered, so that nothing beneath needs drawing.</summary>
    public bool IsOpaque { get; init; }

    public void Paint(SKCanvas canvas, SKRect box) => paint(canvas, box);
}
