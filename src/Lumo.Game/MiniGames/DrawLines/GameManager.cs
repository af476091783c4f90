namespace Lumo.Game;

/// <summary>What draw-lines' board controller works with, as the view builds it.</summary>
/// <param name="covering">The screens and dialogs under which the back key opens no pause.</param>
/// <param name="finished">The flourish over a finished board.</param>
sealed record DrawLinesParts(DrawLinesBoardView View, AudioSources sounds, Zvuci zvuci, Node pauzaEkran, Node[] covering, Camera HudCamera,
    Node helpButton, Label helpCountText, Label GameLevel, Label MissionTitle, Label Flows, LocalizationScript localizer, BlackArea blackArea,
    Node finished)
{
    /// <summary>"Escape event": the back key and minimising open the pause, unless it or a screen of the run's end is up.</summary>
    public void OpenPause()
    {
        if (!pauzaEkran.Shown && !Covered) pauzaEkran.Show();
    }

    public bool Covered => covering.Any(screen => screen.Shown);
}

/// <summary>
/// "Game manager": the board in play. It follows the finger from cell to cell (along its whole way, so that a fast finger skips no
/// cell), draws the paths by the board's rules, pays the points of every joined pair and the coins of a finished board, and then
/// loads the scene again for the next board.
/// </summary>
sealed class GameManager(DrawLinesParts parts) : GameComponent, IDrawLinesEvents
{
    /// <summary>The finger is followed in steps of this share of a cell.</summary>
    const float TouchStep = 0.25f;

    /// <summary>The finished board is seen for a moment before the next comes.</summary>
    const float FinishedSeconds = 0.8f;

    /// <summary>Each cell a strand enters plays the next note of a little scale of this many.</summary>
    const int StepNotes = 8;

    static readonly missionName[] BoardMissions =
    [
        missionName.Mission2_Earn_20_coins_in_Draw_lines_game, missionName.Mission9_Keep_yourself_busy_Earn_50_coins_in_Draw_lines_game,
        missionName.Mission14_Its_time_for_some_brain_exercise_Earn_70_coins_in_the_game_Draw_lines,
        missionName.Mission23_Earn_100_coins_in_Draw_lines_game_Can_you_do_it,
    ];

    readonly Tap tap = new();
    Vector2 lastPointer;
    Routine? suggestion;

    LevelsManager? pack;

    /// <summary>The rules of the board in play, once one is chosen.</summary>
    public DrawLinesBoard? board { get; private set; }

    /// <summary>A menu, a dialog or a screen of the run's end is over the board, and a touch is theirs.</summary>
    public bool Covered => parts.Covered;

    /// <summary>The help was pressed with no connection.</summary>
    public event Action? Offline;

    DrawLinesRun Round => Game.DrawLinesRun;

    /// <summary>"Create new level": the board of a level of a pack, under its title.</summary>
    public void CreateNewLevel(LevelsManager levels, int levelId)
    {
        pack = levels;
        board = new DrawLinesBoard(levels.levels[levelId - 1], levels.numberOfRows, levels.numberOfCols, levels.allowedMovements, this);
        parts.View.Build(board, BoardSide);
        parts.GameLevel.Text = Round.levelText + " " + Words.Of(levelId);
        parts.localizer.Localize(parts.MissionTitle, DrawLinesMenuTexts.PackTitle(Round.kojaTabla));
        ShowFlows();
        SetUpNewSuggestedLine();
    }

    /// <summary>"Next level": the same level laid out afresh, while it is one of the table's.</summary>
    public void NextLevel(int levelButtons)
    {
        int id = Round.selectedLevel;
        if (pack is not null && id > 0 && id < levelButtons) CreateNewLevel(pack, id);
    }

    /// <summary>"Flows": pairs joined, of all.</summary>
    void ShowFlows()
    {
        if (board is null) return;
        parts.Flows.Text = $"{Words.Of(board.gridLines.Count(line => line.completedLine))}/{Words.Of(board.gridLines.Length)}";
    }

    /// <summary>A second after a drag ends, the ends of the first pair not yet joined pulse; any move of a drag stops them.</summary>
    void SetUpNewSuggestedLine()
    {
        suggestion?.Stop();
        suggestion = Run(Suggest());
    }

    IEnumerable<Wait> Suggest()
    {
        yield return Wait.Seconds(1);
        parts.View.suggestedLine = board?.gridLines.FirstOrDefault(line => !line.completedLine);
    }

    void IDrawLinesEvents.Dragging()
    {
        suggestion?.Stop();
        parts.View.suggestedLine = null;
    }

    protected override void Paused() => parts.OpenPause();

    /// <summary>The side of the square the board may fill, in world units: the view's width, less a margin.</summary>
    float BoardSide => Math.Min(World.Screen.Aspect * DrawLinesViews.CameraHeight - 1.2f, 11.5f);

    protected override void Started()
    {
        if (!parts.sounds[AudioSources.Music].IsPlaying) parts.sounds[AudioSources.Music].Play();
        ShowHelpCount();
    }

    /// <summary>Helps left; three until the first is used, and never refilled by play.</summary>
    int helpCount => PrefsStore.GetInt(PrefKey.HelpCount, 3);

    /// <summary>
    /// The help draws one pair's whole path, while the board runs and the device is online, and costs one of the helps left; it
    /// costs nothing when every pair's solution is crossed by a path. With none left the button is greyed and does nothing.
    /// </summary>
    public void Help()
    {
        Trace("I need help...");
        if (board is not { isRunning: true } rules || helpCount == 0) return;
        if (!Game.Native.IsOnline)
        {
            Offline?.Invoke();
            return;
        }

        Trace("Help count: " + helpCount);
        if (!rules.Help(Random)) return;
        PrefsStore.SetInt(PrefKey.HelpCount, helpCount - 1);
        PrefsStore.Save();
        parts.sounds.Play("help");
        ShowHelpCount();
    }

    void ShowHelpCount()
    {
        if (!PrefsStore.HasKey(PrefKey.HelpCount)) PrefsStore.SetInt(PrefKey.HelpCount, 3);
        parts.helpCountText.Text = Words.Of(helpCount);
        parts.helpButton.Part("Picture").Get<Picture>().Art = DrawLinesArt.Of(helpCount > 0 ? "help-button" : "help-button-empty");
        parts.helpCountText.Node.Parent!.Shown = helpCount > 0;
    }

    protected override void Step()
    {
        if (Input.Back) parts.OpenPause();
        if (PauseTapped()) return;

        // Whatever stops the board, a pause, a dialog or the end, ends the drag as a release would.
        if (board is { isRunning: false, clickMoving: true } stopped) stopped.Release();
        if (board is not { isRunning: true } rules || !parts.View.Node.Shown) return;
        if (Input.Pressed)
        {
            lastPointer = Input.Pointer;
            if (parts.View.CellNear(parts.View.CellAt(Input.Pointer)) is >= 0 and var cell) rules.Press(cell);
            if (rules.clickMoving) parts.sounds.Play("pick");
        }
        else if (Input.Held && rules.clickMoving) Follow(rules);

        if (Input.Released && rules.clickMoving) rules.Release();
    }

    /// <summary>The pause and help buttons take their own press and release.</summary>
    bool PauseTapped()
    {
        if (Input.Pressed) tap.Press(parts.HudCamera, parts.Covered ? new(0, -8 * Screen.Height) : Input.Pointer);
        if (tap.Name is not (DrawLinesViews.PauseButton or DrawLinesViews.HelpButton)) return false;
        if (Input.Released && tap.Release(parts.HudCamera, Input.Pointer) && !parts.pauzaEkran.Shown)
        {
            if (tap.Name == DrawLinesViews.HelpButton) Help();
            else
            {
                parts.zvuci.PustiPauseZvuk();
                parts.OpenPause();
            }
        }

        if (Input.Released) tap.Press(parts.HudCamera, new(0, -8 * Screen.Height));
        return true;
    }

    void Follow(DrawLinesBoard rules)
    {
        var from = parts.View.CellAt(lastPointer);
        var to = parts.View.CellAt(Input.Pointer);
        int steps = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, to) / TouchStep), 1, 100);
        for (int i = 1; i <= steps && rules.clickMoving; i++)
        {
            if (parts.View.CellNear(Vector2.Lerp(from, to, i / (float)steps)) is >= 0 and var cell) rules.Move(cell);
        }

        lastPointer = Input.Pointer;
    }

    void IDrawLinesEvents.PathGrew(Line line)
    {
        parts.sounds.Play($"step-{Math.Clamp(line.path.Count - 1, 1, StepNotes)}");
        parts.View.Changed();
    }

    void IDrawLinesEvents.PathChanged(Line line)
    {
        if (line.path.Count == 0 && !line.completedLine) parts.sounds.Play("cut");
        ShowFlows();
        parts.View.Changed();
    }

    /// <summary>A joined pair pays its points, more in the larger packs.</summary>
    void IDrawLinesEvents.PairJoined(Line line)
    {
        parts.sounds.Play("join");
        Round.brojOsvojenihPoena += Round.PointsAPath;
        ShowFlows();
        parts.View.Changed();
    }

    void IDrawLinesEvents.Released()
    {
        parts.View.Changed();
        SetUpNewSuggestedLine();
    }

    /// <summary>A finished board pays its coins, tells its missions, and the next board comes.</summary>
    void IDrawLinesEvents.Finished()
    {
        parts.sounds.Play("complete");
        parts.blackArea.Show();
        parts.finished.Show();
        Round.brojOsvojenihNovcica += Round.CoinsABoard;
        foreach (var mission in BoardMissions) Game.MissionsMainController.MissionCompleted(mission, Round.CoinsABoard);
        After(FinishedSeconds, PromeniMisiju);
    }

    /// <summary>"Change the board": the scene is loaded again, and the run goes on with the next.</summary>
    void PromeniMisiju()
    {
        Trace("PromeniMisiju");
        World.Scenes.Load(World.Scenes.Index);
    }
}
