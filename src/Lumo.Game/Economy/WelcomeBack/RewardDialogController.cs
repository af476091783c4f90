namespace Lumo.Game;

/// <summary>Shows a reward that its caller has already paid, and sends it flying to the balances as the player goes on.</summary>
/// <param name="rewardDialogIcons">The coins' part, then the diamonds'.</param>
sealed class RewardDialogController(HomeScene home, Node[] rewardDialogIcons) : DialogScreen(home)
{
    public const string CloseButton = "DialogCloseButtonReward", ContinueButton = "ContinueRewardDialogBtn";

    protected override void Opened() => SoundController.PlayInterfaceSound(Sound.Confetti);

    protected override void Closed() => Time.Scale = 1;

    protected override void Back() => Leave();

    protected override void Clicked(string name)
    {
        if (name is not (CloseButton or ContinueButton)) return;
        Click();
        Leave();
    }

    void Leave()
    {
        foreach (var (currency, part) in new[] { Currency.Coins, Currency.Diamonds }.Zip(rewardDialogIcons))
        {
            if (part.Active) Home.Flights.Reward(currency, part);
        }

        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        if (!Constants.shareSlikeEkranIzSoba) return;
        ScreenFlowController.TurnOnPreviousRoom();
        Constants.shareSlikeEkranIzSoba = Constants.fullScreenActive = false;
    }
}
