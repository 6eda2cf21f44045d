/*
 * Turns a situation into a feed entry and applies it to the match in the same step. OnSpawned
 * stores type and side, sets tone, crest and title, then builds the comment, and it is the
 * comment's switch that records the goal, books the player or makes the swap. It must run once per
 * entry, as a second call would apply the effect again. Afterwards the controller changes only the
 * heading and comment, through SetUiDuel and SetCommentText.
 */
namespace Touchline.Game.Match;

/// <summary>One entry of the feed. Making it is what picks the scorer, the booked player or the substitute.</summary>
public sealed class SituationFacade(DeckMatch deckMatch, SituationScoredGoalHandler scoredGoalHandler, Random random)
    : SituationView
{
    public SituationType Type { get; private set; }

    public Side Side { get; private set; }

    public void OnSpawned(Side side, SituationType typeSituation, int minute, int idPlayer)
    {
        // Set before all else, since ToneOf, ScoreGoal and the card and swap helpers read these
        // properties instead of taking arguments.
        Type = typeSituation;
        Side = side;
        SetUiCommon(ToneOf(), deckMatch.ClubOf(side), TitleOf(Type), minute);
        // SetUiCommon has stored the tone by now, which SetCommentText needs for its colour.
        SetCommentText(Type switch
        {
            SituationType.Duel => random.Pick(SituationComment.ListDuelMiddleField),
            SituationType.ScoreChance => random.Pick(SituationComment.ListScoreChanceStart),
            SituationType.TeamGoal or SituationType.EnemyGoal => ScoreGoal(minute, idPlayer),
            SituationType.YellowCard or SituationType.RedCard => SetRedYellowCard(Type == SituationType.RedCard),
            SituationType.Swap => SwapPlayerSituation(),
            SituationType.StartMatch => random.Pick(SituationComment.ListStartMatch),
            SituationType.HalfTime => random.Pick(SituationComment.ListHalfTime),
            SituationType.FullTime => random.Pick(SituationComment.ListFullTime),
            _ => TitleOf(Type),
        });
        ScaleOnOpen();
    }

    /// <summary>
    /// The crest becomes that of the winner's club, while the tone stays Neutral, as a duel's is.
    /// </summary>
    public void SetUiDuel(Side sideWin) =>
        SetHeading(deckMatch.ClubOf(sideWin), sideWin == Side.Home ? "The Ball is ours" : "Possession Lost");

    private static string TitleOf(SituationType type) => type switch
    {
        SituationType.Duel => "Duel in Midfield",
        SituationType.ScoreChance => "Team Goal Chance",
        SituationType.DefendChance => "Enemy Goal Chance",
        SituationType.TeamGoal or SituationType.EnemyGoal => "GOALLLLL!!!",
        SituationType.TeamMiss or SituationType.EnemyMiss => "Miss Chance",
        SituationType.YellowCard => "Yellow Card",
        SituationType.RedCard => "Red Card",
        SituationType.Swap => "Substitute",
        SituationType.StartMatch => "Kick-Off",
        SituationType.HalfTime => "Half-Time",
        SituationType.FullTime => "Full Time",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Judged from the home side: an away booking is Favourable, a home one Unfavourable.
    /// </summary>
    private Tone ToneOf() => Type switch
    {
        SituationType.ScoreChance or SituationType.TeamGoal or SituationType.EnemyMiss => Tone.Favourable,
        SituationType.DefendChance or SituationType.EnemyGoal or SituationType.TeamMiss => Tone.Unfavourable,
        SituationType.YellowCard or SituationType.RedCard => Side == Side.Home ? Tone.Unfavourable : Tone.Favourable,
        _ => Tone.Neutral,
    };

    private string ScoreGoal(int minute, int idPlayer)
    {
        // A goal from the draw arrives with id 0. When FindOutfield gives null a scorer is picked
        // at random, and his own ID, not idPlayer, is recorded.
        PlayersUse scorer = deckMatch.FindOutfield(Side, idPlayer) ?? random.Pick(deckMatch.OutfieldOf(Side)).PlayersUse;
        ShowCard(scorer, null);
        scoredGoalHandler.SetUi(new GoalSituationSignal(Side, minute, scorer.ID));
        return "Goooall!!!";
    }

    private string SetRedYellowCard(bool isRed)
    {
        // On null the entry gets no card but still gets a comment.
        if (deckMatch.SetRedYellowCard(Side, isRed, random) is { } booked)
            ShowCard(booked, isRed ? Trophies.RedCard : Trophies.YellowCard);

        return random.Pick(isRed ? SituationComment.ListRedCard : SituationComment.ListYellowCard);
    }

    private string SwapPlayerSituation()
    {
        if (deckMatch.SwapPlayerSituation(Side, random) is not var (off, on))
            return TitleOf(Type);

        ShowCard(on, Trophies.ComingOn);
        ShowCard(off, Trophies.GoingOff);
        return $"{off.NAME} goes off, with {on.NAME} the replacement.";
    }
}
