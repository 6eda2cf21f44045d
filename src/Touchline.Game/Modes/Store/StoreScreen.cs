/*
 * Lays the packs out on pages with a row of tabs above, and keeps their tiles current. A tab turns
 * to its page, and a page change selects its tab. LoadPacksDraw fills in the tiles at the start,
 * after a purchase in PopupRewardDraw, and after the resets of a new day.
 */
namespace Touchline.Game.Modes;

/// <summary>The fourteen packs, on three pages.</summary>
public sealed class StoreScreen : BaseHomeScreen
{
    /// <summary>
    /// The order here sets both the tabs and the pages, which are matched by index.
    /// </summary>
    private static readonly (string Name, IReadOnlyList<DrawPack> Packs)[] Pages =
        [("Free", DrawConfig.AdsPacks), ("Coins", DrawConfig.CoinPacks), ("Limited", DrawConfig.LimitedPacks)];

    private readonly PageView _pages = new();

    public StoreScreen()
    {
        var dots = new Segments(Pages.Select((page, index) => new SliderDotStore(page.Name, () => _pages.ShowPage(index))));
        _pages.PageChanged += dots.Select;
        this.With(
            new ScreenHeader("STORE", null, new Countdown("Tine Refresh: ").Sized(440, 40)),
            dots.Top(96, sides: Metrics.Margin),
            _pages.Fill(top: 204).With(Pages.Select(page => PageOf(page.Packs))));
    }

    public static StoreScreen? Instance => Stage.Published<StoreScreen>();

    /// <summary>Redraws every cover and counter.</summary>
    public void LoadPacksDraw()
    {
        // The tiles are gathered into a list first, so that changing them cannot disturb the walk
        // through the tree.
        foreach (PanelButtonStore tile in _pages.Descendants().OfType<PanelButtonStore>().ToList())
            tile.ShowRemaining();
    }

    protected override void OnCreate() => Publish(this);

    protected override void OnStart()
    {
        base.OnStart();
        // The callback comes only when a new day is found, so the first filling is done directly
        // below. It is dropped when the screen is destroyed.
        CustomTimeManager.Instance.OnNewDay(this, LoadPacksDraw);
        LoadPacksDraw();
    }

    // The two limited packs have their page to themselves.
    private static ScrollList PageOf(IReadOnlyList<DrawPack> packs)
    {
        // Pages of more than two packs use the small cell, the others the large one.
        Vector2 cell = packs.Count > 2 ? new(480, 600) : new(1000, 660);
        Grid tiles = new Grid(cell) { Gap = Metrics.Gap }.With(packs.Select(pack => new PanelButtonStore(pack)));
        return new ScrollList(tiles).Fill();
    }

    /// <summary>
    /// Changes only how a tab looks while it is not selected.
    /// </summary>
    private sealed class SliderDotStore(string caption, Action clickButton) : ItemButtonSort(caption, clickButton)
    {
        protected override Skin? SkinWhenOff => Skins.PalePill;

        protected override SKColor TextWhenOff => Palette.OnPale;
    }
}
