namespace Lumo.Engine;

/// <summary>A channel's value at each moment of a clip, by the seconds since the clip began.</summary>
public readonly record struct Track(Channel Channel, Func<float, float> ValueAt);

/// <summary>A piece of animation, written as a chain of tracks. Tracks of the same channel add up.</summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    readonly List<Track> tracks = [];
    readonly List<(float Time, string Name)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops => loops;

    public IReadOnlyList<Track> Tracks => tracks;

    public IReadOnlyList<(float Time, string Name)> Events => events;

    public Clip Curve(Channel channel, Func<float, float> valueAt)
    {
        tracks.Add(new(channel, valueAt));
        return this;
    }

    /// <summary>Eases from key to key, holding the first and the last value outside them.</summary>
    public Clip Keys(Channel channel, params Key[] keys) => Curve(channel, time =>
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    });

    public Clip Hold(Channel channel, float value) => Curve(channel, _ => value);

    /// <summary>Swings to and fro so many times over the clip; the phase is a share of one swing.</summary>
    public Clip Wave(Channel channel, float amplitude, float cycles = 1, float phase = 0) =>
        Curve(channel, time => amplitude * float.SinPi(2 * (cycles * time / seconds + phase)));

    /// <summary>Raises <see cref="Animator.Signalled"/> when the clip reaches this moment.</summary>
    public Clip Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    public override string ToString() => name;
}
