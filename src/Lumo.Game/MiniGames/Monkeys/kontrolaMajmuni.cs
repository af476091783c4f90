namespace Lumo.Game;

/// <summary>
/// "Monkeys' control": the monkeys game. Ruvik's launcher in the middle turns steadily, and every tap throws what it holds the way
/// it points. A banana that a monkey catches wins coins and points; one that flies into the leaves ends the run. A bomb must miss
/// the monkeys and burst in the leaves; a magic bubble makes a monkey small and quick. From the tenth shot the monkeys walk their
/// branches, and the launcher, the monkeys and the tune all speed up as the shots mount.
/// </summary>
sealed partial class kontrolaMajmuni(MonkeysParts parts) : GameComponent
{
    public MonkeysParts Parts => parts;

    const float FirstTurningSpeed = 130, MostTurningSpeed = 360, HoldAfterShot = 0.03f, DecayAfterRun = 5;
    const int BombChance = 10, ShrinkChance = 15;

    readonly Tap tap = new();

    /// <summary>The screens of the scene, which end a run.</summary>
    public kontrolaEkrana upaliEkran { get; set; } = null!;

    // The run's state, which the monkeys, the shots and the shared screens read; the screens reset it at each scene start.
    /// <summary>The tutorial is up.</summary>
    public bool tutorijal { get; set; }

    /// <summary>"End of the game": the run is over.</summary>
    public bool krajIgre { get; set; }

    /// <summary>The game's own pause flag, which the second pause and the offers set.</summary>
    public bool pauza { get; set; }

    /// <summary>The play screen is on.</summary>
    public bool gamePlay { get; set; }

    /// <summary>The monkeys walk.</summary>
    public bool KretanjeMajmuna { get; set; }

    /// <summary>The loaded shot is a bomb.</summary>
    public bool aktivnaBomba { get; set; }

    /// <summary>The loaded shot is a magic bubble that shrinks.</summary>
    public bool aktivnoSmanjivanje { get; set; }

    /// <summary>No shot may be fired: one is in flight, or the run is ending.</summary>
    public bool blokirajPucanje { get; set; }

    /// <summary>One monkey has reached the end of its branch, and waits for the other.</summary>
    public bool prviUdario { get; set; }

    /// <summary>Both monkeys stand still for a moment (stop-and-go).</summary>
    public bool zastaniStartStop { get; set; }

    /// <summary>The monkeys run off the field at the end of a run.</summary>
    public bool animacijaZaKrajIgre { get; set; }

    /// <summary>The run's points.</summary>
    public int scoreBroj { get; set; }

    /// <summary>The run's coins, which the end screen banks.</summary>
    public int coinsBroj { get; set; }

    /// <summary>The upper and the lower monkey's walking speed, in units a second.</summary>
    public float brzinaMajmunaGore { get; set; } = 1;

    /// <inheritdoc cref="brzinaMajmunaGore"/>
    public float brzinaMajmunaDole { get; set; } = 1;

    /// <summary>Shots fired in the run.</summary>
    public int brojMetkova { get; private set; }

    /// <summary>"Angle": the cannon's, in degrees.</summary>
    public float Ugao { get; private set; }

    /// <summary>"Turning speed": how fast the cannon turns, in degrees a second.</summary>
    public float brzinaOkretanja { get; private set; }

    /// <summary>"Random": the draw of the last shot, which chooses whether the next is a bomb.</summary>
    int rand;

    /// <summary>-1 turns clockwise.</summary>
    int smer = -1;

    /// <summary>The cannon holds still for a moment after a shot.</summary>
    bool stani;

    /// <summary>Play stands still: a pause screen or an offer is up. A shot in flight waits too, so that no run ends unseen.</summary>
    public bool Held => pauza || Constants.aktiviranaPauzaCatchTheCake;

    protected override void Enabled()
    {
        gamePlay = true;
        parts.Hud.Show();
    }

    protected override void Disabled() => gamePlay = false;

    protected override void Started()
    {
        Constants.aktiviranaPauzaCatchTheCake = false;
        parts.sfera.Show();
        (parts.grafikaKuglaObicna.Shown, parts.grafikaKuglaBomba.Shown) = (true, false);
        (brojMetkova, scoreBroj, coinsBroj) = (0, 0, 0);
        parts.HudScoreTXT.Text = "0";
        parts.brojMetkovatxt.Text = "0";
        ShowCoins();
        (smer, brzinaOkretanja, brzinaMajmunaGore, brzinaMajmunaDole) = (-1, FirstTurningSpeed, 1, 1);
        PrefsStore.SetInt(PrefKey.MonkeysCoins, 0);
        PrefsStore.SetInt(PrefKey.MonkeysScore, 0);
    }

    /// <summary>Hides the play interface while the tutorial shows.</summary>
    public void SetTutorialScreen()
    {
        gamePlay = false;
        parts.Hud.Hide();
    }

    /// <summary>Minimising in the middle of a run opens the pause, so that the run waits.</summary>
    protected override void Paused()
    {
        if (gamePlay && !krajIgre && !tutorijal && !PauseIsUp) UpaliPauzu();
    }

    /// <summary>"Turn the pause on".</summary>
    public void UpaliPauzu()
    {
        parts.pustiZvuk.PustiZvuk(MonkeysSound.Click);
        parts.pauzaEkran.Show();
        Constants.aktiviranaPauzaCatchTheCake = true;
    }

    bool PauseIsUp => parts.pauzaEkran.Active;

    /// <summary>Not while the run's end waits on the offer that follows it, which would come over the pause.</summary>
    bool MayPause => gamePlay && !Constants.aktiviranaPauzaCatchTheCake && !pauza && !krajIgre && !tutorijal && !PauseIsUp
        && !upaliEkran.OfferPending;

    protected override void Step()
    {
        if (krajIgre) brzinaOkretanja = MathF.Max(0, brzinaOkretanja - Time.Delta * brzinaOkretanja * DecayAfterRun);
        parts.aim.Shown = !blokirajPucanje && !krajIgre;
        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();
            else if (MayPause) UpaliPauzu();
        }
        else if (Input.Pressed)
        {
            tap.Press(parts.HudCamera, Input.Pointer, pressedLook: false);
            if (tap.Name == MonkeysParts.PauseButton) tap.Pressed!.Find<Animator>()?.Set(Kit.PressedFlag, true);
            else if (!Constants.adLayerActive && MayPause && !blokirajPucanje)
            {
                blokirajPucanje = true;
                Pucaj();
            }
        }
        else if (Input.Released)
        {
            string pressed = tap.Name;
            if (tap.Release(parts.HudCamera, Input.Pointer) && pressed == MonkeysParts.PauseButton && !krajIgre && !PauseIsUp) UpaliPauzu();
        }
    }

    /// <summary>The cannon turns steadily while the run is on, and slows to a stop once it is over.</summary>
    protected override void PhysicsStep()
    {
        if (stani || !gamePlay || Held || tutorijal) return;
        Ugao = (Ugao + brzinaOkretanja * GameTime.PhysicsSeconds * smer) % 360;
        parts.sfera.Turned(roll: Ugao);
    }

    /// <summary>"Fire": the loaded shot leaves the muzzle the way the launcher points.</summary>
    void Pucaj()
    {
        if (Constants.adLayerActive) return;
        brojMetkova++;
        parts.brojMetkovatxt.Text = Words.Of(brojMetkova);
        rand = Random.Next(100);
        stani = true;
        var kind = aktivnaBomba ? ShotKind.Bomb : aktivnoSmanjivanje ? ShotKind.Shrink : ShotKind.Plain;
        if (kind != ShotKind.Shrink) parts.pustiZvuk.PustiZvuk(kind == ShotKind.Bomb ? MonkeysSound.BombShot : MonkeysSound.Shot);
        var shot = MonkeysViews.Shot(this, parts, kind, parts.Muzzle(Ugao));
        parts.shots.Add(shot);
        shot.Get<KretanjeBanana>().KreciSe(Ugao);
        parts.grafikaKuglaObicna.Hide();
        parts.grafikaKuglaBomba.Hide();
        parts.cannonMoves.Fire(MonkeysParts.ShotTrigger);
        After(HoldAfterShot, () =>
        {
            stani = false;
            parts.shakeCamera.Hide();
        });
        SpeedUp(brojMetkova);
    }

    /// <summary>The launcher every fifth shot, the tune every tenth; the monkeys set off at the tenth, and quicken every fifth from 25.</summary>
    void SpeedUp(int n)
    {
        if (n % 10 == 0) parts.pustiZvuk.Music.Pitch += 0.01f;
        if (n % 5 == 0) brzinaOkretanja = MathF.Min(brzinaOkretanja * 1.12f, MostTurningSpeed);
        if (n == 10)
        {
            (brzinaMajmunaGore, brzinaMajmunaDole) = (kretanjeMajmuna.FirstSpeed, kretanjeMajmuna.FirstSpeed);
            KretanjeMajmuna = true;
            KretanjeMajmunaAnim(1);
        }

        if (n >= 21 && n % 5 == 0)
        {
            brzinaMajmunaGore = MathF.Min(brzinaMajmunaGore * 1.1f, kretanjeMajmuna.MostSpeed);
            brzinaMajmunaDole = MathF.Min(brzinaMajmunaDole * 1.1f, kretanjeMajmuna.MostSpeed);
        }
    }

    void ShowCoins()
    {
        parts.HudCoinsTXT.Text = Words.Of(PrefsStore.GetInt(PrefKey.Coins) + coinsBroj);
        PrefsStore.SetInt(PrefKey.MonkeysCoins, coinsBroj);
    }
}
