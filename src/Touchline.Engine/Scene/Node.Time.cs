namespace Touchline.Engine;

public partial class Node
{
    private List<Sequence>? _sequences;

    /// <summary>
    /// Starts a step sequence, whose first step runs inside this call. It ends when this node is deactivated or
    /// destroyed; on an inactive node it does not start.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(steps);
        if (!IsActiveInTree)
        {
            sequence.Stop();
            return sequence;
        }

        _sequences ??= [];
        _sequences.RemoveAll(static other => !other.IsRunning);
        _sequences.Add(sequence);
        Stage.Current.Timeline.Start(sequence);
        return sequence;
    }

    /// <summary>A sequence of one delayed step.</summary>
    public Sequence RunAfter(float seconds, Action step)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }

    /// <summary>Stops this node's sequences with those nested in them. Tweens go on.</summary>
    public void StopSequences() => _sequences?.ForEach(static sequence => sequence.Stop());

    /// <summary>Stops this node's tweens where they stand, without their callbacks.</summary>
    public void StopTweens(bool includeDescendants = false) => Stage.Current.Timeline.StopTweens(this, includeDescendants);
}
