using System.Numerics;

namespace Touchline.Engine;

/// <summary>A masked window onto taller content, moved by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Node, IDraggable, ITicking
{
    private const float UnitsPerNotch = 220;

    // Per second: how fast a thrown list slows down, and how fast the wheel's travel is spent.
    private const float Friction = 3.5f;
    private const float WheelPace = 16;
    private const float RestingSpeed = 12;

    private float _offset;
    private float _velocity;
    private float _wheelTravel;
    private float _lastOffset;
    private float? _offsetAtGrab;

    /// <param name="content">Stretched across the view and hung from its top; its height is its own.</param>
    public ScrollView(Node content)
    {
        BlocksPointer = true;
        Mask = default(Insets);
        content.Stretch = Stretch.Across;
        content.Anchor = Anchors.Top;
        Content = Add(content);
    }

    /// <summary>Carries the new <see cref="NormalizedPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public Node Content { get; }

    /// <summary>How far the content can travel.</summary>
    public float Range => Math.Max(0, (Content.Height * Content.Zoom) + Content.Margin.Down - Height);

    /// <summary>Units scrolled from the top.</summary>
    public float Offset
    {
        get => Math.Min(_offset, Range);
        set
        {
            _velocity = 0;
            _wheelTravel = 0;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - (Offset / Range) : 1;
        set => Offset = (1 - value) * Range;
    }

    /// <summary>Scrolls so that a node of the content stands as near the middle of the view as it can.</summary>
    public void CentreOn(Node node) => Offset -= FromCanvas(node.CanvasPosition).Y;

    public bool OnBeginDrag(Drag drag)
    {
        if (Range <= 0 || Math.Abs(drag.Travel.X) > 2 * Math.Abs(drag.Travel.Y))
            return false;

        _offsetAtGrab = Offset;
        _lastOffset = Offset;
        _velocity = 0;
        _wheelTravel = 0;
        return true;
    }

    public void OnDrag(Drag drag) => MoveTo((_offsetAtGrab ?? Offset) + (drag.Travel.Y / ZoomInTree));

    public void OnEndDrag(Drag drag)
    {
        _offsetAtGrab = null;
        if (drag.Cancelled)
            _velocity = 0;
    }

    public virtual void Tick(float delta)
    {
        if (_offsetAtGrab is not null && delta > 0)
        {
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / delta, 0.5f);
            _lastOffset = Offset;
            return;
        }

        float wheel = Math.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * (1 - MathF.Exp(-WheelPace * delta));
        _wheelTravel -= wheel;
        _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity * MathF.Exp(-Friction * delta);
        if (wheel != 0 || _velocity != 0)
            MoveTo(Offset + wheel + (_velocity * delta));
    }

    internal bool TakeWheel(float notches)
    {
        _velocity = 0;
        _wheelTravel = Math.Clamp(Offset + _wheelTravel - (notches * UnitsPerNotch), 0, Range) - Offset;
        return Range > 0;
    }

    protected override Vector2 CellCentre(Node child) => child == Content ? new Vector2(0, Offset) : Vector2.Zero;

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset == _offset)
            return;

        _offset = offset;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
