namespace Lumo.Engine;

/// <summary>Places a node's shown children by their sizes and sizes the node around them, again whenever they change.</summary>
public abstract class Layout : Component
{
    int arrangedFor;

    public float Spacing { get; set; }

    public void Arrange()
    {
        arrangedFor = Fingerprint();
        Node.Size = Place([.. Node.Children.Where(child => child.Shown)]);
    }

    /// <summary>Places the items around the node's middle, and returns the size that they take.</summary>
    protected abstract Vector2 Place(Node[] items);

    protected override void Enabled() => Arrange();

    protected override void LateStep()
    {
        if (Fingerprint() != arrangedFor) Arrange();
    }

    int Fingerprint()
    {
        int hash = Spacing.GetHashCode();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Shown: true } child) hash = HashCode.Combine(hash, child, child.Size);
        }

        return hash;
    }
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class Stack(Axis axis) : Layout
{
    protected override Vector2 Place(Node[] items)
    {
        if (items.Length == 0) return Vector2.Zero;
        int along = (int)axis;
        float length = items.Sum(item => item.Size[along] + Spacing) - Spacing, breadth = items.Max(item => item.Size[1 - along]);
        float edge = -length / 2;
        foreach (var item in items)
        {
            float middle = edge + item.Size[along] / 2;
            if (axis == Axis.Horizontal) item.X = middle;
            else item.Y = -middle;
            edge += item.Size[along] + Spacing;
        }

        return axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length);
    }
}

/// <summary>Equal cells as big as the biggest child, filled row by row from the top left.</summary>
public sealed class Grid(int columns) : Layout
{
    protected override Vector2 Place(Node[] items)
    {
        if (items.Length == 0) return Vector2.Zero;
        var pitch = items.Select(item => item.Size).Aggregate(Vector2.Max) + new Vector2(Spacing);
        var cells = new Vector2(Math.Min(columns, items.Length), (items.Length + columns - 1) / columns);
        foreach (var (i, item) in items.Index())
        {
            item.X = (i % columns - (cells.X - 1) / 2) * pitch.X;
            item.Y = ((cells.Y - 1) / 2 - i / columns) * pitch.Y;
        }

        return cells * pitch - new Vector2(Spacing);
    }
}
