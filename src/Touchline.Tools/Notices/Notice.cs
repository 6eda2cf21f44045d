namespace Touchline.Tools;

/// <summary>
/// One notice of a licence text. A file of many notices heads each with a line or two underlined with dashes, and the
/// words before its first heading introduce the file, so they have no heading of their own; a licence alone is one
/// notice, known by its first line.
/// </summary>
internal sealed record Notice(string? Heading, string Text)
{
    /// <summary>Lines enough that a licence weighs on the file; the short ones, MIT's and BSD's, stay whole.</summary>
    private const int LongLicence = 50;

    public static List<Notice> In(string text)
    {
        string[] lines = [.. text.ReplaceLineEndings("\n").Trim('\n').Split('\n').Select(line => line.TrimEnd())];
        List<int> headings = [.. Enumerable.Range(1, lines.Length - 1).Where(line => IsUnderline(lines, line))];
        if (headings.Count == 0)
            return Alone(lines);

        List<int> starts = [.. headings.Select(underline => HeadingStart(lines, underline))];
        List<Notice> notices = [];
        string opening = Join(lines[..starts[0]]);
        if (opening != "")
            notices.Add(new Notice(null, opening));
        for (int index = 0; index < starts.Count; index++)
        {
            int end = index + 1 < starts.Count ? starts[index + 1] : lines.Length;
            string heading = string.Join(' ', lines[starts[index]..headings[index]].Where(IsText).Select(line => line.Trim()));
            notices.Add(new Notice(heading, Join(lines[starts[index]..end])));
        }

        return notices;
    }

    /// <summary>
    /// A licence alone is one notice, known by its first line. One that runs long below its first paragraph, as the
    /// Apache License does below a work's copyright, is two: the paragraph, which is the work's own, and the licence,
    /// which other works may share.
    /// </summary>
    private static List<Notice> Alone(string[] lines)
    {
        int gap = Array.IndexOf(lines, "");
        if (gap < 0 || lines.Length - gap <= LongLicence)
            return [new Notice(lines[0].Trim(), string.Join('\n', lines))];

        string licence = Join(lines[gap..]);
        return [new Notice(null, Join(lines[..gap])), new Notice(licence[..licence.IndexOf('\n')].Trim(), licence)];
    }

    private static bool IsUnderline(string[] lines, int line) => IsRule(lines[line]) && lines[line - 1].Trim() != "";

    /// <summary>Some headings are ruled above as well as below.</summary>
    private static bool IsRule(string line) => line.Length >= 3 && line.All(character => character == '-');

    private static bool IsText(string line) => !IsRule(line);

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
