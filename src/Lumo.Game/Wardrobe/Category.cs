namespace Lumo.Game;

/// <summary>One of the wardrobe's nine categories, with its elements in their stored order.</summary>
sealed class Category(WardrobeCategoryTable table, bool variantB)
{
    /// <summary>Decides how an element of the category is shown on the cat.</summary>
    public enum Type
    {
        Costumes = 0,
        Clothes = 1,
        Glasses = 2,
        Furs = 3,
        Hats = 4,
        EyeColor = 5,
        OutFits = 6,
        Ogrlice = 7,
        FacePaint = 8,
        Cipele = 9,
        OutFitsUpper = 10,
        OutFitsLower = 11,
    }

    public Type categoryType => table.categoryType;

    public IReadOnlyList<Element> elements { get; } = [.. table.elements.Select(row => new Element(row, variantB))];
}

/// <summary>An element of the wardrobe: the designer's row, and what the player has made of it.</summary>
sealed class Element
{
    public Element(WardrobeElementRow row, bool variantB)
    {
        Row = row;
        (bought, seen, active, unlockAtLvl) = (row.bought, row.seen, row.active, row.unlockAtLvl);

        // The variant is chosen once a run, before anything reads an element.
        (tipOtklj, price) = variantB ? (row.tipOtkljTestB, row.priceTestB) : (row.tipOtklj, row.price);
    }

    public WardrobeElementRow Row { get; }

    /// <summary>"Kind of unlock", in the variant of this run.</summary>
    public Constants.DayType tipOtklj { get; }

    public int price { get; }

    /// <summary>Lowered to 1 for the rest of the run by an early unlock.</summary>
    public int unlockAtLvl { get; set; }

    public bool bought { get; set; }

    /// <summary>Looked at since it could be had.</summary>
    public bool seen { get; set; }

    /// <summary>Worn.</summary>
    public bool active { get; set; }

    /// <summary>The one shown in its category.</summary>
    public bool current { get; set; }
}
