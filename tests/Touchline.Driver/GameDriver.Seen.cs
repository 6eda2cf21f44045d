namespace Touchline.Driver;

// What a player would read off the screen, for tests that check it rather than the state behind it.
public sealed partial class GameDriver
{
    /// <summary>
    /// What the node shows, in drawing order: the text of each label and the name of each picture in brackets, such as
    /// "(star)". What is inactive, wholly faded out or off the screen is left out, and what is faded to less than half
    /// is marked "faint".
    /// </summary>
    public List<string> Seen(Node? within = null) =>
    [
        .. All<Node>(within).Where(node => node.AlphaInTree > 0.01f && IsOnScreen(node)).Select(Sight).OfType<string>(),
    ];

    private bool IsOnScreen(Node node)
    {
        Vector2 half = Stage.Viewport.ScreenSize / 2;
        Vector2[] corners =
            [.. ((Vector2[])[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]).Select(corner => node.ToCanvas(corner * node.Extent / 2))];
        return corners.Max(corner => corner.X) > -half.X && corners.Min(corner => corner.X) < half.X
            && corners.Max(corner => corner.Y) > -half.Y && corners.Min(corner => corner.Y) < half.Y;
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
