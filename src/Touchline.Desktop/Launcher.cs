/*
 * Runs one session of the game and turns its outcome into an exit code. Run first proves that the
 * data folder can be written, then opens the log and hands over to Play, which builds the window,
 * sound, game and loop in turn and returns once the loop has stopped. What fails in Play reaches
 * Run as an exception, and the first matching catch decides what is logged and what the player is
 * told. Only a normal return from Play gives 0.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Extensions.Logging;
using Touchline.Data;
using Touchline.Game;

namespace Touchline.Desktop;

/// <summary>Puts the real world round the game: the log, the window, the sound device, the wall clock and chance.</summary>
internal static class Launcher
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes; with two files kept, the logs take about 2 MiB.
    /// </summary>
    private const long LogBytes = 1 << 20;

    /// <returns>The exit code.</returns>
    public static int Run(GameSettings settings, Size? size)
    {
        string savePath = Path.Combine(settings.DataFolder, DatabaseManager.SaveFile);
        string logPath = Path.Combine(settings.DataFolder, "touchline.log");
        try
        {
            Directory.CreateDirectory(settings.DataFolder);
            // Opening to append creates a missing log and leaves an old one's text alone. It is
            // tried here because Serilog swallows its own file errors, so an unwritable log would
            // otherwise go unnoticed.
            new FileStream(logPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Failure.Refuse($"The data folder {settings.DataFolder} cannot be written: {error.Message}");
            return 1;
        }

        // The provider owns the logger, so leaving Run closes the file, after the catches below
        // have written to it.
        using var logs = new SerilogLoggerProvider(
            new LoggerConfiguration()
                .WriteTo.File(
                    logPath, fileSizeLimitBytes: LogBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2, shared: true)
                .CreateLogger(),
            dispose: true);
        Microsoft.Extensions.Logging.ILogger log = logs.CreateLogger("Touchline");
        try
        {
            Play(settings, size, log);
            return 0;
        }
        catch (NoDisplayException error)
        {
            Failure.Refuse(error.Message);
        }
        catch (MissingContentException error)
        {
            log.LogError(error, "The game is not installed whole.");
            Failure.Alert(error.Message);
        }
        catch (Exception error) when (SaveException.For(error, savePath) is { } cause)
        {
            log.LogCritical(error, "The save cannot be used; any unfinished frame was rolled back.");
            Failure.Alert(cause.Message);
        }
        catch (Exception error)
        {
            log.LogCritical(error, "The game has stopped; the unfinished frame was rolled back.");
            Failure.Alert($"Touchline has run into a fault and must close. Your progress is saved. The details are in {logPath}");
        }

        return 1;
    }

    private static void Play(GameSettings settings, Size? size, Microsoft.Extensions.Logging.ILogger log)
    {
        // The logger comes before Capture, whose callback writes through GameLog, and both precede
        // the window, which starts SDL.
        GameLog.Logger = log;
        PlatformLog.Capture();
        NativeHeap.ReturnLargeBlocks();
        // Disposal runs in reverse order, so the window goes last: its Dispose shuts SDL down.
        using var window = new GameWindow(size);
        using AudioDevice? audio = AudioDevice.TryOpen();
        log.LogInformation(
            "Drawing by {Presenter}; sound is {Sound}.", window.Presenter.GetType().Name, audio is null ? "off" : "on");
#pragma warning disable RS0030 // The one place where the wall clock and unseeded chance enter the game.
        TimeProvider time = TimeProvider.System;
        Random random = new Random();
#pragma warning restore RS0030
        using var game = new TouchlineGame(settings, time, random, audio, log);
        using var loop = new GameLoop(window, game, time);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        // One frame is shown before WarmUp starts, so its compiling does not compete with the
        // first picture.
        loop.RunFrame();
        log.LogInformation("The first frame is on screen.");
        WarmUp.Start(log);
        loop.Run();
        log.LogInformation("The game has quit in order.");

        void QuitInOrder(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that Run can
            // return and every using above is disposed.
            signal.Cancel = true;
            loop.Stop();
        }
    }
}
