namespace Lumo.Engine;

/// <summary>A value from 0 to 1 that the player sets by dragging a knob across the node's width.</summary>
public sealed class Slider(Node knob) : Component
{
    bool dragging;

    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void Step()
    {
        dragging = Input.Held && (dragging || (Input.Pressed && Node.Contains(Input.Target)));
        if (dragging)
        {
            float before = Value;
            Value = Node.ToLocal(new(Input.Pointer * Screen.Unit, 0)).X / Node.Size.X + 0.5f;
            if (Value != before) Changed?.Invoke(Value);
        }

        knob.X = (Value - 0.5f) * Node.Size.X;
    }
}
