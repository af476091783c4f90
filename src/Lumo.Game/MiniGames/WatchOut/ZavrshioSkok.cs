namespace Lumo.Game;

/// <summary>How a pet of watch out looks running, in the air and knocked out, and how high it jumps.</summary>
/// <param name="Hitbox">The part of it that a touch counts on, in world units, standing on its feet.</param>
sealed record PetLook(Art Run1, Art Run2, Art Jump, Art Knocked, Vector2 Hitbox, Clip Skok);

/// <summary>
/// "Finished the jump": a pet of watch out. It runs in two frames, jumps with its clip "Skok", and tells the game when it is back
/// on its feet; the cat can also be knocked out.
/// </summary>
sealed class ZavrshioSkok(KontrolaWatchOut game, PetLook look, Picture picture, Animator moves) : Component
{
    public const string Hop = "Hop";

    /// <summary>Each frame of the run lasts this long at the start; they quicken with the runners.</summary>
    const float FrameSeconds = 0.13f, StartSpeed = 0.06f;

    float untilNextFrame;
    bool secondFrame;

    public bool InTheAir { get; private set; }

    public bool Knocked { get; private set; }

    public PetLook Look => look;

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
    protected override void Step()
    {
        if (game.Kraj || parts.PauzaEkran.Shown) return;
        foreach (var big in bigOnes)
        {
            if (!big.Node.Active || !Touching(cat, big)) continue;
            var (a, b) = (cat.Node.Position, big.Node.Position);
            cat.KnockOut();
            game.Poginuo();
            parts.PustiEff(new((a.X + b.X) / 2, a.Y + cat.Look.Hitbox.Y / 2));
            return;
        }
    }

    /// <summary>Two boxes standing on the pets' feet overlap.</summary>
    static bool Touching(ZavrshioSkok one, ZavrshioSkok other)
    {
        var (a, b) = (one.Node.Position, other.Node.Position);
        var (sizeA, sizeB) = (one.Look.Hitbox, other.Look.Hitbox);
        return MathF.Abs(a.X - b.X) < (sizeA.X + sizeB.X) / 2 && a.Y < b.Y + sizeB.Y && b.Y < a.Y + sizeA.Y;
    }
}
