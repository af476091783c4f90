/*
 * Takes the intro from the sleeping pet to the loader, driven by two flags and timed routines.
 * Started sets the idle scene; the first tap on the bag or the pet runs Wake, which starts Sparkle
 * and GetUp side by side. GetUp ends by setting moveToNextScene, and only then does a tap, now
 * anywhere on the screen, run Leave.
 */
namespace Lumo.Game;

/// <summary>Runs the intro: one tap wakes the pet in a chain of sparkles, and another leads on.</summary>
sealed class IntroAnimationController(IntroScene intro) : GameComponent
{
    public const string Bag = "IntroCollider";

    const float HandDelay = 0.5f, FirstEffectGap = 0.5f, EffectGap = 0.3f;
    const float StartledSeconds = 1.1f, GettingUpSeconds = 1.04f, BreathDelay = 1, PromptDelay = 2, TransitionSeconds = 1;

    bool alreadyClicked, moveToNextScene;

    AnimationsController animation => intro.Animations;

    protected override void Started()
    {
        animation.PlayIntroAnimationIdle();
        SoundController.MuteOneSound(Sound.IdleBreath, true);
        After(HandDelay, ActivateHandTut);
        // The theme's routine waits before it fades in, so it has to be run; a bare call would do
        // nothing.
        Run(MusicController.BeginDefaultTheme());
    }

    protected override void Step()
    {
        // A press that the window lost is let go far outside it, and is no tap.
        if (!Input.Released || !Screen.Contains(Input.Pointer)) return;
        // Between the two taps alreadyClicked is set and moveToNextScene is not, so taps are
        // ignored for the 4.14 seconds that GetUp takes.
        if (moveToNextScene) Leave();
        else if (!alreadyClicked && intro.Set.Camera.Pick(Input.Pointer) is not null) Wake();
    }

    void ActivateHandTut()
    {
        // A tap in the first half second comes before this call. Without the check the hand would
        // appear after Wake had hidden it, and stay.
        if (alreadyClicked) return;
        intro.handPointerTut.Show();
        intro.aura.Emitting = true;
        SoundController.PlaySound(Sound.HintChime);
    }

    void Wake()
    {
        alreadyClicked = true;
        intro.handPointerTut.Hide();
        intro.Set.BreakOfDay();
        SoundController.PlaySound(Sound.MagicRise);
        Run(Sparkle());
        Run(GetUp());
    }

    IEnumerable<Wait> Sparkle()
    {
        // The seven effects start at 0, 0.5, 0.8, 1.1, 1.4, 1.7 and 2 seconds.
        foreach (var (i, effect) in intro.effects.Index())
        {
            effect.Show();
            SoundController.PlaySound(Sound.Sparkle);
            yield return Wait.Seconds(i == 0 ? FirstEffectGap : EffectGap);
        }
    }

    IEnumerable<Wait> GetUp()
    {
        animation.ClickedOnBag();
        yield return Wait.Seconds(StartledSeconds);
        animation.DogGetsUpIntro();
        intro.aura.Emitting = false;
        yield return Wait.Seconds(GettingUpSeconds);
        animation.DogStandsIntroIdle();
        SoundController.PlaySound(Sound.HappyMeow);
        yield return Wait.Seconds(BreathDelay);
        // Muted since Started, the breath must be let through before it is played.
        SoundController.UnmuteSound(Sound.IdleBreath);
        SoundController.PlaySound(Sound.IdleBreath);
        yield return Wait.Seconds(PromptDelay - BreathDelay);
        intro.tapToContinue.Show();
        moveToNextScene = true;
    }

    void Leave()
    {
        // Cleared first, so that more taps during the transition cannot start it again.
        moveToNextScene = false;
        intro.tapToContinue.Hide();
        SoundController.PlayInterfaceSound(Sound.SceneWhoosh);
        MusicController.EndDefaultTheme();
        intro.Transition.Close();
        After(TransitionSeconds, intro.loaderIntro.Show);
    }
}
