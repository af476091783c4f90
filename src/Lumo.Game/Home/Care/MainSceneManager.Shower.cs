namespace Lumo.Game;

// The shower, which rinses the foam off and leaves the pet clean.
sealed partial class MainSceneManager
{
    const string ShowerCollider = "ShowerCollider";
    const float FirstShowerCheck = 0.3f, ShowerCheckPeriod = 1, AfterCareOfferDelay = 1;

    /// <summary>The share of the way that the valve and the sponge turn in each step.</summary>
    const float TurnShare = 0.1f;

    static readonly Quaternion OpenValve = Angles.Rotation(roll: 170);

    Alarm? showerCheck;

    BathroomSet Bathroom => Stage.Bathroom;

    /// <summary>The water runs.</summary>
    bool startedWashingFoam => Bathroom.showerWater.Emitting;

    public bool IsThereFoamOnTheDog() => Bathroom.foamHolder.Children.Count > 0;

    void ToggleShower()
    {
        if (startedWashingFoam)
        {
            StopWater();
            if (IsThereFoamOnTheDog()) ShowTutorial();
            After(AfterCareOfferDelay, () => home.ScreenFlowController.OfferVideoAfterCare(AfterCare.Shower));
            return;
        }

        Bathroom.showerWater.Emitting = true;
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
        StopWater();
        PutSpongeBack();
        Bathroom.foamHolder.RemoveChildren();
    }
}
