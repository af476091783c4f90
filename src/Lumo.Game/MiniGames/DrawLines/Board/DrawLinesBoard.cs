namespace Lumo.Game;

/// <summary>What the draw-lines board tells whoever shows it. Each does nothing unless the listener wants it.</summary>
interface IDrawLinesEvents
{
    /// <summary>A path grew by a cell that is not its target.</summary>
    void PathGrew(Line line) { }

    /// <summary>A path reached its other end.</summary>
    void PairJoined(Line line) { }

    /// <summary>A path was cleared, or cut back, and its cells are free.</summary>
    void PathChanged(Line line) { }

    /// <summary>A drag moved on: the suggestion of the next pair stops.</summary>
    void Dragging() { }

    /// <summary>A drag ended: the next pair may be suggested again.</summary>
    void Released() { }

    /// <summary>Every pair is joined and every cell lies on a path.</summary>
    void Finished() { }
}

/// <summary>A listener that wants nothing.</summary>
sealed class NoDrawLinesEvents : IDrawLinesEvents
{
    public static readonly NoDrawLinesEvents Instance = new();
}

/// <summary>
/// The rules of a draw-lines board, with nothing of how it looks: the cells, the pairs and their paths, and what a press, a move
/// of the finger, a release and the help button do to them. A board is finished when every pair is joined and every cell is used.
/// </summary>
sealed class DrawLinesBoard
{
    readonly IDrawLinesEvents events;

    public DrawLinesBoard(Level level, int numberOfRows, int numberOfColumns, Movements allowedMovements, IDrawLinesEvents? events = null)
    {
        (this.numberOfRows, this.numberOfColumns, this.events) = (numberOfRows, numberOfColumns, events ?? NoDrawLinesEvents.Instance);
        this.level = level;
        gridCells = new GridCell[numberOfRows * numberOfColumns];
        for (int i = 0; i < numberOfRows; i++)
        {
            for (int j = 0; j < numberOfColumns; j++)
            {
                var cell = gridCells[j + i * numberOfColumns] = new GridCell(j + i * numberOfColumns);
                DefineAdjacents(cell, i, j, allowedMovements);
            }
        }

        gridLines = new Line[level.elementsPairs.Count];
        for (int p = 0; p < gridLines.Length; p++)
        {
            var pair = level.elementsPairs[p];
            GridCell first = Cell(pair.firstElement.index), second = Cell(pair.secondElement.index);
            foreach (var (end, other) in new[] { (first, second), (second, first) })
            {
                (end.gridLineIndex, end.elementPairIndex, end.isEmpty, end.tragetIndex) = (p, p, false, other.index);
            }

            gridLines[p] = new Line(p, first, second);
        }
    }

    public Level level { get; }

    public int numberOfRows { get; }

    public int numberOfColumns { get; }

    public GridCell[] gridCells { get; }

    public Line[] gridLines { get; }

    /// <summary>Cells entered by dragging, and steps back.</summary>
    public int movements { get; private set; }

    /// <summary>Paths cleared and completed on this board.</summary>
    public int currentLevelScore { get; private set; }

    /// <summary>Input is taken only while the board runs.</summary>
    public bool isRunning { get; set; } = true;

    public Line? currentLine { get; private set; }

    /// <summary>A drag from a pair's end is under way.</summary>
    public bool clickMoving { get; private set; }

    GridCell? previousGridCell;

    public int CompletedLines => gridLines.Count(line => line.completedLine);

    public GridCell Cell(int index) => index >= 0 && index < gridCells.Length
        ? gridCells[index] : throw new ArgumentOutOfRangeException(nameof(index), $"There is no cell {index} on a board of {gridCells.Length}.");

    /// <summary>The neighbours a path may step to: beside, in the order right, left, above, below; then, with eight moves, the corners.</summary>
    void DefineAdjacents(GridCell cell, int i, int j, Movements moves)
    {
        var steps = new List<(int, int)> { (i, j + 1), (i, j - 1), (i - 1, j), (i + 1, j) };
        if (moves == Movements.EIGHT_MOVEMENTS) steps.AddRange([(i - 1, j + 1), (i - 1, j - 1), (i + 1, j + 1), (i + 1, j - 1)]);
        foreach (var (row, column) in steps)
        {
            if (row >= 0 && row < numberOfRows && column >= 0 && column < numberOfColumns) cell.adjacents.Add(column + row * numberOfColumns);
        }
    }

    /// <summary>
    /// A press on a cell. On a pair's end that no path uses, a drag begins; on a joined path, that path is cleared and nothing is
    /// drawn until the next press; anything else is ignored.
    /// </summary>
    public void Press(int index)
    {
        if (!isRunning) return;
        if (clickMoving) Release();
        var cell = Cell(index);
        previousGridCell = cell;
        if (cell.isEmpty && !cell.currentlyUsed) return;
        if (cell.currentlyUsed)
        {
            var line = gridLines[cell.gridLineIndex];
            if (!line.completedLine) return;
            line.completedLine = false;
            Release(line);
            return;
        }

        clickMoving = true;
        OnNewGridCell(cell, cell, countMovement: false);
    }

    /// <summary>
    /// The finger moved onto a cell. Only a neighbour of the path's last cell counts: stepping back onto the path cuts it back there,
    /// stepping onto another path clears that one, and the path's own other end joins the pair.
    /// </summary>
    public void Move(int index)
    {
        if (!isRunning || !clickMoving || currentLine is not { } line || previousGridCell is not { } previous) return;
        events.Dragging();
        var cell = Cell(index);
        if (cell == previous || !previous.OneOfAdjacents(index)) return;
        if (cell.currentlyUsed && cell.gridLineIndex == previous.gridLineIndex)
        {
            RemoveElements(line, index);
            previousGridCell = cell;
            movements++;
            return;
        }

        if (cell.currentlyUsed)
        {
            ClearPath(gridLines[cell.gridLineIndex]);
            currentLevelScore++;
        }

        bool target = cell.index == previous.tragetIndex;
        if (!cell.isEmpty && !target) return;
        OnNewGridCell(cell, previous, countMovement: true);
        if (!target)
        {
            events.PathGrew(line);
            previousGridCell = cell;
        }
        else OnCompletePath(line);
    }

    /// <summary>The finger lets go: a path that does not join its pair goes.</summary>
    public void Release() => Release(currentLine);

    void Release(Line? line)
    {
        clickMoving = false;
        if (line is { completedLine: false })
        {
            ClearPath(line);
            currentLevelScore++;
        }

        (currentLine, previousGridCell) = (null, null);
        events.Released();
    }

    void OnNewGridCell(GridCell cell, GridCell previous, bool countMovement)
    {
        currentLine ??= gridLines[cell.gridLineIndex];
        if (countMovement) movements++;
        cell.currentlyUsed = true;
        cell.gridLineIndex = previous.gridLineIndex;
        if (cell.gridLineIndex == -1) return;
        if (cell.isEmpty) cell.tragetIndex = previous.tragetIndex;
        currentLine.path.Add(cell.index);
    }

    void OnCompletePath(Line line)
    {
        line.completedLine = true;
        currentLevelScore++;
        foreach (int index in line.path) gridCells[index].coverPair = line.index;
        events.PairJoined(line);
        Release(null);
        if (IsFinished) Finish();
    }

    /// <summary>Every pair joined, and every cell on a path.</summary>
    public bool IsFinished => gridLines.All(line => line.completedLine) && gridCells.All(cell => cell.currentlyUsed);

    void Finish()
    {
        isRunning = false;
        events.Finished();
    }

    /// <summary>Clears a path whole: its cells are free, their tint goes with it.</summary>
    public void ClearPath(Line line)
    {
        foreach (int index in line.path) gridCells[index].Reset();
        line.completedLine = false;
        line.path.Clear();
        events.PathChanged(line);
    }

    /// <summary>Cuts a path back to a cell of it, freeing the cells after it; a cell not on the path clears it whole.</summary>
    void RemoveElements(Line line, int index)
    {
        int place = line.path.IndexOf(index);
        if (place < 0)
        {
            ClearPath(line);
            return;
        }

        for (int i = line.path.Count - 1; i > place; i--)
        {
            gridCells[line.path[i]].Reset();
            line.path.RemoveAt(i);
        }

        events.PathChanged(line);
    }

    /// <summary>
    /// The help draws the whole path of one pair, at random among those whose solution crosses no cell in use, and joins it. None
    /// is drawn, and the help is not spent, when every pair is so blocked or a drag is under way. Whether a pair was drawn.
    /// </summary>
    public bool Help(Random random)
    {
        if (!isRunning || clickMoving) return false;
        var candidates = Enumerable.Range(0, gridLines.Length).Where(p => level.elementsPairs[p].helpPath is { Count: > 0 } path
            && path.All(index => !Cell(index).currentlyUsed)).ToList();
        if (candidates.Count == 0) return false;
        int pair = candidates[random.Next(candidates.Count)];
        var helpPath = level.elementsPairs[pair].helpPath;
        currentLine = gridLines[pair];
        for (int i = 0; i < helpPath.Count; i++) OnNewGridCell(Cell(helpPath[i]), Cell(helpPath[Math.Max(i - 1, 0)]), countMovement: false);
        OnCompletePath(currentLine);
        return true;
    }
}
