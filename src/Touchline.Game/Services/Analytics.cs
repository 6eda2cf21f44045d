namespace Touchline.Game.Services;

/// <summary>Named events. They go to the log and nowhere else.</summary>
public static class Analytics
{
    public static void LogEvent(string name) => GameLog.Info($"Analytics: {name}");
}
