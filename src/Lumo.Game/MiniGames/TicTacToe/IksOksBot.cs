namespace Lumo.Game;

/// <summary>
/// "Noughts and crosses bot": the cat's move. Each level tries its strategies in order until one places an O. Every strategy but
/// the random one first draws a number below a hundred and gives up when it falls under the level's threshold, so that an easier
/// cat now and then misses a win, a block, the centre or a corner.
/// </summary>
static class IksOksBot
{
    public const int Easy = 1, Medium = 2, Hard = 3, Expert = 4;

    const int Center = 4;

    /// <summary>Row i before column i, then the diagonals.</summary>
    static readonly int[] AttackOrder = [0, 3, 1, 4, 2, 5, 6, 7];

    static readonly int[] Edges = [1, 3, 5, 7], OtherCorners = [2, 6, 0];

    enum Strategy { Attack, Defence, Center, Diagonal }

    /// <summary>The chance in a hundred, by level from Easy, that a strategy gives up before it looks at the board.</summary>
    static readonly Dictionary<Strategy, int[]> GivesUpBelow = new()
    {
        [Strategy.Attack] = [40, 20, 10, 0],
        [Strategy.Defence] = [40, 20, 10, 0],
        [Strategy.Center] = [60, 30, 10, 10],
        [Strategy.Diagonal] = [60, 30, 10, 0],
    };

    static Strategy[] Order(int level) => level switch
    {
        Easy => [Strategy.Attack, Strategy.Defence],
        Medium => [Strategy.Attack, Strategy.Defence, Strategy.Center],
        _ => [Strategy.Attack, Strategy.Defence, Strategy.Center, Strategy.Diagonal],
    };

    /// <summary>The cell that the cat takes on a board with at least one empty cell.</summary>
    public static int Move(int[] stanje, int level, Random random)
    {
        foreach (var strategy in Order(level))
        {
            int a = random.Next(100);
            if (a < GivesUpBelow[strategy][level - 1]) continue;
            int cell = strategy switch
            {
                Strategy.Attack => PlayAttack(stanje),
                Strategy.Defence => PlayDefence(stanje),
                Strategy.Center => stanje[Center] == IksOksBoard.Empty ? Center : -1,
                _ => PlayDiagonal(stanje, a),
            };
            if (cell >= 0) return cell;
        }

        return PlayRandom(stanje, random);
    }

    /// <summary>Completes the first line of two O.</summary>
    static int PlayAttack(int[] stanje) => LineOfTwo(stanje, IksOksBoard.O);

    /// <summary>Blocks the first line of two X.</summary>
    static int PlayDefence(int[] stanje) => LineOfTwo(stanje, IksOksBoard.X);

    /// <summary>The empty cell of the first line, in attack order, that holds two of the mark and nothing else.</summary>
    static int LineOfTwo(int[] stanje, int mark)
    {
        foreach (int index in AttackOrder)
        {
            var line = IksOksBoard.Lines[index];
            int score = line.Sum(cell => stanje[cell] == mark ? 1 : stanje[cell] == IksOksBoard.Empty ? 0 : -1);
            if (score == 2) return line.First(cell => stanje[cell] == IksOksBoard.Empty);
        }

        return -1;
    }

    /// <summary>
    /// Against two opposite corners of X, an edge (unless the draw is low); otherwise a corner, the far one first unless an X stands
    /// beside it.
    /// </summary>
    static int PlayDiagonal(int[] stanje, int a)
    {
        bool X(int cell) => stanje[cell] == IksOksBoard.X;
        int FirstEmpty(int[] cells) => cells.Where(cell => stanje[cell] == IksOksBoard.Empty).DefaultIfEmpty(-1).First();

        if ((X(0) && X(8) || X(2) && X(6)) && a >= 31) return FirstEmpty(Edges);
        if (stanje[8] == IksOksBoard.Empty && !X(5)) return 8;
        return FirstEmpty(OtherCorners);
    }

    /// <summary>Any empty cell, each as likely as the others.</summary>
    static int PlayRandom(int[] stanje, Random random)
    {
        int[] empty = [.. Enumerable.Range(0, IksOksBoard.Cells).Where(cell => stanje[cell] == IksOksBoard.Empty)];
        return empty[random.Next(empty.Length)];
    }
}

