/*
 * Polls for a rewarded video and shows the wheel button while one is ready. Build hangs the button
 * and its animator under a holder that carries the component; enabling it, or entering certain
 * rooms, starts a poll through VideoPoll. A poll that ends with a video ready sets a repeating
 * spin, and disabling stops them all.
 */
namespace Lumo.Game;

/// <summary>The home's video button, shown only while a rewarded video is ready. Now and then it spins, to be noticed.</summary>
sealed class SetButtonForVideo(HomeScene home, Node videoButton, Animator videoBtnAnim) : GameComponent
{
    public const string Spin = "spingTheButton";

    const float FirstSpin = 1, SpinPeriod = 180;

    /// <summary>
    /// Polls can overlap and each may add its own alarm, so a list is kept rather than a single
    /// one.
    /// </summary>
    readonly List<Alarm> spins = [];

    /// <summary>Starts another poll beside any that runs.</summary>
    public void CheckForVideoAds() => Run(Polling());

    protected override void Created() => home.MainSceneManager.RoomEntered += activity =>
    {
        // The "or" patterns all belong to "is", so Node.Active is required for each of the three
        // activities.
        if (Node.Active && activity is Activity.Eating or Activity.Swing or Activity.Shower) CheckForVideoAds();
    };

    /// <summary>The button is shown when the home opens and whenever the pet wakes, which is when a poll begins.</summary>
    protected override void Enabled() => CheckForVideoAds();

    protected override void Disabled()
    {
        foreach (var spin in spins) spin.Stop();
        spins.Clear();
    }

    public void VideoButtonClicked()
    {
        if (!PrefsStore.HasKey(PrefKey.DontRemindButton))
        {
            // Set before the dialog opens, because its Opened reads this flag to choose what to
            // show.
            Constants.gledajVideoNaDugme = true;
            home.ScreenFlowController.TurnOnWatchVideoDialog();
        }
        else
        {
            Komunikacija.PustiVideoReklame(VideoType.Button);
        }
    }

    IEnumerable<Wait> Polling()
    {
        foreach (var wait in VideoPoll.Run(Komunikacija, Constants, ready => videoButton.Shown = ready)) yield return wait;
        // Reached only once the schedule has run out, 7 seconds in.
        if (Constants.imaVideoReklame) spins.Add(Every(SpinPeriod, ActivateButtonAnimation, FirstSpin));
    }

    void ActivateButtonAnimation()
    {
        Trace("Spinning the WHEEL OF FORTUNE button!");
        videoBtnAnim.Fire(Spin);
    }
}

static class VideoButtonView
{
    public const string Name = "VideoButton";

    /// <summary>How far below the button above it.</summary>
    public const float Pitch = 165;

    /// <summary>
    /// Both tracks end where they began, -360 being one full turn, so the wheel comes to rest
    /// upright.
    /// </summary>
    static readonly Clip Spinning = new Clip("spin", 1.2f)
        .Keys(Motion.Roll, (0, 0), (0.15f, 12), (1.2f, -360, Ease.OutBack))
        .Keys(Motion.Scale, (0, 0), (0.3f, 0.15f), (1.2f, 0, Ease.OutElastic));

    public static Node Build(HomeScene home)
    {
        var spinner = new Node("Spinner", Kit.Picture("icons/wheel", 98).At(0, Plates.Lift(140)));
        var button = Kit.Pressable(Name, 140, 140,
            Kit.Picture(Plates.Glossy(new(140), Palette.Pink, 70)),
            spinner,
            Kit.Picture("icons/video", 62).At(42, -42));
        // Only the button is hidden, not the holder with the component, which has to show it
        // again.
        var holder = new Node("SetButtonForVideo", button.Hidden());
        var animator = spinner.Attach(new Animator { InRealTime = true }.WhenFired(SetButtonForVideo.Spin, Spinning));
        var component = holder.Attach(new SetButtonForVideo(home, button, animator));
        button.OnClick(() => home.MainSceneManager.MenuButton(Sound.Click, component.VideoButtonClicked));
        return holder;
    }
}
