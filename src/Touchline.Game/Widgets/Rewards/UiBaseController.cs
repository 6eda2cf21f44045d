namespace Touchline.Game.Widgets;

/// <summary>The layer above a screen: its notice, its claim toasts and its popups.</summary>
public abstract class UiBaseController : Node
{
    private readonly NoticeToast _objNotice = new();
    private readonly PopupInfoReward _popupInfoReward = new();

    protected UiBaseController() => this.Fill().With(_popupInfoReward, ClaimRewardAnimCtrl, _objNotice);

    protected ClaimRewardController ClaimRewardAnimCtrl { get; } = new();

    public void ShowNotice(string stringNotice) => _objNotice.Show(stringNotice);

    public void ShowInfoReward(int type) => ShowPopup(_popupInfoReward).InitDataPopup(type);

    /// <summary>Explains a club's first-win card, given its rating or range of ratings.</summary>
    public void ShowInfoReward(string nameMore) => ShowPopup(_popupInfoReward).InitDataPopupForCampaign(nameMore);

    /// <summary>Explains a reward of one random card.</summary>
    public void ShowInfoReward(string des, string ovr) => ShowPopup(_popupInfoReward).InitDataPopupForPlayer(des, ovr);

    public void ShowAnimReward(int coin) => ClaimRewardAnimCtrl.InitDataRewards(new Reward(RewardType.Coin, coin));

    public T ShowPopup<T>(T popup)
        where T : Popup
    {
        popup.Open();
        return popup;
    }

    public void HidePopup(Popup popup) => popup.Close();
}
