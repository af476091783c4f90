namespace Lumo.Game;

/// <summary>
/// Greets a returning player with a loading picture and a button that goes on by way of an advert. It shows once a launch, and
/// again only after an advert panel has closed; the very first run skips it, for the tutorial. It stands in the way only when
/// there is an advert to go on by.
/// </summary>
sealed class NativeOnContinue(SplashPictures nativeSplash) : TouchScreen
{
    public const string Button = "ShowNativeButton", Placement = "native_on_continue";

    /// <summary>While it is shown it is the advert layer, which alone takes touches.</summary>
    bool covering;

    protected override bool OverAdverts => true;

    protected override void Enabled()
    {
        bool shows = !Constants.nativeNaContinue && !PrefsStore.MarkOnce(PrefKey.ContinueSkipped, "skip")
            && PrefsStore.GetInt(PrefKey.Launches) > 1 && Game.UnifiedNativeAdController.CheckUniNativeAd();
        if (!shows)
        {
            Node.Hide();
            return;
        }

        nativeSplash.Show(Constants.randomSplash);
        Constants.nativeNaContinue = Constants.adLayerActive = covering = true;
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (covering) Constants.adLayerActive = covering = false;
    }

    protected override void BackKey() => GoOn();

    protected override void Clicked(string name)
    {
        if (name != Button) return;
        SoundController.PlayInterfaceSound(Sound.Click);
        GoOn();
    }

    void GoOn()
    {
        Node.Hide();
        Komunikacija.PrikaziInterstitalReklamu(Placement);
    }
}

static class NativeOnContinueView
{
    public static Node Build(HomeScene home) =>
        Screen.Canvas("NativeOnContinue", CanvasOrder.Adverts,
            LoadingViews.Splash(out var pictures).With(new PickArea { Invites = false }),
            Kit.Button(NativeOnContinue.Button, InterfaceText.Continue, Palette.Green, 560, 170, icon: "icons/play").At(0, -760)
                .Playing(Motions.PopIn))
        .With(new NativeOnContinue(pictures));
}
