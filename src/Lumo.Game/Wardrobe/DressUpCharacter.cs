namespace Lumo.Game;

static partial class PrefKey
{
    public static string WornElement(int category) => $"characterActive{category}";

    public static string SeenElements(int category) => $"characterSeen{category}";

    public static string BoughtOutfits(int category) => $"boughtCharacter{category}";

    /// <summary>The wardrobe has been opened once, so its first-visit arrow is not shown again.</summary>
    public const string WardrobeVisited = "strelicaDressUpPrviPut";
}

/// <summary>
/// The cat's clothes: the nine categories and their elements, what may be had and for what, what the player owns, has seen and
/// wears, and the dressing of the cat. Elements are addressed by their category's index and their own.
/// </summary>
/// <param name="tables">The catalogue, when it is not the game's own.</param>
sealed partial class DressUpCharacter(WardrobeView wardrobe, IReadOnlyList<WardrobeCategoryTable>? tables = null) : GameComponent
{
    public const int Eyes = 0, Furs = 1, Costumes = 2, Glasses = 3, Hats = 4, FacePaint = 5, Shoes = 6, Upper = 7, Lower = 8;

    /// <summary>Stands for "none worn" in the two categories that always have one.</summary>
    public const int NoElement = 1000;

    /// <summary>The tables of the categories, in the order of their indices.</summary>
    public static readonly string[] CategoryTables = ["eyes", "furs", "costumes", "glasses", "hats", "face-paints", "shoes", "tops", "bottoms"];

    /// <summary>The categories that a costume takes off, and that take a costume off.</summary>
    static readonly int[] Garments = [Glasses, Hats, Shoes, Upper, Lower];

    public Category[] dogArray { get; private set; } = [];

    public int currentCategoryIndex { get; private set; }

    /// <summary>The element of the current category on show.</summary>
    public Element Current => dogArray[currentCategoryIndex].elements[getCurrentElementIndex(currentCategoryIndex)];

    /// <summary>The catalogue is read, and its variant chosen, once, before anything asks about it.</summary>
    protected override void Created() => dogArray =
    [
        .. (tables ?? [.. CategoryTables.Select(name => Game.Resources.Table<WardrobeCategoryTable>("wardrobe/" + name))])
            .Select(table => new Category(table, Constants.BTest)),
    ];

    protected override void Enabled()
    {
        GetNotSeenObj();
        GetBoughtElements();
        GetActiveData();
    }

    public int getCurrentElementIndex(int categoryIndex) => IndexWhere(categoryIndex, element => element.current);

    public int getActiveElementIndex(int categoryIndex) => IndexWhere(categoryIndex, element => element.active);

    /// <summary>
    /// A number for the whole outfit worn, the same for the same clothes in every run, so that photos in different outfits can be
    /// told apart. It is stored, so it is reckoned by hand rather than by the runtime's hash, which changes from run to run.
    /// </summary>
    public int WornOutfit()
    {
        int outfit = 17;
        for (int c = 0; c < dogArray.Length; c++) outfit = unchecked((outfit * 31) + getActiveElementIndex(c));
        return outfit & int.MaxValue;
    }

    public int getCurrentElementPrice() => Current.price;

    public int getCurrentElementUnlockLvl() => Current.unlockAtLvl;

    /// <summary>The name of the element on show, on one line, in the player's language.</summary>
    public string GetCurrentElementName() => NameOf(Current);

    public string NameOf(Element element) =>
        XmlParserKojiVracaText.OnOneLine(Texts[new TextEntry(TextEntry.Items, element.Row.localizationIndex)]);

    int IndexWhere(int categoryIndex, Func<Element, bool> test)
    {
        var elements = dogArray[categoryIndex].elements;
        for (int i = 0; i < elements.Count; i++)
        {
            if (test(elements[i])) return i;
        }

        return categoryIndex is Eyes or Furs ? NoElement : 0;
    }
}
