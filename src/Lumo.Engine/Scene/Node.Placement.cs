namespace Lumo.Engine;

// Space is right-handed: x to the right, y up, z towards the viewer. Angles are in degrees.
public sealed partial class Node
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The box, centred on the node, that its picture, label or pick area fills.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades the flat things at and below this node.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lifts this node and all below it over flat things of a lower order, wherever they are in the tree.</summary>
    public int Order { get; set; }

    /// <summary>Whether what lies below this node is seen and picked only inside its <see cref="Size"/>.</summary>
    public bool Clips { get; set; }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity) matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>From this node's own space to the world's.</summary>
    public Matrix4x4 Matrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;

    public Vector3 ToLocal(Vector3 worldPoint) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public Node At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public Node Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    public Node Scaled(float factor) => Scaled(factor, factor, factor);

    public Node Scaled(float x, float y, float z = 1)
    {
        LocalScale = new(x, y, z);
        return this;
    }

    /// <param name="roll">Counter-clockwise as the viewer sees it.</param>
    /// <param name="yaw">Turns the front towards the viewer's right.</param>
    /// <param name="pitch">Tips the front down.</param>
    public Node Turned(float roll = 0, float yaw = 0, float pitch = 0)
    {
        LocalRotation = Angles.Rotation(roll, yaw, pitch);
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Names a node in the middle of a view's expression.</summary>
    public Node As(out Node node) => node = this;
}
