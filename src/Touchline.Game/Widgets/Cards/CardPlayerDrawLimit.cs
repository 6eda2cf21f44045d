/*
 * Fills the card as its base does, then shows or hides the veil, so one widget can be used again.
 */
namespace Touchline.Game.Widgets;

/// <summary>A card of a limited pack's pool.</summary>
public sealed class CardPlayerDrawLimit : BaseCardPlayer
{
    private readonly Node _objChoosePlayer;

    public CardPlayerDrawLimit() => _objChoosePlayer = AddVeil("Received");

    public void InitDataCard(PlayersUse card, bool isReceive)
    {
        InitDataCard(card);
        _objChoosePlayer.Active = isReceive;
    }
}
