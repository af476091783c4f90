namespace Lumo.Game;

/// <summary>How a path may step from a cell: to the four cells beside it, or to the eight around it.</summary>
enum Movements { FOUR_MOVEMENTS = 0, EIGHT_MOVEMENTS = 1 }

/// <summary>A board to solve: its pairs, in pair-number order.</summary>
sealed record Level(IReadOnlyList<Level.ElementsPair> elementsPairs)
{
    /// <summary>One end of a pair: its cell number, column + row × columns, row 0 at the top.</summary>
    public sealed record Element(int index);

    /// <summary>A pair of equal dots to be joined, with a path that joins them, from the first end to the second, both included.</summary>
    public sealed record ElementsPair(Element firstElement, Element secondElement, IReadOnlyList<int> helpPath);
}
