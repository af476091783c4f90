namespace Lumo.Game;

sealed partial class LevelManager
{
    Routine? hints;

    void StartHintSearch()
    {
        hints?.Stop();
        hints = Run(CheckPossibleCombines());
    }

    /// <summary>
    /// While the player hesitates, a move is shown: a second after play resumes the board is searched, and two seconds later the
    /// three pieces found wiggle; again and again. A board with no move left is renewed.
    /// </summary>
    IEnumerable<Wait> CheckPossibleCombines()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            yield return Wait.Until(() => gameStatus == GameState.Playing && !board.dragBlocked);
            int move = board.moveID;
            if (board.FindMove() is not { } found)
            {
                Run(NoMatchesCor());
                yield break;
            }

            yield return Wait.Seconds(2);
            if (board.moveID != move || board.dragBlocked || gameStatus != GameState.Playing) continue;
            if (board.destroyAnyway.Count == 0 && found.All(item => item.square is not null && !item.destroying)) parts.Board.ShowTip(found);
        }
    }

    IEnumerable<Wait> NoMatchesCor()
    {
        if (gameStatus != GameState.Playing) yield break;
        parts.Sounds.noMatch.Play();
        parts.NoMoreMatches.Show();
        gameStatus = GameState.RegenLevel;
        yield return Wait.Seconds(1);
        ReGenLevel();
    }

    void ReGenLevel()
    {
        board.dragBlocked = true;
        board.ReGenLevel(fade: gameStatus == GameState.RegenLevel);
        board.dragBlocked = false;
        gameStatus = GameState.Playing;
        OnLevelLoaded?.Invoke();
    }
}
