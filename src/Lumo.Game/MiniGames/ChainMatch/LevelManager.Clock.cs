namespace Lumo.Game;

sealed partial class LevelManager
{
    Routine? timer;

    void RestartTimer()
    {
        timer?.Stop();
        if (level.limitType == LIMIT.TIME) timer = Run(TimeTick());
    }

    /// <summary>A timed level loses a second every second of play, once the player has begun.</summary>
    IEnumerable<Wait> TimeTick()
    {
        while (gameStatus is not (GameState.Map or GameState.GameOver) && board.Limit > 0)
        {
            if (gameStatus == GameState.Playing && !parts.Banner.Shown && allowTimer)
            {
                board.Limit--;

                // A chain let go in the last second is judged once it has settled, by what it brought.
                if (!board.dragBlocked) CheckWinLose();
            }

            yield return Wait.Seconds(1);
        }
    }
}
