namespace Lumo.Engine;

/// <summary>Time as the game's logic sees it: fixed steps, whatever the display does.</summary>
public sealed class GameTime
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;
    public const float PhysicsSeconds = 1f / 50;

    /// <summary>Forgives the rounding in a sum of steps, so that a wait of one second takes sixty steps and not sixty-one.</summary>
    internal const double Slack = 1e-4;

    double physicsTime;

    /// <summary>How fast game time runs: 0 stops timers, routines, tweens and physics, though components are still stepped.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>The game time that this step covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds played since the start, whatever the <see cref="Scale"/>.</summary>
    public double Unscaled => Frame / (double)StepsPerSecond;

    internal void Advance()
    {
        Frame++;
        Delta = Scale * StepSeconds;
        Now += Scale / (double)StepsPerSecond;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsSeconds > Now + Slack) return false;
        physicsTime += PhysicsSeconds;
        return true;
    }
}
