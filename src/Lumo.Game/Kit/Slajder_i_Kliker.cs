namespace Lumo.Game;

/// <summary>
/// A strip of buttons that the player drags sideways, that coasts on after the finger lets go and settles with one button
/// on each step, with an arrow at each end that moves it by one step. Positions are counted in steps, not canvas units: the strip's
/// own x is <see cref="StepWidth"/> times its position, and the first button is in place at 1.5. Five buttons show at once.
/// </summary>
/// <param name="objekat_koji_se_pomera">The strip that moves; only its x changes.</param>
/// <param name="parent_od_dugmica">Holds the strip's buttons, in order.</param>
/// <param name="pozadina_za_kliktanje">A background that starts a drag too.</param>
sealed class Slajder_i_Kliker(Node strelicaLevoKategorije, Node strelicaDesnoKategorije, Node objekat_koji_se_pomera,
    Node parent_od_dugmica, Node pozadina_za_kliktanje) : GameComponent
{
    /// <summary>Below this speed, in steps a frame, the strip picks the step that it settles on.</summary>
    const float granicna_brzina = 2;

    /// <summary>How far in steps the finger may move and still tap.</summary>
    const float granica_za_klik = 0.2f;

    /// <summary>"Step": one button's width, the unit of every position.</summary>
    const float korak = 1, Overdrag = 0.25f, Overshoot = 0.1f, MostBeyondAnEnd = 0.5f, Stopped = 0.15f;

    /// <summary>Two positions closer than this are one step; the ends are whole steps apart only up to rounding.</summary>
    const float SameStep = 1e-4f;

    /// <summary>"Left end", "right end": the farthest the strip goes each way, and its speed in steps a frame.</summary>
    float levo_kraj, desno_kraj = 1.5f, brzina_kretanja;

    /// <summary>"Finger down", "finger up": dragged, then coasting; a press that may still be a tap; the coast has chosen its step.</summary>
    bool bool_prst_dole, bool_prst_gore, potencijalni_klik, prosao_kroz_petlju;

    /// <summary>The last motion went toward the right end, that is toward the start of the strip.</summary>
    bool prethodno_isao_na_desno = true;

    /// <summary>"The pointer's starting position": where the finger went down.</summary>
    Vector2 pocetna_pozicija_misa;

    /// <summary>The strip's position when the drag began, now, and where it is heading.</summary>
    float pocetna_pozicija_objekta_koji_se_pomera, trenutna_pozicija_objekta_koji_se_pomera, krajnja_pozicija_objekta_koji_se_pomera;
    /// <summary>The arrow held down, to be let up when the finger is.</summary>
    Node? temp_transform;

    /// <summary>Canvas units from one button to the next.</summary>
    public required float StepWidth { get; init; }

    /// <summary>Where the strip starts; the first button is in place at 1.5.</summary>
    public float zadnja_zabelezena_pozicija { get; private set; } = 1.5f;

    /// <summary>The owner sets the start position itself, by <see cref="Zadnja_pozicija"/>.</summary>
    public bool setujSamVrednost { get; init; }

    /// <summary>A button was tapped, by its place in the strip.</summary>
    public event Action<int>? Tapped;

    /// <summary>The strip's position, in steps.</summary>
    public float Position => objekat_koji_se_pomera.X / StepWidth;

    /// <summary>True while the strip is dragged or coasts.</summary>
    public bool Moving => bool_prst_dole || bool_prst_gore;

    /// <summary>"Set the values": the ends for a strip of this many buttons, and the strip put back where it last was.</summary>
    public void Setuj_Vrednosti(int n)
    {
        levo_kraj = 5.5f - n;
        desno_kraj = 1.5f;
        Trace($"{n} {levo_kraj}");
        Place(zadnja_zabelezena_pozicija);
        trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera = krajnja_pozicija_objekta_koji_se_pomera = Position;
    }

    /// <summary>"Last position": where the strip is to start.</summary>
    public void Zadnja_pozicija(float x)
    {
        zadnja_zabelezena_pozicija = x;
        if (setujSamVrednost) Setuj_Vrednosti(parent_od_dugmica.Children.Count);
    }

    /// <summary>"Left arrow of the categories clicked": the strip moves one step towards its start.</summary>
    public void KliknutoLevoKategorije() => Nudge(+1);

    /// <summary>"Right arrow of the categories clicked": the strip moves one step towards its end.</summary>
    public void KliknutoDesnoKategorije() => Nudge(-1);

    /// <summary>"Button clicked": a tap on the button at this place.</summary>
    public void Kliknuto_Dugme(int index)
    {
        Trace("Kliknuto dugme sa indeksom : " + index);
        Tapped?.Invoke(index);
    }

    protected override void Enabled()
    {
        if (!setujSamVrednost) Setuj_Vrednosti(parent_od_dugmica.Children.Count);
    }

    protected override void Disabled() => temp_transform = null;

    protected override void Step()
    {
        if (Input.Pressed) Press(Camera);
        else if (Input.Released) Release(Camera);
        else if (bool_prst_dole) Drag();
        else if (bool_prst_gore) Coast();
    }

    Camera Camera => World.Cameras.Showing(Node)!;

    void Nudge(float speed)
    {
        brzina_kretanja = speed;
        krajnja_pozicija_objekta_koji_se_pomera = Position + speed * korak;
        bool_prst_gore = true;
        potencijalni_klik = false;
    }

    void Press(Camera camera)
    {
        var hit = camera.Pick(Input.Pointer);
        if (hit is null) return;
        if (ButtonAt(hit) is not null || pozadina_za_kliktanje.Contains(hit))
        {
            potencijalni_klik = !bool_prst_gore;
            (bool_prst_dole, bool_prst_gore) = (true, false);
            pocetna_pozicija_misa = Finger();
            trenutna_pozicija_objekta_koji_se_pomera = pocetna_pozicija_objekta_koji_se_pomera = Position;
        }
        else if (ArrowAt(hit) is { } arrow)
        {
            (bool_prst_dole, bool_prst_gore, potencijalni_klik) = (false, false, true);
            temp_transform = arrow;
            arrow.Find<Animator>()?.Set(Kit.PressedFlag, true);
        }
    }

    void Release(Camera camera)
    {
        temp_transform?.Find<Animator>()?.Set(Kit.PressedFlag, false);
        var hit = camera.Pick(Input.Pointer);
        if (bool_prst_dole && potencijalni_klik)
        {
            (bool_prst_dole, bool_prst_gore) = (false, true);
            if (hit is not null && ButtonAt(hit) is { } button) Kliknuto_Dugme(parent_od_dugmica.Children.ToList().IndexOf(button));
        }
        else if (bool_prst_dole)
        {
            Fling();
        }
        else if (potencijalni_klik && temp_transform is { } arrow && arrow.Contains(hit))
        {
            if (arrow == strelicaLevoKategorije) KliknutoLevoKategorije();
            else KliknutoDesnoKategorije();
        }

        temp_transform = null;
    }

    void Fling()
    {
        prosao_kroz_petlju = false;
        brzina_kretanja = (trenutna_pozicija_objekta_koji_se_pomera - Position) * 0.05f / GameTime.StepSeconds;
        (bool_prst_dole, bool_prst_gore) = (false, true);
        float x = Position;
        if (x < levo_kraj)
        {
            (krajnja_pozicija_objekta_koji_se_pomera, brzina_kretanja) = (levo_kraj, 0.1f);
        }
        else if (x > desno_kraj)
        {
            (krajnja_pozicija_objekta_koji_se_pomera, brzina_kretanja, prethodno_isao_na_desno) = (desno_kraj, -0.1f, true);
        }
        else
        {
            krajnja_pozicija_objekta_koji_se_pomera = x + brzina_kretanja;
            if (brzina_kretanja != 0) prethodno_isao_na_desno = brzina_kretanja < 0;
        }
    }

    void Drag()
    {
        var razlika = Finger() - pocetna_pozicija_misa;
        if (potencijalni_klik)
        {
            if (Math.Abs(razlika.X) <= granica_za_klik && Math.Abs(razlika.Y) <= granica_za_klik) return;
            potencijalni_klik = false;
        }

        float target = pocetna_pozicija_objekta_koji_se_pomera + razlika.X;
        if (target < levo_kraj - Overdrag) target = levo_kraj - Overshoot;
        else if (target > desno_kraj + Overdrag) target = desno_kraj + Overshoot;
        trenutna_pozicija_objekta_koji_se_pomera = target;
        Place(float.Lerp(Position, target, 0.1f));
    }

    void Coast()
    {
        brzina_kretanja = float.Lerp(brzina_kretanja, 0, 0.1f);
        Place(float.Lerp(Position, krajnja_pozicija_objekta_koji_se_pomera, 0.17f));
        float target = krajnja_pozicija_objekta_koji_se_pomera;
        if (Math.Abs(brzina_kretanja) < granicna_brzina && !prosao_kroz_petlju && target > levo_kraj && target < desno_kraj)
        {
            bool rightward = Math.Abs(brzina_kretanja) > 0.2f
                ? brzina_kretanja < 0
                : brzina_kretanja < 0 || (brzina_kretanja == 0 && prethodno_isao_na_desno);
            if (Math.Abs(brzina_kretanja) <= 0.2f) brzina_kretanja = rightward ? -1.5f : 1.5f;
            krajnja_pozicija_objekta_koji_se_pomera = rightward ? StepAtOrBelow(target) : StepAtOrAbove(target);
            prosao_kroz_petlju = true;
            Trace("settles at " + krajnja_pozicija_objekta_koji_se_pomera);
        }
        else if (Math.Abs(brzina_kretanja) < Stopped)
        {
            if (Position > desno_kraj + 0.001f) krajnja_pozicija_objekta_koji_se_pomera = desno_kraj;
            else if (Position < levo_kraj - 0.001f) krajnja_pozicija_objekta_koji_se_pomera = levo_kraj;
            else
            {
                (brzina_kretanja, bool_prst_gore) = (0, false);
                Place(krajnja_pozicija_objekta_koji_se_pomera);
            }
        }

        if (Position > desno_kraj + MostBeyondAnEnd) HoldBeyond(desno_kraj, +MostBeyondAnEnd);
        else if (Position < levo_kraj - MostBeyondAnEnd) HoldBeyond(levo_kraj, -MostBeyondAnEnd);
    }

    /// <summary>The first of left end, left end + 1 … that is not left of x.</summary>
    float StepAtOrAbove(float x) => levo_kraj + MathF.Ceiling((x - levo_kraj) / korak - SameStep) * korak;

    /// <summary>The first of right end, right end − 1 … that is not right of x.</summary>
    float StepAtOrBelow(float x) => desno_kraj - MathF.Ceiling((desno_kraj - x) / korak - SameStep) * korak;

    void HoldBeyond(float end, float offset)
    {
        Place(end + offset);
        krajnja_pozicija_objekta_koji_se_pomera = end;
    }

    void Place(float x) => objekat_koji_se_pomera.X = x * StepWidth;

    /// <summary>The finger's point in steps, in the strip's parent.</summary>
    Vector2 Finger()
    {
        var local = objekat_koji_se_pomera.Parent!.ToLocal(new(Input.Pointer * Screen.Unit, 0));
        return new Vector2(local.X, local.Y) / StepWidth;
    }

    Node? ButtonAt(Node hit) => parent_od_dugmica.Children.FirstOrDefault(button => button.Contains(hit));

    Node? ArrowAt(Node hit) => strelicaLevoKategorije.Contains(hit) ? strelicaLevoKategorije
        : strelicaDesnoKategorije.Contains(hit) ? strelicaDesnoKategorije : null;
}
