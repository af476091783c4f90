namespace Lumo.Authoring;

/// <summary>Finding places on the cat, so that buttons, pockets and straps sit on the cloth and not in the air or in the fur.</summary>
static class Fit
{
    /// <summary>Where a ray from a point inside the shape comes out of it, within one unit.</summary>
    public static Vector3 Out(Shape shape, Vector3 inside, Vector3 direction)
    {
        var way = Vector3.Normalize(direction);
        float from = 0, to = 1;
        for (int step = 0; step < 30; step++)
        {
            float middle = (from + to) / 2;
            if (shape(inside + way * middle) < 0) from = middle;
            else to = middle;
        }

        return inside + way * to;
    }
}
