namespace Lumo.Game;

static partial class PrefKey
{
    public const string DrawLinesBest = "scoreDrawLines";

    /// <summary>Draw-lines' helps left.</summary>
    public const string HelpCount = "HelpCount";
}

/// <summary>What the countdown and the display above the board work with, as the view builds them.</summary>
sealed record DrawLinesHudParts(Node hud, Label novcici, Label poeni, Picture LoaderSkale, Label tajmerTXT, Picture clock, Node pocetniObjekat,
    Node revievEkran, Node krajEkran, AudioSources sounds)
{
    /// <summary>The seconds left and the bar's share of its length: green while there is time, coral and hurried at the end.</summary>
    public void ShowCountdown(float seconds, float share, bool hurry)
    {
        LoaderSkale.Fill = share;
        LoaderSkale.Tint = hurry ? Palette.Coral : Palette.Green;
        clock.Art = DrawLinesArt.Of(hurry ? "timer-clock-hurry" : "timer-clock");
        tajmerTXT.Text = Words.Of((int)MathF.Round(seconds, MidpointRounding.ToEven));
    }
}

/// <summary>
/// "New timer": the run's countdown. Each board adds two seconds to what is left; it starts at the first touch of a run and stops
/// only at the pause. When it runs out the board takes no more input, and the offer to double the coins comes if the run won
/// more than nine and a film is ready, else the end screen.
/// </summary>
sealed class NoviTajmer(DrawLinesHudParts parts, GameManager manager) : GameComponent
{
    /// <summary>Seconds that fill the bar; more than that shows it full.</summary>
    const float FullBar = 15;

    /// <summary>Coins a run must have won, more than, for its end to offer a film that doubles them.</summary>
    const int CoinsForAnOffer = 9;

    /// <summary>From so many seconds left, the clock ticks each second and reddens.</summary>
    const int HurryFrom = 5;

    bool poginuoJeFinal;

    DrawLinesRun Round => Game.DrawLinesRun;

    protected override void Started()
    {
        Round.sekundeDoKraja += DrawLinesRun.SecondsABoard;
        parts.pocetniObjekat.Shown = !Round.tajmerUpaljen;
        Show();
    }

    protected override void Step()
    {
        // A touch on a menu or dialog over the board is not the run's first: held under it, the countdown would never start.
        if (Input.Pressed && parts.pocetniObjekat.Shown && parts.hud.Shown && !manager.Covered)
        {
            parts.pocetniObjekat.Hide();
            Round.tajmerUpaljen = true;
        }

        // A finished board's moment before the next costs no time, so the run cannot end under the next board's loading.
        if (!Round.tajmerUpaljen || poginuoJeFinal || manager.board is { IsFinished: true }) return;
        int wholeSeconds = (int)MathF.Ceiling(Round.sekundeDoKraja);
        Round.sekundeDoKraja -= Time.Delta;
        if ((int)MathF.Ceiling(Round.sekundeDoKraja) < wholeSeconds && wholeSeconds <= HurryFrom + 1 && Round.sekundeDoKraja > 0)
            parts.sounds[AudioSources.SecondMusic].Play();
        if (Round.sekundeDoKraja < 0)
        {
            poginuoJeFinal = true;
            Round.sekundeDoKraja = 0;
            KrajIgre();
        }

        Show();
    }

    void Show()
    {
        float seconds = Round.sekundeDoKraja;
        parts.ShowCountdown(seconds, Math.Clamp(seconds / FullBar, 0, 1), hurry: Round.tajmerUpaljen && seconds <= HurryFrom);
    }

    /// <summary>"End of the game": the time is up.</summary>
    void KrajIgre()
    {
        if (manager.board is { } board) board.isRunning = false;
        parts.hud.Hide();
        parts.sounds[AudioSources.SecondMusic].Stop();
        parts.sounds.Play("time-up");
        if (Constants.imaVideoReklame && Round.brojOsvojenihNovcica > CoinsForAnOffer) parts.revievEkran.Show();
        else parts.krajEkran.Show();
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (poginuoJeFinal) parts.hud.Show();
    }
}

/// <summary>"HUD control": the purse, with the run's coins not yet banked, and the run's points.</summary>
sealed class HudKontrola(DrawLinesHudParts parts) : GameComponent
{
    int shownCoins = -1, shownPoints = -1;

    protected override void LateStep()
    {
        var round = Game.DrawLinesRun;
        int coins = PrefsStore.GetInt(PrefKey.Coins) + round.brojOsvojenihNovcica;
        if (coins != shownCoins) parts.novcici.Text = Words.Of(shownCoins = coins);
        if (round.brojOsvojenihPoena != shownPoints) parts.poeni.Text = Words.Of(shownPoints = round.brojOsvojenihPoena);
    }
}
