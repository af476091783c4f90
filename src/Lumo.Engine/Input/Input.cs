namespace Lumo.Engine;

/// <summary>
/// The pointer and the keys, as of this step. Events wait in a queue and a step takes at most one press, release or back key
/// from it, so a click that came and went between two steps is still seen as a press and then a release.
/// </summary>
public sealed class Input
{
    /// <summary>Stands for the backspace key in <see cref="Typed"/>.</summary>
    public const char Backspace = '\b';

    /// <summary>Stands for the return key in <see cref="Typed"/>.</summary>
    public const char Return = '\n';

    /// <summary>Where a pointer is let go when the window loses it: so far outside that it is over nothing.</summary>
    static readonly Vector2 Nowhere = new(0, -8 * Screen.Height);

    readonly Queue<(Kind Kind, Vector2 Value, string Text)> queue = [];

    enum Kind { Move, Press, Release, Wheel, Back, Text }

    /// <summary>In canvas units. It may lie outside the window while the button is held.</summary>
    public Vector2 Pointer { get; private set; }

    public bool Held { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    /// <summary>The back key was released.</summary>
    public bool Back { get; private set; }

    /// <summary>Notches that the wheel turned away from the player.</summary>
    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    /// <summary>The topmost pick area under the pointer at the last press, release or turn of the wheel.</summary>
    public Node? Target { get; internal set; }

    /// <summary>Set when the present press has turned into the drag of a list, so that its release clicks nothing.</summary>
    public bool Scrolling { get; set; }

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focus { get; internal set; }

    public void Move(Vector2 point) => queue.Enqueue((Kind.Move, point, ""));

    public void Press(Vector2 point) => queue.Enqueue((Kind.Press, point, ""));

    public void Release(Vector2 point) => queue.Enqueue((Kind.Release, point, ""));

    /// <summary>Ends the press, if there is one, without clicking anything.</summary>
    public void LetGo() => Release(Nowhere);

    public void TurnWheel(float notches) => queue.Enqueue((Kind.Wheel, new(0, notches), ""));

    public void PressBack() => queue.Enqueue((Kind.Back, default, ""));

    public void Type(string text) => queue.Enqueue((Kind.Text, default, text));

    internal void Advance()
    {
        (Pressed, Released, Back, Wheel, Typed) = (false, false, false, 0, "");
        while (!Pressed && !Released && !Back && queue.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Move: Pointer = next.Value; break;
                case Kind.Press when !Held: (Pointer, Held, Pressed, Scrolling) = (next.Value, true, true, false); break;
                case Kind.Release when Held: (Pointer, Held, Released) = (next.Value, false, true); break;
                case Kind.Wheel: Wheel += next.Value.Y; break;
                case Kind.Back: Back = true; break;
                case Kind.Text: Typed += next.Text; break;
            }
        }
    }
}
