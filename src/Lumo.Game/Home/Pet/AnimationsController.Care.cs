/*
 * Turns each act of care into a row with its sounds: most go through Act, which also starts the
 * idle cycles anew, and a few through Play. Whatever must follow a row is put in sequel, and only
 * after the row is asked for, since PlayAnimation cancels the sequel before it. The long toilet
 * visit keeps its own alarm and sound routine, which LeaveToilet stops.
 */
using static Lumo.Game.PetRow;

namespace Lumo.Game;

// Eating, the toilet, the shower and sleep.
sealed partial class AnimationsController
{
    public const float FallingAsleepSeconds = 4.07f;
    const float ChewSeconds = 3.59f, ShortVisitSeconds = 5.395f, LongVisitSeconds = 10, LullabyFadeDivisor = 12;
    const int BitesBeforeSwallowing = 2;

    int chewingCounter;
    Alarm? longVisit;
    Routine? longVisitSounds;

    public void ClickedOnBowl() => Act(AtTable, (Sound.IdleBreath, Now));

    /// <summary>Every third bite ends with a swallow and a lick of the lips.</summary>
    public void StartdChewing()
    {
        Act(Chewing, (Sound.Chew, Soon));
        // The counter goes 0, 1, 2, and the bite that finds it at 2 asks for the swallow 3.53
        // seconds later. Should another row cancel that, the counter stays at 2 and the next bite
        // tries again.
        if (chewingCounter == BitesBeforeSwallowing) sequel = After(ChewSeconds - 2 * RowDelay, StopedChewing);
        else chewingCounter++;
    }

    /// <summary>Outside the tutorial, a toss decides between the short visit and the long one.</summary>
    public void GoingToPee()
    {
        // Stops what is left of an earlier visit, and must come before piski is set, because it
        // clears that flag.
        LeaveToilet();
        bool isShort = scene == PetScene.Tutorial || !Random.Percent(50);
        if (scene != PetScene.Tutorial) Constants.piski = isShort;
        if (isShort)
        {
            Play(Peeing, (Sound.ToiletTrickle, 1.1f));
            // Peeing does not return to an idle by itself, so this is what ends it.
            sequel = After(ShortVisitSeconds, () => Act(PeeingDone, (Sound.ToiletDone, 0.4f)));
            return;
        }

        Play(LongToiletVisit);
        longVisitSounds = Run(LongVisitSounds());
        longVisit = After(LongVisitSeconds, LeaveToilet);
    }

    /// <summary>Ends a visit, finished or not.</summary>
    public void LeaveToilet()
    {
        longVisit?.Stop();
        longVisitSounds?.Stop();
        Constants.uToaleteJe = Constants.piski = false;
    }

    public void StartedPuttingSoap() => Play(Soaped);

    public void EndedPuttingSoap()
    {
        ResetIdleCounters();
        PlayIdle("PrekinuoSapunjanje");
    }

    public void StartedShowering() => Play(Showering);

    public void EndedShowering() => Act(ShakingDry, (Sound.ShakeDry, 0.6f));

    public void WhenLightsTurnOff()
    {
        Act(LyingDown);
        // SleepingLoop lifts the click ban after 4.07 seconds.
        Constants.spavaAvatar = Constants.zabranaKlika = true;
        sequel = After(FallingAsleepSeconds, SleepingLoop);
    }

    public void SleepingLoop()
    {
        if (scene == PetScene.Tutorial)
        {
            Act(Sleeping);
        }
        else
        {
            Act(Sleeping, (Sound.Snore, Soon));
            SoundController.PlayLoop(Sound.Lullaby);
        }

        Constants.zabranaKlika = false;
    }

    public void FinishedSleeping()
    {
        SoundController.StopTheCoroutine();
        SoundController.StopOneSound(Sound.Snore);
        SoundController.FadeOutSound(Sound.Lullaby, LullabyFadeDivisor);
        Act(WakingUp, (Sound.BlanketRustle, Soon), (Random.OneOf(Sound.WakeStretch, Sound.WakeMeow, Sound.WakeTrill), Soon));
        Constants.spavaAvatar = false;
    }

    void StopedChewing()
    {
        chewingCounter = 0;
        Act(Swallowing, (Sound.LickLips, 1));
    }

    /// <summary>One routine rather than five delayed sounds, so that they can all stop if the pet leaves the room.</summary>
    IEnumerable<Wait> LongVisitSounds()
    {
        double start = Time.Now;
        (Sound, float)[] cues = [(Sound.ToiletEffort, 2), (Sound.ToiletPlop, 4), (Sound.Swish, 4.6f), (Sound.ToiletRelief, 5.5f), (Sound.ToiletFlush, 8.5f)];
        foreach (var (sound, time) in cues)
        {
            // Each wait is measured from the start, so a late frame does not delay the later cues;
            // they must stay in rising order.
            yield return Wait.Seconds((float)(start + time - Time.Now));
            SoundController.PlaySound(sound);
        }
    }
}
