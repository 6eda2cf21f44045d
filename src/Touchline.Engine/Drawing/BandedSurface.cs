using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>Pixels in memory, of which a large area is painted by several cores at once, in horizontal bands.</summary>
public sealed class BandedSurface : IThreadPoolWorkItem, IDisposable
{
    // Less than this is painted sooner than another thread wakes.
    private const int PixelsPerBand = 64 * 1024;

    private static readonly int MostBands = Math.Min(2 * Environment.ProcessorCount, 16);

    private readonly SKSurface?[] _views = new SKSurface?[MostBands];
    private Action<SKCanvas, SKRectI>? _paint;
    private SKRectI _area;
    private int _bands;
    private int _untaken;
    private int _unfinished;
    private ExceptionDispatchInfo? _failure;

    public BandedSurface(SKImageInfo info) => Pixels = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);

    public SKBitmap Pixels { get; }

    /// <param name="paint">Called once for each band, on any thread, with a canvas that is clipped to that band.</param>
    public void Paint(SKRectI area, Action<SKCanvas, SKRectI> paint)
    {
        _paint = paint;
        _area = area;
        _bands = Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, MostBands);
        _unfinished = _bands;
        Volatile.Write(ref _untaken, _bands);

        // Helpers take only what is left when they come, so a busy pool never holds the picture up.
        for (int helper = 1; helper < Math.Min(_bands, Environment.ProcessorCount); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        PaintUntakenBands();

        var waiting = default(SpinWait);
        while (Volatile.Read(ref _unfinished) > 0)
            waiting.SpinOnce(sleep1Threshold: -1);
        _failure?.Throw();
    }

    public void Dispose()
    {
        Array.ForEach(_views, static view => view?.Dispose());
        Pixels.Dispose();
    }

    void IThreadPoolWorkItem.Execute() => PaintUntakenBands();

    private void PaintUntakenBands()
    {
        while (Interlocked.Decrement(ref _untaken) is >= 0 and int band)
        {
            try
            {
                PaintBand(band);
            }
            catch (Exception failure)
            {
                // Carried to the calling thread, where a failure ends the game in order.
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            Interlocked.Decrement(ref _unfinished);
        }
    }

    private void PaintBand(int band)
    {
        int top = _area.Top + (_area.Height * band / _bands);
        int bottom = _area.Top + (_area.Height * (band + 1) / _bands);
        var box = new SKRectI(_area.Left, top, _area.Right, bottom);

        _views[band] ??= SKSurface.Create(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes);
        SKCanvas canvas = _views[band]!.Canvas;
        int saved = canvas.Save();
        canvas.ClipRect(box);
        _paint!(canvas, box);
        canvas.RestoreToCount(saved);
    }
}
