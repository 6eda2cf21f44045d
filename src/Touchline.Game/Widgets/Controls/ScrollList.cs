namespace Touchline.Game.Widgets;

/// <summary>A scroll view whose content keeps the screen's margins, with a thumb in the right one.</summary>
public class ScrollList : ScrollView
{
    public ScrollList(Node content, float sides = Metrics.Margin)
        : base(content) => content.Margin = new Insets(sides, 12, sides, Metrics.Gap);

    protected override void Draw(Brush brush)
    {
        if (Range <= 0)
            return;

        float length = Math.Max(80, Height * Height / (Height + Range));
        var centre = new Vector2((Width / 2) - 12, (NormalizedPosition - 0.5f) * (Height - length));
        brush.Shape(new Vector2(8, length), Shape.Round, Palette.Secondary.Faded(0.4f), centre);
    }
}
