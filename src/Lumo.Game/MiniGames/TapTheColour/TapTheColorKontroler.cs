namespace Lumo.Game;

static partial class PrefKey
{
    public const string TapTheColourBest = "scoreTapTheColor";
}

/// <summary>
/// "Tap the colour controller": frogs on lily pads in up to three columns of four, painted in the two colours of a pair. A tap
/// turns a frog to the other colour and pays a coin at once; a board of frogs all of one colour is cleared, the next is drawn,
/// mostly larger, and a second is added to a countdown of at most ten. The run ends when the countdown runs out.
/// </summary>
sealed partial class TapTheColorKontroler(TapTheColourParts parts, MiniGameFrame frame) : GameComponent, IWatchesVideos
{
    public const string Name = "HolderTapTheColor";

    /// <summary>A frog's touch area is named so, with its number in <see cref="TapTheColourParts.holder"/> after it.</summary>
    public const string FrogName = "Zaba";

    readonly Tap tap = new();

    /// <summary>The pause screen may open when the app goes to the background.</summary>
    bool pauza;

    /// <summary>The first board is set and the countdown started, once the first-run screen has gone.</summary>
    bool began;

    /// <summary>The score of the run.</summary>
    public int score { get; private set; }

    /// <summary>Taps of the run, which is the coins paid into the balance as the run went.</summary>
    public int brojKoinaNOVO { get; private set; }

    /// <summary>The coins that the end screen shows: those paid, twice over after a video.</summary>
    public int brojNovcicaZaPrikaz { get; private set; }

    /// <summary>The run's coins, which the offers show doubled.</summary>
    public int brojOsvojenihnovcica { get; private set; }

    /// <summary>The run is over, and taps are ignored.</summary>
    public bool krajIgre { get; private set; }

    protected override void Started()
    {
        parts.scoreHudTXT.Text = "0";
        parts.coinHudTXT.Text = Words.Of(PrefsStore.GetInt(PrefKey.Coins));
        brojKoinaNOVO = 0;
        pauza = true;
        bool sound = PrefsStore.GetInt(PrefKey.SoundSwitch, 1) == 1;
        World.Mixer.Volume = sound ? 1 : 0;
        Constants.muzika = sound;
        frame.Music.Play();
        Komunikacija.ProveriVideoReklame(VideoPlace.MiniGames);
    }

    /// <summary>The first-run screen has gone: a colour pair is drawn, the first board is set, and the countdown starts.</summary>
    public void Begin()
    {
        if (began) return;
        began = true;
        IzaberiBoje();
        PodesiElementeIBoje();
        UkljuciTimer();
    }

    /// <summary>"Unpause": the pause screen has closed, and the countdown runs again.</summary>
    public void Odpauziraj() => radiTimer = began && !krajIgre;

    public void ClickOnPauseButton()
    {
        parts.zvukDugme.Play();
        ShowPause();
    }

    void ShowPause()
    {
        parts.pauzaObjekat.Show();
        radiTimer = false;
    }

    bool PauseShown => parts.pauzaObjekat.Shown;

    bool Offering => parts.revievEkran.Shown || parts.revievEkran2.Shown;

    /// <summary>
    /// Minimising in the middle of a run pauses it, so that the countdown does not run out unseen. Before the first board there is
    /// nothing to pause, and the first-run picture would cover the pause and leave the player stuck under it.
    /// </summary>
    protected override void Paused()
    {
        if (pauza && began && !PauseShown && !krajIgre) ShowPause();
    }

    protected override void Step()
    {
        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();
            else if (began && !PauseShown && !Offering && !parts.krajIgreEkran.Shown && !krajIgre) ShowPause();
        }
        else if (Input.Pressed)
        {
            Press();
        }
        else if (Input.Released)
        {
            string pressed = tap.Name;
            if (tap.Release(CameraFor(pressed), Input.Pointer) && pressed == TapTheColourViews.PauseButton && !krajIgre && !PauseShown)
            {
                ClickOnPauseButton();
            }
        }

        StelujTimer();
    }

    /// <summary>The play interface lies over the pond: a touch is the interface's when it hits something there.</summary>
    void Press()
    {
        var camera = parts.HudCamera.Pick(Input.Pointer) is null ? parts.WorldCamera : parts.HudCamera;
        tap.Press(camera, Input.Pointer);
        if (!tap.Name.StartsWith(FrogName, StringComparison.Ordinal)) return;
        if (krajIgre)
        {
            check?.Stop();
            return;
        }

        // Taps do nothing while the game is paused or before it has begun.
        if (PauseShown || !began) return;
        KlikNaElement(int.Parse(tap.Name.AsSpan(FrogName.Length), provider: System.Globalization.CultureInfo.InvariantCulture));
    }

    Camera CameraFor(string name) => name.StartsWith(FrogName, StringComparison.Ordinal) ? parts.WorldCamera : parts.HudCamera;

    /// <summary>"Watched the tap-the-colour video": the run's coins are paid a second time.</summary>
    public void OdgledaoTapTheColorVideo()
    {
        if (!krajIgre || !Offering) return;
        brojNovcicaZaPrikaz = 2 * brojKoinaNOVO;
        PoginuoSigurno();
    }

    void IWatchesVideos.VideoWatched() => OdgledaoTapTheColorVideo();
}
