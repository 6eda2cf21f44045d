namespace Touchline.Driver;

// What a player would read off the screen, for tests that check it rather than the state behind it.
public sealed partial class GameDriver
{
    /// <summary>
    /// What the node shows, in drawing order: the text of each label and the name of each picture in brackets, such as
    /// "(star)". What is inactive, wholly faded out, off the screen or cut away by a list's edge is left out, and what is
    /// faded to less than half is marked "faint".
    /// </summary>
    public List<string> Seen(Node? within = null) =>
    [
        .. All<Node>(within).Where(node => node.AlphaInTree > 0.01f && IsInView(node)).Select(Sight).OfType<string>(),
    ];

    /// <summary>
    /// The text that stands on the caption's line, next after it to the right, as a number stands beside its caption.
    /// </summary>
    public string? Beside(string caption, Node within)
    {
        (Label label, (Vector2 lower, Vector2 upper)) = Placed(within).Single(placed => placed.Label.Text == caption);
        return Placed(within)
            .Where(other => other.Box.Lower.Y < upper.Y && other.Box.Upper.Y > lower.Y)
            .Where(other => other.Label.CanvasPosition.X > label.CanvasPosition.X)
            .OrderBy(other => other.Label.CanvasPosition.X)
            .Select(other => other.Label.Text)
            .FirstOrDefault();
    }

    /// <summary>The texts that stand under the heading, within its width, from the top down, as figures in a table.</summary>
    public List<string> Under(string heading, Node within)
    {
        (Vector2 lower, Vector2 upper) = Placed(within).Single(placed => placed.Label.Text == heading).Box;
        return
        [
            .. Placed(within)
                .Where(other => other.Label.CanvasPosition.Y < lower.Y)
                .Where(other => other.Label.CanvasPosition.X > lower.X && other.Label.CanvasPosition.X < upper.X)
                .OrderByDescending(other => other.Label.CanvasPosition.Y)
                .Select(other => other.Label.Text),
        ];
    }

    /// <summary>The skin of the face that the node wears: its own if it is a box, or that of the first box drawn in it.</summary>
    public Skin? SkinOf(Node node) => All<Box>(node).FirstOrDefault()?.Skin;

    /// <summary>Lets the game run for a while, and tells whether the sight was there on any frame of it.</summary>
    public bool SeenWithin(double seconds, Func<bool> sight) => WatchFor(seconds, sight)[0];

    /// <summary>Lets the game run for a while, and tells for each sight whether it was there on any frame of it.</summary>
    public bool[] WatchFor(double seconds, params Func<bool>[] sights)
    {
        bool[] seen = new bool[sights.Length];
        for (double passed = 0; passed < seconds - 1e-6; passed += FrameSeconds)
        {
            Frame();
            for (int sight = 0; sight < sights.Length; sight++)
                seen[sight] |= sights[sight]();
        }

        return seen;
    }

    // The labels that are seen, each with its box on the canvas.
    private IEnumerable<(Label Label, (Vector2 Lower, Vector2 Upper) Box)> Placed(Node within) =>
        All<Label>(within).Where(label => label.AlphaInTree > 0.01f && IsInView(label)).Select(label => (label, BoundsOf(label, default)));

    private bool IsInView(Node node)
    {
        Vector2 half = Stage.Viewport.ScreenSize / 2;
        (Vector2 lower, Vector2 upper) = (-half, half);
        for (Node? clip = node; clip is not null; clip = clip.Parent)
        {
            if (clip != node && clip.Mask is not { } mask)
                continue;

            (Vector2 clipLower, Vector2 clipUpper) = BoundsOf(clip, clip == node ? default : clip.Mask!.Value);
            lower = Vector2.Max(lower, clipLower);
            upper = Vector2.Min(upper, clipUpper);
        }

        return lower.X < upper.X && lower.Y < upper.Y;
    }

    // The box of a node, less its insets, as it lies on the canvas.
    private static (Vector2 Lower, Vector2 Upper) BoundsOf(Node node, Insets insets)
    {
        Vector2 low = new Vector2(insets.Left, insets.Bottom) - (node.Extent / 2);
        Vector2 high = (node.Extent / 2) - new Vector2(insets.Right, insets.Top);
        Vector2[] corners = [.. ((Vector2[])[low, new(high.X, low.Y), high, new(low.X, high.Y)]).Select(node.ToCanvas)];
        return (
            new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
    }

    private static string? Sight(Node node)
    {
        string? sight = node switch
        {
            Label label => label.Text,
            Picture { Sprite: { } sprite } => $"({sprite.Name})",
            _ => null,
        };
        return sight is not null && node.AlphaInTree < 0.5f ? $"faint {sight}" : sight;
    }
}
