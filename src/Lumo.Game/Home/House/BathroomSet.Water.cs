/*
 * Builds the shower's falling water with the steam and splashes that belong to it. Every emitter
 * here starts switched off, and showerWater is the one switch: EmitAlong copies its Emitting flag
 * to the other three at each step, so code that opens or closes the water needs to set only that.
 */
namespace Lumo.Game;

// What comes out of the shower.
sealed partial class BathroomSet
{
    public Emitter showerWater { get; } = new(Folder + "water")
    {
        Emitting = false,
        Rate = 190,
        Area = new(0.125f, 0.004f),
        Life = 0.53f,
        Size = (0.022f, 0.036f),
        Speed = (0.36f, 0.46f),
        Direction = (250, 290),
        Gravity = new(0, -0.75f),
    };

    Node Water()
    {
        Emitter steam = new("effects/glow")
        {
            Emitting = false,
            Rate = 4,
            Area = new(0.3f, 0.06f),
            Life = (2, 3),
            Size = (0.08f, 0.12f),
            Growth = 1.7f,
            Speed = (0.05f, 0.09f),
            Direction = (65, 115),
            Tint = Colour.White.Faded(0.55f),
        };
        // Two separate emitters, because the water breaks twice: narrowly on the head at height
        // 0.272, and more widely in the tub at 0.085.
        Emitter onHead = Splashes(width: 0.13f), inTub = Splashes(width: 0.24f);
        return new Node("Water",
            new Node("Steam").At(0, 0.12f, -0.16f).With(steam),
            new Node("showerWater").At(0, 0.366f).With(showerWater),
            new Node("Splashes").At(0, 0.272f).With(onHead),
            new Node("Splashes").At(0, 0.085f).With(inTub)).At(0, 0, FoamZ).With(new EmitAlong(showerWater, steam, onHead, inTub));
    }

    static Emitter Splashes(float width) => new("effects/drop")
    {
        Emitting = false,
        Rate = 22,
        Area = new(width, 0.01f),
        Life = (0.3f, 0.5f),
        Size = (0.007f, 0.013f),
        Speed = (0.14f, 0.26f),
        Direction = (25, 155),
        Gravity = new(0, -0.9f),
    };

    /// <summary>Runs some emitters for as long as another runs.</summary>
    sealed class EmitAlong(Emitter leader, params Emitter[] followers) : Component
    {
        protected override void Step()
        {
            // Copied at every step, so an Emitting value set directly on a follower lasts only
            // until the next one.
            foreach (var follower in followers) follower.Emitting = leader.Emitting;
        }
    }
}
