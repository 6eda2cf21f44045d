/*
 * Shows the login track as rows of day tiles and pays out the gift of the day that can be claimed.
 * DayLoginConfig decides each day's state; a claim moves the saved counter on, hands over the
 * gifts and rebuilds the tiles so that they read their new states. A new day reported by the clock
 * rebuilds them too.
 */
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
        // Days are zero-based and cut into rows of three: seven entries give 0-2, 3-5 and a last
        // row with 6 alone, which then fills the whole width.
        foreach (int[] days in Enumerable.Range(0, DayLoginConfig.ListReward7Day.Count).Chunk(DaysPerRow))
        {
            IEnumerable<Node> tiles = days.Select(day => new ItemReward7Day(day, _ui, () => ClickClaimReward(day)));
            _listItemReward.Add(new Row { Gap = Metrics.Gap }.Fill().With(tiles));
        }
    }

    private void ClickClaimReward(int day)
    {
        // The state is read afresh at the press, because tiles of every state call this method.
        Progress state = DayLoginConfig.GetIsActiveItem(day);
        if (state != Progress.Current)
        {
            _ui.ShowNotice(
                state == Progress.Locked ? "The day to receive the reward has not come yet!" : "You have received your reward!");
            return;
        }

        // The counter holds the next day to claim: taking day 0 stores 1. It must move before
        // InitDataScreen runs, or the tile would still look claimable.
        PlayerPreferConfig.SetCurrent7DayClaimReward(day + 1);
        Reward[] gifts = DayLoginConfig.ListReward7Day[day];
        IEnumerable<Reward> packs = gifts.Where(gift => gift.Type != RewardType.Coin);
        // Every gift that is not coins is looked up by type and gives one card id, while the coin
        // gifts are added up into a single sum.
        List<int> cards = [.. packs.Select(pack => DayLoginConfig.PackageCards[pack.Type])];
        int coins = gifts.Where(gift => gift.Type == RewardType.Coin).Sum(gift => gift.Amount);
        _ui.HandOver(cards, coins);
        InitDataScreen();
    }
}

public sealed class Ui7DayLoginController : UiBaseController;
