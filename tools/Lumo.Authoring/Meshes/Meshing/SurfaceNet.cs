using Cell = (int X, int Y, int Z);

namespace Lumo.Authoring;

/// <summary>Finds a shape's surface as fine triangles: a corner in each grid cell that it crosses, a quad for each crossed edge.</summary>
static class SurfaceNet
{
    /// <summary>The side of the cube, centred near the origin, that every shape must fit in.</summary>
    const float World = 64;

    /// <summary>The grid is halved until this many cells lie near the surface, so a knob and a sofa are equally smooth.</summary>
    const int EnoughCells = 70_000;

    const int MostHalvings = 18;

    /// <summary>A cell is dropped when the surface is this many cells from its middle: a diagonal, and room for error.</summary>
    const float Near = 1.9f;

    // Off the round numbers, so that flat faces do not lie exactly on the grid.
    static readonly Vector3 Origin = new Vector3(-World / 2) + new Vector3(.000137f, .000291f, .000413f);

    static readonly Cell[] Axes = [(1, 0, 0), (0, 1, 0), (0, 0, 1)];

    public static Surface Of(Shape shape)
    {
        var (cells, size) = CellsNear(shape);
        var surface = new Surface([], [], size);
        Dictionary<Cell, bool> inside = cells.AsParallel().Select(cell => (cell, shape(At(cell, size)) < 0)).ToDictionary();
        Dictionary<Cell, int> corners = [];
        Queue<Cell> waiting = new(cells);
        HashSet<Cell> met = [.. cells];

        bool Inside(Cell cell) => inside.TryGetValue(cell, out bool known) ? known : inside[cell] = shape(At(cell, size)) < 0;

        int Corner(Cell cell)
        {
            if (!corners.TryAdd(cell, corners.Count)) return corners[cell];
            if (At(cell, size).Length() > World / 2) throw new InvalidOperationException("A part has no end, or lies too far away.");
            surface.Points.Add(At(cell, size) + new Vector3(size / 2));

            // A shape that overstates its distance hides cells from the search, so the surface is followed as well.
            foreach (var next in Block(cell).Where(met.Add)) waiting.Enqueue(next);
            return corners[cell];
        }

        while (waiting.TryDequeue(out var cell))
            for (int axis = 0; axis < 3; axis++)
            {
                if (Inside(cell) == Inside(Step(cell, Axes[axis], 1))) continue;
                var (u, v) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
                if (!Inside(cell)) (u, v) = (v, u);
                int a = Corner(cell), b = Corner(Step(cell, u, -1)), c = Corner(Step(Step(cell, u, -1), v, -1));
                surface.Triangles.AddRange(new Triangle(a, b, c), new Triangle(a, c, Corner(Step(cell, v, -1))));
            }

        if (corners.Count == 0) throw new InvalidOperationException("A part has no surface: it is empty, or too thin for its size.");
        return surface with { Points = [.. surface.Points.AsParallel().AsOrdered().Select(point => Settle(shape, point, size))] };
    }

    /// <summary>Slides a point that is within a cell or so of the surface onto it.</summary>
    public static Vector3 Settle(Shape shape, Vector3 point, float cell)
    {
        for (int pass = 0; pass < 5; pass++) point -= shape.Normal(point, cell / 4) * Math.Clamp(shape(point), -cell / 2, cell / 2);
        return point;
    }

    static (Cell[] Cells, float Size) CellsNear(Shape shape)
    {
        Cell[] cells = [(0, 0, 0)];
        float size = World;
        for (int halvings = 0; halvings < MostHalvings && cells.Length < EnoughCells; halvings++)
        {
            size /= 2;
            cells = [.. cells.AsParallel().AsOrdered().SelectMany(Eighths)
                .Where(cell => MathF.Abs(shape(At(cell, size) + new Vector3(size / 2))) < Near * size)];
        }

        return (cells, size);
    }

    static IEnumerable<Cell> Eighths(Cell cell) => Block((cell.X * 2, cell.Y * 2, cell.Z * 2));

    static IEnumerable<Cell> Block(Cell least) =>
        Enumerable.Range(0, 8).Select(i => (least.X + i % 2, least.Y + i / 2 % 2, least.Z + i / 4));

    static Vector3 At(Cell cell, float size) => Origin + new Vector3(cell.X, cell.Y, cell.Z) * size;

    static Cell Step(Cell cell, Cell axis, int by) => (cell.X + axis.X * by, cell.Y + axis.Y * by, cell.Z + axis.Z * by);
}
