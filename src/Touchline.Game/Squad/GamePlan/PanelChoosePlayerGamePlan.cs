/*
 * Lets a spare card take the place of a pitch card. InitDataChoosePlayer remembers the pitch card
 * and reloads the list; a press on a free card goes through ClickChoosePlayer, which gives its
 * PlayerFormation to the remembered card and closes the panel.
 */
namespace Touchline.Game.Squad;

/// <summary>Offers every owned card that is not in the squad for an empty slot.</summary>
public sealed class PanelChoosePlayerGamePlan : SlidePanel
{
    private readonly UiGamePlanController _ui;
    private readonly CardList _cards;
    private List<int> _listIdPlayerUse = [];
    private CardPlayerGamePlanPitch? _cardSwitch;

    public PanelChoosePlayerGamePlan(UiGamePlanController ui)
    {
        _ui = ui;
        _cards = new CardList(
            ui, GetListPlayer, () => new CardPlayerGamePlanChoose(this), "No spare cards here. Packs in the store bring more.");
        this.With(new ScreenHeader("CHOOSE PLAYER", HideFromLeftPanel, _cards.Tools), _cards.Fill(top: Metrics.BelowHeader));
    }

    public void InitDataChoosePlayer(CardPlayerGamePlanPitch card)
    {
        _cardSwitch = card;
        // Refreshed before the list is reloaded, because the cards work out their "In use" veil
        // from these ids.
        _listIdPlayerUse = DeckPrefers.GetOwnSquad().UsedIds;
        _cards.LoadAgainDataPanel();
    }

    /// <summary>
    /// Cards in the squad are left out altogether, before the player's filter applies. The squad is
    /// read anew on each call.
    /// </summary>
    private static IEnumerable<PlayersUse> GetListPlayer(CardFilter filter)
    {
        HashSet<int> inSquad = CardList.LoadPlayerInLine();
        return CardList.Owned().Where(card => !inSquad.Contains(card.ID) && filter.Passes(card));
    }

    private void ClickChoosePlayer(PlayerFormation playerFormation)
    {
        _cardSwitch?.SwitchPlayerFormation(playerFormation);
        HideFromLeftPanel();
    }

    /// <summary>A listed card. It is marked when any version of its footballer is in the squad.</summary>
    private sealed class CardPlayerGamePlanChoose : BaseCardPlayer
    {
        private readonly PanelChoosePlayerGamePlan _panel;
        private readonly Node _objChoosePlayer;

        public CardPlayerGamePlanChoose(PanelChoosePlayerGamePlan panel)
        {
            _panel = panel;
            _objChoosePlayer = AddVeil("In use");
            Add(new CardButton(ClickCardGamePlanSwitch));
        }

        /// <summary>
        /// With card 7 in use, a card with ID 12 and IDORIGIN 7 is still listed, but it is veiled
        /// and cannot be chosen.
        /// </summary>
        private bool IsUsed => _panel._listIdPlayerUse.Contains(Card.ID) || _panel._listIdPlayerUse.Contains(Card.IDORIGIN);

        public override void InitDataCard(PlayersUse card)
        {
            base.InitDataCard(card);
            _objChoosePlayer.Active = IsUsed;
        }

        private void ClickCardGamePlanSwitch()
        {
            if (IsUsed)
                _panel._ui.ShowNotice("This player has been used!");
            else
                _panel.ClickChoosePlayer(PlayerFormation);
        }
    }
}
