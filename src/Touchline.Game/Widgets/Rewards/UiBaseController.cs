namespace Touchline.Game.Widgets;

/// <summary>The layer above a screen: its notice, its claim toasts and its popups.</summary>
public abstract class UiBaseController : Node
{
    private readonly NoticeToast _objNotice = new();

    protected UiBaseController() => this.Fill().With(PopupInfoReward, ClaimRewardAnimCtrl, _objNotice);

    protected PopupInfoReward PopupInfoReward { get; } = new();

    protected ClaimRewardController ClaimRewardAnimCtrl { get; } = new();

    public void ShowNotice(string stringNotice) => _objNotice.Show(stringNotice);

    public void ShowInfoReward(int type) => ShowPopup(PopupInfoReward).InitDataPopup(type);

    /// <summary>Explains a reward of one random card.</summary>
    public void ShowInfoReward(string des, string ovr) => ShowPopup(PopupInfoReward).InitDataPopupForPlayer(des, ovr);

    public void ShowAnimReward(int coin) => ClaimRewardAnimCtrl.InitDataRewards(new Reward(RewardType.Coin, coin));

    public T ShowPopup<T>(T popup)
        where T : Popup
    {
        popup.Open();
        return popup;
    }

    public void HidePopup(Popup popup) => popup.Close();
}
