using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>
/// A clip being written. It begins and ends in its stance unless a key there says otherwise, and each key says only how it differs
/// from the stance. The body and the face are keyed apart; waves and hops are added on top.
/// </summary>
sealed class Act(float seconds, bool loops, PetPose stance)
{
    /// <summary>How long a wave takes to swell and to die away, and how long a hop's crouch and its landing take.</summary>
    const float FadeSeconds = .15f, CrouchSeconds = .2f, LandingSeconds = .3f;

    readonly SortedList<float, PetPose> body = new() { [0] = stance, [seconds] = stance };
    readonly SortedList<float, PetPose> face = new() { [0] = stance, [seconds] = stance };
    readonly List<(PetDial Dial, Func<float, float> ValueAt)> extras = [];
    readonly List<(float Time, string Name)> events = [];
    (SortedList<float, PetPose> Keys, PetPose Pose) latest;

    public Act At(float time, params PetPose[] pose) => Key(body, time, pose);

    public Act Face(float time, params PetPose[] expression) => Key(face, time, expression);

    /// <summary>Holds the key just written.</summary>
    public Act Until(float time) => Key(latest.Keys, time, latest.Pose);

    /// <summary>Swings to and fro a whole number of times over the clip; the phase is a share of one swing.</summary>
    public Act Sway(PetDial dial, float amount, int times, float phase = 0) =>
        Add(dial, time => amount * float.SinPi(2 * (times * time / seconds + phase)));

    /// <summary>Like <see cref="Sway"/>, but only its upper half: a foot that is lifted and put down.</summary>
    public Act Lift(PetDial dial, float amount, int times, float phase = 0) =>
        Add(dial, time => amount * Math.Max(0, float.SinPi(2 * (times * time / seconds + phase))));

    /// <summary>Swings to and fro so many times between two moments.</summary>
    public Act Wave(PetDial dial, float amount, float times, float from, float to, float phase = 0) =>
        During(dial, from, to, share => amount * float.SinPi(2 * (times * share + phase)));

    /// <summary>Goes out and comes back so many times between two moments.</summary>
    public Act Pulse(PetDial dial, float amount, int times, float from, float to) =>
        Add(dial, time => time <= from || time >= to ? 0 : amount * (1 - float.CosPi(2 * times * (time - from) / (to - from))) / 2);

    /// <summary>Any curve between two moments, asked for 0 to 1, and faded in and out.</summary>
    public Act During(PetDial dial, float from, float to, Func<float, float> curve) =>
        Add(dial, time => Ease.Smooth.At(Math.Min(time - from, to - time) / FadeSeconds) * curve((time - from) / (to - from)));

    /// <summary>Crouches, is in the air between the two moments, and lands with a squash.</summary>
    public Act Hop(float from, float to, float height)
    {
        float force = Math.Min(.16f, .05f + height * .6f);
        var stretch = new Spline(
            [from - CrouchSeconds, from - .05f, from + .05f, (from + to) / 2, to - .02f, to + .06f, to + .19f, to + LandingSeconds],
            [0, -force, force * .7f, 0, force * .4f, -force, force * .2f, 0]);
        return Add(FigureStretch, stretch.At)
            .Add(FigureY, time => Math.Max(0, 4 * height * (time - from) * (to - time) / ((to - from) * (to - from))))
            .Pulse(LeftFootToesUp, -force * 160, 1, from, to).Pulse(RightFootToesUp, -force * 160, 1, from, to);
    }

    /// <summary>One whole turn. It counts from -180 past halfway, so that the next clip has nothing to unwind.</summary>
    public Act Spin(float from, float to) =>
        Add(FigureTurn, time => float.Ieee754Remainder(360 * Ease.Smooth.At((time - from) / (to - from)), 360));

    public Act Add(PetDial dial, Func<float, float> valueAt)
    {
        extras.Add((dial, valueAt));
        return this;
    }

    /// <inheritdoc cref="Clip.Event"/>
    public Act Event(float time, string name)
    {
        events.Add((time, name));
        return this;
    }

    public Clip ToClip(string name)
    {
        var clip = new Clip(name, seconds, loops);
        foreach (var dial in stance.Dials.Where(dial => stance[dial] != 0)) clip.Hold(ChannelOf(dial), stance[dial]);
        foreach (var keys in new[] { body, face })
            foreach (var dial in Enum.GetValues<PetDial>().Where(dial => keys.Values.Any(pose => pose[dial] != stance[dial])))
                clip.Curve(ChannelOf(dial), new Spline([.. keys.Keys], [.. keys.Values.Select(pose => pose[dial] - stance[dial])]).At);
        foreach (var (dial, valueAt) in extras) clip.Curve(ChannelOf(dial), valueAt);
        foreach (var (time, signal) in events) clip.Event(time, signal);
        return clip;
    }

    Act Key(SortedList<float, PetPose> keys, float time, params PetPose[] pose)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, seconds);
        latest = (keys, keys[time] = new([stance, .. pose]));
        return this;
    }

    static Channel ChannelOf(PetDial dial) => Channel.Dial(PetDials.Names[(int)dial]);
}
