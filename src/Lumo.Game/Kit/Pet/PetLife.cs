using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>What the cat does on top of any clip: it breathes, blinks, flicks an ear, sways its tail and watches the finger.</summary>
sealed class PetLife(Animator animator, PetDials dials) : Component
{
    /// <summary>"Head movement": the animator's floats for where the finger is, from about -1 to 1, rightwards and upwards.</summary>
    public const string FingerX = "PomeranjeGlaveX", FingerY = "PomeranjeGlaveY";

    const float BreathSeconds = 3.1f, TailSeconds = 2.7f, BlinkSeconds = .18f, FlickSeconds = .32f, GlanceSeconds = 1.1f;
    const float TurnToFinger = 30, NodToFinger = 17;

    /// <summary>With a wider smile than this, a blink is a happy squeeze.</summary>
    const float Beaming = .55f;

    readonly Whim blink = new((1.6f, 5), BlinkSeconds), flick = new((3, 8), FlickSeconds), glance = new((2.5f, 6), GlanceSeconds);
    readonly Follower headX = new(2.2f, .7f), headY = new(2.2f, .7f), eyesX = new(6, 1), eyesY = new(6, 1);
    readonly Follower height = new(3.4f, .3f), tilt = new(3.4f, .3f);

    /// <summary>Loose parts trail their keys a little and swing past them, so that no clip has to spell that out.</summary>
    readonly (PetDial Dial, Follower Spring)[] loose =
    [
        .. Springs(5.5f, .5f, SpineLean, SpineTwist, SpineBow, BellySwell),
        .. Springs(4.6f, .48f, HeadTilt, HeadTurn, HeadNod, HeadStretch),
        .. Springs(5.5f, .55f, LeftPawOut, LeftPawUp, LeftPawForward, LeftPawOnHead, LeftPawFixed, LeftPawCurl),
        .. Springs(5.5f, .55f, RightPawOut, RightPawUp, RightPawForward, RightPawOnHead, RightPawFixed, RightPawCurl),
        .. Springs(5, .35f, LeftEarDroop, LeftEarBack, RightEarDroop, RightEarBack),
        .. Springs(3, .55f, TailSwing, TailLift, TailCurl),
    ];

    protected override void LateStep()
    {
        dials.Read(animator);
        foreach (var (dial, spring) in loose) dials[dial] = spring.Follow(dials[dial], Time.Delta);
        Breathe();
        WatchFinger();
        Fidget();
        Flop();
    }

    void Breathe()
    {
        float breath = Cycle(BreathSeconds);
        dials[BellySwell] += .025f * breath;
        dials[ShoulderShrug] -= .007f * breath;
        dials[SpineBow] -= 1.2f * breath;
        dials[TailWag] += 14 * Cycle(TailSeconds);
    }

    void WatchFinger()
    {
        float heed = 1 - dials[FingerShun];
        float x = Math.Clamp(animator.Get(FingerX), -1, 1), y = Math.Clamp(animator.Get(FingerY), -1, 1);
        float turn = headX.Follow(x, Time.Delta) * heed;
        dials[HeadTurn] += TurnToFinger * turn;
        dials[HeadTilt] -= 4 * turn;
        dials[SpineTwist] += 9 * turn;
        dials[HeadNod] -= NodToFinger * headY.Follow(y, Time.Delta) * heed;
        dials[GazeX] += eyesX.Follow(x, Time.Delta) * Math.Abs(heed);
        dials[GazeY] += eyesY.Follow(y, Time.Delta) * Math.Abs(heed);
    }

    void Fidget()
    {
        float lids = 1.25f * FixBlendEye.Shut * float.SinPi(blink.Advance(World.Scatter, Time.Delta));
        if (dials[EyeSpirals] > 0) lids = 0;
        if (dials[MouthSmile] > Beaming) dials[EyesHappy] += lids / FixBlendEye.Shut;
        dials[LeftLid] += lids;
        dials[RightLid] += lids;

        float twitch = float.SinPi(2 * flick.Advance(World.Scatter, Time.Delta));
        dials[LeftEarDroop, flick.Sign] += 16 * twitch * twitch;

        float away = Math.Min(1, 5 * float.SinPi(glance.Advance(World.Scatter, Time.Delta)));
        dials[GazeX] += .25f * glance.Sign * away;
    }

    /// <summary>The ears and the tail are left behind when the cat jumps or tosses its head.</summary>
    void Flop()
    {
        float up = dials[FigureY] + dials[HipsY] + dials[FigureStretch] / 2, roll = dials[HeadTilt] + dials[SpineLean] + dials[FigureTip];
        float rise = Math.Clamp(up - height.Follow(up, Time.Delta), -.1f, .1f);
        float toss = Math.Clamp(roll - tilt.Follow(roll, Time.Delta), -15, 15);
        dials[LeftEarDroop] += 170 * rise - toss;
        dials[RightEarDroop] += 170 * rise + toss;
        dials[TailWag] -= 260 * rise;
    }

    float Cycle(float seconds) => (float)double.SinPi(2 * Time.Now / seconds);

    static IEnumerable<(PetDial, Follower)> Springs(float hertz, float damping, params PetDial[] dials) =>
        dials.Select(dial => (dial, new Follower(hertz, damping)));

    /// <summary>Something brief that happens now and then, to one side or the other.</summary>
    sealed class Whim(Between pause, float duration)
    {
        float clock = -pause.Least;

        public int Sign { get; private set; } = 1;

        /// <returns>How much of it has passed, or 0 between times.</returns>
        public float Advance(Random random, float seconds)
        {
            clock += seconds;
            if (clock >= duration) (clock, Sign) = (-random.From(pause), random.OneOf(-1, 1));
            return Math.Max(0, clock / duration);
        }
    }
}
