namespace Lumo.Game;

/// <summary>
/// Chain-match's pause: while it is shown the level is paused and its time stands still, so that nothing falls, ticks or ends
/// behind it; Resume plays on. Restart begins the run again with no score.
/// </summary>
sealed class PauseScriptConnect(MiniGameFrame frame, LevelManager game) : PauseScreen(frame)
{
    protected override bool StopsTime => true;

    protected override void Enabled()
    {
        base.Enabled();
        game.gameStatus = GameState.Pause;
    }

    protected override void ResumeGame() => game.gameStatus = GameState.Playing;

    protected override void Clicked(string name)
    {
        if (name == RestartButton) game.GlobalScore = 0;
        base.Clicked(name);
    }
}

/// <summary>Chain-match's first offer: No always leads to the second.</summary>
sealed class DoubleCoinsScriptConnect(MiniGameFrame frame, Node second, Node end) : DoubleCoinsOffer(frame, second, end)
{
    protected override void Declined() => SecondOffer();
}

sealed class DoubleCoins2Connect(MiniGameFrame frame, Node end, Label bonus, LevelManager game) : DoubleCoinsReminder(frame, end, bonus)
{
    protected override int RunCoins => game.CoinsWonREAL;
}

/// <summary>
/// Chain-match's end screen shows the coins of the run, which are in the purse already, and the run's score, and keeps the best.
/// Every second game, unless a film was just watched, a full-screen advert may come first.
/// </summary>
sealed class KrajIgriceConnect(MiniGameFrame frame, EndScreenParts parts, LevelManager game) : EndScreen(frame, parts)
{
    protected override Leaderboard? KojaIgrica => Leaderboard.ChainMatch;

    protected override string EndEvent => "minigame_zestora_endgame";

    protected override string Placement => "zestora";

    protected override bool StopsMusicAtOpening => false;

    protected override bool InterstitialAtStart => true;

    protected override void ShowRun()
    {
        ShowCoins(game.CoinsWonREAL);
        int best = ShowScore(game.GlobalScore, PrefKey.ChainMatchBest);
        Komunikacija.ScoreZaConnect(best);
    }

    protected override void BeforeRestart()
    {
        Trace("Klik na restart");
        game.GlobalScore = 0;
    }

    protected override void Closing() => game.GlobalScore = 0;
}

/// <summary>
/// "Menu failed": a lost run leads to the offer to double its coins for a film, if it won any and a film is there, else straight
/// to the end screen. A film watched doubles the run's coins: the purse gets them once more.
/// </summary>
sealed class MenuFailedScript(LevelManager game, Node krajEkran, Node doubleCoinsEkran, Node doubleCoinsEkran2) : GameComponent, IWatchesVideos
{
    bool doubled;

    protected override void Enabled()
    {
        bool offer = game.CoinsWon != 0 && Constants.imaVideoReklame;
        doubleCoinsEkran.Shown = offer;
        krajEkran.Shown = !offer;
    }

    /// <summary>Once only, and never after the end screen is open, where the coins are final.</summary>
    public void OdgledaoVideoConncet()
    {
        if (doubled || krajEkran.Shown) return;
        doubled = true;
        int coins = game.CoinsWonREAL;
        game.CoinsWonREAL = 2 * coins;
        PrefsStore.SetInt(PrefKey.Coins, PrefsStore.GetInt(PrefKey.Coins) + coins);
        krajEkran.Show();
        doubleCoinsEkran.Hide();
        doubleCoinsEkran2.Hide();
    }

    void IWatchesVideos.VideoWatched() => OdgledaoVideoConncet();
}
