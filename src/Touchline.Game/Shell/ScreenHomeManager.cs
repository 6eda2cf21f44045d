/*
 * Swaps the home tabs: a request by enum lights the matching bar button, then Show destroys the
 * old tab and its controller and builds the new pair from templates. OnCreate publishes the
 * manager before it opens the first tab, the home screen.
 */
namespace Touchline.Game.Shell;

/// <summary>Keeps exactly one tab alive, with its controller.</summary>
public sealed class ScreenHomeManager(
    IReadOnlyList<Template<BaseHomeScreen>> listBaseHomeScreen,
    Node objHomeScreenContainer,
    IReadOnlyList<Template<UiBaseController>> listUiHomeScreen,
    Node objUiHomeScreenContainer) : Node
{
    // In the order of the bar's buttons.
    private static readonly OrderedDictionary<EHomeScreen, string> DictScreenHome = new()
    {
        [EHomeScreen.StoreScreen] = "StoreScreen",
        [EHomeScreen.SquadlistScreen] = "SquadlistScreen",
        [EHomeScreen.HomeScreen] = "HomeScreen",
        [EHomeScreen.TransferScreen] = "TransferScreen",
        [EHomeScreen.CareerScreen] = "CareerScreen",
    };

    private BaseHomeScreen? _screenCurrent;
    private UiBaseController? _uiScreenCurrent;

    public static ScreenHomeManager Instance => Stage.Required<ScreenHomeManager>();

    public void ShowScreenByEnum(EHomeScreen eScreen)
    {
        if (!DictScreenHome.TryGetValue(eScreen, out string? name, out int index))
        {
            GameLog.Warning($"Screen enum not found in dictionary: {eScreen}");
            return;
        }

        // The bar is told before Show checks for a repeat, so pressing the open tab lights its
        // button again although nothing is rebuilt.
        PanelButtonScreen.RaiseSetButton(index);
        Show(name);
    }

    public void Show(string screenName)
    {
        if (_screenCurrent?.Name.Contains(screenName) == true)
        {
            GameLog.Info($"Screen '{screenName}' is already being shown.");
            return;
        }

        _screenCurrent?.Destroy();
        _uiScreenCurrent?.Destroy();

        // The controller comes first, so that the tab's own hooks can reach it.
        _uiScreenCurrent = Create(listUiHomeScreen, $"UI{screenName}", objUiHomeScreenContainer);
        _screenCurrent = Create(listBaseHomeScreen, screenName, objHomeScreenContainer);
    }

    protected override void OnCreate()
    {
        Publish(this);
        ShowScreenByEnum(EHomeScreen.HomeScreen);
    }

    /// <summary>
    /// Takes the first template whose name contains the given one, so list order decides between
    /// several matches. The node gets the template's full name, which Show compares later. Without
    /// a match the result is null and the container stays empty.
    /// </summary>
    private static T? Create<T>(IEnumerable<Template<T>> templates, string name, Node container)
        where T : Node =>
        templates.FirstOrDefault(template => template.Name.Contains(name)) is { } found
            ? container.Add(found.Create().Named(found.Name))
            : null;
}
