/*
 * Decodes the bytes of a saved game into a PrefsSnapshot, reading the members that SnapshotWriter
 * names. Read takes the root record, and Pairs joins each key list to its value list through
 * Items, which checks a list before copying it. Failures of decoding or checking surface as
 * InvalidDataException, the one type that SetPlayerData catches.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Lumo.Game;

/// <summary>Reads a saved game's MS-NRBF bytes as plain records, by member name. No type that they name is ever created.</summary>
static class SnapshotReader
{
    /// <summary>
    /// Bounds the length of the backing array, not the count in use, and is tested before GetArray
    /// allocates.
    /// </summary>
    const int MostValues = 100_000;

    /// <exception cref="InvalidDataException">The bytes are not a whole saved game.</exception>
    public static PrefsSnapshot Read(byte[] bytes)
    {
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return new(
                Pairs<string>(record, "brojStringova", "kljuceviString", "vrednostiString"),
                Pairs<int>(record, "brojIntova", "kljuceviInt", "vrednostiInt"),
                Pairs<float>(record, "brojFloatova", "kljuceviFloat", "vrednostiFloat"))
            {
                DeviceID = record.GetString("DeviceID"),
                vremeFajla = record.GetString("vremeFajla"),
                lvl_igraca = record.GetInt32("lvl_igraca"),
                brojKoina = record.GetInt32("brojKoina"),
                brojDijamanata = record.GetInt32("brojDijamanata"),
            };
        }
        catch (Exception fault) when (fault is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or InvalidCastException or KeyNotFoundException or FormatException)
        {
            // The filter does not list InvalidDataException, so the messages thrown by Items pass
            // through unwrapped.
            throw new InvalidDataException($"This is no saved game: {fault.Message}", fault);
        }
    }

    static (string, T)[] Pairs<T>(ClassRecord record, string count, string keys, string values)
    {
        int length = record.GetInt32(count);
        // Both sides hold exactly length items or Items has thrown, so Zip drops nothing.
        return [.. Items<string>(record, keys, length).Zip(Items<T>(record, values, length))];
    }

    static T[] Items<T>(ClassRecord record, string member, int count)
    {
        var list = record.GetClassRecord(member);
        // A List's _items may be longer than its _size, so count must fit both: with 8 slots and a
        // _size of 5, a count of 6 is refused.
        if (list?.GetArrayRecord("_items") is not SZArrayRecord<T> { Length: <= MostValues } array
            || count < 0 || count > Math.Min(array.Length, list.GetInt32("_size")))
        {
            throw new InvalidDataException($"The saved game's {member} is cut short.");
        }

        return [.. array.GetArray().Take(count).Select(item => item ?? throw new InvalidDataException($"The saved game's {member} has a hole."))];
    }
}
