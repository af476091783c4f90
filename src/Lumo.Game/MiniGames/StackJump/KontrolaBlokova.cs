namespace Lumo.Game;

static partial class PrefKey
{
    public const string StackJumpScore = "StarJumpCurrentScore", StackJumpBest = "StackJumpHighScore";

    /// <summary>Never stored: deleted at every start, so that the tutorial shows every time.</summary>
    public const string StackJumpTutorial = "tutorijalStackJump";
}

/// <summary>
/// "Block control": stack jump. Blocks slide in from either side at the height of the cat's feet; a tap makes it jump, and the
/// block stops where it lands, one higher each time. A block that hits it from the side, or a fall, ends the run. Every jump
/// scores 5 points; every landing 1 coin, or 3 for one almost exactly above the block below. The end screen banks the coins.
/// </summary>
sealed partial class KontrolaBlokova(StackJumpParts parts, MiniGameFrame frame) : GameComponent, IWatchesVideos
{
    const int PointsPerJump = 5, SpinEvery = 3, PerfectCoins = 3, OfferAbove = 5;
    const float FirstBlockDelay = 2, GameOverDelay = 0.5f, FallSpeed = -14;

    /// <summary>How far past the edge of the view a block starts.</summary>
    const float StartBeyondView = 3;

    readonly Tap tap = new();

    /// <summary>A release counts only after a press that the game saw.</summary>
    bool sawPress;

    /// <summary>The cat stands, and may jump.</summary>
    public bool grounded { get; private set; } = true;

    /// <summary>How far from the middle a block starts.</summary>
    float rightBounds;

    /// <summary>"Tutorial": the how-to that opens every run is showing, so neither the back key nor minimising pauses.</summary>
    bool tutorijal;

    /// <summary>The run's points, the blocks made so far, and "the number of jumps", every few of which is a spin.</summary>
    int score, counter, brojSkokova;

    /// <summary>The game-over step may still run.</summary>
    bool jednomZoviGameOver = true;

    /// <summary>A burst of blocks from one side is under way.</summary>
    bool specijalBlokova;

    /// <summary>The burst's side: true from the left.</summary>
    bool specijalSmer;

    /// <summary>"Jump counter" and "skip the next jumps": the landings counted in a burst, and how many end it.</summary>
    int brojacSkokova, preskociNaredneSkokove;

    /// <summary>The speed that a sliding block takes when the cat jumps.</summary>
    float speedDown;

    /// <summary>The highest sector of the sky that the camera has reached.</summary>
    int zadnjaGranica;

    /// <summary>Coins won in this run. The offers and the end screen read it.</summary>
    public int coinsScore { get; set; }

    public bool pauseGameStackJump { get; private set; }

    public bool gameOverStackJump { get; private set; }

    /// <summary>Shows or hides the pause screen, and stops or frees the game with it.</summary>
    public void PaliGasiPauzu(bool on)
    {
        pauseGameStackJump = on;
        parts.pausaObjekat.Shown = on;
    }

    /// <summary>The video for double coins was watched. Once the end screen has banked the coins, a late one changes nothing.</summary>
    public void OdgledaoVideoStackJump()
    {
        if (!gameOverStackJump || parts.krajIgreObjekat.Shown) return;
        coinsScore *= 2;
        parts.doubleCoinsObjekat.Hide();
        parts.secondOffer.Hide();
        parts.krajIgreObjekat.Show();
    }

    void IWatchesVideos.VideoWatched() => OdgledaoVideoStackJump();

    protected override void Started()
    {
        rightBounds = Screen.Width / 2 * Screen.Unit + StartBeyondView;
        parts.animatorModela.State = StackJumpState.Standing;
        (pauseGameStackJump, gameOverStackJump) = (false, false);
        coinsScore = 0;
        ShowCoins();
        parts.ScoreTXT.Text = "0";
        PrefsStore.DeleteKey(PrefKey.StackJumpTutorial);
        tutorijal = true;
        parts.TutorijalObjekat.Show();
        frame.Music.Play();
    }

    /// <summary>Minimising in the middle of a run pauses it.</summary>
    protected override void Paused()
    {
        if (!pauseGameStackJump && !gameOverStackJump && !tutorijal) PaliGasiPauzu(true);
    }

    protected override void Step()
    {
        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();
            else if (!pauseGameStackJump && !gameOverStackJump && !tutorijal) PaliGasiPauzu(true);
        }
        else if (Input.Pressed)
        {
            sawPress = true;
            tap.Press(parts.HudCamera, Input.Pointer, pressedLook: true);
            if (!tap.Name.Contains(MiniGameViews.ButtonMark, StringComparison.Ordinal)
                && !pauseGameStackJump && !gameOverStackJump && counter > 0 && grounded) Jump();
        }
        else if (Input.Released && sawPress)
        {
            sawPress = false;
            string pressed = tap.Name;
            bool same = tap.Release(parts.HudCamera, Input.Pointer);
            if (!pressed.Contains(MiniGameViews.ButtonMark, StringComparison.Ordinal))
            {
                if (tutorijal) EndTutorial();
            }
            else if (same && pressed == StackJumpViews.PauseButton && !pauseGameStackJump && !gameOverStackJump)
            {
                parts.KlikZvuk.Play();
                PaliGasiPauzu(true);
            }
        }
    }

    void EndTutorial()
    {
        parts.TutorijalObjekat.Hide();
        tutorijal = false;
        After(FirstBlockDelay, InstancirajObjekat);
    }

    void Jump()
    {
        grounded = false;
        parts.character.Push(new(0, parts.playerJumpHeight));
        if (SlidingBlock is { } block) block.SetSpeed(speedDown);
        brojSkokova++;
        parts.animatorModela.State = StackJumpState.Jumping;
        parts.jumpZvuk.Play();
        if (brojSkokova % SpinEvery == 0)
        {
            parts.jumpRotateZvuk.Play();
            parts.animatorModela.Spin();
        }

        score += PointsPerJump;
        parts.ScoreTXT.Text = Words.Of(score);
        parts.ScoreTXT.Node.Get<Animator>().Fire(StackJumpViews.PopTrigger);
        MoveTheSky();
    }

    /// <summary>The two pictures of the sky leapfrog upwards as the camera climbs, so that the sky never ends.</summary>
    void MoveTheSky()
    {
        int sector = (int)MathF.Ceiling((parts.GlavnaKamera.Node.LocalPosition.Y - StackJumpViews.SkyShift) / StackJumpViews.SkySector);
        if (sector <= zadnjaGranica) return;
        zadnjaGranica = sector;
        if (sector < 2) return;
        var group = sector % 2 == 1 ? parts.grupa2Poz : parts.grupa1Poz;
        group.Y += 2 * StackJumpViews.SkySector;
    }

    void ShowCoins() => parts.coinsScoreText.Text = Words.Of(PrefsStore.GetInt(PrefKey.Coins) + coinsScore);
}
