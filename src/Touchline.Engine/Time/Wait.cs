namespace Touchline.Engine;

/// <summary>What a step sequence waits for before its next step. Yielding a tween or a sequence waits for its end.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);

    public static implicit operator Wait(Sequence sequence) => Until(() => !sequence.IsRunning);

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Asks at once, and then on every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps in place, to their end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };
}
