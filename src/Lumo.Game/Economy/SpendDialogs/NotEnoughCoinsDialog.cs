namespace Lumo.Game;

/// <summary>Stands between the fridge and a food that the coins do not cover, and leads to the coins in the shop.</summary>
sealed class NotEnoughCoinsDialog(HomeScene home) : DialogScreen(home)
{
    public const string Close = "xButtonNotEnoughCoins", Go = "GoButtonCoins";

    /// <summary>Back to the fridge, which is still open.</summary>
    protected override void Back()
    {
        Constants.shopIzFrizidera = true;
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close:
                Click();
                Back();
                break;
            case Go:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                ScreenFlowController.TurnOnCoinsShop();
                ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();

                // The shop has closed the fridge behind it, and the way back from the shop leads to the kitchen.
                Constants.shopIzFrizidera = false;
                break;
        }
    }
}
