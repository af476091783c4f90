namespace Lumo.Game;

/// <summary>
/// Opens the wheel again, once the home is free for it, whenever the wheel owes a spin or a prize and is not open: after a game that
/// ended in the middle of a spin, or a wheel that was closed some other way than by its own buttons. A wall clock set back or forward
/// changes nothing here: only what is owed opens it.
/// </summary>
sealed class OwedSpin(HomeScene home) : GameComponent
{
    /// <summary>Lets the home's own start, its splash and the dialog that greets the player go first.</summary>
    const float SettleSeconds = 1.5f, Period = 0.5f;

    protected override void Started() => Every(Period, Check, firstAfter: SettleSeconds);

    void Check()
    {
        if (Constants.wheelOfFortuneActive || Busy || !PrefsStore.HasKey(PrefKey.WheelClaim)) return;
        Trace("The wheel owes the player, so it opens again.");
        home.MainSceneManager.WheelOfFortuneCamera();
    }

    bool Busy => Constants.RoomIsCovered || Constants.poceoLevelUp || Constants.adLayerActive || home.MainSplash.Active || Constants.uToaleteJe;
}
