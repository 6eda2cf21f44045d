/*
 * Shows this month's login calendar over the milestone bar and carries out claims on both.
 * DailyRewardDataManager owns the day and the history; the screen reads them, changes the claim
 * lists in place and asks the manager to save. Each claim marks its slot, hands over the reward,
 * saves, and then rebuilds the view through InitUi. The manager's Changed event also rebuilds it,
 * and scrolls to today.
 */
using Touchline.Game.Home;

namespace Touchline.Game.Modes;

/// <summary>The month's day cards over the bar of milestones.</summary>
public sealed class DailyRewardScreen : BaseScreen
{
    private readonly DailyRewardDataManager _model = DailyRewardDataManager.Instance;
    private readonly Grid _scheduleDailyFirstMonth = new(new Vector2(300, 300)) { Gap = Metrics.Gap, Columns = 3 };
    private readonly Chip _month = new("", Palette.Accent, Styles.Strong);
    private readonly ScrollList _scroll;
    private readonly BottomUiTotalClaimDailyReward _bottomUi;
    private readonly HolderAllMonthDailyPanel _ui = new();

    public DailyRewardScreen()
    {
        _scroll = new ScrollList(_scheduleDailyFirstMonth);
        _bottomUi = new BottomUiTotalClaimDailyReward(OnClaimPointReward);
        this.With(
            new Backdrop(),
            new ScreenHeader("DAILY REWARD", CloseScreen, _month),
            _scroll.Fill(top: Metrics.BelowHeader - 8, bottom: 404),
            _bottomUi.Bottom(Metrics.Margin, 356, Metrics.Margin),
            _ui);
    }

    public override void CloseScreen()
    {
        PanelButtonFeature.RaiseCheckDot();
        base.CloseScreen();
    }

    protected override void OnStart()
    {
        ShowToday();
        // The manager outlives this screen, so the handler must be removed again in OnDestroy;
        // otherwise the event would go on calling a destroyed screen.
        _model.Changed += ShowToday;
    }

    protected override void OnDestroy() => _model.Changed -= ShowToday;

    /// <summary>
    /// Claims call InitUi directly instead, which leaves out the scrolling so that the list is not
    /// recentred under the player's finger.
    /// </summary>
    private void ShowToday()
    {
        InitUi();
        // Days count from 1 and children from 0, so day 10 is child 9. The cards must therefore be
        // built first, which InitUi does.
        _scroll.CentreOn(_scheduleDailyFirstMonth.Children[_model.CurrentDay - 1]);
    }

    private void InitUi()
    {
        _month.Text = $"{_model.StartDay:MMMM}";
        _bottomUi.InitUi(_model.HistoryRewardDaily);
        InitScheduleUi();
    }

    private void InitScheduleUi()
    {
        _scheduleDailyFirstMonth.DestroyChildren();
        foreach ((int index, DailyRewardDayData reward) in _model.GetFirstMonthListRewards().Index())
        {
            int day = index + 1;
            DayState state = StateOf(day);
            // Today's card and its icon both claim. On other days the card explains its state,
            // while the icon shows what the reward is.
            Action clickDay = state == DayState.Today ? OnClaimRewardDaily : () => _ui.ShowNotice(NoticeOf(state));
            Action clickIcon = state == DayState.Today ? OnClaimRewardDaily : () => ShowInforReward(reward.Reward);
            _scheduleDailyFirstMonth.Add(new DailyRewardDayElement(day, reward, state, clickDay, clickIcon));
        }
    }

    private static string NoticeOf(DayState state) => state switch
    {
        DayState.Claimed => "You have been claimed",
        DayState.Missed => "You skipped this day’s reward",
        _ => "The day has not come yet",
    };

    /// <summary>
    /// The claimed test comes first, so today turns from Today to Claimed once taken. With day 10
    /// current, an unclaimed day 9 is Missed, day 10 is Today and day 11 is ToCome.
    /// </summary>
    private DayState StateOf(int day)
    {
        if (_model.HistoryRewardDaily.ListDailyClaimState[day - 1] == 1)
            return DayState.Claimed;
        if (day == _model.CurrentDay)
            return DayState.Today;
        return day < _model.CurrentDay ? DayState.Missed : DayState.ToCome;
    }

    private void ShowInforReward(TypeRewardDailyEnum kind)
    {
        if (kind == TypeRewardDailyEnum.Player7580)
            _ui.ShowInfoReward("75-80 Player", "75 - 80");
        else
            _ui.ShowInfoReward(RewardType.Coin);
    }

    private void OnClaimRewardDaily()
    {
        Analytics.LogEvent($"Claim_Day_{_model.CurrentDay}");
        // The reward is drawn before anything is marked, because a random one has to be settled
        // once and then handed over as drawn.
        DailyRewardElementData reward = _model.GenerateRewardDataForClaim();
        // This changes the manager's own history object, the one that SaveDataAfterClaim writes,
        // so the mark has to be set before the save.
        _model.HistoryRewardDaily.ListDailyClaimState[_model.CurrentDay - 1] = 1;
        HandOverAndSave(reward.ListIdPlayer, reward.Cash);
        InitUi();
    }

    private void OnClaimPointReward(int index)
    {
        Milestone milestone = LoginMilestones.All[index];
        // Milestone tiles pass on every press, so the state is tested here. One that is not
        // claimable, whether locked or done, shows its pack information and leaves the history
        // alone.
        if (LoginMilestones.StateOf(index, _model.HistoryRewardDaily) == Progress.Current)
        {
            _model.HistoryRewardDaily.ListPointClaimState[index] = 1;
            HandOverAndSave(milestone.Card.Draw(Stage.Current.Random), 0);
        }
        else
        {
            _ui.ShowInfoReward($"{milestone.Rating} Pack", milestone.Rating);
        }

        InitUi();
    }

    // The menu's own notice, because a pack opening may be covering this screen by now.
    private void HandOverAndSave(List<int> cards, int cash)
    {
        _ui.HandOver(cards, cash);
        if (!_model.SaveDataAfterClaim())
            UiScreenManager.Instance.ShowNotice("Your reward is safe, but the calendar's file could not be written.");
    }

    private sealed class HolderAllMonthDailyPanel : UiBaseController;
}
