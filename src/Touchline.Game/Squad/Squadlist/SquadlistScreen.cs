/*
 * Shows the owned cards in a CardList, where a tap opens a card's details and SELL opens the
 * selling panel. UiSquadlistController must already be on the stage, because the constructor
 * fetches it.
 */
namespace Touchline.Game.Squad;

/// <summary>The collection.</summary>
public sealed class SquadlistScreen : BaseHomeScreen
{
    private readonly CardList _cards;

    public SquadlistScreen()
    {
        UiSquadlistController ui = UiSquadlistController.Instance;
        HashSet<int> inLine = CardList.LoadPlayerInLine();
        _cards = new CardList(
            ui,
            filter => CardList.Owned().Where(filter.Passes),
            () => new CardPlayerSquadlist(inLine, card => ui.ShowInforPlayer(card.Card)),
            "No cards match.");
        var btnSell = new ActionButton(
            "SELL", ButtonLook.Main, () => ui.ShowPanelSellPlayer(_cards.LoadAgainDataPanel), style: Styles.Subheading);
        this.With(
            new ScreenHeader("SQUAD", null, [.. _cards.Tools, btnSell.Sized(200, Metrics.Target)]),
            _cards.Fill(top: Metrics.BelowHeader - 8));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _cards.LoadAgainDataPanel();
    }
}
