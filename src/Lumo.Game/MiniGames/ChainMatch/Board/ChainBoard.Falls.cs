namespace Lumo.Game;

sealed partial class ChainBoard
{
    /// <summary>Times a new board is coloured afresh, at most, until it has a move.</summary>
    const int ColouringTries = 40;

    /// <summary>Pieces that the fall passes or a slide moved, which the view sends on their way to their new cells.</summary>
    public List<Item> moved { get; } = [];

    /// <summary>
    /// Gives every free cell that can take a piece a new one. Falling, it drops in from above, and only into cells that nothing
    /// solid shuts off from the top. A new board that must have a move is coloured again until it has one.
    /// </summary>
    public void GenerateNewItems(bool falling, bool needsAMove = false)
    {
        List<Item> made = [];
        for (int col = 0; col < maxCols; col++)
        {
            for (int row = maxRows - 1; row >= 0; row--)
            {
                var square = At(col, row);
                if (square.IsNone() || !square.CanGoInto() || square.item is not null || (falling && IsHaveSolidAbove(square))) continue;
                made.Add(GenItem(square, announce: false));
            }
        }

        for (int tries = 0; needsAMove && made.Count > 0 && FindMove() is null && tries < ColouringTries; tries++)
        {
            foreach (var item in made) GenColor(item);
        }

        foreach (var item in made) Events.ItemCreated(item, falling);
    }

    /// <summary>A new piece in a cell: of a kind and colour given, or of a colour it chooses.</summary>
    Item GenItem(Square square, bool announce = true, bool falling = true, ItemsTypes kind = ItemsTypes.NONE, int colour = 0)
    {
        var item = new Item { square = square };
        square.item = item;
        if (kind != ItemsTypes.NONE) (item.COLOR, item.currentType) = (colour, kind);
        else GenColor(item);
        if (kind == ItemsTypes.BOMB) item.bombTimer = level.bombTimer;
        if (announce) Events.ItemCreated(item, falling && kind == ItemsTypes.NONE);
        return item;
    }

    /// <summary>
    /// Chooses a piece's colour, keeping clear of its left, right and lower neighbours where it can, and in a collect level now and
    /// then makes it a collectable instead.
    /// </summary>
    public void GenColor(Item item, int exclude = -1, bool onlyPlain = false)
    {
        var square = item.square!;
        (int col, int row) = (square.col, square.row);
        Span<bool> taken = stackalloc bool[6];
        if (exclude is >= 0 and < 6) taken[exclude] = true;
        if (col >= 2 && GetSquare(col - 1, row) is { item: { } left } leftCell && leftCell.CanGoInto()) Mark(taken, left);
        if (col < maxCols - 1 && GetSquare(col + 1, row) is { item: { } right } rightCell && rightCell.CanGoOut()) Mark(taken, right);
        if (GetSquare(col, row + 1) is { item: { } below } belowCell && belowCell.CanGoOut()) Mark(taken, below);

        int free = 0;
        for (int c = 0; c < level.colorLimit; c++) free += taken[c] ? 0 : 1;
        int colour;
        if (free == 0) colour = random.Next(level.colorLimit);
        else
        {
            int pick = random.Next(free);
            colour = 0;
            while (taken[colour] || pick-- > 0) colour++;
        }

        (item.COLOR, item.currentType) = (colour, ItemsTypes.NONE);
        if (level.target != Target.COLLECT || onlyPlain || row == maxRows - 1) return;
        int onBoard = GetIngredients().Count;
        for (int i = 0; i < level.NumIngredients; i++)
        {
            int wanted = level.ingrTarget[i].count;
            if (random.Next(10 * onBoard + 10) == 0 && wanted >= 1 && GetIngredients(i).Count < wanted)
            {
                (item.COLOR, item.currentType) = (Item.IngredientColour + i, ItemsTypes.INGREDIENT);
                return;
            }
        }
    }

    static void Mark(Span<bool> taken, Item neighbour)
    {
        if (neighbour.COLOR is >= 0 and < 6) taken[neighbour.COLOR] = true;
    }

    /// <summary>Twenty passes in which every piece drops into the free cell below it, past holes in the board.</summary>
    public void FallPasses()
    {
        for (int pass = 0; pass < 20; pass++)
        {
            for (int col = 0; col < maxCols; col++)
            {
                for (int row = maxRows - 1; row >= 0; row--) FallOut(At(col, row));
            }
        }
    }

    void FallOut(Square square)
    {
        if (square.item is not { } item || square.IsCage) return;
        var below = GetSquare(square.col, square.row + 1);
        for (int row = square.row + 2; below is { } && below.IsNone(); row++) below = GetSquare(square.col, row);
        if (below is null || below.IsSolid() || below.item is not null) return;
        MoveTo(item, below);
    }

    void MoveTo(Item item, Square target)
    {
        item.square!.item = null;
        (target.item, item.square) = (item, target);
        if (!moved.Contains(item)) moved.Add(item);
    }

    /// <summary>Lets every piece with a free cell diagonally below it slide into it; whether any did.</summary>
    public bool Slides()
    {
        bool any = false;
        for (int col = 0; col < maxCols; col++)
        {
            for (int row = maxRows - 1; row >= 0; row--)
            {
                if (At(col, row).item is { } item) any |= GetNearEmptySquares(item);
            }
        }

        return any;
    }

    bool GetNearEmptySquares(Item item)
    {
        if (!item.square!.CanGoOut()) return false;
        bool slid = false;
        if (item.square.row < maxRows - 1) slid |= SlideInto(item, At(item.square.col + 1, item.square.row + 1));
        if (item.square.row < maxRows - 1 && item.square.col >= 1) slid |= SlideInto(item, At(item.square.col - 1, item.square.row + 1));
        return slid;
    }

    bool SlideInto(Item item, Square target)
    {
        if (!target.CanFallInto() || target.item is not null) return false;
        MoveTo(item, target);
        return true;
    }

    /// <summary>Collectables that have reached the lowest cell of their column are taken in the next round of the move.</summary>
    public void CheckIngredient()
    {
        foreach (var square in GetBottomRow())
        {
            if (square.item is { currentType: ItemsTypes.INGREDIENT } item && !destroyAnyway.Contains(item)) destroyAnyway.Add(item);
        }
    }

    /// <summary>Whether every cell that can hold a piece holds one.</summary>
    public bool IsFull() => GetSquares().All(square => !square.CanGoInto() || square.item is not null);
}
