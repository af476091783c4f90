namespace Lumo.Game;

/// <summary>"Foam collision check": a blob of foam counts the drops that hit it, and bursts at the tenth.</summary>
sealed class proveraKolizijePena(Emitter water, Animator animator) : GameComponent
{
    /// <summary>"Foam, reversed": the trigger that makes the blob vanish.</summary>
    public const string Vanish = "PenaReverse";

    public const float VanishSeconds = 0.1f;

    const int HitsToBurst = 10;

    /// <summary>How much farther a blob reaches for each second under water, so that none outlasts the shower at its thin edge.</summary>
    const float Spreading = 0.002f;

    /// <summary>How far to each side of its middle a drop counts as a hit.</summary>
    float reach = 0.0008f;

    /// <summary>The number of hits.</summary>
    int brojKolizija;

    protected override void Step()
    {
        if (water.Particles.IsEmpty || brojKolizija >= HitsToBurst) return;
        float seconds = Time.Delta;
        var here = Node.Position - water.Node.Position;
        reach += Spreading * seconds;
        foreach (ref readonly var drop in water.Particles)
        {
            float fallenPast = here.Y - drop.Position.Y;
            if (Math.Abs(drop.Position.X - here.X) < reach && fallenPast >= 0 && fallenPast < -drop.Velocity.Y * seconds) brojKolizija++;
        }

        if (brojKolizija >= HitsToBurst) Burst();
    }

    void Burst()
    {
        animator.Fire(Vanish);
        SoundController.PlaySound(Sound.FoamPop);
        After(VanishSeconds, Node.Remove);
    }
}
