/*
 * Leads from the final whistle back to the menu. EndMatchSignal starts OnEndMatch, which shows the
 * summary; its button runs OnNextMatchReward, which stores the result and opens the rewards; their
 * button pays what is owed and loads the menu. QuitMatch skips all of that. Both ways save a
 * DirectFromMatch record, which the menu replays to reopen the right screens.
 */
namespace Touchline.Game.Match;

/// <summary>The way out of a match: the summary, storing the result, the rewards, and back to the menu.</summary>
public sealed class EndMatchController : Node
{
    private readonly DeckMatch _deckMatch;
    private readonly Fixture _fixture;
    private readonly EndMatchSummary _endMatchSummary;
    private readonly EndMatchReward _endMatchReward;

    public EndMatchController(
        DeckMatch deckMatch, Fixture fixture, SignalBus signalBus, EndMatchSummary endMatchSummary, EndMatchReward endMatchReward)
    {
        _deckMatch = deckMatch;
        _fixture = fixture;
        _endMatchSummary = endMatchSummary;
        _endMatchReward = endMatchReward;
        endMatchSummary.NextButton.Clicked += OnNextMatchReward;
        endMatchReward.BackHomeObject.Clicked += () => LoadScene(SceneNames.Menu);
        this.With(endMatchSummary.Fill().Hidden(), endMatchReward.Hidden());
        signalBus.Subscribe<EndMatchSignal>(this, _ => Run(OnEndMatch()));
    }

    /// <summary>Leaves without storing or paying anything.</summary>
    public void QuitMatch(string sceneName)
    {
        // No cards, only the screens to return to.
        StoreWayBack([]);
        SoundMaster.Instance.PlayHomeMusic();
        SceneLoader.Load(sceneName);
    }

    private static void LoadScene(string sceneName)
    {
        // Pays what EndMatchReward has stored as owed, so it must come after SetUiOnOpen and
        // before the scene is left.
        OwedRewards.PayMatchReward();
        SceneLoader.Load(sceneName);
    }

    private static void StoreCampaignResult(Teams club, int home, int away)
    {
        Report($"Total_Match_{club.LEAGUEID}_{club.INDEX}");
        // A draw or a defeat is only reported: 1 - 1 stops here, while 2 - 1 goes on to be stored.
        if (home <= away)
            return;

        Report($"Campaign_Win_{club.LEAGUEID}_{club.INDEX}");
        CampaignResultRepository.Instance.AddDataToTable(club.INDEX, club.CHAPTERID, club.LEAGUEID, club.ID, home, away);

        static void Report(string name)
        {
            Analytics.LogEvent(name);
            GameLog.Error(name);
        }
    }

    private IEnumerable<Wait> OnEndMatch()
    {
        SoundMaster.Instance.SoundMatch(ESoundMatch.StartMatch);
        yield return Wait.Seconds(2.5f);
        SoundMaster.Instance.PlayHomeMusic();
        GameLog.Info($"Full time: {_deckMatch.HomeScore} - {_deckMatch.AwayScore}");
        _endMatchSummary.SetUi();
    }

    // The summary goes with the press, and its button with it, so this runs once.
    private void OnNextMatchReward()
    {
        UpdateDataBase();
        _endMatchSummary.Active = false;
        _endMatchReward.Active = true;
        // SetUiOnOpen returns the ids of the cards won, so the way back can be saved only after it
        // has run.
        StoreWayBack(_endMatchReward.SetUiOnOpen(_deckMatch.HomeScore, _deckMatch.AwayScore));
    }

    private void UpdateDataBase()
    {
        int home = _deckMatch.HomeScore;
        int away = _deckMatch.AwayScore;
        if (_fixture.IsLeague)
            NewLeagueRepository.Instance.UpdateMatchLeague(home, away);
        else
            StoreCampaignResult(_fixture.Opponent, home, away);
        // Counts for league and campaign alike. The home score is the player's own, as a win is
        // home above away.
        DailyMissionRepository.Instance.UpdateListMissionsByType(DailyTask.ScoreGoals, home);
    }

    /// <summary>
    /// Replay shows the screens in list order, so after a campaign match the game plan comes first
    /// and the campaign last. They are saved as numbers and cast back to EHomeScreen, so
    /// renumbering that enum would misread a stored record.
    /// </summary>
    private void StoreWayBack(List<int> listIdPlayer)
    {
        List<int> listScreen = _fixture.IsLeague
            ? [(int)EHomeScreen.LeagueScreen]
            : [(int)EHomeScreen.GamePlanScreen, (int)EHomeScreen.CampaignScreen];
        if (!_fixture.IsLeague)
        {
            GameLog.Info($"Save result{DeckDataMatch.Campaign}");
            GameLog.Info($"[{string.Join(',', listScreen)}]");
        }

        new DirectFromMatch(listScreen, listIdPlayer).Save();
    }
}
