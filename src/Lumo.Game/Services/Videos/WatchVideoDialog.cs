namespace Lumo.Game;

/// <summary>Home dialog 22: says what a video is for before it plays, and can be told not to ask again.</summary>
/// <param name="forSpin">What is shown for the home's video button.</param>
/// <param name="forGift">What is shown for the gift box.</param>
sealed class WatchVideoDialog(HomeScene home, Node checkmarkForDontRemind, Node[] forSpin, Node[] forGift) : DialogScreen(home)
{
    public const string Close = "xWatchVideoButton", Toggle = "CheckHolderVideoButton", Watch = "WatchVideoButton";

    bool dontRemind = true;

    protected override void Opened()
    {
        dontRemind = true;
        checkmarkForDontRemind.Show();
        bool gift = VideoReasons.Of(Constants) == VideoReason.Gift;
        foreach (var node in forSpin) node.Shown = !gift;
        foreach (var node in forGift) node.Shown = gift;
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close:
                Click();
                ScreenFlowController.TurnOffAllDialogs();
                Decline();
                break;
            case Toggle:
                Click();
                ToggleRemind();
                break;
            case Watch:
                Click();
                WatchVideo();
                break;
        }
    }

    /// <summary>Leaving by the back key is saying no, just as the close button is.</summary>
    protected override void Back()
    {
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        Decline();
    }

    void ToggleRemind() => checkmarkForDontRemind.Shown = dontRemind = !dontRemind;

    void Decline()
    {
        if (VideoReasons.Of(Constants) is not { } reason) return;
        Constants.Set(reason, false);
        if (reason == VideoReason.Gift) Home.RewardedPresent.blockClick = false;
    }

    void WatchVideo()
    {
        if (VideoReasons.Of(Constants) is { } reason)
        {
            if (dontRemind) PrefsStore.SetString(reason.DontRemindKey(), PrefKey.DontRemindMark);
            Constants.Set(reason, false);
            Komunikacija.PustiVideoReklame(reason.TypeWord());
        }

        ScreenFlowController.TurnOffAllDialogs();
    }
}
