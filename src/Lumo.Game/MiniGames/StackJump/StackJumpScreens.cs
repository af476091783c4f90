namespace Lumo.Game;

/// <summary>Stack jump's pause stops the game's time while it is shown.</summary>
sealed class PauseScriptStackJump(MiniGameFrame frame, KontrolaBlokova game) : PauseScreen(frame)
{
    protected override bool StopsTime => true;

    protected override void ResumeGame() => game.PaliGasiPauzu(false);
}

/// <summary>Stack jump's first offer: the back key always leads to the second.</summary>
sealed class DoubleCoinsScriptStackJump(MiniGameFrame frame, Node second, Node end) : DoubleCoinsOffer(frame, second, end)
{
    protected override void Back() => SecondOffer();
}

sealed class DoubleCoins2StackJump(MiniGameFrame frame, Node end, Label bonus, KontrolaBlokova game) : DoubleCoinsReminder(frame, end, bonus)
{
    protected override int RunCoins => game.coinsScore;
}

/// <summary>Stack jump's end screen banks the coins of the run, doubled by the video if one was watched.</summary>
sealed class KrajIgriceStackJump(MiniGameFrame frame, EndScreenParts parts, KontrolaBlokova game) : EndScreen(frame, parts)
{
    protected override Leaderboard? KojaIgrica => Leaderboard.StackJump;

    protected override string EndEvent => "minigame_starjump_end";

    protected override string Placement => "starjump";

    protected override bool StopsMusicAtOpening => false;

    protected override void ShowRun()
    {
        int score = PrefsStore.GetInt(PrefKey.StackJumpScore);
        ShowCoins(game.coinsScore);
        ShowScore(score, PrefKey.StackJumpBest);
        Komunikacija.ScoreZaStarJump(score);
        Bank(game.coinsScore);
    }

    protected override void BeforeRestart()
    {
        Trace("Klik na restart");
        game.coinsScore = 0;
    }

    protected override void Closing() => game.coinsScore = 0;
}
