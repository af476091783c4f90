using Lumo.Engine;

namespace Lumo.Authoring;

/// <summary>What one mesh file is baked from: painted parts, and how many triangles they share.</summary>
sealed record Model(int Triangles, params Part[] Parts)
{
    /// <summary>The bones that <see cref="Part.Skin"/> counts in; none for a rigid thing.</summary>
    public MeshBone[] Bones { get; init; } = [];

    /// <summary>How far a crease's shade spreads, as a share of the model's size.</summary>
    public float ShadeReach { get; init; } = .06f;

    /// <summary>How much triangles of one size matter beside a true shape. Raise it tenfold for what bends.</summary>
    public float Evenness { get; init; } = .0004f;
}

/// <summary>A shape meshed by itself, so that its colour ends in a crisp edge where it enters another.</summary>
/// <param name="Colour">As 0xRRGGBB.</param>
sealed record Part(Shape Shape, uint Colour)
{
    /// <summary>How much of the solid's coat picture shows on this part, 0 to 1.</summary>
    public float Coat { get; init; }

    /// <summary>A colour for each place, in place of the plain one. Only corners are painted, so keep to gradients.</summary>
    public Func<Vector3, uint>? Shading { get; init; }

    /// <summary>Above 1 it takes more than its share of the triangles, below 1 fewer.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Presses it into a flat patch that faces this way, and has no outline of its own.</summary>
    public Vector3? Facing { get; init; }

    /// <summary>What shades it, when that is not the whole model: limbs must not keep the shade of their rest pose.</summary>
    public Shape? ShadedBy { get; init; }

    /// <summary>The pull of each of the model's bones at a place, in any unit.</summary>
    public Func<Vector3, float[]>? Skin { get; init; }
}
