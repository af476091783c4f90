/*
 * Renders the chosen rows of the cat's animation to PNG sheets, for looking over by eye. Run
 * checks the row names, sets up one world and one studio, and hands them to an instance whose Save
 * cuts the rows into groups, one sheet for each. DrawStrip then stages a row in that shared world,
 * steps the world through the clip and photographs it at even intervals into one line of the
 * sheet.
 */
using SkiaSharp;

namespace Lumo.Playtest;

/// <summary>Contact sheets of the cat's clips: a strip of frames for each, among stand-ins for its furniture.</summary>
sealed class ClipSheets(World world, Studio studio)
{
    const int Frames = 10, StripsToASheet = 6, CellWidth = 200, CellHeight = 220, Oversampling = 3;
    /// <summary>
    /// The cast keeps the fraction: 200 / 220 gives about 0.91, where whole numbers would give 0.
    /// Shot scales both sides alike, so its 600 by 660 pixels have the same shape.
    /// </summary>
    const float Aspect = (float)CellWidth / CellHeight, Outline = 9;

    static readonly WindowSize Shot = new(CellWidth * Oversampling, CellHeight * Oversampling);

    /// <param name="rows">All of them when none is given.</param>
    public static int Run(string folder, string[] rows)
    {
        // TryParse also accepts any number that fits, such as "9999", so IsDefined has to turn
        // away those that name no row.
        if (rows.FirstOrDefault(row => !Enum.TryParse(row, out PetRow known) || !Enum.IsDefined(known)) is { } unknown)
        {
            Console.Error.WriteLine($"The cat has no row {unknown}.");
            return 2;
        }

        using var play = new Play();
        using var studio = new Studio(Shot, play.Log);
        var world = new World(new(Play.Resources, new(play.Folder, play.Log), play.Clock, Seed: 1, play.Log, Aspect));
        new ClipSheets(world, studio).Save(folder, rows is [] ? Enum.GetValues<PetRow>() : rows.Select(Enum.Parse<PetRow>));
        play.Log.FailOnError();
        return 0;
    }

    void Save(string folder, IEnumerable<PetRow> rows)
    {
        Directory.CreateDirectory(folder);
        foreach (var strips in rows.Chunk(StripsToASheet))
        {
            // The last sheet is only as tall as its strips: 8 rows make one of 1320 pixels and one
            // of 440.
            using var sheet = SKSurface.Create(new SKImageInfo(Frames * CellWidth, strips.Length * CellHeight));
            foreach (var (line, row) in strips.Index()) DrawStrip(sheet.Canvas, row, line * CellHeight);
            using var png = sheet.Snapshot().Encode();
            // Named by the number of its first row, so a sheet that starts with the same row
            // replaces an earlier one in the folder.
            string path = Path.Combine(folder, $"clips-{(int)strips[0]:00}.png");
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(path);
        }
    }

    void DrawStrip(SKCanvas canvas, PetRow row, int top)
    {
        var (pet, clip) = (new PetModel(), PetClips.Of(row));
        pet.Solid.Outline = Outline;
        var stage = new Node("Stage", [pet.Node, .. Furniture(row)]);
        var caption = new Label("", 130) { Colour = Colour.Hex(0x6B3D1E) };
        var camera = new Camera { Subject = stage, FieldOfView = 15, Background = Colour.Hex(0xDDEFF4) };
        // The world outlives the strip, so the previous row's stage, camera and caption must go
        // first.
        world.Root.RemoveChildren();
        world.Root.Add(stage, new Node("Camera").At(OnTheToilet(row) ? PetClips.ToiletX / 2 : 0, 1.05f, 5.2f).Turned(pitch: -5).With(camera));
        world.Root.Add(Screen.Canvas("Captions", 1, new Node("Caption").Sized(1800, 170).At(0, Screen.Top - 90).With(caption)));
        pet.Animator.Play(clip, blend: 0);

        // Counts on across the frames, so that each frame adds only the steps since the last one.
        int steps = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            // The middle of each tenth: a clip of 2 seconds is shown at 0.1, 0.3 and so on to 1.9.
            float time = clip.Seconds * (frame + .5f) / Frames;
            for (; steps < time * GameTime.StepsPerSecond; steps++) world.Step();
            caption.Text = frame == 0 ? $"{(int)row} {row}" : $"{time:0.00}";
            using var picture = SKImage.FromEncodedData(studio.Photograph(world, Shot));
            var cell = SKRect.Create(frame * CellWidth, top, CellWidth, CellHeight);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    /// <summary>
    /// The arms are tried in order, so the toilet's guard must stay above the bare default, which
    /// lays a thin floor with its top at 0.
    /// </summary>
    static Node[] Furniture(PetRow row) => row switch
    {
        PetRow.ArriveAtTable or PetRow.AtTable or PetRow.Chewing or PetRow.Swallowing or PetRow.EagerForFood or PetRow.RefusingFood =>
            [Board(0, .3f, .3f, 1.2f, .4f)],
        PetRow.Soaped or PetRow.Showering or PetRow.ShakingDry => [Board(0, .22f, .3f, 1.2f, .3f)],
        _ when OnTheToilet(row) => [Board(PetClips.ToiletX, PetClips.ToiletHeight, PetClips.ToiletZ, .44f, .3f)],
        PetRow.Swinging or PetRow.SwingPushed =>
            [Board(0, .12f, .05f, .64f, .04f), Board(-.27f, 1.1f, 0, .02f, 1), Board(.27f, 1.1f, 0, .02f, 1)],
        _ => [Board(0, 0, 0, 1.2f, .01f)],
    };

    /// <summary>The toilet stands beside the cat, so these strips look between the two.</summary>
    static bool OnTheToilet(PetRow row) => row is PetRow.Peeing or PetRow.PeeingDone or PetRow.LongToiletVisit;

    /// <summary>
    /// Takes the height of the upper edge and places the node half the board's height below it: top
    /// .3 and height .4 give y = .1.
    /// </summary>
    static Node Board(float x, float top, float z, float width, float height) => new Node("Board").At(x, top - height / 2, z)
        .Sized(width, height).With(new Picture(new Plate(new(width, height), new PlateLayer(0, .005f, Colour.Hex(0x8FA8C8)))));
}
