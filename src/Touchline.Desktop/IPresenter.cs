namespace Touchline.Desktop;

/// <summary>A surface that keeps its pixels between frames, and the way from there onto the screen.</summary>
internal interface IPresenter : IDisposable
{
    SKCanvas Canvas { get; }

    /// <summary>Makes a new, blank surface.</summary>
    /// <returns>False when none of that size can be had.</returns>
    bool TryResize(SKSizeI size);

    void Present(SKRectI changed);
}
