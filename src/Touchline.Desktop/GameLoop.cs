/*
 * Runs the game frame by frame until it is stopped. RunFrame passes the waiting window events to
 * the game's input, advances the game by the time since the last advance, draws what changed and
 * sleeps for the rest of the frame. LiveResize holds a callback to the same Advance, and both
 * routes take their time from _lastFrame, so no interval is counted twice. Resizing, exposure and
 * time out of view set _isExposed, which makes the next drawing cover the whole window.
 */
using Touchline.Game;

namespace Touchline.Desktop;

/// <summary>Feeds the window's events to the game, runs its frames, and draws those in which something changed.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    // A still screen is looked at less often; any event wakes it at once.
    private const int FramesUntilStill = 30;
    private const int StillMilliseconds = 50;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private readonly GameWindow _window;
    private readonly TouchlineGame _game;
    private readonly TimeProvider _time;
    private readonly Renderer _renderer;
    /// <summary>
    /// Kept in a field so that the delegate is made once and not for each drawing.
    /// </summary>
    private readonly Action<SKCanvas, SKRectI> _draw;
    private readonly LiveResize _liveResize;
    /// <summary>
    /// Volatile because Stop may set it from another thread while Run keeps reading it.
    /// </summary>
    private volatile bool _isStopping;
    private SKSizeI _size;
    private bool _isExposed;
    private int _unchangedFrames;
    private long _lastFrame;

    public GameLoop(GameWindow window, TouchlineGame game, TimeProvider time)
    {
        _window = window;
        _game = game;
        _time = time;
        _renderer = new Renderer(game.Stage);
        _draw = _renderer.Draw;
        _liveResize = new LiveResize(() => Advance(TakeElapsedSeconds()));
        // Starts the clock here, so the first frame measures from construction and not from zero.
        _lastFrame = time.GetTimestamp();
    }

    public void Run()
    {
        while (!_isStopping)
            RunFrame();
        // Called on the loop's own thread, whichever thread asked for the stop.
        _game.Quit();
    }

    /// <summary>May be called from any thread.</summary>
    public void Stop() => _isStopping = true;

    /// <summary>One frame, and the wait for the next.</summary>
    public void RunFrame()
    {
        long began = _time.GetTimestamp();
        TakeEvents();
        bool hasDrawn = Advance(TakeElapsedSeconds());
        _unchangedFrames = hasDrawn ? 0 : _unchangedFrames + 1;

        TimeSpan left = FrameTime - _time.GetElapsedTime(began);
        // A late frame leaves a negative time, which must not reach the cast to an unsigned
        // number.
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        // Thirty frames without a drawing are about half a second. From then on a frame lasts its
        // usual 17 ms plus a wait of up to 50 ms, so about 15 run each second until something is
        // drawn.
        if (_unchangedFrames >= FramesUntilStill)
            _liveResize.WaitForEvent(null, StillMilliseconds);
    }

    public void TakeEvents()
    {
        FitWindow();
        SDL_Event happening;
        // A timeout of 0 does not wait, so the loop ends once no event is left.
        while (_liveResize.WaitForEvent(&happening, 0))
            Handle(happening);
    }

    /// <summary>Moves the game on and shows it.</summary>
    /// <returns>Whether anything was drawn.</returns>
    public bool Advance(double seconds)
    {
        FitWindow();
        _game.Frame(seconds);
        _window.ShowHand(_game.Stage.Input.IsOverPressable);
        if (_game.Stage.KeepsScreenAwake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();

        // The game has already moved on by now, so it keeps running out of view; only the drawing
        // is put off.
        if (_window.IsInView)
            return Draw();
        _isExposed = true;
        return false;
    }

    public void Dispose()
    {
        // Goes first because its callback draws through the renderer.
        _liveResize.Dispose();
        _renderer.Dispose();
    }

    /// <summary>
    /// Each call also moves the mark: calls at 0, 100 and 117 ms return 0.1 and then 0.017 seconds.
    /// </summary>
    private double TakeElapsedSeconds()
    {
        long before = _lastFrame;
        _lastFrame = _time.GetTimestamp();
        return _time.GetElapsedTime(before, _lastFrame).TotalSeconds;
    }

    private bool Draw()
    {
        SKRectI changed = _renderer.Record();
        // Exposure widens the area to the whole window even when the renderer reports no change.
        if (_isExposed)
            changed = SKRectI.Create(_size);
        _isExposed = false;
        if (changed.IsEmpty)
            return false;

        _window.Presenter.Present(changed, _draw);
        return true;
    }

    private void FitWindow()
    {
        SKSizeI size = _window.PixelSize;
        // A window without any area keeps its last usable size, so neither the presenter nor the
        // viewport is ever given a zero.
        if (size == _size || size.Width <= 0 || size.Height <= 0)
            return;

        _size = size;
        _isExposed = true;
        _window.ResizePresenter(size);
        _game.Stage.Viewport.Resize(size.Width, size.Height);
    }

    private void Handle(in SDL_Event happening)
    {
        PointerRouter input = _game.Stage.Input;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Stop();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _game.Stage.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL reports the pointer in window coordinates, which differ from pixels on a
                // scaled display.
                input.Move(_window.ToPixels(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.Press(_window.ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.Release(_window.ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happening.wheel.y);
                break;
        }
    }
}
