/*
 * Shows a grid of cards and marks those no longer in play. Each factory picks the title, hint,
 * cell size and lists, then fills the popup through InitDataPackLimit before returning it.
 */
namespace Touchline.Game.Modes;

/// <summary>The cards of a limited pack's pool, with those already drawn marked; or the legends.</summary>
public sealed class PopupInfoDrawLimit : PopupInfoRateDraw
{
    private const float HintHeight = 68;

    private readonly Grid _objContainer;

    private PopupInfoDrawLimit(string title, string hint, Vector2 cell)
        : base(title, 1010)
    {
        _objContainer = new Grid(cell) { Gap = 16, CentresLastRow = true };
        Body.With(new Label(hint, Styles.Hint).Top(0, 44), _objContainer.Top(HintHeight));
    }

    public static PopupInfoDrawLimit OfPool(DrawPack pack)
    {
        string name = RewardCatalogue.Entries[pack.Type].Name;
        var popup = new PopupInfoDrawLimit(name, "Each pack holds one of the cards that are left.", new Vector2(216, 306));
        // A card that is in the pool but no longer in the stock is the one marked as received.
        popup.InitDataPackLimit(pack.Pool, inPlay: pack.Stock);
        return popup;
    }

    public static PopupInfoDrawLimit OfLegends()
    {
        var popup = new PopupInfoDrawLimit("Legends", "Eight players rated 70-72 and one legend.", new Vector2(170, 244));
        // The same list is both shown and in play, so no legend is marked.
        popup.InitDataPackLimit(DrawConfig.ListIdLegend, inPlay: DrawConfig.ListIdLegend);
        return popup;
    }

    private void InitDataPackLimit(IReadOnlyList<int> shown, IReadOnlyList<int> inPlay)
    {
        // An id without a card yields null, which OfType drops.
        foreach (PlayersUse card in shown.Select(PlayerRepository.Instance.GetPlayersUseById).OfType<PlayersUse>())
            _objContainer.Add(new CardPlayerDrawLimit().Fit()).InitDataCard(card, isReceive: !inPlay.Contains(card.ID));
        // Read only after the cards are in, because the grid's height follows from its rows.
        BodyHeight = _objContainer.Height + HintHeight;
    }
}
