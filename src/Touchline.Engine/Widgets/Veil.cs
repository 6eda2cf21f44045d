using System.Numerics;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// Covers the whole window, wherever it stands in the tree, and blocks the pointer: a backdrop, the dimming behind
/// a popup, or, with no colour, a shield.
/// </summary>
public class Veil : Node
{
    public Veil(SKColor colour = default)
    {
        Colour = colour;
        BlocksPointer = true;
    }

    public Veil(Skin skin)
    {
        Skin = skin;
        BlocksPointer = true;
    }

    public SKColor Colour { get; set; }

    public Skin? Skin { get; }

    protected internal override bool Covers(Vector2 local) => true;

    protected internal override void Draw(Brush brush) => brush.Window(Skin, Colour);
}
