namespace Lumo.Game;

sealed partial class LevelManager
{
    /// <summary>Buttons carry this in their names; a press on one draws no chain.</summary>
    public const string ButtonMark = "Dugme";

    /// <summary>A finger that moves fast is followed along its way in steps of this share of a cell, so that it skips no piece.</summary>
    const float TouchStep = 0.25f;

    readonly Tap tap = new();
    Vector2 lastPointer;
    bool drawing;
    /// <summary>The special pieces left on a won board burst in turn, this far apart once the board has settled.</summary>
    const float SpecialsApart = 0.4f;

    Routine? hints, timer;

    protected override void Step()
    {
        if (Input.Back && gameStatus == GameState.Playing && !parts.Banner.Shown) OpenPause();
        parts.Board.DrawLine(board?.destroyAnyway);
        if (Input.Pressed) Press();
        if (Input.Held && drawing && gameStatus == GameState.Playing && !parts.Banner.Shown) Follow();
        if (Input.Released) Release();
    }

    /// <summary>A press on the board, not on a button nor on a screen over the game, begins a chain.</summary>
    void Press()
    {
        tap.Press(parts.HudCamera, Input.Pointer);
        var hit = World.Cameras.Pick(Input.Pointer);
        bool overAScreen = hit is not null && World.Cameras.Showing(hit)?.Order > CanvasOrder.Interface;
        drawing = gameStatus == GameState.Playing && !overAScreen && !tap.Name.Contains(ButtonMark, StringComparison.Ordinal);
        lastPointer = Input.Pointer;
    }

    /// <summary>Every frame that the finger is down, the chain follows it over the pieces it passes.</summary>
    void Follow()
    {
        OnStartPlay?.Invoke();
        allowTimer = true;
        var from = parts.Board.CellAt(lastPointer);
        var to = parts.Board.CellAt(Input.Pointer);
        int steps = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, to) / TouchStep), 1, 200);
        for (int i = 1; i <= steps; i++)
        {
            if (parts.Board.ItemNear(Vector2.Lerp(from, to, i / (float)steps)) is not { } item) continue;
            if (board.Touch(item) == ChainChange.Added) parts.Sounds.Select(board.destroyAnyway.Count);
        }

        lastPointer = Input.Pointer;
    }

    void Release()
    {
        string pressed = tap.Name;
        bool same = tap.Release(parts.HudCamera, Input.Pointer);
        if (drawing)
        {
            drawing = false;
            if (board is null) return;
            if (gameStatus != GameState.Playing) board.CancelChain();
            else if (board.Release()) StartMove();
            return;
        }

        if (!same) return;
        if (pressed == ChainMatchViews.PauseButton && gameStatus == GameState.Playing && !parts.Banner.Shown)
        {
            parts.Sounds.click.Play();
            OpenPause();
        }
        else if (pressed == ChainMatchViews.BannerButton && parts.Banner.Shown) KlikaNaBaner();
    }

    void StartMove()
    {
        int length = board.destroyAnyway.Count;
        if (length > 4) Mission(missionName.Mission27_Match_5_fruits_at_once_in_a_game_the_Zestora_game);
        if (length > 9) Mission(missionName.Mission3_Match_10_fruits_at_once_in_the_game_Zestora);
        if (length > 14) Mission(missionName.Mission49_Match_15_fruits_at_once_in_the_game_Zestora);
        Run(FallingDown());
    }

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
                CheckWinLose();
            }

            yield return Wait.Seconds(1);
        }
    }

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

    /// <summary>
    /// The closing sequence of a won level: a flower for every move left makes a piece striped, and every special piece left on the
    /// board then bursts in turn, paying its coin, before the banner comes.
    /// </summary>
    IEnumerable<Wait> PreWinAnimationsCor()
    {
        board.preWin = true;
        parts.Sounds.complete.Play();
        yield return Wait.Seconds(1);
        int flowers = level.limitType == LIMIT.TIME ? 3 : Math.Clamp(board.Limit, 0, 8);
        for (int i = 0; i < flowers; i++)
        {
            if (level.limitType == LIMIT.MOVES) board.Limit--;
            parts.Board.FlowerFlies(board, parts.Hud.LimitPlace);
            yield return Wait.Seconds(0.5f);
        }

        board.Limit = 0;
        yield return Wait.Until(() => !parts.Board.FlowersFlying);
        for (int round = 0; round < 100 && board.GetAllExtraItems() is [var special, ..]; round++)
        {
            board.DestroyItem(special, showScore: true, directly: true);
            board.dragBlocked = true;
            yield return Wait.Seconds(0.1f);
            yield return Run(FallingDown());
            yield return Wait.Seconds(SpecialsApart);
            yield return Wait.Until(() => !board.dragBlocked);
        }

        yield return Wait.Seconds(1);
        yield return Wait.Until(() => !board.dragBlocked);
        board.preWin = false;
        parts.Banner.Show();
        parts.Hud.ShowNextLevel(PrefsStore.GetInt(PrefKey.OpenLevel) + 1);
        yield return Wait.Seconds(1.2f);
        gameStatus = GameState.Win;
    }

    /// <summary>The banner of a won level is tapped away: play on, and a full-screen advert may come.</summary>
    void KlikaNaBaner()
    {
        parts.Sounds.click.Play();
        Trace("KlikaNaBaner");
        Run(SkloniBaner());
        allowTimer = true;
    }

    IEnumerable<Wait> SkloniBaner()
    {
        yield return ChainMatchViews.HideBanner(parts.Banner);
        Komunikacija.PrikaziInterstitalReklamu("zestora_kliknuonareklamu");
        yield return Wait.Seconds(0.01f);
        parts.Banner.Hide();
    }
}
