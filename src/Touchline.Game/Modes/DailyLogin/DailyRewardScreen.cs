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

    public DailyRewardScreen() => this.With(
        new Backdrop(),
        new ScreenHeader("DAILY REWARD", CloseScreen, _month),
        (_scroll = new ScrollList(_scheduleDailyFirstMonth)).Fill(top: Metrics.BelowHeader - 8, bottom: 404),
        (_bottomUi = new BottomUiTotalClaimDailyReward(OnClaimPointReward)).Bottom(Metrics.Margin, 356, Metrics.Margin),
        _ui);

    public override void CloseScreen()
    {
        PanelButtonFeature.RaiseCheckDot();
        base.CloseScreen();
    }

    // The month may have ended since the clock's last check.
    protected override void OnStart()
    {
        _model.InitDataAfterLoadTime();
        InitUi();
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
            DateTime date = _model.StartDay.AddDays(index);
            DayState state = StateOf(date);
            Action clickDay = state == DayState.Today ? () => OnClaimRewardDaily(date) : () => _ui.ShowNotice(NoticeOf(state));
            _scheduleDailyFirstMonth.Add(
                new DailyRewardDayElement(
                    date.Day,
                    reward,
                    state,
                    clickDay,
                    state == DayState.Today ? clickDay : () => ShowInforReward(reward.Reward)));
        }
    }

    private static string NoticeOf(DayState state) => state switch
    {
        DayState.Claimed => "You have been claimed",
        DayState.Missed => "You skipped this day’s reward",
        _ => "The day has not come yet",
    };

    private DayState StateOf(DateTime date) =>
        _model.HistoryRewardDaily.ListDailyClaimState[date.Day - 1] == 1 ? DayState.Claimed
        : date.Day < _model.CurrentDay ? DayState.Missed
        : date.Day > _model.CurrentDay ? DayState.ToCome
        : DayState.Today;

    private void ShowInforReward(TypeRewardDailyEnum kind)
    {
        if (kind == TypeRewardDailyEnum.Player7580)
            _ui.ShowInfoReward("75-80 Player", "75 - 80");
        else
            _ui.ShowInfoReward(RewardType.Coin);
    }

    // Both claims read their state again first: the day may have changed under the open screen.
    private void OnClaimRewardDaily(DateTime date)
    {
        _model.InitDataAfterLoadTime();
        if (date == _model.StartDay.AddDays(_model.CurrentDay - 1) && !_model.StateRewardToday())
        {
            Analytics.LogEvent($"Claim_Day_{_model.CurrentDay}");
            DailyRewardElementData reward = _model.GenerateRewardDataForClaim();
            _model.HistoryRewardDaily.ListDailyClaimState[_model.CurrentDay - 1] = 1;
            HandOverAndSave(reward.ListIdPlayer, reward.Cash);
        }

        InitUi();
    }

    private void OnClaimPointReward(int index)
    {
        Milestone milestone = LoginMilestones.All[index];
        _model.InitDataAfterLoadTime();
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
