namespace Touchline.Bench;

/// <summary>Draws a driven game into a real window, and times every frame together with the click that came before it.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameDriver _game;
    private readonly GameLoop _loop;
    private readonly List<double> _drawn = [];
    private readonly List<double> _allocated = [];
    private double _click;

    public FrameMeter(GameWindow window, GameDriver game)
    {
        _game = game;
        _loop = new GameLoop(window, game.Game, Stopclock.Real);
        game.FrameSeconds = 1 / 60.0;
        game.Releases = pixel => _click += Stopclock.Milliseconds(() => game.Stage.Input.Release(pixel));
        game.Host = Unmeasured;
    }

    public static void PrintHeading() =>
        Console.WriteLine($"{"ms a drawn frame",-30} {"frames",6} {"median",7} {"99 %",7} {"worst",7}  bytes a frame (median)");

    public static void Print(string name, List<double> times, double bytes) =>
        Console.WriteLine(
            $"{name,-30} {times.Count,6} {times.Percentile(0.5),7:F2} {times.Percentile(0.99),7:F2} {times.Max(),7:F1}"
            + $"  {bytes:N0}");

    public void Measure(string name, Action<GameDriver> play)
    {
        _drawn.Clear();
        _allocated.Clear();
        _game.Host = Frame;
        play(_game);
        _game.Host = Unmeasured;
        Print(name, _drawn, _allocated.Percentile(0.5));
    }

    public void Dispose() => _loop.Dispose();

    // Nothing is noted between measurements, or the notes would count as the game's memory.
    private void Unmeasured(double seconds)
    {
        _loop.TakeEvents();
        _loop.Advance(seconds);
        _click = 0;
    }

    private void Frame(double seconds)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopclock.Real.GetTimestamp();
        _loop.TakeEvents();
        bool hasDrawn = _loop.Advance(seconds);
        double took = Stopclock.Since(began) + _click;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        _click = 0;
        _allocated.Add(bytes);
        if (hasDrawn)
            _drawn.Add(took);
    }
}
