using Lumo.Game;

namespace Lumo.Authoring;

/// <summary>
/// "Random level generator": fills a board with pairs whose paths cover it. It lays a third to a half of the cells' number of
/// pairs, ten at most, on random free cells joined by shortest free paths, then grows the nearest pair end into each cell left free, pass after
/// pass, and starts again if cells stay free. A level whose paths do not make a whole, sound solution is refused.
/// </summary>
sealed class RandomLevelGenerator(LevelsManager pack, Random random)
{
    /// <summary>Draws of a level, at most, before the generator gives up on a board that cannot be filled.</summary>
    const int MostAttempts = 10_000;

    /// <summary>Pairs on a board, at most: each has a colour and a symbol of its own, and there are ten.</summary>
    public const int MostPairs = 10;

    int Rows => pack.numberOfRows;

    int Cols => pack.numberOfCols;

    int N => Rows * Cols;

    public Level Generate()
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            var pairs = new List<Pair>();
            int wanted = Math.Min(random.Next(N / 3, N / 2 + 1), MostPairs);
            for (int i = 0; i < wanted && GetRandomPath(pairs) is { } path; i++) pairs.Add(new(path));
            if (!Fill(pairs)) continue;
            var level = new Level([.. pairs.Select(pair => new Level.ElementsPair(new(pair.Path[0]), new(pair.Path[^1]), [.. pair.Path]))]);
            if (pack.Problem(level) is null) return level;
        }

        throw new InvalidOperationException($"No level of {Rows} by {Cols} could be made in {MostAttempts} attempts.");
    }

    /// <summary>A pair being made: its path, from its first end to its second.</summary>
    sealed class Pair(List<int> path)
    {
        public List<int> Path { get; } = path;
    }

    bool Used(IEnumerable<Pair> pairs, int cell) => pairs.Any(pair => pair.Path.Contains(cell));

    /// <summary>Two free cells, as far into a shuffled order as needed, that a free path joins.</summary>
    List<int>? GetRandomPath(List<Pair> pairs)
    {
        var free = Enumerable.Range(0, N).Where(cell => !Used(pairs, cell)).ToList();
        Shuffle(free);
        for (int i = 0; i < free.Count; i++)
        {
            for (int j = i + 1; j < free.Count; j++)
            {
                if (FindPath(pairs, free[i], free[j]) is { Count: > 0 } path) return path;
            }
        }

        return null;
    }

    void Shuffle(List<int> cells)
    {
        var shuffled = new List<int>(cells.Count);
        while (cells.Count > 0)
        {
            int pick = random.Next(cells.Count);
            shuffled.Add(cells[pick]);
            cells.RemoveAt(pick);
        }

        cells.AddRange(shuffled);
    }

    /// <summary>The shortest path from one cell to another through free cells, both ends included; none when there is no way.</summary>
    List<int>? FindPath(List<Pair> pairs, int from, int to)
    {
        var before = new Dictionary<int, int>();
        var queue = new Queue<int>([from]);
        while (queue.Count > 0)
        {
            int cell = queue.Dequeue();
            if (cell == to) break;
            foreach (int next in Neighbours(cell))
            {
                if (next == from || before.ContainsKey(next) || (next != to && Used(pairs, next)) || (next == to && Used(pairs, to))) continue;
                before[next] = cell;
                queue.Enqueue(next);
            }
        }

        if (!before.ContainsKey(to)) return null;
        var path = new List<int> { to };
        while (path[^1] != from) path.Add(before[path[^1]]);
        path.Reverse();
        return path;
    }

    IEnumerable<int> Neighbours(int cell)
    {
        int row = cell / Cols, col = cell % Cols;
        foreach (var (r, c) in new[] { (row, col + 1), (row, col - 1), (row - 1, col), (row + 1, col) })
        {
            if (r >= 0 && r < Rows && c >= 0 && c < Cols) yield return c + r * Cols;
        }
    }

    /// <summary>Grows pair ends into the free cells, up to a pass for each cell; whether the board was filled.</summary>
    bool Fill(List<Pair> pairs)
    {
        if (pairs.Count == 0) return false;
        for (int pass = 0; pass < N; pass++)
        {
            foreach (int cell in Enumerable.Range(0, N).Where(cell => !Used(pairs, cell)).ToList())
            {
                if (Used(pairs, cell)) continue;
                var (pair, atStart) = Nearest(pairs, cell);
                int end = atStart ? pair.Path[0] : pair.Path[^1];
                if (FindPath(pairs, end, cell) is not { } way) continue;

                // The end moves to the free cell along the free way, so that the path stays whole and crosses no other.
                var grown = way.Skip(1).ToList();
                if (atStart)
                {
                    grown.Reverse();
                    pair.Path.InsertRange(0, grown);
                }
                else pair.Path.AddRange(grown);
            }

            if (Enumerable.Range(0, N).All(cell => Used(pairs, cell))) return true;
        }

        return false;
    }

    /// <summary>The pair end nearest a cell, first ends before second ends, earlier pairs before later.</summary>
    (Pair Pair, bool AtStart) Nearest(List<Pair> pairs, int cell)
    {
        (Pair, bool) best = (pairs[0], true);
        int bestDistance = int.MaxValue;
        foreach (var pair in pairs)
        {
            foreach (var (end, atStart) in new[] { (pair.Path[0], true), (pair.Path[^1], false) })
            {
                int distance = Math.Abs(end / Cols - cell / Cols) + Math.Abs(end % Cols - cell % Cols);
                if (distance >= bestDistance) continue;
                (best, bestDistance) = ((pair, atStart), distance);
            }
        }

        return best;
    }
}
