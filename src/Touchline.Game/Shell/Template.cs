namespace Touchline.Game.Shell;

/// <summary>How to make a screen or a controller, under the name of its class.</summary>
public sealed record Template<T>(string Name, Type Type, Func<T> Create)
    where T : Node;

public static class Template
{
    public static Template<BaseScreen> Overlay<T>()
        where T : BaseScreen, new() => new(typeof(T).Name, typeof(T), () => new T());

    public static Template<BaseHomeScreen> Tab<T>()
        where T : BaseHomeScreen, new() => new(typeof(T).Name, typeof(T), () => new T());

    /// <summary>The controller that goes with the tab <typeparamref name="TTab"/>.</summary>
    public static Template<UiBaseController> Controller<TTab, T>()
        where T : UiBaseController, new() => new($"UI{typeof(TTab).Name}", typeof(T), () => new T());
}
