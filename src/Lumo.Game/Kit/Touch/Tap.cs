namespace Lumo.Game;

/// <summary>One press and its release, as one camera sees them. It is a click when both land on things of the same name.</summary>
sealed class Tap
{
    /// <summary>What was under the pointer at the last press.</summary>
    public Node? Pressed { get; private set; }

    /// <summary>Its name; empty when the press hit nothing.</summary>
    public string Name => Pressed?.Name ?? "";

    /// <param name="pressedLook">Whether a button that is hit shows it.</param>
    public void Press(Camera camera, Vector2 pointer, bool pressedLook = true)
    {
        Pressed = camera.Pick(pointer);
        if (pressedLook) Pressed?.Find<Animator>()?.Set(Kit.PressedFlag, true);
    }

    /// <summary>Lets the pressed button go, and says whether this release completes a click.</summary>
    public bool Release(Camera camera, Vector2 pointer)
    {
        Pressed?.Find<Animator>()?.Set(Kit.PressedFlag, false);
        return Name == (camera.Pick(pointer)?.Name ?? "");
    }
}
