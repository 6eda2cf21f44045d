using System.Numerics;

namespace Touchline.Engine;

/// <summary>The running engine: one tree, with its scene, its clock and its pointer. One exists at a time.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>A stalled frame counts as no more than this, so that animations do not jump.</summary>
    public const float LongestStep = 0.1f;

    private static Stage? _current;

    private readonly Queue<Node> _unstarted = [];
    private readonly Queue<Node> _doomed = [];
    private readonly List<Node> _ticking = [];
    private readonly Dictionary<Type, Node> _published = [];
    private Func<Node>? _nextScene;

    public Stage(Random random)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another stage is still running.");

        _current = this;
        Random = random;
        Viewport = new Viewport(Root);
        Input = new PointerRouter(this);
        Root.RefreshActivity();
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Spans the canvas. What is added to it directly outlives every scene.</summary>
    public Node Root { get; } = new() { Name = nameof(Root), IsRoot = true, Mask = default(Insets) };

    public Node? Scene { get; private set; }

    public Viewport Viewport { get; }

    public PointerRouter Input { get; }

    /// <summary>The one source of chance.</summary>
    public Random Random { get; }

    /// <summary>The whole length of this frame in seconds, however long it stalled.</summary>
    public double RealDelta { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Asks the host to hold off the screen saver.</summary>
    public bool KeepsScreenAwake { get; set; }

    internal Timeline Timeline { get; } = new();

    internal bool IsChangingScene => _nextScene is not null;

    /// <summary>The node last published as <typeparamref name="T"/>, or null once it is destroyed.</summary>
    public static T? Published<T>()
        where T : Node => _current?._published.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } node ? node : null;

    /// <summary>As <see cref="Published{T}"/>, for a node that its callers can count on.</summary>
    public static T Required<T>()
        where T : Node => Published<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on stage.");

    /// <summary>Replaces the scene once the running handler has returned.</summary>
    public void LoadScene(Func<Node> build) => _nextScene = build;

    /// <summary>
    /// The topmost active <typeparamref name="T"/> under a canvas point that passes the test, whatever covers it.
    /// </summary>
    public T? NodeAt<T>(Vector2 point, Func<T, bool> test)
        where T : Node => (T?)HitTest.Topmost(Root, point, node => node is T match && test(match));

    public void Update(double seconds)
    {
        RealDelta = seconds;
        float delta = Math.Min((float)seconds, LongestStep);
        Timeline.BeginFrame();
        Settle();
        for (int i = 0; i < _ticking.Count; i++)
        {
            if (_ticking[i].CanTick)
                ((ITicking)_ticking[i]).Tick(delta);
        }

        Timeline.Advance(delta);
        Settle();
        Input.Update(delta);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.Cancel();

        Broadcast(node => node.OnFocusChanged(hasFocus));
    }

    public void NotifyQuit() => Broadcast(node => node.OnQuit());

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Root.DestroyChildren();
            FinishDestroying();
        }
        finally
        {
            _current = null;
        }
    }

    internal void Publish<T>(T node)
        where T : Node => _published[typeof(T)] = node;

    internal void QueueStart(Node node) => _unstarted.Enqueue(node);

    internal void AddTicking(Node node) => _ticking.Add(node);

    internal void Doom(Node node) => _doomed.Enqueue(node);

    // Hooks may create, destroy or load in their turn, so this goes on until nothing is left half made.
    private void Settle()
    {
        while (_nextScene is not null || _unstarted.Count > 0 || _doomed.Count > 0)
        {
            if (_nextScene is { } build)
                SwapScene(build);

            while (_nextScene is null && _unstarted.TryDequeue(out Node? node))
                node.Start();

            FinishDestroying();
        }
    }

    private void SwapScene(Func<Node> build)
    {
        _nextScene = null;
        Input.Cancel();
        Scene?.Destroy();
        FinishDestroying();
        Scene = build().Fill();
        Root.Add(Scene);
    }

    private void FinishDestroying()
    {
        if (_doomed.Count == 0)
            return;

        while (_doomed.TryDequeue(out Node? node))
            node.FinishDestroying();

        _ticking.RemoveAll(static node => node.IsDestroyed);
        foreach ((Type type, Node node) in _published)
        {
            if (node.IsDestroyed)
                _published.Remove(type);
        }
    }

    private void Broadcast(Action<Node> notice)
    {
        foreach (Node node in Root.Descendants().ToList())
        {
            if (node.IsActiveInTree)
                notice(node);
        }
    }
}
