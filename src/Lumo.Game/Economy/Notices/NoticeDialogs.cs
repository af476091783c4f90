namespace Lumo.Game;

/// <summary>Tells the player that what they asked for needs the internet.</summary>
sealed class NoInternetConnectionDialog(HomeScene home) : DialogScreen(home)
{
    public const string Ok = "OkButton", Close = "xInternetButon";

    /// <summary>The back key leaves the pet muted; the buttons give it back its voice.</summary>
    protected override void Back() => ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();

    protected override void Clicked(string name)
    {
        if (name is not (Ok or Close)) return;
        Click();
        ScreenFlowController.TurnOffAllDialogs();
    }
}

/// <summary>Reminds the player, once, that the game is better heard.</summary>
sealed class VolumeAndroidDialog(HomeScene home) : DialogScreen(home)
{
    public const string Ok = "OkButtonVolume";

    protected override void Clicked(string name)
    {
        if (name != Ok) return;
        Click();
        Back();
    }
}

static class NoticeViews
{
    public static Node NoInternet(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.NoInternetTitle, NoInternetConnectionDialog.Close,
            ServiceViews.CatWith("pet/worried", "services/globe", glorious: false),
            Kit.Label(InterfaceText.NoInternet, 50, Kit.DialogContentWidth - 40, 150),
            Kit.Button(NoInternetConnectionDialog.Ok, InterfaceText.ServicesOk, Palette.Blue))
        .Named("23.NoInternetConnectionDialog").With(new NoInternetConnectionDialog(home));

    public static Node Volume(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.VolumeTitle, null,
            ServiceViews.CatWith("pet/cheering", "icons/speaker"),
            Kit.Label(InterfaceText.Volume, 50, Kit.DialogContentWidth - 40, 150),
            Kit.Button(VolumeAndroidDialog.Ok, InterfaceText.ServicesOk, Palette.Green))
        .Named("21.VolumeAndroidDialog").With(new VolumeAndroidDialog(home));
}
