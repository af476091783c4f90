/*
 * Photographs each garment in every one of the Views and puts the pictures together into PNG
 * sheets, one row for each element and one column for each view. Run builds one world and one
 * studio for all categories, Save splits a category into pages, and DrawRow sets up the scene anew
 * for each cell, steps the world to the wanted moment and draws the photograph into the sheet.
 * Dress also serves WardrobeIcons, so a change to it alters the icons too.
 */
using SkiaSharp;

namespace Lumo.Playtest;

/// <summary>
/// Contact sheets of the wardrobe: every element of a category on the cat from the front, the side and the back, and in the
/// middle of a few clips, where a garment that does not follow the bones shows at once.
/// </summary>
sealed class WardrobeSheets(World world, Studio studio)
{
    /// <summary>
    /// A cell is photographed at three times its size, 600 by 690, and scaled down to 200 by 230,
    /// which smooths its edges.
    /// </summary>
    const int CellWidth = 200, CellHeight = 230, Oversampling = 3, RowsToASheet = 8;
    /// <summary>
    /// Without the cast, the division of two integers would give 0.
    /// </summary>
    const float Aspect = (float)CellWidth / CellHeight;

    static readonly WindowSize Shot = new(CellWidth * Oversampling, CellHeight * Oversampling);

    /// <summary>Turns about the vertical axis, then clips at a moment of them.</summary>
    static readonly (string Caption, float Yaw, PetRow Row, float At)[] Views =
    [
        ("front", 0, PetRow.InWardrobe, 0), ("side", 90, PetRow.InWardrobe, 0), ("back", 180, PetRow.InWardrobe, 0),
        ("walk", 35, PetRow.WalkRight, .4f), ("eat", 20, PetRow.Chewing, .5f), ("shower", 20, PetRow.Showering, .5f),
        ("sleep", 20, PetRow.Sleeping, .5f), ("swing", 20, PetRow.Swinging, .3f),
    ];

    /// <param name="categories">Table names; all when none is given.</param>
    public static int Run(string folder, string[] categories)
    {
        // Names are checked before the play and the studio are built, so a mistyped one ends the
        // run with 2 and no sheet is written. Only the first unknown name is reported.
        if (categories.FirstOrDefault(name => !DressUpCharacter.CategoryTables.Contains(name)) is { } unknown)
        {
            Console.Error.WriteLine($"The wardrobe has no category {unknown}. There are: {string.Join(", ", DressUpCharacter.CategoryTables)}.");
            return 2;
        }

        using var play = new Play();
        using var studio = new Studio(Shot, play.Log);
        var world = new World(new(Play.Resources, new(play.Folder, play.Log), play.Clock, Seed: 1, play.Log, Aspect));
        var sheets = new WardrobeSheets(world, studio);
        foreach (string name in categories is [] ? DressUpCharacter.CategoryTables : categories)
        {
            var table = Play.Resources.Table<WardrobeCategoryTable>("wardrobe/" + name);
            sheets.Save(folder, name, table);
        }

        play.Log.FailOnError();
        return 0;
    }

    void Save(string folder, string name, WardrobeCategoryTable table)
    {
        Directory.CreateDirectory(folder);
        // Twenty elements make three sheets of 8, 8 and 4 rows. The last is only as high as its
        // rows need, here 920 pixels instead of 1840, and page numbers in the file names start at
        // 1.
        foreach (var (page, rows) in table.elements.Chunk(RowsToASheet).Index())
        {
            using var sheet = SKSurface.Create(new SKImageInfo(Views.Length * CellWidth, rows.Length * CellHeight));
            foreach (var (line, row) in rows.Index()) DrawRow(sheet.Canvas, table.categoryType, row, line * CellHeight);
            using var png = sheet.Snapshot().Encode();
            string path = Path.Combine(folder, $"wardrobe-{name}-{page + 1}.png");
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(path);
        }
    }

    void DrawRow(SKCanvas canvas, Category.Type type, WardrobeElementRow row, int top)
    {
        foreach (var (column, view) in Views.Index())
        {
            // A new cat for each cell keeps garments and poses of the last one from carrying over.
            var pet = new PetModel();
            Dress(new WardrobeView(pet), type, new Element(row, variantB: false));
            // The first column shows the element's name in place of "front", so that each row can
            // be told apart.
            var caption = new Label(column == 0 ? row.elementName : view.Caption, 110) { Colour = Colour.Hex(0x6B3D1E) };
            var camera = new Camera { Subject = pet.Node, FieldOfView = 15, Background = Colour.Hex(0xDDEFF4) };
            // The world is shared by all cells, so the last cat, camera and caption must go before
            // the new ones are added.
            world.Root.RemoveChildren();
            world.Root.Add(pet.Node.Turned(yaw: view.Yaw), new Node("Camera").At(0, .72f, 5.8f).Turned(pitch: -3).With(camera));
            world.Root.Add(Screen.Canvas("Captions", 1, new Node("Caption").Sized(1800, 170).At(0, Screen.Top - 90).With(caption)));
            var clip = PetClips.Of(view.Row);
            pet.Animator.Play(clip, blend: 0);
            // Two steps are run even for a view at moment 0. Beyond that, At is a share of the
            // clip's length: .5 of a clip of 2 seconds adds one second of steps, and a fraction of
            // a step rounds up.
            for (int step = 0; step < 2 + clip.Seconds * view.At * GameTime.StepsPerSecond; step++) world.Step();
            using var picture = SKImage.FromEncodedData(studio.Photograph(world, Shot));
            canvas.DrawImage(picture, SKRect.Create(column * CellWidth, top, CellWidth, CellHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    /// <summary>
    /// Eye colour, fur and face paint only set a material on the view; every other category is put
    /// on as parts.
    /// </summary>
    public static void Dress(WardrobeView view, Category.Type type, Element element)
    {
        switch (type)
        {
            case Category.Type.EyeColor: view.Iris = element.Row.materialID; break;
            case Category.Type.Furs: view.Coat = element.Row.materialID; break;
            case Category.Type.FacePaint: view.Paint = element.Row.materialID; break;
            default: view.Parts(element, on: true); break;
        }
    }
}
