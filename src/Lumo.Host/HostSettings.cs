using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumo.Host;

/// <summary>What fills the places for adverts: nothing, or cards for Lumo's own features.</summary>
public enum Adverts { None, House }

/// <summary>What the owner of the computer may set in "settings.json" in the data folder. The game never writes that file.</summary>
public sealed record HostSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<Adverts>(namingPolicy: null, allowIntegerValues: false) },
    };

    /// <summary>Makes the game behave as it does with no network.</summary>
    public bool Offline { get; init; }

    public Adverts Adverts { get; init; }

    /// <summary>The package ids of the apps that count as installed.</summary>
    public string[] InstalledApps { get; init; } = [];

    /// <summary>The address behind each outside action, and behind each installed app, by its name or package id.</summary>
    public Dictionary<string, string> Links { get; init; } = [];

    /// <summary>Where the newest version is named; empty for no check.</summary>
    public string VersionUrl { get; init; } = "";

    /// <summary>What is fetched to see whether the internet can be reached; when empty, it can unless <see cref="Offline"/>.</summary>
    public string ProbeUrl { get; init; } = "";

    /// <summary>The address of the folder that holds the holidays' notification icons, as PNG files; empty for none.</summary>
    public string HolidayIcons { get; init; } = "";

    public Dictionary<string, bool> RemoteFlags { get; init; } = [];

    /// <summary>A full path, or one from the data folder.</summary>
    public string SavedGamesFolder { get; init; } = "saved-games";

    public static HostSettings Read(DataFolder folder, ILogger log)
    {
        try
        {
            if (!folder.Exists(FileName)) return new();
            var settings = JsonSerializer.Deserialize<HostSettings>(new MemoryStream(folder.Read(FileName)), Format) ?? new();
            foreach (var (name, _) in settings.Links.Where(link => link.Value != "" && Host.Links.SafeAddress(link.Value) is null))
            {
                log.LogWarning("The link {Name} in {File} is not an http, https or mailto address, and is left out.", name, FileName);
            }

            return settings.SavedGamesFolder.Contains('\0') ? throw new JsonException() : settings;
        }
        catch (Exception fault) when (fault is JsonException || DataFolder.IsRefusal(fault))
        {
            string line = fault is JsonException { LineNumber: { } number } ? $", line {number + 1}," : "";
            log.LogWarning("{File}{Line} cannot be read, so the default settings hold.", folder.PathOf(FileName), line);
            return new();
        }
    }
}
