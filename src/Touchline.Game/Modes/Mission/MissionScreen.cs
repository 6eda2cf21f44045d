/*
 * Hosts the daily page and the quest page behind two tabs, with a red dot on a tab that has
 * something to claim. Both panels receive Redraw and call it after a claim, which rebuilds the two
 * pages and the dots from saved state. A new day triggers the same redraw.
 */
using Touchline.Game.Home;

namespace Touchline.Game.Modes;

/// <summary>The daily missions and the quests, a page each.</summary>
public sealed class MissionScreen : BaseScreen
{
    private const int DailyPage = 0;
    private const int QuestPage = 1;

    private readonly PageView _pageScroller = new();
    /// <summary>
    /// Indexed by DailyPage and QuestPage, so dots, tab names and pages must be added in the same
    /// order.
    /// </summary>
    private readonly RedDot[] _listDot = [new(), new()];
    private readonly PanelDailyMissionController _panelDailyMission;
    private readonly PanelMainMissionController _panelMainMissionController;
    private readonly UiMissionController _ui;

    public MissionScreen()
    {
        _ui = new UiMissionController(Redraw);
        _panelDailyMission = new(_ui, Redraw);
        _panelMainMissionController = new(_ui, Redraw);
        var tabs = new Segments(["Daily", "Quests"], page => _pageScroller.ShowPage(page));
        _pageScroller.PageChanged += tabs.Select;
        foreach ((ItemButtonSort tab, RedDot dot) in tabs.Buttons.Zip(_listDot))
            tab.Add(dot);

        this.With(
            new Backdrop(),
            new ScreenHeader("MISSIONS", CloseScreen),
            tabs.Top(Metrics.BelowHeader, sides: Metrics.Margin),
            _pageScroller.Fill(top: 220).With(_panelDailyMission.Fill(), _panelMainMissionController.Fill()),
            _ui);
    }

    public static bool HasClaimableDaily =>
        DailyMissionRepository.Instance.GetListAllDailyMissions().Exists(mission => mission.State == MissionState.Claimable);

    /// <summary>
    /// An owed pack counts too: its quests are all claimed by then, so their states alone would
    /// miss it.
    /// </summary>
    public static bool HasClaimableMain =>
        OwedRewards.MissionPacks.Length > 0
            || MainMissionRepository.Instance.GetListAllDailyMissions().Exists(quest => quest.State == MissionState.Claimable);

    public override void CloseScreen()
    {
        // With a pack open on the quest page, closing goes back to the pack list first; a second
        // call leaves the screen.
        if (_pageScroller.Page == QuestPage && _panelMainMissionController.GetIsActiveDetail())
        {
            _panelMainMissionController.HideDetailMainMission();
            return;
        }

        base.CloseScreen();
    }

    protected override void OnStart()
    {
        CustomTimeManager.Instance.OnNewDay(this, Redraw);
        Redraw();
        // Only the first owed pack is offered here: with [2, 4] it is 2, while 4 comes up when its
        // own pack is opened.
        if (OwedRewards.MissionPacks is [int owed, ..])
            _ui.ShowCompleteMissionPack(owed);
    }

    // However the screen is left, a "GO" included.
    protected override void OnHide() => PanelButtonFeature.RaiseCheckDot();

    private void Redraw()
    {
        _panelDailyMission.SetDataPanel();
        _panelMainMissionController.SetDataPanel();
        CheckDot();
    }

    private void CheckDot()
    {
        _listDot[DailyPage].Active = HasClaimableDaily;
        _listDot[QuestPage].Active = HasClaimableMain;
    }
}
