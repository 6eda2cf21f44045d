/*
 * Opens the three daily screens and marks with a dot those that have something to claim. CheckDot
 * recomputes all three dots from the current reward state, so it may run at any time and as often
 * as needed. It runs at start, through CustomTimeManager, when a mission is completed, and when
 * other code calls RaiseCheckDot.
 */
using Touchline.Game.Modes;

namespace Touchline.Game.Home;

/// <summary>The buttons of the calendar, the seven-day track and the missions, each with its red dot.</summary>
public sealed class PanelButtonFeature : Row
{
    private readonly RedDot _dotDaily = new();
    private readonly RedDot _dot7Day = new();
    private readonly RedDot _dotMission = new();

    public PanelButtonFeature()
    {
        Gap = Metrics.Gap;
        this.With(
            new TileButton(Icons.Calendar, "Daily", OnOpenScreen).Fill().With(_dotDaily),
            new TileButton(Icons.Gift, "7 Days", () => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.DayLoginScreen))
                .Fill().With(_dot7Day),
            new TileButton(Icons.Missions, "Missions", () => ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.MissionScreen))
                .Fill().With(_dotMission));
    }

    /// <summary>
    /// Static, so that code with no reference to the panel can ask for a recheck; with no panel
    /// listening, the raise does nothing.
    /// </summary>
    public static event Action? EvCheckDot;

    public static void RaiseCheckDot() => EvCheckDot?.Invoke();

    protected override void OnStart()
    {
        CheckDot();
        CustomTimeManager.Instance.OnChecked(this, CheckDot);
        EvCheckDot += CheckDot;
        MissionNotices.Completed += CheckDot;
    }

    protected override void OnDestroy()
    {
        EvCheckDot -= CheckDot;
        MissionNotices.Completed -= CheckDot;
    }

    private static void OnOpenScreen()
    {
        // A press is ignored until the daily reward data has finished initialising.
        if (DailyRewardDataManager.Instance.FinishInit)
            ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.DailyRewardScreen);
    }

    private void CheckDot()
    {
        CheckDotDailyReward();
        CheckDot7Day();
        CheckDotMission();
    }

    private void CheckDotDailyReward() => _dotDaily.Active = DailyRewardDataManager.Instance.HasClaimable;

    private void CheckDot7Day() => _dot7Day.Active = DayLoginConfig.HasClaimableDay;

    /// <summary>
    /// One dot stands for both lists, so it goes out only when neither the daily nor the main
    /// missions have anything to claim.
    /// </summary>
    private void CheckDotMission() => _dotMission.Active = MissionScreen.HasClaimableDaily || MissionScreen.HasClaimableMain;
}
