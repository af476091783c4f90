namespace Lumo.Game;

sealed partial class LevelManager
{
    /// <summary>Times a move's resolution for the eye: the chain's pieces burst one after another, the rest fall and new ones drop in.</summary>
    IEnumerable<Wait> FallingDown()
    {
        board.dragBlocked = true;
        yield return Wait.Seconds(0.1f);
        foreach (var step in board.FallingDown())
        {
            switch (step)
            {
                case MoveStep.PieceDestroyed:
                    yield return Wait.Seconds(0.03f);
                    break;
                case MoveStep.Destroyed:
                    yield return Wait.Until(parts.Board.AllDestroysFinished);
                    break;
                case MoveStep.Fell:
                    parts.Board.LetFall(board.moved);
                    yield return Wait.Seconds(0.2f);
                    break;
                case MoveStep.Refilled:
                    yield return Wait.Seconds(0.1f);
                    yield return Wait.Until(parts.Board.AllFallen);
                    break;
                case MoveStep.Slid:
                    parts.Board.LetFall(board.moved);
                    yield return Wait.Until(parts.Board.AllFallen);
                    break;
            }
        }

        if (gameStatus == GameState.Playing && !parts.Hud.CopiesFlying) CheckWinLose();
        if (gameStatus == GameState.Playing) parts.Board.Praise(board.chainLength);
        board.dragBlocked = false;
        yield return Wait.Frame;
        if (gameStatus != GameState.GameOver && board.BombTick(gameStatus == GameState.Playing) is { } bomb) Run(BombFailed(bomb));
        LaunchFlowers();
        if (gameStatus == GameState.Playing) StartHintSearch();
    }

    /// <summary>Tells the level's verdict, after a move, a second of a timed level, or a counted piece reaching its icon.</summary>
    public void CheckWinLose()
    {
        switch (board.CheckWinLose())
        {
            case Verdict.Won:
                gameStatus = GameState.PreWinAnimations;
                break;
            case Verdict.Lost:
                gameStatus = GameState.GameOver;
                break;
        }
    }

    /// <summary>A bomb that ran out of moves flies to the middle of the board, shakes and bursts, and the run is lost.</summary>
    IEnumerable<Wait> BombFailed(Item bomb)
    {
        gameStatus = GameState.PreFailedBomb;
        yield return parts.Board.BombGoesOff(bomb, board.preWin ? 10 : 20);
        gameStatus = GameState.GameOver;
    }

    /// <summary>The flowers of the move now fly, each to a plain piece that it makes striped.</summary>
    void LaunchFlowers()
    {
        for (; board.flowersToLand > 0; board.flowersToLand--) parts.Board.FlowerFlies(board, null);
    }
}
