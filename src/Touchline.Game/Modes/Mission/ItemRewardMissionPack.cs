/*
 * Makes the three reward cells of a quest pack (its own player, one random card and its coins) by
 * looking the pack index up in the MissionConfig lists.
 */
namespace Touchline.Game.Modes;

/// <summary>A cell of a quest pack's completion reward.</summary>
public sealed class ItemRewardMissionPack(UiBaseController ui) : ItemRewardStorePack(ui)
{
    public static ItemRewardMissionPack[] CellsOf(UiBaseController ui, int pack, float zoom)
    {
        var footballer = new ItemRewardMissionPack(ui) { Zoom = zoom };
        var randomCard = new ItemRewardMissionPack(ui) { Zoom = zoom };
        var coins = new ItemRewardMissionPack(ui) { Zoom = zoom };
        footballer.InitDataCardItem(MissionConfig.ListIdPlayerPack[pack]);
        randomCard.InitDataItem(RewardType.Player, 1);
        coins.InitDataItem(RewardType.Coin, MissionConfig.ListRewardCoinPack[pack]);
        return [footballer, randomCard, coins];
    }

    /// <summary>
    /// A cell of type Player describes the 80+ pack; other types keep the base behaviour.
    /// </summary>
    protected override void ClickInfoReward()
    {
        if (Type == RewardType.Player)
            Ui.ShowInfoReward("80+ Pack", "80+");
        else
            base.ClickInfoReward();
    }
}
