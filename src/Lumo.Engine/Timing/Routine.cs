namespace Lumo.Engine;

/// <summary>What a routine waits for before it goes on. It always waits until the next step at least.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float GameSeconds { get; private init; }

    internal float UnscaledSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Job? Job { get; private init; }

    /// <summary>Waits for a tween or another routine to end.</summary>
    public static implicit operator Wait(Job job) => new() { Job = job };

    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    /// <summary>Runs on while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new() { UnscaledSeconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

/// <summary>A sequence of steps with waits between them, written as an iterator.</summary>
public sealed class Routine : Job
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly GameTime time;
    readonly int era;
    (long Frame, double Now, double Unscaled) waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps, GameTime time) =>
        (this.owner, this.steps, this.time, era) = (owner, steps, time, owner.RoutineEra);

    private protected override bool OwnerIsThere => owner.Node.Active && owner.RoutineEra == era;

    bool WaitIsOver =>
        time.Frame > waitingSince.Frame
        && time.Now - waitingSince.Now >= steps.Current.GameSeconds - GameTime.Slack
        && time.Unscaled - waitingSince.Unscaled >= steps.Current.UnscaledSeconds - GameTime.Slack
        && steps.Current.Job is not { Running: true }
        && steps.Current.Condition?.Invoke() != false;

    internal override void Advance()
    {
        if (WaitIsOver) Resume();
    }

    internal void Resume()
    {
        waitingSince = (time.Frame, time.Now, time.Unscaled);
        if (!Running || !steps.MoveNext()) Stop();
    }
}
