using System.Numerics;

namespace Touchline.Engine;

// Units are canvas units with y upward. A node's own space has its origin at the node's centre.
public partial class Node
{
    private int _widthVersion = -1;
    private int _heightVersion = -1;
    private float _width;
    private float _height;

    /// <summary>
    /// The point of the parent (or of the cell that a layout gives this node) that <see cref="Position"/> counts from.
    /// </summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of this node that stands on <see cref="Position"/>; the same as the anchor unless set.</summary>
    public Vector2? Origin { get; set; }

    /// <summary>The point of this node that stays put under <see cref="Scale"/> and <see cref="Rotation"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    public Vector2 Position { get; set; }

    /// <summary>
    /// For animation: stretches the baked art and leaves layout alone. For a lasting size use <see cref="Zoom"/>.
    /// </summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Shrinks the picture about its centre and nothing else: the node is still hit where it was.</summary>
    public float Squeeze { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size asked for. Zero on an axis means as large as the content.</summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); }

    public Stretch Stretch { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free between this node and the edges of its parent or cell.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>A lasting magnification: layout counts it, and art is baked sharp for it.</summary>
    public float Zoom
    {
        get => Stretch == Stretch.Fit && Parent is not null
            ? Math.Max(0.01f, Math.Min(RoomAcross(Parent) / Width, RoomDown(Parent) / Height))
            : field;
        set => SetLayout(ref field, value);
    } = 1;

    /// <summary>The width after layout, in the node's own units.</summary>
    public float Width
    {
        get
        {
            if (_widthVersion != LayoutVersion)
            {
                _width = StretchesAcross && Parent is not null ? RoomAcross(Parent) / Zoom : OwnWidth;
                _widthVersion = LayoutVersion;
            }

            return _width;
        }
    }

    /// <summary>The height after layout, in the node's own units.</summary>
    public float Height
    {
        get
        {
            if (_heightVersion != LayoutVersion)
            {
                _height = StretchesDown && Parent is not null ? RoomDown(Parent) / Zoom : OwnHeight;
                _heightVersion = LayoutVersion;
            }

            return _height;
        }
    }

    public Vector2 Extent => new(Width, Height);

    /// <summary>Where the node's centre is on the canvas, whose origin is its own centre.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position += Parent is null ? value - CanvasPosition : Parent.FromCanvas(value) - ToParent.Translation;
    }

    public float ZoomInTree => Zoom * (Parent?.ZoomInTree ?? 1);

    /// <summary>Rises with every change that can move or resize anything; cached measures are good until then.</summary>
    protected static int LayoutVersion { get; private set; }

    internal bool StretchesAcross => Stretch is Stretch.Across or Stretch.Both;

    internal bool StretchesDown => Stretch is Stretch.Down or Stretch.Both;

    internal Matrix3x2 ToParent
    {
        get
        {
            float zoom = Zoom;
            Vector2 extent = Extent;
            Vector2 centre = Position + ((Anchors.Centre - (Origin ?? Anchor)) * extent * zoom);
            if (Parent is not null)
            {
                centre += Parent.CellCentre(this) + Margin.Shift;
                centre += (Anchor - Anchors.Centre) * new Vector2(RoomAcross(Parent), RoomDown(Parent));
            }

            var matrix = new Matrix3x2(zoom, 0, 0, zoom, centre.X, centre.Y);
            if (Scale == Vector2.One && Rotation == 0)
                return matrix;

            Vector2 pivot = (Pivot - Anchors.Centre) * extent;
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
                * matrix;
        }
    }

    protected virtual float ContentWidth => 0;

    protected virtual float ContentHeight => 0;

    private float OwnWidth => Size.X > 0 ? Size.X : ContentWidth;

    private float OwnHeight => Size.Y > 0 ? Size.Y : ContentHeight;

    private Matrix3x2 ToCanvasMatrix => Parent is null ? ToParent : ToParent * Parent.ToCanvasMatrix;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, ToCanvasMatrix);

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvasMatrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Moves the node to the top of another parent, keeping its place and size on screen.</summary>
    public void Reparent(Node parent)
    {
        Vector2 place = CanvasPosition;
        float zoom = ZoomInTree;
        Parent?.ChildList.Remove(this);
        parent.Attach(this);
        Zoom = zoom / parent.ZoomInTree;
        CanvasPosition = place;
    }

    /// <summary>Whether a point of the node's own space lies on the node.</summary>
    protected internal virtual bool Covers(Vector2 local) => default(Insets).Contains(Extent, local);

    /// <summary>The room that this node gives a child: all of itself, unless it is a layout.</summary>
    protected virtual float CellWidth(Node child) => Width;

    protected virtual float CellHeight(Node child) => Height;

    protected virtual Vector2 CellCentre(Node child) => Vector2.Zero;

    protected static void InvalidateLayout() => LayoutVersion++;

    protected static void SetLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        InvalidateLayout();
    }

    private float RoomAcross(Node parent) => Math.Max(0, parent.CellWidth(this) - Margin.Across);

    private float RoomDown(Node parent) => Math.Max(0, parent.CellHeight(this) - Margin.Down);
}
