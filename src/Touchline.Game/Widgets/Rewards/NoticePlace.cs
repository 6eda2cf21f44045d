namespace Touchline.Game.Widgets;

/// <summary>
/// Where a notice stands. It rises into the top edge of the canvas, over the titles and the top bar and above every
/// popup, and it is slid from the middle only as far as it must to cover no button that can be pressed up there.
/// </summary>
internal static class NoticePlace
{
    private const float FromTop = 4;

    /// <summary>The canvas centre of a notice of this size where its rise begins.</summary>
    public static Vector2 Start(Vector2 size, float rise)
    {
        Stage stage = Stage.Current;
        float top = (stage.Viewport.CanvasSize.Y / 2) - FromTop;
        float bottom = top - size.Y - rise;
        float half = size.X / 2;
        float room = (stage.Viewport.CanvasSize.X / 2) - Metrics.Margin - half;
        List<(float Left, float Right)> taken = [.. ButtonsBetween(stage, bottom, top)];
        List<float> places = [0, .. taken.SelectMany(button => (float[])[button.Left - half, button.Right + half])];
        float across = places
            .Where(x => Math.Abs(x) <= room && taken.TrueForAll(button => button.Right <= x - half || button.Left >= x + half))
            .DefaultIfEmpty(0)
            .MinBy(Math.Abs);
        return new Vector2(across, bottom + (size.Y / 2));
    }

    // Across what each button in view spans, with a gap on either side, if it is shown between the two heights.
    private static IEnumerable<(float Left, float Right)> ButtonsBetween(Stage stage, float bottom, float top)
    {
        foreach (Button button in stage.Root.Descendants().OfType<Button>().Where(button => IsInView(stage, button)))
        {
            (Vector2 lower, Vector2 upper) = Shown(button);
            if (lower.Y < top && upper.Y > bottom && lower.X < upper.X)
                yield return (lower.X - Metrics.Gap, upper.X + Metrics.Gap);
        }
    }

    private static bool IsInView(Stage stage, Button button) =>
        button is { IsActiveInTree: true, IsInteractableInTree: true, IsDoomed: false }
        && stage.Input.TargetAt(button.CanvasPosition)?.Closest<Button>() == button;

    // The part of a node's box that the masks above it leave to be drawn, in canvas space.
    private static (Vector2 Lower, Vector2 Upper) Shown(Node node)
    {
        (Vector2 lower, Vector2 upper) = Within(node, default);
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Mask is not { } mask)
                continue;

            (Vector2 maskLower, Vector2 maskUpper) = Within(above, mask);
            lower = Vector2.Max(lower, maskLower);
            upper = Vector2.Min(upper, maskUpper);
        }

        return (lower, upper);
    }

    private static (Vector2 Lower, Vector2 Upper) Within(Node node, Insets insets) =>
        (node.ToCanvas(new Vector2(insets.Left, insets.Bottom) - (node.Extent / 2)),
            node.ToCanvas((node.Extent / 2) - new Vector2(insets.Right, insets.Top)));
}
