/*
 * Turns the preferences into indented JSON bytes and back. Write sorts the entries and files each
 * under the section for its runtime type. Read merges the sections into one dictionary, boxing
 * each value as its section's type, so both must agree on names and types. Unusable content leaves
 * Read as InvalidDataException, which makes SaveFile set that generation aside and try the
 * previous one.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumo.Engine;

/// <summary>Preferences as a JSON object with a section for each type, which a person can read and mend.</summary>
static class PreferenceFormat
{
    const string Integers = "integers", Floats = "floats", Strings = "strings";

    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        // Ordinal order makes equal contents give equal bytes, whatever order the dictionary
        // yields.
        var sorted = values.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToList();
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in sorted)
                {
                    if (value is T typed) write(key, typed);
                }

                json.WriteEndObject();
            }

            json.WriteStartObject();
            Section<int>(Integers, json.WriteNumber);

            // As text, because JSON has no number for infinity.
            Section<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            Section<string>(Strings, json.WriteString);
            json.WriteEndObject();
        }

        // Disposing the writer above flushed its buffer; taken earlier, the array could lack the
        // end.
        return bytes.ToArray();
    }

    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            Dictionary<string, object> values = [];
            void Section(string name, Func<JsonElement, object> read)
            {
                // A missing section throws KeyNotFoundException; a key met twice keeps its later
                // value.
                foreach (var member in json.RootElement.GetProperty(name).EnumerateObject()) values[member.Name] = read(member.Value);
            }

            Section(Integers, value => value.GetInt32());
            // ToString yields the text of a string or a number, so "1.5" and a bare 1.5 both load.
            Section(Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
            Section(Strings, value => value.GetString() ?? "");
            return values;
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
