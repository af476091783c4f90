namespace Lumo.Game;

/// <summary>The monkeys' screens by number, in <see cref="kontrolaEkrana.ekraniSvi"/>.</summary>
static class MonkeysScreen
{
    public const int Tutorial = 0, End = 1, Pause = 2, Play = 3, Offer = 4;
}

/// <summary>
/// "Screen control": switches the monkeys' screens (the tutorial on the first visit, play, the pause, an offer once a visit, the
/// end), ends a run, and takes the hand-off of a watched video, which the end screen then pays twice.
/// </summary>
sealed class kontrolaEkrana(MiniGameFrame frame, kontrolaMajmuni kontrola, kontrolaZvukaMajmuni zvuci, Node dimGoreEfekat,
    Node dimDoleEfekat) : GameComponent, IWatchesVideos
{
    const int OfferFromCoins = 9;
    const float OfferAfterBomb = 1.5f, OfferAfterMiss = 0.1f, EndScreenAfter = 2;

    /// <summary>The screens by <see cref="MonkeysScreen"/> number; an offer may put itself in the place of the offer.</summary>
    public Node?[] ekraniSvi { get; } = new Node?[5];

    /// <summary>The run's end has been staged; another request changes nothing.</summary>
    bool podesiEkran;

    /// <summary>The offer may still be made in this visit of the scene.</summary>
    bool jednomUpaliReviev = true;

    public MiniGameFrame Frame => frame;

    /// <summary>"The main control": the game's own controller.</summary>
    public kontrolaMajmuni glavnaKontrola => kontrola;

    /// <summary>"Play a sound": the game's sounds.</summary>
    public kontrolaZvukaMajmuni pustiZvuk => zvuci;

    /// <summary>The offer at the end of the run is on its way or up, so the run is as good as over.</summary>
    public bool OfferPending => !jednomUpaliReviev;

    protected override void Created() => Time.Scale = 1;

    protected override void Started()
    {
        Komunikacija.ProveriVideoReklame(VideoPlace.MiniGames);
        var game = glavnaKontrola;
        (game.pauza, game.krajIgre, game.gamePlay, game.aktivnaBomba, game.blokirajPucanje, game.aktivnoSmanjivanje) = (false, false, false, false, false, false);
        (game.prviUdario, game.zastaniStartStop, game.KretanjeMajmuna, game.animacijaZaKrajIgre) = (false, false, false, false);
        (game.scoreBroj, game.coinsBroj) = (0, 0);
        podesiEkran = false;
        pustiZvuk.ZaustaviZvuk(MonkeysSound.Over);
        (pustiZvuk.Music.Pitch, pustiZvuk.Music.Volume) = (1, 1);
        pustiZvuk.PustiLoop(MonkeysSound.Music);
        if (Constants.restartMajmuni)
        {
            (game.pauza, game.krajIgre, game.tutorijal, game.gamePlay) = (false, false, false, true);
            UpaliEkran(MonkeysScreen.Play);
        }
        else
        {
            UpaliEkran(MonkeysScreen.Tutorial);
            game.SetTutorialScreen();
            Constants.restartMajmuni = true;
        }
    }

    /// <summary>Shows a screen and hides the others; the tutorial alone lies over whatever is shown.</summary>
    public void UpaliEkran(int n)
    {
        if (n == MonkeysScreen.Tutorial)
        {
            ekraniSvi[n]?.Show();
            return;
        }

        for (int i = 0; i < ekraniSvi.Length; i++) ekraniSvi[i]?.Shown = i == n;
    }

    /// <summary>A shot asks to end the run. Once a visit, with a video ready and coins enough, the offer comes first.</summary>
    public void UpaliNoviEkran(int n)
    {
        Komunikacija.ProveriVideoReklame(VideoPlace.MiniGames);
        if (Constants.imaVideoReklame && jednomUpaliReviev && glavnaKontrola.coinsBroj >= OfferFromCoins)
        {
            jednomUpaliReviev = false;
            glavnaKontrola.blokirajPucanje = true;
            UpaliEkranSaKasnjenjem(glavnaKontrola.aktivnaBomba ? OfferAfterBomb : OfferAfterMiss, MonkeysScreen.Offer);
        }
        else if (n == MonkeysScreen.End && !podesiEkran)
        {
            KrajIgre();
        }
    }

    /// <summary>The offer was declined: the run ends as a miss does.</summary>
    public void KrajIgreMajmuni()
    {
        if (podesiEkran) return;

        // The offer held the play; its end lets the launcher slow to a stop and the monkeys run off.
        glavnaKontrola.pauza = false;
        UpaliEkran(MonkeysScreen.Play);
        KrajIgre();
    }

    /// <summary>
    /// A video for mini-games was watched: the end screen, which pays the run's coins twice. Only while the run's end waits on an
    /// offer; once the end screen has paid, a late one changes nothing.
    /// </summary>
    public void OdgledaoVideoMajmuni()
    {
        if (ekraniSvi[MonkeysScreen.End] is not { } end || end.Shown || !(podesiEkran || OfferPending)) return;
        Constants.odgledaoVideoCatch = true;
        UpaliEkran(MonkeysScreen.End);
        foreach (var screen in Node.Children) screen.Shown = screen == end;
    }

    void IWatchesVideos.VideoWatched() => OdgledaoVideoMajmuni();

    /// <summary>"Show the screen with a delay", once the smoke has gone.</summary>
    public void UpaliEkranSaKasnjenjem(float seconds, int n) => Run(Later(seconds, n));

    IEnumerable<Wait> Later(float seconds, int n)
    {
        yield return Wait.Seconds(seconds);
        dimGoreEfekat.Hide();
        dimDoleEfekat.Hide();
        UpaliEkran(n);
    }

    /// <summary>"The end of the game": the run stops where it is, and the end screen comes a little later.</summary>
    void KrajIgre()
    {
        glavnaKontrola.Promasen();
        podesiEkran = true;
        glavnaKontrola.krajIgre = true;
        glavnaKontrola.KretanjeMajmunaAnim(0);
        glavnaKontrola.KrajIgreAnimacija();
        UpaliEkranSaKasnjenjem(EndScreenAfter, MonkeysScreen.End);
        pustiZvuk.Music.Pitch = 1;
        pustiZvuk.PustiZvuk(MonkeysSound.Over);
    }
}
