namespace Touchline.Bench;

/// <summary>Draws a driven game into a real window, and times every frame together with the click that came before it.</summary>
internal sealed class FrameMeter : IDisposable
{
    // A screen that a click or a new scene asks for is built, queued and shown within so many frames.
    private const int FramesToOpen = 4;

    private readonly GameDriver _game;
    private readonly GameLoop _loop;
    private readonly List<double> _drawn = [];
    private readonly List<double> _drawnWhileOpen = [];
    private readonly List<double> _allocated = [];
    private double _click;
    private int _framesOpen;

    public FrameMeter(GameWindow window, GameDriver game)
    {
        _game = game;
        _loop = new GameLoop(window, game.Game, Stopclock.Real);
        game.FrameSeconds = 1 / 60.0;
        game.Releases = pixel => _click += Stopclock.Milliseconds(() => game.Stage.Input.Release(pixel));
        game.Host = Unmeasured;
    }

    public static void PrintHeading() => Console.WriteLine(
        $"{"ms a drawn frame",-30} {"frames",6} {"median",7} {"99 %",7} {"worst",7} {"99 % once open",15}"
            + "  bytes a frame (median)");

    public static void Print(string name, List<double> times, List<double> whileOpen, double bytes) => Console.WriteLine(
        $"{name,-30} {times.Count,6} {times.Percentile(0.5),7:F2} {times.Percentile(0.99),7:F2} {times.Max(),7:F1}"
        + $" {whileOpen.Percentile(0.99),15:F2}  {bytes:N0}");

    public void Measure(string name, Action<GameDriver> play)
    {
        _drawn.Clear();
        _drawnWhileOpen.Clear();
        _allocated.Clear();
        _game.Host = Frame;
        play(_game);
        _game.Host = Unmeasured;
        Print(name, _drawn, _drawnWhileOpen, _allocated.Percentile(0.5));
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
        Node? scene = _game.Stage.Scene;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long began = Stopclock.Real.GetTimestamp();
        _loop.TakeEvents();
        bool hasDrawn = _loop.Advance(seconds);
        double took = Stopclock.Since(began) + _click;
        _allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytesBefore);

        bool isOpening = _click > 0 || scene != _game.Stage.Scene;
        _framesOpen = isOpening ? 0 : _framesOpen + 1;
        _click = 0;
        if (hasDrawn)
            _drawn.Add(took);
        if (hasDrawn && _framesOpen >= FramesToOpen)
            _drawnWhileOpen.Add(took);
    }
}
