namespace Lumo.Engine;

/// <summary>Shows one part of the scene tree, looking along its node's -z. Points on screen are in canvas units.</summary>
public sealed class Camera : Component
{
    const float Near = 0.1f, Far = 60, FlatDepth = 50;

    /// <summary>The top of what it shows and picks from; its own node unless told.</summary>
    public Node Subject { get => field ?? Node; set; }

    /// <summary>Cameras draw in rising order, each over the last.</summary>
    public int Order { get; init; }

    /// <summary>From the bottom of the window to the top, in degrees; none for a flat view.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>World units from the bottom of a flat view to the top.</summary>
    public float Height { get; set; } = Screen.WorldHeight;

    /// <summary>What it paints the whole window with first, if anything.</summary>
    public Colour? Background { get; set; }

    /// <summary>Whether the world's ambient light tints what it sees.</summary>
    public bool Lit { get; init; }

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    public Matrix4x4 Projection => FieldOfView is { } degrees
        ? Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(degrees), Screen.Aspect, Near, Far)
        : Matrix4x4.CreateOrthographic(Height * Screen.Aspect, Height, -FlatDepth, FlatDepth);

    /// <summary>The place in the world that is seen at this point, so far in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 point, float depth = 0)
    {
        float seenHeight = FieldOfView is { } degrees ? 2 * depth * float.TanPi(degrees / 360) : Height;
        return Node.Position + Vector3.Transform(new Vector3(point * seenHeight / Screen.Height, -depth), Node.Rotation);
    }

    public Vector2 ToScreen(Vector3 place)
    {
        var seen = Vector4.Transform(place, View * Projection);
        return new Vector2(seen.X * Screen.Right, seen.Y * Screen.Top) / Math.Max(seen.W, 1e-5f);
    }

    /// <summary>The node whose pick area is seen at this point, if any.</summary>
    public Node? Pick(Vector2 point)
    {
        if (!Subject.Active || !Screen.Contains(point)) return null;
        float start = FieldOfView is null ? -FlatDepth : 0;
        var origin = ToWorld(point, start);
        var picking = new Picking(new(origin, Vector3.Normalize(ToWorld(point, start + 1) - origin)), nearest: FieldOfView is not null);
        picking.Search(Subject, Subject.Matrix, 0);
        return picking.Found;
    }

    protected override void Enabled() => World.Cameras.Add(this);

    protected override void Disabled() => World.Cameras.Remove(this);
}

/// <summary>The cameras that are running, from the back to the front.</summary>
public sealed class Cameras
{
    readonly List<Camera> cameras = [];

    public IReadOnlyList<Camera> InOrder => cameras;

    /// <summary>The topmost pick area at this point, whichever camera shows it.</summary>
    public Node? Pick(Vector2 point)
    {
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Pick(point) is { } found) return found;
            if (cameras[i].Background is not null) break;
        }

        return null;
    }

    /// <summary>The frontmost camera that shows a node.</summary>
    public Camera? Showing(Node node) => cameras.FindLast(camera => camera.Subject.Contains(node));

    internal void Add(Camera camera) => cameras.Insert(cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);
}
