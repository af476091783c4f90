namespace Lumo.Game;

/// <summary>
/// "Monkey movement": walks a monkey to and fro on its branch, turns it at the ends, where it may wait for the other, and makes
/// it small or full-sized. The upper monkey (<c>gore</c>) also frees the waiting when it crosses the middle, and now and then
/// stops and goes.
/// </summary>
/// <param name="limit">How far from the middle the monkey walks before it turns.</param>
/// <param name="levo">It starts walking left.</param>
sealed class kretanjeMajmuna(kontrolaMajmuni game, MonkeyLook look, float limit, bool gore, bool levo) : GameComponent
{
    public const float FirstSpeed = 1.8f, MostSpeed = 4.5f, RunOffSpeed = 6;
    public const string Shrink = "smanji", Grow = "povecaj";

    const float SmallSpeedFactor = 1.1590909f, MiddleHalfWidth = 0.1f, StopSeconds = 1.5f;
    const int StopChance = 10;

    // The catching box, about the monkey's feet, full-sized and small.
    static readonly Vector2 FullBox = new(1.1f, 1.3f), FullOffset = new(0, 0.75f), SmallBox = new(0.62f, 0.73f), SmallOffset = new(0, 0.42f);

    /// <summary>+1 walks right, -1 left.</summary>
    public int smer { get; private set; } = levo ? -1 : 1;

    /// <summary>Small monkeys walk a little faster.</summary>
    float korigovanjeBrzine = 1;

    /// <summary>It waits at the end of its branch.</summary>
    bool stani;

    /// <summary>The soot of a bomb fades in over it.</summary>
    bool bombaPogodak;

    /// <summary>How far the soot has faded in, 0 to 1.</summary>
    float alpha;

    Routine? idle;

    public MonkeyLook Look => look;

    /// <summary>"Shrunk": it is small.</summary>
    public bool smanjen { get; private set; }

    /// <summary>Shots can reach it; not once the run is over.</summary>
    public bool kolMajmun { get; set; } = true;

    /// <summary>The border that turns it back at either end of its branch.</summary>
    public (Granica Left, Granica Right) Ends { get; set; }

    /// <summary>Where what it wins pops up: beside its head, on the side that it faces, low enough to stay clear of the play interface.</summary>
    public Vector2 Head => new(Node.X + smer * 0.75f, Node.Y + (smanjen ? 0.7f : 1.1f));

    /// <summary>Whether a shot of this radius, at this point, is in the monkey's reach.</summary>
    public bool Catches(Vector2 point, float radius)
    {
        var (box, offset) = smanjen ? (SmallBox, SmallOffset) : (FullBox, FullOffset);
        var centre = new Vector2(Node.X, Node.Y) + offset;
        return kolMajmun && MathF.Abs(point.X - centre.X) <= box.X / 2 + radius && MathF.Abs(point.Y - centre.Y) <= box.Y / 2 + radius;
    }

    float Speed => gore ? game.brzinaMajmunaGore : game.brzinaMajmunaDole;

    protected override void Started()
    {
        (bombaPogodak, alpha) = (false, 0);
        look.Soot = 0;
        look.Facing = smer;
    }

    protected override void PhysicsStep()
    {
        float step = GameTime.PhysicsSeconds;
        bool walks = game is { KretanjeMajmuna: true, gamePlay: true, krajIgre: false, Held: false, zastaniStartStop: false } && !stani;
        if (walks) Node.X += smer * Speed * korigovanjeBrzine * step;
        bool runsOff = game is { krajIgre: true, animacijaZaKrajIgre: true };
        if (runsOff) Node.X += smer * RunOffSpeed * step;
        look.Moving = walks || runsOff;
        if (gore && MathF.Abs(Node.X) < MiddleHalfWidth) game.prviUdario = false;
        if (kolMajmun && Node.X <= -limit && smer < 0) Bounce(Ends.Left, 1);
        else if (kolMajmun && Node.X >= limit && smer > 0) Bounce(Ends.Right, -1);
        if (bombaPogodak) look.Soot = alpha = MathF.Min(alpha + step, 1);
    }

    void Bounce(Granica end, int direction)
    {
        smer = direction;
        look.Facing = smer;
        if (smanjen) korigovanjeBrzine = SmallSpeedFactor;
        if (gore && direction > 0 && Constants.StartStopNivo) Run(StopAndGo());
        end.Entered(Node.Name);
    }

    IEnumerable<Wait> StopAndGo()
    {
        yield return Wait.Seconds(Random.Between(0.4f, 1));
        if (Random.Next(100) < StopChance)
        {
            game.zastaniStartStop = true;
            yield return Wait.Seconds(StopSeconds);
        }

        game.zastaniStartStop = false;
    }

    /// <summary>"Set the speed": <see cref="Shrink"/> makes the monkey small and quick, anything else full-sized.</summary>
    public void PodesiBrzinu(string size)
    {
        smanjen = size == Shrink;
        korigovanjeBrzine = smanjen ? SmallSpeedFactor : 1;
        look.Small = smanjen;
    }

    /// <summary>"Stop": it waits at the end of its branch.</summary>
    public void Stopiraj() => stani = true;

    /// <summary>"Go on walking".</summary>
    public void NastaviKretnju() => stani = false;

    /// <summary>The soot of a bomb starts to fade in over the monkey.</summary>
    public void PodesiSkinBombu() => bombaPogodak = true;

    /// <summary>In a while, back to walking about.</summary>
    public void StartIdle(float seconds) => idle = Run(Idle(seconds));

    public void StopIdle() => idle?.Stop();

    IEnumerable<Wait> Idle(float seconds)
    {
        yield return Wait.Seconds(seconds);
        look.Play(MonkeyClip.Idle);
    }

    public void Hearts() => look.Hearts();

    public void Smoke() => look.Smoke();
}
