namespace Lumo.Game;

/// <summary>The switchboard: the one way in which the home opens its dialogs and full screens, and comes back from them.</summary>
sealed partial class ScreenFlowController(HomeScene home) : GameComponent
{
    const float TransitionSeconds = 0.8f;

    AnimationsController Pet => home.AnimationsController;

    public void TurnOnToTiredDialog() => Open(HomeDialog.TooTired);

    public void TurnOffAllDialogs() => home.DialogController.TurnOffDialogs();

    public void TurnOFfAllDialogsWithoutPlayingAnimation() => home.DialogController.TurnOffDialogsWithoutPlayingAnimation();

    public void TurnOnMainScene()
    {
        home.FullScreenController.TurnOffScreens();
        home.DressUpScreen.Hide();
        home.Hud.commonForRooms.Show();
    }

    public void TurnOnKitchenRoom()
    {
        TurnOnMainScene();
        home.Hud.kitchenRoom.Show();
    }

    /// <summary>Clears the room's interface away for a full screen.</summary>
    public void TurnOffRooms()
    {
        Pet.PauseWaiting(true);
        home.Hud.commonForRooms.Hide();
        foreach (var layer in home.Hud.Rooms2D.Children) layer.Hide();
    }

    /// <summary>Back to the room that was left for a full screen or a dialog.</summary>
    public void TurnOnPreviousRoom()
    {
        if (Constants is { poceoIdleZaJedenje: true, shopIzFrizidera: true }) ReturnToRefrigerator();
        else if (Constants.poceoIdleZaJedenje) TurnOnKitchenRoom();
        else if (Constants.poceoDressUp) TurnOnDressUp();
        else TurnOnMainScene();
        if (!Pet.ResumeActivity()) Pet.PlayIdle("");
    }

    public void TurnOnTutorial()
    {
        home.Transition.Close();
        After(TransitionSeconds, home.LoaderTutorial.Show);
    }

    void Open(HomeDialog dialog, bool turnOffSounds = true)
    {
        Pet.PauseWaiting(true);
        if (turnOffSounds) SoundController.StopAllSounds();
        home.DialogController.ShowDialog(dialog);
    }
}
