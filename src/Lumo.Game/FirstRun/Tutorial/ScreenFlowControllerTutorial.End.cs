namespace Lumo.Game;

// Leaving the tutorial, at its end or before.
sealed partial class ScreenFlowControllerTutorial
{
    const float FarewellSeconds = 3, TransitionSeconds = 1;

    /// <summary>The transition has begun.</summary>
    bool leaving;

    public void EndTutorialOnLightsOn() => After(FarewellSeconds, Leave);

    public void SkipTutorial()
    {
        Komunikacija.LogujBelezDogadjaj("Tutorial_Skip");
        TurnOffBubbleAndHandPointers();
        Hud.allButtonsTut.Hide();
        Leave();
    }

    /// <summary>Only now, as the scene goes, is it sure that no timer of the pet's raises a flag again.</summary>
    protected override void Disabled() => ClearFlags();

    void Leave()
    {
        if (leaving) return;
        (leaving, Awaited, Constants.tutorial) = (true, null, false);
        scene.MainController.Retire();
        Hud.SkipSleepDialog.On = false;
        MusicController.EndDefaultTheme();
        scene.Transition.Close();
        After(TransitionSeconds, scene.loader.Show);
    }

    /// <summary>The tutorial's moods are make-believe: it takes none from the home, and leaves none to it.</summary>
    void ClearFlags()
    {
        var state = Constants;
        state.Activity = Activity.LivingRoom;
        state.srecanJe = state.tuzanJe = state.gladanJe = state.piskiMuSe = state.umoranJe = state.smorenJe = false;
        state.prljavJe = state.prljaviZubi = state.mazisAvatara = state.uToaleteJe = state.piski = state.spavaAvatar = false;
        state.tutorial = state.zabranaKlika = state.dialogActive = state.dialogOverDialogActive = state.fullScreenActive = false;
    }
}
