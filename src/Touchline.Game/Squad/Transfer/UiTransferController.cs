/*
 * Holds the popups and the loading veil of the transfer screen, which reaches them through
 * Instance. A purchase passes through two panels: PanelConfirmSale keeps the price and the action
 * to run, checks the budget when pressed, closes and runs the action, and that action in turn
 * opens PanelSaleComplete. Both panels are made once and refilled at each showing, so a showing
 * must set all that depends on the card.
 */
namespace Touchline.Game.Squad;

public sealed class UiTransferController : UiBaseController
{
    private readonly PanelConfirmSale _panelConfirmSale;
    private readonly PanelSaleComplete _panelSaleComplete = new();

    public UiTransferController()
    {
        _panelConfirmSale = new PanelConfirmSale(this);
        this.With(_panelConfirmSale, _panelSaleComplete, ObjLoading);
    }

    /// <summary>
    /// Looked up on the stage at each call, so it needs a controller that is already there;
    /// OnCreate publishes this one.
    /// </summary>
    public static UiTransferController Instance => Stage.Required<UiTransferController>();

    public Node ObjLoading { get; } = new Loading();

    public void ShowPopConfirmSale(ItemTransfer tile, Action purchase) =>
        ShowPopup(_panelConfirmSale).SetDataPanel(tile, purchase);

    public void ShowPopCompleteSale(PlayersUse card) => ShowPopup(_panelSaleComplete).Show(card);

    protected override void OnCreate() => Publish(this);

    private sealed class Loading : Veil
    {
        private readonly Picture _ball = new Picture(Trophies.Ball).Sized(150);

        public Loading()
            : base(Palette.Dim) => this.Hidden().With(_ball, new Label("Scouting the market…", Styles.Subheading).At(0, -140));

        /// <summary>
        /// The target is counted from the present rotation, so the ball turns again at each
        /// showing. At 1.1 seconds the turn slightly outlasts the one-second wait in
        /// TransferScreen, so the ball is still moving when the veil goes.
        /// </summary>
        protected override void OnActivate() => _ball.RotateTo(_ball.Rotation - 540, 1.1f, Ease.Linear);
    }

    private sealed class PanelConfirmSale : Popup
    {
        private readonly UiBaseController _ui;
        private readonly CardPlayerInfor _cardPlayer = new();
        private readonly ActionButton _btnPurchase;
        /// <summary>
        /// Empty until SetDataPanel fills it, which has to happen before the purchase button is
        /// pressed.
        /// </summary>
        private (int Price, Action Purchase) _sale;

        public PanelConfirmSale(UiBaseController ui)
            : base("Sign this player?", 840)
        {
            _ui = ui;
            _btnPurchase = new ActionButton("", ButtonLook.Main, ClickPurchase, Trophies.Coin);
            Body.With(_cardPlayer.Fit(bottom: 156), Buttons(new ActionButton("CANCEL", ButtonLook.Second, Close), _btnPurchase));
        }

        public void SetDataPanel(ItemTransfer tile, Action purchase)
        {
            _sale = (tile.Price, purchase);
            _btnPurchase.Text = $"{tile.Price:N0}";
            _cardPlayer.InitDataCard(tile.Player);
        }

        private void ClickPurchase()
        {
            // The budget is read at the press, not when the panel opens. With too few coins the
            // panel stays open and nothing is bought.
            if (FinancePreferConfig.LoadCoinBudget() < _sale.Price)
            {
                _ui.ShowNotice("Not enough coins!");
                return;
            }

            // Closes first because the purchase opens the next popup. The action stays in _sale
            // until the next SetDataPanel.
            Close();
            _sale.Purchase();
        }
    }

    private sealed class PanelSaleComplete : Popup
    {
        private readonly BaseCardPlayer _cardPlayer = new();
        private readonly Confetti _confetti = new(Palette.Gold, Palette.Accent, Palette.Text);

        public PanelSaleComplete()
            : base("Welcome to the club!", 760) => Body.With(
            new Picture(Trophies.Rays) { Tint = Palette.Accent.Faded(0.5f) }.Sized(760).At(0, 70),
            _cardPlayer.Zoomed(2.2f).At(0, 70),
            Buttons(new ActionButton("CONTINUE", ButtonLook.Main, Close)),
            _confetti);

        public void Show(PlayersUse card)
        {
            _cardPlayer.InitDataCard(card);
            _confetti.Burst();
            SoundMaster.Instance.SoundMatch(ESoundMatch.WinSound);
        }

        /// <summary>
        /// Grows from nothing over 0.7 seconds, where PopIn by default starts at 0.6 and takes 0.3.
        /// </summary>
        protected override Tween Enter() => Panel.PopIn(0, 0.7f);
    }
}
