using SkiaSharp;

namespace Lumo.Playtest;

/// <summary>
/// Draws every element of the wardrobe as its icon: the cat wearing it alone, framed on what it dresses, on a clear ground. The
/// game shows these wherever it names a thing that a new level, a video or a gift brings.
/// </summary>
sealed class WardrobeIcons(World world, Studio studio)
{
    public const string Folder = "assets/art/" + WardrobeIcon.Folder;

    const int Side = 256, Oversampling = 3;

    static readonly WindowSize Shot = new(Side * Oversampling, Side * Oversampling);

    /// <summary>Where the camera looks, how far it stands and how it turns the cat, for each category by its table's name.</summary>
    static (Vector3 Target, float Distance, float Yaw) Framing(string category) => category switch
    {
        "eyes" or "face-paints" => (new(0, .71f, 0), 2.7f, 0),
        "glasses" => (new(0, .73f, 0), 3.2f, 12),
        "hats" => (new(0, .84f, 0), 3.4f, 12),
        "tops" => (new(0, .44f, 0), 3.6f, 12),
        "bottoms" => (new(0, .26f, 0), 3.6f, 12),
        "shoes" => (new(0, .1f, 0), 2.4f, 30),
        _ => (new(0, .6f, 0), 5.4f, 12),
    };

    public static int Run(string[] categories)
    {
        using var play = new Play();
        using var studio = new Studio(Shot, play.Log);
        var world = new World(new(Play.Resources, new(play.Folder, play.Log), play.Clock, Seed: 1, play.Log, Aspect: 1));
        var icons = new WardrobeIcons(world, studio);
        foreach (string name in categories is [] ? DressUpCharacter.CategoryTables : categories)
        {
            var table = Play.Resources.Table<WardrobeCategoryTable>("wardrobe/" + name);
            foreach (var row in table.elements) icons.Save(name, table.categoryType, row);
            Console.WriteLine($"{Folder}/{name}: {table.elements.Length} icons");
        }

        play.Log.FailOnError();
        return 0;
    }

    void Save(string category, Category.Type type, WardrobeElementRow row)
    {
        var pet = new PetModel();
        WardrobeSheets.Dress(new WardrobeView(pet), type, new Element(row, variantB: false));
        var (target, distance, yaw) = Framing(category);
        var eye = target + new Vector3(0, distance * .08f, distance);
        var camera = new Camera { Subject = pet.Node, FieldOfView = 15, Background = Colour.Black };
        world.Root.RemoveChildren();
        world.Root.Add(pet.Node.Turned(yaw: yaw), new Node("Camera").At(eye).With(camera));
        camera.Node.LocalRotation = new Viewpoint(eye, target, 15).Rotation;
        pet.Animator.Play(PetClips.Of(PetRow.InWardrobe), blend: 0);
        for (int step = 0; step < 2; step++) world.Step();

        using var onBlack = SKBitmap.Decode(studio.Photograph(world, Shot));
        camera.Background = Colour.White;
        using var onWhite = SKBitmap.Decode(studio.Photograph(world, Shot));
        using var clear = Matted(onBlack, onWhite);
        using var icon = clear.Resize(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        string path = Path.Combine(Folder, category, row.elementName + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// The picture on no ground at all, from the same picture on black and on white: where the two differ, the ground showed
    /// through, and by as much.
    /// </summary>
    static SKBitmap Matted(SKBitmap onBlack, SKBitmap onWhite)
    {
        var clear = new SKBitmap(new SKImageInfo(onBlack.Width, onBlack.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < onBlack.Height; y++)
        {
            for (int x = 0; x < onBlack.Width; x++)
            {
                SKColor black = onBlack.GetPixel(x, y), white = onWhite.GetPixel(x, y);
                int alpha = 255 - Math.Clamp((white.Red - black.Red + white.Green - black.Green + white.Blue - black.Blue) / 3, 0, 255);
                byte Of(byte channel) => (byte)(alpha == 0 ? 0 : Math.Min(255, channel * 255 / alpha));
                clear.SetPixel(x, y, new SKColor(Of(black.Red), Of(black.Green), Of(black.Blue), (byte)alpha));
            }
        }

        return clear;
    }
}
