using System.Runtime.InteropServices;

namespace Lumo.Engine;

/// <summary>One fleck of an <see cref="Emitter"/>, in the space of the emitter's node.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Angle, float Spin, Colour Colour, float Life)
{
    public float Age { get; set; }
}

/// <summary>A stream or burst of small pictures that fly, turn, grow and fade. Lengths are in its node's space.</summary>
public sealed class Emitter(Art art) : Visual
{
    const float FadeInShare = 0.1f, FadeOutShare = 0.35f;

    readonly List<Particle> particles = [];
    float owed;

    public Art Art => art;

    /// <summary>Particles a second, while <see cref="Emitting"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown out at once whenever the node is shown.</summary>
    public int Burst { get; init; }

    public bool Emitting { get; set; } = true;

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>In degrees counter-clockwise from the right: 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Size { get; init; } = 1;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The size at the end of its life, as a share of that at its birth.</summary>
    public float Growth { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, Growth, particle.Age / particle.Life);

    public static float OpacityOf(in Particle particle)
    {
        float share = particle.Age / particle.Life;
        return Math.Min(1, Math.Min(share / FadeInShare, (1 - share) / FadeOutShare));
    }

    public void Emit(int count)
    {
        var scatter = World.Scatter;
        for (int i = 0; i < count; i++)
        {
            particles.Add(new(
                Area * new Vector2(scatter.Between(-0.5f, 0.5f), scatter.Between(-0.5f, 0.5f)),
                Angles.Direction(scatter.From(Direction)) * scatter.From(Speed),
                scatter.From(Size), scatter.From(Angle), scatter.From(Spin), scatter.OneOf<Colour>(Colours), scatter.From(Life)));
        }
    }

    protected override void Enabled() => Emit(Burst);

    protected override void Disabled() => particles.Clear();

    protected override void Step()
    {
        float seconds = Time.Delta;
        owed += Emitting ? Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity += (Gravity - particle.Velocity * Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
