using static Lumo.Game.PetDial;

namespace Lumo.Game;

// Walking on the spot, turned the way that the game is moving it.
static partial class PetClips
{
    /// <summary>Heights of the cat a second at which its feet do not slide.</summary>
    public const float WalkSpeed = 4 * Stride / PaceSeconds;

    /// <summary>A pace is a step with each foot; the start is three of them, so that it runs straight into the loop.</summary>
    const float WalkStartSeconds = 1.85f, PaceSeconds = WalkStartSeconds / 3, Stride = .08f, TurnSeconds = .3f;

    static PetPose Heading(int side) => new(
        Figure(turn: side * 62), Hips(y: -.012f, bow: 3), Head(turn: -side * 26, nod: -4), Tail(swing: -68 - side * 10, lift: 24, curl: -5),
        Paw(Both, .215f, .285f, .04f), Mouth(smile: .5f), Brows(.3f), Gaze(side * .5f));

    static Act WalkStart(int side) =>
        Pacing(Once(WalkStartSeconds, Heading(side)), time => Ease.Smooth.At(time / TurnSeconds))
            .At(0, Figure(), Head(), Tail())
            .At(.1f, Figure(turn: side * 8), Head(turn: side * 22), Stretch(-.04f))
            .At(TurnSeconds + .1f);

    static Act Walk(int side) => Pacing(Loop(2 * PaceSeconds, Heading(side)), _ => 1);

    static Act WalkEnd(int side) => Pacing(Once(1), time => 1 - Ease.Smooth.At((time - .2f) / .45f))
        .At(0, Heading(side))
        .At(.2f, Heading(side), Spine(bow: 7))
        .At(.6f, Figure(turn: -side * 4), Stretch(-.03f));

    /// <param name="vigour">How much of the gait shows at each moment.</param>
    static Act Pacing(Act act, Func<float, float> vigour)
    {
        void Gait(PetDial dial, float phase, Func<float, float> ofSwing) =>
            act.Add(dial, time => vigour(time) * ofSwing(float.SinPi(2 * (time / PaceSeconds + phase))));

        foreach (var (side, phase) in new[] { (Left, 0), (Right, .5f) })
        {
            // A foot on the ground must move at a steady speed, which a plain wave does not.
            Gait(PetDials.OnSide(LeftFootForward, side), phase, swing => Stride * MathF.Asin(swing * .97f) / MathF.Asin(.97f));
            Gait(PetDials.OnSide(LeftFootUp, side), phase + .25f, swing => .05f * Math.Max(0, swing));
            Gait(PetDials.OnSide(LeftFootToesUp, side), phase + .1f, swing => 24 * swing * Math.Abs(swing));
            Gait(PetDials.OnSide(LeftPawForward, side), phase, swing => -.085f * swing);
        }

        Gait(HipsY, .25f, swing => .022f * swing * swing - .008f);
        Gait(HipsTilt, .25f, swing => -3 * swing);
        Gait(HipsTurn, 0, swing => 8 * swing);
        Gait(SpineTwist, 0, swing => -12 * swing);
        Gait(HeadTilt, .15f, swing => 4 * swing);
        Gait(TailWag, 0, swing => 16 * swing);
        return act;
    }
}
