using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// Draws the stage onto a surface that keeps its pixels between frames. Each frame is first recorded as a list of
/// strokes; only the part of the window where that list differs from the last is drawn again.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Stage _stage;
    private readonly Brush _brush;
    private readonly ThreadLocal<SKPaint> _paints = new(() => new SKPaint(), trackAllValues: true);
    private List<Stroke> _strokes = [];
    private List<Stroke> _previous = [];

    /// <param name="bakesInBackground">False makes every frame wait for its art, as a screenshot must.</param>
    public Renderer(Stage stage, bool bakesInBackground = true)
    {
        _stage = stage;
        _brush = new Brush(Cache, stage.Viewport, bakesInBackground);
    }

    public ArtCache Cache { get; } = new();

    /// <summary>Records the stage as it now stands.</summary>
    /// <returns>The pixels that differ from the last recording; empty when nothing changed.</returns>
    public SKRectI Record()
    {
        Cache.BeginFrame();
        (_previous, _strokes) = (_strokes, _previous);
        _strokes.Clear();
        _brush.Begin(_strokes);
        Record(_stage.Root, _stage.Viewport.CanvasToPixels, _brush.WholeWindow, 1, _stage.Viewport.PixelsPerUnit);
        return Difference(CollectionsMarshal.AsSpan(_previous), CollectionsMarshal.AsSpan(_strokes));
    }

    /// <summary>Draws an area of the last recording. Several threads may each draw one at the same time.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        SKPaint paint = _paints.Value!;
        int saved = canvas.Save();
        SKRectI clip = default;
        foreach (ref readonly Stroke stroke in CollectionsMarshal.AsSpan(_strokes))
        {
            if (!stroke.Bounds.IntersectsWith(area))
                continue;

            if (stroke.Clip != clip)
            {
                clip = stroke.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(SKRectI.Intersect(clip, area));
            }

            Draw(canvas, stroke, paint);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        Cache.Dispose();
        foreach (SKPaint paint in _paints.Values)
            paint.Dispose();
        _paints.Dispose();
    }

    private static SKRectI Difference(ReadOnlySpan<Stroke> before, ReadOnlySpan<Stroke> after)
    {
        // Strokes that came or went shift the rest, so the lists are matched from their ends first.
        while (before.Length > 0 && after.Length > 0 && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        SKRectI changed = default;
        for (int i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i] == after[i])
                continue;

            if (i < before.Length)
                changed = Join(changed, before[i].Bounds);

            if (i < after.Length)
                changed = Join(changed, after[i].Bounds);
        }

        return changed;

        static SKRectI Join(SKRectI sum, SKRectI next) => sum.IsEmpty ? next : SKRectI.Union(sum, next);
    }

    private void Record(Node node, Matrix3x2 parentToPixels, SKRectI clip, float alpha, float density)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0)
            return;

        Matrix3x2 toPixels = Matrix3x2.CreateScale(node.Squeeze) * node.ToParent * parentToPixels;
        var matrix = new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M31, toPixels.M12, -toPixels.M22, toPixels.M32, 0, 0, 1);
        if (node.Parent is LayoutNode
            && !Brush.PixelsOf(matrix, Brush.Centred(node.Extent + new Vector2(2 * LayoutNode.Overhang))).IntersectsWith(clip))
            return;

        if (node.Mask is { } mask)
        {
            SKRect box = Brush.Centred(node.Extent);
            box = new SKRect(box.Left + mask.Left, box.Top + mask.Top, box.Right - mask.Right, box.Bottom - mask.Bottom);
            clip = SKRectI.Intersect(clip, Brush.PixelsOf(matrix, box));
            if (box.Width <= 0 || box.Height <= 0 || clip.Width <= 0 || clip.Height <= 0)
                return;
        }

        density *= node.Zoom;
        _brush.Matrix = matrix;
        _brush.Clip = clip;
        _brush.Alpha = alpha;
        _brush.Density = density;
        node.Draw(_brush);
        foreach (Node child in node.ChildList)
            Record(child, toPixels, clip, alpha, density);
    }

    private static void Draw(SKCanvas canvas, in Stroke stroke, SKPaint paint)
    {
        bool isAligned = stroke.Matrix == SKMatrix.Identity;
        canvas.SetMatrix(stroke.Matrix);
        paint.Color = stroke.Colour;
        paint.IsAntialias = stroke.Ink is not SKImage && !isAligned;
        if (stroke.Ink is SKImage image)
            canvas.DrawImage(image, stroke.Box, isAligned ? Exact : Smooth, paint);
        else if (stroke.Ink is SKTextBlob text)
            canvas.DrawText(text, 0, 0, paint);
        else
            canvas.DrawRoundRect(stroke.Box, stroke.Radius, stroke.Radius, paint);
    }
}
