/*
 * Lets the player pick one of three cards for a duel. PopupController owns a single picker and
 * opens it on OpenSelectPlayerSignal; the picker keeps the current choice in _selected and answers
 * with ConfirmSelectPlayerSignal once it is confirmed.
 */
namespace Touchline.Game.Match;

/// <summary>Opens the picker whenever a duel asks for it.</summary>
public sealed class PopupController : Node
{
    public PopupController(SignalBus signalBus)
    {
        PopupSelectPlayer popupSelectPlayer = this.Fill().Add(new PopupSelectPlayer(signalBus));
        signalBus.Subscribe<OpenSelectPlayerSignal>(this, offer => popupSelectPlayer.OnOpenPopup(offer.ListIndex));
    }
}

/// <summary>Offers three of the player's starters for a duel.</summary>
public sealed class PopupSelectPlayer : Popup
{
    private readonly SignalBus _signalBus;
    private readonly CardSelectPlayer[] _listCards;
    private readonly ActionButton _confirm;
    private CardSelectPlayer? _selected;

    public PopupSelectPlayer(SignalBus signalBus)
        : base("Who goes for the ball?", 610, 1030, canClose: false)
    {
        _signalBus = signalBus;
        // The lambdas are made before the field is assigned, hence the null-forgiving mark; they
        // read it on a press, when the array exists.
        _listCards =
        [
            .. Enumerable.Range(0, 3)
                .Select(index => new CardSelectPlayer(1.6f, Side.Home, () => OnSelectCard(_listCards![index]))),
        ];
        _confirm = new ActionButton("CONFIRM", ButtonLook.Pale, OnConfirmPlayer);
        Body.With(
            new Row { Gap = 36 }.Top(16, 420).With(_listCards),
            Buttons(_confirm));
    }

    public void OnOpenPopup(List<PlayersUse> listPlayersUse)
    {
        Open();
        // Zip stops at the shorter list, so with fewer than three cards the remaining slots keep
        // what they held.
        foreach ((CardSelectPlayer slot, PlayersUse card) in _listCards.Zip(listPlayersUse))
            slot.InitDataCard(card);

        // Drops the choice left from the previous opening and turns the button pale.
        OnSelectCard(null);
    }

    private void OnSelectCard(CardSelectPlayer? card)
    {
        // The old card is released before the new one is marked, so pressing the same card twice
        // leaves it selected.
        _selected?.UnselectCard();
        _selected = card;
        _confirm.Look = card is null ? ButtonLook.Pale : ButtonLook.Second;
        _selected?.SelectCard();
    }

    private void OnConfirmPlayer()
    {
        // The pale button still takes presses, so a press without a choice has to be ignored here.
        if (_selected is null)
            return;

        _signalBus.Fire(new ConfirmSelectPlayerSignal(_selected.Card));
        Close();
    }
}
