using Microsoft.Extensions.Logging;

namespace Touchline.Data;

/// <summary>The game's log. It is silent until the composition root gives it a logger.</summary>
public static class GameLog
{
    public static ILogger? Logger { get; set; }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        Logger?.Log(level, cause, "{Message}", message);
}
