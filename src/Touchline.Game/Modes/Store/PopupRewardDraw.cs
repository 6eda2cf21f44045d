/*
 * Presents one pack at a time and carries out its purchase. InitDataPackDraw refills the popup,
 * and its price button runs PurchasePackDraw, which checks the stock and then the payment.
 * OpenPack draws the cards, and ClaimReward hands them over, refreshes the store and closes the
 * popup.
 */
namespace Touchline.Game.Modes;

/// <summary>Shows what a pack holds, and sells it.</summary>
public sealed class PopupRewardDraw : Popup
{
    private readonly UiStoreController _ui;
    private readonly Row _objContainerItem = new() { Gap = Metrics.Gap };
    private readonly Label _description = new("", Styles.Hint);
    private readonly Row _btnPurchase = Buttons();

    public PopupRewardDraw(UiStoreController ui)
        : base("", 640)
    {
        _ui = ui;
        Body.With(_objContainerItem.Top(0, 400), _description.Top(420, 76), _btnPurchase);
    }

    public void InitDataPackDraw(DrawPack pack)
    {
        // The same popup serves every pack, and the calls below only add, so the previous pack's
        // items and button must go first.
        ResetPopup();
        (Title.Text, _description.Text) = RewardCatalogue.Entries[pack.Type];
        _objContainerItem.With(pack.ShownItems.Select(
            item => new ItemReward(_ui, item.Type, item.Amount).Zoomed(2.2f)));
        _btnPurchase.Add(PanelButtonStore.PriceButton(pack, () => PurchasePackDraw(pack)).Fill());
    }

    private void ResetPopup()
    {
        _objContainerItem.DestroyChildren();
        _btnPurchase.DestroyChildren();
    }

    private void PurchasePackDraw(DrawPack pack)
    {
        // Stock is checked before payment, so a sold-out pack neither plays an ad nor costs coins.
        if (pack.Remaining <= 0)
        {
            _ui.ShowNotice("Pack is Sold out!");
        }
        else if (pack.Family == PackFamily.Ads)
        {
            // An ad pack opens only from the ad's callback, and the coin balance is not looked at.
            AdsController.Instance.ShowRewardDrawPack(() => OpenPack(pack));
        }
        else if (FinancePreferConfig.LoadCoinBudget() < pack.Price)
        {
            _ui.ShowNotice("You not enough coin!");
        }
        else
        {
            OpenPack(pack);
            // The pack's own coins are already in the balance: 500 coins, a price of 300 and 50 in
            // the pack leave 250.
            FinancePreferConfig.SubtractCoinBudget(pack.Price);
        }
    }

    private void OpenPack(DrawPack pack)
    {
        if (pack.Event is not null)
            Analytics.LogEvent(pack.Event);

        ClaimReward(pack.Open(Stage.Current.Random), pack.Coin);
    }

    private void ClaimReward(List<int> listId, int coin)
    {
        _ui.HandOver(listId, coin);
        // This follows the draw, so the tiles show what remains after it.
        StoreScreen.Instance?.LoadPacksDraw();
        Close();
    }
}
