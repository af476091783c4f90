using System.Text;
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Tests;

/// <summary>Every file that the game keeps in turn full of garbage, emptied, of the wrong shape, or full of extreme values.</summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>A played folder, and the files that it may hold besides: each is damaged whether the day wrote it or not.</summary>
    static readonly Lazy<Dictionary<string, byte[]>> LivedIn = new(() =>
    {
        using var play = Play.AtHome();
        new Monkey(play, seed: 3, warningsFail: false).Run(3000);
        play.Quit();
        return Directory.GetFiles(play.Folder.Path, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(play.Folder.Path, path).Replace('\\', '/'), File.ReadAllBytes);
    });

    static readonly string[] Kept =
    [
        Preferences.FileName, Preferences.FileName + ".previous", HostSettings.FileName, Profile.FileName, LocalBackEnd.FileName, Reminders.FileName,
        ProgressFile.Name, "playerInfo1.dat", $"{PhotoAlbum.FolderName}/{PhotoAlbum.NameOf(1)}", "CustomNotificationPhotos/notiflargeico_0_0.png",
    ];

    /// <summary>What each damage makes of a file's content, which is empty if the file was never written.</summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["garbage"] = _ => [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251))],
        ["empty"] = _ => [],
        ["cut in half"] = content => content[..(content.Length / 2)],
        ["an array"] = _ => "[1, 2, 3]"u8.ToArray(),
        ["a text"] = _ => "\"text\""u8.ToArray(),
        ["null"] = _ => "null"u8.ToArray(),
        ["nested deep"] = _ => Encoding.ASCII.GetBytes(new string('[', 100_000)),
        ["huge"] = _ => new byte[24 << 20],
        ["of the wrong types"] = content => Remade(content, WrongType),
        ["of extreme values"] = content => Remade(content, Extreme),
    };

    /// <summary>Damages that leave nothing that could be read.</summary>
    static readonly string[] Unreadable = ["garbage", "empty", "nested deep", "huge"];

    /// <summary>
    /// Files that a short play never reads: the record of events is only written, an older generation is only read when the newer
    /// fails, the pictures are only handed on by their paths, and the saved games are read when the player asks for them.
    /// </summary>
    static readonly string[] Unchecked =
    [
        DesktopHost.EventsFile, Preferences.FileName + ".previous", Reminders.FileName + ".previous", $"{PhotoAlbum.FolderName}/{PhotoAlbum.NameOf(1)}",
        "CustomNotificationPhotos/notiflargeico_0_0.png",
    ];

    readonly Play play = new();

    public void Dispose() => play.Dispose();

    public static TheoryData<string, string> Cases()
    {
        TheoryData<string, string> cases = [];
        foreach (string file in Kept.Union(LivedIn.Value.Keys).Order(StringComparer.Ordinal))
        {
            foreach (string damage in Damages.Keys) cases.Add(file, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_leaves_a_game_that_starts_plays_and_keeps_the_rest(string file, string damage)
    {
        foreach (var (name, content) in LivedIn.Value) Put(name, content);
        Put(file, Damages[damage](LivedIn.Value.GetValueOrDefault(file, [])));

        play.GoHome();
        var prefs = play.Game.Preferences;
        if (!file.StartsWith(Preferences.FileName, StringComparison.Ordinal))
        {
            Assert.Equal(SaveHealth.Sound, prefs.Health);
            Assert.Equal(prefs[PrefKey.Coins], LivedInCoins);
        }

        // The files that only some screens read: the draw-lines progress, and a saved slot.
        play.Game.Scenes.Load(SceneIndex.DrawLines);
        play.Wait(2);
        Assert.False(play.Game.SaveLoadControll.LoadGame(1));
        if (Unreadable.Contains(damage) && !Unchecked.Contains(file) && !file.StartsWith("saved-games/", StringComparison.Ordinal))
        {
            Assert.Contains(play.Log.Warnings, warning => warning.Contains(Path.GetFileName(file), StringComparison.Ordinal));
        }

        new Monkey(play, seed: 5, warningsFail: false).Run(240);
        play.Quit().GoHome().Quit();
        foreach (string other in LivedIn.Value.Keys.Where(name => name != file)) Assert.True(play.Folder.Exists(other), $"{other} is gone.");
    }

    static object? LivedInCoins => PreferenceFormat.Read(LivedIn.Value[Preferences.FileName])[PrefKey.Coins];

    void Put(string name, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(play.Folder.PathOf(name))!);
        File.WriteAllBytes(play.Folder.PathOf(name), content);
    }

    /// <summary>The file's JSON with every value changed; content that is no JSON stays as it was.</summary>
    static byte[] Remade(byte[] content, Func<JsonNode?, JsonNode?> change)
    {
        try
        {
            return Encoding.UTF8.GetBytes(change(JsonNode.Parse(content))?.ToJsonString() ?? "null");
        }
        catch (System.Text.Json.JsonException)
        {
            return content;
        }
    }

    static JsonNode? WrongType(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, WrongType(member.Value)))),
        JsonArray items => new JsonObject { ["items"] = items.Count },
        JsonValue value when value.TryGetValue(out string? _) => 7,
        _ => node is null ? new JsonArray() : "seven",
    };

    static JsonNode? Extreme(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, Extreme(member.Value)))),
        JsonArray items => new JsonArray([.. Enumerable.Range(0, 20_000).Select(_ => items.FirstOrDefault()?.DeepClone())]),
        JsonValue value when value.TryGetValue(out string? _) => new string('x', 200_000),
        JsonValue value when value.TryGetValue(out bool _) => value.DeepClone(),
        _ => node is null ? null : JsonValue.Create(-1e300),
    };
}
