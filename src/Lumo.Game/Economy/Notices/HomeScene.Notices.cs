namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>"volumeD" once the volume hint was shown.</summary>
    public const string VolumeHintShown = "PrikazaoVolumeDijalog";
}

sealed partial class HomeScene
{
    void AddNotices()
    {
        AddDialog(HomeDialog.NoInternet, NoticeViews.NoInternet(this));
        AddDialog(HomeDialog.VolumeHint, NoticeViews.Volume(this));
    }
}

sealed partial class ScreenFlowController
{
    public void NoInternetConnectionDialog() => Open(HomeDialog.NoInternet);

    public void TurnOnVolumeDialog() => Open(HomeDialog.VolumeHint);

    /// <summary>The volume hint greets a returning player once, if nothing else does.</summary>
    void OfferVolumeHint()
    {
        if (!Constants.upaliVolumeEkran) return;
        Constants.upaliVolumeEkran = false;
        if (PrefsStore.MarkOnce(PrefKey.VolumeHintShown, "volumeD")) TurnOnVolumeDialog();
    }
}
