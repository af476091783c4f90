namespace Lumo.Game;

static partial class PrefKey
{
    public const string TowerBest = "TowerHighScore";

    /// <summary>Stored at the first start, after which the hint no longer shows.</summary>
    public const string TowerTutorial = "tutoralTowers";
}

/// <summary>
/// "Tower holder": tower. A crane swings a storey from side to side over a growing tower; a tap drops it. A storey that lands on the
/// top one adds a floor; one that lands on an older floor, meets the ground when the tower already stands on it, or falls more than
/// a storey after landing ends the run. Every sixth storey the storeys get smaller, the crane swings faster and the six below are
/// fixed in place. The n-th storey scores n points, and 5 coins when it sits exactly on the one below, else 2; the end screen banks them.
/// </summary>
sealed partial class TowerHolder(TowerParts parts, MiniGameFrame frame) : GameComponent, IWatchesVideos
{
    /// <summary>Storeys for each step of size, "the difficulty of the game".</summary>
    public const int tezinaIgre = 6;

    /// <summary>How fast the crane and the camera glide up to the next storey.</summary>
    const float lerpTime = 1;

    readonly Tap tap = new();

    /// <summary>Storeys landed.</summary>
    int counter;

    /// <summary>At the next drop, the storeys below are fixed in place: "freeze on next".</summary>
    bool freezOnNext;

    /// <summary>"Block the release": the crane is winching up a new storey.</summary>
    public bool blokirajPustanje { get; private set; }

    /// <summary>The crane glides upwards to its target.</summary>
    bool lerp;

    float targetY;

    /// <summary>The end of the run has been handled.</summary>
    bool detectgameOver;

    /// <summary>"Tutorial": the first run's how-to is showing, until the first storey is dropped.</summary>
    bool tutorijal;

    /// <summary>Coins won in this run. The offers and the end screen read it.</summary>
    public int coinsScore { get; set; }

    /// <summary>Points of this run, which the end screen shows and keeps as the best.</summary>
    public int gameScore { get; private set; }

    public bool pauseGame { get; private set; }

    public bool gameOver { get; private set; }

    /// <summary>Shows or hides the pause screen, and stops or frees the game with it.</summary>
    public void PaliGasiPauzu(bool on)
    {
        pauseGame = on;
        parts.pausaObjekat.Shown = on;
    }

    /// <summary>The video for double coins was watched. Once the end screen has banked the coins, a late one changes nothing.</summary>
    public void OdgledaoVideoTower()
    {
        if (!gameOver || parts.krajIgreObjekat.Shown) return;
        coinsScore *= 2;
        parts.coinsScoreTXT.Text = Words.Of(coinsScore);
        parts.doubleCoinsObjekat.Hide();
        parts.secondOffer.Hide();
        parts.krajIgreObjekat.Show();
    }

    void IWatchesVideos.VideoWatched() => OdgledaoVideoTower();

    protected override void Started()
    {
        (pauseGame, gameOver) = (false, false);
        coinsScore = gameScore = 0;
        parts.coinsScoreTXT.Text = "0";
        parts.ScoreTXT.Text = "0";
        targetY = parts.Rig.Y;
        ShowCraneLook();
        tutorijal = PrefsStore.MarkOnce(PrefKey.TowerTutorial, "sss");
        parts.tutorijal.Shown = tutorijal;
        frame.Music.Play();
    }

    /// <summary>Minimising in the middle of a run pauses it.</summary>
    protected override void Paused()
    {
        if (!pauseGame && !gameOver) PaliGasiPauzu(true);
    }

    protected override void Step()
    {
        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();
            else if (!pauseGame && !gameOver) PaliGasiPauzu(true);
        }
        else if (Input.Pressed)
        {
            tap.Press(parts.HudCamera, Input.Pointer, pressedLook: true);
        }
        else if (Input.Released)
        {
            string pressed = tap.Name;
            bool same = tap.Release(parts.HudCamera, Input.Pointer);
            bool overAButton = (parts.HudCamera.Pick(Input.Pointer)?.Name ?? "").Contains(MiniGameViews.ButtonMark, StringComparison.Ordinal);
            if (!pressed.Contains(MiniGameViews.ButtonMark, StringComparison.Ordinal))
            {
                if (!overAButton && !pauseGame && !gameOver && !blokirajPustanje) PustiBlok();
            }
            else if (same && pressed == TowerViews.PauseButton && !gameOver)
            {
                parts.KlikZvuk.Play();
                PaliGasiPauzu(true);
            }
        }

        Glide();
    }

    /// <summary>The crane rises smoothly by a storey for each storey from the fourth on.</summary>
    void Glide()
    {
        if (!lerp || pauseGame || gameOver) return;
        var rig = parts.Rig;
        rig.Y += (targetY - rig.Y) * MathF.Min(1, lerpTime * Time.Delta);
        if (MathF.Abs(targetY - rig.Y) < 0.0001f)
        {
            rig.Y = targetY;
            lerp = false;
        }
    }
}
