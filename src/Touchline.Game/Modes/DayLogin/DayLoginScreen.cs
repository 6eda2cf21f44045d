using Touchline.Game.Home;

namespace Touchline.Game.Modes;

/// <summary>The seven-day login track.</summary>
public sealed class DayLoginScreen : BaseScreen
{
    private const int DaysPerRow = 3;

    private readonly Column _listItemReward = new() { Gap = Metrics.Gap };
    private readonly Ui7DayLoginController _ui = new();

    public DayLoginScreen() => this.With(
        new Backdrop(),
        new ScreenHeader("7 DAYS OF GIFTS", CloseScreen),
        new Label("One gift for each day that you play. A missed day waits for you.", Styles.Hint)
            .Top(Metrics.BelowHeader, 50, Metrics.Margin),
        _listItemReward.Fill(Metrics.Margin, 190, Metrics.Margin, Metrics.Margin),
        _ui);

    public override void CloseScreen()
    {
        base.CloseScreen();
        PanelButtonFeature.RaiseCheckDot();
    }

    protected override void OnStart()
    {
        CustomTimeManager.Instance.OnNewDay(this, InitDataScreen);
        InitDataScreen();
    }

    private void InitDataScreen()
    {
        _listItemReward.DestroyChildren();
        _listItemReward.With(Enumerable.Range(0, DayLoginConfig.ListReward7Day.Count).Chunk(DaysPerRow).Select(days =>
            new Row { Gap = Metrics.Gap }.Fill().With(days.Select(day => new ItemReward7Day(day, () => ClickClaimReward(day))))));
    }

    private void ClickClaimReward(int day)
    {
        Progress state = DayLoginConfig.GetIsActiveItem(day);
        if (state != Progress.Current)
        {
            _ui.ShowNotice(
                state == Progress.Locked ? "The day to receive the reward has not come yet!" : "You have received your reward!");
            return;
        }

        PlayerPreferConfig.SetCurrent7DayClaimReward(day + 1);
        ILookup<bool, Reward> isCoin = DayLoginConfig.ListReward7Day[day].ToLookup(reward => reward.Type == RewardType.Coin);
        _ui.HandOver(
            [.. isCoin[false].Select(reward => DayLoginConfig.PackageCards[reward.Type])],
            isCoin[true].Sum(reward => reward.Amount));
        InitDataScreen();
    }
}

public sealed class Ui7DayLoginController : UiBaseController
{
    public static Ui7DayLoginController? Instance => Stage.Published<Ui7DayLoginController>();

    protected override void OnCreate() => Publish(this);
}
