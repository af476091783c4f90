/*
 * Flattens a tree of nodes into a list of visuals sorted for drawing. Collect empties the list,
 * then Visit and VisitChildren walk down from the root, multiplying transforms and opacities,
 * adding up orders and narrowing the window, and Sort puts the result in order. Items is a view of
 * the list's own storage, so a span taken from it must not be used after the next Collect.
 */
using System.Runtime.InteropServices;

namespace Lumo.Rendering;

/// <summary>A rectangle in clip space, where the whole view runs from -1 to 1.</summary>
readonly record struct Bounds(Vector2 Least, Vector2 Most)
{
    public static Bounds Whole => new(-Vector2.One, Vector2.One);

    /// <summary>
    /// Rectangles that miss each other give a Within whose Least lies past its Most: -1 to 0 within
    /// 0.5 to 1 gives 0.5 to 0, which counts as empty here.
    /// </summary>
    public bool IsEmpty => Least.X >= Most.X || Least.Y >= Most.Y;

    /// <summary>The rectangle around a box as it is seen; the whole view if part of the box lies behind the camera.</summary>
    public static Bounds Around(Vector3 least, Vector3 most, in Matrix4x4 toClip)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        // The number picks the corner, and a flat box needs only the first four. Corner 6 is least
        // X, most Y, most Z.
        for (int i = 0; i < (least.Z == most.Z ? 4 : 8); i++)
        {
            var corner = new Vector3(i % 2 == 0 ? least.X : most.X, i % 4 < 2 ? least.Y : most.Y, i < 4 ? least.Z : most.Z);
            var seen = Vector4.Transform(corner, toClip);
            // Dividing by such a W would mirror the point or fail, so the box is taken to fill the
            // view.
            if (seen.W <= 0) return Whole;
            (low, high) = (Vector2.Min(low, seen.AsVector2() / seen.W), Vector2.Max(high, seen.AsVector2() / seen.W));
        }

        return new(low, high);
    }

    public Bounds Within(Bounds other) => new(Vector2.Max(Least, other.Least), Vector2.Min(Most, other.Most));
}

/// <summary>A visual, and what it inherits from the nodes above it.</summary>
record struct DrawItem(Visual Visual, Matrix4x4 ToClip, float Opacity, Bounds Window, int Order, int Sequence)
{
    public Sprite? Sprite { get; set; }
}

/// <summary>What one camera or one decal shows in this frame, in drawing order.</summary>
sealed class DrawList
{
    const float Invisible = 0.004f;

    readonly List<DrawItem> items = [];
    bool solidsFirst;

    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect(Camera camera)
    {
        items.Clear();
        solidsFirst = camera.FieldOfView is not null;
        if (camera.Subject.Active) Visit(camera.Subject, camera.Subject.Matrix * camera.View * camera.Projection, 1, Bounds.Whole, 0);
        Sort();
    }

    public void Collect(Decal decal)
    {
        items.Clear();
        // Scales the decal's size to the clip range: at 200 wide, x = 100 lands on 1. The walk
        // starts at the children, because Visit would stop at the decal itself.
        VisitChildren(decal.Node, Matrix4x4.CreateScale(new Vector3(new Vector2(2) / decal.Node.Size, 0)), 1, Bounds.Whole, 0);
        Sort();
    }

    /// <summary>
    /// Span sorting is not stable, so Sequence keeps the tree's order among equals. Orders are
    /// compared, not subtracted, as int.MinValue would overflow.
    /// </summary>
    void Sort() => Items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);

    void Visit(Node node, in Matrix4x4 toClip, float opacity, Bounds window, int order)
    {
        (opacity, order) = (opacity * node.Opacity, order + node.Order);
        if (opacity < Invisible) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Visual { Running: true } visual) continue;
            // A decal inside the tree ends this branch, children included; they are drawn by the
            // decal's own Collect.
            if (visual is Decal) return;
            items.Add(new(visual, toClip, opacity, window, solidsFirst && visual is Solid ? int.MinValue : order, items.Count));
        }

        // Narrowed after the node's own visuals were added, so it limits the children only. A
        // turned node clips to the upright rectangle around it.
        if (node.Clips) window = Bounds.Around(new(-node.Size / 2, 0), new(node.Size / 2, 0), toClip).Within(window);
        VisitChildren(node, toClip, opacity, window, order);
    }

    void VisitChildren(Node node, in Matrix4x4 toClip, float opacity, Bounds window, int order)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child) Visit(child, child.LocalMatrix * toClip, opacity, window, order);
        }
    }
}
