namespace Lumo.Engine;

/// <summary>
/// A piece of a node's behaviour. Its hooks run in this order: created, enabled, started, then stepped until it is disabled.
/// A hook that throws is logged, and the game goes on.
/// </summary>
public abstract class Component
{
    bool created;
    int routineStops;

    public Node Node { get; internal set; } = null!;

    /// <summary>This component's own switch. Turning it off stops its steps, not its routines.</summary>
    public bool On
    {
        get;
        set
        {
            field = value;
            if (Node is not null) UpdateActivity();
        }
    } = true;

    /// <summary>Whether it is on, and its node is active.</summary>
    public bool Running { get; private set; }

    /// <summary>The world that the node is in, or was in until it was removed.</summary>
    protected World World
    {
        get => field = Node.World ?? field ?? throw new InvalidOperationException($"\"{Node.Name}\" is not in a world yet.");
    }

    protected GameTime Time => Stage.Time;

    protected Input Input => World.Input;

    protected Screen Screen => World.Screen;

    protected Random Random => World.Random;

    protected ILogger Log => World.Log;

    internal bool HasStarted { get; private set; }

    internal bool IsOnRoster { get; set; }

    /// <summary>Changes whenever the routines that are running must stop.</summary>
    internal int RoutineEra => routineStops + Node.Interruptions;

    Stage Stage => Node.Stage ?? World.Stage;

    /// <summary>Runs a routine up to its first wait, and on from there in later steps. Hiding the node stops it.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator(), Time);
        Stage.Jobs.Start(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the routine behind a handle, if it is still running, and puts a new one there.</summary>
    protected void Restart(ref Routine? handle, IEnumerable<Wait> steps)
    {
        handle?.Stop();
        handle = Run(steps);
    }

    protected void StopRoutines() => routineStops++;

    /// <summary>Calls back once after so much game time, even if the node was hidden meanwhile.</summary>
    protected Alarm After(float seconds, Action action) => Stage.Jobs.Start(new Alarm(Node, action, Time, seconds, period: null));

    protected Alarm Every(float period, Action action, float firstAfter) => Stage.Jobs.Start(new Alarm(Node, action, Time, firstAfter, period));

    protected void Trace(string line) => Log.LogDebug("{Line}", line);

    /// <summary>Once, when the node first becomes active, before any component that came with it is enabled.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, just before the first step.</summary>
    protected virtual void Started() { }

    /// <summary>Fifty times a second of game time.</summary>
    protected virtual void PhysicsStep() { }

    protected virtual void Step() { }

    /// <summary>After every step, timer, routine and tween has had its turn.</summary>
    protected virtual void LateStep() { }

    protected virtual void Paused() { }

    protected virtual void Resumed() { }

    /// <summary>The game is closing; <see cref="Disabled"/> follows.</summary>
    protected virtual void Quitting() { }

    protected virtual void Disabled() { }

    internal void Create()
    {
        if (created || !Node.Active) return;
        created = true;
        Call(Hook.Created);
    }

    internal void UpdateActivity()
    {
        bool running = On && Node.Active && created;
        if (running == Running) return;
        Running = running;
        if (running) Stage.Roster.Add(this);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: Created(); break;
                case Hook.Enabled: Enabled(); break;
                case Hook.Started: HasStarted = true; Started(); break;
                case Hook.PhysicsStep: PhysicsStep(); break;
                case Hook.Step: Step(); break;
                case Hook.LateStep: LateStep(); break;
                case Hook.Paused: Paused(); break;
                case Hook.Resumed: Resumed(); break;
                case Hook.Quitting: Quitting(); break;
                case Hook.Disabled: Disabled(); break;
            }
        }
        catch (Exception fault)
        {
            Log.LogError(fault, "{Component}.{Hook} on \"{Node}\" failed.", GetType().Name, hook, Node.Name);
        }
    }
}
