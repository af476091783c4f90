using Lumo.Game;

namespace Lumo.Authoring;

/// <summary>How one play of a level went.</summary>
readonly record struct LevelPlay(bool Won, int Score, int Stars, int LongestChain, int Moves);

/// <summary>
/// Plays a level with the board's own rules, straight through as the game would run them with no one watching: the chain, its
/// resolution, the flowers landing, the board renewed when no move is left, the bombs' countdown and the closing sequence of a win.
/// </summary>
static class LevelBot
{
    /// <summary>
    /// Seconds that one move takes a child in a timed level: a second or two to find and draw the chain and about as long to watch
    /// it burst and the pieces fall.
    /// </summary>
    public const int SecondsPerMove = 4;

    /// <summary>Moves after which a play is given up as lost; no level comes near it, so only a fault could.</summary>
    const int MostMoves = 1000;

    /// <summary>Flowers of a won level's closing sequence: three in a timed level, else one for each move left, up to this many.</summary>
    const int MostClosingFlowers = 8;

    public static LevelPlay Play(ChainLevel level, int seed)
    {
        var board = new ChainBoard(level, new Random(seed));
        board.GenerateLevel();
        if (level.target == Target.BOMBS) board.InitBombs();
        var picker = new ChainPicker(board);
        int longest = 0;
        for (int moves = 1; moves <= MostMoves; moves++)
        {
            Move(board, picker.Choose());
            longest = Math.Max(longest, board.chainLength);
            if (level.limitType == LIMIT.TIME) board.Limit = Math.Max(board.Limit - SecondsPerMove, 0);
            var verdict = board.CheckWinLose();
            if (verdict == Verdict.Won) Close(board);
            if (verdict == Verdict.PlayOn && board.BombTick(playing: true) is not null) verdict = Verdict.Lost;
            if (verdict != Verdict.PlayOn) return new(verdict == Verdict.Won, board.Score, board.stars, longest, moves);
            if (board.FindMove() is null) board.ReGenLevel(fade: true);
        }

        return new(false, board.Score, board.stars, longest, MostMoves);
    }

    /// <summary>Draws a chain, releases it, resolves the move and lands the flowers it sent.</summary>
    public static void Move(ChainBoard board, IEnumerable<Item> chain)
    {
        foreach (var item in chain) board.Touch(item);
        if (board.Release())
        {
            foreach (var _ in board.FallingDown()) { }
        }

        LandFlowers(board);
        board.dragBlocked = false;
    }

    static void LandFlowers(ChainBoard board)
    {
        for (; board.flowersToLand > 0; board.flowersToLand--)
        {
            if (board.PickFlowerTarget() is { } target) board.ChangeType(target);
        }
    }

    /// <summary>
    /// A won level's closing sequence: what is left of the limit comes as flowers that stripe pieces, then every piece that is not
    /// plain goes off in turn, which is where the score of a well-played level rises.
    /// </summary>
    static void Close(ChainBoard board)
    {
        board.preWin = true;
        int flowers = board.level.limitType == LIMIT.TIME ? 3 : Math.Clamp(board.Limit, 0, MostClosingFlowers);
        for (int i = 0; i < flowers; i++)
        {
            if (board.level.limitType == LIMIT.MOVES) board.Limit--;
            board.flowersToLand++;
            LandFlowers(board);
        }

        board.Limit = 0;
        for (int rounds = 0; rounds < MostMoves && board.GetAllExtraItems().FirstOrDefault(item => !item.square!.IsCage) is { } special; rounds++)
        {
            board.DestroyItem(special, directly: true);
            foreach (var _ in board.FallingDown()) { }
            LandFlowers(board);
        }
    }
}
