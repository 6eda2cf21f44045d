/*
 * Keeps baked art in a dictionary that background bakes never touch; they hand back an image or an
 * exception through a concurrent queue. BeginFrame has to run before each recording: it takes in
 * the finished bakes, trims the cache and advances the frame number. Find and Bake stamp entries
 * with that number, which tells Trim what was shown longest ago.
 */
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>Baked images by art and size. Beyond its budget it lets go of those that were shown longest ago.</summary>
public sealed class ArtCache : IDisposable
{
    private const long Budget = 48L << 20;

    private readonly Dictionary<ArtKey, BakedArt> _entries = [];
    private readonly ConcurrentQueue<(BakedArt Art, SKImage? Image, ExceptionDispatchInfo? Failure)> _finished = [];
    private long _frame;

    public long Bytes { get; private set; }

    public void Dispose()
    {
        foreach (BakedArt art in _entries.Values)
            Drop(art);
    }

    internal BakedArt? Find(ArtKey key) => _entries.TryGetValue(key, out BakedArt? art) ? Touch(art) : null;

    internal BakedArt Touch(BakedArt art)
    {
        art.LastUsed = _frame;
        return art;
    }

    internal BakedArt Bake(ArtKey key, object source, bool inBackground)
    {
        BakedArt art = Touch(new BakedArt(key));
        // Entered before its image exists, so a later Find returns the pending entry instead of
        // queueing a second bake.
        _entries[key] = art;
        if (!inBackground)
        {
            Keep(art, art.Bake(source));
            return art;
        }

        ThreadPool.QueueUserWorkItem(BakeInBackground, (art, source), preferLocal: false);
        return art;
    }

    internal void BeginFrame()
    {
        while (_finished.TryDequeue(out (BakedArt Art, SKImage? Image, ExceptionDispatchInfo? Failure) baked))
        {
            baked.Failure?.Throw();
            Keep(baked.Art, baked.Image!);
        }

        // This comes before the frame number advances, so art used in the frame just recorded
        // still carries _frame and is spared.
        if (Bytes > Budget)
            Trim();

        _frame++;
    }

    private void BakeInBackground((BakedArt Art, object Source) job)
    {
        try
        {
            _finished.Enqueue((job.Art, job.Art.Bake(job.Source), null));
        }
        catch (Exception failure)
        {
            // Carried to the main thread, where a failure ends the game in order.
            _finished.Enqueue((job.Art, null, ExceptionDispatchInfo.Capture(failure)));
        }
    }

    // What the last frame showed stays, even where a very large window needs more than the budget.
    private void Trim()
    {
        // OrderBy buffers the entries before it yields the first, so Drop can remove them from the
        // dictionary during the loop.
        foreach (BakedArt art in _entries.Values.Where(art => art.Image is not null && art.LastUsed < _frame)
            .OrderBy(art => art.LastUsed))
        {
            // Trimming goes on to 36 of the 48 MiB, which leaves room for new bakes before the
            // next trim.
            if (Bytes <= Budget * 3 / 4)
                return;

            Drop(art);
        }
    }

    private void Keep(BakedArt art, SKImage image)
    {
        art.Image = image;
        Bytes += art.Bytes;
    }

    private void Drop(BakedArt art)
    {
        _entries.Remove(art.Key);
        // An entry still being baked was never added to the total, so it takes nothing off.
        Bytes -= art.Image is null ? 0 : art.Bytes;
        art.Image?.Dispose();
        art.Image = null;
    }
}
