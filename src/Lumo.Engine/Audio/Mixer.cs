namespace Lumo.Engine;

/// <summary>One playing of a clip, as the audio device's thread needs to know it.</summary>
/// <param name="Held">It is silent, and keeps its place in the clip.</param>
/// <param name="Pitch">Frames of the clip played for each frame heard.</param>
public readonly record struct VoiceState(long Id, string Clip, float Gain, bool Loop, bool Held = false, float Pitch = 1);

/// <summary>One playing of a clip; a one-shot of the mixer has no source, one of a source never loops.</summary>
sealed class Voice(long id, string clip, SoundSource? source, bool once)
{
    public bool Ended { get; set; }

    public double Played { get; set; }

    public Stage? Stage => source?.Node.Stage;

    public VoiceState State =>
        new(id, clip, source is null ? 1 : source.Mute ? 0 : source.Volume, !once && source is { Loop: true }, source is { Held: true }, source?.Pitch ?? 1);
}

/// <summary>
/// Knows what is playing and how loudly, without touching a sample, so the game runs the same with no audio device.
/// <see cref="SoundOutput"/> turns that into sound.
/// </summary>
public sealed class Mixer(Resources resources)
{
    public const int SampleRate = 44100;

    readonly List<Voice> voices = [];
    readonly List<VoiceState> published = [];
    long lastId;

    /// <summary>Raised with the clip whenever one begins.</summary>
    public event Action<string>? Started;

    /// <summary>The listener's volume, over everything.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Plays a clip to its end, whatever becomes of the scene.</summary>
    public void PlayOnce(string clip) => Start(clip, null);

    /// <summary>Copies the voices as of the last step. Any thread may ask.</summary>
    public void CopyVoices(List<VoiceState> into)
    {
        into.Clear();
        lock (published) into.AddRange(published);
    }

    internal Voice Start(string clip, SoundSource? source, bool once = false)
    {
        var voice = new Voice(++lastId, clip, source, once);
        if (resources.SoundSeconds(clip) > 0) voices.Add(voice);
        else voice.Ended = true;
        Started?.Invoke(clip);
        return voice;
    }

    /// <param name="held">The stage whose sources stand still, if one does.</param>
    internal void Advance(Stage? held)
    {
        voices.RemoveAll(static voice => voice.Ended);

        // A whole step is published at once, so layers that start in one step start on one sample.
        lock (published)
        {
            published.Clear();
            foreach (var voice in voices)
            {
                var state = voice.State;
                state = state with { Held = state.Held || held is not null && voice.Stage == held };
                published.Add(state with { Gain = state.Gain * Volume });
                if (state.Held) continue;
                float length = resources.SoundSeconds(state.Clip);
                voice.Played += GameTime.StepSeconds * state.Pitch;
                if (state.Loop) voice.Played %= length;
                else voice.Ended = voice.Played >= length;
            }
        }
    }
}
