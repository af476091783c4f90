using System.Text.Json;

namespace Lumo.Host;

/// <summary>A record in a file of the data folder, kept as safely as a save.</summary>
sealed class JsonFile<T>(DataFolder folder, string name, ILogger log) where T : class, new()
{
    readonly SaveFile file = new(folder, name);

    public T Read() => file.Read(JsonFile.Parse<T>, log).Content ?? new();

    public void Write(T content) => file.Write(JsonFile.Bytes(content));
}

static class JsonFile
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Bytes<T>(T content) => JsonSerializer.SerializeToUtf8Bytes(content, Format);

    /// <exception cref="InvalidDataException">The bytes hold no such record.</exception>
    public static T Parse<T>(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Format) ?? throw new InvalidDataException("It is empty.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
