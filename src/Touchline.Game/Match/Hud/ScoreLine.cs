namespace Touchline.Game.Match;

/// <summary>Both crests, with the score between them.</summary>
public sealed class ScoreLine : Node
{
    private readonly DeckMatch _deckMatch;
    private readonly Label _scoreText = new("", Styles.Score);

    public ScoreLine(DeckMatch deckMatch)
    {
        _deckMatch = deckMatch;
        this.Sized(0, 176).With(
            new Crest(124, 340).Show(deckMatch.HomeClub).At(Anchors.TopLeft),
            new Crest(124, 340).Show(deckMatch.AwayClub).At(Anchors.TopRight),
            _scoreText.Sized(330, 110).At(Anchors.Top));
        SetScore();
    }

    /// <returns>The score's label.</returns>
    public Label SetScore()
    {
        _scoreText.Text = $"{_deckMatch.HomeScore} - {_deckMatch.AwayScore}";
        return _scoreText;
    }
}
