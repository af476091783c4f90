/*
 * Builds the daily reward's two dialogs from the cycle of days for the game's variant, and
 * registers them under the numbers by which ScreenFlowController opens them.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public DailyRewardController DailyRewardController { get; private set; } = null!;

    public DailyRewardDialog DailyRewardDialog { get; private set; } = null!;

    void AddDailyReward(LumoGame game)
    {
        var days = game.Resources.Table<DailyRewardTable>("daily-rewards").For(game.Constants.ATest);
        var dialog = DailyRewardViews.Dialog(this, days, out var controller);
        AddDialog(HomeDialog.DailyReward, dialog);
        AddDialog(HomeDialog.AfterFirstDailyReward, DailyRewardViews.AfterTheFirst(this));
        DailyRewardDialog = dialog.Get<DailyRewardDialog>();
        // The dialog reaches the controller only through this property, so it must be set before a
        // day can be collected.
        Node.Add(Holding(DailyRewardController = controller));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnDailyRewardDialog() => Open(HomeDialog.DailyReward);

    public void TurnOnAfterTheFirstDailyRewardDialog() => Open(HomeDialog.AfterFirstDailyReward);

    /// <summary>The daily reward is on screen, and nothing may pop up over it.</summary>
    public bool IsDailyBonusActive() => home.DialogController[HomeDialog.DailyReward].Active;
}
