/*
 * Holds the running tweens and sequences and moves them once a frame. BeginFrame must come before
 * Advance, because the frame number marks what has only just started. Stopping merely clears a
 * flag; Advance drops the stopped entries at its end.
 */
namespace Touchline.Engine;

/// <summary>Advances every tween and sequence. What starts during a frame first moves on the next one.</summary>
internal sealed class Timeline
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Sequence> _sequences = [];
    private long _frame;

    public void BeginFrame() => _frame++;

    public void Start(Tween tween)
    {
        tween.StartFrame = _frame;
        _tweens.Add(tween);
    }

    public void Start(Sequence sequence)
    {
        sequence.StartFrame = _frame;
        _sequences.Add(sequence);
        // Runs the first steps at once, up to the first wait.
        sequence.Advance(0);
    }

    public void Advance(float delta)
    {
        // Counts by index because a callback may start another tween and lengthen the list. Tweens
        // go first, so a sequence waiting for one sees its end in the same frame.
        for (int i = 0; i < _tweens.Count; i++)
            _tweens[i].Advance(_tweens[i].StartFrame == _frame ? 0 : delta, this);

        for (int i = 0; i < _sequences.Count; i++)
        {
            if (_sequences[i].StartFrame != _frame)
                _sequences[i].Advance(delta);
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
        _sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public void StopTweens(Node node, bool includeDescendants)
    {
        foreach (Tween tween in _tweens)
        {
            if (includeDescendants ? tween.Target.IsWithin(node) : tween.Target == node)
                tween.Stop();
        }
    }

    public void StopRivals(Tween newcomer)
    {
        foreach (Tween tween in _tweens)
        {
            // The newcomer has not begun yet, so it does not stop itself.
            if (tween.HasBegun && tween.Target == newcomer.Target
                && tween.Property is not null && tween.Property == newcomer.Property)
                tween.Stop();
        }
    }
}
