/*
 * Draws one pack's tile and leads to its popups; nothing is sold here. The picture and the price
 * button both open the purchase popup through UiStoreController. The counter and cover are set by
 * ShowRemaining, which StoreScreen calls after building its tiles and whenever stock may have
 * changed.
 */
namespace Touchline.Game.Modes;

/// <summary>One pack of the store, with its counter and its sold-out cover.</summary>
public sealed class PanelButtonStore : Box
{
    private readonly DrawPack _pack;
    private readonly Chip _txtLimit = new("", Palette.Accent);
    private readonly Button _objSoldOut;

    public PanelButtonStore(DrawPack pack)
        : base(Skins.Panel)
    {
        _pack = pack;
        // The controller must already be published when a tile is built.
        UiStoreController ui = UiStoreController.Instance!;
        string name = RewardCatalogue.Entries[pack.Type].Name;
        // It is added after the picture and price button so that it covers them and answers their
        // clicks with the notice.
        _objSoldOut = new Button(ui.NoticeSoldOut).Fill().With(
            new Shape(Palette.Night.Faded(0.72f), Metrics.Radius).Fill(), new Stamp("SOLD OUT", 330).At(0, 50));
        this.Named(name).Fill().With(
            new ButtonScale(() => ui.ShowPopupDraw(pack)).Fill(bottom: 140).With(
                new Picture(HomeAsset.Instance.ListItemResources[pack.Type]).Fill(0, 36, 0, 62),
                new Label(name, Styles.Strong).Bottom(10, 44, 12)),
            PriceButton(pack, () => ui.ShowPopupDraw(pack)).Bottom(28, 104, 28),
            _objSoldOut,
            _txtLimit.At(Anchors.TopLeft, 20, -24),
            new IconButton(Icons.Info, () => ui.ShowPanelInfoDrawPack(pack)).At(Anchors.TopRight, -10, -10));
    }

    /// <summary>
    /// PopupRewardDraw uses this too, with the purchase as its click, so tile and popup show the
    /// same price.
    /// </summary>
    public static ActionButton PriceButton(DrawPack pack, Action onClick) => pack.Family == PackFamily.Ads
        ? new ActionButton("FREE", ButtonLook.Green, onClick, Icons.Video)
        : new ActionButton($"{pack.Price:N0}", ButtonLook.Main, onClick, Trophies.Coin);

    public void ShowRemaining()
    {
        int left = _pack.Remaining;
        _objSoldOut.Active = left <= 0;
        // With three left, a CoinLimit pack reads "3 Times" and any other "3/Day".
        _txtLimit.Text = _pack.Family == PackFamily.CoinLimit ? $"{left} Times" : $"{left}/Day";
    }
}
