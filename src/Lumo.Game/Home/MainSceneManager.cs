/*
 * Turns touches in the house into actions. Created puts the pet in its place and Started sets its
 * activity going; afterwards Press, Release and Step follow the finger, and the two ClickOn
 * methods pick an action by the name of what was hit. slideTimer links them: Press starts it, and
 * ClickOn3DObject reads whether it still runs to tell a tap from a pan or a scrub.
 */
namespace Lumo.Game;

/// <summary>The home controller: what the player's touches do in the house. This file holds its start and its taps.</summary>
sealed partial class MainSceneManager(HomeScene home) : PetHandler(home.Stage, home.Hud.Camera)
{
    const float SlideSeconds = 0.2f, MusicDelay = 0.9f;

    /// <summary>Runs from a press until that press has lasted too long to be a tap.</summary>
    Alarm? slideTimer;

    protected override bool TakesTouches => !Constants.poceoLevelUp && !Constants.RoomIsCovered;

    EnergyController energyController => home.EnergyController;

    /// <summary>A button of the interface that leaves the room for a dialog or a screen. None works while the pet is on the toilet.</summary>
    public void MenuButton(Sound? sound, Action open)
    {
        // A refused press does nothing at all: there is no sound and the hints stay. A null sound
        // opens in silence.
        if (!TakesTouches || Constants.uToaleteJe || Constants.adLayerActive) return;
        open();
        if (sound is { } heard) SoundController.PlayInterfaceSound(heard);
        TurnOffHints();
    }

    protected override void Created()
    {
        animManager.LeaveToilet();

        // After a mini-game the pet is found where it was left; otherwise the flags are those of some scene that is gone.
        Place(Constants.izMiniIgrica ? Constants.Activity : Activity.LivingRoom);
        CheckSleeping();
    }

    protected override void Started()
    {
        StartCars();
        // The conditions are tested when the delay ends, not when it starts, so a pet that fell
        // asleep or a room that was covered in the meantime gets no mood music.
        After(MusicDelay, () =>
        {
            if (!Constants.spavaAvatar && !Constants.poceloLjuljanje && TakesTouches) MusicController.SetMusicForCurrentMood();
        });
        if (Constants.Activity == Activity.LivingRoom) WakeLivingRoom();
        else if (!animManager.ResumeActivity()) animManager.PlayIdle("");
        if (!Constants.RoomIsCovered) TurnOnMainBubble();
    }

    protected override void Step()
    {
        base.Step();
        Pan();
        TurnValve();
        if (Input.Back && !Constants.BackKeyIsTaken) AskToQuit();
    }

    void AskToQuit()
    {
        home.ScreenFlowController.QuitDialog();
        TurnOffHints();
    }

    protected override void PhysicsStep()
    {
        if (startedSoap && Input.Held) Scrub();
    }

    protected override void Press()
    {
        base.Press();
        // The alarm has nothing to do when it ends; only its Running state is used.
        slideTimer = After(SlideSeconds, () => { });
        WatchForPan();
        if (PressedInScene == SpongeCollider) TakeSponge();
    }

    protected override void Release()
    {
        StopPanning();
        if (startedSoap) LetGoOfSponge();
        base.Release();
        // Handled at release and not in ClickOn3DObject, which drops long presses in the shower,
        // so holding the shower for more than 0.2 seconds still toggles it.
        if (PressedInScene == ShowerCollider && Constants.poceoIdleZaTusiranje && TakesTouches) ToggleShower();
        // Stopped last: a stopped timer reads as a long press, so stopping it before base.Release
        // would spoil a click reported from there.
        slideTimer?.Stop();
    }

    protected override void ClickOn2DObject(string name)
    {
        if (Constants.adLayerActive) return;
        switch (name)
        {
            case "Swing Button": RoomButton(OnSwingButtonClick); break;
            case HomeScene.DressUpButton: RoomButton(OnDressUpButtonClick); break;
            case "LivingRoom": RoomButton(OnReturnToMainSceneButtonClick); break;
            case "KitchenRoom": RoomButton(OnFoodButtonClick); break;
            case "BathRoom": RoomButton(OnShowerButtonClick); break;
            case "BedRoom": RoomButton(OnHouseButtonClick); break;
            case "ToiletRoom": RoomButton(OnToiletButtonClick); break;
            case PlateView.FridgeButton or PlateView.EmptyPlateButton: RoomButton(OnRefrigeratorButtonClick); break;
            // The arrows do not pass through RoomButton, so zabranaKlika does not stop them, and
            // MoveLeft and MoveRight play their own sound.
            case PlateView.LeftArrowButton: MoveLeft(); break;
            case PlateView.RightArrowButton: MoveRight(); break;
        }
    }

    protected override void ClickOn3DObject(string name)
    {
        var activity = Constants.Activity;
        // The head and the paws come before the test for a long press, so they answer to a press
        // of any length. The "or" joins only the two activities, so the toilet flag is tested for
        // both.
        if (name == Head && activity is Activity.LivingRoom or Activity.Toilet && !Constants.uToaleteJe) animManager.ClickOnHead();
        if (name is "LegColliderLeft" or "LegColliderRight" && activity == Activity.LivingRoom) animManager.TouchedFrontPaws();

        // Where a long press may have been a pan or a scrub, it is no tap.
        bool activeSlider = slideTimer is not { Running: true };
        Trace($"Clicking on 3D objects! ====================== {activeSlider}");
        // Only these three activities drop a long press; in the kitchen, for example, a slow press
        // on the fridge still opens it.
        if (activeSlider && activity is Activity.LivingRoom or Activity.Shower or Activity.DressUp) return;

        switch (name)
        {
            // The order of the cases matters: on the swing this one pushes it, and from elsewhere
            // the next one goes to it. PeeCollider works the same way.
            case "SwingCollider" when activity == Activity.Swing: PushSwing(); break;
            case "SwingCollider": Doorway(OnSwingButtonClick); break;
            case "ShowerColliderEntry": Doorway(OnShowerButtonClick); break;
            case "HouseCollider": Doorway(OnHouseButtonClick); break;
            case "BowlCollider": Doorway(OnFoodButtonClick); break;
            case "FridgeCollider": OnRefrigeratorButtonClick(); break;
            case "PeeCollider" when activity == Activity.Toilet: VisitToilet(); break;
            case "PeeCollider": Doorway(OnToiletButtonClick); break;
            case "BedroomLightsCollider": TurnLightsOff(); break;
        }
    }

    void RoomButton(Action enter)
    {
        if (Constants.zabranaKlika) return;
        SoundController.PlayInterfaceSound(Sound.Click);
        enter();
    }

    /// <summary>
    /// Unlike RoomButton, this enters first and plays its sound afterwards, and it does not look at
    /// zabranaKlika.
    /// </summary>
    void Doorway(Action enter)
    {
        enter();
        SoundController.PlaySound(Sound.Tap);
    }

    void PushSwing()
    {
        animManager.ClickedOnSwing();
        Stage.LivingRoom.SwingAnimator.Fire(LivingRoomSet.SwingPush);
        energyController.IncreaseLivingWhenSwinging();
        TurnOffHints();
    }
}
