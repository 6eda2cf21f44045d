namespace Touchline.Engine;

/// <summary>A surface that wears a skin. It is baked for each size, so animate its scale or mask rather than its size.</summary>
public class Box(Skin? skin) : Node
{
    public Skin? Skin { get; set; } = skin;

    protected internal override void Draw(Brush brush)
    {
        if (Skin is not null)
            brush.Skin(Skin, Extent);
    }
}
