using System.Numerics;

namespace Touchline.Engine;

/// <summary>Children in rows of equal cells, from the top left. The cells share the node's width.</summary>
/// <param name="cell">The height of a cell, and its least width.</param>
public class Grid(Vector2 cell) : LayoutNode
{
    /// <summary>As many as fit, unless set.</summary>
    public int Columns
    {
        get => field > 0 ? field : Math.Max(1, (int)((Width + Gap) / (cell.X + Gap)));
        set => SetLayout(ref field, value);
    }

    /// <summary>Puts a last row that is not full in the middle.</summary>
    public bool CentresLastRow { get; init; }

    protected override float ContentHeight => Span((CellCount + Columns - 1) / Columns, cell.Y);

    protected override float CellWidth(Node child) => ((Width + Gap) / Columns) - Gap;

    protected override float CellHeight(Node child) => cell.Y;

    protected override Vector2 CellCentre(Node child)
    {
        (int row, int column) = Math.DivRem(CellOf(child), Columns);
        int inRow = CentresLastRow ? Math.Min(Columns, CellCount - (row * Columns)) : Columns;
        return new Vector2(
            (column - ((inRow - 1) / 2f)) * (CellWidth(child) + Gap),
            ((Height - cell.Y) / 2) - (row * (cell.Y + Gap)));
    }
}
