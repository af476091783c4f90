using System.Text.Json;

namespace Lumo.Host;

/// <summary>What the owner of the computer may set in "settings.json" in the data folder. The game never writes that file.</summary>
public sealed record HostSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Makes the game behave as it does with no network.</summary>
    public bool Offline { get; init; }

    public static HostSettings Read(DataFolder folder, ILogger log)
    {
        try
        {
            return folder.Exists(FileName) ? JsonSerializer.Deserialize<HostSettings>(new MemoryStream(folder.Read(FileName)), Format) ?? new() : new();
        }
        catch (Exception fault) when (fault is JsonException || DataFolder.IsRefusal(fault))
        {
            string line = fault is JsonException { LineNumber: { } number } ? $", line {number + 1}," : "";
            log.LogWarning("{File}{Line} cannot be read, so the default settings hold.", folder.PathOf(FileName), line);
            return new();
        }
    }
}
