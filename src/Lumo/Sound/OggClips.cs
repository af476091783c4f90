using NVorbis;

namespace Lumo;

/// <summary>Opens clips for the mixer. Short ones are decoded once and kept; music is decoded as it plays.</summary>
sealed class OggClips(Resources resources, ILogger log)
{
    const float LongestKeptSeconds = 2.5f;

    readonly Dictionary<string, Kept> kept = [];

    public ISoundReader? Open(string clip)
    {
        if (kept.TryGetValue(clip, out var known)) return known;
        try
        {
            var streamed = new Streamed(new(resources.Open(Resources.SoundFile(clip)), closeOnDispose: true));
            if (streamed.Frames > LongestKeptSeconds * Mixer.SampleRate) return streamed;
            using (streamed) return kept[clip] = new(streamed);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException)
        {
            log.LogError("The sound {Clip} cannot be read: {Reason}", clip, fault.Message);
            return null;
        }
    }

    /// <summary>
    /// The decoder's seeking is sound only to the very start: elsewhere it may land askew, throw, or never return.
    /// So a tune that is joined in the middle is decoded up to there, a stretch at each call, and is silent for that moment.
    /// </summary>
    sealed class Streamed(VorbisReader file) : ISoundReader
    {
        /// <summary>A few milliseconds of work, which the device's queue can spare.</summary>
        const int MostSkippedFrames = Mixer.SampleRate, SkipFrames = 1024;

        long position;
        bool wasBehind;

        public long Frames { get; } = file.TotalSamples;

        public void Read(long frame, Span<float> stereo)
        {
            if (frame < position) file.SeekTo(position = 0);
            SkipTo(Math.Min(frame, position + MostSkippedFrames));
            bool behind = position < frame;
            if (behind) stereo.Clear();
            else Decode(stereo);

            // It comes in over one block, so that it does not click.
            for (int i = 0; wasBehind && i < stereo.Length; i++) stereo[i] *= i / (float)stereo.Length;
            wasBehind = behind;
        }

        public void Dispose() => file.Dispose();

        void SkipTo(long frame)
        {
            Span<float> unheard = stackalloc float[2 * SkipFrames];
            while (position < frame) Decode(unheard[..(2 * (int)Math.Min(SkipFrames, frame - position))]);
        }

        void Decode(Span<float> stereo)
        {
            int frames = stereo.Length / 2;
            var wanted = stereo[..(frames * file.Channels)];
            wanted[file.ReadSamples(wanted)..].Clear();
            for (int i = frames - 1; i >= 0 && file.Channels == 1; i--) stereo[2 * i] = stereo[2 * i + 1] = stereo[i];
            position += frames;
        }
    }

    sealed class Kept : ISoundReader
    {
        readonly Half[] samples;

        public Kept(ISoundReader source)
        {
            var decoded = new float[source.Frames * 2];
            source.Read(0, decoded);
            samples = Array.ConvertAll(decoded, sample => (Half)sample);
        }

        public long Frames => samples.Length / 2;

        public void Read(long frame, Span<float> stereo)
        {
            for (int i = 0; i < stereo.Length; i++) stereo[i] = (float)samples[frame * 2 + i];
        }

        public void Dispose() { }
    }
}
