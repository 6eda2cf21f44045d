/*
 * Holds the popup for finished quest packs, which it shows and then fills by pack index, and
 * starts the coin and star point animation of a claim.
 */
namespace Touchline.Game.Modes;

public sealed class UiMissionController : UiBaseController
{
    private readonly PanelCompleteMissionPack _panelCompleteMission;

    public UiMissionController(Action claimed) => _panelCompleteMission = Add(new PanelCompleteMissionPack(this, claimed));

    public void ShowAnimReward(int coin, int point) =>
        ClaimRewardAnimCtrl.InitDataRewards(new(RewardType.Coin, coin), new(RewardType.StarPoint, point));

    public void ShowCompleteMissionPack(int index) => ShowPopup(_panelCompleteMission).InitData(index);
}
