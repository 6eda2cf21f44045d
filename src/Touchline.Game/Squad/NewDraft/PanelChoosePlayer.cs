/*
 * Draws offers for one slot and puts the chosen card into the line-up. InitDataChoosePlayer keeps
 * the target in _cardSwitch, gets the offers, then fills the small pitch above and the tiles
 * below. A click on a tile runs ClickChoosePlayer, which hands the offer to the target and slides
 * the panel away. The slot's neighbours serve both views: they decide which starters stay bright
 * and which bonds a tile colours.
 */
namespace Touchline.Game.Squad;

/// <summary>
/// Offers up to six cards for one slot, under a view of the team that they would join. Taking one is the only way on,
/// or offers could be drawn again for free.
/// </summary>
public sealed class PanelChoosePlayer : SlidePanel
{
    private const float SheetHeight = 780;

    private readonly NewDraftController _draft;
    private readonly ScreenHeader _header;
    private readonly Chip _place = new("", Palette.Accent, Styles.Strong);
    private readonly PitchGamePlan _team = new(() => new CardPlayerGamePlan());
    private readonly ItemPlayerGamePlan[] _listItem;
    private readonly IconButton _btnNoOffers;
    private CardPlayerGamePlanPitch? _cardSwitch;

    public PanelChoosePlayer(NewDraftController draft, Node btnMyMission)
    {
        _draft = draft;
        _listItem =
            [.. Enumerable.Range(0, PlayerRepository.OffersPerPick).Select(_ => new ItemPlayerGamePlan(ClickChoosePlayer))];
        _btnNoOffers = new IconButton(Icons.Close, HideFromLeftPanel);
        _header = new ScreenHeader("", null, _place, btnMyMission, _btnNoOffers);
        this.With(
            _header,
            _team.Fit(20, Metrics.BelowHeader - 12, 20, SheetHeight + 24),
            new Box(Skins.Dialog).Bottom(12, SheetHeight, 12).With(
                new Grid(new Vector2(400, 238)) { Gap = 14, Columns = 2 }.Top(20, sides: 20).With(_listItem)));
    }

    /// <param name="card">Null for the captain, whose position decides his slot.</param>
    public void InitDataChoosePlayer(CardPlayerGamePlanPitch? card)
    {
        _cardSwitch = card;
        // A draft must be stored before this panel is filled; without one it throws here.
        DeckData deck = _draft.Deck ?? throw new InvalidOperationException("There is no draft to pick for.");
        bool isSubstitute = card?.TypePlayer == EPlayer.Sub;
        // Only a pitch card yields a slot, with a role and neighbours. A bench card and the
        // captain's null card both give null, and isSubstitute then tells these two apart when the
        // offers are drawn.
        PlayerFormation? slot = isSubstitute ? null : card?.PlayerFormation;
        List<PlayersUse> offers =
            isSubstitute ? DraftOffers.RandomPlayerChooseSub(deck) : DraftOffers.RandomPlayerChooseMain(deck, slot?.Role);

        _header.Title.Text = card is null ? "Choose Captain" : "Choose Player";
        // The captain has no slot either, so his text below becomes "Bench"; the chip is hidden to
        // keep that from showing.
        _place.Active = card is not null;
        _place.Text = slot is null ? "Bench" : $"for {slot.Role}";
        // With no offers there is no tile to click, so the close button is shown as the way out.
        _btnNoOffers.Active = offers.Count == 0;
        List<int> neighbours = slot is null ? [] : ChemistryDeck.GetListLinked(deck.FormationIndex, slot.IndexList);
        ShowTeam(deck, slot, neighbours);
        ShowOffers(offers, neighbours.ConvertAll(neighbour => deck.ListMain[neighbour].PlayersUse));
    }

    private void ShowTeam(DeckData deck, PlayerFormation? slot, List<int> neighbours)
    {
        _team.InitDataPitch(deck);
        _team.ChemistryController.CalculatorChemistry();
        foreach ((int index, CardPlayerGamePlan starter) in _team.ListCardGamePlanMain.Index())
        {
            // With a null slot this is false for each index, so no starter is marked for the
            // captain or the bench.
            bool isBeingFilled = index == slot?.IndexList;
            starter.ActiveFxSwap(isBeingFilled);
            // For slot 4 with neighbours 1 and 7, starters 1, 4 and 7 stay at full alpha and the
            // rest drop to 0.35. Without a slot none is dimmed.
            starter.Alpha = slot is null || isBeingFilled || neighbours.Contains(index) ? 1 : 0.35f;
        }
    }

    private void ShowOffers(List<PlayersUse> offers, List<PlayersUse> neighbours)
    {
        // Zip stops at the shorter list, so four offers fill only the first four tiles. The others
        // must be hidden beforehand, or they would still show cards from an earlier draw.
        Array.ForEach(_listItem, tile => tile.Active = false);
        List<PlayerFormation> unplaced = PlayerFormationAdapter.ConvertListPlayerUseToPlayerFormation(offers);
        foreach ((ItemPlayerGamePlan tile, PlayerFormation offer) in _listItem.Zip(unplaced))
            tile.SetDataItemPlayer(offer, Chemistry.With(offer.PlayersUse, neighbours));
    }

    private void ClickChoosePlayer(PlayerFormation offer)
    {
        // The captain's panel opens without a target, so his slot is found here from the role of
        // the card picked. For other picks _cardSwitch is already set and is kept.
        _cardSwitch ??= _draft.Pitch.GetCardCaptain(Positions.RoleOf(offer.PlayersUse)) as CardPlayerGamePlanPitch;
        _cardSwitch?.SwitchPlayerFormation(offer);
        HideFromLeftPanel();
    }
}
