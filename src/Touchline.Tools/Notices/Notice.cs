namespace Touchline.Tools;

/// <summary>
/// One notice of a licence text. A file of many notices heads each with a line or two underlined with dashes, and the
/// words before its first heading introduce the file, so they have no heading of their own; a licence alone is one
/// notice, known by its first line.
/// </summary>
internal sealed record Notice(string? Heading, string Text)
{
    public static List<Notice> In(string text)
    {
        string[] lines = [.. text.ReplaceLineEndings("\n").Trim('\n').Split('\n').Select(line => line.TrimEnd())];
        List<int> headings = [.. Enumerable.Range(1, lines.Length - 1).Where(line => IsUnderline(lines, line))];
        if (headings.Count == 0)
            return [new Notice(lines[0].Trim(), string.Join('\n', lines))];

        List<int> starts = [.. headings.Select(underline => HeadingStart(lines, underline))];
        List<Notice> notices = [];
        string opening = Join(lines[..starts[0]]);
        if (opening != "")
            notices.Add(new Notice(null, opening));
        for (int index = 0; index < starts.Count; index++)
        {
            int end = index + 1 < starts.Count ? starts[index + 1] : lines.Length;
            string heading = string.Join(' ', lines[starts[index]..headings[index]].Select(line => line.Trim()));
            notices.Add(new Notice(heading, Join(lines[starts[index]..end])));
        }

        return notices;
    }

    private static bool IsUnderline(string[] lines, int line) =>
        lines[line].Length >= 3 && lines[line].All(character => character == '-') && lines[line - 1].Trim() != "";

    /// <summary>A heading runs up from its underline to the blank line above it.</summary>
    private static int HeadingStart(string[] lines, int underline)
    {
        int start = underline - 1;
        while (start > 0 && lines[start - 1].Trim() != "")
            start--;
        return start;
    }

    private static string Join(string[] lines) => string.Join('\n', lines).Trim('\n');
}
