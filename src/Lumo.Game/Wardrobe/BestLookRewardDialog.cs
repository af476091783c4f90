namespace Lumo.Game;

/// <summary>Home dialog 25: a thing just had carries a reward for the best look, paid in coins for watching a video.</summary>
sealed class BestLookRewardDialog(HomeScene home, Label prizeTXT) : DialogScreen(home)
{
    public const string Close = "CloseBestLookRewardButton", Claim = "ClaimRewardButton";

    protected override void Opened() => prizeTXT.Text = "+ " + Words.Of(Constants.nagradaZaNajboljiIzgled);

    /// <summary>The video for it was watched to its end: the coins, and the dialogs close.</summary>
    public void WatchedVideoForBestLookReward()
    {
        Home.CoinsController.IncreaseNumberOfCoins(Constants.nagradaZaNajboljiIzgled);
        Home.Flights.Reward(Currency.Coins, prizeTXT.Node);
        ScreenFlowController.TurnOffAllDialogs();
    }

    protected override void Back() => ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close:
                Click();
                ScreenFlowController.TurnOffAllDialogs();
                break;
            case Claim when Constants.ImaNet:
                Click();
                Komunikacija.PustiVideoReklame(VideoType.BestLook);
                break;
            case Claim:
                Click();
                Komunikacija.RazneFunkcije(OutsideAction.NoConnectionToast, true);
                break;
        }
    }
}
