/*
 * Lets the user pick owned cards and hands them to a confirmation popup for sale. Taps reach
 * ChangeRelease, which updates _footballerRelease; SetPriceRelease then derives the price, the
 * counter and the button's look from that list. After a sale, the popup calls back
 * LoadAgainDataPanel, which empties the selection and reads the cards again. Closing runs the
 * opener's callback and destroys the panel.
 */
namespace Touchline.Game.Squad;

/// <summary>Selects cards to sell, and sums their prices.</summary>
public sealed class PanelSellPlayer : BaseHomeScreen
{
    private const int SelectionMax = 20;

    /// <summary>
    /// The selection itself. It holds cards rather than widgets, because widgets are destroyed
    /// whenever the list reloads.
    /// </summary>
    private readonly List<PlayersUse> _footballerRelease = [];
    private readonly UiSquadlistSellController _ui;
    private readonly CardList _cards;
    private readonly Action _closed;
    private readonly Label _txtSelections = new("", Styles.Caption, Align.Left);
    private readonly Label _txtNumberPrice = new("", Styles.Heading.In(Palette.Gold), Align.Left);
    private readonly ActionButton _btnSell;
    /// <summary>
    /// Always derived from the selection by SetPriceRelease, so call that after each change to the
    /// list.
    /// </summary>
    private int _price;

    public PanelSellPlayer(Action closed)
    {
        // Read once and shared by all the cards of this panel.
        HashSet<int> inLine = CardList.LoadPlayerInLine();
        _closed = closed;
        // Must exist before the CardList, which adds its filter popup to it.
        _ui = new UiSquadlistSellController(LoadAgainDataPanel);
        _cards = new CardList(_ui, ApplyFilter, () => new CardPlayerSellPanel(this, inLine), "No cards match.");
        _btnSell = new ActionButton("SELL", ButtonLook.Inactive, ClickButtonSell);
        this.With(
            new Backdrop(),
            new ScreenHeader("SELL PLAYERS", CloseScreen, _cards.Tools),
            _cards.Fill(top: Metrics.BelowHeader, bottom: Metrics.AboveButtons),
            new Row { Gap = Metrics.Gap }.Bottom(Metrics.Margin, Metrics.ButtonHeight, Metrics.Margin).With(
                new Box(Skins.Panel).Fill().With(
                    new Picture(Trophies.Coin).At(Anchors.Left, 28),
                    _txtSelections.Fill(116, 14, 16, 72),
                    _txtNumberPrice.Fill(116, 50, 16, 14)),
                _btnSell),
            _ui);
    }

    public void InitDataPanel() => LoadAgainDataPanel();

    public override void CloseScreen()
    {
        _closed();
        Destroy();
    }

    private static int CalculatorPrice(PlayersUse card) => SellPlayerConfig.SellPrice(card, SellPlayerConfig.AgeOf(card));

    // A selected card never disappears.
    private IEnumerable<PlayersUse> ApplyFilter(CardFilter filter) =>
        CardList.Owned().Where(card => filter.Passes(card) || IsSelected(card));

    private bool IsSelected(PlayersUse card) => _footballerRelease.Contains(card);

    private void LoadAgainDataPanel()
    {
        // Cleared before the reload, because ApplyFilter keeps selected cards and new widgets show
        // their selection as they load. Changing the filter or sort goes through CardList alone
        // and so keeps the selection.
        _footballerRelease.Clear();
        _cards.LoadAgainDataPanel();
        SetPriceRelease();
    }

    private void ChangeRelease(CardPlayerSellPanel widget)
    {
        // The order of the cases matters. Lineup cards are turned away first, and deselecting
        // comes before the limit check, so that with 20 of 20 chosen a card can still be taken
        // out.
        if (widget.IsInLine)
            _ui.ShowNotice("You can't sell player in lineup!");
        else if (IsSelected(widget.Card))
            _footballerRelease.Remove(widget.Card);
        else if (_footballerRelease.Count >= SelectionMax)
            _ui.ShowNotice("Player limit reached!");
        else
            _footballerRelease.Add(widget.Card);

        // Runs after a refusal too, where it merely shows the unchanged state again.
        widget.ShowSelection();
        SetPriceRelease();
    }

    private void SetPriceRelease()
    {
        _price = _footballerRelease.Sum(CalculatorPrice);
        _txtNumberPrice.Text = $"+{_price:N0}";
        _txtSelections.Text = $"{_footballerRelease.Count}/{SelectionMax}";
        // The look alone changes here; ClickButtonSell makes its own check for an empty selection.
        _btnSell.Look = _footballerRelease.Count > 0 ? ButtonLook.Main : ButtonLook.Inactive;
    }

    private void ClickButtonSell()
    {
        if (_price <= 0)
            _ui.ShowNotice("Please select player first!");
        else
            _ui.ShowPopupConfirmSell([.. _footballerRelease], _price);
    }

    private sealed class CardPlayerSellPanel : CardPlayerSquadlist
    {
        private readonly PanelSellPlayer _panel;
        private readonly Node _objChoosePlayer;

        public CardPlayerSellPanel(PanelSellPlayer panel, HashSet<int> inLine)
            : base(inLine, card => panel.ChangeRelease((CardPlayerSellPanel)card))
        {
            _panel = panel;
            _objChoosePlayer = AddVeil("Selected").With(new Picture(Trophies.Right).At(0, 62));
        }

        public override void InitDataCard(PlayersUse card)
        {
            base.InitDataCard(card);
            ShowSelection();
        }

        public void ShowSelection() => _objChoosePlayer.Active = _panel.IsSelected(Card);
    }
}
