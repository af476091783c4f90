namespace Lumo.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>A window of its node's size onto longer content, moved by dragging, flicking and the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : Component
{
    const float DragThreshold = 24, WheelSpeed = 16, Friction = 0.92f;

    float? pressedAt;
    float lastPointer, speed;

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset { get; set => field = Math.Clamp(value, 0, Math.Max(0, Overhang)); }

    float Overhang => (content.Size - Node.Size)[(int)axis];

    /// <summary>The pointer along the direction in which a drag raises the offset, in the list's own units however it is zoomed.</summary>
    float Pointer => Node.ToLocal(new(Input.Pointer * Screen.Unit, 0))[(int)axis] * (axis == Axis.Vertical ? 1 : -1);

    protected override void Created() => Node.Clips = true;

    protected override void Step()
    {
        if (Input.Pressed && Node.Contains(Input.Target)) (pressedAt, lastPointer, speed) = (Pointer, Pointer, 0);
        if (!Input.Held) pressedAt = null;

        if (pressedAt is { } start)
        {
            Input.Scrolling |= Overhang > 0 && Math.Abs(Pointer - start) > DragThreshold;
            if (Input.Scrolling) (speed, lastPointer) = (Pointer - lastPointer, Pointer);
        }
        else
        {
            speed = speed * Friction - (Node.Contains(Input.Target) ? Input.Wheel * WheelSpeed : 0);
        }

        Offset += speed;
    }

    protected override void LateStep()
    {
        if (axis == Axis.Vertical) content.Y = Offset - Overhang / 2;
        else content.X = Overhang / 2 - Offset;
    }
}
