namespace Touchline.Engine;

/// <summary>
/// Keeps nodes of one kind under a parent for reuse. A reused node repeats neither its creation nor its start hook.
/// </summary>
public sealed class Pool<T>(Node parent, Func<T> create)
    where T : Node
{
    private readonly Stack<T> _idle = [];

    /// <summary>An active node, on top of its siblings.</summary>
    public T Spawn()
    {
        if (!_idle.TryPop(out T? node))
            node = parent.Add(create());

        node.BringToFront();
        node.Active = true;
        return node;
    }

    public void Despawn(T node)
    {
        node.Active = false;
        if (!_idle.Contains(node))
            _idle.Push(node);
    }

    /// <summary>Builds nodes ahead of their first use, which then costs no time in the middle of play.</summary>
    public void Reserve(int count)
    {
        while (_idle.Count < count)
        {
            T node = create();
            node.Active = false;
            _idle.Push(parent.Add(node));
        }
    }
}
