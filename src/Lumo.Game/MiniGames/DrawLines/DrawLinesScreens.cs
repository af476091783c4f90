namespace Lumo.Game;

/// <summary>
/// Draw-lines' pause: the countdown stops and the board takes no input while it shows. Restart and Exit begin the run anew.
/// </summary>
sealed class PauseDrawLines(MiniGameFrame frame, GameManager manager, Node hud, AudioSources sounds) : PauseScreen(frame)
{
    protected override void Enabled()
    {
        base.Enabled();
        Game.DrawLinesRun.tajmerUpaljen = false;
        if (manager.board is { } board) board.isRunning = false;
    }

    /// <summary>"Resume game": the hurrying clock is heard again, and the countdown and the board go on.</summary>
    protected override void ResumeGame()
    {
        sounds[AudioSources.SecondMusic].Mute = false;
        Game.DrawLinesRun.tajmerUpaljen = true;
        hud.Show();
        if (manager.board is { } board && !board.IsFinished) board.isRunning = true;
    }

    protected override void Clicked(string name)
    {
        if (name is RestartButton or ExitButton) Game.DrawLinesRun.Reset();
        base.Clicked(name);
    }
}

/// <summary>The first offer at a run's end: No leads to the end screen after an odd number of games, else to the second offer.</summary>
sealed class RevievEkranPrvi(MiniGameFrame frame, Node missingBonus, Node krajEkran) : ReviveOffer(frame)
{
    protected override void Sound() { }

    protected override void Declined()
    {
        if (Constants.brojacPartijaMiniGames % 2 == 1) krajEkran.Show();
        else missingBonus.Show();
        Node.Hide();
    }
}

/// <summary>The second offer: the doubled coins about to be missed; No leads to the end screen.</summary>
sealed class RevievEkranDrugi(MiniGameFrame frame, Node krajEkran, Label brojKoinaBonus) : ReviveOffer(frame)
{
    protected override void Sound() { }

    protected override void Enabled()
    {
        base.Enabled();
        brojKoinaBonus.Text = "+" + Words.Of(2 * Game.DrawLinesRun.brojOsvojenihNovcica);
    }

    protected override void Declined()
    {
        krajEkran.Show();
        Node.Hide();
    }
}

/// <summary>
/// Draw-lines' end screen banks the run's coins, twice over after a film, keeps the best points and tells the missions of games
/// played. Whichever way it is left, the next run starts anew.
/// </summary>
sealed class KrajIgriceDrawLines(MiniGameFrame frame, EndScreenParts parts, Node topCanvas) : EndScreen(frame, parts)
{
    static readonly missionName[] Played =
    [
        missionName.Mission20_Play_the_game_Draw_lines_5_times, missionName.Mission24_Play_the_game_Draw_lines_10_times,
        missionName.Mission34_Earn_coins_and_get_your_pet_something_nice_Play_the_game_Draw_lines_15_times,
    ];

    protected override Leaderboard? KojaIgrica => Leaderboard.DrawLines;

    protected override string EndEvent => "minigame_drawlines_endgame";

    protected override string Placement => "drawlines";

    protected override void ShowRun()
    {
        topCanvas.Hide();
        var round = Game.DrawLinesRun;
        if (round.odgledaoVideoDrawLines)
        {
            round.brojOsvojenihNovcica *= 2;
            round.odgledaoVideoDrawLines = false;
        }

        int coins = round.brojOsvojenihNovcica;
        ShowCoins(coins);
        ShowScore(round.brojOsvojenihPoena, PrefKey.DrawLinesBest);
        Komunikacija.ScoreZaDrawLines(round.brojOsvojenihPoena);
        Bank(coins);
        round.brojOsvojenihNovcica = 0;
        foreach (var mission in Played) Game.MissionsMainController.MissionCompleted(mission);
    }

    protected override void BeforeRestart() => Game.DrawLinesRun.Reset();

    protected override void Closing() => Game.DrawLinesRun.Reset();
}
