using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>Draws with OpenGL. A swap loses the window's pixels, so frames are kept in a surface of their own.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private GRBackendRenderTarget? _target;
    private SKSurface? _screen;
    private SKSurface? _kept;

    /// <summary>A forward-compatible core profile of 3.2 or later is the only modern OpenGL that macOS gives.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <returns>Null where OpenGL cannot be had, or is only emulated: raster is then the quicker by far.</returns>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using GRGlInterface? gl = IsEmulated() ? null : GRGlInterface.CreateOpenGl(FindFunction);
        if (gl is not null && GRContext.CreateGl(gl) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlPresenter(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public bool TryResize(SKSizeI size)
    {
        DisposeSurfaces();

        // Every texture was made for the old size, and Skia would keep them all in case they were wanted again.
        gpu.PurgeResources();
        _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _screen = SKSurface.Create(gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _kept = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        return _screen is not null && _kept is not null;
    }

    public void Present(SKRectI changed, Action<SKCanvas, SKRectI> draw)
    {
        draw(_kept!.Canvas, changed);
        _kept.Draw(_screen!.Canvas, 0, 0, _copy);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DisposeSurfaces();
        _copy.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // SDL answers for EGL's functions even where they cannot be called.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    // TOUCHLINE_OPENGL=always keeps even an emulated one, which is how this class is exercised without a graphics card.
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return Environment.GetEnvironmentVariable("TOUCHLINE_OPENGL") != "always"
            && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("GDI Generic"));
    }

    private void DisposeSurfaces()
    {
        _kept?.Dispose();
        _screen?.Dispose();
        _target?.Dispose();
    }
}
