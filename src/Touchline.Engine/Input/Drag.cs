using System.Numerics;

namespace Touchline.Engine;

/// <summary>A drag in progress, in canvas space.</summary>
/// <param name="Start">Where the pointer was pressed.</param>
/// <param name="Cancelled">Set on the last notice of a drag that was not dropped, as when the window lost focus.</param>
public readonly record struct Drag(Vector2 Start, Vector2 Point, bool Cancelled = false)
{
    public Vector2 Travel => Point - Start;
}

/// <summary>A node that can be dragged. It must block the pointer, or hold something that does.</summary>
public interface IDraggable
{
    /// <summary>False passes the drag on to the nodes above this one.</summary>
    bool OnBeginDrag(Drag drag);

    void OnDrag(Drag drag);

    void OnEndDrag(Drag drag);
}
