namespace Lumo.Game;

/// <summary>How a pet of watch out looks running, in the air and knocked out, and how high it jumps.</summary>
/// <param name="Hitbox">The part of it that a touch counts on, in world units, standing on its feet.</param>
sealed record PetLook(Art Run1, Art Run2, Art Jump, Art Knocked, Vector2 Hitbox, Clip Skok);

/// <summary>
/// "Finished the jump": a pet of watch out. It runs in two frames, jumps with its clip "Skok", and tells the game when it is back
/// on its feet; the cat can also be knocked out.
/// </summary>
/// <param name="body">What the clips move, above the node that runs on the ground.</param>
sealed class ZavrshioSkok(KontrolaWatchOut game, PetLook look, Picture picture, Animator moves, Node body, Node shadow) : Component
{
    public const string Hop = "Hop";

    /// <summary>Each frame of the run lasts this long at the start; they quicken with the runners.</summary>
    const float FrameSeconds = 0.13f, StartSpeed = 0.06f, ShadowGoneAt = 2.5f;

    float untilNextFrame;
    bool secondFrame;

    public bool InTheAir { get; private set; }

    public bool Knocked { get; private set; }

    public PetLook Look => look;

    /// <summary>Where the body is now, on its feet: up in a jump, thrown back when knocked out.</summary>
    public Vector3 Feet => body.Position;

    /// <summary>"Jump".</summary>
    public void Skoci()
    {
        InTheAir = true;
        picture.Art = look.Jump;
        moves.Play(look.Skok, blend: 0);
    }

    public void Reset()
    {
        (InTheAir, Knocked) = (false, false);
        picture.Art = look.Run1;
        moves.Play(WatchOutViews.Running, blend: 0);
    }

    public void KnockOut()
    {
        Knocked = true;
        InTheAir = false;
        picture.Art = look.Knocked;
        moves.Play(WatchOutViews.KnockedOut, blend: 0);
    }

    protected override void Enabled() => moves.Signalled += Signalled;

    protected override void Disabled() => moves.Signalled -= Signalled;

    void Signalled(string name)
    {
        if (name != Hop || Knocked) return;
        InTheAir = false;
        picture.Art = secondFrame ? look.Run2 : look.Run1;
        game.KrajJedne();
    }

    /// <summary>The shadow stays on the ground, and shrinks and pales as the body rises.</summary>
    protected override void LateStep()
    {
        float rise = MathF.Min(1, body.LocalPosition.Y / ShadowGoneAt);
        shadow.LocalScale = new(1 - 0.5f * rise, 1 - 0.5f * rise, 1);
        shadow.Opacity = 1 - 0.6f * rise;
    }

    protected override void Step()
    {
        if (InTheAir || Knocked || game.Kraj) return;
        untilNextFrame -= Time.Delta * game.Brzina / StartSpeed;
        if (untilNextFrame > 0) return;
        untilNextFrame += FrameSeconds;
        secondFrame = !secondFrame;
        picture.Art = secondFrame ? look.Run2 : look.Run1;
    }
}

/// <summary>"Small one's trigger": the cat touching the big dog of its pass is knocked out, and the run ends.</summary>
sealed class TriggerMali(KontrolaWatchOut game, ZavrshioSkok cat, ZavrshioSkok[] bigOnes, WatchOutParts parts) : Component
{
    /// <summary>The bump's burst stands where the cat's head met the big one, so that both are seen.</summary>
    const float PowAbove = 0.3f, PowTowardTheBigOne = 0.3f;

    protected override void Step()
    {
        if (game.Kraj || parts.PauzaEkran.Shown) return;
        foreach (var big in bigOnes)
        {
            if (!big.Node.Active || !Touching(cat, big)) continue;
            var (a, b) = (cat.Feet, big.Feet);
            cat.KnockOut();
            game.Poginuo();
            parts.PustiEff(new(float.Lerp(a.X, b.X, PowTowardTheBigOne), a.Y + cat.Look.Hitbox.Y + PowAbove));
            return;
        }
    }

    /// <summary>Two boxes standing on the pets' feet overlap.</summary>
    static bool Touching(ZavrshioSkok one, ZavrshioSkok other)
    {
        var (a, b) = (one.Feet, other.Feet);
        var (sizeA, sizeB) = (one.Look.Hitbox, other.Look.Hitbox);
        return MathF.Abs(a.X - b.X) < (sizeA.X + sizeB.X) / 2 && a.Y < b.Y + sizeB.Y && b.Y < a.Y + sizeA.Y;
    }
}
