namespace Lumo.Game;

/// <summary>
/// A level of chain-match as its file describes it. One instance lives through a run: a line that a file leaves out keeps the value
/// that the level before gave it, so the next file is parsed over the last.
/// </summary>
sealed class ChainLevel
{
    public Target target;
    public int maxCols = 7, maxRows = 8;
    public SquareBlocks[] levelSquaresFile = [];
    public LIMIT limitType = LIMIT.MOVES;
    public int Limit = 30;
    public int colorLimit = 5;
    public int star1, star2, star3;
    public List<CollectedIngredients> ingrTarget = [];
    public readonly CollectItems[] collectItems = new CollectItems[6];
    public int cageHP;
    public int bombsCollect, bombTimer;
    public CollectStars starsTargetCount = CollectStars.STAR_1;
    public int targetBlocks;
    public int TargetCages;

    public int NumIngredients => ingrTarget.Count;

    public SquareBlocks Cell(int col, int row) => levelSquaresFile[col + row * maxCols];

    /// <summary>The score a score level asks for: the threshold of the star it names.</summary>
    public int GetScoresOfTargetStars() => starsTargetCount switch
    {
        CollectStars.STARS_3 => star3,
        CollectStars.STARS_2 => star2,
        _ => star1,
    };
}

/// <summary>A level file that cannot be read, with the file and the line where it goes wrong.</summary>
sealed class LevelFileException(string file, int line, string problem)
    : FormatException(line > 0 ? $"{file}, line {line}: {problem}" : $"{file}: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;
}

/// <summary>
/// Reads the text of a level file into a level. A file is a list of lines, each a keyword and its numbers ("SIZE 7/9",
/// "STARS 500/1000/1500") or a row of the grid, one two-digit token a cell: the floor's digit, then the obstacle's.
/// </summary>
static class LevelFile
{
    /// <summary>Where the level files are, under the game's assets.</summary>
    public const string Folder = "Connect3/Levels/";

    public static void ProcessGameDataFromString(string mapText, string file, ChainLevel level, IReadOnlyList<CollectedIngredients> catalogue)
    {
        level.ingrTarget = [];
        Array.Clear(level.collectItems);
        int gridLine = 0, lineNumber = 0;
        bool sized = false;
        foreach (string raw in mapText.Split('\n'))
        {
            lineNumber++;
            string line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            var reader = new LineReader(file, lineNumber);
            if (Rest(line, "MODE") is { } mode) level.target = reader.Enum<Target>(reader.One(mode));
            else if (Rest(line, "SIZE ") is { } size)
            {
                var (cols, rows) = reader.Two(size);
                if (cols < 1 || rows < 1 || cols > 20 || rows > 20) throw reader.Fault($"a board of {cols} by {rows} cells is not allowed");
                (level.maxCols, level.maxRows) = (cols, rows);
                level.levelSquaresFile = [.. Enumerable.Repeat(new SquareBlocks(SquareTypes.EMPTY, SquareTypes.NONE), cols * rows)];
                sized = true;
            }
            else if (Rest(line, "LIMIT") is { } limit)
            {
                var (kind, amount) = reader.Two(limit);
                (level.limitType, level.Limit) = (reader.Enum<LIMIT>(kind), amount);
            }
            else if (Rest(line, "COLOR LIMIT ") is { } colours)
            {
                level.colorLimit = reader.One(colours);
                if (level.colorLimit is < 2 or > 6) throw reader.Fault($"{level.colorLimit} colours are not allowed; a level has 2 to 6");
            }
            else if (Rest(line, "STARS") is { } stars)
            {
                int[] values = reader.Many(stars);
                if (values.Length < 3) throw reader.Fault("three star scores are needed");
                (level.star1, level.star2, level.star3) = (values[0], values[1], values[2]);
            }
            else if (Rest(line, "COLLECT COUNT ") is { } counts) Counts(level, reader.Many(counts), catalogue);
            else if (Rest(line, "COLLECT ITEMS ") is { } items) Items(level, reader.Many(items), catalogue, reader);
            else if (Rest(line, "CAGE ") is { } cage) level.cageHP = reader.One(cage);
            else if (Rest(line, "BOMBS ") is { } bombs) (level.bombsCollect, level.bombTimer) = reader.Two(bombs);
            else if (Rest(line, "GETSTARS ") is { } getStars) level.starsTargetCount = reader.Enum<CollectStars>(reader.One(getStars));
            else
            {
                if (!sized) throw reader.Fault("a row of the grid comes before the SIZE line");
                GridLine(level, line, gridLine++, reader);
            }
        }

        if (!sized) throw new LevelFileException(file, 0, "there is no SIZE line");
        level.targetBlocks = level.levelSquaresFile.Sum(cell => cell.block switch { SquareTypes.BLOCK => 1, SquareTypes.DOUBLEBLOCK => 2, _ => 0 });
        level.TargetCages = level.levelSquaresFile.Count(cell => cell.obstacle == SquareTypes.WIREBLOCK);
    }

    static string? Rest(string line, string keyword) => line.StartsWith(keyword, StringComparison.Ordinal) ? line[keyword.Length..].Trim() : null;

    static void Counts(ChainLevel level, int[] values, IReadOnlyList<CollectedIngredients> catalogue)
    {
        for (int j = 0; j < values.Length; j++)
        {
            if (level.target != Target.COLLECT)
            {
                level.ingrTarget.Add(new() { count = values[j] });
                continue;
            }

            if (j >= catalogue.Count) break;
            var entry = catalogue[j].Copy();
            entry.count = values[j];
            level.ingrTarget.Add(entry);
        }
    }

    static void Items(ChainLevel level, int[] values, IReadOnlyList<CollectedIngredients> catalogue, LineReader reader)
    {
        if (level.target == Target.ITEMS)
        {
            for (int j = 0; j < Math.Min(values.Length, level.collectItems.Length); j++)
            {
                if (values[j] is < 0 or > 5) throw reader.Fault($"there is no piece colour {values[j]}");
                level.collectItems[j] = (CollectItems)(values[j] + 1);
            }
        }
        else if (level.target == Target.COLLECT)
        {
            for (int j = 0; j < Math.Min(values.Length, level.ingrTarget.Count); j++)
            {
                if (values[j] < 0 || values[j] >= catalogue.Count) throw reader.Fault($"there is no collectable number {values[j]}");
                var source = catalogue[values[j]];
                (level.ingrTarget[j].name, level.ingrTarget[j].sprite, level.ingrTarget[j].check) = (source.name, source.sprite, true);
            }
        }
    }

    static void GridLine(ChainLevel level, string line, int row, LineReader reader)
    {
        string[] tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (row >= level.maxRows) throw reader.Fault($"the board has only {level.maxRows} rows");
        if (tokens.Length > level.maxCols) throw reader.Fault($"{tokens.Length} cells in a row of a board {level.maxCols} wide");
        for (int j = 0; j < tokens.Length; j++)
        {
            string token = tokens[j];
            if (token.Length < 2 || !char.IsAsciiDigit(token[0]) || !char.IsAsciiDigit(token[1]) || token[0] > '8' || token[1] > '8')
                throw reader.Fault($"\"{token}\" is not a cell; a cell is two digits from 0 to 8");
            level.levelSquaresFile[j + level.maxCols * row] = new((SquareTypes)(token[0] - '0'), (SquareTypes)(token[1] - '0'));
        }
    }

    /// <summary>Reads the numbers of one line, and names the file and the line in what it throws.</summary>
    sealed class LineReader(string file, int line)
    {
        public LevelFileException Fault(string problem) => new(file, line, problem);

        public int One(string text) =>
            int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int value)
                ? value : throw Fault($"\"{text}\" is not a whole number");

        public int[] Many(string text) => [.. text.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(part => One(part.Trim()))];

        public (int, int) Two(string text)
        {
            int[] values = Many(text);
            return values.Length >= 2 ? (values[0], values[1]) : throw Fault("two numbers are needed, parted by \"/\"");
        }

        public T Enum<T>(int value) where T : struct, Enum =>
            System.Enum.IsDefined((T)(object)value) ? (T)(object)value : throw Fault($"{value} is not a {typeof(T).Name}");
    }
}

/// <summary>The level files that come with the game, numbered from 1. A run that has played the last goes round to the first again.</summary>
sealed class LevelShelf(Resources resources)
{
    int count = -1;

    /// <summary>How many level files there are: 1, 2, 3 and so on, up to the first number that has none.</summary>
    public int Count
    {
        get
        {
            if (count < 0) for (count = 0; resources.Exists(PathOf(count + 1)); count++) { }
            return count;
        }
    }

    public static string PathOf(int file) => $"texts/{LevelFile.Folder}{file}.txt";

    /// <summary>The file that a level of the run plays.</summary>
    public int FileOf(int level) => Count == 0 ? throw new FileNotFoundException("There are no chain-match levels.") : (Math.Max(level, 1) - 1) % Count + 1;

    /// <summary>Parses a level of the run over the level before.</summary>
    public void Load(int level, ChainLevel into, IReadOnlyList<CollectedIngredients> catalogue)
    {
        string path = PathOf(FileOf(level));
        using var reader = new StreamReader(resources.Open(path));
        LevelFile.ProcessGameDataFromString(reader.ReadToEnd(), path, into, catalogue);
    }
}
