namespace Touchline.Tools;

/// <summary>
/// Something that the designer must mend. Where it has a place, the message is in a form that editors can jump to.
/// </summary>
internal sealed class ContentException(string message) : Exception(message)
{
    public static ContentException At(string file, int line, int column, string problem) =>
        new($"{file}({line},{column}): error: {problem}");
}
