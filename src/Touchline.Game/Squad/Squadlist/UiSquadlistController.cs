/*
 * Hosts what opens over the collection: one reused popup with a card's details, and a selling
 * panel made anew on each request and destroyed on closing.
 */
namespace Touchline.Game.Squad;

public sealed class UiSquadlistController : UiBaseController
{
    private readonly PanelInfoPlayer _panelInfoCard;

    public UiSquadlistController() => _panelInfoCard = Add(new PanelInfoPlayer());

    /// <summary>
    /// Looked up on the stage at each access, so use it only after OnCreate has published the
    /// controller.
    /// </summary>
    public static UiSquadlistController Instance => Stage.Required<UiSquadlistController>();

    public void ShowInforPlayer(PlayersUse card) => ShowPopup(_panelInfoCard).InitDataCard(card);

    public void ShowPanelSellPlayer(Action closed) => Add(new PanelSellPlayer(closed)).InitDataPanel();

    protected override void OnCreate() => Publish(this);

    private sealed class PanelInfoPlayer : Popup
    {
        private readonly CardPlayerInfor _cardPlayerInfor;

        public PanelInfoPlayer()
            : base("", 900) => _cardPlayerInfor = Body.Add(new CardPlayerInfor().Fit());

        public void InitDataCard(PlayersUse card)
        {
            Title.Text = card.NAME;
            _cardPlayerInfor.InitDataCard(card);
        }
    }
}
