namespace Lumo.Engine;

/// <summary>
/// What a clip can change about a node. Each is an offset from the node's rest, so 0 always means "as built":
/// a scale of 0.1 is a tenth bigger, and an opacity of -1 is gone.
/// </summary>
public enum Motion { X, Y, Z, Roll, Yaw, Pitch, Scale, ScaleX, ScaleY, ScaleZ, Opacity, Dial }

/// <summary>One number that a clip drives: a motion of a named node, or a free dial that some component reads.</summary>
/// <param name="Name">A node at or below the animator's (empty for the animator's own), or the dial's name.</param>
public readonly record struct Channel(string Name, Motion Motion)
{
    public static implicit operator Channel(Motion motion) => new("", motion);

    public static implicit operator Channel((string Node, Motion Motion) pair) => new(pair.Node, pair.Motion);

    public static Channel Dial(string name) => new(name, Motion.Dial);
}

/// <summary>A value at a moment of a clip, and how it is reached from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
