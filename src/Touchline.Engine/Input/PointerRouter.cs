using System.Numerics;

namespace Touchline.Engine;

/// <summary>Turns the host's pointer events, in window pixels, into hovers, clicks, drags and scrolls.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 20;

    private readonly Stage _stage;
    private Vector2? _point;
    private Vector2 _pressPoint;
    private Node? _pressed;
    private Node? _dragged;
    private Button? _lit;

    internal PointerRouter(Stage stage) => _stage = stage;

    /// <summary>Whether the host should show a hand.</summary>
    public bool IsOverPressable => _lit is not null || _dragged is not (null or ScrollView);

    /// <summary>The node that a press at a canvas point would land on.</summary>
    public Node? TargetAt(Vector2 point) =>
        _stage.IsChangingScene ? null : HitTest.Topmost(_stage.Root, point, static node => node.BlocksPointer);

    public void Move(Vector2 pixel)
    {
        Vector2 point = _stage.Viewport.FromPixels(pixel);
        _point = point;
        var drag = new Drag(_pressPoint, point);
        if (_pressed is { } pressed && drag.Travel.Length() > DragThreshold)
        {
            _pressed = null;
            _dragged = BeginDrag(pressed, drag);
        }

        if (_dragged is { IsActiveInTree: true })
            ((IDraggable)_dragged).OnDrag(drag);
    }

    public void Press(Vector2 pixel)
    {
        EndDrag(cancelled: true);
        _point = _pressPoint = _stage.Viewport.FromPixels(pixel);
        _pressed = TargetAt(_pressPoint) is { IsInteractableInTree: true } target ? target : null;
        RefreshHover();
    }

    public void Release(Vector2 pixel)
    {
        Move(pixel);
        Button? pressed = _pressed?.Closest<Button>();
        _pressed = null;
        EndDrag(cancelled: false);
        RefreshHover();
        if (pressed is not null && pressed == _lit)
            pressed.Click(_pressPoint);
    }

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(float notches)
    {
        if (_dragged is not null || _point is not { } point || TargetAt(point) is not { IsInteractableInTree: true } target)
            return;

        ScrollView? view = target.Closest<ScrollView>();
        while (view is not null && !view.TakeWheel(notches))
            view = view.Parent?.Closest<ScrollView>();
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        if (_dragged is null)
            _point = null;
    }

    /// <summary>Abandons the press or drag in progress.</summary>
    public void Cancel()
    {
        _pressed = null;
        EndDrag(cancelled: true);
    }

    // Things move under a resting pointer, so this runs on every frame.
    internal void RefreshHover()
    {
        if (_dragged is { IsActiveInTree: false })
            EndDrag(cancelled: true);

        Button? under = _dragged is null && _point is { } point ? TargetAt(point)?.Closest<Button>() : null;
        if (under is { IsInteractableInTree: false })
            under = null;

        if (under != _lit && _lit is { IsDoomed: false })
            _lit.State = ButtonState.Normal;

        _lit = under;
        under?.State = under == _pressed?.Closest<Button>() ? ButtonState.Pressed : ButtonState.Hovered;
    }

    private static Node? BeginDrag(Node pressed, Drag drag)
    {
        for (Node? node = pressed; node is { IsActiveInTree: true, IsInteractableInTree: true }; node = node.Parent)
        {
            if (node is IDraggable draggable && draggable.OnBeginDrag(drag))
                return node;
        }

        return null;
    }

    private void EndDrag(bool cancelled)
    {
        Node? dragged = _dragged;
        _dragged = null;
        if (dragged is { IsDoomed: false })
            ((IDraggable)dragged).OnEndDrag(new Drag(_pressPoint, _point ?? _pressPoint, cancelled));
    }
}
