using System.Globalization;

namespace Lumo.Game;

/// <summary>The panel that slides in while the pet sleeps, and counts down to its waking. The home and the tutorial each have one.</summary>
abstract class SleepPanel(Animator slider, Animator camera, Label timerTXT) : TouchScreen
{
    /// <summary>The panel animator's parameter: 1 slides it in, 2 out.</summary>
    public const string Slide = "moveSkipDialog";

    float? timeLeft;
    int secondsShown = -1;

    protected override bool Listening => timeLeft is not null && !Constants.RoomIsCovered;

    public void SlideOut()
    {
        timeLeft = null;
        slider.Set(Slide, 2);
    }

    protected abstract void TimeIsUp();

    protected void CountDownFrom(float seconds) => timeLeft = seconds;

    /// <summary>The seconds to show while so many are left: by default, those.</summary>
    protected virtual float ShownSeconds(float left) => left;

    protected override void Enabled()
    {
        slider.Set(Slide, 1);
        camera.Set(PetStage.SleepCamera, 1);
    }

    protected override void Step()
    {
        base.Step();
        if ((timeLeft -= Time.Delta) is not { } left) return;
        int seconds = (int)Math.Max(ShownSeconds(left), 0);
        if (seconds != secondsShown) timerTXT.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", seconds / 60, seconds % 60);
        secondsShown = seconds;
        if (left >= 0) return;
        timeLeft = null;
        TimeIsUp();
    }
}
