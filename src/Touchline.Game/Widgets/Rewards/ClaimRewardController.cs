/*
 * InitDataRewards clears what is showing and starts Spawn, which adds a toast for each positive
 * amount. Every toast animates and destroys itself, so the controller keeps no list of them.
 */
namespace Touchline.Game.Widgets;

/// <summary>Shows amounts just received, one toast after another.</summary>
public sealed class ClaimRewardController : Node
{
    public void InitDataRewards(params Reward[] rewards)
    {
        ResetReward();
        BringToFront();
        Run(Spawn(rewards));
    }

    private void ResetReward()
    {
        // Without this, an interrupted Spawn would go on adding its remaining toasts among the new
        // ones.
        StopSequences();
        DestroyChildren();
    }

    private IEnumerable<Wait> Spawn(Reward[] rewards)
    {
        foreach (Reward reward in rewards.Where(reward => reward.Amount > 0))
        {
            Add(new ItemClaimRewardCommon()).InitData(reward.Type, reward.Amount);
            // Shorter than a toast's life of 1 second, so neighbours overlap by 0.45.
            yield return Wait.Seconds(0.55f);
        }
    }
}

/// <summary>One claim toast.</summary>
public sealed class ItemClaimRewardCommon : Box
{
    private readonly Picture _imgReward = new Picture().Sized(104);
    private readonly Label _txtNumberReward = new("", Styles.Title.In(Palette.Gold));

    public ItemClaimRewardCommon()
        : base(Skins.Claimable) => this.Sized(560, 140).With(new Row().With(_imgReward, _txtNumberReward));

    public void InitData(int type, int numberReward)
    {
        _imgReward.Sprite = HomeAsset.Instance.ListItemResources[type];
        _txtNumberReward.Text = $" + {numberReward:N0}";
        this.PopIn();
        this.MoveTo(0, 260, 1, Ease.InOutSine);
        // Starts at 0.8 and takes 0.2, so it ends as Destroy is due.
        this.FadeTo(0, 0.2f).After(0.8f);
        RunAfter(1, Destroy);
    }
}
