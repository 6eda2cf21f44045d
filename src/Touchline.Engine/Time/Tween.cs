using System.Numerics;

namespace Touchline.Engine;

/// <summary>
/// A value on its way to another. It ends silently, without its callback, when its node is destroyed or when a
/// later tween of the same property of that node begins.
/// </summary>
public sealed class Tween
{
    private readonly Func<Vector2> _read;
    private readonly Action<Vector2> _write;
    private readonly Vector2 _to;
    private readonly float _seconds;
    private readonly Ease _ease;
    private Vector2 _from;
    private float _elapsed;
    private int _legs = 1;
    private bool _turnsBack;
    private Action? _then;

    internal Tween(
        Node target, string? property, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, Ease ease)
    {
        Target = target;
        Property = property;
        _read = read;
        _write = write;
        _to = to;
        _seconds = seconds;
        _ease = ease;
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    internal string? Property { get; }

    internal bool HasBegun { get; private set; }

    internal long StartFrame { get; set; }

    /// <summary>Waits before it begins; the starting value is read then.</summary>
    public Tween After(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween Then(Action callback)
    {
        _then += callback;
        return this;
    }

    /// <summary>Plays again from the start for ever, as a wheel turns.</summary>
    public Tween Loop()
    {
        _legs = int.MaxValue;
        return this;
    }

    /// <summary>Goes there and back, so many times or for ever.</summary>
    public Tween ThereAndBack(int? times = null)
    {
        _legs = times * 2 ?? int.MaxValue;
        _turnsBack = true;
        return this;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end value and runs the callback.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (HasBegun || !_turnsBack)
            _write(_turnsBack ? _from : _to);

        _then?.Invoke();
    }

    internal void Advance(float delta, Timeline timeline)
    {
        IsRunning &= !Target.IsDoomed;
        _elapsed += delta;
        if (!IsRunning || _elapsed < 0)
            return;

        if (!HasBegun)
        {
            timeline.StopRivals(this);
            HasBegun = true;
            _from = _read();
        }

        if (_elapsed + Sequence.Tolerance >= _seconds * _legs)
        {
            Complete();
            return;
        }

        float legs = _elapsed / _seconds;
        float progress = _turnsBack && (int)legs % 2 == 1 ? 1 - (legs % 1) : legs % 1;
        _write(Vector2.Lerp(_from, _to, _ease.Apply(progress)));
    }
}
