/*
 * Serialises a PrefsSnapshot by hand, record by record, into bytes that SnapshotReader can decode.
 * WriteAll puts the header, the root's member names, kinds and types, then its values, in which
 * the lists are only references. PutPairs then writes the lists themselves, keys before values, in
 * the order of those references. The id counters are instance state, so Write makes a new writer
 * for each snapshot.
 */
namespace Lumo.Game;

/// <summary>Writes a saved game in MS-NRBF: one class record, its six generic lists, and their arrays.</summary>
sealed class SnapshotWriter
{
    const int RootId = 1, LibraryId = 2, FirstListId = 3, Lists = 6;
    const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    readonly BinaryWriter output;
    /// <summary>
    /// Lists take ids 3 to 8, fixed in advance so that the root can refer to them. Arrays and texts
    /// draw from 9 upwards.
    /// </summary>
    int nextList = FirstListId, nextId = FirstListId + Lists;

    SnapshotWriter(Stream stream) => output = new(stream);

    /// <summary>
    /// The numbers are the format's own record tags, one byte each. Unnumbered members count on
    /// from the one before, so inserting or reordering them corrupts the output.
    /// </summary>
    enum Record : byte { Header, SystemClass = 4, Class, String, Reference = 9, Null, End, Library, PrimitiveArray = 15, StringArray = 17 }

    enum Kind : byte { Primitive, String, SystemClass = 3, StringArray = 6, PrimitiveArray }

    /// <summary>
    /// The member names also serve as System type names in PutList, so renaming one changes the
    /// file.
    /// </summary>
    enum Primitive : byte { Int32 = 8, Single = 11 }

    public static byte[] Write(PrefsSnapshot snapshot)
    {
        using var bytes = new MemoryStream();
        new SnapshotWriter(bytes).WriteAll(snapshot);
        return bytes.ToArray();
    }

    static string ListOf(string type) => $"System.Collections.Generic.List`1[[System.{type}, {CoreLibrary}]]";

    void WriteAll(PrefsSnapshot snapshot)
    {
        Put(Record.Header, RootId, -1, 1, 0);
        Put(Record.Library, LibraryId, "Lumo.Game");
        // The 14 members are 2 texts, 6 integers and 6 lists. Names, kinds and values must keep
        // the same order.
        Put(Record.Class, RootId, nameof(PrefsSnapshot), 14);
        Put("DeviceID", "vremeFajla", "lvl_igraca", "brojKoina", "brojDijamanata", "brojStringova", "brojIntova", "brojFloatova");
        Put("kljuceviString", "vrednostiString", "kljuceviInt", "vrednostiInt", "kljuceviFloat", "vrednostiFloat");
        Put([Kind.String, Kind.String, .. Enumerable.Repeat(Kind.Primitive, 6), .. Enumerable.Repeat(Kind.SystemClass, Lists)]);
        // Extra type details follow only for kinds that need them: a primitive code for each
        // integer and a class name for each list, but nothing for the two texts.
        Put([.. Enumerable.Repeat(Primitive.Int32, 6)]);
        Put(ListOf("String"), ListOf("String"), ListOf("String"), ListOf("Int32"), ListOf("String"), ListOf("Single"), LibraryId);

        PutText(snapshot.DeviceID);
        PutText(snapshot.vremeFajla);
        Put(snapshot.lvl_igraca, snapshot.brojKoina, snapshot.brojDijamanata, snapshot.Strings.Count, snapshot.Ints.Count, snapshot.Floats.Count);
        for (int list = 0; list < Lists; list++) Put(Record.Reference, FirstListId + list);

        PutPairs(snapshot.Strings, null);
        PutPairs(snapshot.Ints, Primitive.Int32);
        PutPairs(snapshot.Floats, Primitive.Single);
        Put(Record.End);
    }

    void PutPairs<T>(IReadOnlyList<(string Key, T Value)> pairs, Primitive? primitive) where T : notnull
    {
        PutList([.. pairs.Select(pair => pair.Key)], null);
        PutList([.. pairs.Select(pair => pair.Value)], primitive);
    }

    /// <param name="primitive">The type of the items; none for texts.</param>
    void PutList(object[] items, Primitive? primitive)
    {
        // Taken before the items are written, since texts draw on the same counter. If both
        // leading texts are present they use 9 and 10, and the first array gets 11.
        int array = nextId++;
        Put(Record.SystemClass, nextList++, ListOf(primitive?.ToString() ?? "String"), 3, "_items", "_size", "_version");
        Put(primitive is null ? [Kind.StringArray, Kind.Primitive, Kind.Primitive] : [Kind.PrimitiveArray, Kind.Primitive, Kind.Primitive, primitive]);
        // The two Int32 codes finish the type details of _size and _version; the values start at
        // the reference. _version merely repeats the length.
        Put(Primitive.Int32, Primitive.Int32, Record.Reference, array, items.Length, items.Length);
        Put(primitive is null ? [Record.StringArray, array, items.Length] : [Record.PrimitiveArray, array, items.Length, primitive]);
        foreach (object item in items)
        {
            // Each text is a record with its own id, while numbers follow one another bare.
            if (item is string text) PutText(text);
            else Put(item);
        }
    }

    void PutText(string? text) => Put(text is null ? [Record.Null] : [Record.String, nextId++, text]);

    void Put(params object[] fields) => output.Put(fields);
}
