namespace Lumo.Game;

/// <summary>The table "food": the fridge's shelves, from left to right.</summary>
sealed record FoodTable(FoodType[] foodType)
{
    public static FoodTable Of(Resources resources) => resources.Table<FoodTable>("food");

    /// <summary>Every food, in the order that the plate pages through them: its shelves go by the alphabet.</summary>
    public IEnumerable<Food> InPlateOrder =>
        foodType.OrderBy(shelf => shelf.itemPrefix, StringComparer.Ordinal).SelectMany(shelf => shelf.Foods);

    /// <summary>The food that goes by this name on the plate, such as "FoodFruits0".</summary>
    public Food Named(string name) => InPlateOrder.First(food => food.Name == name);

    /// <summary>The shelves that open on reaching the level. Those that are open from the start are never news.</summary>
    public IEnumerable<FoodType> ShelvesOpeningAt(int level) => foodType.Where(shelf => level > 1 && shelf.lockedFoodTillLevel == level);
}

/// <summary>One shelf: a kind of food.</summary>
/// <param name="xmlCategoryNameIndex">Its title.</param>
/// <param name="lockedFoodTillLevel">The level from which its foods can be bought.</param>
/// <param name="icon">The picture that stands for it.</param>
/// <param name="headerButton">The name of its tab.</param>
/// <param name="itemPrefix">With a food's number after it, the name of that food on the plate.</param>
/// <param name="stockKey">Where the numbers owned of its foods are stored.</param>
/// <param name="setFood">Its six foods.</param>
sealed record FoodType(
    InterfaceText xmlCategoryNameIndex, int lockedFoodTillLevel, string icon,
    string headerButton, string itemPrefix, string stockKey, FoodSettings[] setFood)
{
    public IEnumerable<Food> Foods => setFood.Select((_, number) => new Food(this, number));

    public bool IsLocked(Constants constants) => constants.level < lockedFoodTillLevel;
}

/// <summary>A food, by its place in the fridge.</summary>
sealed record Food(FoodType Shelf, int Number)
{
    public FoodSettings Settings => Shelf.setFood[Number];

    /// <summary>Its name on the plate.</summary>
    public string Name => Shelf.itemPrefix + Words.Of(Number);
}

/// <summary>How a food is paid for: a video gets one of it for nothing.</summary>
enum BuyingFoodType { Coin, Diamond, Video }

/// <summary>One food. Its energy is the hunger that it stills, and the experience that it earns.</summary>
sealed record FoodSettings(
    InterfaceText foodName, string picture, string effect, string[] colours,
    BuyingFoodType unlockingType, int foodPrice, int foodEnergy, int foodPriceTestB, int foodEnergyTestB)
{
    public Currency Currency => unlockingType == BuyingFoodType.Diamond ? Currency.Diamonds : Currency.Coins;

    public bool ForAVideo => unlockingType == BuyingFoodType.Video;

    public int Price(Constants constants) => constants.BTest ? foodPriceTestB : foodPrice;

    public int Energy(Constants constants) => constants.BTest ? foodEnergyTestB : foodEnergy;
}
