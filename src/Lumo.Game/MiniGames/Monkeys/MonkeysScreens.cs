namespace Lumo.Game;

/// <summary>
/// The monkeys' pause, as the player meets it: a loaded bomb's fuse and shaking rest under it, and resuming shows the play interface
/// and lets the launcher fire again.
/// </summary>
sealed class PauseScriptCatch(MiniGameFrame frame, Node hud, kontrolaEkrana screens, Node shakeCamera) : PauseScreen(frame)
{
    protected override void Enabled()
    {
        base.Enabled();
        shakeCamera.Hide();
        screens.pustiZvuk.ZaustaviZvuk(MonkeysSound.Fuse);
    }

    protected override void ResumeGame()
    {
        hud.Show();
        Constants.aktiviranaPauzaCatchTheCake = false;
        if (!screens.glavnaKontrola.aktivnaBomba || screens.glavnaKontrola.krajIgre) return;
        screens.pustiZvuk.PustiLoop(MonkeysSound.Fuse);
        shakeCamera.Show();
    }

    protected override void Clicked(string name)
    {
        base.Clicked(name);
        if (name == RestartButton) Constants.aktiviranaPauzaCatchTheCake = false;
    }
}

/// <summary>
/// "Monkeys' pause screen", the second form, run by the game's own flags and screens: it holds the tune and the fuse while it is up,
/// takes only its own Resume, and plays the game's own click.
/// </summary>
sealed class PauzaEkranMajmuni(kontrolaEkrana upaliEkran, Node shakeEfekat) : PauseScreen(upaliEkran.Frame)
{
    public const string Resume = "ResumeDugme1";

    /// <summary>"Sounds": the game's.</summary>
    kontrolaZvukaMajmuni zvuci => upaliEkran.pustiZvuk;

    protected override void Enabled()
    {
        base.Enabled();
        shakeEfekat.Hide();
        zvuci.PuzirajLoop(MonkeysSound.Music);
        zvuci.ZaustaviZvuk(MonkeysSound.Fuse);
        upaliEkran.glavnaKontrola.pauza = true;
    }

    protected override void ResumeGame() => UgasiPauzu();

    /// <summary>While an advert covers the game, the back key does nothing here at all.</summary>
    protected override void BackKey()
    {
        if (!Constants.adLayerActive) UgasiPauzu();
    }

    /// <summary>The monkeys' resume: the tune and a loaded bomb's fuse and shaking come back, and the play screen alone is shown.</summary>
    public void UgasiPauzu()
    {
        var game = upaliEkran.glavnaKontrola;
        game.pauza = false;
        zvuci.PustiLoop(MonkeysSound.Music);
        if (game.aktivnaBomba) zvuci.PustiLoop(MonkeysSound.Fuse);
        upaliEkran.UpaliEkran(MonkeysScreen.Play);
        if (game.aktivnaBomba) shakeEfekat.Show();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Resume:
                zvuci.PustiZvuk(MonkeysSound.Click);
                UgasiPauzu();
                break;
            case RestartButton:
                zvuci.PustiZvuk(MonkeysSound.Click);
                Constants.restartMajmuni = true;
                PlayAgain();
                break;
            case ExitButton:
                zvuci.PustiZvuk(MonkeysSound.Click);
                GoHome();
                break;
            case SoundButton:
                Frame.SoundButton?.SoundButtonClicked();
                zvuci.PustiZvuk(MonkeysSound.Click);
                break;
        }
    }
}

/// <summary>The monkeys' first double-coins offer: Yes asks for the video, whose hand-off opens the end screen that pays twice.</summary>
sealed class DoubleCoinsScriptCatch(MiniGameFrame frame, Node second, Node end) : DoubleCoinsOffer(frame, second, end);

/// <summary>The monkeys' reminder of the bonus, which reads the run's coins as the game stored them.</summary>
sealed class DoubleCoins2CatchTheCandy(MiniGameFrame frame, Node end, Label bonus) : DoubleCoinsReminder(frame, end, bonus)
{
    protected override int RunCoins => PrefsStore.GetInt(PrefKey.MonkeysCoins);
}

/// <summary>
/// The monkeys' offer at a run's end, first or second (<paramref name="prviEkran"/>). It holds the play while it is up. Declining
/// the first leads to the second only for a run of 50 coins or more; declining the second ends the run.
/// </summary>
sealed class ReviveEkranMajmuni(bool prviEkran, Node? missingBonus, Label? brojKoinaBonus, kontrolaEkrana ekrani, Node shakeEfekat)
    : ReviveOffer(ekrani.Frame)
{
    const int SecondOfferFrom = 50;

    protected override void Enabled()
    {
        var game = ekrani.glavnaKontrola;
        if (!prviEkran)
        {
            ekrani.ekraniSvi[MonkeysScreen.Offer] = Node;
            brojKoinaBonus?.Text = "+" + Words.Of(2 * game.coinsBroj);
        }

        shakeEfekat.Hide();
        ekrani.pustiZvuk.ZaustaviZvuk(MonkeysSound.Fuse);
        game.pauza = true;
    }

    protected override void Sound() => ekrani.pustiZvuk.PustiZvuk(MonkeysSound.Click);

    /// <summary>While an advert covers the game, the back key is not heard here.</summary>
    protected override void BackKey()
    {
        if (!Constants.adLayerActive) Back();
    }

    protected override void Declined()
    {
        if (prviEkran && missingBonus is not null && ekrani.glavnaKontrola.coinsBroj >= SecondOfferFrom)
        {
            missingBonus.Show();
            Node.Hide();
        }
        else
        {
            ekrani.KrajIgreMajmuni();
        }
    }
}

/// <summary>The monkeys' end screen: it banks the run's coins, twice them after a watched video, and reports the best score.</summary>
sealed class KrajIgriceCatchTheCandy(MiniGameFrame frame, EndScreenParts parts) : EndScreen(frame, parts)
{
    protected override Leaderboard? KojaIgrica => Leaderboard.Monkeys;

    protected override string EndEvent => "minigame_catchthecake_endgame";

    protected override string Placement => "catchthecake";

    protected override void ShowRun()
    {
        int coins = PrefsStore.GetInt(PrefKey.MonkeysCoins);
        if (Constants.odgledaoVideoCatch)
        {
            coins *= 2;
            Constants.odgledaoVideoCatch = false;
        }

        ShowCoins(coins);
        Bank(coins);
        int best = ShowScore(PrefsStore.GetInt(PrefKey.MonkeysScore), PrefKey.MonkeysBest);
        Komunikacija.ScoreZaCatchTheCake(best);
    }
}
