namespace Touchline.Game.Match;

/// <summary>The scoreboard: both clubs, the score, the clock and the player's strength.</summary>
public sealed class MatchHud : Box
{
    private readonly Label _timeText = new("00:00", Styles.Strong.In(Palette.Accent));
    private readonly ScoreLine _score;

    public MatchHud(DeckMatch deckMatch, Fixture fixture)
        : base(Skins.Panel) => this.With(
        (_score = new ScoreLine(deckMatch)).Top(22, sides: 12),
        new Shape(Palette.Well, Shape.Round).Sized(180, 52).At(0, -40).With(_timeText.Fill()),
        new Row { Gap = 12 }.Bottom(10, 32, 40).With(
            new Label($"Team Rating {fixture.OvrRating:N0}", Styles.Caption),
            new Bar(Palette.Rating) { Value = fixture.OvrRating / 100f }.Across(10),
            new Node().Sized(24),
            new Label($"Chemistry {fixture.Chemistry:N0}", Styles.Caption),
            new Bar(Palette.Chemistry) { Value = fixture.Chemistry / 100f }.Across(10)),
        ButtonPause.At(Anchors.TopRight, 14, 34).Hidden());

    public IconButton ButtonPause { get; } = new(Icons.Pause, null);

    public void ShowTime(Timer timer) => _timeText.Text = timer.ToString();

    public void SetScore() => _score.SetScore().PopIn(1.6f, 0.5f);
}
