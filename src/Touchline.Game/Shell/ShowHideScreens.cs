namespace Touchline.Game.Shell;

/// <summary>What a button can be given to do: first hide overlays, then show others, each named by its template.</summary>
public class ShowHideScreensByPrefab
{
    public bool HideAll { get; init; }

    public IEnumerable<string> HideScreens { get; init; } = [];

    public IEnumerable<string> ShowScreens { get; init; } = [];

    public void Click()
    {
        if (HideAll)
            ScreenManager.Instance.HideAll();

        foreach (string name in HideAll ? [] : HideScreens)
            ScreenManager.Instance.Hide(name);

        foreach (string name in ShowScreens)
            ScreenManager.Instance.Show(name);
    }
}

/// <summary>The same, with each overlay named by its class.</summary>
public sealed class ShowHideScreensOfType : ShowHideScreensByPrefab
{
    public ShowHideScreensOfType(Type[] hideScreens, Type[] showScreens)
    {
        HideScreens = hideScreens.Select(type => ScreenManager.Instance.GetScreenByType(type));
        ShowScreens = showScreens.Select(type => ScreenManager.Instance.GetScreenByType(type));
    }
}
