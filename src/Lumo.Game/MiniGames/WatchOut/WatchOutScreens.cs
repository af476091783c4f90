namespace Lumo.Game;

/// <summary>Watch out's pause stops the game's time while it is shown, so that nothing moves, and brings back the play interface.</summary>
sealed class PauseScriptClash(MiniGameFrame frame, Node hud) : PauseScreen(frame)
{
    protected override bool StopsTime => true;

    protected override void ResumeGame() => hud.Show();
}

/// <summary>The first offer: a video for double coins. Declining it with many coins won reminds of the bonus; else the run ends.</summary>
sealed class ReviveEkranWatchOut(MiniGameFrame frame, KontrolaWatchOut game, Node missingBonus) : ReviveOffer(frame)
{
    /// <summary>Below so many coins, a declined offer is not offered again.</summary>
    const int RemindFrom = 50;

    protected override void Sound() { }

    protected override void Declined()
    {
        if (game.broj >= RemindFrom)
        {
            missingBonus.Show();
            Node.Hide();
        }
        else
        {
            game.PoginuoSigurno();
        }
    }
}

/// <summary>The second offer shows the bonus about to be missed: twice the coins of the run.</summary>
sealed class ReviveEkranWatchOut2(MiniGameFrame frame, KontrolaWatchOut game, Node krajIgreEkran, Label brojKoinaBonus) : ReviveOffer(frame)
{
    protected override void Sound() { }

    protected override void Started() => brojKoinaBonus.Text = Words.Of(2 * game.broj);

    protected override void Declined()
    {
        krajIgreEkran.Show();
        Node.Hide();
    }
}

/// <summary>
/// Watch out's end screen. The game paid the run's coins when it ended; a watched video marks them to be paid once more here, and
/// the mark is used up.
/// </summary>
sealed class KrajIgriceClashOfPets(MiniGameFrame frame, EndScreenParts parts) : EndScreen(frame, parts)
{
    protected override Leaderboard? KojaIgrica => Leaderboard.WatchOut;

    protected override string EndEvent => "minigame_bigguyjumps_endgame";

    protected override string Placement => "bigguyjumps";

    protected override void ShowRun()
    {
        int coins = PrefsStore.GetInt(PrefKey.WatchOutCoins);
        if (Constants.odgledaoVideoClash)
        {
            Constants.odgledaoVideoClash = false;
            Bank(coins);
            coins *= 2;
        }

        ShowCoins(coins);
        int score = PrefsStore.GetInt(PrefKey.WatchOutScore);
        ShowScore(score, PrefKey.WatchOutBest);
        Komunikacija.ScoreZaTheBigGuyJumps(score);
    }
}
