namespace Lumo.Playtest;

/// <summary>
/// Draws drawings of the game's art on one sheet, each in a cell of its own with its name below, through the game's own renderer:
/// the way to look at new art before a screen shows it.
/// </summary>
static class ArtSheets
{
    const int Columns = 4, Cell = 480, NameHeight = 60;

    /// <param name="file">The sheet to write.</param>
    /// <param name="folders">Folders under assets/art, or single drawings there without their ending.</param>
    public static int Run(string file, string[] folders)
    {
        string[] drawings = [.. folders.SelectMany(Drawings)];
        if (drawings.Length == 0)
        {
            Console.Error.WriteLine("Name folders or drawings under assets/art, such as minigames/stack-jump.");
            return 2;
        }

        int rows = (drawings.Length + Columns - 1) / Columns;
        var size = new WindowSize(Columns * Cell, rows * (Cell + NameHeight));
        using var play = new Play();
        using var studio = new Studio(size, play.Log);
        var world = new World(new(Play.Resources, new(play.Folder, play.Log), play.Clock, Seed: 1, play.Log, Aspect: size.Width / (float)size.Height));
        float unit = Screen.Height / size.Height, side = (Cell - 40) * unit, left = world.Screen.Left;
        var sheet = Screen.Canvas("Sheet", 0, [.. drawings.Select((path, i) =>
        {
            float x = left + (i % Columns + 0.5f) * Cell * unit, y = Screen.Top - (i / Columns * (Cell + NameHeight) + Cell / 2f) * unit;
            return new Node(path,
                new Node("Ground").Sized(side + 20 * unit, side + 20 * unit).With(new Picture(Plates.Flat(new(side + 20 * unit), Colour.Hex(0xE9E2F0), 12 * unit))),
                new Node("Drawing").Sized(side, side).With(new Picture(path)),
                new Node("Name").At(0, -(Cell + NameHeight) / 2f * unit).Sized(Cell * unit, NameHeight * unit).With(new Label(path, 26 * unit) { Colour = Colour.Hex(0x6B3D1E) }))
                .At(x, y);
        })]);
        sheet.Get<Camera>().Background = Colour.Hex(0xFFF6E4);
        world.Root.Add(sheet);
        world.Step();
        studio.Shoot(world, size, file);
        Console.WriteLine($"{file}: {drawings.Length} drawings");
        play.Log.FailOnError();
        return 0;
    }

    static IEnumerable<string> Drawings(string name) => Play.Resources.Exists($"art/{name}.svg")
        ? [name]
        : Directory.Exists(Path.Combine(Play.Resources.Folder, "art", name))
            ? Play.Resources.List($"art/{name}", "*.svg").Select(path => path["art/".Length..^".svg".Length])
            : [];
}
