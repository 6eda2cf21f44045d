namespace Touchline.Engine;

/// <summary>
/// Gives each active child a cell, in sibling order. The child's anchor, margin and stretch then refer to that cell,
/// and its position is an offset from it, free for animation.
/// </summary>
public abstract class LayoutNode : Node
{
    /// <summary>
    /// How far a child may reach beyond its box. Further away it is neither drawn nor hit, which keeps long lists
    /// cheap.
    /// </summary>
    internal const float Overhang = 200;

    private readonly Dictionary<Node, int> _cells = [];
    private int _cellsVersion = -1;

    public float Gap { get; set => SetLayout(ref field, value); }

    protected int CellCount => Cells.Count;

    private Dictionary<Node, int> Cells
    {
        get
        {
            if (_cellsVersion == LayoutVersion)
                return _cells;

            _cellsVersion = LayoutVersion;
            _cells.Clear();
            foreach (Node child in ChildList)
            {
                if (child.Active)
                    _cells.Add(child, _cells.Count);
            }

            return _cells;
        }
    }

    /// <summary>An inactive child has no cell of its own and counts as standing in the first.</summary>
    protected int CellOf(Node child) => Cells.GetValueOrDefault(child);

    protected float Span(int cells, float cellSize) => cells == 0 ? 0 : (cells * (cellSize + Gap)) - Gap;
}
