/*
 * Shows how many login days have been claimed, a progress bar and one tile per milestone. InitUi
 * derives all of it from the history it is given and keeps none of it, so the owner must call it
 * again after each change to that history. Presses go back to the owner through the callback.
 */
namespace Touchline.Game.Modes;

/// <summary>The count of days claimed, and the five milestones that it reaches.</summary>
public sealed class BottomUiTotalClaimDailyReward : Box
{
    private readonly Label _totalDayClaimText = new("", Styles.Heading.In(Palette.Accent));
    private readonly Bar _fillImageProgress = new(Palette.Accent);
    private readonly Row _listPointLoginRewardElements = new() { Gap = 14 };
    private readonly Action<int> _clickMilestone;

    public BottomUiTotalClaimDailyReward(Action<int> clickMilestone)
        : base(Skins.Panel)
    {
        _clickMilestone = clickMilestone;
        this.With(
            new Row { Gap = 18 }.Top(18, 60, 28).With(
                new Label("Days claimed", Styles.Strong), _totalDayClaimText, _fillImageProgress.Across(20)),
            _listPointLoginRewardElements.Fill(20, 96, 20, 20));
    }

    public void InitUi(HistoryRewardDaily history)
    {
        int days = LoginMilestones.ClaimedDays(history);
        _totalDayClaimText.Text = $"{days}";
        // The bar measures milestones reached, not days: with five milestones and two reached it
        // stands at 2 / 5 = 0.4. The cast to float prevents an integer division, which would give
        // 0 until the last one.
        _fillImageProgress.Value =
            LoginMilestones.All.Count(milestone => days >= milestone.Days) / (float)LoginMilestones.All.Count;
        _listPointLoginRewardElements.DestroyChildren();
        // Each tile reports its index whatever its state, so the receiver has to decide whether
        // that milestone can be claimed.
        _listPointLoginRewardElements.With(LoginMilestones.All.Select((milestone, index) => new PrizeTile(
            HomeAsset.Instance.ListItemResources[RewardType.Player],
            milestone.Rating,
            $"{milestone.Days} days",
            LoginMilestones.StateOf(index, history),
            () => _clickMilestone(index)).Fill()));
    }
}
