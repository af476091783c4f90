/*
 * Bakes a box and an egg far from the origin and checks the mesh by arithmetic on its triangles.
 */
using Lumo.Authoring;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Tests;

public class MeshBakerTests
{
    [Fact]
    public void A_model_is_closed_faces_outwards_and_keeps_to_its_budget_wherever_it_lies()
    {
        var mesh = MeshBaker.Bake(new(Triangles: 600,
            new Part(Box(V(5, 1, -3), V(1, .2f, .5f), .1f), 0xFF0000), new Part(Egg(V(5, 2, -3), V(.6f, .05f, .5f)), 0x00FF00)));

        var triangles = mesh.Indices.Chunk(3).ToArray();
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.InRange(triangles.Length, 590, 600);
        // Neighbouring triangles that face the same way run their shared edge in opposite
        // directions, so an edge without its reverse is a hole or a flipped face.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));

        Vector3 At(ushort index) => mesh.Vertices[index].Position;
        Assert.InRange(triangles.Sum(t => Vector3.Dot(At(t[0]), Vector3.Cross(At(t[1]), At(t[2])))) / 6, .79f, .85f);
    }
}
