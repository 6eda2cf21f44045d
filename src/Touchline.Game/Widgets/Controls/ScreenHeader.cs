namespace Touchline.Game.Widgets;

/// <summary>A screen's title, with its way back on the left and its tools on the right.</summary>
public sealed class ScreenHeader : Row
{
    public ScreenHeader(string title, Action? onBack, params Node[] tools)
    {
        Gap = 20;
        Title = new Label(title, Styles.Title, Align.Left).Across(Metrics.Target - 16);
        this.Top(0, Metrics.Target, Metrics.Margin)
            .With(onBack is null ? [] : [new IconButton(Icons.Back, onBack)])
            .With(Title)
            .With(tools);
    }

    public Label Title { get; }
}
