namespace Lumo.Game;

/// <summary>Tower's pause stops the game's time while it is shown, so that nothing lands, falls or ends the run behind it.</summary>
sealed class PauseScriptTower(MiniGameFrame frame, TowerHolder game) : PauseScreen(frame)
{
    protected override bool StopsTime => true;

    protected override void ResumeGame() => game.PaliGasiPauzu(false);
}

sealed class DoubleCoinsScriptTower(MiniGameFrame frame, Node second, Node end) : DoubleCoinsOffer(frame, second, end);

/// <summary>Tower's second offer writes its bonus with no space after the plus.</summary>
sealed class DoubleCoins2Tower(MiniGameFrame frame, Node end, Label bonus, TowerHolder game) : DoubleCoinsReminder(frame, end, bonus)
{
    protected override int RunCoins => game.coinsScore;

    protected override string Sign => "+";
}

/// <summary>Tower's end screen banks the coins of the run, doubled by the video if one was watched, and keeps the best score.</summary>
sealed class KrajIgriceTower(MiniGameFrame frame, EndScreenParts parts, TowerHolder game) : EndScreen(frame, parts)
{
    protected override Leaderboard? KojaIgrica => null;

    protected override string? EndEvent => null;

    protected override string? Placement => null;

    protected override bool StopsMusicAtOpening => false;

    protected override bool QuitPlaysAgain => false;

    protected override bool ShowsCards => false;

    protected override void ShowRun()
    {
        ShowCoins(game.coinsScore, sign: "+");
        ShowScore(game.gameScore, PrefKey.TowerBest);
        Bank(game.coinsScore);
    }

    protected override void BeforeRestart()
    {
        Trace("Klik na restart");
        game.coinsScore = 0;
    }

    protected override void Closing() => game.coinsScore = 0;
}
