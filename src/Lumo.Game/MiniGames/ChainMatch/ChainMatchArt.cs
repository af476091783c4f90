namespace Lumo.Game;

/// <summary>The drawings of chain-match: a fruit for each colour of piece, in each of its kinds, and the obstacles.</summary>
static class ChainMatchArt
{
    /// <summary>The fruit of each piece colour; each has its own shape as well as its colour.</summary>
    static readonly string[] Fruits = ["strawberry", "orange", "lemon", "apple", "blueberry", "grapes"];

    public static Art Of(string name) => $"minigames/chain-match/{name}";

    /// <summary>Every fruit in every look, made once: a piece asks for its look each frame.</summary>
    static readonly Art[][] Looks = [.. Fruits.Select(fruit => new[]
    {
        Of(fruit), Of($"{fruit}-awake"), Of($"{fruit}-striped-vertical"), Of($"{fruit}-striped-horizontal"), Of($"{fruit}-package"),
        Of($"{fruit}-bomb"),
    })];

    static readonly Art ColourBomb = Of("colour-bomb"), Cookie = Of("cookie");

    /// <summary>How a piece looks: by its kind, its colour, and whether it is in the chain being drawn.</summary>
    /// <summary>
    /// A colour bomb has a look of its own and matches no fruit; a colour outside the fruits takes the nearest, so that a piece
    /// always has a look.
    /// </summary>
    public static Art Piece(Item item, IReadOnlyList<CollectedIngredients> ingredients)
    {
        if (item.currentType == ItemsTypes.CHOCOBOMB) return ColourBomb;
        if (item.currentType == ItemsTypes.INGREDIENT)
        {
            int kind = item.COLOR - Item.IngredientColour;
            return kind >= 0 && kind < ingredients.Count && ingredients[kind].sprite is { } sprite ? sprite : Cookie;
        }

        var looks = Looks[Math.Clamp(item.COLOR, 0, Fruits.Length - 1)];
        return item.currentType switch
        {
            ItemsTypes.VERTICAL_STRIPPED => looks[2],
            ItemsTypes.HORIZONTAL_STRIPPED => looks[3],
            ItemsTypes.PACKAGE => looks[4],
            ItemsTypes.BOMB => looks[5],
            _ when item.awaken => looks[1],
            _ => looks[0],
        };
    }

    /// <summary>The plain fruit of a colour, as the target icons of an items level show it.</summary>
    public static Art Fruit(int colour) => Looks[Math.Clamp(colour, 0, Fruits.Length - 1)][0];

    /// <summary>The burst of a colour's fruit, in the fruit's own colour.</summary>
    public static Art Burst(int colour) => Of($"burst-{(colour is >= 0 and < 6 ? colour : 0)}");

    /// <summary>What stands on a cell: ice over the floor, a cage, crates, a stone, spreading chocolate.</summary>
    public static Art Obstacle(Obstacle obstacle) => obstacle.type switch
    {
        SquareTypes.BLOCK => Of(obstacle.UpperLayer ? "block-double" : "block"),
        SquareTypes.WIREBLOCK => Of("cage"),
        SquareTypes.SOLIDBLOCK => Of(obstacle.UpperLayer ? "crate-double" : "crate"),
        SquareTypes.UNDESTROYABLE => Of("stone"),
        _ => Of("chocolate"),
    };

    /// <summary>The colours of the score that pops up from a piece, by its colour, and of the points of obstacles.</summary>
    public static readonly Colour[] scoresColors =
    [
        Colour.Hex(0xE8374A), Colour.Hex(0xF7901E), Colour.Hex(0xF2C500), Colour.Hex(0x5DB83A), Colour.Hex(0x3E7CE0), Colour.Hex(0x9B4FD1),
    ];
}
