namespace Lumo.Game;

/// <summary>
/// One cell of a draw-lines board: a pair's end or an empty cell, whether a path runs through it, which path and towards which
/// end, and the cells a path may step to from it.
/// </summary>
sealed class GridCell(int index)
{
    public int index { get; } = index;

    /// <summary>A path runs through it; a pair's end counts once a path starts on it or reaches it.</summary>
    public bool currentlyUsed { get; set; }

    /// <summary>False for the two cells of each pair's ends.</summary>
    public bool isEmpty { get; set; } = true;

    /// <summary>For an end, the cell of the other end; for an empty cell on a path, the end that the path makes for.</summary>
    public int tragetIndex { get; set; } = -1;

    /// <summary>The path the cell belongs to; for an end, its pair's number.</summary>
    public int gridLineIndex { get; set; } = -1;

    /// <summary>For an end, its pair's number.</summary>
    public int elementPairIndex { get; set; } = -1;

    public List<int> adjacents { get; } = [];

    /// <summary>The pair whose joined path tints the cell, or −1: the tint goes with its path.</summary>
    public int coverPair { get; set; } = -1;

    public bool OneOfAdjacents(int cell) => adjacents.Contains(cell);

    /// <summary>Off its path. An end keeps its pair.</summary>
    public void Reset()
    {
        currentlyUsed = false;
        coverPair = -1;
        if (!isEmpty) return;
        (tragetIndex, gridLineIndex) = (-1, -1);
    }
}

/// <summary>The path of one pair: the cells it runs through from where the drag began, and whether it joins both ends.</summary>
sealed class Line(int index, GridCell firstGridCell, GridCell secondGridCell)
{
    public int index { get; } = index;

    public GridCell firstGridCell { get; } = firstGridCell;

    public GridCell secondGridCell { get; } = secondGridCell;

    public List<int> path { get; } = [];

    public bool completedLine { get; set; }
}
