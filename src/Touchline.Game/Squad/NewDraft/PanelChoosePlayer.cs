namespace Touchline.Game.Squad;

/// <summary>
/// Offers up to six cards for one slot. Taking one is the only way on, or offers could be drawn again for free.
/// </summary>
public sealed class PanelChoosePlayer : SlidePanel
{
    private readonly NewDraftController _draft;
    private readonly Label _txtTitle = new("", Styles.Title);
    private readonly ItemPlayerGamePlan[] _listItem;
    private readonly IconButton _btnNoOffers;
    private CardPlayerGamePlanPitch? _cardSwitch;

    public PanelChoosePlayer(NewDraftController draft)
        : base(coversScreen: false)
    {
        _draft = draft;
        _listItem =
            [.. Enumerable.Range(0, PlayerRepository.OffersPerPick).Select(_ => new ItemPlayerGamePlan(ClickChoosePlayer))];
        Add(new Box(Skins.Dialog).Bottom(12, 1010, 12).With(
            _txtTitle.Top(24, Metrics.Target),
            _btnNoOffers = new IconButton(Icons.Close, HideFromLeftPanel).At(Anchors.TopRight, -24, -24),
            new Grid(new Vector2(400, 276)) { Gap = 16, Columns = 2 }.Top(128, sides: 20).With(_listItem)));
    }

    public void InitDataChoosePlayer(CardPlayerGamePlanPitch? card)
    {
        _cardSwitch = card;
        List<PlayersUse> offers = _draft.Deck is not { } deck ? []
            : card?.TypePlayer == EPlayer.Sub ? DraftOffers.RandomPlayerChooseSub(deck)
            : DraftOffers.RandomPlayerChooseMain(deck, card?.PlayerFormation.Role);
        (_txtTitle.Text, _btnNoOffers.Active) = (card is null ? "Choose Captain" : "Choose Player", offers.Count == 0);
        Array.ForEach(_listItem, tile => tile.Active = false);
        foreach (
            (ItemPlayerGamePlan tile, PlayerFormation offer) in _listItem.Zip(
                PlayerFormationAdapter.ConvertListPlayerUseToPlayerFormation(offers)))
            tile.SetDataItemPlayer(offer);
    }

    private void ClickChoosePlayer(PlayerFormation offer)
    {
        _cardSwitch ??= _draft.Pitch.GetCardCaptain(Positions.RoleOf(offer.PlayersUse)) as CardPlayerGamePlanPitch;
        _cardSwitch?.SwitchPlayerFormation(offer);
        HideFromLeftPanel();
    }
}
