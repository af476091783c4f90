namespace Lumo.Game;

// What the kit's menus ask of the controller.
sealed partial class LevelManager
{
    /// <summary>What going on gives a level whose moves, or seconds, are used up.</summary>
    public const int ExtraMoves = 5, ExtraSeconds = 15;

    /// <summary>The map of levels, which the state of that name shows.</summary>
    public Node? Map { get; set; }

    public void EnableMap(bool enable) => Map?.Shown = enable;

    /// <summary>Whether going on gives more moves or seconds: always, but in a bombs level that has some left, whose bombs are its danger.</summary>
    public bool GoingOnGivesMore => board.Limit <= 0 || level.target != Target.BOMBS;

    /// <summary>
    /// Plays on a level that was about to be lost: more moves or seconds, the bombs of a bombs level refilled, and the clock of a
    /// timed level going again.
    /// </summary>
    public void GoOnFailed()
    {
        if (GoingOnGivesMore) board.Limit = Math.Max(board.Limit, 0) + (level.limitType == LIMIT.TIME ? ExtraSeconds : ExtraMoves);
        if (level.target == Target.BOMBS) RechargeBombs();
        RestartTimer();
        gameStatus = GameState.Playing;
    }

    /// <summary>Every bomb on the board has its moves again, and those that are gone come back a moment after play resumes.</summary>
    public void RechargeBombs()
    {
        foreach (var bomb in board.GetItems().Where(item => item.currentType == ItemsTypes.BOMB)) bomb.bombTimer = level.bombTimer;
        Run(PlaceMissingBombs());
    }

    IEnumerable<Wait> PlaceMissingBombs()
    {
        yield return Wait.Until(() => gameStatus == GameState.Playing);
        yield return Wait.Seconds(1);

        // New bombs start with the level's moves, not with those that the bombs before them had left.
        board.bombTimers.Clear();
        board.InitBombs();
    }
}
