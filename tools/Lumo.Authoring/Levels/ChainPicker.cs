using Lumo.Game;

namespace Lumo.Authoring;

/// <summary>
/// The level bot's player: a greedy one that draws, of the chains it can see, the one worth most now. Every piece counts one, and
/// a piece that helps the level's target counts more, so that it plays as a child who knows what the level asks would: long chains,
/// through the pieces, blocks and cages that the target wants, beside the solid blocks that stop the falls.
/// </summary>
sealed class ChainPicker(ChainBoard board)
{
    /// <summary>Paths tried from each start, at most; a large patch of one colour has far more than a player looks at.</summary>
    const int PathsPerStart = 300;

    /// <summary>Starts tried in one patch of a colour: its pieces with the fewest neighbours, where a long chain begins.</summary>
    const int StartsPerPatch = 4;

    float[] worth = [];
    bool[] onPath = [];
    int budget;
    float bestWorth;
    List<Item> best = [], path = [];

    /// <summary>The chain to draw, in order, of three pieces or more; or none when the board has no move.</summary>
    public List<Item> Choose()
    {
        worth = [.. board.squaresArray.Select(Worth)];
        onPath = new bool[worth.Length];
        (best, bestWorth) = ([], 0);
        var seen = new bool[worth.Length];
        foreach (var item in board.GetItems().Where(item => item.Chainable))
        {
            if (seen[Index(item)]) continue;
            var patch = Patch(item, seen);
            if (patch.Count < ChainBoard.ShortestChain) continue;
            foreach (var start in patch.OrderBy(piece => Neighbours(piece).Count()).Take(StartsPerPatch))
            {
                budget = PathsPerStart;
                Walk(start, 0);
            }
        }

        return best.Count >= ChainBoard.ShortestChain ? best : [.. board.FindMove() ?? []];
    }

    /// <summary>What a piece in a cell is worth to a chain.</summary>
    float Worth(Square square)
    {
        if (square.item is not { } item || !item.Chainable) return 0;
        var level = board.level;
        float value = 1;
        if (item.IsExtraItem()) value += 1;
        if (level.target == Target.BOMBS && item.currentType == ItemsTypes.BOMB) value += 4 + 8f / Math.Max(item.bombTimer, 1);
        if (level.target == Target.ITEMS && Wanted(item.COLOR)) value += 2;
        if (level.target == Target.BLOCKS && square.type == SquareTypes.BLOCK) value += 2;
        if (square.IsCage) value += level.target == Target.CAGES ? 3 : 1;
        value += Around(square).Count(cell => cell.type is SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING) * 1.5f;
        if (level.target == Target.COLLECT && HasCollectableAbove(square)) value += 1.5f;
        return value;
    }

    bool Wanted(int colour)
    {
        var level = board.level;
        for (int i = 0; i < level.NumIngredients; i++)
        {
            if (level.ingrTarget[i].count > 0 && (int)level.collectItems[i] == colour + 1) return true;
        }

        return false;
    }

    bool HasCollectableAbove(Square square) =>
        board.GetColumnSquare(square.col).Take(square.row).Any(cell => cell.item?.currentType == ItemsTypes.INGREDIENT);

    IEnumerable<Square> Around(Square square) =>
        new[] { (0, 1), (0, -1), (1, 0), (-1, 0) }.Select(step => board.GetSquare(square.col + step.Item1, square.row + step.Item2)).OfType<Square>();

    /// <summary>Every piece that a chain from this one could reach.</summary>
    List<Item> Patch(Item first, bool[] seen)
    {
        List<Item> patch = [first];
        seen[Index(first)] = true;
        for (int i = 0; i < patch.Count; i++)
        {
            foreach (var next in Neighbours(patch[i]).Where(next => !seen[Index(next)]))
            {
                seen[Index(next)] = true;
                patch.Add(next);
            }
        }

        return patch;
    }

    /// <summary>Tries the chains that go on from a piece, the neighbours with fewest ways on first, which finds long ones soonest.</summary>
    void Walk(Item item, float sum)
    {
        if (budget-- <= 0) return;
        int index = Index(item);
        onPath[index] = true;
        path.Add(item);
        sum += worth[index];
        if (path.Count >= ChainBoard.ShortestChain && sum > bestWorth) (best, bestWorth) = ([.. path], sum);
        foreach (var next in Neighbours(item).Where(next => !onPath[Index(next)]).OrderBy(Onward).ToList()) Walk(next, sum);
        path.RemoveAt(path.Count - 1);
        onPath[index] = false;
    }

    int Onward(Item item) => Neighbours(item).Count(next => !onPath[Index(next)]);

    int Index(Item item) => item.square!.col + item.square.row * board.maxCols;

    /// <summary>The pieces that a chain could take on from a piece: of its colour, in the eight cells around it.</summary>
    IEnumerable<Item> Neighbours(Item item)
    {
        var square = item.square!;
        for (int row = square.row - 1; row <= square.row + 1; row++)
        {
            for (int col = square.col - 1; col <= square.col + 1; col++)
            {
                if (board.GetSquare(col, row)?.item is { } other && other != item && other.Chainable && other.COLOR == item.COLOR) yield return other;
            }
        }
    }
}
