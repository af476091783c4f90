namespace Lumo.Game;

/// <summary>
/// One piece of the board: its colour, its kind and the cell that holds it. The view draws it from these; the board's rules
/// change them.
/// </summary>
sealed class Item
{
    /// <summary>The colour of a colour bomb, which matches no other piece.</summary>
    public const int ChocoColour = 555;

    /// <summary>Collectable number i has the colour 1000 + i.</summary>
    public const int IngredientColour = 1000;

    public int COLOR;
    public ItemsTypes currentType;

    /// <summary>The kind it becomes at its next change of kind, or that it is made as.</summary>
    public ItemsTypes nextType;

    public Square? square;

    /// <summary>Its destruction has begun: it is no longer on the board, and nothing destroys it twice.</summary>
    public bool destroying;

    /// <summary>It is in the chain being drawn.</summary>
    public bool awaken;

    /// <summary>It glows: every sixth piece of a chain.</summary>
    public bool light;

    /// <summary>A striped piece already set off by another blast.</summary>
    public bool extraChecked;

    public int bombTimer;

    public bool IsExtraItem() => currentType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED;

    /// <summary>Whether a finger can take it into a chain: collectables and colour bombs match nothing.</summary>
    public bool Chainable => currentType is not (ItemsTypes.INGREDIENT or ItemsTypes.CHOCOBOMB);

    public override string ToString() => $"{currentType} {COLOR} at {square?.col},{square?.row}";
}

/// <summary>Something that stands on a cell: a block layer, a cage, a solid or thriving block, or a rock.</summary>
sealed class Obstacle(SquareTypes type, bool upperLayer)
{
    public SquareTypes type { get; } = type;

    /// <summary>The upper layer of a double block, which has its own picture.</summary>
    public bool UpperLayer { get; } = upperLayer;
}

/// <summary>
/// One cell of the board: its place, its type (the top of its stack of obstacles, or empty floor), a cage's hit points and the
/// piece it holds.
/// </summary>
sealed class Square(int col, int row)
{
    public int col { get; } = col;

    public int row { get; } = row;

    public SquareTypes type = SquareTypes.EMPTY;

    public Item? item;

    /// <summary>What stands on the cell, the top last.</summary>
    public readonly List<Obstacle> block = [];

    public int cageHP, OldcageHP;

    /// <summary>Lit by the preview of the rows and columns that the chain's striped pieces will blast.</summary>
    public bool hightlighted;

    public bool IsNone() => type == SquareTypes.NONE;

    public bool CanGoInto() => type is not (SquareTypes.NONE or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING);

    public bool CanFallInto() => CanGoInto() && type != SquareTypes.WIREBLOCK;

    public bool CanGoOut() => type != SquareTypes.WIREBLOCK;

    /// <summary>Whether it stops pieces that fall down its column.</summary>
    public bool IsSolid() => type is SquareTypes.WIREBLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING;

    public bool IsCage => type == SquareTypes.WIREBLOCK;

    /// <summary>Takes its type from the top of its stack.</summary>
    public void TypeFromStack() => type = block.Count > 0 ? block[^1].type : SquareTypes.EMPTY;

    public override string ToString() => $"{type} {col},{row}";
}
