using Aether = nkast.Aether.Physics2D;

namespace Lumo.Engine;

/// <summary>
/// Two-dimensional physics for the bodies below its node, which lie in its node's plane. It steps 50 times a second, with the game's
/// own time, so a paused or slowed game is paused or slowed here too. Lengths are in its node's units; the solver works in metres.
/// </summary>
/// <param name="gravity">Units a second squared.</param>
/// <param name="unitsPerMetre">How many of its node's units make a metre, which the solver is tuned for.</param>
public sealed class PhysicsSpace(Vector2 gravity, float unitsPerMetre = 100) : Component
{
    readonly List<Body2D> bodies = [];
    readonly Queue<Action> news = [];

    internal Aether.Dynamics.World Solver { get; } = new(ToSolver(gravity / unitsPerMetre));

    internal float UnitsPerMetre => unitsPerMetre;

    public Vector2 Gravity
    {
        get => FromSolver(Solver.Gravity) * unitsPerMetre;
        set => Solver.Gravity = ToSolver(value / unitsPerMetre);
    }

    internal void Join(Body2D body) => bodies.Add(body);

    internal void Leave(Body2D body) => bodies.Remove(body);

    /// <summary>Passes on a touch once the step is over.</summary>
    internal void Tell(Action touch) => news.Enqueue(touch);

    /// <summary>Bodies that the game moves are taken where their nodes are, the solver runs, and those that it moves are put there.</summary>
    protected override void PhysicsStep()
    {
        foreach (var body in bodies) body.BeforeStep();
        Solver.Step(GameTime.PhysicsSeconds);
        foreach (var body in bodies) body.AfterStep();

        // What hears of a touch may add, change or remove bodies, so it hears after the solver has finished.
        while (news.TryDequeue(out var touch)) touch();
    }

    internal static Aether.Common.Vector2 ToSolver(Vector2 v) => new(v.X, v.Y);

    internal static Vector2 FromSolver(Aether.Common.Vector2 v) => new(v.X, v.Y);
}
