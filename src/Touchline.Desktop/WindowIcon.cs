using System.Runtime.InteropServices;
using Touchline.Art;

namespace Touchline.Desktop;

/// <summary>
/// The window's icon, drawn at every size that desktops show it at, so that a title bar, a task switcher and a dock
/// each find a picture of their own size rather than shrink a large one into a jagged small one.
/// </summary>
internal static unsafe partial class WindowIcon
{
    // SDL gives a window only the picture that suits the display's scale, and keeps the others for other scales.
    private const int PlainSide = 128;

    private const string Xlib = "libX11.so.6";
    private const nint Cardinal = 6;
    private const int Replace = 0;

    public static void Set(SDL_Window* window)
    {
        // Windows takes the icon from the program's own file, which holds every size; SDL would put one in their place.
        if (OperatingSystem.IsWindows())
            return;

        if (SDL_GetCurrentVideoDriver() == "x11")
            SetUnderX11(window);
        else
            SetBySdl(window);
    }

    private static void SetBySdl(SDL_Window* window)
    {
        SDL_Surface* icon = Surface(PlainSide);
        foreach (int side in Trophies.IconSides.Where(side => side != PlainSide))
        {
            SDL_Surface* alternate = Surface(side);
            SDL_AddSurfaceAlternateImage(icon, alternate); // The icon keeps a reference of its own.
            SDL_DestroySurface(alternate);
        }

        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>An X11 icon is a list of pictures, each its width, its height and then its pixels, as C longs.</summary>
    private static void SetUnderX11(SDL_Window* window)
    {
        List<nint> icon = [];
        foreach (int side in Trophies.IconSides)
        {
            var pixels = new uint[side * side];
            fixed (uint* first = pixels)
                Draw(side, (nint)first, side * sizeof(uint));
            icon.Add(side);
            icon.Add(side);
            icon.AddRange(Array.ConvertAll(pixels, pixel => (nint)pixel));
        }

        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        nint iconProperty = InternAtom(display, "_NET_WM_ICON", onlyIfExists: 0);
        fixed (nint* data = CollectionsMarshal.AsSpan(icon))
            _ = ChangeProperty(display, xWindow, iconProperty, Cardinal, 32, Replace, data, icon.Count);
        _ = Flush(display);
    }

    private static SDL_Surface* Surface(int side)
    {
        SDL_Surface* surface = SDL_CreateSurface(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Draw(side, surface->pixels, surface->pitch);
        return surface;
    }

    /// <summary>Writes the emblem as words of alpha, red, green and blue, unpremultiplied, which both SDL and X11 take.</summary>
    private static void Draw(int side, nint pixels, int rowBytes)
    {
        using SKImage emblem = Trophies.Emblem.Bake(side, side);
        emblem.ReadPixels(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul), pixels, rowBytes);
    }

    [LibraryImport(Xlib, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib, EntryPoint = "XChangeProperty")]
    private static partial int ChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint* data, int count);

    [LibraryImport(Xlib, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);
}
