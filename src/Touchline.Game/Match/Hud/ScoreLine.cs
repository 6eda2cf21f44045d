/*
 * Shows the score between the two crests. Nothing here watches DeckMatch, so SetScore must be
 * called after each change to bring the label up to date.
 */
namespace Touchline.Game.Match;

/// <summary>The home crest, the score and the away crest, in that order.</summary>
public sealed class ScoreLine : Node
{
    private readonly DeckMatch _deckMatch;

    public ScoreLine(DeckMatch deckMatch)
    {
        _deckMatch = deckMatch;
        this.Sized(0, 176).With(
            new Crest(deckMatch.HomeClub).At(Anchors.TopLeft),
            ScoreText.Sized(330, 110).At(Anchors.Top),
            new Crest(deckMatch.AwayClub).At(Anchors.TopRight));
        // Fills the label at once, which would otherwise stay blank until the first change.
        SetScore();
    }

    public Label ScoreText { get; } = new("", Styles.Score);

    public void SetScore() => ScoreText.Text = $"{_deckMatch.HomeScore} - {_deckMatch.AwayScore}";
}
