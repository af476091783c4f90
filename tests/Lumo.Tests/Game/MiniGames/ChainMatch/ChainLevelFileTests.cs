using CsCheck;
using Lumo.Authoring;

namespace Lumo.Tests;

/// <summary>The level files that come with the game, played: every board stays playable, and the bot's player can win.</summary>
public sealed class ChainLevelFileTests
{
    /// <summary>Rounds of one move that a board which settles never needs; the resolution stops at 200 only to guard the game.</summary>
    const int SettledWithin = 100;

    static readonly LevelShelf Shelf = new(Resources.Near(AppContext.BaseDirectory));

    public static TheoryData<int> Files() => [.. Enumerable.Range(1, Shelf.Count)];

    static ChainLevel Load(int file)
    {
        var level = new ChainLevel();
        for (int n = 1; n <= file; n++) Shelf.Load(n, level, LevelsCommand.Catalogue);
        return level;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void After_any_move_the_board_settles_full_and_has_a_move(int file) => Gen.Int.Sample(seed =>
    {
        var random = new Random(seed);
        var level = Load(file);
        var board = new ChainBoard(level, new Random(seed));
        board.GenerateLevel();
        var grown = new GrownInPlace();
        board.Events = grown;
        bool thriving = level.levelSquaresFile.Any(cell => cell.obstacle == SquareTypes.THRIVING);
        if (level.target == Target.BOMBS) board.InitBombs();
        Assert.True(board.IsFull(), $"level {file}, seed {seed}: the new board has empty cells");
        for (int move = 0; move < 15; move++)
        {
            var chain = RandomChain(board, random);
            grown.Cells.Clear();
            board.Limit = Math.Max(board.Limit, 1);
            foreach (var item in chain) board.Touch(item);
            Assert.True(board.Release(), $"level {file}, seed {seed}: a chain of {chain.Count} was no move");
            int rounds = board.FallingDown().Count(step => step == MoveStep.Slid);
            Assert.True(rounds < SettledWithin, $"level {file}, seed {seed}: move {move} did not settle");
            for (; board.flowersToLand > 0; board.flowersToLand--)
            {
                if (board.PickFlowerTarget() is { } target) board.ChangeType(target);
            }

            // Only a thriving block that has spread may shut a cell off; the shape of a board itself must let every cell be reached.
            Assert.True(thriving || grown.Cells.Count == 0,
                $"level {file}, seed {seed}: nothing can fall or slide into {string.Join(", ", grown.Cells)}");
            board.dragBlocked = false;
            board.BombTick(playing: false);
            if (board.FindMove() is null) board.ReGenLevel(fade: true);
            Assert.True(board.IsFull(), $"level {file}, seed {seed}: after move {move} {Empty(board)} are empty");
            Assert.NotNull(board.FindMove());
        }
    }, iter: 100);

    /// <summary>A chain that a player could draw: from a random piece, on through random neighbours of its colour, 3 to 12 long.</summary>
    static List<Item> RandomChain(ChainBoard board, Random random)
    {
        var starts = board.GetItems().Where(item => item.Chainable).ToList();
        for (int tries = 0; tries < 50; tries++)
        {
            List<Item> chain = [starts[random.Next(starts.Count)]];
            int length = random.Next(3, 13);
            while (chain.Count < length)
            {
                var last = chain[^1].square!;
                var next = board.GetItems().Where(item => item.Chainable && item.COLOR == chain[0].COLOR && !chain.Contains(item)
                    && Math.Abs(item.square!.col - last.col) <= 1 && Math.Abs(item.square.row - last.row) <= 1).ToList();
                if (next.Count == 0) break;
                chain.Add(next[random.Next(next.Count)]);
            }

            if (chain.Count >= ChainBoard.ShortestChain) return chain;
        }

        return [.. board.FindMove()!];
    }

    /// <summary>Notes the cells where a plain piece was made in place: those that no fall or slide reached.</summary>
    sealed class GrownInPlace : IBoardEvents
    {
        public List<(int, int)> Cells { get; } = [];

        public void ItemCreated(Item item, bool falling)
        {
            if (!falling && item.currentType is ItemsTypes.NONE or ItemsTypes.INGREDIENT) Cells.Add((item.square!.col, item.square.row));
        }
    }

    static string Empty(ChainBoard board) =>
        string.Join(", ", board.GetSquares().Where(square => square.CanGoInto() && square.item is null).Select(square => $"{square.col},{square.row}"));

    [Theory]
    [MemberData(nameof(Files))]
    public void A_level_asks_only_for_what_its_board_can_give(int file)
    {
        var level = Load(file);
        Assert.InRange(level.maxCols, 1, 9); // the board is fitted into the width of the screen
        Assert.InRange(level.maxRows, 1, 10);
        Assert.InRange(level.colorLimit, 3, 6);
        Assert.All(level.collectItems.Where(colour => colour != CollectItems.None), colour => Assert.InRange((int)colour - 1, 0, level.colorLimit - 1));
        if (level.target == Target.COLLECT)
        {
            // A collectable is taken in the lowest cell of its column, so that cell must take it.
            for (int col = 0; col < level.maxCols; col++)
            {
                var lowest = Enumerable.Range(0, level.maxRows).Select(row => level.Cell(col, row)).LastOrDefault(cell => cell.block != SquareTypes.NONE);
                Assert.True(lowest == default || lowest == new SquareBlocks(SquareTypes.EMPTY, SquareTypes.NONE), $"level {file}, column {col}");
            }
        }
    }

    [Fact]
    public void The_bots_player_wins_the_first_level()
    {
        var play = LevelBot.Play(Load(1), seed: 7);
        Assert.True(play.Won);
        Assert.True(play.Score >= Load(1).star1 && play.LongestChain >= ChainBoard.ShortestChain);
    }
}
