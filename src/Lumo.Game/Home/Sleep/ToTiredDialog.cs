namespace Lumo.Game;

/// <summary>
/// Tells the player that the pet is too tired to play, and offers to take it to bed; while a video is ready, also to watch one,
/// which rests the pet enough to start the game that was chosen.
/// </summary>
sealed class ToTiredDialog(HomeScene home, Node videoButton, Node simpleButton) : DialogScreen(home)
{
    public const string WatchVideoButton = "ToTiredWatchVideoButton";

    const float LeaveDelay = 0.2f;
    const int VideoSleep = 50;

    /// <summary>The bridge's hand-off of the video's reward.</summary>
    public void WatchedVideoToTired()
    {
        Home.EnergyController.SkipedSleeping(VideoSleep);
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        Home.MiniGames.ActivateGameAfterWatchingTheVideo();
    }

    protected override void Opened()
    {
        (videoButton.Shown, simpleButton.Shown) = (Constants.imaVideoReklame, !Constants.imaVideoReklame);
    }

    protected override void Back() => ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case "xButtonToTired":
                Click();
                Back();
                break;
            case "GoToSleepButton":
                Click();
                Home.MainSceneManager.GoToBedroomFromToTiredDialog();
                After(LeaveDelay, TurnOffToTiredDialog);
                break;
            case WatchVideoButton:
                Click();
                Komunikacija.PustiVideoReklame(VideoType.TooTired);
                break;
        }
    }

    void TurnOffToTiredDialog()
    {
        Back();
        ScreenFlowController.TurnOnPreviousRoom();
    }
}

static class ToTiredView
{
    public static Node Build(HomeScene home)
    {
        var simple = new Node("simpleButton", GoToBed(520));
        var video = Kit.Row(30, GoToBed(400), Kit.Button(ToTiredDialog.WatchVideoButton, InterfaceText.NapAndPlay, Palette.Green, 400, icon: "icons/video"))
            .Named("videoButton");
        return Kit.Dialog(home.Screen, InterfaceText.TooTiredTitle, close: "xButtonToTired",
            Kit.Picture("pet/sleepy", 440),
            Kit.Label(InterfaceText.TooTired, 52, Kit.DialogContentWidth, 140),
            new Node("Buttons", simple, video).Sized(Kit.DialogContentWidth, 140))
        .Named("7.ToTiredDialog").With(new ToTiredDialog(home, video, simple));
    }

    static Node GoToBed(float width) => Kit.Button("GoToSleepButton", InterfaceText.GoToBed, Palette.Violet, width, icon: "icons/moon");
}
