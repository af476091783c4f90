using static Lumo.Tests.ChainBoardTests;

namespace Lumo.Tests;

public sealed class ChainBoardSettlingTests
{
    [Fact]
    public void A_cell_that_no_fall_or_slide_can_reach_gets_its_piece_in_place()
    {
        // A thriving block over the left column and a rock over the right: nothing can fall or slide into the cells below them.
        var board = Board(".. 10 00", grid: "18 17|10 10|10 10");
        Play(board, (1, 1), (1, 2), (0, 2));
        Assert.True(board.IsFull());
    }
}
