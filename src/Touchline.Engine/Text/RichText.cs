using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>Markup for labels: <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>. Anything else is shown as it stands.</summary>
public static partial class RichText
{
    private const string EscapedBracket = "&lt;";

    /// <summary>Makes outside text, such as a name, safe to put inside markup.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket, StringComparison.Ordinal);

    /// <returns>The text without its tags, and the colour that a tag gave each of its characters.</returns>
    internal static (string Text, SKColor?[] Colours) Parse(string markup)
    {
        var text = new StringBuilder();
        var colours = new List<SKColor?>();
        var open = new Stack<SKColor?>([null]);
        int read = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            Take(markup[read..tag.Index]);
            read = tag.Index + tag.Length;
            if (tag.Groups["rgb"].Success)
                open.Push(SKColor.Parse(tag.Groups["alpha"].Value + tag.Groups["rgb"].Value));
            else if (open.Count > 1)
                open.Pop();
        }

        Take(markup[read..]);
        return (text.ToString(), [.. colours]);

        void Take(string piece)
        {
            piece = piece.Replace(EscapedBracket, "<", StringComparison.Ordinal);
            text.Append(piece);
            colours.AddRange(Enumerable.Repeat(open.Peek(), piece.Length));
        }
    }

    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
