namespace Lumo.Game;

/// <summary>Tap the colour's pause: a frosty shimmer as it opens, How to play, and the back key leaves it open.</summary>
sealed class PauseScript(MiniGameFrame frame, TapTheColorKontroler game, SoundSource mraz, Node sveMaster, Node sveMasterTut)
    : PauseScreen(frame)
{
    public const string BackFromHowTo = "OkDugme";

    protected override void Enabled()
    {
        base.Enabled();
        mraz.Play();
        (sveMaster.Shown, sveMasterTut.Shown) = (true, false);
    }

    protected override void Disabled()
    {
        base.Disabled();
        game.Odpauziraj();
    }

    protected override void Back() { }

    protected override void ResumeGame() { }

    protected override void HowToPlay() => (sveMaster.Shown, sveMasterTut.Shown) = (false, true);

    protected override void Clicked(string name)
    {
        if (name != BackFromHowTo)
        {
            base.Clicked(name);
            return;
        }

        Click();
        (sveMaster.Shown, sveMasterTut.Shown) = (true, false);
    }
}

/// <summary>
/// Tap the colour's offers of a video that pays the run's coins again. Declining the first leads to the second, which shows the
/// coins about to be missed; declining that ends the run without them. The buttons make no sound of their own.
/// </summary>
sealed class ReviveEkranTapTheColor(MiniGameFrame frame, TapTheColorKontroler kontrola, bool prviEkran, Node? missingBonus, Label? brojKoinaBonus)
    : ReviveOffer(frame)
{
    protected override void Sound() { }

    protected override void Enabled()
    {
        if (!prviEkran) brojKoinaBonus!.Text = "+ " + Words.Of(2 * kontrola.brojOsvojenihnovcica);
    }

    protected override void Declined()
    {
        if (prviEkran)
        {
            missingBonus!.Show();
            Node.Hide();
        }
        else
        {
            kontrola.NeDodajKoineAkoVideoNijeOdgledan();
        }
    }
}

/// <summary>Tap the colour's end screen banks nothing: the game paid each tap as it came, and the video's coins when it was watched.</summary>
sealed class KrajIgrice(MiniGameFrame frame, EndScreenParts parts, TapTheColorKontroler game) : EndScreen(frame, parts)
{
    protected override Leaderboard? KojaIgrica => Leaderboard.TapTheColour;

    protected override string EndEvent => "colorswitch_endgame";

    protected override string Placement => "colorswitch_kliknuonareklamu";

    protected override bool StopsMusicAtOpening => false;

    protected override void ShowRun()
    {
        ShowCoins(game.brojNovcicaZaPrikaz);
        ShowScore(game.score, PrefKey.TapTheColourBest);
    }
}
