namespace Lumo.Game;

// The ways into the fridge.
sealed partial class ScreenFlowController
{
    public void TurnOnRefrigerator()
    {
        TurnOffRooms();
        home.FullScreenController.TurnOnScreen(FullScreen.Fridge);
    }

    /// <summary>Back to the shelf whose food could not be paid for.</summary>
    void ReturnToRefrigerator()
    {
        TurnOnRefrigerator();
        home.FoodShop.RestoreActiveFoodAfterQuitingCoinShop();
    }
}
