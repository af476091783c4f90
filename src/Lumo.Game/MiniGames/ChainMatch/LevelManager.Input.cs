namespace Lumo.Game;

sealed partial class LevelManager
{
    /// <summary>A finger that moves fast is followed along its way in steps of this share of a cell, so that it skips no piece.</summary>
    const float TouchStep = 0.25f;

    readonly Tap tap = new();
    Vector2 lastPointer;
    bool drawing;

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
        drawing = gameStatus == GameState.Playing && !overAScreen && !tap.Name.Contains(MiniGameViews.ButtonMark, StringComparison.Ordinal);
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
}
