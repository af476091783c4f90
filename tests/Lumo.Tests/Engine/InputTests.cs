/*
 * Checks how queued pointer input is dealt out to steps, and which node lies under a point. The
 * picking tests build their nodes on the stage, flat on a canvas or in front of a perspective
 * camera, and compare the name of the node that is picked.
 */
namespace Lumo.Tests;

public sealed class InputTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Clicks_between_two_steps_are_each_seen_as_a_press_and_then_a_release()
    {
        var input = stage.Input;
        input.Press(new(1, 0));
        input.Release(new(2, 0));
        // A release with no press before it is dropped whole: the back that follows still finds
        // the pointer at 2, not 9.
        input.Release(new(9, 0));
        input.PressBack();
        input.Press(new(3, 0));
        input.Move(new(4, 0));

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            stage.Steps(1);
            return $"{(input.Pressed ? "press" : input.Released ? "release" : input.Back ? "back" : "move")} {input.Pointer.X}";
        });
        Assert.Equal(["press 1", "release 2", "back 2", "press 3", "move 4"], seen);
    }

    [Theory]
    [InlineData(0, 0, "later")]
    [InlineData(90, 90, "lifted")]
    [InlineData(-90, -90, "earlier")]
    [InlineData(0, 500, "clipped")]
    [InlineData(150, 500, null)]
    [InlineData(0, -680, "turned")]
    [InlineData(180, -500, null)]
    public void The_pointer_hits_what_is_drawn_on_top(float x, float y, string? hit)
    {
        var lifted = Area("lifted", 40, 40).At(90, 90);
        // The child reaches 200 from its centre but the window only 50, so (150, 500) lies on the
        // child and is still cut off.
        var window = new Node("window", Area("clipped", 400, 400)).Sized(100, 100).At(0, 500);
        (lifted.Order, window.Clips) = (1, true);
        // Later siblings cover earlier ones, except that the lifted area's order puts it on top.
        // The point (-90, -90) is 127 from the centre, outside the round area's radius of 100, so
        // it falls through to the square beneath. The turned area is 400 tall and 40 wide once
        // turned.
        stage.Canvas(
            lifted, Area("earlier", 200, 200), new Node("later").Sized(200, 200).With(new PickArea { Round = true }),
            Area("hidden", 200, 200).Hidden(), window, Area("turned", 400, 40).At(0, -500).Turned(90));

        Assert.Equal(hit, stage.World.Cameras.Pick(new(x, y))?.Name);
    }

    [Fact]
    public void In_perspective_the_nearest_is_hit_unless_the_interface_covers_it()
    {
        static Node Block(string name, float side) => new Node(name).With(new PickArea { Box = new(side) });
        var room = stage.Add(new Node("room", Block("near", 0.2f).At(0.5f, 0, 1), Block("far", 3).At(0, 0, -2), Block("behind", 1).At(0, 0, 8)));
        var camera = stage.Add(new Node("eye").At(0, 0, 5)).Attach(new Camera { FieldOfView = 40, Subject = room, Order = -1 });
        var near = camera.ToScreen(room.Part("near").Position);
        // The line from the eye through the near block goes on to meet the far one at about x =
        // 0.69, inside its half side of 1.5, so distance must decide.
        Assert.Equal(("near", "far"), (stage.World.Cameras.Pick(near)?.Name, stage.World.Cameras.Pick(default)?.Name));

        stage.Canvas(Area("button", 50, 50).At(near.X, near.Y));
        Assert.Equal("button", stage.World.Cameras.Pick(near)?.Name);
    }

    static Node Area(string name, float width, float height) => new Node(name).Sized(width, height).With(new PickArea());
}
