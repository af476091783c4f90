namespace Lumo.Game;

static partial class PrefKey
{
    public const string WatchOutCoins = "CurrentCoinsClash", WatchOutScore = "CurrentScoreWatchOut", WatchOutBest = "HighScoreClash";

    /// <summary>Stored once the how-to panels were gone through, so that a returning player sees only the last.</summary>
    public const string WatchOutTutorial = "tutWatch";
}

/// <summary>
/// "Watch out control": a big dog and the cat run toward each other on one path, the big one on a side drawn anew for each pass.
/// A tap on a half of the screen makes the pet on that side jump; a pass that ends with the two past each other wins a coin and
/// 3 points, and the runners speed up. The cat touching the dog knocks it out and ends the run, whose coins are paid there.
/// </summary>
sealed partial class KontrolaWatchOut(WatchOutParts parts, MiniGameFrame frame) : GameComponent, IWatchesVideos
{
    public const string PauseButton = "PauzaDugme";

    const int PointsPerCoin = 3;

    /// <summary>A runner moves <see cref="Brzina"/> × this many units a second: 2.4 at the start, so that a narrow window leaves time to see them come.</summary>
    const float Mnozi = 40;

    readonly Tap tap = new();

    /// <summary>"Number": coins of the run. The offers read it.</summary>
    public int broj { get; private set; }

    int scoreWatchOut;

    /// <summary>"Speed": a share of <see cref="Mnozi"/>.</summary>
    public float Brzina { get; private set; } = 0.06f;

    /// <summary>Units a second that each runner covers.</summary>
    public float Speed => Brzina * Mnozi;

    /// <summary>"Left big": the big pet is on the left in this pass.</summary>
    bool LevoVeliki;

    /// <summary>"Clicks on the left, on the right": jumps taken on each side in this pass, at most one each.</summary>
    int BrojKlikaLevo, BrojKlikaDesno;

    /// <summary>"End": the run is over.</summary>
    public bool Kraj { get; private set; }

    bool PauseShown => parts.PauzaEkran.Shown;

    bool pausedAtLastStep;

    protected override void Started()
    {
        PustiNovuRundu(Random.Percent(50));
        PrefsStore.SetInt(PrefKey.WatchOutCoins, 0);

        // A score left from the last run would stand on its end screen if this one wins nothing.
        PrefsStore.SetInt(PrefKey.WatchOutScore, 0);
        parts.ScoreText.Text = Words.Of(scoreWatchOut);
        parts.Brojka.Text = Words.Of(broj);
        ShowCoins();
    }

    /// <summary>Minimising in the middle of a run pauses it, without the click.</summary>
    protected override void Paused()
    {
        if (!Kraj && !PauseShown) Pauziraj(click: false);
    }

    /// <summary>"Pause": the pause screen over the game, without its play interface.</summary>
    public void Pauziraj(bool click)
    {
        if (click) parts.dugme.Play();
        parts.PauzaEkran.Show();
        parts.HUD.Hide();
    }

    protected override void Step()
    {
        // The back key that closes the pause in this step must not open it again.
        bool pausedBefore = pausedAtLastStep;
        pausedAtLastStep = PauseShown;
        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();

            // Once the run is over, the offers and the end screen take the back key.
            else if (!Kraj && !PauseShown && !pausedBefore) Pauziraj(click: true);
        }
        else if (Input.Pressed)
        {
            tap.Press(parts.hudCamera, Input.Pointer);
            if (tap.Name != PauseButton && BrojKlikaLevo + BrojKlikaDesno < 2 && !Kraj && !PauseShown) Skok(left: Input.Pointer.X < 0);
        }
        else if (Input.Released)
        {
            if (tap.Release(parts.hudCamera, Input.Pointer) && tap.Name == PauseButton && !Kraj && !PauseShown) Pauziraj(click: true);
        }

        if (!PauseShown) RunOn();
    }

    /// <summary>"Jump": the pet on that side jumps, once a pass.</summary>
    void Skok(bool left)
    {
        if ((left ? BrojKlikaLevo : BrojKlikaDesno) > 0) return;
        bool first = BrojKlikaLevo + BrojKlikaDesno == 0;
        parts.Jump.Play();
        var pet = left ? parts.Delovi[LevoVeliki ? 0 : 1] : parts.Delovi[LevoVeliki ? 3 : 2];
        pet.Skoci();
        if (left) BrojKlikaLevo = 1;
        else BrojKlikaDesno = 1;
        if (first) Restart(ref check, ProveriSkok(PastEachOther));
        else Run(ProveriSkok(PastEachOther));
    }

    /// <summary>The runners run toward each other; once the run is over, only the big one runs on.</summary>
    void RunOn()
    {
        float step = Speed * Time.Delta;
        if (!Kraj || LevoVeliki) parts.Levo.X = MathF.Min(parts.Levo.X + step, Far);
        if (!Kraj || !LevoVeliki) parts.Desno.X = MathF.Min(parts.Desno.X + step, Far);
    }

    void ShowCoins() => parts.BrojkaCoins.Text = Words.Of(PrefsStore.GetInt(PrefKey.Coins) + broj);
}
