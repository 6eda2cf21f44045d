/*
 * Reads a designer's text file into the slots and links of a formation, or throws a
 * ContentException that points at the offending word. The constructor does all the work: it reads
 * line by line, then has PitchGeometry judge the whole. A slot's index is its order in the file,
 * and _names, _places, Slots and Links all share it.
 */
using System.Text.RegularExpressions;

namespace Touchline.Tools;

/// <summary>A formation as a designer writes it: lines of "slot NAME ROLE X Y" and "link NAME NEIGHBOUR...".</summary>
internal sealed partial class FormationDescription
{
    private readonly List<string> _names = [];
    /// <summary>
    /// Where each slot's name stands, so that a fault found after reading can still point to its
    /// line.
    /// </summary>
    private readonly List<(int Line, int Column)> _places = [];
    private readonly string _path;
    private readonly int _line;

    public FormationDescription(string path)
    {
        _path = path;
        foreach (string text in File.ReadLines(path))
        {
            _line++;
            // Text after '#' is dropped. The cut keeps the start of the line, so match positions
            // still give true columns, and an empty line yields no words and is ignored.
            Read(Word().Matches(text.Split('#')[0]).ToArray());
        }

        if (PitchGeometry.Faults(Slots, Links, slot => _names[slot]).FirstOrDefault() is not { } fault)
            return;

        (int line, int column) = fault.Slot is { } faulty ? _places[faulty] : (1, 1);
        throw ContentException.At(path, line, column, fault.Problem);
    }

    public List<PlayerFormationParse> Slots { get; } = [];

    public List<List<int>> Links { get; } = [];

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();

    private void Read(Match[] words)
    {
        // A slot takes exactly four words after the keyword, and a link at least two. Names are
        // looked up at once, so a link must stand below the slots it names.
        if (words is [{ Value: "slot" }, Match name, Match role, Match x, Match y])
            AddSlot(name, role, Number(x), Number(y));
        else if (words is [{ Value: "link" }, Match from, _, ..])
            Array.ForEach(words[2..], to => AddLink(SlotNamed(from), to));
        else if (words.Length > 0)
            throw Fault(words[0], "expected 'slot NAME ROLE X Y' or 'link NAME NEIGHBOUR...'");
    }

    private void AddSlot(Match name, Match role, float x, float y)
    {
        if (_names.Contains(name.Value))
            throw Fault(name, $"there is already a slot called {name}");

        if (!Enum.GetNames<ERole>().Contains(role.Value))
            throw Fault(role, $"{role} is not a role");

        _names.Add(name.Value);
        _places.Add((_line, name.Index + 1));
        // The single position that the designer gives fills both pairs of coordinates.
        Slots.Add(new PlayerFormationParse(x, y, x, y, (int)Enum.Parse<ERole>(role.Value)));
        Links.Add([]);
    }

    private void AddLink(int from, Match neighbour)
    {
        int to = SlotNamed(neighbour);
        // Links are stored in both directions, so "link A B" followed by "link B A" counts as a
        // repeat.
        if (to == from || Links[from].Contains(to))
            throw Fault(neighbour, "a slot is linked to itself, or twice to another");

        Links[from].Add(to);
        Links[to].Add(from);
    }

    private int SlotNamed(Match name) =>
        _names.IndexOf(name.Value) is >= 0 and int slot ? slot : throw Fault(name, $"no slot is called {name}");

    private float Number(Match word) =>
        float.TryParse(word.Value, out float number) ? number : throw Fault(word, $"{word} is not a number");

    /// <summary>
    /// Match positions start at 0 and editor columns at 1.
    /// </summary>
    private ContentException Fault(Match word, string problem) => ContentException.At(_path, _line, word.Index + 1, problem);
}
