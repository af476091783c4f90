/*
 * Plays the tutorial as a child would, by copying the pointing hand, and checks which lessons are
 * logged and what state is left afterwards. InTutorial reaches it through a first launch and the
 * intro, Replaying from a home that already has needs of its own. FollowHand then carries out one
 * step at a time and has to be called in the order of TutorialStep, since each step waits for the
 * hand of its own lesson.
 */
namespace Lumo.Tests;

public class TutorialTests
{
    /// <summary>
    /// The lesson events in the order they are logged. There are fewer than steps: going to the
    /// kitchen, for one, logs none.
    /// </summary>
    static readonly string[] Lessons =
    [
        "Tutorial_Step_01_Mazenje", "Tutorial_Step_02_Hranjenje", "Tutorial_Step_03_WC", "Tutorial_Step_04_Spavanje",
        "Tutorial_Step_05_Budjenje",
    ];

    [Theory]
    [InlineData(432)]
    [InlineData(720)]
    public void A_child_who_does_what_the_hand_does_twice_over_has_each_lesson_once(int width)
    {
        using var play = InTutorial(new(size: new(width, 960)));
        // Before each step come a back key and a pause, and each gesture is made twice; none of it
        // may log a lesson again or skip one.
        for (var step = TutorialStep.Stroke; step <= TutorialStep.WakeUp; step++) FollowHand(play.Back().Pause().Resume(), step, times: 2);
        play.UntilScene(SceneIndex.Home);
        Assert.Equal(Lessons, TutorialEvents(play));
    }

    [Fact]
    public void The_hand_stays_or_comes_back_when_an_attempt_fails()
    {
        // A short tap is no stroke, so the hand stays and the kitchen button is not offered yet.
        using var play = InTutorial(new()).Wait(1).Tap("BodyCollider").Wait(1);
        Assert.True(play.Sees("Hand"));
        Assert.False(play.Sees("KitchenRoom"));

        FollowHand(play, TutorialStep.Stroke);
        FollowHand(play, TutorialStep.GoToKitchen);
        // Three ways to fail at feeding: letting go where the food was picked up, dropping it away
        // from the mouth, and being interrupted by a pause at the mouth.
        Action[] fumbles = [() => play.Release(), () => play.Move("@0.1,0.8").Release(), () => play.Move("Mouth").Pause().Resume()];
        foreach (var fumble in fumbles)
        {
            play.Press("FoodFruits0").Wait(0.7);
            Assert.False(play.Sees("Hand"));
            fumble();
            Assert.True(play.Wait(1).Sees("Hand") && play.Sees("speechBubble"));
        }

        // Only the stroke counts as learned; no failed feeding was logged.
        Assert.Equal(Lessons[..1], TutorialEvents(play.Wait(5)));
    }

    [Fact]
    public void Left_alone_the_pet_wakes_when_the_countdown_ends()
    {
        using var play = InTutorial(new());
        // Stops before WakeUp, so nobody wakes the pet: it still sleeps after 300 seconds and
        // later wakes without a touch, which logs the last lesson too.
        for (var step = TutorialStep.Stroke; step < TutorialStep.WakeUp; step++) FollowHand(play, step);
        Assert.True(play.Wait(300).Constants.spavaAvatar);
        Assert.Equal(Lessons, TutorialEvents(play.UntilScene(SceneIndex.Home)));
    }

    [Fact]
    public void Skipping_in_the_middle_of_any_step_leaves_nothing_behind()
    {
        foreach (var last in Enum.GetValues<TutorialStep>())
        {
            using var play = Replaying(Play.AtHome(fun: 80, toilet: 80, sleep: 80));
            for (var step = TutorialStep.Stroke; step <= last; step++) FollowHand(play, step);
            // Tapped twice, yet only one skip may be logged.
            play.Tap("SkipTutButton").Tap("SkipTutButton").Wait(1.5);

            Assert.Equal(SceneIndex.Home, play.Game.Scenes.Index);
            Assert.Single(play.Events, name => name == "Tutorial_Skip");
            var state = play.Constants;
            Assert.Equal(Activity.LivingRoom, state.Activity);
            Assert.All(
                [state.tutorial, state.spavaAvatar, state.zabranaKlika, state.uToaleteJe, state.gladanJe, state.piskiMuSe, state.umoranJe],
                Assert.False);
            Assert.Equal(Activity.Eating, play.Wait(1.1).Tap("KitchenRoom").Constants.Activity);
        }
    }

    [Fact]
    public void A_replay_neither_feels_nor_changes_the_real_needs()
    {
        // The real pet is hungry, dirty and asleep when the replay starts. The replay must show
        // none of that, and must give it all back unchanged at the end.
        using var play = Replaying(Play.AtHome(hunger: 5, cleanliness: 5, sleep: 5).Tap("BedRoom").Tap("BedroomLightsCollider"));
        Assert.False(play.Constants.spavaAvatar || play.Constants.prljavJe || play.Constants.gladanJe);
        foreach (var step in Enum.GetValues<TutorialStep>()) FollowHand(play, step);
        play.UntilScene(SceneIndex.Home).Wait(1);
        Assert.Equal((true, 5, 5), (play.Constants.spavaAvatar, play.Needs.bathRoomEnergy, play.Needs.kitchenRoomEnergy));
    }

    static Play InTutorial(Play play) => play.Start().UntilScene(SceneIndex.Intro).Tap("IntroCollider").Wait(5).Tap("@0.5,0.5")
        .UntilScene(SceneIndex.Tutorial);

    static Play Replaying(Play play)
    {
        play.Home.ScreenFlowController.TurnOnTutorial();
        return play.UntilScene(SceneIndex.Tutorial);
    }

    static IEnumerable<string> TutorialEvents(Play play) =>
        play.Events.Where(name => name.StartsWith("Tutorial_", StringComparison.Ordinal));

    /// <summary>Knows no names: it only touches where the hand is.</summary>
    static void FollowHand(Play play, TutorialStep step, int times = 1)
    {
        // Looks the hand up anew at each call, because it moves.
        Vector2 Hand() => play.PlaceOf(play.Game.Find("Hand")!)!.Value;

        play.Until(() => play.Sees("Hand")).Wait(0.1);
        var from = Hand();
        // While feeding, the hand travels: read 1.7 seconds apart, its two places give the start
        // and end of the drag. In other steps no time passes between the readings, so the gesture
        // stays in place, held for half a second to stroke and for 0.05 to tap.
        if (step == TutorialStep.Feed) play.Wait(1.7);
        var to = Hand();
        double seconds = step is TutorialStep.Stroke or TutorialStep.Feed ? 0.5 : 0.05;
        for (int i = 0; i < times; i++) play.Press(from).Move(to, seconds).Release().Steps(2);
    }
}
