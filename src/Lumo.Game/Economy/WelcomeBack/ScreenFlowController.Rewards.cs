/*
 * Opens the gifts and the reward dialog, fills in the reward and deletes the stored marks of a
 * gift that was taken. ShowRewardsOn has to be called before SetRewardDialog, which would
 * otherwise meet null labels and an empty icon array.
 */
namespace Lumo.Game;

// Opening the welcome-back gifts and the reward dialog, and clearing what made a gift due.
sealed partial class ScreenFlowController
{
    /// <summary>
    /// The order in which WelcomeBackViews.Reward fills the array; RewardDialogController pairs it
    /// with coins, then diamonds, so all three must agree.
    /// </summary>
    const int RewardCoinsIcon = 0, RewardDiamondsIcon = 1;

    Label? rewardTextCoins, rewardTextDiamonds;
    Node[] rewardDialogIcons = [];

    public void ShowRewardsOn(Label coins, Label diamonds, Node[] icons) => (rewardTextCoins, rewardTextDiamonds, rewardDialogIcons) = (coins, diamonds, icons);

    public void PredictionDialogNo1()
    {
        Open(HomeDialog.FirstWelcomeBack);
        Trace("Show Prediction Dialog -------- true ---------");
    }

    public void PredictionDialogNo2() => Open(HomeDialog.SecondWelcomeBack);

    public void RewardDialog() => Open(HomeDialog.Reward, turnOffSounds: false);

    /// <param name="status">With coins, not diamonds; after a level-up, both show.</param>
    public void SetRewardDialog(int valueCoins, bool status, int valueDiamonds)
    {
        rewardTextCoins!.Text = $"+ {Words.Of(valueCoins)}";
        rewardTextDiamonds!.Text = $"+ {Words.Of(valueDiamonds)}";
        // Read and cleared together, so that the flag counts for one reward only. Without it, a
        // status of true shows the coins alone.
        bool both = Constants.dialogIzLevelUp;
        Constants.dialogIzLevelUp = false;
        // A hidden icon also sends nothing flying, as the dialog checks whether each part is
        // active when the player leaves.
        rewardDialogIcons[RewardCoinsIcon].Shown = both || status;
        rewardDialogIcons[RewardDiamondsIcon].Shown = both || !status;
    }

    public void ClearFirstWelcomeBack()
    {
        PrefsStore.DeleteKey(PrefKey.FirstCallBackSent);
        PrefsStore.DeleteKey(PrefKey.FirstWelcomeDue);
        PrefsStore.DeleteKey(PrefKey.ChurnNotification(1));
    }

    public void ClearSecondWelcomeBack()
    {
        PrefsStore.DeleteKey(PrefKey.SecondCallBackSent);
        PrefsStore.DeleteKey(PrefKey.SecondWelcomeDue);
        PrefsStore.DeleteKey(PrefKey.ChurnNotification(2));
        PrefsStore.DeleteKey(PrefKey.ChurnNotification(3));
    }
}
