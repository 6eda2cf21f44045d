/*
 * Lists the day's missions and pays their coins and star points when they are claimed.
 * SetDataPanel rebuilds the rows and then the chest panel above them, which reads the saved
 * points. A claim writes to the saved state and ends in the redraw callback, so the rows and
 * chests are never updated in place.
 */
namespace Touchline.Game.Modes;

/// <summary>The day's missions, under the chests that their star points open.</summary>
public sealed class PanelDailyMissionController : Node
{
    private readonly UiMissionController _ui;
    private readonly Action _redraw;
    private readonly PanelPointDailyMission _panelPointDailyMission;
    private readonly Column _objContainer = new() { Gap = 14 };

    public PanelDailyMissionController(UiMissionController ui, Action redraw)
    {
        _ui = ui;
        _redraw = redraw;
        _panelPointDailyMission = new PanelPointDailyMission(ui, redraw);
        this.With(_panelPointDailyMission.Top(8, 290, Metrics.Margin), new ScrollList(_objContainer).Fill(top: 306));
    }

    public void SetDataPanel()
    {
        _objContainer.DestroyChildren();
        // Ascending order puts the smallest key on top: 5 of 5 gives -1, 2 of 5 gives -0.4 and a
        // claimed mission 1. The sort is stable, so equal keys keep the repository's order.
        _objContainer.With(DailyMissionRepository.Instance.GetListAllDailyMissions()
            .OrderBy(mission => MissionButton.OrderOf(mission.State, mission.COMPLETED, mission.TARGET))
            .Select(ItemDailyMission));
        _panelPointDailyMission.InitDataItem();
    }

    private static void GoToMission(DailyTask task)
    {
        // Hidden first, so that HideCurrent acts on the mission screen and not on the one shown
        // next. A task that no branch names only hides this screen.
        ScreenManager.Instance.HideCurrent();
        if (task is DailyTask.CampaignKickOff or DailyTask.ScoreGoals or DailyTask.LeagueKickOff)
            ScreenHomeManager.Instance.ShowScreenByEnum(EHomeScreen.CareerScreen);
        else if (task is DailyTask.OpenPack or DailyTask.WatchAd)
            ScreenHomeManager.Instance.ShowScreenByEnum(EHomeScreen.StoreScreen);
        else if (task is DailyTask.DraftChemistry)
            ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.NewDraftScreen);
    }

    /// <summary>
    /// The mission's ID is also cast to its DailyTask, so the enum values and the row IDs must
    /// agree. The cast to float keeps 2 of 5 at 0.4, where integer division would give 0.
    /// </summary>
    private Box ItemDailyMission(DailyMission mission) =>
        new Box(MissionButton.SkinOf(mission.State)).Across(176).With(
            new Label(mission.NAME, Styles.Strong, Align.Left).Fill(28, 14, 540, 76),
            new Row { Gap = 14, Stretch = Stretch.Across, Margin = new Insets(28, 0, 540, 26), Anchor = Anchors.Bottom }.With(
                new Bar(Palette.Accent) { Value = (float)mission.COMPLETED / mission.TARGET }.Across(18),
                new Label($"({mission.COMPLETED}/{mission.TARGET})", Styles.Caption)),
            new Row { Gap = 14 }.At(Anchors.Right, -22).With(
                new ItemReward(_ui, RewardType.Coin, mission.COIN).Zoomed(0.82f),
                new ItemReward(_ui, RewardType.StarPoint, mission.POINT).Zoomed(0.82f),
                new MissionButton(
                    mission.State, () => GoToMission((DailyTask)mission.ID), () => ClaimRewardMission(mission.ID))));

    // The row is read again: the day may have changed under the open screen.
    private void ClaimRewardMission(int id)
    {
        // A missing row fails the pattern as well. Either way nothing is paid, and the redraw
        // below replaces the stale row.
        if (DailyMissionRepository.Instance.GetDailyMissionById(id) is { State: MissionState.Claimable } mission)
        {
            _ui.ShowAnimReward(mission.COIN, mission.POINT);
            DailyMissionRepository.Instance.UpdateDailyMission(id);
            PlayerPreferConfig.SetPointDailyMission(PlayerPreferConfig.GetPointDailyMission() + mission.POINT);
            FinancePreferConfig.AddCoinBudget(mission.COIN);
        }

        _redraw();
    }
}
