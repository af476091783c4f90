namespace Lumo.Game;

// The kitchen's buttons, and what a bite does.
sealed partial class MainSceneManager
{
    protected override bool IsHungry => energyController.kitchenRoomEnergy < EnergyController.Full;

    protected override void FoodTaken() => TurnOffMainBubbles();

    protected override void FoodEaten(Node eaten)
    {
        var food = FoodTable.Of(World.Resources).Named(eaten.Name);
        Constants.allowAfterShowerDialog = true;
        energyController.AddKitchenEnergy(food.Settings.Energy(Constants));
        home.FoodControl.FoodEaten(food);

        // The fuller tummy goes to disk in the same write as the smaller stock.
        energyController.SaveEnergyAndTimeExit();
        PrefsStore.Save();
    }

    void OnRefrigeratorButtonClick()
    {
        Trace("Opening Fridge!");
        home.ScreenFlowController.TurnOnRefrigerator();
    }

    void MoveLeft()
    {
        SoundController.PlayInterfaceSound(Sound.Browse);
        home.FoodControl.LeftArrow();
    }

    void MoveRight()
    {
        SoundController.PlayInterfaceSound(Sound.Browse);
        home.FoodControl.RightArrow();
    }
}
