/*
 * Lays text out once, in the constructor, and keeps it as coloured runs that Draw replays. The
 * constructor wraps the text, shrinks the font until Fits accepts the result, then places each
 * line through AddRuns. Coordinates count from the box's centre, with y growing downwards. The
 * runs own native blobs, so Release must come after the last Draw.
 */
using System.Numerics;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>
/// Text set into a box: wrapped at blanks where the box has room for more lines, and made smaller until it fits.
/// </summary>
internal sealed class TextBlock
{
    public const float Leading = 1.25f;

    private const float SmallestSize = 6;

    private readonly List<(SKTextBlob Blob, SKRect Bounds, SKColor? Colour)> _runs = [];

    public TextBlock(string text, SKColor?[]? colours, TextStyle style, Align align, Vector2 box)
    {
        SKFont font = Fonts.Get(style.Face, style.Size);
        List<Range> lines = Wrap(text, font, box.X);
        // Rounding down makes every pass smaller, 100 then 96 then 92, so the loop ends. Once the
        // size is down to SmallestSize the text is kept even if it still overflows.
        while (font.Size > SmallestSize && !Fits(text, lines, font, box))
        {
            font = Fonts.Get(style.Face, MathF.Floor(font.Size * 0.96f));
            lines = Wrap(text, font, box.X);
        }

        FontSize = font.Size;
        LineCount = lines.Count;
        // Centres the block between the top of the first line's capitals and the last baseline. At
        // size 100 one line sits at 36.35; two sit at -26.15 and 98.85.
        float baseline = font.Size * (Fonts.CapHeight - ((lines.Count - 1) * Leading)) / 2;
        foreach (Range line in lines)
        {
            float width = font.MeasureText(text.AsSpan(line));
            float left = align switch { Align.Left => -box.X / 2, Align.Right => (box.X / 2) - width, _ => -width / 2 };
            AddRuns(text.AsSpan(line), colours is null ? default : colours.AsSpan(line), font, new SKPoint(left, baseline));
            baseline += font.Size * Leading;
        }
    }

    public float FontSize { get; }

    public int LineCount { get; }

    /// <summary>Breaks text into lines no wider than <paramref name="width"/>, short of breaking a word.</summary>
    public static List<Range> Wrap(string text, SKFont font, float width)
    {
        List<Range> lines = [];
        foreach (Range paragraph in text.AsSpan().Split('\n'))
        {
            int start = paragraph.Start.Value;
            int end = paragraph.End.Value;
            while (font.MeasureText(text.AsSpan(start..end)) > width + 0.01f)
            {
                int fitting = font.BreakText(text.AsSpan(start..end), width);
                // Looks one character past what fits, since a blank there can still end a full
                // line.
                int blank = text.AsSpan(start, Math.Min(fitting + 1, end - start)).LastIndexOf(' ');
                // A first word that is too wide alone runs on to the next blank; Fits then rejects
                // the line and the font shrinks.
                if (blank <= 0)
                    blank = text.AsSpan(start..end).IndexOf(' ');

                if (blank <= 0)
                    break;

                lines.Add(start..(start + blank));
                start += blank + 1;
            }

            lines.Add(start..end);
        }

        return lines;
    }

    public void Draw(Brush brush, SKColor colour)
    {
        foreach ((SKTextBlob blob, SKRect bounds, SKColor? own) in _runs)
            brush.Text(blob, bounds, own ?? colour);
    }

    public void Release() => _runs.ForEach(static run => run.Blob.Dispose());

    /// <summary>
    /// Two lines at size 40 need 40 * (0.727 + 1.25 + 0.3) = 91.08 of height. The width tolerance
    /// equals Wrap's, so a line that passed there passes here.
    /// </summary>
    private static bool Fits(string text, List<Range> lines, SKFont font, Vector2 box) =>
        font.Size * (Fonts.CapHeight + ((lines.Count - 1) * Leading) + (lines.Count > 1 ? 0.3f : 0)) <= box.Y
        && lines.TrueForAll(line => font.MeasureText(text.AsSpan(line)) <= box.X + 0.01f);

    private void AddRuns(ReadOnlySpan<char> line, ReadOnlySpan<SKColor?> colours, SKFont font, SKPoint pen)
    {
        for (int start = 0, end; start < line.Length; start = end)
        {
            // A run takes in neighbours of equal colour; without colours it is the whole line.
            end = colours.IsEmpty ? line.Length : start + 1;
            while (end < line.Length && colours[end] == colours[start])
                end++;

            // The slack holds slanted and accented letters.
            float width = font.MeasureText(line[start..end]);
            float slack = font.Size * 0.3f;
            var bounds = new SKRect(pen.X - slack, pen.Y - font.Size - 1, pen.X + width + slack, pen.Y + slack);
            if (SKTextBlob.Create(line[start..end], font, pen) is { } blob)
                _runs.Add((blob, bounds, colours.IsEmpty ? null : colours[start]));

            pen.X += width;
        }
    }
}
