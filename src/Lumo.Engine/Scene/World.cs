using System.Collections.Concurrent;

namespace Lumo.Engine;

/// <summary>All that a world takes from outside. The same setup and the same input give the same game.</summary>
/// <param name="Aspect">The window's width over its height, which stays the same for as long as the world runs.</param>
public sealed record WorldSetup(Resources Resources, Preferences Preferences, TimeProvider Clock, int Seed, ILogger Log, float Aspect);

/// <summary>One running game: its scene tree and the services that its components share. It needs no window.</summary>
public class World
{
    const int StepsBetweenFlushes = GameTime.StepsPerSecond / 2;

    readonly ConcurrentQueue<Action> posted = [];
    readonly Stage front;
    bool wantsCover;

    public World(WorldSetup setup)
    {
        (Resources, Preferences, Clock, Log) = (setup.Resources, setup.Preferences, setup.Clock, setup.Log);
        (Random, Scatter) = (new(setup.Seed), new(~setup.Seed));
        Screen = new(setup.Aspect);
        (Stage, front) = (new(Log), new(Log));
        Root = Node.RootOf(this);
        Front = Root.AddStage("Front", front);
        Scenes = new(this);
        Mixer = new(Resources);
    }

    public Node Root { get; }

    /// <summary>Holds what is not the game's own, and runs on, by a time of its own, while the game is covered.</summary>
    public Node Front { get; }

    public Scenes Scenes { get; }

    public GameTime Time => Stage.Time;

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

    /// <summary>The window is minimised, and nothing is stepped.</summary>
    public bool IsPaused { get; private set; }

    public bool IsCovered { get; private set; }

    /// <summary>Takes photos of the world, where the program has a renderer.</summary>
    public IPhotographer? Photographer { get; set; }

    /// <summary>Set by the game to ask the program to close.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>Runs everything outside <see cref="Front"/>.</summary>
    internal Stage Stage { get; }

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) => Root.Search(name, activeOnly: true);

    /// <summary>Runs an action at the start of the game's next step. Any thread may ask.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>From the next step on, only <see cref="Front"/> runs: the rest is paused, though it is still drawn.</summary>
    public void Cover() => wantsCover = true;

    public void Uncover() => wantsCover = false;

    public void Step()
    {
        if (wantsCover != IsCovered) ChangeCover();
        front.Time.Advance();
        if (!IsCovered)
        {
            Time.Advance();
            Scenes.LoadRequested();
        }

        Input.Advance();
        if (Input.Pressed || Input.Released || Input.Wheel != 0) Input.Target = Cameras.Pick(Input.Pointer);
        if (!IsCovered)
        {
            RunPosted();
            Stage.Step();
        }

        front.Step();
        Mixer.Advance(held: IsCovered ? Stage : null);
        if (front.Time.Frame % StepsBetweenFlushes == 0) Preferences.Flush();
    }

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Input.LetGo();
        TellOfPause();
        Preferences.FlushAndWait();
    }

    public void Resume()
    {
        IsPaused = false;
        TellOfPause();
    }

    public void Quit()
    {
        Pause();
        Stage.Roster.Call(Hook.Quitting);
        front.Roster.Call(Hook.Quitting);
        Root.RemoveChildren();
        Preferences.FlushAndWait();
    }

    /// <summary>What is still waiting when a cover is asked for is kept until it is lifted.</summary>
    void RunPosted()
    {
        for (int count = posted.Count; count > 0 && !wantsCover && posted.TryDequeue(out var action); count--) Stage.Jobs.Guard(action);
    }

    void ChangeCover()
    {
        // Whoever saw a press must see its release, so the pointer is let go before it changes hands.
        if (Input.Held)
        {
            Input.LetGo();
            return;
        }

        IsCovered = wantsCover;
        TellOfPause();
    }

    void TellOfPause()
    {
        Stage.SetPaused(IsPaused || IsCovered);
        front.SetPaused(IsPaused);
    }
}
