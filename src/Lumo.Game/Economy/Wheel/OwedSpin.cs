namespace Lumo.Game;

/// <summary>
/// Opens the wheel again, once the home is ready for it, when the game last ended with the wheel owing a spin or a prize.
/// A wall clock set back or forward changes nothing here: only what is owed opens it.
/// </summary>
sealed class OwedSpin(HomeScene home) : GameComponent
{
    /// <summary>Lets the home's own start, its splash and the dialog that greets the player go first.</summary>
    const float SettleSeconds = 1.5f;

    float settled;

    protected override void Step()
    {
        if ((settled += Time.Delta) < SettleSeconds || Busy) return;
        if (PrefsStore.HasKey(PrefKey.WheelClaim) && !Constants.wheelOfFortuneActive)
        {
            Trace("The wheel owes the player from last time, so it opens again.");
            home.MainSceneManager.WheelOfFortuneCamera();
        }

        Node.Hide();
    }

    bool Busy => Constants.RoomIsCovered || Constants.poceoLevelUp || Constants.adLayerActive || home.MainSplash.Active || Constants.uToaleteJe;
}
