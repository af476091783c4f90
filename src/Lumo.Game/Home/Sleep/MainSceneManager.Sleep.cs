namespace Lumo.Game;

// Putting the pet to bed, and waking it.
sealed partial class MainSceneManager
{
    /// <summary>A pet that is more rested than this will not sleep.</summary>
    const float MostSleepForBed = 98;

    Routine? bedtime;

    /// <summary>Wakes the pet, or at least rests it, by so many points of sleep.</summary>
    public void SkippedSleepOnButton(int points)
    {
        energyController.SkipedSleeping(points);
        TurnOffAllBubbles();
        TurnOffBubbleForBedroom();

        // The rest goes to disk in the same write as the diamonds that paid for it.
        energyController.SaveEnergyAndTimeExit();
        PrefsStore.Save();
        MusicController.SetMusicForCurrentMood();
    }

    public void WakeUpAvatarWhenTheEnergyIsFull()
    {
        TurnOffAllBubbles();
        TurnOffBubbleForBedroom();
        Stage.SwitchLight(on: true);
        animManager.FinishedSleeping();
        PrefsStore.LeftAsleep = Constants.zabranaKlika = false;
        if (!Constants.RoomIsCovered) MusicController.SetMusicForCurrentMood();
        Restart(ref bedtime, GetUp());
    }

    public void GoToBedroomFromToTiredDialog()
    {
        Place(Activity.House);
        ShowTutorial();
    }

    /// <summary>A pet that was left asleep is found in its bed.</summary>
    void CheckSleeping()
    {
        Constants.spavaAvatar = PrefsStore.LeftAsleep;
        if (!Constants.spavaAvatar) return;
        Place(Activity.House);
        if (energyController.sleepingRoomEnergy >= EnergyController.Full)
        {
            WakeUpAvatarWhenTheEnergyIsFull();
            return;
        }

        Constants.srecanJe = true;
        Darken();
        home.SkipSleepDialog.Node.Show();
    }

    void TurnLightsOff()
    {
        if (Constants.spavaAvatar) return;
        if (energyController.sleepingRoomEnergy > MostSleepForBed)
        {
            SoundController.PlaySound(Sound.NoThanks);
            return;
        }

        Darken();
        animManager.WhenLightsTurnOff();
        PrefsStore.LeftAsleep = true;
        energyController.SaveEnergyAndTimeExit();
        MusicController.ResetAllBools();
        MusicController.MuteAllTracks();
        SoundController.PlayLoop(Sound.Lullaby);
        SoundController.PlaySound(Sound.Tap);
        TurnOffHints();
        TurnOnBubble();
        Restart(ref bedtime, OfferToSkip());
        OfferRating();
    }

    /// <summary>The first bedtime asks, once, whether the player likes the game: only if there is a page to rate it on.</summary>
    void OfferRating()
    {
        const float RateDelay = 5;
        if (PrefsStore.HasKey(PrefKey.GameRated) || !Komunikacija.CanOpen(OutsideAction.Rate)) return;
        PrefsStore.SetString(PrefKey.GameRated, "rated");
        After(RateDelay, ShowRateDialog);
    }

    void ShowRateDialog()
    {
        Trace("Show Rate DIALOG!");
        home.ScreenFlowController.TurnOnRate1Dialog();
    }

    void Darken()
    {
        Stage.SwitchLight(on: false);
        home.Hud.buttonsOffWhenSleeping.Hide();
    }

    IEnumerable<Wait> OfferToSkip()
    {
        yield return Wait.Seconds(AnimationsController.FallingAsleepSeconds);
        home.SkipSleepDialog.Node.Show();
    }

    IEnumerable<Wait> GetUp()
    {
        home.SkipSleepDialog.SlideOut();
        yield return Wait.Seconds(0.2f);
        Stage.CameraAnimator.Set(PetStage.SleepCamera, 2);
        yield return Wait.Seconds(0.5f);
        home.SkipSleepDialog.Node.Hide();
        home.Hud.buttonsOffWhenSleeping.Show();
    }
}
