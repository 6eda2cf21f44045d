namespace Touchline.Desktop;

/// <summary>A surface that keeps its pixels between frames, and the way from there onto the screen.</summary>
internal interface IPresenter : IDisposable
{
    SKCanvas Canvas { get; }

    /// <summary>Makes a new, blank surface.</summary>
    void Resize(SKSizeI size);

    void Present(SKRectI changed);
}
