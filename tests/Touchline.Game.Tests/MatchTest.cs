namespace Touchline.Game.Tests;

/// <summary>A match between level sides, in which the test says what happens.</summary>
public abstract class MatchTest : GameTest
{
    // Rolls of the situation table for level sides.
    protected const int Duel = 340;
    protected const int OwnChance = 540;
    protected const int TheirChance = 690;
    protected const int OwnGoal = 790;
    protected const int TheirGoal = 890;
    protected const int Miss = 915;

    protected MatchTest()
    {
        Script(Miss);
        SetSubstitutions(areMade: false);
    }

    protected List<SituationFacade> Feed => [.. Game.All<SituationFacade>()];

    protected string Score => Game.TextsOf(Game.Get<MatchHud>()).Single(text => text.Contains(" - "));

    protected bool IsOver => Game.Find<EndMatchSummary>() is not null;

    /// <summary>The situations to come. The last repeats until full time.</summary>
    protected void Script(params int[] rolls) => Dice.Fix(1, 1001, rolls);

    protected void SetSubstitutions(bool areMade) => Dice.Fix(0, 100, areMade ? 0 : 99);

    protected void KeepOrderInShuffles()
    {
        for (int end = 2; end <= 12; end++)
            Dice.Fix(0, end, end - 1);
    }

    /// <summary>Goes straight into a campaign match.</summary>
    protected void KickOff(DeckData home, Teams club, int lead = 0)
    {
        DeckPrefers.SaveDeckData(home, isMyDeck: true);
        PlayerPreferConfig.SetChemistryMatch0(100);
        PlayerPreferConfig.SetOverRatingMatch0(70 + (lead / 100));
        DeckPrefers.SaveDeckDataMatch(
            new DeckDataMatch { TeamOpponent = club, IndexMatch = DeckDataMatch.Campaign, FormationText = "" });
        SceneLoader.Load(SceneNames.Match);
        Game.Frame();
    }

    protected void KickOff() => KickOff(Fixtures.Team("Home"), Fixtures.Club(Fixtures.Team("Away")));

    /// <summary>Lets a match that has not begun run to its summary, with just these goals.</summary>
    protected void PlayTo(int own, int theirs)
    {
        Script([.. Enumerable.Repeat(OwnGoal, own), .. Enumerable.Repeat(TheirGoal, theirs), Miss]);
        Game.Until(() => IsOver, mostSeconds: 120);
    }

    /// <summary>Makes the drawn parts of a match's rating add up to their least, 3,500 points, or their most, 6,225.</summary>
    protected void FixRating(bool isHigh)
    {
        foreach ((int least, int end) in ((int, int)[])[(10, 20), (3, 8), (200, 300), (5, 20), (2, 5)])
            Dice.Fix(least, end, isHigh ? end - 1 : least);
    }
}
