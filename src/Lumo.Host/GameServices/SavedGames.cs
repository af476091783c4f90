using System.Security.Cryptography;
using System.Text;

namespace Lumo.Host;

/// <summary>What the file of a saved game holds.</summary>
/// <param name="Computer">Tells apart the computers that share a folder.</param>
sealed record StoredGame(SavedGame Game, DateTimeOffset When, string Computer, string Checksum);

/// <param name="Content">None when the file is damaged, or is not ours.</param>
sealed record SaveEntry(string File, StoredGame? Content);

/// <summary>
/// The saved games, one to a file, in a folder that other computers may write to as well. They are written as errands, and looked
/// at once those are done.
/// </summary>
sealed class SavedGames(Desk desk)
{
    public const string Ending = ".lumosave";
    const int MostBytes = 8 * 1024 * 1024;

    readonly DataFolder folder = new(desk.Folder.PathOf(desk.Settings.SavedGamesFolder));
    readonly HashSet<string> chosen = [];

    string ThisComputer => Digest(Environment.MachineName + desk.Folder.Path);

    /// <summary>The newest first, and the damaged last.</summary>
    public SaveEntry[] List()
    {
        desk.Errands.WaitForAll();
        string[] files = [];
        desk.TryFiles(() => files = [.. folder.List("*" + Ending)]);
        return [.. files.Select(file => new SaveEntry(file, Read(file))).OrderByDescending(entry => entry.Content?.When)];
    }

    /// <summary>Takes the player's choice, which is also leave to write over that save.</summary>
    public ChosenSave Choose(SaveEntry entry)
    {
        if (entry.Content?.Game is not { } game) return new("", null);
        chosen.Add(game.Name);
        return new(game.Name, game.Data);
    }

    /// <summary>Writes the game as an errand.</summary>
    /// <param name="stored">Is told, off the game's thread, whether the disk took it.</param>
    public void Write(SavedGame game, Action<bool> stored)
    {
        // Taken now, on the game's thread, which alone touches the choices.
        var (mine, when) = (chosen.Contains(game.Name), desk.Game.Clock.GetLocalNow());
        desk.Errands.Run(() => stored(desk.TryFiles(() => Write(game, mine, when))));
    }

    public void Delete(SaveEntry entry)
    {
        desk.Errands.WaitForAll();
        new SaveFile(folder, entry.File).Delete();
    }

    /// <param name="mine">The player chose this save, and so may write over another computer's.</param>
    void Write(SavedGame game, bool mine, DateTimeOffset when)
    {
        // Every computer's automatic save has the same name. Another's, which this player never chose, is kept beside ours.
        string file = FileOf(game.Name);
        var existing = folder.Exists(file) ? Read(file) : null;
        if (folder.Exists(file) && existing is null) new SaveFile(folder, file).SetAside();
        else if (!mine && existing is { } other && other.Computer != ThisComputer)
        {
            Store(other with { Game = other.Game with { Name = $"{game.Name} of {other.Computer}" } });
        }

        Store(new(game, when, ThisComputer, Digest(game.Data)));
    }

    /// <summary>A name may come out of a stranger's file, so only its digest ever reaches a path.</summary>
    static string FileOf(string name) => Digest(name) + Ending;

    static string Digest(string text) => Digest(Encoding.UTF8.GetBytes(text));

    static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8);

    void Store(StoredGame stored) => new SaveFile(folder, FileOf(stored.Game.Name)).Write(JsonFile.Bytes(stored));

    StoredGame? Read(string file)
    {
        try
        {
            if (folder.SizeOf(file) > MostBytes) throw new InvalidDataException("It is too big.");
            var stored = JsonFile.Parse<StoredGame>(folder.Read(file));
            return stored.Checksum == Digest(stored.Game.Data) ? stored : throw new InvalidDataException("Its checksum is wrong.");
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsRefusal(fault))
        {
            desk.Game.Log.LogWarning("{File} is no saved game: {Reason}", folder.PathOf(file), fault.Message);
            return null;
        }
    }
}
