namespace Lumo.Game;

/// <summary>Stands between the player and a price that the diamonds do not cover, and leads to the diamonds tab of the shop.</summary>
sealed class NotEnoughDiamondsDialog(HomeScene home) : DialogScreen(home)
{
    public const string Close = "xButtonNotEnoughDiamonds", Go = "GoButtonDiamonds";

    /// <summary>Whatever opened it is still there below.</summary>
    protected override void Back()
    {
        Constants.shopIzFrizidera = false;
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();

        // So that a later one, opened by the fridge, does not lead to the shop.
        Constants.dialogIzShopa = false;
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close:
                Click();
                bool fromShop = Constants.dialogIzShopa;
                Back();
                if (fromShop) ScreenFlowController.TurnOnDiamondsShop();
                break;
            case Go:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                ScreenFlowController.TurnOnDiamondsShop();
                ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
                Constants.dialogIzShopa = false;
                break;
        }
    }
}
