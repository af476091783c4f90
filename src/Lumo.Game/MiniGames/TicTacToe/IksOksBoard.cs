namespace Lumo.Game;

/// <summary>"Noughts and crosses board": nine cells, row by row, and the eight lines through them, in the order every check visits them.</summary>
static class IksOksBoard
{
    /// <summary>What a cell holds.</summary>
    public const int Empty = -1, X = 0, O = 1;

    public const int Cells = 9;

    /// <summary>The rows, then the columns, then the two diagonals.</summary>
    public static readonly int[][] Lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public static int[] New() => [.. Enumerable.Repeat(Empty, Cells)];

    /// <summary>The first line whose three cells all hold the mark, or -1.</summary>
    public static int FullLine(int[] stanje, int mark) => Array.FindIndex(Lines, line => line.All(cell => stanje[cell] == mark));
}
