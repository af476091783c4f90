namespace Lumo.Engine;

/// <summary>A toon-lit, outlined mesh. The bones that its file names are nodes at or below its <see cref="Skeleton"/>.</summary>
/// <param name="mesh">The path under "meshes/" without the ending.</param>
public sealed class Solid(string mesh) : Visual
{
    public string Mesh { get; set; } = mesh;

    public Node Skeleton { get => field ?? Node; init; }

    /// <summary>
    /// A front view and a back view side by side, projected by the rest position.
    /// Each spans x from -0.6 to 0.6 and y from 0 to 1.2, and both are seen from the front.
    /// </summary>
    public Art? Coat { get; set; }

    /// <summary>Laid over the front of the coat.</summary>
    public Decal? Face { get; set; }

    /// <summary>The width of its outline in canvas units, however near or far it is.</summary>
    public float Outline { get; set; } = 5;
}

/// <summary>
/// Takes the flat things below its node out of the scene and paints them onto the solids that wear it:
/// the node's box is stretched over a rectangle of the mesh at rest.
/// </summary>
public sealed class Decal(Vector2 centre, Vector2 size) : Visual
{
    public Vector2 Centre => centre;

    public Vector2 Size => size;
}
