namespace Touchline.Driver;

// What a player would read off the screen, for tests that check it rather than the state behind it.
public sealed partial class GameDriver
{
    /// <summary>
    /// What the node shows, in drawing order: the text of each label and the name of each picture in brackets, such as
    /// "(star)". What is inactive or wholly faded out is left out, and what is faded to less than half is marked "faint".
    /// </summary>
    public List<string> Seen(Node? within = null) =>
    [
        .. All<Node>(within).Where(node => node.AlphaInTree > 0.01f).Select(Sight).OfType<string>(),
    ];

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
