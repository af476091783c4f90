/*
 * Starts a countdown from 300 when the panel is enabled and wakes the pet when it runs out; the
 * button takes the same path early.
 */
namespace Lumo.Game;

/// <summary>The tutorial's sleep panel: waking the pet is free, and a hand shows how.</summary>
sealed class SkipSleepDialogTutorial(TutorialScene scene, Animator slider, Label text, Node handTutorial)
    : SleepPanel(slider, scene.Stage.CameraAnimator, text)
{
    const float NapSeconds = 300, HandDelay = 2;

    Alarm? hinting;

    protected override void Enabled()
    {
        base.Enabled();
        CountDownFrom(NapSeconds);
        hinting = After(HandDelay, handTutorial.Show);
    }

    protected override void TimeIsUp()
    {
        // A click within the first 2 seconds beats the alarm, which would otherwise show the hand
        // on a departing panel.
        hinting?.Stop();
        handTutorial.Hide();
        scene.MainController.TurnOffSkipSleepDialog();
    }

    protected override void Clicked(string name)
    {
        if (name != "SkipSleepButton") return;
        TimeIsUp();
        Constants.tutorial = false;
        SoundController.PlayInterfaceSound(Sound.Click);
    }
}
