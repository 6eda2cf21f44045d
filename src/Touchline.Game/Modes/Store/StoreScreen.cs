namespace Touchline.Game.Modes;

/// <summary>The fourteen packs, on three pages.</summary>
public sealed class StoreScreen : BaseHomeScreen
{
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
        foreach (PanelButtonStore tile in _pages.Descendants().OfType<PanelButtonStore>().ToList())
            tile.ShowRemaining();
    }

    protected override void OnCreate() => Publish(this);

    protected override void OnStart()
    {
        base.OnStart();
        CustomTimeManager.Instance.OnNewDay(this, LoadPacksDraw);
        LoadPacksDraw();
    }

    // The two limited packs have their page to themselves.
    private static ScrollList PageOf(IReadOnlyList<DrawPack> packs) =>
        new ScrollList(new Grid(new Vector2(packs.Count > 2 ? 480 : 1000, packs.Count > 2 ? 600 : 660)) { Gap = Metrics.Gap }
            .With(packs.Select(pack => new PanelButtonStore(pack)))).Fill();

    private sealed class SliderDotStore(string caption, Action clickButton) : ItemButtonSort(caption, clickButton)
    {
        protected override (Skin? Skin, SKColor Text) Off => (Skins.PalePill, Palette.OnPale);
    }
}
