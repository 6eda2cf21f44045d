namespace Touchline.Game.Shell;

/// <summary>Chooses the canvas that suits the window's shape, again whenever that changes.</summary>
public sealed class ScaleUi : Node
{
    public static readonly Vector2 PhoneSize = new(1080, 1920);
    public static readonly Vector2 TabletSize = new(1440, 2074);

    private const double TallestTablet = 1.44;

    protected override void OnCreate()
    {
        Viewport viewport = Stage.Current.Viewport;
        viewport.Resized += Choose;
        Choose();

        void Choose() =>
            viewport.CanvasSize = (double)viewport.PixelHeight / viewport.PixelWidth <= TallestTablet ? TabletSize : PhoneSize;
    }
}
