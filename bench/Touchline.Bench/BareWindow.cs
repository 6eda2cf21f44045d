/*
 * Draws one image, baked beforehand at the window's pixel size, again and again as a floor for
 * frame times. ShowOneFrame runs in a child process, where the printed line tells the waiting
 * parent that a frame is out; Blit returns one time in milliseconds per frame.
 */
using System.Drawing;

namespace Touchline.Bench;

/// <summary>The yardstick: the same window, blitting one image and doing nothing else.</summary>
internal static class BareWindow
{
    public static void ShowOneFrame(Size size)
    {
        using var window = new GameWindow(size);
        Blit(window, 1);
        Console.WriteLine("shown");
    }

    public static List<double> Blit(GameWindow window, int frames)
    {
        SKSizeI size = window.PixelSize;
        window.ResizePresenter(size);
        using SKImage image = new Sprite("bare", 1, 1, canvas => canvas.Clear(SKColors.Teal)).Bake(size.Width, size.Height);
        Action<SKCanvas, SKRectI> draw = (canvas, _) => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        Action blit = () => window.Presenter.Present(SKRectI.Create(size), draw);
        // The spread runs the lazy query here, while the image still lives; a deferred one would
        // draw it after disposal.
        return [.. Enumerable.Range(0, frames).Select(_ => Stopclock.Milliseconds(blit))];
    }
}
