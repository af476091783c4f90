namespace Lumo.Game;

/// <summary>Offers to finish a purchase another way. Its close button and the back key leave it; its confirm button acts, then leaves.</summary>
abstract class SpendOfferDialog(HomeScene home, string close, string confirm) : DialogScreen(home)
{
    protected abstract void Confirmed();

    protected override void Back()
    {
        Constants.shopIzFrizidera = false;
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
    }

    protected override void Clicked(string name)
    {
        if (name != close && name != confirm) return;
        Click();
        if (name == confirm) Confirmed();
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
    }
}
