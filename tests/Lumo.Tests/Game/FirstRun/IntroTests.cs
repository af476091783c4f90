/*
 * Plays the intro from the first launch to the tutorial: a tap on the pet wakes it, and once the
 * prompt shows, a tap leads on.
 */
namespace Lumo.Tests;

public class IntroTests
{
    [Theory]
    [InlineData("IntroCollider")]
    [InlineData("HeadCollider")]
    public void One_tap_wakes_the_pet_and_only_a_tap_after_the_prompt_leads_on(string target)
    {
        using var play = new Play().Start().UntilScene(SceneIndex.Intro).Tap("@0.5,0.1").Wait(1);
        Assert.True(play.Sees("handPointerTut"));
        Assert.True(play.Constants.introAnimationStart);

        // The two later taps fall into the waking and must neither start it again, which would add
        // to the seven sparkles, nor skip it.
        play.Tap(target).Wait(1).Tap("IntroCollider").Wait(2.8).Tap("IntroCollider");
        Assert.Equal(7, play.Clips.Count(clip => clip == "effects/sparkle"));
        Assert.False(play.Sees("handPointerTut") || play.Sees("tapToContinue") || play.Constants.introAnimationStart);

        // A press cut off by a pause must not keep the prompt away.
        play.Wait(2).Press("@0.5,0.5").Pause().Resume().Wait(2);
        Assert.True(play.Sees("tapToContinue"));
        play.Tap("@0.5,0.1").Tap("@0.5,0.1").UntilScene(SceneIndex.Tutorial);
    }

    [Fact]
    public void A_tap_before_the_hand_comes_keeps_it_away()
    {
        using var play = new Play().Start().UntilScene(SceneIndex.Intro).Tap("IntroCollider").Wait(1);
        Assert.False(play.Sees("handPointerTut"));
        play.Until(() => play.Sees("tapToContinue"));
    }
}
