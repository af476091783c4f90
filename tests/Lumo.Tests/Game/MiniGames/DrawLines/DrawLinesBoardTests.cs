/*
 * Checks the rules of the line-drawing board with no screen: joining, cutting, crossing, finishing
 * and help. Board builds a level from a small picture and hands back a listener that counts the
 * board's events, and Drag presses the first cell, moves through the rest and lets go. Cells are
 * numbered row by row from the top left, so on a board three wide cell 4 is the second of the
 * second row. Tests that look at a path in mid-drag call Press and Move themselves.
 */
namespace Lumo.Tests;

public sealed class DrawLinesBoardTests
{
    sealed class Heard : IDrawLinesEvents
    {
        public int Joined, Finished;

        void IDrawLinesEvents.PairJoined(Lumo.Game.Line line) => Joined++;

        void IDrawLinesEvents.Finished() => Finished++;
    }

    /// <summary>A board from a picture: rows parted by blanks, a letter for each end of a pair (A is pair 0), "." for an empty cell.</summary>
    static DrawLinesBoard Board(string picture, out Heard heard, Movements moves = Movements.FOUR_MOVEMENTS, params int[][] helpPaths)
    {
        string[] rows = picture.Split(' ');
        int columns = rows[0].Length;
        // The cell is the column plus the row times the width: in "A.A B.B" the ends of B are 0 +
        // 1 × 3 = 3 and 2 + 1 × 3 = 5. Ordering by letter makes the pair numbers independent of
        // where the letters stand.
        var ends = rows.SelectMany((row, r) => row.Select((c, col) => (c, cell: col + r * columns))).Where(end => end.c != '.')
            .GroupBy(end => end.c).OrderBy(group => group.Key).ToList();
        // The first and last cell of a letter become the ends of its pair. Pairs beyond the given
        // help paths get an empty one.
        var pairs = ends.Select((group, p) => new Level.ElementsPair(new(group.First().cell), new(group.Last().cell),
            p < helpPaths.Length ? helpPaths[p] : [])).ToList();
        heard = new Heard();
        return new DrawLinesBoard(new Level(pairs), rows.Length, columns, moves, heard);
    }

    static void Drag(DrawLinesBoard board, params int[] cells)
    {
        board.Press(cells[0]);
        foreach (int cell in cells.Skip(1)) board.Move(cell);
        board.Release();
    }

    [Fact]
    public void Joined_pairs_finish_the_board_only_when_every_cell_lies_on_a_path()
    {
        var board = Board("A.A B.B ...", out var heard);
        Drag(board, 0, 1, 2);
        Drag(board, 3, 4, 5);
        // Both pairs are joined, but only six of the nine cells are covered, so no finish is
        // reported.
        Assert.Equal((2, 2, 0), (heard.Joined, board.CompletedLines, heard.Finished));
        Assert.False(board.IsFinished);

        // Pressing a joined path only clears it; the next press draws it again, the long way round.
        board.Press(3);
        board.Release();
        Assert.Equal(1, board.CompletedLines);
        Assert.All(new[] { 4, 5 }, cell => Assert.False(board.Cell(cell).currentlyUsed));
        // This way round fills the bottom row but leaves cell 4 empty, so the board is still not
        // finished.
        Drag(board, 3, 6, 7, 8, 5);
        Assert.Equal(0, heard.Finished);
        // The first press only clears A's joined path; the press inside Drag then starts a new
        // one. It steps back from 4 to 1 and is let go short of its end, so only B still counts.
        board.Press(0);
        Drag(board, 0, 1, 4, 1);
        Assert.Equal(1, board.CompletedLines);
        Drag(board, 2, 1, 4);
        Assert.False(board.Cell(4).currentlyUsed);
        Assert.True(board.isRunning);
    }

    [Fact]
    public void A_board_is_finished_by_its_last_path_and_then_takes_no_input()
    {
        var board = Board("A.A B.B", out var heard);
        Drag(board, 0, 1, 2);
        Drag(board, 3, 4, 5);
        Assert.Equal(1, heard.Finished);
        Assert.False(board.isRunning);
        // On a running board this press would clear the joined path; the count of two shows it is
        // ignored.
        board.Press(0);
        Assert.Equal(2, board.CompletedLines);
    }

    [Fact]
    public void Stepping_back_cuts_the_path_crossing_another_clears_it_and_a_strange_end_is_not_entered()
    {
        var board = Board("A..A B.B. ....", out _);
        Drag(board, 4, 5, 6);
        Assert.True(board.gridLines[1].completedLine);

        board.Press(0);
        foreach (int cell in new[] { 1, 2, 1 }) board.Move(cell);
        Assert.Equal([0, 1], board.gridLines[0].path);
        Assert.False(board.Cell(2).currentlyUsed);
        // Two steps from B's drag and three from A's: the step back to cell 1 counts as a movement
        // too.
        Assert.Equal(2 + 3, board.movements);

        // Down onto B's path: B is cleared whole, and A goes on through its cell.
        board.Move(5);
        Assert.False(board.gridLines[1].completedLine);
        Assert.Equal([0, 1, 5], board.gridLines[0].path);
        Assert.Empty(board.gridLines[1].path);

        // B's end is not A's target: A stops short of it; a cell two away is not a step.
        board.Move(4);
        board.Move(7);
        Assert.Equal([0, 1, 5], board.gridLines[0].path);
        board.Release();
        // Letting go before the target wipes the whole path, which frees every cell, as B was
        // cleared earlier.
        Assert.Empty(board.gridLines[0].path);
        Assert.All(board.gridCells, cell => Assert.False(cell.currentlyUsed));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_diagonal_step_counts_only_with_eight_moves(int moves, bool joined)
    {
        // On a board two by two, cells 0 and 3 touch only at a corner.
        var board = Board("A. .A", out _, (Movements)moves);
        Drag(board, 0, 3);
        Assert.Equal(joined, board.gridLines[0].completedLine);
    }

    [Fact]
    public void A_joined_path_tints_its_cells_and_the_tint_goes_with_the_path()
    {
        var board = Board("A.A B.B", out _);
        Drag(board, 0, 1, 2);
        Assert.All(new[] { 0, 1, 2 }, cell => Assert.Equal(0, board.Cell(cell).coverPair));
        board.Press(3);
        board.Move(4);
        board.Move(1);
        Assert.All(new[] { 0, 2 }, cell => Assert.Equal(-1, board.Cell(cell).coverPair));
        Assert.Equal(1, board.Cell(1).gridLineIndex);
    }

    [Fact]
    public void The_help_draws_a_pair_whose_solution_is_free_and_costs_nothing_when_none_is()
    {
        var board = Board("A.A B.B", out var heard, helpPaths: [[0, 1, 2], [3, 4, 5]]);
        // With B joined, A is the only pair left to help, so the random choice cannot change the
        // result.
        Drag(board, 3, 4, 5);
        Assert.True(board.Help(new Random(1)));
        Assert.Equal([0, 1, 2], board.gridLines[0].path);
        Assert.Equal((2, 1), (heard.Joined, heard.Finished));

        // B joined the long way crosses A's solution, and its own is taken: nothing to draw. Nor while a drag is under way.
        var blocked = Board("A.A ... B.B", out var unheard, helpPaths: [[0, 3, 4, 5, 2], [6, 7, 8]]);
        Drag(blocked, 6, 3, 4, 5, 8);
        Assert.False(blocked.Help(new Random(1)));
        blocked.Press(0);
        blocked.Move(1);
        Assert.False(blocked.Help(new Random(1)));
        // The one join is B's own drag; the refused helps reported nothing.
        Assert.Equal(1, unheard.Joined);
    }
}
