using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lumo.Game;

namespace Lumo.Authoring;

/// <summary>"draw-lines": makes the draw-lines packs, thirty different levels of each, and writes them to the game's tables.</summary>
static class DrawLinesCommand
{
    const string Folder = "assets/tables/";

    /// <summary>Rows and columns of each pack, from the first board of a run to the last.</summary>
    static readonly (int Rows, int Cols)[] Sizes = [(3, 3), (4, 4), (5, 4), (5, 5), (6, 5), (6, 6), (7, 6)];

    const int LevelsAPack = 30;

    static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    public static Command Create()
    {
        var command = new Command("draw-lines", $"Makes the draw-lines packs and writes them to {Folder}draw-lines/.");
        command.SetAction(_ => Write());
        return command;
    }

    /// <summary>The packs, the same each time: every pack has its own seed.</summary>
    public static IEnumerable<LevelsManager> Packs() => Sizes.Select((size, pack) => Pack(size.Rows, size.Cols, new Random(1000 + pack)));

    static LevelsManager Pack(int rows, int cols, Random random)
    {
        var frame = new LevelsManager(rows, cols, Movements.FOUR_MOVEMENTS, []);
        var generator = new RandomLevelGenerator(frame, random);
        var levels = new List<Level>();
        var seen = new HashSet<string>();
        while (levels.Count < LevelsAPack)
        {
            var level = generator.Generate();
            if (seen.Add(Key(level))) levels.Add(level);
        }

        return frame with { levels = levels };
    }

    /// <summary>What makes a level itself: the pairs of ends, whichever way round and in whatever order.</summary>
    public static string Key(Level level) => string.Join(";", level.elementsPairs
        .Select(pair => (Math.Min(pair.firstElement.index, pair.secondElement.index), Math.Max(pair.firstElement.index, pair.secondElement.index)))
        .Order().Select(ends => $"{ends.Item1}-{ends.Item2}"));

    static int Write()
    {
        Directory.CreateDirectory(Folder + "draw-lines");
        int pack = 0;
        foreach (var levels in Packs())
        {
            string path = $"{Folder}{LevelsManager.TableOf(pack++)}.json";
            File.WriteAllText(path, Text(levels));
            Console.WriteLine($"{path}: {levels.levels.Count} levels of {levels.numberOfRows} by {levels.numberOfCols}");
        }

        return 0;
    }

    /// <summary>A pack as a table, a level to a line, so that a change to one reads as one.</summary>
    static string Text(LevelsManager pack)
    {
        var lines = pack.levels.Select(level => "    " + JsonSerializer.Serialize(level, Format));
        return "// Made by the authoring tool's draw-lines command; make them again rather than edit them by hand.\n{\n"
            + $"  \"numberOfRows\": {pack.numberOfRows}, \"numberOfCols\": {pack.numberOfCols}, \"allowedMovements\": \"{pack.allowedMovements}\",\n"
            + "  \"levels\": [\n" + string.Join(",\n", lines) + "\n  ]\n}\n";
    }
}
