namespace Lumo.Engine;

/// <summary>Calls back when the pointer is pressed and then released on its node.</summary>
public sealed class Button(Action clicked) : Component
{
    bool held;

    /// <summary>Raised with true when it is pressed and with false when it is let go, for its pressed look.</summary>
    public event Action<bool>? HeldChanged;

    protected override void Step()
    {
        if (Input.Pressed && Node.Contains(Input.Target))
        {
            SetHeld(true);
        }
        else if (held && (Input.Released || Input.Scrolling))
        {
            SetHeld(false);
            if (!Input.Scrolling && Node.Contains(Input.Target)) clicked();
        }
    }

    protected override void Disabled() => held = false;

    void SetHeld(bool value)
    {
        held = value;
        HeldChanged?.Invoke(value);
    }
}
