namespace Lumo.Game;

// Loading and storing the needs, and showing them on the room buttons.
sealed partial class EnergyController
{
    const float CatchUpDelay = 0.1f, SecondsBetweenSaves = 5;

    /// <summary>The share of the way to its level that a bar moves in a step.</summary>
    const float lerpSpeed = 0.1f;

    Alarm? catchingUp;

    public void SaveEnergyAndTimeExit()
    {
        // Storing a new exit time before the old one was caught up with would forgive the absence.
        if (catchingUp is { Running: true }) CheckAfterTimePause();
        PrefsStore.SetNow(PrefKey.ExitTime);
        PrefsStore.SetInt(PrefKey.Fun, livingRoomEnergy);
        PrefsStore.SetInt(PrefKey.Hunger, kitchenRoomEnergy);
        PrefsStore.SetFloat(PrefKey.Sleep, sleepingRoomEnergy);
        PrefsStore.SetInt(PrefKey.Cleanliness, bathRoomEnergy);
        PrefsStore.SetFloat(PrefKey.Toilet, toiletRoomEnergy);
        Trace("Energy has been saved!");
    }

    /// <summary>Closes the game from inside. The pause that comes with every closing stores the rest.</summary>
    public void QuitGameSafely()
    {
        PrefsStore.SetFloat(PrefKey.SecondsPlayed, PrefsStore.GetFloat(PrefKey.SecondsPlayed) + (float)Time.Unscaled);
        World.WantsToQuit = true;
    }

    protected override void Created()
    {
        float StoredFloat(string key, float fallback) => PrefsStore.GetFloat(key, fallback) is var value and not float.NaN ? value : fallback;

        livingRoomEnergy = PrefsStore.GetInt(PrefKey.Fun, 60);
        kitchenRoomEnergy = PrefsStore.GetInt(PrefKey.Hunger, 80);
        sleepingRoomEnergy = StoredFloat(PrefKey.Sleep, 40);
        bathRoomEnergy = PrefsStore.GetInt(PrefKey.Cleanliness, 50);
        toiletRoomEnergy = StoredFloat(PrefKey.Toilet, 30);
        catchingUp = After(CatchUpDelay, CheckAfterTimePause);
    }

    protected override void Enabled() => Game.SaveLoadControll.TakingSnapshot += SaveEnergyAndTimeExit;

    protected override void Started()
    {
        Every(1, Timer, firstAfter: 1);
        Every(SecondsBetweenSaves, SaveEnergyAndTimeExit, firstAfter: SecondsBetweenSaves);
    }

    protected override void Step()
    {
        var buttons = home.Hud.RoomButtons;
        buttons[Activity.LivingRoom].EaseTowards(livingRoomEnergy, lerpSpeed);
        buttons[Activity.Eating].EaseTowards(kitchenRoomEnergy, lerpSpeed);
        buttons[Activity.Shower].EaseTowards(bathRoomEnergy, lerpSpeed);
        buttons[Activity.Toilet].EaseTowards(toiletRoomEnergy, lerpSpeed);
        buttons[Activity.House].EaseTowards(sleepingRoomEnergy, lerpSpeed);
    }

    protected override void Paused()
    {
        SaveEnergyAndTimeExit();
        PrefsStore.LeftAsleep = Constants.spavaAvatar;

        // Before the flush, so that the keys that the registration writes are on disk by the time a closing game stops.
        home.NotificationController.RegisterAllNotifications();
        PrefsStore.Save();
    }

    protected override void Resumed()
    {
        if (Constants.moguNotifikacije) home.ScreenFlowController.OnResume();
        CheckAfterTimePause();
        Constants.moguNotifikacije = true;
        home.NotificationController.DeleteOldNotifications();
    }

    protected override void Disabled()
    {
        Game.SaveLoadControll.TakingSnapshot -= SaveEnergyAndTimeExit;

        // After a pause the needs are stored already, and the time since then is still to be caught up with.
        if (!World.IsPaused) SaveEnergyAndTimeExit();
        PrefsStore.Save();
    }
}
