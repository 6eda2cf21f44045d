/*
 * Runs overlay screens through a queue of steps. Show creates the screen at once and queues
 * ShowSteps, every Hide queues HideSteps, and Tick starts the next entry when the running task has
 * ended. _showingScreens holds the screens whose showing has had its turn and whose hiding has
 * not, while _screens holds the nodes, whose sibling order decides which is on top. The shield
 * covers them as long as work is queued or running.
 */
namespace Touchline.Game.Shell;

/// <summary>
/// Shows overlay screens above the tabs. A screen is created inside the call that asks for it; its showing, and every
/// hide, wait their turn in one queue.
/// </summary>
public sealed class ScreenManager : Node, ITicking
{
    private const string PermanentScreen = "NewHomeScreen";

    private readonly Dictionary<string, Template<BaseScreen>> _screensDict = [];
    private readonly List<BaseScreen> _showingScreens = [];
    private readonly Queue<IEnumerable<Wait>> _queue = [];
    private readonly Node _screens = new Node().Fill();

    // A press while the queue is busy would act on a screen that is about to come or go.
    private readonly Veil _shield = new Veil().Hidden();
    private ScreenTask? _task;

    public ScreenManager(IEnumerable<Template<BaseScreen>> allScreens)
    {
        // With two templates of the same name, the later one replaces the earlier.
        foreach (Template<BaseScreen> template in allScreens)
            _screensDict[template.Name] = template;

        this.Fill().With(_screens, _shield);
    }

    public static event Action<BaseScreen>? OnScreenShow;

    public static event Action<BaseScreen>? OnScreenHide;

    public static ScreenManager Instance => Stage.Required<ScreenManager>();

    public static IReadOnlyDictionary<EHomeScreen, string> DictScreenHome { get; } = new Dictionary<EHomeScreen, string>
    {
        [EHomeScreen.NewDraftScreen] = "NewDraftScreen",
        [EHomeScreen.OpenCardScreen] = "OpenCardScreen",
        [EHomeScreen.CampaignScreen] = "CampaignScreen",
        [EHomeScreen.GamePlanScreen] = "GamePlanScreen",
        [EHomeScreen.LeagueScreen] = "LeagueScreen",
        [EHomeScreen.DayLoginScreen] = "DayLoginScreen",
        [EHomeScreen.DailyRewardScreen] = "DailyRewardScreen",
        [EHomeScreen.MissionScreen] = "MissionScreen",
    };

    public string DefaultScreen { get; init; } = "";

    public EScene CurrentScene { get; init; } = EScene.Home;

    /// <summary>The topmost shown screen.</summary>
    public BaseScreen? Current => _screens.Children.OfType<BaseScreen>().LastOrDefault(screen => screen.IsShowing);

    /// <summary>
    /// Counts both waiting steps and the one in progress, since a step leaves the queue as soon as
    /// it starts.
    /// </summary>
    public bool IsBusy => _queue.Count > 0 || _task is { Running: true };

    /// <summary>
    /// The returned screen is built and initialised but not yet showing; that happens when its
    /// steps get their turn. An unknown name throws here, before anything is queued.
    /// </summary>
    public BaseScreen Show(string screenName, object? data = null)
    {
        GameLog.Info($"screensDict = {string.Join(", ", _screensDict.Keys)} screenName = {screenName}");
        BaseScreen screen = _screens.Add(TemplateOf(screenName).Create().Named(screenName));
        screen.Initialize(this);
        Enqueue(ShowSteps(screen, data));
        return screen;
    }

    /// <summary>
    /// A value without an overlay, such as a tab, throws here, whereas ShowScreenByEnumBackMatch
    /// passes it on to the tabs.
    /// </summary>
    public void ShowScreenByEnum(EHomeScreen eScreen, object? data = null) =>
        Show(OverlayName(eScreen) ?? throw new ArgumentException($"{eScreen} has no overlay.", nameof(eScreen)), data);

    /// <summary>Shows an overlay or, for a value that has none, switches the tab.</summary>
    public void ShowScreenByEnumBackMatch(EHomeScreen eScreen)
    {
        if (OverlayName(eScreen) is { } name)
            Show(name);
        else
            ScreenHomeManager.Instance.ShowScreenByEnum(eScreen);
    }

    public void ShowDefault()
    {
        if (DefaultScreen.Length > 0)
            Show(DefaultScreen);
    }

    public void Hide(BaseScreen? screen) => Enqueue(HideSteps(screen));

    /// <summary>
    /// The name is looked up now, not when the queue gets there. A name without a template throws;
    /// a known screen that is not in _showingScreens gives null, and the queued step then ends
    /// without effect.
    /// </summary>
    public void Hide(string screenName) => Hide(GetScreenByName(TemplateOf(screenName).Name));

    /// <summary>
    /// The topmost screen is chosen at the call, so two calls in the same frame queue the same
    /// screen twice and the second finds nothing left to do.
    /// </summary>
    public void HideCurrent() => Hide(Current);

    /// <summary>
    /// Hide only queues the work, and HideSteps does not run until its turn, so _showingScreens is
    /// not changed while this loop walks through it.
    /// </summary>
    public void HideAll()
    {
        foreach (BaseScreen screen in _showingScreens.Where(screen => screen.Name != PermanentScreen))
        {
            GameLog.Error(screen.Name);
            Hide(screen);
        }
    }

    public bool IsShowingScreen(string screenName) => IsShowingScreen(screenName, out _);

    public bool IsShowingScreen(string screenName, out BaseScreen? screen)
    {
        screen = GetScreenByName(screenName);
        return screen is not null;
    }

    public BaseScreen? GetScreenByName(string screenName) => _showingScreens.Find(screen => screen.Name == screenName);

    public string GetScreenByType(Type type)
    {
        // Each overlay type derives from BaseScreen, so asking for the base itself would simply
        // match the first template.
        if (type == typeof(BaseScreen))
            throw new ArgumentException("[ScreenManager] You Can't Get Screen With Type Of BaseScreen");

        return _screensDict.Values.FirstOrDefault(template => type.IsAssignableFrom(template.Type))?.Name
            ?? throw new KeyNotFoundException($"[ScreenManager] Screen With Type Of {type.Name} Could Not Found");
    }

    /// <summary>Orders the shown screens by rank within the places that they hold; equals keep their order.</summary>
    public void SortScreens()
    {
        // A bubble sort on sibling indexes. Ranks 5, 1, 3 become 1, 5, 3 after the first step and
        // 1, 3, 5 after the second. The strict comparison below is what leaves equal ranks in
        // place.
        for (int pass = 0; pass < _showingScreens.Count; pass++)
        {
            for (int i = 0; i < _showingScreens.Count - 1; i++)
            {
                // Raising a sibling index moves the node but not its entry in the list, so the
                // list is put back into sibling order before each comparison.
                _showingScreens.Sort((a, b) => a.SiblingIndex - b.SiblingIndex);
                if (_showingScreens[i + 1].SortingOrder < _showingScreens[i].SortingOrder)
                    _showingScreens[i].SiblingIndex++;
            }
        }
    }

    public void Tick(float delta)
    {
        // Only one task runs at a time, and at most one is started in a frame, so shows and hides
        // finish in the order in which they were asked for.
        if (_task is not { Running: true } && _queue.TryDequeue(out IEnumerable<Wait>? steps))
            _task = new ScreenTask(this, steps);

        _shield.Active = IsBusy;
    }

    protected override void OnCreate()
    {
        Publish(this);
        ShowDefault();
    }

    /// <summary>
    /// Gives null for a value without an overlay, which callers use to tell overlays from tabs. Any
    /// scene but Home throws, whatever the value.
    /// </summary>
    private string? OverlayName(EHomeScreen eScreen) => CurrentScene switch
    {
        EScene.Home => DictScreenHome.GetValueOrDefault(eScreen),
        _ => throw new InvalidOperationException($"No overlays are known for the scene {CurrentScene}."),
    };

    private Template<BaseScreen> TemplateOf(string screenName) => _screensDict.GetValueOrDefault(screenName)
        ?? throw new KeyNotFoundException($"[ScreenManager] Could Not Find Screen With Key {screenName}");

    /// <summary>
    /// The shield goes up at once instead of at the next Tick, so a second press in the same frame
    /// is already blocked.
    /// </summary>
    private void Enqueue(IEnumerable<Wait> steps)
    {
        _queue.Enqueue(steps);
        _shield.Active = true;
    }

    private IEnumerable<Wait> ShowSteps(BaseScreen screen, object? data)
    {
        // A shown screen of the same name is hidden first, unless it is a popup, so popups of one
        // name can stack.
        if (GetScreenByName(screen.Name) is { IsPopup: false } namesake)
            yield return Wait.For(HideSteps(namesake));

        yield return Wait.Until(() => !screen.IsTransitioning);
        // Current is read when this step runs, so it is the topmost screen after the earlier queue
        // entries, and after the namesake has gone. The new screen is not active yet.
        if (screen.HideCurrent)
            yield return Wait.For(HideSteps(Current));

        if (screen.ShowAfterBeforeScreensDone)
            yield return Wait.Until(() => !_showingScreens.Exists(shown => shown.IsTransitioning));

        // The data is set before ActiveScreen, so the screen has it from the moment it becomes
        // active.
        _showingScreens.Add(screen);
        screen.TransitionData = data;
        screen.ActiveScreen();

        // Screens that still await their turn go back on top, or each would flash by as it is shown.
        foreach (BaseScreen waiting in _screens.Children.OfType<BaseScreen>().Where(other => !other.IsShowing).ToList())
            waiting.BringToFront();

        SortScreens();
        OnScreenShow?.Invoke(screen);
    }

    private IEnumerable<Wait> HideSteps(BaseScreen? screen)
    {
        // The screen may have been hidden by an earlier entry in the queue, so a repeated request
        // ends here without raising OnScreenHide again.
        if (screen is null || !_showingScreens.Contains(screen))
            yield break;

        yield return Wait.Until(() => !screen.IsTransitioning);
        GameLog.Error(screen.Name);
        _showingScreens.Remove(screen);
        screen.DeactiveScreen();
        OnScreenHide?.Invoke(screen);
    }
}
