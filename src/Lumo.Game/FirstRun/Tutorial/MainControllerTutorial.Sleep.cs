/*
 * Puts the pet to bed and wakes it. FallAsleep darkens the room and, once the pet has dozed off,
 * shows the sleep panel, which calls TurnOffSkipSleepDialog when its countdown ends or its button
 * is clicked.
 */
namespace Lumo.Game;

// The tutorial's bedtime, and the morning after.
sealed partial class MainControllerTutorial
{
    const float MusicFadeSeconds = 4, CameraDelay = 0.2f, PanelSeconds = 1.5f;

    SkipSleepDialogTutorial skipSleepDialogTut => scene.Hud.SkipSleepDialog;

    /// <summary>Wakes the pet, which ends the tutorial.</summary>
    public void TurnOffSkipSleepDialog()
    {
        skipSleepDialogTut.SlideOut();
        Stage.SwitchLight(on: true);
        Constants.umoranJe = false;
        animManager.FinishedSleeping();
        Guide.EndTutorialOnLightsOn();
        After(CameraDelay, () => Stage.CameraAnimator.Set(PetStage.SleepCamera, 2));
        // Hidden 1.7 seconds after waking: late enough for the panel to slide out, and before the
        // guide leaves at 3 seconds.
        After(CameraDelay + PanelSeconds, skipSleepDialogTut.Node.Hide);
    }

    IEnumerable<Wait> FallAsleep()
    {
        Stage.SwitchLight(on: false);
        animManager.WhenLightsTurnOff();
        scene.Hud.allButtonsTut.Hide();
        SoundController.PlaySound(Sound.Tap);
        Komunikacija.LogujBelezDogadjaj("Tutorial_Step_04_Spavanje");
        MusicController.EndDefaultTheme(MusicFadeSeconds);
        yield return Wait.Seconds(AnimationsController.FallingAsleepSeconds);
        skipSleepDialogTut.Node.Show();
    }
}
