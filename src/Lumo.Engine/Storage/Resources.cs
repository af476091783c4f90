using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumo.Engine;

/// <summary>The files that ship with the game, by their paths under the assets folder. Any thread may read them.</summary>
public sealed class Resources(string folder)
{
    const int LargestOggPage = 65307, GranuleOffset = 6;

    static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly ConcurrentDictionary<string, object> tables = [];
    readonly ConcurrentDictionary<string, float> soundLengths = [];

    public string Folder => folder;

    /// <summary>The assets folder beside the program or, in a source tree, in the nearest folder above it.</summary>
    public static Resources Near(string programFolder)
    {
        for (var place = new DirectoryInfo(programFolder); place is not null; place = place.Parent)
        {
            string assets = Path.Combine(place.FullName, "assets");
            if (Directory.Exists(assets)) return new(assets);
        }

        throw new DirectoryNotFoundException($"There is no assets folder in or above {programFolder}.");
    }

    public static string SoundFile(string clip) => $"audio/{clip}.ogg";

    public bool Exists(string path) => File.Exists(Path.Combine(folder, path));

    public Stream Open(string path) => File.OpenRead(Path.Combine(folder, path));

    /// <summary>The paths of the files in and below a folder, in a steady order.</summary>
    public IEnumerable<string> List(string subfolder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(folder, subfolder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>A tuning table, read once from "tables/NAME.json". It is shared, so treat it as read-only.</summary>
    public T Table<T>(string name) where T : class => (T)tables.GetOrAdd(name, _ =>
    {
        using var file = Open($"tables/{name}.json");
        return JsonSerializer.Deserialize<T>(file, TableFormat) ?? throw new InvalidDataException($"The table {name} is empty.");
    });

    /// <summary>A clip's length, which the last page of its Ogg file states in samples.</summary>
    public float SoundSeconds(string clip) => soundLengths.GetOrAdd(clip, static (clip, resources) =>
    {
        using var file = resources.Open(SoundFile(clip));
        var tail = new byte[Math.Min(file.Length, LargestOggPage)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);
        int page = tail.AsSpan().LastIndexOf("OggS\0"u8);
        return page < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + GranuleOffset)) / (float)Mixer.SampleRate;
    }, this);
}
