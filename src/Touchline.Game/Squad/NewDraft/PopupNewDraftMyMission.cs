namespace Touchline.Game.Squad;

/// <summary>Recalls the quest from which the draft was started.</summary>
public sealed class PopupNewDraftMyMission : Popup
{
    private readonly Column _conditions = new() { Gap = Metrics.Gap };
    private readonly ItemReward _itemReward = new() { Interactable = false };

    public PopupNewDraftMyMission()
        : base("", 570) => Body.With(_conditions.Top(0, sides: 24), _itemReward.At(Anchors.Bottom));

    public void InitDataItem(MainMissionDetail quest)
    {
        Title.Text = MissionConfig.ListNamePack[quest.MainMission.TYPEMISSION];
        _itemReward.InitDataItem(RewardType.Coin, quest.MainMission.COIN, EHomeScreen.NewDraftScreen);
        _conditions.DestroyChildren();
        _conditions.With(ConditionRow.AllOf(quest, 95, ""));
    }
}
