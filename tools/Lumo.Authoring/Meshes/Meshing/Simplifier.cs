namespace Lumo.Authoring;

/// <summary>
/// Shrinks to a point, again and again, the edge whose loss changes the shape least. All surfaces wait in one queue, so the
/// triangles that are left go to whichever needs them.
/// </summary>
sealed class Simplifier(float evenness)
{
    /// <summary>The cosine of the most that a collapse may tip a neighbouring triangle.</summary>
    const float LeastAlignment = .3f;

    readonly List<Corner> corners = [];
    readonly List<Triangle> triangles = [];
    readonly List<int> surfaceOfTriangle = [];
    readonly HashSet<int> gone = [];
    readonly PriorityQueue<(int A, int B, int Changes), double> edges = new();
    readonly List<float> cells = [];

    /// <param name="importance">How much the shape matters at a place; 1 is usual.</param>
    public void Add(Surface surface, Func<Vector3, float> importance)
    {
        int first = corners.Count;
        float[] weights = [.. surface.Points.AsParallel().AsOrdered().Select(importance)];
        corners.AddRange(surface.Points.Select(point => new Corner { Place = point }));
        foreach (var own in surface.Triangles)
        {
            var triangle = own.Renumbered(corner => corner + first);
            var facing = triangle.Facing(corner => corners[corner].Place);
            float area = facing.Length() + surface.Cell * surface.Cell / 1000;
            foreach (int index in (int[])[triangle.A, triangle.B, triangle.C])
            {
                var corner = corners[index];
                float weight = area * weights[index - first];
                corner.Error += Quadric.OfPlane(corner.Place, facing / area, weight) + Quadric.OfPoint(corner.Place, weight * evenness);
                corner.Triangles.Add(triangles.Count);
            }

            triangles.Add(triangle);
            surfaceOfTriangle.Add(cells.Count);
        }

        cells.Add(surface.Cell);
    }

    /// <summary>The surfaces in the order they were added, with about that many triangles between them.</summary>
    public Surface[] ReduceTo(int budget)
    {
        for (int a = 0; a < corners.Count; a++)
            foreach (int b in Neighbours(a))
                if (a < b) Offer(a, b);

        while (triangles.Count - gone.Count > budget && edges.TryDequeue(out var edge, out _))
            if (corners[edge.A].Changes + corners[edge.B].Changes == edge.Changes) TryCollapse(edge.A, edge.B);

        return [.. cells.Select((cell, surface) => Gather(surface, cell))];
    }

    void Offer(int a, int b) =>
        edges.Enqueue((a, b, corners[a].Changes + corners[b].Changes), (corners[a].Error + corners[b].Error).Least().Error);

    void TryCollapse(int a, int b)
    {
        var (kept, lost) = (corners[a], corners[b]);
        var place = (kept.Error + lost.Error).Least().Place;
        if (WouldPinch(a, b) || WouldFold(a, b, place) || WouldFold(b, a, place)) return;

        foreach (int index in lost.Triangles.ToArray())
        {
            var triangle = triangles[index];
            if (triangle.Has(a))
            {
                gone.Add(index);
                foreach (int corner in (int[])[triangle.A, triangle.B, triangle.C]) corners[corner].Triangles.Remove(index);
                continue;
            }

            triangles[index] = triangle.Renumbered(corner => corner == b ? a : corner);
            kept.Triangles.Add(index);
        }

        kept.Place = place;
        kept.Error += lost.Error;
        kept.Changes++;
        lost.Changes++;
        foreach (int neighbour in Neighbours(a)) Offer(a, neighbour);
    }

    /// <summary>Ends that share more neighbours than triangles girdle a thin place; and nothing is smaller than a tetrahedron.</summary>
    bool WouldPinch(int a, int b)
    {
        List<int> ofA = Neighbours(a), ofB = Neighbours(b);
        return ofA.Count + ofB.Count <= 6 || ofA.Count(ofB.Contains) > corners[a].Triangles.Count(index => triangles[index].Has(b));
    }

    bool WouldFold(int moved, int other, Vector3 place)
    {
        foreach (int index in corners[moved].Triangles)
        {
            if (triangles[index].Has(other)) continue;
            var before = triangles[index].Facing(corner => corners[corner].Place);
            var after = triangles[index].Facing(corner => corner == moved ? place : corners[corner].Place);
            if (Vector3.Dot(before, after) < LeastAlignment * before.Length() * after.Length()) return true;
        }

        return false;
    }

    List<int> Neighbours(int corner)
    {
        List<int> found = [];
        foreach (int index in corners[corner].Triangles)
            foreach (int other in (ReadOnlySpan<int>)[triangles[index].A, triangles[index].B, triangles[index].C])
                if (other != corner && !found.Contains(other)) found.Add(other);
        return found;
    }

    Surface Gather(int surface, float cell)
    {
        var result = new Surface([], [], cell);
        Dictionary<int, int> numbers = [];
        int Number(int corner)
        {
            if (numbers.TryAdd(corner, numbers.Count)) result.Points.Add(corners[corner].Place);
            return numbers[corner];
        }

        for (int i = 0; i < triangles.Count; i++)
            if (surfaceOfTriangle[i] == surface && !gone.Contains(i)) result.Triangles.Add(triangles[i].Renumbered(Number));
        return result;
    }

    sealed class Corner
    {
        public Vector3 Place { get; set; }
        public Quadric Error { get; set; }
        public List<int> Triangles { get; } = [];

        /// <summary>Only ever grows, which tells an offer in the queue that it is out of date.</summary>
        public int Changes { get; set; }
    }
}
