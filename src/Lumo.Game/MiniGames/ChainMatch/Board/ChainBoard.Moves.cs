namespace Lumo.Game;

/// <summary>The points in a move's resolution at which whoever shows it lets time pass.</summary>
enum MoveStep
{
    /// <summary>One piece of the chain went; the next follows a moment later.</summary>
    PieceDestroyed,

    /// <summary>The round's pieces are all gone; wait for their bursts to end.</summary>
    Destroyed,

    /// <summary>The pieces above dropped into the gaps; wait, then let them fall.</summary>
    Fell,

    /// <summary>New pieces dropped in from the top.</summary>
    Refilled,

    /// <summary>Pieces slid diagonally past obstacles; another round follows if any did.</summary>
    Slid,
}

sealed partial class ChainBoard
{
    /// <summary>Rounds of one move, at most; far more than any board needs, so that a fault can never hang the game.</summary>
    const int MostRounds = 200;

    /// <summary>Pieces in the chain of the last move.</summary>
    public int chainLength { get; private set; }

    public List<int> bombTimers { get; } = [];

    /// <summary>
    /// Resolves the move whose chain was released: the chain's pieces go, one after another, the pieces fall and new ones drop in,
    /// collectables at the bottom are taken, and rounds follow while anything more goes or slides. At the end a thriving block may
    /// spread.
    /// </summary>
    public IEnumerable<MoveStep> FallingDown()
    {
        chainLength = destroyAnyway.Count;
        for (int round = 0; round < MostRounds; round++)
        {
            int count = 0;
            for (int i = 0; i < destroyAnyway.Count; i++)
            {
                var item = destroyAnyway[i];
                count++;
                if (item.nextType != ItemsTypes.NONE || item.destroying || item.square is not { } square) continue;
                bool released = IsCageGoingToBroke(square);
                if (i == destroyAnyway.Count - 1) DestroyGatheredExtraItems(item, square);
                if (!released || item.square is null)
                {
                    (item.awaken, item.light) = (false, false);
                    continue;
                }

                if (count % extraItemEvery == 0 && GetRandomItems(1).Count > 0)
                {
                    flowersToLand++;
                    Events.FlowerSent(square);
                }

                DestroyItem(item);
                yield return MoveStep.PieceDestroyed;
            }

            foreach (var item in destroyAnyway) (item.awaken, item.light) = (false, false);
            destroyAnyway.Clear();
            yield return MoveStep.Destroyed;

            FallPasses();
            CheckIngredient();
            yield return MoveStep.Fell;
            GenerateNewItems(falling: true);
            yield return MoveStep.Refilled;
            bool slid = Slides();
            yield return MoveStep.Slid;
            if (destroyAnyway.Count == 0 && !slid) break;
        }

        // Solid blocks, and thriving ones that have spread, can shut a cell off from every fall and slide: its piece grows in place.
        GenerateNewItems(falling: false);
        if (!thrivingBlockDestroyed) Spread();
        thrivingBlockDestroyed = false;
        gatheredTypes.Clear();
    }

    /// <summary>One thriving block overgrows, now and then, a neighbouring cell that holds a plain piece.</summary>
    void Spread()
    {
        for (int col = 0; col < maxCols; col++)
        {
            for (int row = maxRows - 1; row >= 0; row--)
            {
                if (At(col, row).type != SquareTypes.THRIVING) continue;
                foreach (var cell in GetSquaresAround(At(col, row)))
                {
                    if (cell.CanFallInto() && cell.type == SquareTypes.EMPTY && cell.item is { currentType: ItemsTypes.NONE }
                        && random.Next(5) == 0)
                    {
                        CreateObstacles(cell, SquareTypes.THRIVING);
                        return;
                    }
                }
            }
        }
    }

    /// <summary>
    /// After each move every bomb counts down one. A bomb at nothing goes off while <paramref name="playing"/>, and the level is
    /// lost: that bomb is given. The timers are remembered, so that a renewed board gives its bombs the same.
    /// </summary>
    public Item? BombTick(bool playing)
    {
        Item? goesOff = null;
        foreach (var item in GetItems())
        {
            item.bombTimer--;
            if (item.currentType == ItemsTypes.BOMB && item.bombTimer <= 0 && playing) goesOff ??= item;
        }

        RememberBombs();
        return goesOff;
    }

    void RememberBombs()
    {
        bombTimers.Clear();
        bombTimers.AddRange(GetItems().Where(item => item.currentType == ItemsTypes.BOMB).Select(item => item.bombTimer));
    }

    /// <summary>Turns plain pieces into bombs until the board holds as many as are still to be collected.</summary>
    public void InitBombs()
    {
        int onBoard = GetItems().Count(item => item.currentType == ItemsTypes.BOMB);
        var picked = GetRandomItems(level.bombsCollect - onBoard - TargetBombs);
        for (int i = 0; i < picked.Count; i++)
        {
            picked[i].nextType = ItemsTypes.BOMB;
            picked[i].bombTimer = i < bombTimers.Count ? bombTimers[i] : 0;
            ChangeType(picked[i]);
        }

        RememberBombs();
    }

    /// <summary>
    /// Renews a board with no move: every piece but the collectables goes, faded or burst, new ones take their places (coloured
    /// until a move is there), and the bombs come back with the moves they had left.
    /// </summary>
    public void ReGenLevel(bool fade)
    {
        DropChain();
        foreach (var item in GetItems().Where(item => item.currentType != ItemsTypes.INGREDIENT)) RemoveItem(item, fade ? ItemExit.Faded : ItemExit.Burst);
        GenerateNewItems(falling: false, needsAMove: true);
        if (level.target == Target.BOMBS) InitBombs();
    }

    /// <summary>Three pieces that make a chain, if the board has any.</summary>
    public Item[]? FindMove()
    {
        foreach (var first in GetItems())
        {
            if (!first.Chainable) continue;
            foreach (var second in Neighbours(first))
            {
                foreach (var third in Neighbours(second))
                {
                    if (third != first) return [first, second, third];
                }
            }
        }

        return null;
    }

    /// <summary>Pieces around a piece that a chain could take on from it.</summary>
    IEnumerable<Item> Neighbours(Item item)
    {
        var square = item.square!;
        for (int row = square.row - 1; row <= square.row + 1; row++)
        {
            for (int col = square.col - 1; col <= square.col + 1; col++)
            {
                if (GetSquare(col, row)?.item is { } other && other != item && other.Chainable && other.COLOR == item.COLOR) yield return other;
            }
        }
    }

    /// <summary>A flower picks a random plain piece to land on, which is to become striped, or none when there is none.</summary>
    public Item? PickFlowerTarget()
    {
        if (GetRandomItems(1) is not [var target]) return null;
        target.nextType = RandomStripe();
        return target;
    }
}
