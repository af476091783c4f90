namespace Lumo.Engine;

/// <summary>One search for the pick area that a ray hits: the nearest in perspective, and the last drawn otherwise.</summary>
struct Picking(Ray ray, bool nearest)
{
    float bestRank = float.MinValue;

    public Node? Found { get; private set; }

    public void Search(Node node, in Matrix4x4 matrix, int order)
    {
        order += node.Order;
        if (node.Find<PickArea>() is { Running: true } area && ray.Within(matrix) is { } local && area.DistanceAlong(local) is { } distance)
        {
            float rank = nearest ? -distance : order;
            if (rank >= bestRank) (Found, bestRank) = (node, rank);
        }

        if (node.Clips && ray.Within(matrix)?.HitsBox(new(node.Size / 2, 0)) is null) return;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child) Search(child, child.LocalMatrix * matrix, order);
        }
    }
}
