/*
 * Drops, bounces and pushes bodies in a small space and checks where they end up. The constructor
 * lays a fixed floor and puts the space on the stage's canvas; each test adds its bodies through
 * Add and then runs steps. Places are centres, so a body at rest on the floor stands at half its
 * height.
 */
namespace Lumo.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Stage stage = new();
    readonly Node space = new Node("Space").With(new PhysicsSpace(new(0, -1000)));

    public PhysicsTests()
    {
        // With its centre at -50 and a height of 100, the floor has its top at exactly 0.
        space.Add(new Node("Floor").Sized(2000, 100).At(0, -50).With(new Body2D(BodyKind.Fixed)));
        stage.Canvas(space);
    }

    public void Dispose() => stage.Dispose();

    Node Add(string name, float size, Body2D body, float x = 0, float y = 500)
    {
        var node = new Node(name).Sized(size, size).At(x, y).With(body);
        space.Add(node);
        return node;
    }

    [Fact]
    public void A_free_box_falls_lands_on_the_floor_once_and_comes_to_rest_on_it()
    {
        var body = new Body2D(BodyKind.Free);
        var box = Add("Box", 100, body);
        var touched = new List<string>();
        body.Touched += other => touched.Add(other.Node.Name);

        stage.Steps(10);
        Assert.InRange(box.Y, 0, 499);
        stage.Steps(300);
        Assert.Equal(50, box.Y, 2f);
        Assert.Equal(0, box.Roll(), 1f);
        // The box lies on the floor for many steps, but a contact that lasts is reported once.
        Assert.Equal(["Floor"], touched);
        Assert.Equal(0, body.Velocity.Length(), 1f);
    }

    [Fact]
    public void A_bouncy_ball_rises_again_after_it_lands_and_a_sensor_stops_nothing()
    {
        var ball = Add("Ball", 60, new Body2D(BodyKind.Free) { Round = true, Bounciness = 0.8f });
        var sensed = new Body2D(BodyKind.Fixed) { Sensor = true };
        // The gate spans 150 to 350, across the ball's whole path down.
        Add("Gate", 200, sensed, y: 250);
        int passed = 0;
        sensed.Touched += _ => passed++;

        float lowest = float.MaxValue, highestAfter = float.MinValue;
        for (int i = 0; i < 180; i++)
        {
            stage.Steps(1);
            lowest = Math.Min(lowest, ball.Y);
            // The ball's radius is 30, so a centre below 40 means that it has landed. Counting
            // earlier would take the drop from 500 for a bounce.
            if (lowest < 40) highestAfter = Math.Max(highestAfter, ball.Y);
        }

        Assert.InRange(lowest, 20, 40);
        Assert.True(highestAfter > 150, $"it rose only to {highestAfter}");
        Assert.True(passed >= 1);
    }

    [Fact]
    public void A_driven_body_that_the_game_moves_pushes_a_free_one_aside()
    {
        var box = Add("Box", 100, new Body2D(BodyKind.Free), x: 0, y: 50);
        var pusher = Add("Pusher", 100, new Body2D(BodyKind.Driven), x: -300, y: 50);
        stage.Steps(30);
        for (int i = 0; i < 60; i++)
        {
            // Sixty moves of 8 take the pusher from -300 to 180. It meets the box when their
            // centres are 100 apart, and the check below allows 10 of overlap.
            pusher.X += 8;
            stage.Steps(1);
        }

        Assert.True(box.X > pusher.X + 90, $"the box is at {box.X}, the pusher at {pusher.X}");
    }

    [Fact]
    public void A_free_body_made_fixed_hangs_where_it_is_and_bears_what_lands_on_it_until_it_is_freed_again()
    {
        var shelfBody = new Body2D(BodyKind.Free);
        var shelf = Add("Shelf", 100, shelfBody, y: 600);
        stage.Steps(5);
        shelfBody.Kind = BodyKind.Fixed;
        // The shelf has been falling for five steps, so this height is not the 600 it began at.
        float heldAt = shelf.Y;
        var box = Add("Box", 100, new Body2D(BodyKind.Free), y: 900);
        stage.Steps(120);
        Assert.Equal(heldAt, shelf.Y, 0.5f);
        // Half of each box, 50 + 50, lies between the two centres.
        Assert.Equal(heldAt + 100, box.Y, 2f);

        shelfBody.Kind = BodyKind.Free;
        stage.Steps(200);
        Assert.Equal(50, shelf.Y, 2f);
    }
}

/// <summary>
/// Reads the angle from W and Z alone, which is enough for a node that turns only about Z; the
/// result lies between -180 and 180.
/// </summary>
static class Turning
{
    /// <summary>A flat node's turn, in degrees counter-clockwise.</summary>
    public static float Roll(this Node node) => MathF.Atan2(2 * (node.LocalRotation.W * node.LocalRotation.Z), 1 - 2 * node.LocalRotation.Z * node.LocalRotation.Z) * 180 / MathF.PI;
}
