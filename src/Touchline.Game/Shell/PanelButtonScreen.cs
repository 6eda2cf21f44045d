/*
 * Draws the row of tab buttons and keeps the open tab's button lit. A press does not light the
 * button itself: it asks ScreenHomeManager for the tab, which calls RaiseSetButton, and the static
 * event then reaches each bar that is subscribed. The bar listens from OnCreate to OnDestroy.
 */
namespace Touchline.Game.Shell;

/// <summary>The bottom bar, with one button for each tab.</summary>
public sealed class PanelButtonScreen : Box
{
    public const float BarHeight = 164;

    /// <summary>
    /// The order must match ScreenHomeManager's dictionary, because the index raised there is used
    /// as a position here. HomeScreen, for example, is at index 2 in both.
    /// </summary>
    private readonly TabButton[] _listImgButton =
    [
        new("Store", Icons.Store, EHomeScreen.StoreScreen),
        new("Squad", Icons.Squad, EHomeScreen.SquadlistScreen),
        new("Home", Icons.Home, EHomeScreen.HomeScreen),
        new("Transfer", Icons.Transfer, EHomeScreen.TransferScreen),
        new("Career", Icons.Career, EHomeScreen.CareerScreen),
    ];

    public PanelButtonScreen()
        : base(Skins.TabBar) => this.Bottom(0, BarHeight).With(new Row().Fill().With(_listImgButton));

    public static event Action<int>? EvSetButton;

    /// <summary>
    /// An index that fits no button leaves them all dark.
    /// </summary>
    public void SetButtonClick(int index)
    {
        for (int i = 0; i < _listImgButton.Length; i++)
            _listImgButton[i].Show(isOpen: i == index);
    }

    internal static void RaiseSetButton(int index) => EvSetButton?.Invoke(index);

    /// <summary>
    /// The event is static and outlives the bar, so OnDestroy has to unsubscribe, or a destroyed
    /// bar would still be called and kept in memory.
    /// </summary>
    protected override void OnCreate() => EvSetButton += SetButtonClick;

    protected override void OnDestroy() => EvSetButton -= SetButtonClick;

    private sealed class TabButton : ButtonScale
    {
        private readonly Box _highlight = new Box(Skins.OpenTab).Fill();
        private readonly Picture _icon;
        private readonly Label _caption;

        public TabButton(string caption, Sprite icon, EHomeScreen tab)
            : base(() => ScreenHomeManager.Instance.ShowScreenByEnum(tab))
        {
            Radius = 0;
            _icon = new Picture(icon).Sized(70).At(0, 20);
            _caption = new Label(caption, Styles.Tag).Bottom(20, 40);
            this.Fill().With(_highlight, _icon, _caption);
        }

        public void Show(bool isOpen)
        {
            _highlight.Active = isOpen;
            _icon.Tint = isOpen ? Palette.Accent : Palette.Secondary;
            _caption.Colour = isOpen ? Palette.Text : Palette.Secondary;
        }
    }
}
