/*
 * Builds the fridge and the plate and ties each view to the component that drives it: the fridge
 * becomes a full screen of its own, the plate a part of the kitchen room.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public FoodShop FoodShop { get; }

    /// <summary>The plate.</summary>
    public FoodControlForOnePlate FoodControl { get; }

    (FoodShop, FoodControlForOnePlate) AddKitchen(FoodTable table)
    {
        var fridge = new FridgeView(Screen, table);
        CoinsController.Show(fridge.CoinsText, fridge.DiamondsText);
        var shop = fridge.Node.Attach(new FoodShop(this, fridge));
        AddFullScreen(FullScreen.Fridge, fridge.Node);

        var plate = new PlateView(Stage);
        Hud.kitchenRoom.Add(plate.Node, PlateView.WayToFridge(Screen));
        return (shop, plate.Node.Attach(new FoodControlForOnePlate(table, plate)));
    }
}
