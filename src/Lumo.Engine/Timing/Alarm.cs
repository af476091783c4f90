namespace Lumo.Engine;

/// <summary>A call that is due after some game time, once or again and again. It ends when its node is removed.</summary>
public sealed class Alarm : Job
{
    readonly Node owner;
    readonly Action action;
    readonly GameTime time;
    readonly float? period;
    double due;

    internal Alarm(Node owner, Action action, GameTime time, float delay, float? period) =>
        (this.owner, this.action, this.time, this.period, due) = (owner, action, time, period, time.Now + delay);

    private protected override bool OwnerIsThere => owner.World is not null;

    internal override void Advance()
    {
        if (time.Now < due - GameTime.Slack) return;
        if (period is { } seconds) due += seconds;
        else Stop();
        action();
    }
}
