namespace Touchline.Game.Shell;

/// <summary>The base of every overlay screen. It reaches the canvas's sides and bottom and ends a little below its top.</summary>
public abstract class BaseScreen : Node
{
    private ScreenManager? _screenManager;
    private bool _transitioningIn;
    private bool _transitioningOut;

    protected BaseScreen() => this.Fill();

    public event Action<BaseScreen>? WasShown;

    public event Action<BaseScreen>? WasHidden;

    /// <summary>Showing this screen first hides the top one.</summary>
    public bool HideCurrent { get; init; }

    public bool ShowAfterBeforeScreensDone { get; init; } = true;

    /// <summary>The screen takes the pointer only while it is the top one.</summary>
    public bool GetControlOfRaycastCatching { get; init; }

    /// <summary>Several screens of this name may be shown together.</summary>
    public bool IsPopup { get; init; }

    public int SortingOrder { get; init; }

    public object? TransitionData { get; internal set; }

    public bool IsShowing { get; private set; }

    public bool IsTransitioning => _transitioningIn || _transitioningOut;

    protected int TopPadding { get; init; } = 50;

    /// <summary>Closes the top screen, which need not be this one.</summary>
    public virtual void CloseScreen() => ScreenManager.Instance.HideCurrent();

    internal void Initialize(ScreenManager screenManager)
    {
        _screenManager = screenManager;
        ScreenManager.OnScreenShow += OnScreensChanged;
        ScreenManager.OnScreenHide += OnScreensChanged;
        WhenDestroyed(() =>
        {
            ScreenManager.OnScreenShow -= OnScreensChanged;
            ScreenManager.OnScreenHide -= OnScreensChanged;
        });
    }

    internal void ActiveScreen()
    {
        IsShowing = true;
        _transitioningIn = true;
        Active = true;
        BringToFront();
        OnAnimationIn();
        OnShow();
    }

    internal void DeactiveScreen()
    {
        IsShowing = false;
        _transitioningOut = true;
        OnAnimationOut();
        OnHide();
        Destroy();
    }

    protected override void OnCreate() => FitSafeArea();

    protected void FitSafeArea()
    {
        Viewport viewport = Stage.Current.Viewport;
        float obscured = viewport.CanvasSize.Y - viewport.SafeArea.Height - viewport.SafeArea.Y;
        Margin = Margin with { Top = obscured + TopPadding };
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>An override that animates calls this when its animation has ended.</summary>
    protected virtual void OnAnimationIn()
    {
        _transitioningIn = false;
        WasShown?.Invoke(this);
    }

    protected virtual void OnAnimationOut()
    {
        _transitioningOut = false;
        SendToBack();
        WasHidden?.Invoke(this);
    }

    private void OnScreensChanged(BaseScreen changed)
    {
        if (GetControlOfRaycastCatching)
            IgnoresPointer = _screenManager?.Current != this;
    }
}
