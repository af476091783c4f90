namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The number of the last photo taken.</summary>
    public const string PhotoNumber = "number";
}

/// <summary>
/// The photos, as numbered PNG files in a folder of their own. Numbers only grow: a deleted photo leaves a gap that is skipped.
/// "Wendrow" is the folder's name from the first version of the game.
/// </summary>
sealed class PhotoAlbum(DataFolder data, PrefsStore prefs)
{
    public const string FolderName = "Wendrow";

    /// <summary>A signature, a header and an end, with no picture between them.</summary>
    const int SmallestPng = 57;

    static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    readonly DataFolder folder = new(data.PathOf(FolderName));

    /// <summary>The number of the last photo taken; 0 before the first.</summary>
    public int Last => Math.Max(0, prefs.GetInt(PrefKey.PhotoNumber));

    public static string NameOf(int number) => $"Photo0{Words.Of(number)}.png";

    public string PathOf(int number) => folder.PathOf(NameOf(number));

    public bool Exists(int number) => number >= 0 && folder.Exists(NameOf(number));

    /// <summary>The numbers of the photos there are, up to the last one taken, in rising order.</summary>
    public IReadOnlyList<int> Numbers()
    {
        int last = Last;
        return [.. folder.List("Photo0*.png").Select(NumberIn).OfType<int>().Where(number => number <= last).Order()];
    }

    /// <summary>The number for a new photo: after the last, and past any that a restored folder already holds.</summary>
    public int NextNumber()
    {
        int number = Last + 1;
        while (Exists(number)) number++;
        return number;
    }

    /// <summary>Writes the photo aside and renames it into place, so that no half-written photo is ever seen. Any thread may.</summary>
    public void Write(int number, byte[] png)
    {
        string part = NameOf(number) + ".part";
        try
        {
            folder.Write(part, png);
            folder.Rename(part, NameOf(number));
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            if (folder.Exists(part)) folder.Delete(part);
            throw;
        }
    }

    /// <summary>Counts a photo that has been written.</summary>
    public void Count(int number) => prefs.SetInt(PrefKey.PhotoNumber, number);

    public void Delete(int number)
    {
        if (Exists(number)) folder.Delete(NameOf(number));
    }

    /// <summary>Whether the file looks like a picture: one that is cut short or is no PNG is shown as damaged.</summary>
    public bool IsReadable(int number)
    {
        try
        {
            string name = NameOf(number);
            return folder.SizeOf(name) > SmallestPng && folder.ReadStart(name, PngSignature.Length).AsSpan().SequenceEqual(PngSignature);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            return false;
        }
    }

    static int? NumberIn(string name) =>
        int.TryParse(name.AsSpan("Photo0".Length, name.Length - "Photo0".Length - ".png".Length), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : null;
}
