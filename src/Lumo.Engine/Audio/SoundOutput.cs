namespace Lumo.Engine;

/// <summary>A decoded clip. A frame is a left sample and a right one.</summary>
public interface ISoundReader : IDisposable
{
    long Frames { get; }

    /// <summary>Fills the buffer from this frame on; it is never asked for more than the clip has.</summary>
    void Read(long frame, Span<float> stereo);
}

/// <summary>Mixes a <see cref="Mixer"/>'s voices into samples, on the audio device's thread. Silent voices are not decoded.</summary>
/// <param name="open">Opens a clip, or gives nothing when it cannot be read.</param>
public sealed class SoundOutput(Mixer mixer, Func<string, ISoundReader?> open) : IDisposable
{
    const float Knee = 0.8f;

    readonly List<VoiceState> wanted = [];
    readonly List<Playback> playing = [];
    float[] scratch = [];

    public void Mix(Span<float> stereo)
    {
        Follow();
        if (scratch.Length < stereo.Length) scratch = new float[stereo.Length];
        stereo.Clear();
        foreach (var playback in playing) playback.AddTo(stereo, scratch.AsSpan(0, stereo.Length), open);
        playing.RemoveAll(static playback => playback.CloseIfDropped());

        // Many sounds at once bend softly towards full scale instead of clipping.
        foreach (ref float sample in stereo)
        {
            float over = Math.Abs(sample) - Knee;
            if (over > 0) sample = float.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    public void Dispose()
    {
        foreach (var playback in playing) playback.Close();
    }

    void Follow()
    {
        mixer.CopyVoices(wanted);
        foreach (var playback in playing) playback.Dropped = true;
        foreach (var state in wanted)
        {
            int index = 0;
            while (index < playing.Count && playing[index].State.Id != state.Id) index++;
            if (index == playing.Count) playing.Add(new(state));
            (playing[index].State, playing[index].Dropped) = (state, false);
        }
    }

    sealed class Playback(VoiceState state)
    {
        ISoundReader? reader;
        bool unreadable;
        float gain = state.Gain;
        long position;

        /// <summary>How far past <see cref="position"/> a pitched playing is, in frames; always under one.</summary>
        double fraction;

        /// <summary>The frames of the clip that a pitched block is made from.</summary>
        float[] source = [];

        public VoiceState State { get; set; } = state;

        public bool Dropped { get; set; }

        /// <summary>The gain glides to its new value over the block, so that no stop or mute clicks.</summary>
        public void AddTo(Span<float> mix, Span<float> samples, Func<string, ISoundReader?> open)
        {
            float target = Dropped || State.Held ? 0 : State.Gain;
            int frames = mix.Length / 2;
            bool heard = (gain > 0 || target > 0) && !unreadable;
            if (heard && reader is null) unreadable = (reader = open(State.Clip)) is null;
            if (heard && reader is not null)
            {
                if (State.Pitch == 1 && fraction == 0) Read(reader, samples);
                else ReadPitched(reader, samples);
                for (int i = 0; i < mix.Length; i++) mix[i] += samples[i] * float.Lerp(gain, target, (i / 2 + 1f) / frames);
            }
            else
            {
                Close();
                if (!State.Held) Skip(frames * (double)State.Pitch);
            }

            gain = target;
        }

        public bool CloseIfDropped()
        {
            if (Dropped) Close();
            return Dropped;
        }

        public void Close()
        {
            reader?.Dispose();
            reader = null;
        }

        void Skip(double frames)
        {
            double along = fraction + frames;
            position += (long)along;
            fraction = along - Math.Floor(along);
        }

        /// <summary>Reads the frames that the block spans at its pitch, and draws each sample heard between the two nearest.</summary>
        void ReadPitched(ISoundReader clip, Span<float> samples)
        {
            int frames = samples.Length / 2;
            double pitch = State.Pitch;
            int spanned = (int)Math.Ceiling(fraction + frames * pitch) + 2;
            if (source.Length < 2 * spanned) source = new float[2 * spanned];
            long start = position;
            Read(clip, source.AsSpan(0, 2 * spanned));
            position = start;
            for (int i = 0; i < frames; i++)
            {
                double at = fraction + i * pitch;
                int frame = (int)at;
                float share = (float)(at - frame);
                samples[2 * i] = float.Lerp(source[2 * frame], source[2 * frame + 2], share);
                samples[2 * i + 1] = float.Lerp(source[2 * frame + 1], source[2 * frame + 3], share);
            }

            Skip(frames * pitch);
            if (State.Loop) position %= clip.Frames;
        }

        void Read(ISoundReader clip, Span<float> samples)
        {
            while (!samples.IsEmpty)
            {
                if (State.Loop) position %= clip.Frames;
                int frames = (int)Math.Min(samples.Length / 2, clip.Frames - position);
                if (frames <= 0) break;
                clip.Read(position, samples[..(frames * 2)]);
                position += frames;
                samples = samples[(frames * 2)..];
            }

            samples.Clear();
        }
    }
}
