namespace Lumo.Engine;

enum Hook { Created, Enabled, Started, PhysicsStep, Step, LateStep, Paused, Resumed, Quitting, Disabled }

/// <summary>The running components, in the order that they were enabled. Hooks may enable and disable others freely.</summary>
sealed class Roster
{
    readonly List<Component> components = [];

    /// <summary>Those on the roster that have not started yet, in the same order, so that a round need not look through them all.</summary>
    readonly List<Component> newcomers = [];

    public void Add(Component component)
    {
        if (component.IsOnRoster) return;
        component.IsOnRoster = true;
        components.Add(component);
        if (!component.HasStarted) newcomers.Add(component);
    }

    public void StartNewcomers()
    {
        if (newcomers.Count == 0) return;

        // A start may bring in more newcomers, which start in the same round.
        for (int i = 0; i < newcomers.Count; i++)
        {
            if (newcomers[i] is { Running: true, HasStarted: false } newcomer) newcomer.Call(Hook.Started);
        }

        newcomers.RemoveAll(static component => component.HasStarted);
    }

    /// <summary>
    /// Calls those that were there when the round began. So a screen that a key press opens does not also see that key press.
    /// </summary>
    public void Call(Hook hook)
    {
        StartNewcomers();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { Running: true, HasStarted: true } component) component.Call(hook);
        }
    }

    public void DropStopped()
    {
        components.RemoveAll(static component =>
        {
            component.IsOnRoster = component.Running;
            return !component.Running;
        });
        newcomers.RemoveAll(static component => !component.IsOnRoster);
    }
}
