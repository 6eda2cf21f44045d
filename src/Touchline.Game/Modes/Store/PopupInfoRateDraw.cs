/*
 * Lists what a pack can give, line by line: its card draws in order, then its coins if it has
 * some. The public constructor builds the whole body, while the protected one leaves it empty for
 * a derived popup to fill and measure.
 */
namespace Touchline.Game.Modes;

/// <summary>A pack's odds, read from the very table that draws it. It is made for one viewing.</summary>
public class PopupInfoRateDraw : Popup
{
    public PopupInfoRateDraw(DrawPack pack)
        : this(RewardCatalogue.Entries[pack.Type].Name, 920)
    {
        var lines = new Column { Gap = 16 };
        lines.With(new Picture(HomeAsset.Instance.ListItemResources[pack.Type])).With(pack.Cards.SelectMany(LinesOf));
        if (pack.Coin > 0)
            lines.Add(Heading($"{pack.Coin:N0} coins"));

        BodyHeight = Body.Add(lines.Top(0)).Height;
    }

    protected PopupInfoRateDraw(string title, float width)
        : base(title, 0, width)
    {
    }

    /// <summary>
    /// UiStoreController adds a new popup for each viewing, so a closed one is destroyed rather
    /// than left to pile up.
    /// </summary>
    public override void Close() => Destroy();

    private static Box Heading(string text) =>
        new Box(Skins.Well).Across(84).With(new Label(text, Styles.Strong).Fill(24, 0, 24, 0));

    /// <summary>
    /// A band gives one heading; a rated draw gives a heading and a bar for each rating. Other
    /// kinds of draw give no line.
    /// </summary>
    private static IEnumerable<Node> LinesOf(CardDraw draw) => draw switch
    {
        BandDraw band => [Heading($"{band.Count} players rated {band.MinOvr}-{band.MaxOvr}")],
        RatedDraw rated =>
            [Heading(rated.IsSuperStar ? "1 super star" : "1 special player"), .. rated.Odds.TrueChances().Select(ChanceLine)],
        _ => [],
    };

    /// <summary>
    /// A chance of 25 fills the bar to 0.25; dividing by a float avoids integer division, which
    /// would give 0.
    /// </summary>
    private static Node ChanceLine((int Ovr, int Percent) chance) => new Row { Gap = Metrics.Gap }.Across(56, 24).With(
        new Label($"Rated {chance.Ovr}", Styles.Body, Align.Left).Sized(170, 50),
        new Bar(Palette.Accent) { Value = chance.Percent / 100f }.Across(20),
        new Label($"{chance.Percent}%", Styles.Strong, Align.Right).Sized(100, 50));
}
