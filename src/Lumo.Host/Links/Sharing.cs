using System.Globalization;
using System.Text;

namespace Lumo.Host;

/// <summary>Sharing, on a desktop: the picture or text becomes a file, and the player is told where it is.</summary>
sealed class Sharing(Desk desk)
{
    public const string FolderName = "shared";

    readonly DataFolder folder = new(desk.Folder.PathOf(FolderName));

    public void ShareText(string text) => Share(name => Save(name + ".txt", Encoding.UTF8.GetBytes(text)));

    /// <param name="caption">Goes into a text file of the same name.</param>
    public void SharePicture(string path, string? caption = null) => Share(name =>
    {
        string copy = Save(name + Path.GetExtension(path), desk.Folder.Read(path));
        if (caption is not null) Save(name + ".txt", Encoding.UTF8.GetBytes(caption));
        return copy;
    });

    /// <summary>A desktop has no gallery to tell, so the player is told instead.</summary>
    public void AddToGallery(string path)
    {
        if (desk.Folder.Exists(path)) desk.Toasts.Show(desk.Game.Texts[InterfaceText.PictureSaved].Replace("{0}", path));
    }

    /// <param name="save">Is given a free name without an ending, and gives the path of what it saved.</param>
    void Share(Func<string, string> save)
    {
        string path = "";
        if (desk.TryFiles(() => path = save(FreeName()))) desk.Present(NoticeView.Shared(desk.Game.Screen, path), NoticeView.Ok);
        else desk.Toast(InterfaceText.DiskRefused);
        desk.EndTrip();
    }

    string FreeName()
    {
        string day = desk.Game.Clock.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return Enumerable.Range(1, int.MaxValue).Select(number => $"Lumo-{day}-{number}").First(name => !folder.List(name + ".*").Any());
    }

    string Save(string name, byte[] content)
    {
        folder.Write(name, content);
        return folder.PathOf(name);
    }
}
