namespace Lumo.Game;

// The countdown, and the end of a run: the offer of a video for double coins, or the end screen.
sealed partial class TapTheColorKontroler
{
    /// <summary>The countdown never holds more than this.</summary>
    public const float MostSeconds = 10;

    /// <summary>The bar's full length.</summary>
    const float FullBar = 11.55f;

    /// <summary>A run whose board bonus counter reaches this is offered a video for double coins, when one is ready.</summary>
    const int OfferFrom = 30;

    /// <summary>Added time holds the countdown a moment, so that the bar is seen to grow.</summary>
    const float HoldAfterAdding = 0.2f;


    /// <summary>Seconds left.</summary>
    public float timer { get; private set; } = MostSeconds;

    /// <summary>"The timer runs".</summary>
    bool radiTimer;

    /// <summary>The end of the run has been seen to, which happens once.</summary>
    bool poginuoJeFinal;

    /// <summary>"Loader step": the bar's length over the seconds left, by which it shortens each second.</summary>
    float korakLoadera;

    float barLength = FullBar;

    Alarm? resume;

    /// <summary>"Switch the timer on".</summary>
    void UkljuciTimer()
    {
        barLength = FullBar;
        krajIgre = false;
        radiTimer = true;
        korakLoadera = FullBar / timer;
        ShowCountdown();
    }

    /// <summary>"Run the timer", every step while it runs.</summary>
    void StelujTimer()
    {
        if (!radiTimer) return;
        float delta = Time.Delta;
        timer -= delta * faktorUbrzanja;
        korakLoadera = barLength / timer;
        if (timer < 0 && !poginuoJeFinal)
        {
            Poginuo();
            return;
        }

        barLength -= korakLoadera * Math.Min(delta, 1);
        ShowCountdown();
    }

    /// <summary>"Add time": the countdown holds a moment, gains the seconds up to its most, and runs on unless paused.</summary>
    void PovecajVreme(float seconds)
    {
        radiTimer = false;
        timer = Math.Min(timer + seconds, MostSeconds);
        barLength = Math.Clamp(barLength + korakLoadera * seconds, 0, FullBar);
        ShowCountdown();
        parts.TimeAdded(seconds);
        resume?.Stop();
        resume = After(HoldAfterAdding, () =>
        {
            if (!PauseShown && !krajIgre) radiTimer = true;
        });
    }

    void ShowCountdown() => parts.ShowCountdown(Math.Max(0, MathF.Round(timer)), Math.Max(0, barLength / FullBar));

    /// <summary>The countdown ran out: the run ends, once.</summary>
    void Poginuo()
    {
        (poginuoJeFinal, krajIgre, radiTimer) = (true, true, false);
        check?.Stop();
        parts.tajmerGame.Hide();
        Komunikacija.ProveriVideoReklame(VideoPlace.MiniGames);
        parts.kadPogine.Play();
        frame.Music.Stop();
        parts.Lost();
        After(TapTheColourViews.BannerFor.Seconds, OfferOrEnd); // the loss is seen before a screen covers it
    }

    void OfferOrEnd()
    {
        brojNovcicaZaPrikaz = brojKoinaNOVO;
        if (!Constants.imaVideoReklame || brojNovcica < OfferFrom)
        {
            ToTheEndScreen();
            return;
        }

        brojOsvojenihnovcica = brojKoinaNOVO;
        parts.revievEkran.Show();
    }

    /// <summary>"Died for sure": the video was watched, and the run's coins are paid a second time.</summary>
    void PoginuoSigurno()
    {
        PrefsStore.SetInt(PrefKey.Coins, PrefsStore.GetInt(PrefKey.Coins) + brojKoinaNOVO);
        ToTheEndScreen();
    }

    /// <summary>"Add no coins if the video was not watched": the offer was refused, and the end screen shows the coins paid.</summary>
    public void NeDodajKoineAkoVideoNijeOdgledan()
    {
        brojNovcicaZaPrikaz = brojKoinaNOVO;
        ToTheEndScreen();
    }

    /// <summary>Both offers go, the end screen shows the run and keeps the best, and the score goes to the leaderboard.</summary>
    void ToTheEndScreen()
    {
        if (parts.krajIgreEkran.Shown) return;
        parts.revievEkran.Hide();
        parts.revievEkran2.Hide();
        parts.krajIgreEkran.Show();
        Komunikacija.ScoreZaTapTheColor(score);
    }
}
