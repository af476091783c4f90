/*
 * Checks the rules of the chain-match board without a screen: reading a level from text, drawing a
 * chain, resolving a move, then the goals, bombs and renewal. Level reads a text into a
 * ChainLevel, Board builds a ChainBoard from that and paints its pieces from a picture, and Play
 * runs a whole move, so a test can name cells and assert on scores and squares. Cells are given
 * column first, with row 0 at the top. The generator has a fixed seed, so a failure repeats.
 */
namespace Lumo.Tests;

public sealed class ChainBoardTests
{
    /// <summary>
    /// An entry's place is the number a COLLECT ITEMS line uses: 0 is the cookie, 2 the candy. The
    /// tests share this array, so reading a level must leave it unchanged.
    /// </summary>
    internal static readonly CollectedIngredients[] Catalogue =
        [new() { name = "cookie" }, new() { name = "cupcake" }, new() { name = "candy" }];

    /// <summary>
    /// Bars become line breaks. Given an earlier level as over, the text is read on top of it and
    /// the same object comes back, so what the text leaves out keeps its value.
    /// </summary>
    internal static ChainLevel Level(string text, ChainLevel? over = null)
    {
        var level = over ?? new ChainLevel();
        LevelFile.ProcessGameDataFromString(text.Replace("|", "\n"), "test.txt", level, Catalogue);
        return level;
    }

    /// <summary>
    /// A built board whose pieces have the colours of a picture: one digit a cell, rows parted by blanks, "." for a cell left as it
    /// came. The level's grid is all plain cells unless one is given.
    /// </summary>
    internal static ChainBoard Board(string colours, string head = "MODE 0|LIMIT 0/10|COLOR LIMIT 4|STARS 100/200/300|GETSTARS 3", string? grid = null, int seed = 1)
    {
        string[] rows = colours.Split(' ');
        grid ??= string.Join("|", rows.Select(row => string.Join(" ", row.Select(_ => "10"))));
        var board = new ChainBoard(Level($"SIZE {rows[0].Length}/{rows.Length}|{head}|{grid}"), new Random(seed));
        // The board fills itself first and the picture only recolours, so its digits overrule the
        // colours the seed gave. Cells without a piece are passed over.
        board.GenerateLevel();
        for (int row = 0; row < rows.Length; row++)
        {
            for (int col = 0; col < rows[row].Length; col++)
            {
                if (rows[row][col] is >= '0' and <= '5' && board.GetSquare(col, row)!.item is { } item) item.COLOR = rows[row][col] - '0';
            }
        }

        return board;
    }

    /// <summary>
    /// Finds whichever piece is in the cell now; after a fall that may be another, so a test that
    /// follows one piece keeps it in a variable. An empty cell gives null in spite of the return
    /// type.
    /// </summary>
    internal static Item At(ChainBoard board, int col, int row) => board.GetSquare(col, row)!.item!;

    /// <summary>Draws a chain through cells, releases it and resolves the move to its end, as the level bot does.</summary>
    internal static bool Play(ChainBoard board, params (int col, int row)[] cells)
    {
        foreach (var (col, row) in cells) board.Touch(At(board, col, row));
        if (!board.Release()) return false;
        // The steps are walked to the end with nothing to do at each; only then is dragBlocked
        // cleared, so that the next chain is drawn on a settled board.
        foreach (var _ in board.FallingDown()) { }
        board.dragBlocked = false;
        return true;
    }

    [Fact]
    public void A_level_file_fills_the_level_and_keeps_what_it_leaves_out()
    {
        var level = Level("MODE 3|SIZE 7/9|LIMIT 1/75|COLOR LIMIT 5|STARS 10/20/30|CAGE 4|BOMBS 3/6|GETSTARS 2|20 20 60 60|20 20 60");
        Assert.Equal((Target.BLOCKS, 7, 9), (level.target, level.maxCols, level.maxRows));
        Assert.Equal((LIMIT.TIME, 75, 5), (level.limitType, level.Limit, level.colorLimit));
        Assert.Equal((10, 20, 30, 4, 3, 6), (level.star1, level.star2, level.star3, level.cageHP, level.bombsCollect, level.bombTimer));
        // A 20 counts as one block and a 60 as two: 1+1+2+2 in the first row and 1+1+2 in the
        // second.
        Assert.Equal(10, level.targetBlocks);
        Assert.Equal(new SquareBlocks(SquareTypes.DOUBLEBLOCK, SquareTypes.NONE), level.Cell(2, 1));
        Assert.Equal(new SquareBlocks(SquareTypes.EMPTY, SquareTypes.NONE), level.Cell(6, 8));

        // Read over the same level, this text leaves limit, colours and star target alone, but the
        // totals are counted afresh: no blocks, and one cage for each 13.
        Level("MODE 0|SIZE 5/5|10 13 13", level);
        Assert.Equal((LIMIT.TIME, 75, 5, CollectStars.STARS_2), (level.limitType, level.Limit, level.colorLimit, level.starsTargetCount));
        Assert.Equal((0, 2), (level.targetBlocks, level.TargetCages));
    }

    [Fact]
    public void A_line_of_blanks_is_a_row_of_the_grid_with_no_cells()
    {
        // The blank line uses up row 1, so the 20s land in row 2; if it were skipped they would
        // move up.
        var level = Level("SIZE 2/3|60 60|   |20 20");
        Assert.Equal(SquareTypes.EMPTY, level.Cell(0, 1).block);
        Assert.Equal(SquareTypes.BLOCK, level.Cell(1, 2).block);
    }

    [Fact]
    public void Collect_lines_read_by_the_level_kind()
    {
        // Here the numbers are colours counted from 0, while the enum starts with None, so 2 and 0
        // become Item3 and Item1.
        var items = Level("MODE 2|SIZE 3/3|COLLECT COUNT 5/3|COLLECT ITEMS 2/0");
        Assert.Equal([CollectItems.Item3, CollectItems.Item1, CollectItems.None], items.collectItems[..3]);
        Assert.Equal([5, 3], items.ingrTarget.Select(entry => entry.count));

        // Here the same numbers pick catalogue entries. Three of the five counts are taken, and
        // the third target, given no number, comes out as the candy.
        var collect = Level("MODE 1|SIZE 3/3|COLLECT COUNT 4/2/1/9/9|COLLECT ITEMS 2/0");
        Assert.Equal(["candy", "cookie", "candy"], collect.ingrTarget.Select(entry => entry.name));
        Assert.Equal([4, 2, 1], collect.ingrTarget.Select(entry => entry.count));
        Assert.Equal("cookie", Catalogue[0].name);
    }

    [Theory]
    [InlineData("SIZE 3/3|STARS 10/20", 2, "three star scores")]
    [InlineData("SIZE 3/3|LIMIT 0/ten", 2, "\"ten\" is not a whole number")]
    [InlineData("SIZE 3/3|10 1 10", 2, "\"1\" is not a cell")]
    [InlineData("SIZE 3/3|10 10 10 10", 2, "4 cells")]
    [InlineData("SIZE 2/1|10 10|10 10", 3, "only 1 rows")]
    [InlineData("10 10|SIZE 2/1", 1, "before the SIZE")]
    [InlineData("MODE 9|SIZE 2/1", 1, "not a Target")]
    [InlineData("MODE 0||COLOR LIMIT 9|SIZE 1/1", 3, "9 colours")]
    public void A_malformed_file_names_its_line(string text, int line, string problem)
    {
        var fault = Assert.Throws<LevelFileException>(() => Level(text));
        Assert.Equal(line, fault.Line);
        Assert.Contains("test.txt, line " + line, fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void The_shelf_goes_round_to_the_first_file_after_the_last()
    {
        var shelf = new LevelShelf(Resources.Near(AppContext.BaseDirectory));
        Assert.True(shelf.Count >= 3);
        Assert.Equal((1, shelf.Count, 1, 2), (shelf.FileOf(1), shelf.FileOf(shelf.Count), shelf.FileOf(shelf.Count + 1), shelf.FileOf(2 * shelf.Count + 2)));
        var level = new ChainLevel();
        // One level passes through the whole shelf in order, since a file may lean on values set
        // by an earlier one. The test passes when none throws.
        for (int n = 1; n <= shelf.Count; n++) shelf.Load(n, level, LevelManager.collectedIngredients);
    }

    [Fact]
    public void A_chain_takes_neighbours_of_its_colour_and_lets_the_last_go_when_the_finger_goes_back()
    {
        var board = Board("0011 1011 2222 3333");
        Assert.Equal(ChainChange.Added, board.Touch(At(board, 0, 0)));
        Assert.Equal(ChainChange.None, board.Touch(At(board, 2, 1)));   // two cells away
        Assert.Equal(ChainChange.None, board.Touch(At(board, 0, 1)));   // another colour
        Assert.Equal(ChainChange.Added, board.Touch(At(board, 1, 1)));  // diagonally
        Assert.Equal(ChainChange.Added, board.Touch(At(board, 1, 0)));
        Assert.Equal(ChainChange.None, board.Touch(At(board, 0, 0)));   // a chain piece, but not the one before the last
        Assert.Equal(ChainChange.Removed, board.Touch(At(board, 1, 1)));
        Assert.Equal([At(board, 0, 0), At(board, 1, 1)], board.destroyAnyway);
        Assert.False(board.Release());
        Assert.Equal(10, board.Limit);
        Assert.Empty(board.destroyAnyway);
        Assert.All(board.GetItems(), item => Assert.False(item.awaken));
    }

    [Fact]
    public void A_chain_held_while_the_board_is_renewed_is_dropped_and_no_chain_is_a_move_once_the_moves_are_used_up()
    {
        var board = Board("0001 1111 2222 3333");
        board.Touch(At(board, 0, 0));
        board.Touch(At(board, 1, 0));
        board.ReGenLevel(fade: true);
        Assert.Empty(board.destroyAnyway);
        var any = board.GetItems()[0];
        Assert.Equal(ChainChange.Added, board.Touch(any));

        board.CancelChain();
        board.Limit = 0;
        var move = board.FindMove()!;
        foreach (var item in move) board.Touch(item);
        Assert.False(board.Release());
        Assert.Equal((0, 0), (board.Limit, board.moveID));
        Assert.All(move, item => Assert.False(item.awaken));
    }

    [Fact]
    public void While_a_move_is_resolved_no_release_starts_another_nor_drops_its_pieces()
    {
        var board = Board("0001 1111 2222 3333");
        foreach (int col in new[] { 0, 1, 2 }) board.Touch(At(board, col, 0));
        Assert.True(board.Release());
        // Copied, because comparing the board's own list with itself would prove nothing.
        var resolving = board.destroyAnyway.ToList();
        Assert.Equal(ChainChange.None, board.Touch(At(board, 0, 1)));
        Assert.False(board.Release());
        board.CancelChain();
        Assert.Equal(resolving, board.destroyAnyway);
        Assert.Equal(9, board.Limit);
    }

    /// <summary>
    /// The first number of LIMIT is the kind, 0 for moves and 1 for time. The three pieces pay 10
    /// each either way.
    /// </summary>
    [Theory]
    [InlineData("LIMIT 0/10", 9)]
    [InlineData("LIMIT 1/10", 10)]
    public void A_chain_of_three_costs_a_move_in_a_moves_level_only(string limit, int left)
    {
        var board = Board("0001 1111 2222 3333", head: $"MODE 0|{limit}|COLOR LIMIT 4|STARS 100/200/300|GETSTARS 3");
        Assert.True(Play(board, (0, 0), (1, 0), (2, 0)));
        Assert.Equal(left, board.Limit);
        Assert.Equal(30, board.Score);
        Assert.True(board.IsFull());
    }

    [Fact]
    public void Every_sixth_piece_glows_and_a_caged_one_passes_the_glow_on()
    {
        var board = Board("0000000 0000000", grid: "10 10 10 10 10 13 10|10 10 10 10 10 10 10",
            head: "MODE 0|LIMIT 0/10|COLOR LIMIT 4|STARS 100/200/300|CAGE 1");
        // The chain goes right along the top row and back along the bottom, with the cage in sixth
        // place. The seventh glows instead, and the next glow comes seven places later, at 14 and
        // not 12.
        for (int col = 0; col < 7; col++) board.Touch(At(board, col, 0));
        for (int col = 6; col >= 0; col--) board.Touch(At(board, col, 1));
        Assert.Equal([7, 14], board.destroyAnyway.Select((item, i) => (item, i + 1)).Where(pair => pair.item.light).Select(pair => pair.Item2));
    }

    [Fact]
    public void A_cage_holds_its_piece_until_the_chains_through_it_have_worn_it_down()
    {
        var board = Board("000 111 222", grid: "10 13 10|10 10 10|10 10 10", head: "MODE 4|LIMIT 0/10|COLOR LIMIT 4|STARS 10/20/30|CAGE 4");
        var caged = At(board, 1, 0);
        // Three pieces wear the cage from 4 to 1. The caged piece stays while its neighbours are
        // destroyed and replaced.
        Play(board, (0, 0), (1, 0), (2, 0));
        Assert.Equal((1, SquareTypes.WIREBLOCK), (board.GetSquare(1, 0)!.cageHP, board.GetSquare(1, 0)!.type));
        Assert.Same(caged, At(board, 1, 0));
        // The new neighbours have random colours, so all three are painted alike. The second chain
        // takes the remaining 1, which clears the last cage and wins, the score being past the low
        // first star.
        foreach (var (col, colour) in new[] { (0, 1), (2, 1) }) At(board, col, 0).COLOR = colour;
        caged.COLOR = 1;
        Play(board, (0, 0), (1, 0), (2, 0));
        Assert.Equal(SquareTypes.EMPTY, board.GetSquare(1, 0)!.type);
        Assert.Equal(0, board.level.TargetCages);
        Assert.Equal(Verdict.Won, board.CheckWinLose());
    }

    [Fact]
    public void A_double_block_takes_two_hits_and_counts_each_layer()
    {
        var board = Board("000 111 222", grid: "60 10 10|10 10 10|10 10 10", head: "MODE 3|LIMIT 0/10|COLOR LIMIT 4|STARS 10/20/30");
        Assert.Equal(2, board.level.targetBlocks);
        Play(board, (0, 0), (1, 0), (2, 0));
        Assert.Equal((1, SquareTypes.BLOCK), (board.level.targetBlocks, board.GetSquare(0, 0)!.type));
        foreach (var col in new[] { 0, 1, 2 }) At(board, col, 0).COLOR = 3;
        Play(board, (0, 0), (1, 0), (2, 0));
        Assert.Equal((0, SquareTypes.EMPTY), (board.level.targetBlocks, board.GetSquare(0, 0)!.type));
        // Six pieces at 10, and 100 for each of the two layers.
        Assert.Equal(60 + 200, board.Score);
    }

    [Fact]
    public void A_solid_block_breaks_beside_a_destroyed_piece_and_pieces_fall_through_holes()
    {
        var board = Board("212 ..1 000", grid: "10 10 10|14 00 10|10 10 10");
        // Kept before the move, since both fall two rows: one past the broken block, one through
        // the hole.
        var (overTheBlock, overTheHole) = (At(board, 0, 0), At(board, 1, 0));
        Play(board, (0, 2), (1, 2), (2, 2));
        Assert.Equal(SquareTypes.EMPTY, board.GetSquare(0, 1)!.type);
        Assert.Equal(ChainBoard.scoreForSolidBlock + 30, board.Score);
        Assert.True(board.IsFull());
        Assert.Same(overTheBlock, At(board, 0, 2));
        Assert.Same(overTheHole, At(board, 1, 2));
    }

    [Fact]
    public void A_striped_piece_blasts_its_line_and_pays_a_coin()
    {
        var board = Board("0001 1230 2312 3123");
        var stripe = At(board, 3, 2);
        stripe.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        // No fall is run afterwards, so the blasted row stays empty for the check. Its four
        // pieces, the stripe included, make the 40 points.
        board.DestroyItem(stripe, directly: true);
        Assert.Equal(1, board.stripesDestroyed);
        Assert.All(board.GetRowSquare(2), square => Assert.Null(square.item));
        Assert.Equal(40, board.Score);
    }

    [Fact]
    public void Stars_and_the_bar_follow_the_score()
    {
        var board = Board("0000000000 1111111111 2222222222 3333333333");
        var fractions = new List<float>();
        foreach (int count in new[] { 9, 1, 20 })  // 90, 100 and 300 points
        {
            for (int i = 0; i < count; i++) board.DestroyItem(board.GetItems().First(item => !item.destroying));
            fractions.Add(board.BarFraction);
        }

        // The bar is not in proportion to the score: 90 points show 0.216, less than nine tenths
        // of the 0.3 shown at the first star.
        Assert.Equal([0.216f, 0.3f, 0.97f], fractions.Select(fraction => MathF.Round(fraction, 4)));
        Assert.Equal((300, 3), (board.Score, board.stars));
    }

    [Theory]
    // The score reaches the target with moves left: won at once.
    [InlineData("MODE 0|LIMIT 0/5|STARS 20/40/60|GETSTARS 1", "0001", (int)Verdict.Won)]
    // The blocks are cleared but the first star is still far: play on while moves remain.
    [InlineData("MODE 3|LIMIT 0/5|STARS 500/600/700", "0001", (int)Verdict.PlayOn)]
    // The last move is used with the target unmet: lost.
    [InlineData("MODE 0|LIMIT 0/1|STARS 20/40/500|GETSTARS 3", "0001", (int)Verdict.Lost)]
    // A bombs level that runs out of moves is lost like any other.
    [InlineData("MODE 5|LIMIT 0/1|STARS 10/20/30|BOMBS 1/9", "0001", (int)Verdict.Lost)]
    public void A_level_is_won_or_lost_by_its_target_score_and_limit(string head, string firstRow, int verdict)
    {
        var board = Board($"{firstRow} 1111 2222 3333", head: head + "|COLOR LIMIT 4", grid: "20 10 10 10|10 10 10 10|10 10 10 10|10 10 10 10");
        // The chain starts on the block at (0, 0), so this one move also meets the target of the
        // blocks case.
        Play(board, (0, 0), (1, 0), (2, 0));
        Assert.Equal((Verdict)verdict, board.CheckWinLose());
    }

    [Fact]
    public void Bombs_count_down_after_every_move_and_a_renewed_board_keeps_their_timers()
    {
        var board = Board("0123 1230 2301 3012", head: "MODE 5|LIMIT 0/20|COLOR LIMIT 4|STARS 10/20/30|BOMBS 2/3");
        board.InitBombs();
        Assert.Equal([3, 3], board.bombTimers);
        Assert.Null(board.BombTick(playing: true));
        board.ReGenLevel(fade: true);
        Assert.Equal([2, 2], board.bombTimers);
        // Timers fall by one a tick whether or not the game is being played, here 2, 1, 0, but a
        // bomb is handed back only during play.
        Assert.Null(board.BombTick(playing: false));
        Assert.Null(board.BombTick(playing: false));
        Assert.Equal([0, 0], board.bombTimers);
        Assert.Equal(ItemsTypes.BOMB, board.BombTick(playing: true)?.currentType);
    }

    [Fact]
    public void A_renewed_board_has_a_move_and_keeps_its_collectables()
    {
        var board = Board("0101 2323 0101 2323", head: "MODE 1|LIMIT 0/20|COLOR LIMIT 4|STARS 10/20/30|COLLECT COUNT 1|COLLECT ITEMS 0");
        var kept = At(board, 0, 0);
        (kept.COLOR, kept.currentType) = (Item.IngredientColour, ItemsTypes.INGREDIENT);
        // No two neighbours in the picture share a colour, even diagonally, so the renewal starts
        // from a board with no move.
        Assert.Null(board.FindMove());
        board.ReGenLevel(fade: true);
        Assert.NotNull(board.FindMove());
        Assert.Same(kept, At(board, 0, 0));
        Assert.True(board.IsFull());
    }
}
