/*
 * Starts the game's executable on a given data folder and follows it through its log file, the
 * sole channel by which it reports progress here. Callers await a log line, then dispose the
 * object, which kills the process.
 */
namespace Touchline.Bench;

/// <summary>The real executable, running in a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly string _log;

    public RealGame(string dataFolder, string? display = null, string size = "540x960")
    {
        _log = Path.Combine(dataFolder, "touchline.log");
        // A line left by an earlier run in the same folder would otherwise satisfy a wait at once,
        // as when KillRun starts the game again.
        File.Delete(_log);
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Touchline"), ["--data-dir", dataFolder, "--size", size]);
        if (display is not null)
        {
            // A game on a display of its own is not seen, and should not be heard.
            start.Environment["DISPLAY"] = display;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        }

        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public bool HasLogged(string text)
    {
        if (!File.Exists(_log))
            return false;

        // The game still has the log open for writing, so the reader must share both reading and
        // writing.
        using var log = new StreamReader(new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(text);
    }

    public async Task LoggedAsync(string text)
    {
        long began = Stopclock.Real.GetTimestamp();
        while (!HasLogged(text))
        {
            // The log is searched before this test, so a text written just before the game exited
            // still counts. The limit is 60 seconds.
            if (Process.HasExited || Stopclock.Since(began) > 60_000)
                throw new InvalidOperationException($"The game never logged '{text}'; see {_log}.");
            await Task.Delay(4);
        }
    }

    public Task FirstFrameAsync() => LoggedAsync("first frame");

    public Task MenuAsync() => LoggedAsync("The menu is open");

    /// <summary>Kills it without warning.</summary>
    public void Dispose()
    {
        Process.Kill();
        // Kill only requests the end. Waiting for it makes sure that the process no longer holds
        // the folder when the caller restarts the game or deletes it.
        Process.WaitForExit();
        Process.Dispose();
    }
}
