namespace Lumo.Playtest;

// Chain-match as a child plays it: the first chain it spots, drawn on through more of the same fruit where it can see how.
sealed partial class DailyPlayer
{
    const int ChainMatchRow = 0, MostChainMoves = 150;

    /// <summary>How far a child draws a chain on, at most.</summary>
    const int LongestChainDrawn = 7;

    void ChainMatch()
    {
        play.StartMiniGame(ChainMatchRow, SceneIndex.ChainMatch);
        var game = play.The<LevelManager>();
        play.Until(() => game.gameStatus == GameState.Playing).Wait(0.3);
        for (int moves = 0; moves < MostChainMoves && game.gameStatus != GameState.GameOver; moves++)
        {
            if (play.Sees("PreCompleteBanner") && game.gameStatus == GameState.Playing) play.Tap(ChainMatchViews.BannerButton).Wait(0.5);
            Within(20, () => game.gameStatus is GameState.Playing or GameState.GameOver && !game.board.dragBlocked);
            if (game.gameStatus == GameState.Playing && game.board.FindMove() is { } chain) Draw(game, Lengthen(game.board, [.. chain]));
            else play.Wait(0.5);
        }

        EndTheRun();
    }

    /// <summary>Adds neighbours of the same fruit to the end of the chain while there are some, as long as the child cares to.</summary>
    List<Item> Lengthen(ChainBoard board, List<Item> chain)
    {
        int length = ChainBoard.ShortestChain + chance.Next(LongestChainDrawn - ChainBoard.ShortestChain + 1);
        while (chain.Count < length && Beside(board, chain) is { } next) chain.Add(next);
        return chain;
    }

    static Item? Beside(ChainBoard board, List<Item> chain)
    {
        var last = chain[^1].square!;
        return board.GetItems().FirstOrDefault(item => item.Chainable && item.COLOR == chain[0].COLOR && !chain.Contains(item)
            && Math.Abs(item.square!.col - last.col) <= 1 && Math.Abs(item.square.row - last.row) <= 1);
    }

    /// <summary>Draws through the pieces with the pointer, a little at a time, as a finger would, and waits for the move to end.</summary>
    void Draw(LevelManager game, List<Item> chain)
    {
        var view = game.Parts.Board;
        play.Press(view.ScreenPlace(chain[0].square!));
        foreach (var item in chain.Skip(1)) play.Move(view.ScreenPlace(item.square!), 0.08);
        play.Release();
        Within(20, () => game.gameStatus != GameState.Playing || !game.board.dragBlocked);
        play.Wait(0.2);
    }
}
