namespace Lumo.Game;

/// <summary>
/// The gift box: shown while a rewarded video is ready, it comes down on balloons, and a tap opens it and plays the video,
/// or first asks with the offer dialog. A tap is served once, until the offer is declined or the video is left unwatched.
/// </summary>
sealed class RewardedPresent(HomeScene home, BoxControl box) : GameComponent
{
    public const string BoxName = "Kutija_animacija";

    const float OpenSoundDelay = 0.5f, OfferDelay = 1;

    /// <summary>A tap of the box is being served.</summary>
    public bool blockClick { get; set; }

    bool pressed;

    protected override void Enabled()
    {
        PrefsStore.DeleteKey(PrefKey.GiftLanded);
        blockClick = false;
        TurnOnBox();
    }

    /// <summary>Looks at the answer and asks again by turns, as the home's button does.</summary>
    public void TurnOnBox() => Run(VideoPoll.Run(Komunikacija, Constants, ready => box.Node.Shown = ready));

    protected override void Step()
    {
        if (Input.Pressed) pressed = Input.Target?.Name == BoxName;
        else if (Input.Released && pressed)
        {
            pressed = false;
            if (Input.Target?.Name == BoxName && !Input.Scrolling) BoxClicked();
        }
    }

    /// <summary>Back from a video that was not watched to its end, the box may be tapped again.</summary>
    protected override void Resumed() => After(0, () =>
    {
        if (blockClick && !Constants.dialogActive && Komunikacija.IsWaitingFor(VideoType.GiftBox)) blockClick = false;
    });

    void BoxClicked()
    {
        if (blockClick || Constants.dialogActive || Constants.fullScreenActive || Constants.poceoLevelUp) return;
        if (!Constants.rewardedVideoPao) return;
        if (!Constants.ImaNet)
        {
            Komunikacija.ProveriNet();
            home.ScreenFlowController.NoInternetConnectionDialog();
            return;
        }

        blockClick = true;
        After(OpenSoundDelay, () => SoundController.PlaySound(Sound.GiftOpen));
        box.Open();
        After(OfferDelay, OfferTheVideo);
    }

    void OfferTheVideo()
    {
        Trace("Play Rewarded Video when clicking on box!");
        if (!PrefsStore.HasKey(PrefKey.DontRemindGift))
        {
            Constants.gledajVideoNaPoklon = true;
            home.ScreenFlowController.TurnOnWatchVideoDialog();
        }
        else
        {
            Komunikacija.PustiVideoReklame(VideoType.GiftBox);
        }
    }
}
