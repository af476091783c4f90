namespace Lumo.Game;

/// <summary>The food that the player owns. It lives only in the store, so the fridge and the plate always agree.</summary>
sealed class FoodStock(PrefsStore store)
{
    public const int MostOwned = 9999;

    public int this[Food food]
    {
        get => Read(food.Shelf)[food.Number];
        set
        {
            int[] counts = Read(food.Shelf);
            counts[food.Number] = value;
            store.SetIntArray(food.Shelf.stockKey, counts);
        }
    }

    /// <summary>One count for every food, whatever was stored: what is missing or below zero is none.</summary>
    int[] Read(FoodType shelf)
    {
        int[] stored = store.GetIntArray(shelf.stockKey);
        return [.. shelf.setFood.Select((_, number) => Math.Max(stored.ElementAtOrDefault(number), 0))];
    }
}
