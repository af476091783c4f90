namespace Lumo.Game;

/// <summary>Which care the after-care offer follows. Whoever opens the offer says which.</summary>
enum AfterCare { Shower, Meal }

/// <summary>Home dialog 28: after a wash or a full meal, offers a spin of the wheel of fortune for a video.</summary>
sealed class AfterShowerDialog(HomeScene home, Node allNiceAfterShower, Node allNiceAfterMeal) : DialogScreen(home)
{
    public const string Close = "xWatchVideoButton", Watch = "WatchAfterShowerVideoButton";

    /// <summary>The video was asked for, and the offer closes once it is over.</summary>
    bool asked;

    AfterCare? Care => Constants.afterShower_watchVideoDialog ? AfterCare.Shower
        : Constants.afterEating_watchVideoDialog ? AfterCare.Meal : null;

    protected override void Opened()
    {
        asked = false;
        var care = Care;
        (allNiceAfterShower.Shown, allNiceAfterMeal.Shown) = (care != AfterCare.Meal, care == AfterCare.Meal);
        if (care is not { } shown) return;
        Komunikacija.LogujBelezDogadjaj(shown == AfterCare.Shower ? "rw_washed_screen_imp" : "rw_full_screen_imp");

        // The first offer of a day starts the day, after which the offers are counted afresh.
        string key = shown == AfterCare.Shower ? PrefKey.AfterShowerTime : PrefKey.AfterMealTime;
        if (!PrefsStore.HasKey(key)) PrefsStore.SetNow(key);
    }

    protected override void Closed()
    {
        Constants.afterShower_watchVideoDialog = Constants.afterEating_watchVideoDialog = false;
        asked = false;
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close: TurnOffDialog(); break;
            case Watch: WatchVideo(); break;
        }
    }

    protected override void Back() => TurnOffDialog();

    /// <summary>The game comes back from the video, and the offer has done its work.</summary>
    protected override void Resumed()
    {
        if (asked) ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
    }

    void WatchVideo()
    {
        if (asked) return;
        Click();
        asked = true;
        var care = Care;
        Komunikacija.PustiVideoReklame(VideoType.Button);
        if (care is { } shown) Komunikacija.LogujBelezDogadjaj(shown == AfterCare.Shower ? "rw_washed_start" : "rw_full_start");
    }

    void TurnOffDialog()
    {
        Click();
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
    }
}
