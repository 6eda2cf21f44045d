/*
 * Reads the game clock on each tick and rewrites its text only when the second changes.
 */
namespace Touchline.Game.Widgets;

/// <summary>The time left until the game clock's midnight.</summary>
public sealed class Countdown(string prefix) : Label("", Styles.Caption, Align.Right), ITicking
{
    /// <summary>
    /// Starts at a value that cannot be a time left, so the first tick writes the text.
    /// </summary>
    private int _shown = -1;

    public void Tick(float delta)
    {
        DateTime now = CustomTimeManager.Instance.GetCurrentTime();
        // At 23:59:30 this is 86400 - 86370 = 30. At midnight itself it is 86400, shown as 0h
        // because Hours leaves out whole days.
        int left = (int)(TimeSpan.SecondsPerDay - (int)now.TimeOfDay.TotalSeconds);
        if (left == _shown)
            return;

        _shown = left;
        var span = TimeSpan.FromSeconds(left);
        Text = $"{prefix}{span.Hours}h {span.Minutes}m {span.Seconds}s";
    }

    protected override void OnStart() => Tick(0);
}
