namespace Lumo.Engine;

/// <summary>A part of the tree that keeps its own time, and so can stand still while another runs.</summary>
sealed class Stage(ILogger log)
{
    bool paused;

    public GameTime Time { get; } = new();

    public Roster Roster { get; } = new();

    public Jobs Jobs { get; } = new(log);

    public void Step()
    {
        while (Time.TakePhysicsStep()) Roster.Call(Hook.PhysicsStep);
        Roster.Call(Hook.Step);
        Jobs.Advance();
        Roster.Call(Hook.LateStep);
        Roster.DropStopped();
    }

    /// <summary>Tells its components once, however many reasons for a pause overlap.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        Roster.Call(paused ? Hook.Paused : Hook.Resumed);
    }
}
