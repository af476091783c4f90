/*
 * Builds the shop's view and controller, registers them as a full screen, and opens it on the tab
 * that two flags in Constants pass to ShopCoinsEkran.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    /// <summary>
    /// Null until AddShop has run, which must come before TurnOnShop.
    /// </summary>
    public ShopCoinsEkran ShopCoinsEkran { get; private set; } = null!;

    /// <summary>The shop, and the balances at the top of the home that lead to it.</summary>
    void AddShop(LumoGame game)
    {
        var table = ShopTable.Of(game.Resources);
        // ATest picks the pack list here, and the view makes its cards from it in the constructor.
        var view = new ShopView(Screen, table, table.For(game.Constants), game.Constants);
        CoinsController.Show(view.CoinsText, view.DiamondsText);
        ShopCoinsEkran = view.Node.Attach(new ShopCoinsEkran(this, view));
        AddFullScreen(FullScreen.Shop, view.Node);

        Hud.Coins.OnClick(() => MainSceneManager.MenuButton(Sound.DialogOpen, ScreenFlowController.TurnOnCoinsShop));
        Hud.Diamonds.OnClick(() => MainSceneManager.MenuButton(Sound.DialogOpen, ScreenFlowController.TurnOnDiamondsShop));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnCoinsShop() => TurnOnShop(coins: true);

    public void TurnOnDiamondsShop() => TurnOnShop(coins: false);

    void TurnOnShop(bool coins)
    {
        (Constants.coinsShop, Constants.diamondsShop) = (coins, !coins);
        home.Hud.commonForRooms.Hide();
        // The screen's Enabled reads coinsShop through SetUpShopOffers, so the flags are set
        // before this call.
        home.FullScreenController.TurnOnScreen(FullScreen.Shop);

        // Also when the shop is open already, under a dialog.
        home.ShopCoinsEkran.SetUpShopOffers();
        SoundController.StopAllSounds();
    }
}
