/*
 * Confirms and carries out a sale. ShowPopupConfirmSell gives the popup the cards and their total
 * price; CONFIRM removes the cards, tells the seller through the sold callback and pays the coins,
 * while CANCEL only closes.
 */
namespace Touchline.Game.Squad;

public sealed class UiSquadlistSellController : UiBaseController
{
    private readonly PanelConfirmSell _panelConfirmSell;

    public UiSquadlistSellController(Action sold) => _panelConfirmSell = Add(new PanelConfirmSell(this, sold));

    public void ShowPopupConfirmSell(List<PlayersUse> cards, int price) =>
        ShowPopup(_panelConfirmSell).InitDataPanel(cards, price);

    /// <summary>Shows what is about to be sold. Its cards take no taps, so the price stays true.</summary>
    private sealed class PanelConfirmSell : Popup
    {
        private readonly UiBaseController _ui;
        private readonly Action _sold;
        private readonly Grid _objContainer = new(new Vector2(160, 226)) { Gap = 12, CentresLastRow = true };
        private readonly Label _txtPrice = new("", Styles.Title.In(Palette.Gold));
        private List<PlayersUse> _listPlayerSell = [];
        /// <summary>
        /// The popup's own copy, so it survives when the sold callback resets the seller's price to
        /// 0.
        /// </summary>
        private int _price;

        public PanelConfirmSell(UiBaseController ui, Action sold)
            : base("Sell these players?", 0, 980)
        {
            _ui = ui;
            _sold = sold;
            Body.With(
                _objContainer.Top(0),
                new Row { Gap = 16 }.Bottom(148, 80).With(new Picture(Trophies.Coin), _txtPrice),
                Buttons(
                    new ActionButton("CANCEL", ButtonLook.Second, Close),
                    new ActionButton("CONFIRM", ButtonLook.Main, ClickConfirmSell)));
        }

        public void InitDataPanel(List<PlayersUse> cards, int price)
        {
            _listPlayerSell = cards;
            _price = price;
            _txtPrice.Text = $"+{price:N0}";
            // The popup is reused, so cards from an earlier request must go first.
            _objContainer.DestroyChildren();
            cards.ForEach(card => _objContainer.Add(new BaseCardPlayer().Fit()).InitDataCard(card));
            // Set after the cards are added, as the height follows the grid. The 252 covers the
            // price row, 80 high and 148 above the bottom, plus 24 of space: a grid 226 high gives
            // 478.
            BodyHeight = _objContainer.Height + 252;
        }

        private void ClickConfirmSell()
        {
            // Removal comes before _sold, whose reload reads the owned cards from the repository
            // and would otherwise list the sold ones again.
            _listPlayerSell.ForEach(card => FootballerRepository.Instance.RemoveFootballer(card.ID));
            _sold();
            FinancePreferConfig.AddCoinBudget(_price);
            _ui.ShowAnimReward(_price);
            Close();
            SoundMaster.Instance.SoundClick(ESoundButton.Sell);
        }
    }
}
