namespace Lumo.Game;

/// <summary>
/// The seven-day chest's button, which counts down seven days from its first showing and is then collected, and the code button
/// that takes its place from the launch after. Both are shown only once the internet has been reached.
/// </summary>
sealed class SpecialButtonsController(HomeScene home, Node sevenDaysButton, Node codeSystemButton, Node buttonWithTimer, Node buttonWithoutTimer,
    Label timerTXT) : GameComponent
{
    const float CheckDelay = 2;
    static readonly TimeSpan Wait7Days = TimeSpan.FromDays(7);

    /// <summary>Seconds until the chest opens.</summary>
    double timeLeft = -1;

    bool started;
    Routine? check, countdown;
    Node? shutNote;

    /// <summary>Both buttons hidden, and the check started again; the same at every resume.</summary>
    protected override void Enabled()
    {
        if (PrefsStore.HasKey(PrefKey.ChestCollectedNow) && PrefsStore.GetInt(PrefKey.ChestLaunch) < PrefsStore.GetInt(PrefKey.Launches))
        {
            PrefsStore.SetString(PrefKey.ChestCollected, "seven");
        }

        Restart();
    }

    protected override void Started() => started = true;

    protected override void Resumed()
    {
        if (started) Restart();
    }

    void Restart()
    {
        TurnOffBothButtons();
        check?.Stop();
        check = Run(CheckInternetConnection());
    }

    public void TurnOffBothButtons()
    {
        countdown?.Stop();
        sevenDaysButton.Hide();
        codeSystemButton.Hide();
    }

    IEnumerable<Wait> CheckInternetConnection()
    {
        yield return Wait.Seconds(CheckDelay);
        bool? reached = null;
        Game.Platform.Web.Probe(answer => reached = answer);
        yield return Wait.Until(() => reached is not null);

        if (reached != true || !Game.Native.IsOnline) Log.LogInformation("No Internet Connection: {Error}", "the internet could not be reached");
        else if (PrefsStore.HasKey(PrefKey.ChestCollected) && PrefsStore.HasKey(PrefKey.ChestCodeUsed)) { }
        else if (PrefsStore.HasKey(PrefKey.ChestCollected)) codeSystemButton.Show();
        else if (!PrefsStore.HasKey(PrefKey.ChestCollectedNow)) ShowChest();
    }

    void ShowChest()
    {
        sevenDaysButton.Show();

        // A stored time that cannot be read, or lies more than the whole wait ahead because the clock was set back, starts the wait now.
        if (PrefsStore.Elapsed(PrefKey.ChestOpens) is not { } elapsed || -elapsed > Wait7Days)
        {
            PrefsStore.SetTime(PrefKey.ChestOpens, Game.Clock.GetUtcNow() + Wait7Days, universal: true);
        }

        if (HaveSevenDaysPassed()) TimesUp();
        else SetTimer();
    }

    public bool HaveSevenDaysPassed()
    {
        timeLeft = -(PrefsStore.Elapsed(PrefKey.ChestOpens) ?? TimeSpan.Zero).TotalSeconds;
        return timeLeft <= 0;
    }

    void SetTimer()
    {
        if (HaveSevenDaysPassed())
        {
            TimesUp();
            return;
        }

        buttonWithTimer.Show();
        buttonWithoutTimer.Hide();
        timerTXT.Text = Countdown(timeLeft);
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            StartTImer();
        }
    }

    /// <summary>One second of the countdown.</summary>
    void StartTImer()
    {
        timeLeft -= 1;
        if (timeLeft <= 0)
        {
            timeLeft = 0;
            TimesUp();
        }

        timerTXT.Text = Countdown(timeLeft);
    }

    /// <summary>With the wardrobe open, its things are given at once; otherwise the chest waits for a tap.</summary>
    void TimesUp()
    {
        countdown?.Stop();
        buttonWithTimer.Hide();
        buttonWithoutTimer.Show();
        if (Constants.dressUpSobaAktivna && !PrefsStore.HasKey(PrefKey.ChestCollectedNow)) CollectedRewardAfterSevenDays();
    }

    /// <summary>The chest is opened by a tap once its time is up; a tap before then says so, and a second opening does nothing.</summary>
    public void ChestTapped()
    {
        if (!sevenDaysButton.Shown || PrefsStore.HasKey(PrefKey.ChestCollectedNow)) return;
        if (HaveSevenDaysPassed()) CollectedRewardAfterSevenDays();
        else SayItIsShut();
    }

    /// <summary>A tap on the counting chest must not seem to go unheard: a note says when it opens, one at a time.</summary>
    void SayItIsShut()
    {
        shutNote?.Remove();
        var note = SevenDayChestViews.Shut(Texts[InterfaceText.ChestShut]);
        shutNote = note;
        home.Hud.Effects.Add(note);
        After(SevenDayChestViews.ToastSeconds, () =>
        {
            note.Remove();
            if (shutNote == note) shutNote = null;
        });
    }

    /// <summary>The collection and its launch are stored together and saved at once, so that a kill can neither lose nor repeat it.</summary>
    public void CollectedRewardAfterSevenDays()
    {
        PrefsStore.SetString(PrefKey.ChestCollectedNow, "temp");
        PrefsStore.SetInt(PrefKey.ChestLaunch, PrefsStore.GetInt(PrefKey.Launches));
        home.DressUpCharacter.UnlockItemsAfter7Days();
        PrefsStore.Save();
        home.DressUpCharacter.SetNewElementsBadgeMainInterface();
        if (home.DressUpRoom.Running) home.DressUpRoom.PodesiStanjeOtkljucavanja();
        Komunikacija.LogujBelezDogadjaj("seven_days_chest_collected");
        SoundController.PlayInterfaceSound(Sound.TreasurePour);
        home.Hud.Effects.Add(SevenDayChestViews.Opened(home.Screen, Texts[InterfaceText.ChestOutfitsUnlocked]));
        sevenDaysButton.Hide();
    }

    /// <summary>The code button leads to the native part's sharing of chest codes.</summary>
    public void CodeTapped() => Komunikacija.AskForChestCode();

    /// <summary>Days and hours, hours and minutes, or minutes and seconds, by how much is left.</summary>
    public static string Countdown(double seconds)
    {
        long s = (long)Math.Ceiling(Math.Max(seconds, 0));
        long days = s / 86400, hours = s / 3600 % 24, minutes = s / 60 % 60;
        return days > 0 ? $"{days}d:{hours:00}h" : hours >= 1 ? $"{hours:00}h:{minutes:00}m" : $"{minutes:00}m:{s % 60:00}s";
    }
}
