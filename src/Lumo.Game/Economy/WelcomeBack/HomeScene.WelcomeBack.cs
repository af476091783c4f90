/*
 * Loads the gift amounts and registers both welcome-back gifts and the reward dialog, whose labels
 * and icons go to the ScreenFlowController so that SetRewardDialog can fill them.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public GiftTable Gifts { get; private set; } = null!;

    void AddWelcomeBack(LumoGame game)
    {
        Gifts = game.Resources.Table<GiftTable>("gifts");
        AddDialog(HomeDialog.FirstWelcomeBack, WelcomeBackViews.FirstGift(this, Gifts));
        AddDialog(HomeDialog.SecondWelcomeBack, WelcomeBackViews.SecondGift(this, Gifts, game.Resources));
        AddDialog(HomeDialog.Reward, WelcomeBackViews.Reward(this, out var coins, out var diamonds, out var icons));
        ScreenFlowController.ShowRewardsOn(coins, diamonds, icons);
    }
}
