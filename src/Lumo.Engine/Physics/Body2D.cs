using Aether = nkast.Aether.Physics2D;

namespace Lumo.Engine;

public enum BodyKind
{
    /// <summary>Never moves: floors and walls.</summary>
    Fixed,

    /// <summary>Moved by the game alone, and pushes what it meets.</summary>
    Driven,

    /// <summary>Moved by the solver: it falls, bounces and is pushed.</summary>
    Free,
}

/// <summary>
/// Makes its node a body of the nearest <see cref="PhysicsSpace"/> above it: a box of the node's size, or a circle that fits in it.
/// A free body's node follows the solver; any other body follows its node.
/// </summary>
public sealed class Body2D(BodyKind kind) : Component
{
    Aether.Dynamics.Body? body;
    PhysicsSpace? space;

    /// <summary>A circle as wide as the node, in place of the box.</summary>
    public bool Round { get; init; }

    public float Density { get; init; } = 1;

    public float Friction { get; init; } = 0.3f;

    /// <summary>How much of its speed a bounce keeps, 0 to 1.</summary>
    public float Bounciness { get; init; }

    /// <summary>It only tells of touches, and stops nothing.</summary>
    public bool Sensor { get; init; }

    /// <summary>It never turns, however it is hit.</summary>
    public bool Upright { get; init; }

    /// <summary>Another body started to touch this one.</summary>
    public event Action<Body2D>? Touched;

    /// <summary>Another body stopped touching this one.</summary>
    public event Action<Body2D>? Parted;

    /// <summary>What moves it. A body may change its kind, as a block that stops becomes part of the floor.</summary>
    public BodyKind Kind
    {
        get => kind;
        set
        {
            kind = value;
            if (body is null) return;
            body.BodyType = SolverType(value);
            body.Awake = true;
        }
    }

    /// <summary>Units a second, in the space's plane.</summary>
    public Vector2 Velocity
    {
        get => body is null ? default : PhysicsSpace.FromSolver(body.LinearVelocity) * space!.UnitsPerMetre;
        set => body?.LinearVelocity = PhysicsSpace.ToSolver(value / space!.UnitsPerMetre);
    }

    /// <summary>Gives a free body a sudden push, in units a second of speed for each unit of mass.</summary>
    public void Push(Vector2 impulse)
    {
        if (body is not null) body.ApplyLinearImpulse(PhysicsSpace.ToSolver(impulse / space!.UnitsPerMetre * body.Mass));
    }

    protected override void Enabled()
    {
        space = SpaceAbove() ?? throw new InvalidOperationException($"{Node.Name} has no physics space above it.");
        var (place, angle) = Pose();
        body = space.Solver.CreateBody(PhysicsSpace.ToSolver(place), angle, SolverType(kind));
        var size = Node.Size * Scale() / space.UnitsPerMetre;
        var fixture = Round ? body.CreateCircle(size.X / 2, Density) : body.CreateRectangle(size.X, size.Y, Density, default);
        (fixture.Friction, fixture.Restitution, fixture.IsSensor) = (Friction, Bounciness, Sensor);
        (body.FixedRotation, body.Tag) = (Upright, this);
        var news = space;

        // The solver tells of touches in the middle of its step, when no body may change; they are passed on after it.
        body.OnCollision += (_, other, _) =>
        {
            if (other.Body.Tag is Body2D touched) news.Tell(() => Touched?.Invoke(touched));
            return true;
        };
        body.OnSeparation += (_, other, _) =>
        {
            if (other.Body.Tag is Body2D parted) news.Tell(() => Parted?.Invoke(parted));
        };
        space.Join(this);
    }

    protected override void Disabled()
    {
        if (space is null || body is null) return;
        space.Leave(this);
        space.Solver.Remove(body);
        (space, body) = (null, null);
    }

    /// <summary>A driven body is given the speed that takes it to its node in one step, so that it pushes what lies in its way.</summary>
    internal void BeforeStep()
    {
        if (kind == BodyKind.Free || body is null) return;
        var (place, angle) = Pose();
        if (kind == BodyKind.Fixed)
        {
            body.SetTransform(PhysicsSpace.ToSolver(place), angle);
            return;
        }

        body.LinearVelocity = PhysicsSpace.ToSolver((place - PhysicsSpace.FromSolver(body.Position)) / GameTime.PhysicsSeconds);
        body.AngularVelocity = (angle - body.Rotation) / GameTime.PhysicsSeconds;
    }

    internal void AfterStep()
    {
        if (kind != BodyKind.Free || body is null) return;
        var place = PhysicsSpace.FromSolver(body.Position) * space!.UnitsPerMetre;
        var local = Node.Parent!.ToLocal(Vector3.Transform(new Vector3(place, 0), space.Node.Matrix));
        (Node.X, Node.Y) = (local.X, local.Y);
        Node.Turned(roll: body.Rotation * 180 / MathF.PI - AngleOf(Node.Parent, space.Node));
    }

    static Aether.Dynamics.BodyType SolverType(BodyKind kind) => kind switch
    {
        BodyKind.Fixed => Aether.Dynamics.BodyType.Static,
        BodyKind.Driven => Aether.Dynamics.BodyType.Kinematic,
        _ => Aether.Dynamics.BodyType.Dynamic,
    };

    PhysicsSpace? SpaceAbove()
    {
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<PhysicsSpace>() is { } found) return found;
        }

        return null;
    }

    /// <summary>Where the node is in the space, in metres, and how far it is turned there, in radians.</summary>
    (Vector2 Place, float Angle) Pose()
    {
        var inSpace = Vector3.Transform(Vector3.Zero, Node.Matrix * Inverse(space!.Node.Matrix));
        return (new Vector2(inSpace.X, inSpace.Y) / space.UnitsPerMetre, AngleOf(Node, space.Node) * MathF.PI / 180);
    }

    float Scale()
    {
        var relative = Node.Matrix * Inverse(space!.Node.Matrix);
        return new Vector2(relative.M11, relative.M12).Length();
    }

    /// <summary>The roll of a node against another above it, in degrees.</summary>
    static float AngleOf(Node node, Node above)
    {
        var relative = node.Matrix * Inverse(above.Matrix);
        return MathF.Atan2(relative.M12, relative.M11) * 180 / MathF.PI;
    }

    static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
