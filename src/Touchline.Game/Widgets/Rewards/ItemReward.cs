namespace Touchline.Game.Widgets;

/// <summary>A cell of coins, points, a pack or a club's first-win card.</summary>
public sealed class ItemReward : RewardCell
{
    private string _nameMore = "";

    public ItemReward(UiBaseController ui, int type, int number)
        : base(ui) => InitDataItem(type, number);

    /// <summary>The rating, or range of ratings, of a first-win card.</summary>
    public void InitDataMore(string nameMore) => _nameMore = nameMore;

    protected override void ClickInfoReward()
    {
        if (Type == RewardType.Player)
            Ui.ShowInfoReward(_nameMore);
        else
            base.ClickInfoReward();
    }
}
