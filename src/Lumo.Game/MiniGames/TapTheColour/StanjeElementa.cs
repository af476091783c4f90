namespace Lumo.Game;

/// <summary>
/// "Element state": one frog of the board, on its lily pad. It shows one of the board's two colours, "plavo" ("blue") or
/// "crveno" ("red"), whatever the colours really are; a tap makes it hop and turns it to the other.
/// </summary>
sealed class StanjeElementa(Animator pojava, Animator zaba, Picture limbs, Picture body, Picture bow) : Component
{
    /// <summary>The two states' names, "blue" and "red".</summary>
    public const string Plavo = "plavo", Crveno = "crveno";

    /// <summary>The body turns in the middle of the hop; the legs and the bow turn at once.</summary>
    const float BodyDelay = 0.2f;

    /// <summary>"Frog idle": it breathes, squashing a little from its feet.</summary>
    public static readonly Clip ZabaIdle = new Clip("ZabaIdle", 1.6f, loops: true)
        .Wave(Motion.ScaleY, 0.035f)
        .Wave(Motion.ScaleX, -0.02f);

    /// <summary>"Tap on the frog": it crouches, hops, and lands with a squash.</summary>
    public static readonly Clip KlikNaZabu = new Clip("KlikNaZabu 1", 0.45f)
        .Keys(Motion.ScaleY, (0, 0), (0.06f, -0.2f), (0.14f, 0.14f, Ease.Out), (0.3f, 0.04f), (0.36f, -0.14f), (0.45f, 0, Ease.OutBack))
        .Keys(Motion.ScaleX, (0, 0), (0.06f, 0.16f), (0.14f, -0.1f, Ease.Out), (0.3f, -0.02f), (0.36f, 0.12f), (0.45f, 0, Ease.OutBack))
        .Keys(Motion.Y, (0.06f, 0), (0.2f, 0.42f, Ease.Out), (0.36f, 0, Ease.In));

    /// <summary>A new board's frogs pop up out of the water.</summary>
    static readonly Clip Appear = new Clip("appear", 0.35f)
        .Keys(Motion.Scale, (0, -1), (0.35f, 0, Ease.OutBack));

    static readonly Between IdleDelay = (0.1f, 0.4f);

    Alarm? bodyTurn, idleStart;

    /// <summary>"Blue state": the frog shows the first colour of the pair; otherwise the second.</summary>
    bool plavoStanje;

    /// <summary>True while the frog is on the board.</summary>
    public bool aktivanElement => Node.Shown;

    /// <summary>"Give back the element's active state": whether the frog shows the first colour.</summary>
    public bool VratiAktivnoStanjeElementa() => plavoStanje;

    /// <summary>Puts the frog on the board, or takes it off.</summary>
    public void AktivirajElement(bool on) => Node.Shown = on;

    /// <summary>"Set the state": "plavo", or any other text for "crveno".</summary>
    public void PodesiStanje(string state) => plavoStanje = state == Plavo;

    /// <summary>"Set the element's colour at the start": the frog of a new board, all in one colour with its bow.</summary>
    public void PodesiBojuElemntaNaPocetku(Colour colour, Colour bowColour)
    {
        bodyTurn?.Stop();
        limbs.Tint = body.Tint = colour;
        bow.Tint = bowColour;
    }

    /// <summary>A tap: the frog hops and turns to the other colour of the pair.</summary>
    public void Klik(Colour[] boje, Colour[] masne)
    {
        idleStart?.Stop();
        zaba.Play(KlikNaZabu, blend: 0);
        plavoStanje = !plavoStanje;
        int now = plavoStanje ? 0 : 1;
        bow.Tint = masne[now];
        limbs.Tint = boje[now];
        bodyTurn?.Stop();
        bodyTurn = After(BodyDelay, () => body.Tint = boje[now]);
    }

    public void Idle() => zaba.Play(ZabaIdle, blend: 0.1f);

    protected override void Enabled()
    {
        pojava.Play(Appear, blend: 0);
        idleStart = After(Random.From(IdleDelay), Idle);
    }

    protected override void Disabled() => idleStart?.Stop();
}
