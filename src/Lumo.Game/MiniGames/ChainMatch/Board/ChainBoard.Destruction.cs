namespace Lumo.Game;

sealed partial class ChainBoard
{
    /// <summary>The damage that a stripe's blast deals to a cage.</summary>
    const int BlastDamage = 5;

    /// <summary>Pieces destroyed on the board so far that were striped: each pays a coin.</summary>
    public int stripesDestroyed { get; private set; }

    /// <summary>A thriving block was destroyed in this move, so none spreads at its end.</summary>
    bool thrivingBlockDestroyed;

    /// <summary>
    /// Destroys a piece: it leaves its cell, pays a coin if striped, scores, counts for the target, hits its cell's obstacle and,
    /// when destroyed <paramref name="directly"/> or as a package, blasts what its kind blasts. A caged piece stays until its cage
    /// has no hit points left. A piece that was about to change kind leaves one of that kind in its place.
    /// </summary>
    public void DestroyItem(Item item, bool showScore = true, bool directly = false)
    {
        if (item.destroying || item.square is not { } square) return;
        item.destroying = true;
        square.item = null;
        if (item.IsExtraItem())
        {
            stripesDestroyed++;
            Events.CoinEarned(square);
        }

        bool quiet = item.currentType is ItemsTypes.CHOCOBOMB or ItemsTypes.INGREDIENT;
        if (!quiet && square.IsCage && square.cageHP > 0)
        {
            (item.destroying, square.item) = (false, item);
            return;
        }

        item.square = null;
        Events.ItemDestroyed(item, square, quiet ? ItemExit.Taken : ItemExit.Burst);
        if (showScore) PopupScore(scoreForItem, square, item.COLOR);
        CheckCollectedTarget(square, item);
        DestroyBlock(square);
        if (directly && item.currentType == ItemsTypes.VERTICAL_STRIPPED) DestroyVertical(item, square, boost: false);
        if (directly && item.currentType == ItemsTypes.HORIZONTAL_STRIPPED) DestroyHorizontal(item, square, boost: false);
        if (item.currentType == ItemsTypes.CHOCOBOMB && preWin && GetRandomItems(1) is [var other]) CheckChocoBomb(item, other);
        if (item.currentType == ItemsTypes.PACKAGE) PackageBlast(square);
        if (item.nextType != ItemsTypes.NONE && square.CanGoInto()) GenItem(square, kind: item.nextType, colour: item.COLOR);
    }

    /// <summary>Takes a piece off the board with no score and no count: a thriving block overgrows it, or the board is renewed.</summary>
    void RemoveItem(Item item, ItemExit exit)
    {
        if (item.square is not { } square) return;
        (item.destroying, square.item, item.square) = (true, null, null);
        Events.ItemDestroyed(item, square, exit);
    }

    public void DestroyHorizontal(Item item, Square from, bool boost) => Blast(item, GetRowSquare(from.row), from, horizontal: true, boost);

    public void DestroyVertical(Item item, Square from, bool boost) => Blast(item, GetColumnSquare(from.col), from, horizontal: false, boost);

    /// <summary>
    /// A stripe's blast along a row or a column. Each piece in it goes; a striped one caught by it blasts across first. A cell
    /// that was empty when the blast came has its obstacle hit instead.
    /// </summary>
    void Blast(Item item, IEnumerable<Square> line, Square from, bool horizontal, bool boost)
    {
        Events.StripeBlast(from, horizontal);
        foreach (var (cell, other) in line.Distinct().Select(cell => (cell, cell.item)).ToList())
        {
            if (other is null)
            {
                if (cell.type is SquareTypes.BLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING) DestroyBlock(cell);
                continue;
            }

            if (other == item || !other.Chainable || other.destroying || other.square != cell || !CheckDamage(cell, BlastDamage)) continue;
            if (other.extraChecked) continue;
            if (other.IsExtraItem())
            {
                other.extraChecked = true;
                if (other.currentType == ItemsTypes.VERTICAL_STRIPPED) DestroyHorizontal(other, cell, boost: false);
                else DestroyVertical(other, cell, boost: false);
            }
            else DestroyItem(other, showScore: true, directly: true);
        }

        if (!boost) DestroyItem(item, showScore: true, directly: true);
    }

    /// <summary>A package takes the 3 × 3 cells around it.</summary>
    void PackageBlast(Square at)
    {
        Events.PackageBlast(at, 0);
        foreach (var item in GetItemsAround(at).Distinct().ToList())
        {
            if (item.Chainable) DestroyItem(item);
        }
    }

    /// <summary>A colour bomb that bursts in the closing sequence acts on another piece by that piece's kind.</summary>
    void CheckChocoBomb(Item bomb, Item other)
    {
        if (bomb.currentType != ItemsTypes.CHOCOBOMB || other.currentType == ItemsTypes.INGREDIENT) return;
        switch (other.currentType)
        {
            case ItemsTypes.NONE:
                DestroyColor(other.COLOR);
                break;
            case ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED:
                SetTypeByColor(other.COLOR, ItemsTypes.HORIZONTAL_STRIPPED);
                break;
            case ItemsTypes.PACKAGE:
                SetTypeByColor(other.COLOR, ItemsTypes.PACKAGE);
                break;
            case ItemsTypes.CHOCOBOMB when other.square is { } square:
                DestroyDoubleBomb(square.col);
                break;
        }
    }

    /// <summary>Every piece of a colour goes, with its score.</summary>
    public void DestroyColor(int colour)
    {
        Events.ColourCleared(colour);
        foreach (var item in GetItems().Where(item => item.COLOR == colour)) DestroyItem(item);
    }

    /// <summary>Two colour bombs together clear the whole board, column by column outwards from the first.</summary>
    public void DestroyDoubleBomb(int col)
    {
        for (int step = 0; col + step < maxCols || col - 1 - step >= 0; step++)
        {
            foreach (int c in new[] { col + step, col - 1 - step })
            {
                if (c < 0 || c >= maxCols) continue;
                foreach (var square in GetColumnSquare(c))
                {
                    if (square.item is { } item) DestroyItem(item);
                }
            }
        }
    }

    /// <summary>
    /// Gives every piece of a colour a kind to become: a stripe of either way for a stripe, or none, which puts it among the pieces
    /// to destroy. Each then changes.
    /// </summary>
    public void SetTypeByColor(int colour, ItemsTypes nextType)
    {
        foreach (var item in GetItems().Where(item => item.COLOR == colour && !item.destroying))
        {
            item.nextType = nextType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED ? RandomStripe() : nextType;
            if (nextType == ItemsTypes.NONE) destroyAnyway.Add(item);
            ChangeType(item);
        }
    }

    public ItemsTypes RandomStripe() => random.Next(2) == 0 ? ItemsTypes.VERTICAL_STRIPPED : ItemsTypes.HORIZONTAL_STRIPPED;

    /// <summary>A piece that is still on the board becomes the kind it was to become.</summary>
    public void ChangeType(Item item)
    {
        if (item.destroying || item.square is null || item.nextType == ItemsTypes.NONE) return;
        if (item.nextType == ItemsTypes.CHOCOBOMB) item.COLOR = Item.ChocoColour;
        if (item.nextType == ItemsTypes.BOMB && item.bombTimer <= 0) item.bombTimer = level.bombTimer;
        (item.currentType, item.nextType) = (item.nextType, ItemsTypes.NONE);
        Events.KindChanging(item);
    }

    /// <summary>
    /// The hit that a destroyed piece or a blast deals to a cell's obstacles: neighbouring solid and thriving blocks take one too,
    /// a block layer counts for the target, a cage breaks once its hit points are gone.
    /// </summary>
    public void DestroyBlock(Square square)
    {
        if (square.type == SquareTypes.UNDESTROYABLE) return;
        if (square.type is not (SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING))
        {
            foreach (var neighbour in GetAllNeghbors(square))
            {
                if (neighbour.type is SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING) DestroyBlock(neighbour);
            }
        }

        if (square.block.Count == 0) return;
        var top = square.block[^1];
        switch (square.type)
        {
            case SquareTypes.BLOCK:
                CheckCollectedTarget(square, top);
                PopupScore(scoreForBlock, square, 0);
                level.targetBlocks--;
                break;
            case SquareTypes.WIREBLOCK:
                if (square.cageHP > 0) return;
                level.TargetCages--;
                PopupScore(scoreForWireBlock, square, 0);
                break;
            case SquareTypes.SOLIDBLOCK:
                PopupScore(scoreForSolidBlock, square, 0);
                break;
            case SquareTypes.THRIVING:
                PopupScore(scoreForThrivingBlock, square, 0);
                thrivingBlockDestroyed = true;
                break;
        }

        square.block.RemoveAt(square.block.Count - 1);
        square.TypeFromStack();
        Events.ObstacleBroken(square, top);
    }

    /// <summary>A chain through a caged piece hits its cage once for every piece being destroyed; whether the piece is freed.</summary>
    public bool IsCageGoingToBroke(Square square, int count = 0) => CheckDamage(square, destroyAnyway.Count + count);

    public bool CheckDamage(Square square, int damage)
    {
        if (!square.IsCage || square.cageHP < 0) return true;
        square.OldcageHP = square.cageHP;
        square.cageHP = Math.Max(square.OldcageHP - damage, 0);
        Events.CageHit(square);
        return square.cageHP == 0;
    }
}
