namespace Touchline.Game.Modes;

/// <summary>A cell of a quest pack's completion reward.</summary>
public sealed class ItemRewardMissionPack : ItemRewardStorePack
{
    /// <summary>The pack's footballer, a random card and coins.</summary>
    public static ItemRewardMissionPack[] CellsOf(int pack, float zoom)
    {
        ItemRewardMissionPack[] cells = [new() { Zoom = zoom }, new() { Zoom = zoom }, new() { Zoom = zoom }];
        cells[0].InitReward(CardContent, 0, MissionConfig.ListIdPlayerPack[pack]);
        cells[1].InitDataItem(RewardType.Player, 1);
        cells[2].InitDataItem(RewardType.Coin, MissionConfig.ListRewardCoinPack[pack]);
        return cells;
    }

    protected override void ClickInfoReward()
    {
        if (Type == RewardType.Player)
            UiMissionController.Instance?.ShowInfoReward("80+ Pack", "80+");
        else if (Type != -1)
            UiMissionController.Instance?.ShowInfoReward(Type);
    }
}
