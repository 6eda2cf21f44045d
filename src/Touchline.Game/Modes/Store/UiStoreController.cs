namespace Touchline.Game.Modes;

public sealed class UiStoreController : UiBaseController
{
    private readonly PopupRewardDraw _popupRewardDraw;

    public UiStoreController() => _popupRewardDraw = Add(new PopupRewardDraw(this));

    public static UiStoreController? Instance => Stage.Published<UiStoreController>();

    public void ShowPopupDraw(DrawPack pack) => ShowPopup(_popupRewardDraw).InitDataPackDraw(pack);

    /// <summary>Shows a pack's odds, or the cards that it draws from.</summary>
    public void ShowPanelInfoDrawPack(DrawPack pack) => ShowPopup(Add(
        pack.Family == PackFamily.CoinLimit ? new PopupInfoDrawLimit(pack.Index)
        : pack.Cards.OfType<LegendDraw>().Any() ? new PopupInfoDrawLimit(PopupInfoDrawLimit.Legends)
        : new PopupInfoRateDraw(pack)));

    public void NoticeSoldOut()
    {
        SoundMaster.Instance.SoundClick(ESoundButton.Click);
        ShowNotice("Pack is Sold out!");
    }

    protected override void OnCreate() => Publish(this);
}
