namespace Lumo.Authoring;

/// <summary>Three corners, anticlockwise from outside.</summary>
readonly record struct Triangle(int A, int B, int C)
{
    public bool Has(int corner) => A == corner || B == corner || C == corner;

    /// <summary>Points out of it, and is twice its area long.</summary>
    public Vector3 Facing(Func<int, Vector3> place) => Vector3.Cross(place(B) - place(A), place(C) - place(A));

    public Triangle Renumbered(Func<int, int> number) => new(number(A), number(B), number(C));
}

/// <summary>Bare triangles, and the size of the grid cell that they were found on.</summary>
sealed record Surface(List<Vector3> Points, List<Triangle> Triangles, float Cell);
