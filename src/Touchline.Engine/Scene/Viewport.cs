using System.Drawing;
using System.Numerics;

namespace Touchline.Engine;

/// <summary>Fits the canvas, centred and whole, into the window's pixels.</summary>
public sealed class Viewport
{
    private readonly Node _root;

    internal Viewport(Node root)
    {
        _root = root;
        CanvasSize = new Vector2(PixelWidth, PixelHeight);
    }

    public event Action? Resized;

    public int PixelWidth { get; private set; } = 1080;

    public int PixelHeight { get; private set; } = 1920;

    public Vector2 CanvasSize
    {
        get => _root.Size;
        set => _root.Size = value;
    }

    public float PixelsPerUnit => Math.Min(PixelWidth / CanvasSize.X, PixelHeight / CanvasSize.Y);

    /// <summary>The whole window in canvas units: the canvas and whatever is left around it.</summary>
    public Vector2 ScreenSize => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;

    /// <summary>What nothing obscures, counted from the canvas's lower left corner. A window has no notch.</summary>
    public RectangleF SafeArea => new(0, 0, CanvasSize.X, CanvasSize.Y);

    internal Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        Resized?.Invoke();
    }

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, CanvasToPixels);

    public Vector2 FromPixels(Vector2 pixel) =>
        new Vector2(pixel.X - (PixelWidth / 2f), (PixelHeight / 2f) - pixel.Y) / PixelsPerUnit;
}
