namespace Lumo.Game;

/// <summary>What a level asks for. The numbers are the ones the level files use.</summary>
enum Target { SCORE = 0, COLLECT = 1, ITEMS = 2, BLOCKS = 3, CAGES = 4, BOMBS = 5 }

/// <summary>Whether a level counts its moves or its seconds.</summary>
enum LIMIT { MOVES = 0, TIME = 1 }

/// <summary>A cell's floor or what stands on it, as the level files number them.</summary>
enum SquareTypes
{
    NONE = 0, EMPTY = 1, BLOCK = 2, WIREBLOCK = 3, SOLIDBLOCK = 4, DOUBLESOLIDBLOCK = 5, DOUBLEBLOCK = 6, UNDESTROYABLE = 7, THRIVING = 8,
}

/// <summary>Which of the three stars a score level asks for.</summary>
enum CollectStars { STAR_1 = 1, STARS_2 = 2, STARS_3 = 3 }

/// <summary>The colour of a collect entry in an items level: a piece colour plus one, or none.</summary>
enum CollectItems { None = 0, Item1, Item2, Item3, Item4, Item5, Item6 }

/// <summary>The kinds of piece.</summary>
enum ItemsTypes { NONE = 0, VERTICAL_STRIPPED = 1, HORIZONTAL_STRIPPED = 2, PACKAGE = 3, CHOCOBOMB = 4, INGREDIENT = 5, BOMB = 6 }

/// <summary>One cell of a level file: its floor and what stands on it.</summary>
readonly record struct SquareBlocks(SquareTypes block, SquareTypes obstacle);

/// <summary>A thing to collect, or an entry of the catalogue of collectables: its name, its picture and how many are still wanted.</summary>
sealed class CollectedIngredients
{
    public string name = "";

    public Art? sprite;

    /// <summary>Named by the level's list of what to collect.</summary>
    public bool check;

    public int count;

    public CollectedIngredients Copy() => new() { name = name, sprite = sprite, check = check, count = count };
}
