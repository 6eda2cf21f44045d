/*
 * Opens the store's popups and notices for the tiles, which find it through Instance. The purchase
 * popup is created once and refilled for each pack, while an information popup is made anew for
 * each request.
 */
namespace Touchline.Game.Modes;

public sealed class UiStoreController : UiBaseController
{
    private readonly PopupRewardDraw _popupRewardDraw;

    public UiStoreController() => _popupRewardDraw = Add(new PopupRewardDraw(this));

    public static UiStoreController? Instance => Stage.Published<UiStoreController>();

    public void ShowPopupDraw(DrawPack pack) => ShowPopup(_popupRewardDraw).InitDataPackDraw(pack);

    /// <summary>Shows a pack's odds, or the cards that it draws from.</summary>
    public void ShowPanelInfoDrawPack(DrawPack pack)
    {
        // The order of the cases matters: a CoinLimit pack shows its pool whatever its type, and
        // only then is the legendary type looked at.
        PopupInfoRateDraw popup = pack switch
        {
            { Family: PackFamily.CoinLimit } => PopupInfoDrawLimit.OfPool(pack),
            { Type: RewardType.LegendaryPackage } => PopupInfoDrawLimit.OfLegends(),
            _ => new PopupInfoRateDraw(pack),
        };
        ShowPopup(Add(popup));
    }

    public void NoticeSoldOut()
    {
        SoundMaster.Instance.SoundClick(ESoundButton.Click);
        ShowNotice("Pack is Sold out!");
    }

    protected override void OnCreate() => Publish(this);
}
