namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The level of the run being played; gone when the scene is left, so that every visit starts at the first.</summary>
    public const string OpenLevel = "OpenLevel";

    /// <summary>A level to open straight from the map of levels.</summary>
    public const string OpenLevelTest = "OpenLevelTest";

    public const string ChainMatchBest = "ConnectHighScore";
}

/// <summary>The states of a chain-match level run. The numbers are those the game has always used.</summary>
enum GameState
{
    Map = 0, PrepareGame = 1, PrepareBoosts = 2, Playing = 3, GameOver = 5, Pause = 6, PreWinAnimations = 7, Win = 8, WaitForPopup = 9,
    WaitAfterClose = 10, PreFailed = 15, PreFailedBomb = 16, RegenLevel = 17,
}

/// <summary>
/// The controller of chain-match: it plays levels 1, 2, 3 and so on, one after another in the one scene, until the first level that
/// is lost. It owns the level being played and its board of rules, follows the finger, times each move's resolution for the eye,
/// runs the clock of a timed level and the closing sequence of a won one, and keeps the run's score and coins.
/// </summary>
sealed partial class LevelManager(ChainMatchParts parts) : GameComponent, IBoardEvents
{
    /// <summary>The collectables that a collect level's entries name, by their numbers in the level files.</summary>
    public static readonly CollectedIngredients[] collectedIngredients =
    [
        new() { name = "cookie", sprite = ChainMatchArt.Of("cookie") },
        new() { name = "cupcake", sprite = ChainMatchArt.Of("cupcake") },
        new() { name = "candy", sprite = ChainMatchArt.Of("candy") },
        new() { name = "honey pot", sprite = ChainMatchArt.Of("honey-pot") },
    ];

    /// <summary>The level being played. It lives through the visit: a line that a level file leaves out keeps the last one's value.</summary>
    public readonly ChainLevel level = new();

    LevelShelf shelf = null!;

    public ChainMatchParts Parts => parts;

    /// <summary>The rules of the level on the board.</summary>
    public ChainBoard board { get; private set; } = null!;

    public GameState gameStatus
    {
        get;
        set
        {
            field = value;
            Trace("Setovao status na:" + value);
            Entered(value);
        }
    }

    /// <summary>The number of the level being played.</summary>
    public int currentLevel { get; private set; } = 1;

    /// <summary>Levels won in this visit.</summary>
    public int passLevelCounter { get; private set; }

    /// <summary>The run's score: the sum of its levels' scores. The end screen shows it.</summary>
    public int GlobalScore { get; set; }

    /// <summary>Coins won in this visit: one for every striped piece destroyed. They are in the purse at once.</summary>
    public int CoinsWonREAL { get; set; }

    /// <summary>The purse right after the last coin won in this visit, or 0 while none was won.</summary>
    public int CoinsWon { get; private set; }

    /// <summary>The timer of a timed level runs once the player has begun: touched the board or tapped the banner of a won level.</summary>
    public bool allowTimer { get; set; }

    public event Action? OnEnterGame, OnLevelLoaded, OnMenuPlay, OnMenuComplete, OnStartPlay, OnWin;

    protected override void Started()
    {
        shelf = new(World.Resources);
        World.Mixer.Volume = PrefsStore.GetInt(PrefKey.SoundSwitch, 1) == 2 ? 0 : 1;
        parts.Hud.ShowCoins(PrefsStore.GetInt(PrefKey.Coins));
        passLevelCounter = 0;
        foreach (var mission in new[] { missionName.Mission22_Play_the_Zestora_game_5_times, missionName.Mission39_Play_the_Zestora_game_10_times,
            missionName.Mission45_Play_the_Zestora_game_20_times })
        {
            Game.MissionsMainController.MissionCompleted(mission);
        }

        gameStatus = GameState.PrepareGame;
    }

    /// <summary>Every visit starts again at the first level.</summary>
    protected override void Disabled() => PrefsStore.DeleteKey(PrefKey.OpenLevel);

    /// <summary>Minimising in the middle of a level pauses it.</summary>
    protected override void Paused()
    {
        if (gameStatus == GameState.Playing && !parts.Banner.Shown) OpenPause();
    }

    public void MenuPlayEvent() => OnMenuPlay?.Invoke();

    void Entered(GameState state)
    {
        switch (state)
        {
            case GameState.Map when PrefsStore.GetInt(PrefKey.OpenLevelTest) > 0:
                gameStatus = GameState.PrepareGame;
                PrefsStore.SetInt(PrefKey.OpenLevelTest, 0);
                PrefsStore.Save();
                break;
            case GameState.Map:
                parts.Sounds.PlayMusic(map: true);
                EnableMap(true);
                break;
            case GameState.PrepareGame:
                parts.Sounds.PlayMusic(map: false);
                parts.Hud.ShowLimit(false);
                PrepareGame();
                break;
            case GameState.PrepareBoosts:
                gameStatus = GameState.Playing;
                break;
            case GameState.Playing:
                parts.Hud.ShowLimit(true);
                Time.Scale = 1;
                StartHintSearch();
                break;
            case GameState.GameOver:
                parts.Sounds.StopMusic();
                parts.Sounds.gameOver.Play();
                Run(AnimacijaFailedDialog());
                PrefsStore.SetInt(PrefKey.OpenLevel, 1);
                break;
            case GameState.PreWinAnimations:
                if (level.limitType == LIMIT.MOVES && board.Limit > 2) Mission(missionName.Mission30_Complete_the_level_with_3_more_moves_left_in_the_Zestora_game);
                if (level.limitType == LIMIT.MOVES && board.Limit > 4) Mission(missionName.Mission32_Complete_level_with_5_more_moves_left_in_the_Zestora_game);
                parts.Sounds.StopMusic();
                Run(PreWinAnimationsCor());
                break;
            case GameState.Win:
                if (board.Score >= level.star3) Mission(missionName.Mission12_Earn_3_stars_in_the_game_Zestora_5_times);
                passLevelCounter++;
                OnMenuComplete?.Invoke();
                OnWin?.Invoke();
                gameStatus = GameState.PrepareGame;
                break;
            case GameState.WaitForPopup:
                InitLevel();
                OnLevelLoaded?.Invoke();
                break;
            case GameState.PreFailed:
                parts.PreFailed?.Show();
                break;
        }
    }

    void Mission(missionName mission, int amount = 1) => Game.MissionsMainController.MissionCompleted(mission, amount);

    /// <summary>Reads the level that "OpenLevel" names and gets its board ready to be built.</summary>
    void PrepareGame()
    {
        parts.Hud.ResetLevel();
        parts.Board.Clear();
        LoadLevel();
        board = new ChainBoard(level, Random, this);
        OnEnterGame?.Invoke();
        gameStatus = GameState.WaitForPopup;
    }

    void LoadLevel()
    {
        currentLevel = PrefsStore.GetInt(PrefKey.OpenLevel);
        if (currentLevel == 0) PrefsStore.SetInt(PrefKey.OpenLevel, currentLevel = 1);
        shelf.Load(currentLevel, level, collectedIngredients);
    }

    /// <summary>Builds the board, slides it in and shows the target; play starts as the board comes to rest.</summary>
    void InitLevel()
    {
        parts.Board.Use(board);
        board.GenerateLevel();
        parts.Board.Build();
        parts.Board.AnimateField(() => gameStatus = GameState.Playing);
        board.bombTimers.Clear();
        RestartTimer();
        parts.Hud.InitTargets(this);
        if (level.target == Target.BOMBS) Run(InitBombs());
        if (currentLevel > 5) Mission(missionName.Mission10_Level_up_5_times_in_a_row_in_the_Zestora_game);
        if (currentLevel > 10) Mission(missionName.Mission36_Level_up_10_times_in_a_row_in_the_game_Zestora);
    }

    /// <summary>The bombs come a second after the board has settled into play, so that they are seen to arrive.</summary>
    IEnumerable<Wait> InitBombs()
    {
        yield return Wait.Until(() => gameStatus == GameState.Playing);
        yield return Wait.Seconds(1);
        board.InitBombs();
    }

    /// <summary>The run is lost: a moment later the panel comes that offers to double the coins, or the end screen.</summary>
    IEnumerable<Wait> AnimacijaFailedDialog()
    {
        yield return Wait.Seconds(0.05f);
        parts.MenuFailed.Show();
    }

    public void OpenPause() => Run(AnimacijaPauseDialog());

    /// <summary>"The pause dialog's animation": the pause opens a moment after the press.</summary>
    IEnumerable<Wait> AnimacijaPauseDialog()
    {
        yield return Wait.Seconds(0.05f);
        parts.Pause.Show();
    }
}
