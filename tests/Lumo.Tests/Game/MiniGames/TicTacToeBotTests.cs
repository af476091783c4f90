namespace Lumo.Tests;

public sealed class TicTacToeBotTests
{
    /// <summary>Chance that hands out the numbers given, in turn, and fails a test that asks for more.</summary>
    sealed class Draws(params int[] values) : Random
    {
        readonly Queue<int> queue = new(values);

        public override int Next(int maxValue)
        {
            Assert.True(queue.Count > 0, "the cat drew more numbers than the strategies ask for");
            int value = queue.Dequeue();
            Assert.InRange(value, 0, maxValue - 1);
            return value;
        }

        public bool AllDrawn => queue.Count == 0;
    }

    /// <summary>A board from a picture of it, row by row: X, O, or . for empty.</summary>
    static int[] Board(string rows) => [.. rows.Where(c => c is 'X' or 'O' or '.').Select(c => c switch
    {
        'X' => IksOksBoard.X,
        'O' => IksOksBoard.O,
        _ => IksOksBoard.Empty,
    })];

    [Theory]
    // Completing its own line comes first, before blocking; Expert never gives up on either.
    [InlineData("OO. XX. ...", IksOksBot.Expert, new[] { 0 }, 2)]
    [InlineData("XX. .O. ...", IksOksBot.Expert, new[] { 0, 0 }, 2)]
    // The rows are looked at before the columns: row 0 before column 0, column 0 before row 1.
    [InlineData("O.. O.. .OO", IksOksBot.Expert, new[] { 0 }, 6)]
    // Easy gives up on both below 40 and picks a free cell at random: the third of the five free here.
    [InlineData("OO. XX. ...", IksOksBot.Easy, new[] { 39, 39, 2 }, 6)]
    [InlineData("OO. XX. ...", IksOksBot.Easy, new[] { 40 }, 2)]
    [InlineData("XX. .O. ...", IksOksBot.Easy, new[] { 39, 40 }, 2)]
    [InlineData("XX. .O. ...", IksOksBot.Medium, new[] { 19, 19, 50, 1 }, 3)]
    // Easy never aims for the centre.
    [InlineData("X.. ... ...", IksOksBot.Easy, new[] { 99, 99, 3 }, 4)]
    // Medium takes the centre from 30 up; Expert from 10 up.
    [InlineData("X.. ... ...", IksOksBot.Medium, new[] { 99, 99, 30 }, 4)]
    [InlineData("X.. ... ...", IksOksBot.Medium, new[] { 99, 99, 29, 0 }, 1)]
    [InlineData("X.. ... ...", IksOksBot.Expert, new[] { 0, 0, 9, 0 }, 8)]
    // Against two opposite corners of X, an edge from 31 up, else a corner.
    [InlineData("X.. .O. ..X", IksOksBot.Expert, new[] { 0, 0, 0, 31 }, 1)]
    [InlineData("X.. .O. ..X", IksOksBot.Expert, new[] { 0, 0, 0, 30 }, 2)]
    [InlineData("..X .O. X..", IksOksBot.Hard, new[] { 50, 50, 50, 31 }, 1)]
    // The far corner unless an X stands beside it, then the first free of the others.
    [InlineData("... .X. ...", IksOksBot.Expert, new[] { 0, 0, 0, 0 }, 8)]
    [InlineData("... .OX ...", IksOksBot.Expert, new[] { 0, 0, 0, 0 }, 2)]
    // Hard and Easy give up on a corner below their thresholds.
    [InlineData("... .X. ...", IksOksBot.Hard, new[] { 50, 50, 50, 9, 0 }, 0)]
    public void The_cat_tries_its_levels_strategies_in_turn(string board, int level, int[] draws, int cell)
    {
        var chance = new Draws(draws);
        Assert.Equal(cell, IksOksBot.Move(Board(board), level, chance));
        Assert.True(chance.AllDrawn, "the cat drew fewer numbers than expected");
    }

    [Fact]
    public void At_expert_the_cat_takes_a_free_centre_nine_times_in_ten()
    {
        var chance = new Random(7);
        int centre = Enumerable.Range(0, 2000).Count(_ => IksOksBot.Move(Board("X.. ... ..."), IksOksBot.Expert, chance) == 4);
        Assert.InRange(centre, 1720, 1880);
    }
}
