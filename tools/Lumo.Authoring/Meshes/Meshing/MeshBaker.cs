using Lumo.Engine;

namespace Lumo.Authoring;

/// <summary>Turns a model into a mesh: finds each part's surface, simplifies them together, then shades, paints and skins.</summary>
static class MeshBaker
{
    /// <summary>How much the shape matters where another part hides it.</summary>
    const float BuriedImportance = .01f;

    /// <summary>How small a tip is, as a share of the model, and how much more its shape matters.</summary>
    const float TipSize = .008f, TipImportance = 20;

    const int ShadeSamples = 4, BonesPerVertex = 4;

    public static MeshData Bake(Model model)
    {
        var whole = Sculpt.Join([.. model.Parts.Select(part => part.Shape)]);
        Surface[] fineSurfaces = [.. model.Parts.Select(part => SurfaceNet.Of(part.Shape))];
        float size = LongestSide([.. fineSurfaces.SelectMany(surface => surface.Points)]);

        var simplifier = new Simplifier(model.Evenness);
        foreach (var (part, fine) in model.Parts.Zip(fineSurfaces))
        {
            bool Buried(Vector3 p) => part.Skin is null && whole(p) < -3 * fine.Cell;
            simplifier.Add(fine, p => MathF.Pow(part.Detail, 3) * (Buried(p) ? BuriedImportance : Pointedness(part.Shape, p, size)));
        }

        float reach = model.ShadeReach * size;
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        foreach (var (part, surface) in model.Parts.Zip(simplifier.ReduceTo(model.Triangles)))
        {
            MeshVertex[] own = [.. surface.Points.Select(point => Vertex(part, point, surface.Cell, part.ShadedBy ?? whole, reach))];
            var kept = part.Facing is { } way ? PressFlat(own, surface.Triangles, way) : surface.Triangles;
            indices.AddRange(kept.SelectMany(t => (int[])[t.A, t.B, t.C]).Select(i => checked((ushort)(vertices.Count + i))));
            vertices.AddRange(own);
        }

        return new([.. vertices], [.. indices], model.Bones);
    }

    /// <summary>Moves the vertices onto the plane of the foremost, and returns the triangles that then face that way.</summary>
    static IEnumerable<Triangle> PressFlat(MeshVertex[] vertices, List<Triangle> triangles, Vector3 way)
    {
        float front = vertices.Max(vertex => Vector3.Dot(vertex.Position, way));
        foreach (ref var vertex in vertices.AsSpan())
        {
            float behind = front - Vector3.Dot(vertex.Position, way);
            vertex = vertex with { Position = vertex.Position + way * behind, Normal = way, Exposure = 1 };
        }

        return triangles.Where(triangle => Vector3.Dot(triangle.Facing(i => vertices[i].Position), way) > 0);
    }

    static float LongestSide(Vector3[] points)
    {
        var sides = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        return MathF.Max(sides.X, MathF.Max(sides.Y, sides.Z));
    }

    /// <summary>1 on a gentle curve and more on a tip, whose facets the outline would enlarge.</summary>
    static float Pointedness(Shape shape, Vector3 p, float size)
    {
        float step = size * TipSize;
        float Bulge(Vector3 axis) => shape(p + axis * step) + shape(p - axis * step) - 2 * shape(p);
        float bulge = Math.Clamp((Bulge(Vector3.UnitX) + Bulge(Vector3.UnitY) + Bulge(Vector3.UnitZ)) / step, 0, 1);
        return 1 + TipImportance * bulge * bulge * bulge;
    }

    static MeshVertex Vertex(Part part, Vector3 point, float cell, Shape shade, float reach)
    {
        var place = SurfaceNet.Settle(part.Shape, point, cell);
        var normal = part.Shape.Normal(place, cell);
        uint rgb = part.Shading?.Invoke(place) ?? part.Colour;
        uint paint = rgb >> 16 & 0xFF | rgb & 0xFF00 | (rgb & 0xFF) << 16 | (uint)MathF.Round(part.Coat * 255) << 24;
        var (bones, weights) = Strongest(part.Skin?.Invoke(place) ?? [1]);
        return new(place, Exposure(shade, place, normal, reach), normal, paint, bones, weights);
    }

    /// <summary>In the open, a step away from the surface is a step away from everything.</summary>
    static float Exposure(Shape shade, Vector3 place, Vector3 normal, float reach) =>
        Enumerable.Range(1, ShadeSamples).Select(i => reach * i / ShadeSamples)
            .Average(step => Math.Clamp(shade(place + normal * step) / step, 0, 1));

    static (uint Bones, uint Weights) Strongest(float[] pulls)
    {
        var strongest = pulls.Index().OrderByDescending(pull => pull.Item).Take(BonesPerVertex).ToArray();
        float total = strongest.Sum(pull => pull.Item);
        uint bones = 0, weights = 0, left = 255;
        for (int slot = strongest.Length - 1; slot >= 0; slot--)
        {
            uint weight = slot == 0 ? left : (uint)MathF.Round(strongest[slot].Item / total * 255);
            left -= weight;
            bones |= (uint)strongest[slot].Index << 8 * slot;
            weights |= weight << 8 * slot;
        }

        return (bones, weights);
    }
}
