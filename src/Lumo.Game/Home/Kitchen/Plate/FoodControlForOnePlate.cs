/*
 * Keeps the list of foods in stock and shows the one at currentFoodIndex on the plate. Enabled and
 * FoodEaten rebuild the list from the stock, and the arrows page round it.
 */
namespace Lumo.Game;

/// <summary>The plate: serves the foods that are in stock, one at a time.</summary>
sealed class FoodControlForOnePlate(FoodTable table, PlateView plate) : GameComponent
{
    List<Food> foodList = [];
    int currentFoodIndex;

    FoodStock Stock => field ??= new(PrefsStore);

    public void RightArrow() => Page(1);

    public void LeftArrow() => Page(-1);

    public void FoodEaten(Food food)
    {
        Trace($"Food eaten: {food.Name}");
        // Eating the last one drops the food from the list, so the old index could lie past the
        // end; 0 fits any list that still holds food.
        if (--Stock[food] <= 0) currentFoodIndex = 0;
        plate.Bite(food);
        FillListWithFood();
    }

    protected override void Enabled()
    {
        currentFoodIndex = 0;
        FillListWithFood();
    }

    void FillListWithFood()
    {
        foodList = [.. table.InPlateOrder.Where(food => Stock[food] > 0)];
        plate.emptyPlate.Shown = foodList.Count == 0;
        plate.arrows.Shown = foodList.Count > 1;
        if (foodList.Count > 0)
        {
            PlaceFoodOnPlate();
            return;
        }

        Trace("You don't have a food!");
        plate.Clear();
    }

    void Page(int step)
    {
        // Wraps both ways: with three foods, left from 0 gives (0 - 1 + 3) % 3 = 2. The list must
        // not be empty, as its count is the divisor; the arrows are shown only for two foods or
        // more.
        currentFoodIndex = (currentFoodIndex + step + foodList.Count) % foodList.Count;
        PlaceFoodOnPlate();
        Trace(Words.Of(currentFoodIndex));
    }

    void PlaceFoodOnPlate() => plate.Serve(foodList[currentFoodIndex], Stock[foodList[currentFoodIndex]]);
}
