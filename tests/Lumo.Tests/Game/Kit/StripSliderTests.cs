/*
 * Drives the strip slider on a bare stage with raw presses, moves and releases, and checks taps,
 * drags, flings, arrows and the springing back at both ends. The constructor builds a new strip
 * for each test, and the tests advance it by stage steps, then read slider.Position and the
 * collected taps. Position is counted in button steps, starts at 1.5 and falls as the strip moves
 * left. At turns it into the place of a button, so it must be asked again after the strip has
 * moved.
 */
namespace Lumo.Tests;

public sealed class StripSliderTests : IDisposable
{
    const float Step = 100;

    readonly Stage stage = new();
    readonly Slajder_i_Kliker slider;
    readonly List<int> taps = [];

    /// <summary>Eight buttons a step apart on a strip that starts at 1.5 steps, arrows above it, and a background behind.</summary>
    public StripSliderTests()
    {
        var buttons = new Node("Buttons", Enumerable.Range(0, 8).Select(i => Kit.Pressable($"Tab{i}", 90, 90).At(i * Step, 0)));
        var strip = new Node("Strip", buttons);
        Node left = Kit.Pressable("Left", 80, 80).At(-400, 300), right = Kit.Pressable("Right", 80, 80).At(400, 300);
        var background = Kit.Pressable("Background", 1000, 200);
        stage.Canvas(background, strip, left, right,
            new Node("Slider").With(slider = new Slajder_i_Kliker(left, right, strip, buttons, background) { StepWidth = Step }));
        slider.Tapped += taps.Add;
        // One step lets the stage take in the new nodes before a test presses anything.
        stage.Steps(1);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Where button i is on the screen now.</summary>
    Vector2 At(int button) => new(slider.Position * Step + button * Step, 0);

    /// <summary>
    /// Runs until the strip rests, but for 600 steps at most, so a strip that never settles fails
    /// the test and does not hang it.
    /// </summary>
    void Settle()
    {
        for (int i = 0; i < 600 && slider.Moving; i++) stage.Steps(1);
        Assert.False(slider.Moving);
    }

    /// <summary>Drags at a steady pace, a few canvas units a step, and lets go.</summary>
    void Drag(Vector2 from, float by, int steps = 30)
    {
        stage.Input.Press(from);
        stage.Steps(1);
        for (int i = 1; i <= steps; i++)
        {
            stage.Input.Move(from + new Vector2(by * i / steps, 0));
            stage.Steps(1);
        }

        // Released where the last move ended, so the release adds no movement of its own and the
        // pace of the drag is what counts.
        stage.Input.Release(from + new Vector2(by, 0));
        stage.Steps(1);
    }

    static void AssertOnAStep(float position)
    {
        // Resting places lie whole steps from 1.5, such as 0.5 or -2.5; a position of 0 would
        // leave 1.5 and fail.
        float fromFirst = 1.5f - position;
        Assert.Equal(MathF.Round(fromFirst), fromFirst, 0.0001f);
    }

    [Fact]
    public void A_short_press_on_a_button_taps_it_and_leaves_the_strip_in_place()
    {
        stage.Input.Press(At(3));
        stage.Steps(1);
        // A slip of 15 units across and 10 down is still a press, not a drag.
        stage.Input.Move(At(3) + new Vector2(0.15f * Step, 0.1f * Step));
        stage.Steps(3);
        stage.Input.Release(At(3));
        stage.Steps(1);
        Settle();

        Assert.Equal([3], taps);
        Assert.Equal(1.5f, slider.Position, 0.0001f);
    }

    /// <summary>
    /// The last resting place is four steps from the first. The drags, nine steps one way and six
    /// the other, go well past both.
    /// </summary>
    [Theory]
    [InlineData(-900, -2.5f)]
    [InlineData(+600, 1.5f)]
    public void Dragging_past_an_end_stops_just_beyond_it_and_springs_back(float by, float end)
    {
        stage.Input.Press(At(0));
        stage.Steps(1);
        stage.Input.Move(At(0) + new Vector2(by, 0));
        stage.Steps(120);
        // While the finger holds on, the strip stays a tenth of a step beyond the end: at -2.6 or
        // 1.6.
        Assert.Equal(end + MathF.Sign(by) * 0.1f, slider.Position, 0.01f);

        stage.Input.Release(At(0) + new Vector2(by, 0));
        stage.Steps(1);
        Settle();
        Assert.Equal(end, slider.Position, 0.0001f);
        Assert.Empty(taps);
    }

    [Fact]
    public void A_fling_coasts_on_and_settles_on_a_step_between_the_ends()
    {
        Drag(At(4), -250, steps: 10);
        Assert.True(slider.Moving);
        Settle();

        Assert.InRange(slider.Position, -2.5f, 1.5f);
        // The strip has to end more than two steps from its start, that is below -0.5.
        Assert.True(slider.Position < 1.5f - 2, $"it coasted only to {slider.Position}");
        AssertOnAStep(slider.Position);
        Assert.Empty(taps);
    }

    [Fact]
    public void A_press_that_stops_a_coasting_strip_is_not_a_tap()
    {
        Drag(At(4), -250, steps: 10);
        stage.Steps(3);
        // Makes sure that the strip is still coasting, or the press below would be an ordinary
        // tap.
        Assert.True(slider.Moving);

        // Pressed and released over button 2, which would count as a tap on a strip at rest; here
        // it only stops the movement.
        stage.Input.Press(At(2));
        stage.Steps(1);
        stage.Input.Release(At(2));
        stage.Steps(1);
        Settle();

        Assert.Empty(taps);
        AssertOnAStep(slider.Position);
    }

    [Fact]
    public void Each_arrow_moves_one_step_and_springs_back_from_an_end()
    {
        var right = new Vector2(400, 300);
        var left = new Vector2(-400, 300);
        // The right arrow lowers the position by one. The last pair presses left at the first end,
        // so the strip has to come back to 1.5.
        foreach (var (arrow, expected) in new[] { (right, 0.5f), (right, -0.5f), (left, 0.5f), (left, 1.5f), (left, 1.5f) })
        {
            stage.Click(arrow.X, arrow.Y);
            Settle();
            Assert.Equal(expected, slider.Position, 0.0001f);
        }

        Assert.Empty(taps);
    }
}
