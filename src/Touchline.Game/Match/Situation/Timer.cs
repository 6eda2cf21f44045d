/*
 * Adds up real seconds while IsRunning and turns the total into match time; nothing caps it at 90
 * minutes.
 */
namespace Touchline.Game.Match;

/// <summary>The match clock: ninety minutes in thirty seconds of running time.</summary>
public sealed class Timer
{
    private const float MatchDuration = 90;
    private const float RealTimeDuration = 30;

    private float _elapsedTime;

    public bool IsRunning { get; set; } = true;

    public int Minutes { get; private set; }

    public int Seconds { get; private set; }

    public void Tick(float delta)
    {
        if (!IsRunning)
            return;

        _elapsedTime += delta;
        // For example, 10.5 seconds give 10.5 / 30 * 90 = 31.5, shown as 31:30.
        float played = _elapsedTime / RealTimeDuration * MatchDuration;
        Minutes = (int)played;
        Seconds = (int)((played - Minutes) * 60);
    }

    public override string ToString() => $"{Minutes:D2}:{Seconds:D2}";
}
