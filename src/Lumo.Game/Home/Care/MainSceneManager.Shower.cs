namespace Lumo.Game;

// The shower, which rinses the foam off and leaves the pet clean.
sealed partial class MainSceneManager
{
    const string ShowerCollider = "ShowerCollider";
    const float FirstShowerCheck = 0.3f, ShowerCheckPeriod = 1, AfterCareOfferDelay = 1;

    /// <summary>How long the water takes to fall from the shower head into the tub.</summary>
    const float WaterFallSeconds = 0.45f;

    /// <summary>When the shower head drips, after the water is turned off: slower and slower.</summary>
    static readonly float[] DripsAfter = [0.8f, 1.5f, 2.7f];

    /// <summary>The share of the way that the valve and the sponge turn in each step.</summary>
    const float TurnShare = 0.1f;

    static readonly Quaternion OpenValve = Angles.Rotation(roll: 170);

    Alarm? showerCheck;
    Routine? waterSounds;

    BathroomSet Bathroom => Stage.Bathroom;

    /// <summary>The water runs.</summary>
    bool startedWashingFoam => Bathroom.showerWater.Emitting;

    public bool IsThereFoamOnTheDog() => Bathroom.foamHolder.Children.Count > 0;

    void ToggleShower()
    {
        SoundController.PlaySound(Sound.ValveSqueak);
        if (startedWashingFoam)
        {
            StopWater();
            Restart(ref waterSounds, Drips());
            if (IsThereFoamOnTheDog()) ShowTutorial();
            After(AfterCareOfferDelay, () => home.ScreenFlowController.OfferVideoAfterCare(AfterCare.Shower));
            return;
        }

        Bathroom.showerWater.Emitting = true;
        Restart(ref waterSounds, Splash());
        showerCheck?.Stop();
        showerCheck = Every(ShowerCheckPeriod, CheckShowering, FirstShowerCheck);
        TurnOffHints();
        TurnOffMainBubbles();
        SoundController.PlaySound(Sound.ShowerWater);
    }

    void StopWater()
    {
        Bathroom.showerWater.Emitting = Constants.poceloIspiranjePene = false;
        SoundController.StopOneSound(Sound.ShowerWater);
    }

    IEnumerable<Wait> Splash()
    {
        yield return Wait.Seconds(WaterFallSeconds);
        if (startedWashingFoam) SoundController.PlaySound(Sound.Splash);
    }

    IEnumerable<Wait> Drips()
    {
        float waited = 0;
        foreach (float drip in DripsAfter)
        {
            yield return Wait.Seconds(drip - waited);
            waited = drip;
            SoundController.PlaySound(Sound.WaterDrip);
        }
    }

    /// <summary>It waits for a level-up to end, and puts the pet back under the water if a dialog has left it idle.</summary>
    void CheckShowering()
    {
        if (Constants.poceoLevelUp) return;
        if (!startedWashingFoam)
        {
            showerCheck?.Stop();
            if (startedSoap) animManager.StartedPuttingSoap();
            else animManager.EndedShowering();
        }
        else if (!Constants.poceloIspiranjePene || (TakesTouches && animManager.LastPlayedAnim != PetRow.Showering))
        {
            animManager.StartedShowering();
            Constants.poceloIspiranjePene = true;
        }

        if (!IsThereFoamOnTheDog()) energyController.Washed();
    }

    void TurnValve() => Bathroom.showerValve.LocalRotation =
        Quaternion.Slerp(Bathroom.showerValve.LocalRotation, startedWashingFoam ? OpenValve : Quaternion.Identity, TurnShare);

    /// <summary>Foam keeps the pet in the tub. A player who tries to leave is shown what gets it off.</summary>
    bool HeldBackByFoam()
    {
        if (!IsThereFoamOnTheDog()) return false;
        TurnOffHints();
        if (!startedWashingFoam) home.RoomTutorials.ShowRinsePointer();
        return true;
    }

    /// <summary>Nothing of the bath follows the pet to the next room, but a rinse that ended between two checks still counts.</summary>
    void CancelShowerOnTransition()
    {
        if (showerCheck is { Running: true } && !IsThereFoamOnTheDog()) energyController.Washed();
        showerCheck?.Stop();
        waterSounds?.Stop();
        StopWater();
        PutSpongeBack();
        Bathroom.foamHolder.RemoveChildren();
    }
}
