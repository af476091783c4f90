using System.Security.Cryptography;
using System.Text;

namespace Lumo.Host;

/// <summary>What the file of a saved game holds.</summary>
/// <param name="Computer">Tells apart the computers that share a folder.</param>
sealed record StoredGame(SavedGame Game, DateTimeOffset When, string Computer, string Checksum);

/// <param name="Content">None when the file is damaged, or is not ours.</param>
sealed record SaveEntry(string File, StoredGame? Content);

/// <summary>The saved games, one to a file, in a folder that other computers may write to as well.</summary>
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

    public void Write(SavedGame game)
    {
        // Every computer's automatic save has the same name. Another's, which this player never chose, is kept beside ours.
        string file = FileOf(game.Name);
        var existing = folder.Exists(file) ? Read(file) : null;
        if (folder.Exists(file) && existing is null) new SaveFile(folder, file).SetAside();
        else if (!chosen.Contains(game.Name) && existing is { } other && other.Computer != ThisComputer)
        {
            Store(other with { Game = other.Game with { Name = $"{game.Name} of {other.Computer}" } });
        }

        Store(new(game, desk.Game.Clock.GetLocalNow(), ThisComputer, Digest(game.Data)));
    }

    public void Delete(SaveEntry entry) => new SaveFile(folder, entry.File).Delete();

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
