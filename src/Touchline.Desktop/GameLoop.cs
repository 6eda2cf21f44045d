using Touchline.Game;

namespace Touchline.Desktop;

/// <summary>Feeds the window's events to the game, runs its frames, and draws those in which something changed.</summary>
internal sealed unsafe class GameLoop(GameWindow window, TouchlineGame game, TimeProvider time) : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    // A still screen is looked at less often; any event wakes it at once.
    private const int FramesUntilStill = 30;
    private const int StillMilliseconds = 50;

    private readonly Renderer _renderer = new(game.Stage);
    private volatile bool _isStopping;
    private SKSizeI _size;
    private bool _isExposed;
    private int _unchangedFrames;
    private long _lastFrame = time.GetTimestamp();

    public void Run()
    {
        while (!_isStopping)
            RunFrame();

        game.Quit();
    }

    /// <summary>May be called from any thread.</summary>
    public void Stop() => _isStopping = true;

    /// <summary>One frame, and the wait for the next.</summary>
    public void RunFrame()
    {
        long began = time.GetTimestamp();
        _unchangedFrames = Step(time.GetElapsedTime(_lastFrame, began).TotalSeconds) ? 0 : _unchangedFrames + 1;
        _lastFrame = began;
        TimeSpan left = FrameTime - time.GetElapsedTime(began);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);

        if (_unchangedFrames >= FramesUntilStill)
            SDL_WaitEventTimeout(null, StillMilliseconds);
    }

    /// <returns>Whether anything was drawn.</returns>
    public bool Step(double seconds)
    {
        FitWindow();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);

        game.Frame(seconds);
        window.ShowHand(game.Stage.Input.IsOverPressable);
        if (game.Stage.KeepsScreenAwake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();

        SKRectI changed = _renderer.Record();
        if (_isExposed)
            (changed, _isExposed) = (SKRectI.Create(_size), false);

        if (changed.IsEmpty)
            return false;

        _renderer.Draw(window.Presenter.Canvas, changed);
        window.Presenter.Present(changed);
        return true;
    }

    public void Dispose() => _renderer.Dispose();

    private void FitWindow()
    {
        SKSizeI size = window.PixelSize;
        if (size == _size || size.Width <= 0 || size.Height <= 0)
            return;

        (_size, _isExposed) = (size, true);
        window.Presenter.Resize(size);
        game.Stage.Viewport.Resize(size.Width, size.Height);
    }

    private void Handle(in SDL_Event happening)
    {
        PointerRouter input = game.Stage.Input;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Stop();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.Stage.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToPixels(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                input.Press(window.ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                input.Release(window.ToPixels(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happening.wheel.y);
                break;
        }
    }
}
