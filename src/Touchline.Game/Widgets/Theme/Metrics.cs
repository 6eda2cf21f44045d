namespace Touchline.Game.Widgets;

/// <summary>The measures that screens share, in canvas units.</summary>
public static class Metrics
{
    public const float Margin = 32;
    public const float Gap = 24;
    public const float Radius = 28;

    /// <summary>The least size of anything that is pressed.</summary>
    public const float Target = 88;

    public const float ButtonHeight = 120;

    /// <summary>Where a screen's content begins, below its header.</summary>
    public const float BelowHeader = Target + Gap;

    /// <summary>Where a screen's content ends, above its row of buttons.</summary>
    public const float AboveButtons = Margin + ButtonHeight + Gap;
}
