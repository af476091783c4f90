namespace Lumo.Game;

/// <summary>
/// The rules of a chain-match level, with nothing of how it looks: the cells and their obstacles, the pieces, the chain that the
/// finger draws, what a move destroys, how the pieces fall and refill, the targets, the score and the limit. Whoever shows it
/// listens to its events and times its steps; a test or the level bot runs them straight through.
/// </summary>
sealed partial class ChainBoard
{
    public const int scoreForItem = 10, scoreForBlock = 100, scoreForWireBlock = 100, scoreForSolidBlock = 100, scoreForThrivingBlock = 100;

    readonly Random random;

    public ChainBoard(ChainLevel level, Random random, IBoardEvents? events = null)
    {
        (this.level, this.random, Events) = (level, random, events ?? NoBoardEvents.Instance);
        (maxCols, maxRows) = (level.maxCols, level.maxRows);
        squaresArray = new Square[maxCols * maxRows];
        Limit = level.Limit;
    }

    public ChainLevel level { get; }

    public IBoardEvents Events { get; set; }

    public int maxCols { get; }

    public int maxRows { get; }

    public Square[] squaresArray { get; }

    /// <summary>Moves or seconds left.</summary>
    public int Limit { get; set; }

    /// <summary>The level's score.</summary>
    public int Score { get; private set; }

    public int stars { get; private set; }

    public int TargetBombs { get; private set; }

    /// <summary>Moves made in the level.</summary>
    public int moveID { get; private set; }

    /// <summary>Set from the release of a move until its resolution has ended, and while a flower is on its way.</summary>
    public bool dragBlocked { get; set; }

    /// <summary>The level's closing sequence is running, in which a colour bomb that bursts takes a piece with it.</summary>
    public bool preWin { get; set; }

    /// <summary>Flowers sent in the move being resolved, which land once it is over.</summary>
    public int flowersToLand { get; set; }

    /// <summary>Builds the cells and their obstacles, row by row from the top, and fills them with pieces that do not fall.</summary>
    public void GenerateLevel()
    {
        for (int row = 0; row < maxRows; row++)
        {
            for (int col = 0; col < maxCols; col++) CreateSquare(col, row);
        }

        GenerateNewItems(falling: false, needsAMove: true);
    }

    void CreateSquare(int col, int row)
    {
        var square = squaresArray[col + row * maxCols] = new Square(col, row);
        var cell = level.Cell(col, row);
        switch (cell.block)
        {
            case SquareTypes.NONE:
                square.type = SquareTypes.NONE;
                return;
            case SquareTypes.EMPTY:
                break;
            case SquareTypes.BLOCK:
                Put(square, new(SquareTypes.BLOCK, false));
                break;
            case SquareTypes.DOUBLEBLOCK:
                Put(square, new(SquareTypes.BLOCK, false));
                Put(square, new(SquareTypes.BLOCK, true));
                break;
            default:
                return;
        }

        CreateObstacles(square, cell.obstacle);
    }

    /// <summary>Puts an obstacle on a cell: the level file's, or a thriving block that spreads there.</summary>
    void CreateObstacles(Square square, SquareTypes type)
    {
        switch (type)
        {
            case SquareTypes.WIREBLOCK:
                Put(square, new(type, false));
                square.cageHP = square.OldcageHP = level.cageHP;
                break;
            case SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE:
                Put(square, new(type, false));
                break;
            case SquareTypes.DOUBLESOLIDBLOCK:
                Put(square, new(SquareTypes.SOLIDBLOCK, false));
                Put(square, new(SquareTypes.SOLIDBLOCK, true));
                break;
            case SquareTypes.THRIVING:
                if (square.item is { } item) RemoveItem(item, ItemExit.Burst);
                Put(square, new(type, false));
                break;
        }
    }

    void Put(Square square, Obstacle obstacle)
    {
        square.block.Add(obstacle);
        square.TypeFromStack();
        Events.ObstacleAdded(square, obstacle);
    }

    /// <summary>The cell at a place; with <paramref name="safe"/> the place is first moved onto the board, else off it there is none.</summary>
    public Square? GetSquare(int col, int row, bool safe = false)
    {
        if (safe) (col, row) = (Math.Clamp(col, 0, maxCols - 1), Math.Clamp(row, 0, maxRows - 1));
        return col < 0 || row < 0 || col >= maxCols || row >= maxRows ? null : squaresArray[col + row * maxCols];
    }

    Square At(int col, int row) => GetSquare(col, row, safe: true)!;

    /// <summary>The cells that exist, rows from the top, each from the left.</summary>
    public IEnumerable<Square> GetSquares() => squaresArray.Where(square => !square.IsNone());

    /// <summary>The pieces on the board, rows from the top, each from the left.</summary>
    public List<Item> GetItems() => [.. GetSquares().Where(square => square.item is not null).Select(square => square.item!)];

    public IEnumerable<Square> GetRowSquare(int row) => Enumerable.Range(0, maxCols).Select(col => At(col, row));

    public IEnumerable<Square> GetColumnSquare(int col) => Enumerable.Range(0, maxRows).Select(row => At(col, row));

    /// <summary>The 3 × 3 cells around a cell, itself among them; at the edges, cells are given again for those off the board.</summary>
    public IEnumerable<Square> GetSquaresAround(Square square)
    {
        for (int row = square.row - 1; row <= square.row + 1; row++)
        {
            for (int col = square.col - 1; col <= square.col + 1; col++) yield return At(col, row);
        }
    }

    public IEnumerable<Item> GetItemsAround(Square square) =>
        GetSquaresAround(square).Where(cell => cell.item is not null).Select(cell => cell.item!);

    public List<Item> GetAllExtraItems() => [.. GetItems().Where(item => item.currentType != ItemsTypes.NONE)];

    /// <summary>Collectables on the board; with <paramref name="kind"/> 0 or more, only those of that kind.</summary>
    public List<Item> GetIngredients(int kind = -1) =>
        [.. GetItems().Where(item => item.currentType == ItemsTypes.INGREDIENT && (kind < 0 || item.COLOR == Item.IngredientColour + kind))];

    /// <summary>Up to <paramref name="count"/> different plain pieces at random, that are neither caged, going nor about to change.</summary>
    public List<Item> GetRandomItems(int count)
    {
        var candidates = GetItems().Where(item => !item.destroying && item.currentType == ItemsTypes.NONE && item.nextType == ItemsTypes.NONE
            && !item.square!.IsCage).ToList();
        int taken = Math.Clamp(count, 0, candidates.Count);
        for (int i = 0; i < taken; i++)
        {
            int pick = random.Next(i, candidates.Count);
            (candidates[i], candidates[pick]) = (candidates[pick], candidates[i]);
        }

        return candidates[..taken];
    }

    /// <summary>Per column from the left, the lowest cell that exists.</summary>
    public IEnumerable<Square> GetBottomRow() =>
        Enumerable.Range(0, maxCols).Select(col => GetColumnSquare(col).LastOrDefault(square => !square.IsNone())).OfType<Square>();

    /// <summary>The cell's neighbours below, above, left and right, those that exist.</summary>
    IEnumerable<Square> GetAllNeghbors(Square square) =>
        new[] { GetSquare(square.col, square.row + 1), GetSquare(square.col, square.row - 1), GetSquare(square.col - 1, square.row),
            GetSquare(square.col + 1, square.row) }.OfType<Square>();

    /// <summary>Whether this cell, or one above it in its column, stops pieces that fall from above.</summary>
    public bool IsHaveSolidAbove(Square square) => Enumerable.Range(0, square.row + 1).Any(row => At(square.col, row).IsSolid());
}
