/*
 * Measures a line of children along one axis and works out where each cell's middle lies. Arrange
 * fills the shared cache of middles and stretch share at most once per LayoutVersion, and
 * CellCentre and CellLength call it before they read that cache. The content sizes bypass it and
 * measure the children directly.
 */
using System.Numerics;

namespace Touchline.Engine;

/// <summary>
/// Children one after another along an axis. Those that stretch along it share the room that the others leave;
/// otherwise the line is centred in the node.
/// </summary>
public abstract class LineLayout(bool across) : LayoutNode
{
    private readonly List<float> _middles = [];
    private int _version = -1;
    private float _share;

    protected override float ContentWidth => across ? FixedLength(out _) : Thickness();

    protected override float ContentHeight => across ? Thickness() : FixedLength(out _);

    protected override float CellWidth(Node child) => across ? CellLength(child) : Width;

    protected override float CellHeight(Node child) => across ? Height : CellLength(child);

    protected override Vector2 CellCentre(Node child)
    {
        Arrange();
        // With no active child the list is empty, yet CellOf still answers 0 for an inactive one,
        // so indexing would throw.
        float middle = _middles.Count == 0 ? 0 : _middles[CellOf(child)];
        // Y points upward, so a column negates the middle to run downward.
        return across ? new Vector2(middle, 0) : new Vector2(0, -middle);
    }

    private static float Footprint(Node child, bool across) =>
        across ? (child.Width * child.Zoom) + child.Margin.Across : (child.Height * child.Zoom) + child.Margin.Down;

    /// <summary>
    /// Fit counts on both axes because its zoom is derived from the cell; measuring its footprint
    /// to size that cell would recurse.
    /// </summary>
    private static bool Stretches(Node child, bool across) =>
        child.Stretch == Stretch.Fit || (across ? child.StretchesAcross : child.StretchesDown);

    private float CellLength(Node child)
    {
        if (!Stretches(child, across))
            return Footprint(child, across);

        Arrange();
        return _share;
    }

    private float FixedLength(out int stretching)
    {
        stretching = 0;
        float length = Span(CellCount, 0);
        foreach (Node child in ChildList)
        {
            if (child.Active && Stretches(child, across))
                stretching++;
            else if (child.Active)
                length += Footprint(child, across);
        }

        return length;
    }

    /// <summary>
    /// Children that stretch over the thickness are skipped, as their size may itself come from
    /// this result.
    /// </summary>
    private float Thickness()
    {
        float thickness = 0;
        foreach (Node child in ChildList)
        {
            if (child.Active && !Stretches(child, !across))
                thickness = Math.Max(thickness, Footprint(child, !across));
        }

        return thickness;
    }

    private void Arrange()
    {
        if (_version == LayoutVersion)
            return;

        // Marked before the loop, since CellLength calls Arrange again for stretching children.
        _version = LayoutVersion;
        float length = FixedLength(out int stretching);
        float room = across ? Width : Height;
        _share = stretching == 0 ? 0 : Math.Max(0, room - length) / stretching;
        // With width 300, gap 10, a fixed 50 and one stretching child, length is 60, the share
        // 240, the edge -150 and the middles -125 and 30.
        float edge = -(length + (_share * stretching)) / 2;
        _middles.Clear();
        foreach (Node child in ChildList)
        {
            if (!child.Active)
                continue;

            float cell = CellLength(child);
            _middles.Add(edge + (cell / 2));
            edge += cell + Gap;
        }
    }
}

/// <summary>Children from left to right.</summary>
public class Row() : LineLayout(across: true);

/// <summary>Children from the top down.</summary>
public class Column() : LineLayout(across: false);
