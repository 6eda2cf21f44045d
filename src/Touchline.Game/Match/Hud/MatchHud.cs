/*
 * Lays out the scoreboard once from the two clubs and the fixture; after that only the clock and
 * the score change, through ShowTime and SetScore. The strength gauges keep the values they were
 * built with.
 */
namespace Touchline.Game.Match;

/// <summary>The scoreboard: the score, the clock, and each club over its own strength.</summary>
public sealed class MatchHud : Box
{
    private readonly Label _timeText = new("00:00", Styles.Strong.In(Palette.Accent));
    private readonly ScoreLine _score;

    public MatchHud(DeckMatch deckMatch, Fixture fixture)
        : base(Skins.Panel)
    {
        _score = new ScoreLine(deckMatch);
        this.With(
            _score.Top(14, sides: 12),
            new Shape(Palette.Well, Shape.Round).Sized(180, 52).At(0, -28).With(_timeText.Fill()),
            Strength(Side.Home, fixture.OvrRating, fixture.Chemistry).At(Anchors.BottomLeft, 20, 12),
            Strength(Side.Away, fixture.Opponent.OVRRATING, fixture.Opponent.CHEMISTRY).At(Anchors.BottomRight, -20, 12),
            ButtonPause.At(Anchors.TopRight, 14, 34).Hidden());
    }

    /// <summary>
    /// Starts hidden and with null for its second argument; showing it and reacting to a press are
    /// left to whoever holds the scoreboard.
    /// </summary>
    public IconButton ButtonPause { get; } = new(Icons.Pause, null);

    public void ShowTime(Timer timer) => _timeText.Text = timer.ToString();

    /// <summary>
    /// The score is read from DeckMatch, so it must be stored there before this call. The pop plays
    /// even if the numbers are unchanged.
    /// </summary>
    public void SetScore()
    {
        _score.SetScore();
        _score.ScoreText.PopIn(1.6f, 0.5f);
    }

    // In the side's own colour, which its dots on the pitch wear too.
    private static Row Strength(Side side, int rating, int chemistry) => new Row { Gap = 20 }.With(
        Gauge("Rating", rating, 136, Palette.OfSide(side)), Gauge("Chemistry", chemistry, 196, Palette.OfSide(side)));

    /// <summary>
    /// The bar takes a fraction: a rating of 85 is written as 85 and fills 0.85.
    /// </summary>
    private static Node Gauge(string caption, int value, float width, SKColor colour) => new Node().Sized(width, 42).With(
        new Label($"{caption} {value:N0}", Styles.Caption.In(colour)).Top(0, 30),
        new Bar(colour) { Value = value / 100f }.Bottom(0, 8));
}
