namespace Touchline.Engine;

/// <summary>
/// A node's named animations, each a step sequence, of which one plays at a time. Hiding the node ends the one
/// that plays, so a hidden animation fires no event.
/// </summary>
public sealed class Animator(Node node)
{
    private readonly Dictionary<string, Func<IEnumerable<Wait>>> _animations = [];
    private Sequence? _playing;

    public Func<IEnumerable<Wait>> this[string trigger]
    {
        get => _animations[trigger];
        init => _animations[trigger] = value;
    }

    /// <summary>Ends the playing animation, with the node's own tweens, and starts the named one.</summary>
    public void Trigger(string trigger)
    {
        _playing?.Stop();
        node.StopTweens();
        _playing = node.Run(this[trigger]());
    }
}
