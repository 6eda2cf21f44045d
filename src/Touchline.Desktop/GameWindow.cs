using System.Drawing;
using System.Numerics;
using Touchline.Data;

namespace Touchline.Desktop;

internal sealed class NoDisplayException(string? reason) : Exception($"Touchline cannot open a window: {reason}");

/// <summary>The native window, and the means of drawing into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Touchline";

    private readonly SDL_Window* _window;
    private readonly SDL_Cursor* _hand;
    private bool _showsHand;

    /// <exception cref="NoDisplayException">There is nothing to show a window on.</exception>
    public GameWindow(Size? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Where Wayland cannot be running, merely trying it writes to the console.
        if (OperatingSystem.IsLinux() && (SDL_getenv("WAYLAND_DISPLAY") ?? SDL_getenv("XDG_RUNTIME_DIR")) is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("no display was found.");

        Size wanted = size ?? Portrait();
        GlPresenter.AskForContext();
        _window = Create(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IPresenter? presenter = _window is null ? null : GlPresenter.TryCreate(_window);
        if (presenter is null)
        {
            SDL_DestroyWindow(_window);
            _window = Create(wanted, 0);
        }

        if (_window is null)
            throw new NoDisplayException(SDL_GetError());

        Presenter = presenter ?? new RasterPresenter(_window);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        WindowIcon.Set(_window);
        SDL_SetWindowMinimumSize(_window, 200, 200);
        SDL_ShowWindow(_window);
    }

    public IPresenter Presenter { get; private set; }

    /// <summary>False while the window is minimised, or the system says that nothing of it can be seen.</summary>
    public bool IsInView =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Where OpenGL has no surface of that size to give, raster takes over for good.</summary>
    public void ResizePresenter(SKSizeI size)
    {
        if (Presenter.TryResize(size))
            return;

        GameLog.Warning($"{Presenter.GetType().Name} cannot draw at {size.Width}x{size.Height}; raster takes over.");
        Presenter.Dispose();
        Presenter = new RasterPresenter(_window);
        if (!Presenter.TryResize(size))
            throw new InvalidOperationException($"There is no room for a picture of {size.Width}x{size.Height}.");
    }

    /// <summary>The pointer is reported in points, of which a high-density display has fewer than pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    public void ShowHand(bool showsHand)
    {
        if (showsHand == _showsHand)
            return;

        _showsHand = showsHand;
        SDL_SetCursor(showsHand ? _hand : SDL_GetDefaultCursor());
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static Size Portrait()
    {
        SDL_Rect display;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? display.h * 9 / 10 : 960;
        return new Size(height * 9 / 16, height);
    }

    private static SDL_Window* Create(Size size, SDL_WindowFlags drawing) => SDL_CreateWindow(
        Title, size.Width, size.Height,
        drawing | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
