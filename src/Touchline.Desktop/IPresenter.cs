namespace Touchline.Desktop;

/// <summary>A surface that keeps its pixels between frames, and the way from there onto the screen.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Makes a new, blank surface.</summary>
    /// <returns>False when none of that size can be had.</returns>
    bool TryResize(SKSizeI size);

    /// <summary>Has the changed area drawn again, in one piece or in several, and shows it.</summary>
    void Present(SKRectI changed, Action<SKCanvas, SKRectI> draw);
}
