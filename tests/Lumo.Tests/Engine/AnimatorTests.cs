/*
 * Plays small clips on an animator whose node holds a single arm, and reads the result from the
 * arm's place and scale or from the events raised. The arm starts at X = 10, and clips add to
 * that. Time passes only through the stage's steps, 60 to the second.
 */
namespace Lumo.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Stage stage = new();
    readonly Node arm = new Node("arm").At(10, 0);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_parameter_blends_into_its_clip_once_and_hiding_puts_all_back()
    {
        Clip rest = new("rest", 1, loops: true), reach = new Clip("reach", 1).Hold(("arm", Motion.X), 4);
        var animator = Animate(new Animator(rest).When("reaching", true, reach, blend: 0.5f));
        List<Clip> entered = [];
        animator.Entered += entered.Add;

        animator.Set("reaching", true);
        stage.Steps(15);
        // Fifteen steps are half of the 0.5 second blend, so the arm has gone half of its 4 units:
        // 10 + 2.
        Assert.Equal(12, arm.X, 0.01);
        animator.Set("reaching", true);
        stage.Steps(120);
        Assert.Equal(14, arm.X);

        animator.Node.Hidden().Show();
        Assert.Equal(10, arm.X);
        Assert.Equal([reach, rest], entered);
    }

    [Fact]
    public void Events_come_once_a_round_and_a_clip_hands_over_to_its_sequel()
    {
        var hop = new Clip("hop", 0.5f).Event(0, "off").Event(0.5f, "landed");
        var walk = new Clip("walk", 0.4f, loops: true).Event(0.1f, "step");
        var animator = Animate(new Animator().WhenFired("go", hop).Then(hop, walk));
        List<string> events = [];
        animator.Signalled += events.Add;

        animator.Fire("go");
        stage.Steps(100);
        // The 100 steps last 1.67 seconds. The hop takes 0.5, which leaves 1.17 for the walk,
        // whose event falls at 0.1, 0.5 and 0.9.
        Assert.Equal(["off", "landed", "step", "step", "step"], events);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Only_a_real_time_animator_plays_in_a_stopped_game_and_it_leaves_the_place_alone(bool inRealTime, float scale)
    {
        Animate(new(new Clip("grow", 0.5f).Keys(("arm", Motion.Scale), (0, 0), (0.5f, 1))) { InRealTime = inRealTime });
        (stage.World.Time.Scale, arm.X) = (0, 99);
        stage.Steps(40);
        Assert.Equal((scale, 99), (arm.LocalScale.X, arm.X));
    }

    Animator Animate(Animator animator) => stage.Add(new("body", arm)).Attach(animator);
}
