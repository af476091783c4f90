/*
 * Builds the mouth once as a stack of pictures, then poses it from the dials whenever Follow runs.
 * Bared teeth, a round mouth and the lips with all they hold exclude each other, in that order of
 * precedence. The lick and the drool are drawn over whichever shows. Parts change only in opacity,
 * place, turn, scale and tint.
 */
using static Lumo.Game.PetDial;
using static Lumo.Game.PetFace;

namespace Lumo.Game;

/// <summary>Two lips hinged under the nose, and all that opens or pokes out below them.</summary>
sealed class PetMouth
{
    const float BelowEyes = -96, Size = 1.12f, SideDegrees = 16, LickTravel = 40;

    /// <summary>Below this smile the lips curve down; and how far they turn for each step of it.</summary>
    const float Frown = -.95f, SmileDegrees = 15, FrownDegrees = 20;

    static readonly Colour Plaque = Colour.Hex(0xE6D060);

    readonly Node lips, cavity, fangs, round, teeth, tongue, lick, drool;
    readonly Node[] smiling, frowning;
    readonly Picture enamel;

    public PetMouth()
    {
        smiling = Lips("lip-up");
        frowning = Lips("lip-down");
        // All covers go in before the lips, so they erase the cavity, fangs and tongue but not the
        // lips.
        lips = new Node("Lips",
                Part("mouth", 100, 170).As(out cavity),
                Part("fangs", 100, 70, Blend.Inside).As(out fangs),
                Part("tongue", 60, 110).As(out tongue))
            .Add(smiling[..2]).Add(frowning[..2]).Add(smiling[2..]).Add(frowning[2..]);
        Node = new("MouthParts",
            lips,
            Part("mouth-round", 80, 90).As(out round),
            Part("teeth", 130, 70).At(0, -22).As(out teeth),
            Part("lick", 60, 110).As(out lick),
            Part("drop", 50, 70).As(out drool));
        enamel = teeth.Get<Picture>();
    }

    public Node Node { get; }

    public void Follow(PetDials dials)
    {
        float open = Math.Max(0, dials[MouthOpen]), width = 1 + dials[MouthWidth], smile = dials[MouthSmile];
        bool bared = dials[TeethBared] > .5f, rounded = dials[MouthRound] > .5f && !bared, frowns = smile < Frown;
        Node.At(0, BelowEyes).Turned(dials[MouthSide] * SideDegrees).Scaled(Size);

        Seen(lips, !bared && !rounded).Scaled(width, 1);
        Seen(cavity, open > .08f).Scaled(float.Lerp(.62f, 1, Math.Min(1, open * 1.6f)) * (frowns ? .85f : 1), .16f + open * .9f);
        Seen(fangs, open > .4f && !frowns);
        Seen(tongue, dials[TongueOut] > .2f).At(0, -open * 44).Scaled(1, dials[TongueOut]);
        Hinge(smiling, !frowns, smile * SmileDegrees);
        // Frowning lips stand at 15 degrees for a smile of -.95, level at -1.7, and at -6 degrees
        // for -2.
        Hinge(frowning, frowns, (smile + 1.7f) * FrownDegrees);

        float roundness = .3f + open * .8f;
        // As open goes from 0 to 1, roundness goes from .3 to 1.1 and the centre sinks from -12.8
        // to -41.6, so the mouth grows downwards.
        Seen(round, rounded).At(0, -2 - 36 * roundness).Scaled(roundness * width, roundness);
        Seen(teeth, bared).Scaled(width, .8f + open);
        enamel.Tint = Colour.White.Towards(Plaque, dials[TeethGrime]);
        Seen(lick, dials[TongueLick] > .2f).At(dials[LickSide] * LickTravel / 2, -26)
            .Turned(180 - dials[LickSide] * 55).Scaled(1, dials[TongueLick] * .9f);
        Faded(drool, dials[DroolDrop] * 4).At(40, -26 - 22 * dials[DroolDrop]).Scaled(.55f, .4f + .4f * dials[DroolDrop]);
    }

    /// <summary>The two covers that hide the mouth above the lips, then the two lips; of each the left first.</summary>
    static Node[] Lips(string art) =>
    [
        Part(art + "-cover", 130, 80, Blend.Erase).Scaled(-1, 1), Part(art + "-cover", 130, 80, Blend.Erase),
        Part(art, 130, 80).Scaled(-1, 1), Part(art, 130, 80),
    ];

    static void Hinge(Node[] parts, bool seen, float degrees)
    {
        // Lips gives the left part an X scale of -1, so one angle turns the two halves opposite
        // ways.
        foreach (var part in parts) Seen(part, seen).Turned(degrees * part.LocalScale.X);
    }
}
