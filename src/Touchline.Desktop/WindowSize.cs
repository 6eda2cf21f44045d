using System.Drawing;

namespace Touchline.Desktop;

/// <summary>A window's size as a command line gives it, such as "540x960".</summary>
internal static class WindowSize
{
    public const string Expected = "a size from 200x200 to 8000x8000";

    public static Size? Parse(string text) =>
        Array.ConvertAll(text.Split('x'), ParseSide) is [int width, int height] ? new Size(width, height) : null;

    private static int? ParseSide(string text) =>
        int.TryParse(text, out int pixels) && pixels is >= 200 and <= 8000 ? pixels : null;
}
