using System.Numerics;

namespace Touchline.Engine;

/// <summary>Shows one child at a time. The pages lie side by side; a sideways drag moves them and snaps to the nearest.</summary>
public class PageView : Node, IDraggable
{
    // The share of a page's width that a drag must cover to turn it.
    private const float TurningPoint = 0.15f;
    private const float SnapSeconds = 0.3f;

    private float _shown;

    public PageView()
    {
        BlocksPointer = true;
        Mask = default(Insets);
    }

    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public void ShowPage(int page, bool animate = true)
    {
        int before = Page;
        Page = Math.Clamp(page, 0, Children.Count - 1);
        StopTweens();
        if (animate)
            this.TweenValue(_shown, Page, SnapSeconds, value => _shown = value, Ease.OutQuart);
        else
            _shown = Page;

        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    public bool OnBeginDrag(Drag drag) => Math.Abs(drag.Travel.X) > Math.Abs(drag.Travel.Y);

    public void OnDrag(Drag drag)
    {
        StopTweens();
        _shown = Math.Clamp(Page + PagesMoved(drag), 0, Children.Count - 1);
    }

    public void OnEndDrag(Drag drag) =>
        ShowPage(drag.Cancelled || Math.Abs(PagesMoved(drag)) < TurningPoint ? Page : Page + Math.Sign(PagesMoved(drag)));

    protected override Vector2 CellCentre(Node child) => new((child.SiblingIndex - _shown) * Width, 0);

    private float PagesMoved(Drag drag) => -drag.Travel.X / (Width * ZoomInTree);
}
