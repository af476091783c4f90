using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Lumo.Game;

/// <summary>
/// The draw-lines progress file "draw-lines-extra.bin": the list of pack records in MS-NRBF, as the game has always kept it, each
/// record a class with its members by name, a level's stars an enumeration. It is read as plain records, by member name; no type
/// that it names is ever created.
/// </summary>
static class ProgressFile
{
    public const string Name = "draw-lines-extra.bin";

    const int MostRecords = 10_000;
    const string Library = "Lumo.Game";
    const string Stars = "TableLevel+StarsNumber";

    enum Record : byte { Header, Class = 5, Reference = 9, Null, End, Library, BinaryArray = 7, SystemClass = 4 }

    enum Kind : byte { Primitive, Object = 2, SystemClass, Class }

    enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11 }

    static string ListOf(string type) => $"System.Collections.Generic.List`1[[{type}, {Library}]]";

    public static byte[] Write(IReadOnlyList<MissionData> packs)
    {
        using var bytes = new MemoryStream();
        new Writer(new BinaryWriter(bytes)).All(packs);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole list of pack records.</exception>
    public static List<MissionData> Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return [.. Items(root).Select(pack => new MissionData(pack.GetInt32("ID"), pack.GetBoolean("isLocked"),
                [.. Items(pack.GetClassRecord("levelsData") ?? throw new InvalidDataException("A pack has no levels.")).Select(Level)]))];
        }
        catch (Exception fault) when (fault is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or InvalidCastException or KeyNotFoundException or FormatException)
        {
            throw new InvalidDataException($"This is no draw-lines progress: {fault.Message}", fault);
        }
    }

    static LevelData Level(ClassRecord level)
    {
        int stars = level.GetClassRecord("starsNumber")?.GetInt32("value__") ?? 0;
        if (stars is < 0 or > 3) throw new InvalidDataException($"A level has {stars} stars.");
        return new(level.GetInt32("ID"), level.GetBoolean("isLocked"), (StarsNumber)stars, level.GetSingle("bestScore"));
    }

    /// <summary>The records of a list, as many as its size says.</summary>
    static IEnumerable<ClassRecord> Items(ClassRecord list)
    {
        int size = list.GetInt32("_size");
        if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> { Length: <= MostRecords } array || size < 0 || size > array.Length)
            throw new InvalidDataException("A list of the progress is cut short.");
        return array.GetArray().Take(size).Select(item => item as ClassRecord ?? throw new InvalidDataException("A list of the progress has a hole."));
    }

    /// <summary>Writes the records by hand, for no writer of the format is left: each object once, inline, with its own number.</summary>
    sealed class Writer(BinaryWriter output)
    {
        const int LibraryId = 2;

        int nextId = 1;

        /// <summary>The list at the root is number 1, as the header says; the library is 2; every other object comes after.</summary>
        int NextId()
        {
            int id = nextId++;
            if (nextId == LibraryId) nextId++;
            return id;
        }

        public void All(IReadOnlyList<MissionData> packs)
        {
            Put(Record.Header, 1, -1, 1, 0);
            Put(Record.Library, LibraryId, Library);
            List(nameof(MissionData), packs, Pack);
            Put(Record.End);
        }

        /// <summary>A generic list, a class of the core library: its array of items, its size, its version.</summary>
        void List<T>(string type, IReadOnlyList<T> items, Action<T> item)
        {
            Put(Record.SystemClass, NextId(), ListOf(type), 3, "_items", "_size", "_version");
            Put(Kind.Object, Kind.Primitive, Kind.Primitive, Primitive.Int32, Primitive.Int32);
            Put(Record.BinaryArray, NextId(), (byte)0, 1, items.Count, Kind.Class, type, LibraryId);
            foreach (var each in items) item(each);
            Put(items.Count, items.Count);
        }

        void Pack(MissionData pack)
        {
            Put(Record.Class, NextId(), nameof(MissionData), 3, "ID", "isLocked", "levelsData");
            Put(Kind.Primitive, Kind.Primitive, Kind.SystemClass, Primitive.Int32, Primitive.Boolean, ListOf(nameof(LevelData)), LibraryId);
            Put(pack.ID, pack.isLocked);
            List(nameof(LevelData), pack.levelsData, Level);
        }

        void Level(LevelData level)
        {
            Put(Record.Class, NextId(), nameof(LevelData), 4, "ID", "isLocked", "starsNumber", "bestScore");
            Put(Kind.Primitive, Kind.Primitive, Kind.Class, Kind.Primitive, Primitive.Int32, Primitive.Boolean, Stars, LibraryId, Primitive.Single, LibraryId);
            Put(level.ID, level.isLocked);
            Put(Record.Class, NextId(), Stars, 1, "value__", Kind.Primitive, Primitive.Int32, LibraryId, (int)level.starsNumber);
            Put(level.bestScore);
        }

        void Put(params object[] fields) => output.Put(fields);
    }
}
