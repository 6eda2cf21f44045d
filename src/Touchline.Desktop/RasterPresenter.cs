using Touchline.Data;

namespace Touchline.Desktop;

/// <summary>Draws on the processor, and hands the window only the pixels that changed.</summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private readonly SDL_Window* _window;
    private BandedSurface? _surface;
    private SDL_Surface* _source;

    public RasterPresenter(SDL_Window* window)
    {
        // X11 takes pixels directly; SDL would otherwise send them through the OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Elsewhere, as on Wayland, SDL may need an OpenGL of its own to show pixels, and not the one that we asked for.
        SDL_GL_ResetAttributes();
        _window = window;
    }

    public bool TryResize(SKSizeI size)
    {
        Dispose();
        if (SDL_GetWindowSurface(_window) is null)
            GameLog.Warning($"The window takes no pixels: {SDL_GetError()}");

        _surface = new BandedSurface(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        SKBitmap pixels = _surface.Pixels;
        SDL_PixelFormat format = pixels.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        _source = SDL_CreateSurfaceFrom(size.Width, size.Height, format, pixels.GetPixels(), pixels.RowBytes);
        return _source is not null;
    }

    public void Present(SKRectI changed, Action<SKCanvas, SKRectI> draw)
    {
        _surface!.Paint(changed, draw);
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(_source, &area, SDL_GetWindowSurface(_window), &area);
        SDL_UpdateWindowSurfaceRects(_window, &area, 1);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_source);
        _surface?.Dispose();
    }
}
