using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Touchline.Game;

namespace Touchline.Driver;

/// <summary>Runs the real game without a window, on a stepped clock, in a temporary data folder.</summary>
public sealed partial class GameDriver : IDisposable, ILogger
{
    public static readonly SKSizeI Phone = new(540, 960);
    public static readonly SKSizeI Tablet = new(720, 1036);

    private readonly Random _random;
    private Renderer? _renderer;

    /// <param name="adjust">Changes the settings, which by default skip the intro.</param>
    /// <param name="chance">Stands in for the seeded random source.</param>
    public GameDriver(
        int seed = 1, DateTimeOffset? now = null, Func<GameSettings, GameSettings>? adjust = null, Random? chance = null)
    {
        _random = chance ?? new Random(seed);
        Clock = new FakeTimeProvider(now ?? new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));
        Settings = new GameSettings(Directory.CreateTempSubdirectory("touchline").FullName) { FirstScene = SceneNames.Menu };
        Settings = adjust?.Invoke(Settings) ?? Settings;
        Start();
    }

    public GameSettings Settings { get; }

    public FakeTimeProvider Clock { get; }

    public TouchlineGame Game { get; private set; }

    public Stage Stage => Game.Stage;

    public Queue<string> Log { get; } = [];

    public double FrameSeconds { get; set; } = 0.05;

    /// <summary>Runs a frame in place of the game alone, so that a benchmark can draw it into a real window.</summary>
    public Action<double>? Host { get; set; }

    /// <summary>Lets go of the button in place of the engine alone, so that a benchmark can time or note each click.</summary>
    public Action<Vector2>? Releases { get; set; }

    public Renderer Renderer => _renderer ??= new Renderer(Stage, bakesInBackground: false);

    public void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        (Host ?? Game.Frame)(FrameSeconds);
    }

    public void Wait(double seconds)
    {
        for (double passed = 0; passed < seconds - 1e-6; passed += FrameSeconds)
            Frame();
    }

    public void Until(Func<bool> condition, double mostSeconds = 30)
    {
        for (double passed = 0; !condition(); passed += FrameSeconds)
        {
            if (passed > mostSeconds)
                throw Stuck("The wait did not end");

            Frame();
        }
    }

    /// <summary>Closes the game and starts it again on the same save.</summary>
    /// <param name="isKilled">True drops the unfinished frame and raises no quit notice.</param>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public void Restart(bool isKilled = false, Action? meanwhile = null)
    {
        if (!isKilled)
            Game.Quit();

        Stop();
        meanwhile?.Invoke();
        Start();
    }

    /// <summary>Leaves the window for some days and comes back to it.</summary>
    public void ComeBackAfter(double days)
    {
        Stage.SetFocus(false);
        Clock.AdjustTime(Clock.GetUtcNow().AddDays(days));
        Stage.SetFocus(true);
        Frame();
    }

    public void Resize(SKSizeI size) => Stage.Viewport.Resize(size.Width, size.Height);

    /// <summary>Writes a picture of each canvas to artifacts/screens.</summary>
    public void Shoot(string name)
    {
        foreach ((SKSizeI size, string suffix) in new[] { (Tablet, ".tablet"), (Phone, "") })
        {
            Resize(size);
            Game.Frame(0);
            using SKImage picture = Renderer.Snapshot();
            picture.SavePng(Repository.Screen(name + suffix));
        }
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Settings.DataFolder, recursive: true);
    }

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        const int LinesKept = 1000;
        Log.Enqueue(formatter(state, exception));
        if (Log.Count > LinesKept)
            Log.Dequeue();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Game))]
    private void Start()
    {
        Game = new TouchlineGame(Settings, Clock, _random, log: this);
        Resize(Phone);
        Frame();
        Until(() => Find<ScreenManager>() is not { IsBusy: true });
    }

    private void Stop()
    {
        _renderer?.Dispose();
        _renderer = null;
        Game.Dispose();
    }
}
