/*
 * Moves the pet between rooms at the press of a button. The room buttons go through Enter, which
 * may refuse, then calls Place, picks the music and runs the room's own arrival step. The way back
 * to the living room has its own path, since it wakes that room instead. Place itself asks no
 * permission, so bedtime code can call it directly.
 */
namespace Lumo.Game;

// Going from room to room.
sealed partial class MainSceneManager
{
    /// <summary>Raised when the pet has been put in a room.</summary>
    public event Action<Activity>? RoomEntered;

    public void OnReturnToMainSceneButtonClick()
    {
        if (!MayLeave()) return;
        // Already in the living room, only the transition, hints and bubble below are run.
        if (Constants.Activity != Activity.LivingRoom)
        {
            Place(Activity.LivingRoom);
            WakeLivingRoom();
        }

        animManager.PlayRightTransitionAnimation();
        TurnOffHints();
        TurnOnMainBubble();
    }

    public void OnSwingButtonClick() => Enter(Activity.Swing, () =>
    {
        animManager.ClickedOnSwing();
        MusicController.SwingingAndTheWheelMusicTheme();
    });

    public void OnFoodButtonClick() => Enter(Activity.Eating, () =>
    {
        SoundController.StopTheCoroutine();
        SoundController.StopAllSounds();
        animManager.PlayAnimation(PetRow.ArriveAtTable);
    });

    public void OnShowerButtonClick() => Enter(Activity.Shower, animManager.PlayRightTransitionAnimation);

    public void OnToiletButtonClick() => Enter(Activity.Toilet, animManager.PlayRightTransitionAnimation);

    public void OnHouseButtonClick() => Enter(Activity.House, () =>
    {
        SoundController.StopAllSounds();
        animManager.PlayIdle("");
    });

    bool MayLeave() => !Constants.zabranaKlika && !Constants.spavaAvatar && !HeldBackByFoam();

    void Enter(Activity activity, Action arrive)
    {
        if (Constants.Activity == activity || !MayLeave()) return;
        Place(activity);
        // The swing is left out because its arrival step starts its own music.
        if (activity != Activity.Swing) MusicController.SetMusicForCurrentMood();
        arrive();
        ShowTutorial();
        TurnOnMainBubble();
    }

    /// <summary>Ends whatever belonged to the last room, and puts the pet, the camera and the interface in this one.</summary>
    void Place(Activity activity)
    {
        if (Constants.uToaleteJe) CutToiletVisitShort();
        TurnOffAllBubbles();
        CancelShowerOnTransition();
        animManager.EndedSwinging();
        animManager.ForgetWalking();
        animManager.ResetIdleCounters();

        // Setting this lowers the other rooms' flags, so the check for a toilet visit has to come
        // before it.
        Constants.Activity = activity;
        Stage.Place(activity);
        // Clears the old pan, or Pan would draw the newly placed camera towards it.
        CentreView();
        home.Hud.kitchenRoom.Shown = activity == Activity.Eating;
        home.Hud.RoomButtons.ButtonImageControll(activity);
        SoundController.PlayStandardOnLoop(Sound.IdleBreath, activity is Activity.Swing or Activity.Eating or Activity.DressUp);
        if (activity != Activity.LivingRoom) MusicController.GroupFadeOut(Themes.Ambient, 1);
        // Raised once flags, stage and buttons agree, but before Enter runs the arrival step.
        RoomEntered?.Invoke(activity);
    }
}
