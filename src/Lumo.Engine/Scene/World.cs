namespace Lumo.Engine;

/// <summary>All that a world takes from outside. The same setup and the same input give the same game.</summary>
/// <param name="Aspect">The window's width over its height, which stays the same for as long as the world runs.</param>
public sealed record WorldSetup(Resources Resources, Preferences Preferences, TimeProvider Clock, int Seed, ILogger Log, float Aspect);

/// <summary>One running game: its scene tree and the services that its components share. It needs no window.</summary>
public class World
{
    const int StepsBetweenFlushes = GameTime.StepsPerSecond / 2;

    readonly Queue<Action> posted = [];

    public World(WorldSetup setup)
    {
        (Resources, Preferences, Clock, Log) = (setup.Resources, setup.Preferences, setup.Clock, setup.Log);
        (Random, Scatter) = (new(setup.Seed), new(~setup.Seed));
        Screen = new(setup.Aspect);
        Root = Node.RootOf(this);
        Scenes = new(this);
        Mixer = new(Resources);
        Jobs = new(Log);
    }

    public Node Root { get; }

    public Scenes Scenes { get; }

    public GameTime Time { get; } = new();

    public Input Input { get; } = new();

    public Cameras Cameras { get; } = new();

    public Screen Screen { get; }

    public Mixer Mixer { get; }

    public Resources Resources { get; }

    public Preferences Preferences { get; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; }

    public ILogger Log { get; }

    /// <summary>Chance for the rules.</summary>
    public Random Random { get; }

    /// <summary>Chance for looks alone, kept apart so that one more sparkle changes no roll of the rules.</summary>
    public Random Scatter { get; }

    /// <summary>The light that tints whatever a lit camera sees. Each scene begins with white.</summary>
    public Colour AmbientLight { get; set; } = Colour.White;

    /// <summary>The font that labels try first, by its file's name; the other fonts supply the letters that it lacks.</summary>
    public string Font { get; set; } = "";

    public bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask the program to close.</summary>
    public bool WantsToQuit { get; set; }

    internal Roster Roster { get; } = new();

    internal Jobs Jobs { get; }

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) => Root.Search(name, activeOnly: true);

    /// <summary>Runs an action at the start of the next step.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step()
    {
        Time.Advance();
        Scenes.LoadRequested();
        Input.Advance();
        if (Input.Pressed || Input.Released || Input.Wheel != 0) Input.Target = Cameras.Pick(Input.Pointer);
        for (int count = posted.Count; count > 0; count--) Jobs.Guard(posted.Dequeue());

        while (Time.TakePhysicsStep()) Roster.Call(Hook.PhysicsStep);
        Roster.Call(Hook.Step);
        Jobs.Advance();
        Roster.Call(Hook.LateStep);
        Roster.DropStopped();

        Mixer.Advance();
        if (Time.Frame % StepsBetweenFlushes == 0) Preferences.Flush();
    }

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Input.LetGo();
        Roster.Call(Hook.Paused);
        Preferences.FlushAndWait();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Roster.Call(Hook.Resumed);
    }

    public void Quit()
    {
        Pause();
        Roster.Call(Hook.Quitting);
        Root.RemoveChildren();
        Preferences.FlushAndWait();
    }
}
