namespace Lumo.Game;

/// <summary>The home's sleep panel, which offers to wake the pet at once for diamonds, or for a video while one is ready.</summary>
/// <param name="skipSleepVideo">The video's button, which stands in the place of <paramref name="wakeUpText"/>.</param>
sealed class SkipSleepDialog(HomeScene home, Animator slider, Label timerTXT, Label numOfDiamonds, Node skipSleepVideo, Node wakeUpText)
    : SleepPanel(slider, home.Stage.CameraAnimator, timerTXT)
{
    public const string VideoButton = "SkipSleepVideoButton";

    /// <summary>The countdown is the time that sleep takes to cover the distance between its level and this one.</summary>
    const float RestedEnough = 25;

    const float RecountDelay = 0.2f, Grace = 10;

    /// <summary>The less sleep is missing, the cheaper.</summary>
    public static int Price(float sleep) =>
        sleep switch { > 90 => 2, > 80 => 3, > 70 => 4, > 60 => 5, > 50 => 6, > 40 => 7, > 30 => 8, > 15 => 9, _ => 10 };

    protected override void Enabled()
    {
        base.Enabled();
        CheckForTimeRemaining();
        RecountAfterCatchUp();
    }

    protected override void Resumed() => RecountAfterCatchUp();

    protected override void TimeIsUp() => home.MainSceneManager.SkippedSleepOnButton(EnergyController.Full);

    /// <summary>A pet that is nearly rested wakes by itself before the countdown ends, and the panel says when.</summary>
    protected override float ShownSeconds(float left) => Math.Min(left, home.EnergyController.SecondsUntilRested);

    /// <summary>A video may become ready while the panel is up.</summary>
    protected override void Step()
    {
        base.Step();
        wakeUpText.Shown = !(skipSleepVideo.Shown = Constants.imaVideoReklame);
    }

    protected override void Clicked(string name)
    {
        if (name == VideoButton)
        {
            SoundController.PlayInterfaceSound(Sound.Click);
            Komunikacija.PustiVideoReklame(VideoType.SkipSleep);
            return;
        }

        if (name != "SkipSleepDiamondsButton") return;
        bool paid = home.CoinsController.CheckIfThereIsEnoughDiamondsAndBuy(Constants.cenaSkeepSleepPotiona);
        if (paid) TimeIsUp();
        SoundController.PlayInterfaceSound(paid ? Sound.Click : Sound.Refusal);
    }

    void RecountAfterCatchUp() => After(RecountDelay, () =>
    {
        if (Constants.spavaAvatar) CheckForTimeRemaining();
    });

    void CheckForTimeRemaining()
    {
        float sleep = home.EnergyController.sleepingRoomEnergy;
        float seconds = (RestedEnough - sleep) * home.EnergyController.Periods.secondsForIncreasingSleepingRoom;
        Trace(FormattableString.Invariant($"energija za spavacu sobu: {sleep}"));
        CountDownFrom(seconds < -Grace ? -seconds : seconds);
        numOfDiamonds.Text = Words.Of(Constants.cenaSkeepSleepPotiona = Price(sleep));
    }
}
