using System.Numerics;

namespace Touchline.Engine;

/// <summary>Turns the host's pointer events, in window pixels, into hovers, clicks, drags and scrolls.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 20;

    // A desktop lets a double click last half a second. The time is counted from the frame in which the first half came,
    // which may have begun a frame earlier, and a frame counts for no more than the longest step.
    private const float DoubleClickSeconds = 0.5f + Stage.LongestStep;

    private readonly Stage _stage;
    private Vector2? _point;
    private Vector2 _pressPoint;
    private Node? _pressed;

    // Read only while something is pressed: a press that the double-click guard holds back may drag but clicks nothing.
    private bool _isHeldBack;
    private Node? _dragged;
    private Button? _lit;
    private Button? _lastClicked;
    private Vector2 _lastClickPoint;
    private float _sinceLastClick;

    internal PointerRouter(Stage stage) => _stage = stage;

    /// <summary>Whether the host should show a hand.</summary>
    public bool IsOverPressable => _lit is not null || _dragged is not (null or ScrollView);

    /// <summary>The node that stops the pointer at a canvas point.</summary>
    public Node? TargetAt(Vector2 point) =>
        _stage.IsChangingScene ? null : HitTest.Topmost(_stage.Root, point, static node => node.BlocksPointer);

    /// <summary>The button that a press at a canvas point would work, if any.</summary>
    public Button? ButtonAt(Vector2 point) => PressableAt(point)?.Closest<Button>();

    public void Move(Vector2 pixel)
    {
        Vector2 point = _stage.Viewport.FromPixels(pixel);
        _point = point;
        var drag = new Drag(_pressPoint, point);
        if (_pressed is { } pressed && drag.Travel.Length() > DragThreshold)
        {
            _pressed = null;

            // A drag is a gesture of its own, so the press after it is never a double click's second half.
            _lastClicked = null;
            _dragged = BeginDrag(pressed, drag);
        }

        if (_dragged is { IsActiveInTree: true })
            ((IDraggable)_dragged).OnDrag(drag);
    }

    public void Press(Vector2 pixel)
    {
        EndDrag(cancelled: true);
        _pressPoint = _stage.Viewport.FromPixels(pixel);
        _point = _pressPoint;
        _pressed = InteractableAt(_pressPoint);
        _isHeldBack = _pressed is not null && IsSecondHalfElsewhere(_pressed, _pressPoint);
        RefreshHover();
    }

    public void Release(Vector2 pixel)
    {
        Move(pixel);
        Button? pressed = PressedButton;
        _pressed = null;
        EndDrag(cancelled: false);
        RefreshHover();
        if (pressed is null || pressed != _lit)
            return;

        _lastClicked = pressed;
        _lastClickPoint = _pressPoint;
        _sinceLastClick = 0;
        pressed.Click(_pressPoint);
    }

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(float notches)
    {
        // So is a turn of the wheel, wherever the pointer is.
        _lastClicked = null;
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

    // Things move under a resting pointer, so the hover is found again on every frame.
    internal void Update(float delta)
    {
        _sinceLastClick += delta;
        if (_sinceLastClick >= DoubleClickSeconds)
            _lastClicked = null;
        RefreshHover();
    }

    private Button? PressedButton => _isHeldBack ? null : _pressed?.Closest<Button>();

    private Node? InteractableAt(Vector2 point) => TargetAt(point) is { IsInteractableInTree: true } target ? target : null;

    private Node? PressableAt(Vector2 point) =>
        InteractableAt(point) is { } target && !IsSecondHalfElsewhere(target, point) ? target : null;

    // The second half of a double click is not meant for whatever the first half has brought under the pointer.
    private bool IsSecondHalfElsewhere(Node target, Vector2 point) =>
        _lastClicked is not null
        && Vector2.Distance(point, _lastClickPoint) <= DragThreshold
        && target.Closest<Button>() != _lastClicked;

    private void RefreshHover()
    {
        if (_dragged is { IsActiveInTree: false })
            EndDrag(cancelled: true);

        Button? under = _dragged is null && _point is { } point ? TargetAt(point)?.Closest<Button>() : null;
        if (under is { IsInteractableInTree: false })
            under = null;

        if (under != _lit && _lit is { IsDoomed: false })
            _lit.State = ButtonState.Normal;

        _lit = under;
        under?.State = under == PressedButton ? ButtonState.Pressed : ButtonState.Hovered;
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
