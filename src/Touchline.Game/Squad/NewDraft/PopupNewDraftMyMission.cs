/*
 * Shows the draft quest's conditions and its coin reward, which cannot be tapped here, in a popup
 * that InitDataItem fills.
 */
namespace Touchline.Game.Squad;

/// <summary>Recalls the quest from which the draft was started.</summary>
public sealed class PopupNewDraftMyMission(UiBaseController ui) : Popup("", 570)
{
    public void InitDataItem(MainMissionDetail quest)
    {
        Title.Text = MissionConfig.ListNamePack[quest.MainMission.TYPEMISSION];
        // One popup serves every showing, so the previous rows are cleared first.
        Body.DestroyChildren();
        Body.With(
            new Column { Gap = Metrics.Gap }.Top(0, sides: 24).With(ConditionRow.AllOf(quest, side: 95, afterName: "")),
            new ItemReward(ui, RewardType.Coin, quest.MainMission.COIN) { Interactable = false }.At(Anchors.Bottom));
    }
}
