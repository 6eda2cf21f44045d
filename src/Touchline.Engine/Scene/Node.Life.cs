namespace Touchline.Engine;

public partial class Node
{
    private bool _created;
    private bool _started;
    private bool _doomed;
    private Action? _whenDestroyed;

    /// <summary>
    /// This node's own switch. An inactive node is not drawn, laid out, hit or ticked, nor is anything below it.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>On stage, with this node and everything above it active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this node or one above it.</summary>
    public bool IsDoomed => _doomed || (Parent?.IsDoomed ?? false);

    /// <summary>True from the end of the frame in which the node was doomed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; init; }

    internal bool CanTick => IsActiveInTree && _started;

    /// <summary>Takes the node out of the tree at once; its destroy hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed)
            return;

        _doomed = true;
        Parent?.ChildList.Remove(this);
        InvalidateLayout();
        RefreshActivity();
        Stage.Current.Doom(this);
    }

    /// <summary>Registers a clean-up, such as removing a handler from a static event.</summary>
    public void WhenDestroyed(Action cleanUp) => _whenDestroyed += cleanUp;

    internal void Start()
    {
        if (_started || !IsActiveInTree)
            return;

        _started = true;
        OnStart();
    }

    internal void FinishDestroying()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (_created)
            OnDestroy();

        _whenDestroyed?.Invoke();
        _whenDestroyed = null;
        for (int i = ChildList.Count - 1; i >= 0; i = Math.Min(i, ChildList.Count) - 1)
            ChildList[i].FinishDestroying();
    }

    internal void RefreshActivity()
    {
        bool active = Active && !_doomed && (Parent?.IsActiveInTree ?? IsRoot);
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        if (active)
            Wake();
        else
            Sleep();

        // A hook may add, remove or reorder children, so they are visited from a copy.
        if (_children is not null)
            Array.ForEach(_children.ToArray(), static child => child.RefreshActivity());
    }

    /// <summary>
    /// Makes this node the one that <see cref="Stage.Published{T}"/> returns, until it is destroyed or succeeded.
    /// </summary>
    protected static void Publish<T>(T node)
        where T : Node => Stage.Current.Publish(node);

    /// <summary>Runs once, inside the call that first makes the node active on stage, before its children's.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, after the creator's own calls and before the node's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    /// <summary>Runs once, if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    private void Wake()
    {
        if (!_started)
            Stage.Current.QueueStart(this);

        if (!_created)
        {
            _created = true;
            if (this is ITicking)
                Stage.Current.AddTicking(this);

            OnCreate();
        }

        if (IsActiveInTree)
            OnActivate();
    }

    private void Sleep()
    {
        StopSequences();
        OnDeactivate();
    }
}
