namespace Lumo.Engine;

enum Hook { Created, Enabled, Started, PhysicsStep, Step, LateStep, Paused, Resumed, Quitting, Disabled }

/// <summary>The running components, in the order that they were enabled. Hooks may enable and disable others freely.</summary>
sealed class Roster
{
    readonly List<Component> components = [];

    public void Add(Component component)
    {
        if (component.IsOnRoster) return;
        component.IsOnRoster = true;
        components.Add(component);
    }

    public void StartNewcomers()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { Running: true, HasStarted: false } newcomer) newcomer.Call(Hook.Started);
        }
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

    public void DropStopped() => components.RemoveAll(static component =>
    {
        component.IsOnRoster = component.Running;
        return !component.Running;
    });
}
