/*
 * Runs the league season: it shows the table and fixtures, checks the drafted team before
 * kick-off, and starts a new season after the last. The saved match day picks the current fixture;
 * finding none means there is no next match. SetLeague redraws everything from the repositories,
 * so it must follow any change to them. On start the screen also offers the end-of-season reward
 * and opens a waiting champion's pack.
 */
using Touchline.Game.Squad;

namespace Touchline.Game.Modes;

/// <summary>The season: its table, the player's fixtures, and the kick-off of the next one.</summary>
public sealed class LeagueScreen : BaseScreen
{
    private readonly Chip _txtMatchDay = new("Season over", Palette.Accent, Styles.Strong);
    private readonly TableLeagueController _tableLeagueController = new();
    private readonly MatchLeagueController _matchLeagueController = new();
    private readonly ButtonKickOff _btnKickOff;
    private readonly UiLeagueController _ui;

    public LeagueScreen()
    {
        _ui = new UiLeagueController(SetNewLeagueAfterEnd);
        _btnKickOff = new ButtonKickOff(isMyDeck: false, CheckKickOffMatch);
        this.With(
            new Backdrop(),
            new ScreenHeader("MY LEAGUE", CloseScreen, _txtMatchDay, new IconButton(Icons.Gift, _ui.ShowPopupReward)),
            new Column { Gap = 16 }.Fill(Metrics.Margin, Metrics.BelowHeader - 8, Metrics.Margin, Metrics.AboveButtons)
                .With(_tableLeagueController.Fill(), _matchLeagueController.Fill()),
            _btnKickOff.Bottom(Metrics.Margin, sides: Metrics.Margin),
            _ui);
    }

    public static LeagueScreen? Instance => Stage.Published<LeagueScreen>();

    /// <summary>Opens the champion's second pack, if one is waiting.</summary>
    public void OpenCard2()
    {
        if (OwedRewards.SpecialPack is not { Length: > 0 } cards)
            return;

        // The stored pack is emptied before it is granted, so a second call stops at the check
        // above and cannot grant the same cards twice.
        OwedRewards.SpecialPack = [];
        OpenCardScreen.Grant([.. cards]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Publish(this);
    }

    protected override void OnStart()
    {
        // A draft opened from here is closed again on top of this screen.
        ScreenManager.OnScreenHide += CheckButtonKickOff;
        SetLeague();
        if (Season.IsOver)
            _ui.ShowPopupRewardEndLeague(Season.CheckRankReward(RankLeagueRepository.Instance.GetAll()));

        OpenCard2();
    }

    protected override void OnDestroy() => ScreenManager.OnScreenHide -= CheckButtonKickOff;

    private static NewLeague? GetNewLeagueCurrent() =>
        NewLeagueRepository.Instance.GetMatchCurrentByMatchDay(PlayerPreferConfig.GetMatchDayLeague());

    private static Teams? NextOpponent()
    {
        if (GetNewLeagueCurrent() is not { } fixture)
            return null;
        // The opponent is whichever side is not the player's own club: if that club is at home the
        // away id is used, otherwise the home id.
        return TeamRepository.Instance.GetTeamById(fixture.IDHOME == KnownIds.OwnSeasonClub ? fixture.IDAWAY : fixture.IDHOME);
    }

    private void CheckButtonKickOff(BaseScreen hidden) => _btnKickOff.CheckButtonKickOff();

    private void SetLeague()
    {
        // Without a current fixture the chip keeps its text, which on a newly built screen is
        // "Season over".
        if (GetNewLeagueCurrent() is { } fixture)
            _txtMatchDay.Text = $"Match day {fixture.MATCHDAY}";

        _tableLeagueController.InitDataTableLeague();
        _matchLeagueController.SetDataMatches();
        _btnKickOff.CheckButtonKickOff();
    }

    /// <summary>
    /// The match day goes back to 1 and the fixtures and table are renewed before SetLeague, which
    /// reads all three.
    /// </summary>
    private void SetNewLeagueAfterEnd()
    {
        PlayerPreferConfig.SetMatchDayLeague(1);
        Season.SetNewLeague(Stage.Current.Random);
        RankLeagueRepository.Instance.AddNew10Team();
        SetLeague();
    }

    private void CheckKickOffMatch()
    {
        // A missing draft and one already used for a kick-off get the same answer, since each
        // match needs a fresh team. Completeness is tested only after that, and with no fixture
        // left the press does nothing.
        if (DeckPrefers.GetDeckData(isMyDeck: false) is not { IsKicked: false } deck)
            _ui.ShowPopupNotify(PopupNotifyLeague.NoTeam);
        else if (!deck.IsFull)
            _ui.ShowPopupNotify(PopupNotifyLeague.Incomplete);
        else if (NextOpponent() is { } club)
            _ui.ShowIntroMatch(club);
    }
}
