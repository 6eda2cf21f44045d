namespace Touchline.Engine;

/// <summary>A running step sequence; see <see cref="Node.Run"/>.</summary>
public sealed class Sequence
{
    // Many small deltas add up to a hair less than their sum.
    internal const float Tolerance = 1e-4f;

    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Func<bool>? _condition;
    private float _remaining;

    internal Sequence(IEnumerable<Wait> steps) => _steps.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal long StartFrame { get; set; }

    /// <summary>No further step runs. One that is running now finishes.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(float delta)
    {
        _remaining -= delta;
        if (IsRunning && _remaining <= Tolerance && (_condition?.Invoke() ?? true))
            RunToNextWait();
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            IEnumerator<Wait> steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
                IsRunning &= _steps.Count > 0;
                continue;
            }

            Wait wait = steps.Current;
            _remaining = wait.Duration;
            _condition = wait.Condition;
            if (wait.Nested is not null)
                _steps.Push(wait.Nested.GetEnumerator());
            else if (_condition?.Invoke() != true)
                return;
        }
    }
}
