/*
 * Gives Simplifier the price of an edge: each corner sums the quadrics of its triangles, the sums
 * of the two ends are added, and Least yields the merged place and its cost. However many planes
 * go in, ten numbers hold the sum.
 */
namespace Lumo.Authoring;

/// <summary>A sum of squared distances to planes, as a function of place: p·Ap − 2b·p + c, with A symmetric.</summary>
readonly record struct Quadric(double Xx, double Xy, double Xz, double Yy, double Yz, double Zz, double X, double Y, double Z, double C)
{
    /// <summary>
    /// Expands weight · (normal·p − d)², which is a true squared distance only for a normal of unit
    /// length.
    /// </summary>
    public static Quadric OfPlane(Vector3 point, Vector3 normal, double weight)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, d = x * point.X + y * point.Y + z * point.Z;
        double wx = weight * x, wy = weight * y, wz = weight * z;
        return new(wx * x, wx * y, wx * z, wy * y, wy * z, wz * z, wx * d, wy * d, wz * d, weight * d * d);
    }

    /// <summary>
    /// Three planes at right angles add the weight to A's diagonal, so A can be inverted even where
    /// all the surface planes are parallel.
    /// </summary>
    public static Quadric OfPoint(Vector3 point, double weight) =>
        OfPlane(point, Vector3.UnitX, weight) + OfPlane(point, Vector3.UnitY, weight) + OfPlane(point, Vector3.UnitZ, weight);

    public static Quadric operator +(Quadric a, Quadric b) =>
        new(a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Yy + b.Yy, a.Yz + b.Yz, a.Zz + b.Zz, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.C + b.C);

    /// <summary>Where the sum is least, and what it is there.</summary>
    public (Vector3 Place, double Error) Least()
    {
        // Cofactors of A; as it is symmetric, six make up the whole inverse once divided by the
        // determinant.
        double xx = Yy * Zz - Yz * Yz, xy = Xz * Yz - Xy * Zz, xz = Xy * Yz - Xz * Yy;
        double yy = Xx * Zz - Xz * Xz, yz = Xy * Xz - Xx * Yz, zz = Xx * Yy - Xy * Xy;
        double determinant = Xx * xx + Xy * xy + Xz * xz;
        double x = (xx * X + xy * Y + xz * Z) / determinant;
        double y = (xy * X + yy * Y + yz * Z) / determinant;
        double z = (xz * X + yz * Y + zz * Z) / determinant;
        // At the minimum Ap = b, so p·Ap − 2b·p + c shrinks to c − b·p.
        return (new((float)x, (float)y, (float)z), C - X * x - Y * y - Z * z);
    }
}
