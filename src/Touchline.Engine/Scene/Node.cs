namespace Touchline.Engine;

/// <summary>One element of the scene tree. This file holds its family; its life, place and timing stand beside it.</summary>
public partial class Node
{
    private static readonly List<Node> NoChildren = [];

    private List<Node>? _children;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top. A destroyed child leaves this list at once.</summary>
    public IReadOnlyList<Node> Children => ChildList;

    /// <summary>Multiplied down the tree. A node that has faded out still takes clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False stops this node and all below it from reacting to the pointer; they still block it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops at this node rather than reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>True lets the pointer pass through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When set, drawing and hits are confined to this node's box, less the insets.</summary>
    public Insets? Mask { get; set; }

    public bool IsInteractableInTree => Interactable && (Parent?.IsInteractableInTree ?? true);

    public float AlphaInTree => Alpha * (Parent?.AlphaInTree ?? 1);

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? -1;
        set
        {
            if (Parent is null || !Parent.ChildList.Remove(this))
                return;

            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            InvalidateLayout();
        }
    }

    internal List<Node> ChildList => _children ?? NoChildren;

    /// <summary>Adds a new last child. Under a live parent, its creation hook has run when this returns.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"{child.Name} already has a parent; use {nameof(Reparent)}.");

        Attach(child);
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void DestroyChildren()
    {
        while (ChildList.Count > 0)
            ChildList[^1].Destroy();
    }

    /// <summary>Everything below this node, active or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            if (node != this)
                yield return node;

            for (int i = node.ChildList.Count - 1; i >= 0; i--)
                pending.Push(node.ChildList[i]);
        }
    }

    /// <summary>This node or the nearest above it that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Adds this node's own picture, which its children cover. The brush's origin is the node's centre.</summary>
    protected internal virtual void Draw(Brush brush)
    {
    }

    private void Attach(Node child)
    {
        child.Parent = this;
        _children ??= [];
        _children.Add(child);
        InvalidateLayout();
        child.RefreshActivity();
    }
}
