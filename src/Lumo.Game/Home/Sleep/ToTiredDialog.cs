namespace Lumo.Game;

/// <summary>Tells the player that the pet is too tired to play, and offers to take it to bed.</summary>
sealed class ToTiredDialog(HomeScene home) : DialogScreen(home)
{
    const float LeaveDelay = 0.2f;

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
    public static Node Build(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.TooTiredTitle, close: "xButtonToTired",
            Kit.Picture("pet/sleepy", 440),
            Kit.Label(InterfaceText.TooTired, 52, Kit.DialogContentWidth, 140),
            Kit.Button("GoToSleepButton", InterfaceText.GoToBed, Palette.Violet, 520, icon: "icons/moon"))
        .Named("7.ToTiredDialog").With(new ToTiredDialog(home));
}
