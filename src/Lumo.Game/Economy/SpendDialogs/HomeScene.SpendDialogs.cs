/*
 * Registers the four dialogs that step in when a purchase cannot simply go through, and opens them
 * with the dialog sound. AddSpendDialogs has to run before the exchange or unlock opener, as these
 * write to the dialog objects that it stores.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public ExchangeDialog ExchangeDialog { get; private set; } = null!;

    public UnlockNowDialog UnlockNowDialog { get; private set; } = null!;

    void AddSpendDialogs()
    {
        AddDialog(HomeDialog.NotEnoughCoins, SpendViews.NotEnoughCoins(this));
        AddDialog(HomeDialog.NotEnoughDiamonds, SpendViews.NotEnoughDiamonds(this));
        AddDialog(HomeDialog.Exchange, SpendViews.Exchange(this).Giving(out ExchangeDialog exchange));
        AddDialog(HomeDialog.UnlockNow, SpendViews.UnlockNow(this).Giving(out UnlockNowDialog unlockNow));
        (ExchangeDialog, UnlockNowDialog) = (exchange, unlockNow);
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnNotEnoughCoinsDialog() => OpenSpendDialog(HomeDialog.NotEnoughCoins);

    public void TurnOnNotEnoughDiamondsDialog() => OpenSpendDialog(HomeDialog.NotEnoughDiamonds);

    /// <param name="buyItem">Makes the purchase, once the player agrees.</param>
    public void TurnOnExchangeDialog(Action buyItem)
    {
        // The dialog keeps its last action after it closes, so opening it without this would let
        // the confirm button repeat an earlier purchase.
        home.ExchangeDialog.BuyItem = buyItem;
        OpenSpendDialog(HomeDialog.Exchange);
    }

    /// <param name="whatLevel">The level at which the item unlocks by itself.</param>
    /// <param name="unlockNowItem">Pays and unlocks, once the player agrees.</param>
    public void TurnOnUnlockNowDialog(int whatLevel, Action unlockNowItem)
    {
        (home.UnlockNowDialog.whatLevel, home.UnlockNowDialog.UnlockNowItem) = (whatLevel, unlockNowItem);
        // Opened writes the level into the text, so the level has to be set before this.
        OpenSpendDialog(HomeDialog.UnlockNow);
    }

    void OpenSpendDialog(HomeDialog dialog)
    {
        Open(dialog);
        // Played after Open, which can turn off the sounds that are playing.
        SoundController.PlayInterfaceSound(Sound.DialogOpen);
    }
}
