namespace Lumo.Game;

/// <summary>
/// The board as it is seen: the checkered cells in their frame, a ball of wool at each end of a pair, and the strand of every
/// path, each cell's piece turned to join the cells before and after it. It is drawn afresh whenever a path changes.
/// </summary>
sealed class DrawLinesBoardView(Camera camera) : Component
{
    /// <summary>How far from its middle a finger still takes a cell: less than half, so that a corner passes no other.</summary>
    const float Reach = 0.45f;

    readonly Node cells = new("GridCells") { Order = 1 }, covers = new("Covers") { Order = 2 }, lines = new("GridLines") { Order = 3 };
    readonly Node balls = new("Content") { Order = 4 };
    DrawLinesBoard board = null!;
    float cell;
    bool dirty;

    /// <summary>The pair whose ends pulse, to suggest it: the first not yet joined, a second after a drag; or none.</summary>
    public Line? suggestedLine
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            dirty = true;
        }
    }

    /// <summary>The frame of the board laid out last.</summary>
    Node? frame;

    protected override void Created() => Node.Add(cells, covers, lines, balls);

    /// <summary>Lays the board out in a square of the world that it fills, centred on the node.</summary>
    public void Build(DrawLinesBoard rules, float side)
    {
        board = rules;
        cell = side / Math.Max(rules.numberOfRows, rules.numberOfColumns);
        frame?.Remove();
        cells.RemoveChildren();
        frame = Kit.Picture(DrawLinesArt.Of("board-frame"), rules.numberOfColumns * cell * 1000 / 888, rules.numberOfRows * cell * 1000 / 888)
            .Named("Frame");
        Node.Add(frame);
        foreach (var grid in rules.gridCells)
        {
            var place = Place(grid.index);
            int row = grid.index / rules.numberOfColumns, column = grid.index % rules.numberOfColumns;
            cells.Add(Kit.Picture(DrawLinesArt.Of((row + column) % 2 == 0 ? "cell-light" : "cell-dark"), cell * 0.98f).Named($"GridCell-{grid.index}").At(place));
        }

        dirty = true;
    }

    public Vector3 Place(int index)
    {
        int row = index / board.numberOfColumns, column = index % board.numberOfColumns;
        return new((column - (board.numberOfColumns - 1) / 2f) * cell, ((board.numberOfRows - 1) / 2f - row) * cell, 0);
    }

    /// <summary>The cell under a point of the screen, in cells, not rounded: column and row.</summary>
    public Vector2 CellAt(Vector2 pointer)
    {
        var local = Node.ToLocal(camera.ToWorld(pointer));
        return new(local.X / cell + (board.numberOfColumns - 1) / 2f, (board.numberOfRows - 1) / 2f - local.Y / cell);
    }

    /// <summary>The number of the cell whose middle is near enough a place, in cells, or −1.</summary>
    public int CellNear(Vector2 place)
    {
        int column = (int)MathF.Round(place.X), row = (int)MathF.Round(place.Y);
        bool inside = column >= 0 && row >= 0 && column < board.numberOfColumns && row < board.numberOfRows;
        return inside && Vector2.Distance(place, new(column, row)) <= Reach ? column + row * board.numberOfColumns : -1;
    }

    public Vector2 ScreenPlace(int index) => camera.ToScreen(Vector3.Transform(Place(index), Node.Matrix));

    /// <summary>A path changed: the strands and balls are drawn again at the end of the step.</summary>
    public void Changed() => dirty = true;

    protected override void LateStep()
    {
        if (!dirty || board is null) return;
        dirty = false;
        foreach (var layer in new[] { covers, lines, balls }) layer.RemoveChildren();
        foreach (var tinted in board.gridCells.Where(grid => grid.coverPair >= 0))
        {
            var cover = Kit.Picture(DrawLinesArt.Of("cell-cover"), cell * 0.98f).At(Place(tinted.index));
            cover.Get<Picture>().Tint = DrawLinesArt.WoolOf(tinted.coverPair).Faded(0.6f);
            covers.Add(cover);
        }

        foreach (var line in board.gridLines)
        {
            var colour = DrawLinesArt.WoolOf(line.index);
            for (int i = 0; i < line.path.Count; i++) DrawStrand(line, i, colour);
            foreach (var end in new[] { line.firstGridCell, line.secondGridCell })
            {
                var ball = Kit.Picture(DrawLinesArt.Ball(line.index, line.completedLine), cell * 0.86f).Named($"Pair{line.index + 1}").At(Place(end.index));
                if (line == suggestedLine && !line.completedLine)
                {
                    var glow = Kit.Picture(DrawLinesArt.Of("dot-glow"), cell * 1.2f).Named("Pulse").At(Place(end.index)).Playing(Motions.Pulse);
                    balls.Add(glow);
                    ball.Playing(Motions.Pulse);
                }

                balls.Add(ball);
            }
        }
    }

    /// <summary>One cell's piece of a strand: an end, a straight run or a corner, turned to the cells beside it on the path.</summary>
    void DrawStrand(Line line, int i, Colour colour)
    {
        var path = line.path;
        var place = Place(path[i]);
        var ways = new List<Vector2>();
        if (i > 0) ways.Add(Way(path[i], path[i - 1]));
        if (i < path.Count - 1) ways.Add(Way(path[i], path[i + 1]));
        if (ways.Count == 0) return;
        var (art, outline, turn) = ways.Count == 1 ? (DrawLinesArt.End, DrawLinesArt.EndOutline, Angle(ways[0]))
            : Vector2.Dot(ways[0], ways[1]) < -0.5f ? (DrawLinesArt.Straight, DrawLinesArt.StraightOutline, Angle(ways[0]) % 180)
            : (DrawLinesArt.Corner, DrawLinesArt.CornerOutline, CornerTurn(ways[0], ways[1]));
        var strand = Kit.Picture(art, cell).At(place).Turned(turn);
        strand.Get<Picture>().Tint = colour;
        lines.Add(strand, Kit.Picture(outline, cell).At(place).Turned(turn));
    }

    /// <summary>The way from one cell to its neighbour, on the screen: right, left, up or down.</summary>
    Vector2 Way(int from, int to)
    {
        var step = Place(to) - Place(from);
        return Vector2.Normalize(new(step.X, step.Y));
    }

    static float Angle(Vector2 way) => (MathF.Atan2(way.Y, way.X) * 180 / MathF.PI + 360) % 360;

    /// <summary>The corner's drawing joins the left and the bottom; each quarter turn moves both round by one.</summary>
    static float CornerTurn(Vector2 a, Vector2 b)
    {
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var left = Turn(new(-1, 0), quarter);
            var down = Turn(new(0, -1), quarter);
            if ((Near(a, left) && Near(b, down)) || (Near(a, down) && Near(b, left))) return quarter * 90;
        }

        return 0;
    }

    static Vector2 Turn(Vector2 way, int quarters)
    {
        for (int i = 0; i < quarters; i++) way = new(-way.Y, way.X);
        return way;
    }

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.01f;
}
