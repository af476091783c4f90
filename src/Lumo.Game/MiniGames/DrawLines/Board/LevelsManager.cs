namespace Lumo.Game;

/// <summary>
/// "Levels manager": a pack of draw-lines levels of one board size, as the authoring tool writes it to
/// "tables/draw-lines/pack-N.json". Level <c>ID</c> n is entry n − 1 of <see cref="levels"/>.
/// </summary>
sealed record LevelsManager(int numberOfRows, int numberOfCols, Movements allowedMovements, IReadOnlyList<Level> levels)
{
    /// <summary>How many packs there are, numbered from 0: the run chooses among them by how many boards it has played.</summary>
    public const int Packs = 7;

    public static string TableOf(int pack) => $"draw-lines/pack-{pack}";

    /// <summary>
    /// What is wrong with a level, or nothing: each pair's help path must run from its first end to its second through
    /// neighbouring cells, no cell may lie on two paths, and together they must fill the board.
    /// </summary>
    public string? Problem(Level level)
    {
        int cells = numberOfRows * numberOfCols;
        var owner = new int[cells];
        Array.Fill(owner, -1);
        for (int p = 0; p < level.elementsPairs.Count; p++)
        {
            var pair = level.elementsPairs[p];
            var path = pair.helpPath;
            if (path.Count < 2 || path[0] != pair.firstElement.index || path[^1] != pair.secondElement.index)
                return $"pair {p + 1}'s path does not run from its first end to its second";
            for (int i = 0; i < path.Count; i++)
            {
                if (path[i] < 0 || path[i] >= cells) return $"pair {p + 1}'s path leaves the board at cell {path[i]}";
                if (owner[path[i]] >= 0) return $"pairs {owner[path[i]] + 1} and {p + 1} both run through cell {path[i]}";
                owner[path[i]] = p;
                if (i > 0 && !Beside(path[i - 1], path[i])) return $"pair {p + 1}'s path jumps from cell {path[i - 1]} to {path[i]}";
            }
        }

        int free = Array.IndexOf(owner, -1);
        return free >= 0 ? $"cell {free} lies on no path" : null;
    }

    /// <summary>Whether a path may step from one cell to the other.</summary>
    public bool Beside(int from, int to)
    {
        int rows = Math.Abs(from / numberOfCols - to / numberOfCols), columns = Math.Abs(from % numberOfCols - to % numberOfCols);
        return allowedMovements == Movements.EIGHT_MOVEMENTS ? Math.Max(rows, columns) == 1 : rows + columns == 1;
    }
}
