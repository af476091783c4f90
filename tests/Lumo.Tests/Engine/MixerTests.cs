/*
 * Listens to the mixer's output sample by sample, without an audio device. Listen alternates one
 * game step with one mixed block of the same length, so a change made between two calls is heard
 * from the next block on. Most tests play a computed wave whose value at any frame is known, which
 * lets them check position as well as loudness. The last two decode real clips and compare them
 * with a plain read from the start.
 */
namespace Lumo.Tests;

public sealed class MixerTests : IDisposable
{
    const string Tune = "music/opening";
    const int StepFrames = Mixer.SampleRate / GameTime.StepsPerSecond, ToneFrames = 1000;

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_layer_that_was_muted_comes_back_in_step_and_the_loop_has_no_seam()
    {
        using var output = new SoundOutput(stage.World.Mixer, _ => new Tone());
        SoundSource first = Source(), second = Source();
        second.Mute = true;
        var alone = Listen(output, 10);
        second.Mute = false;
        var together = Listen(output, 10);

        Assert.Equal(Enumerable.Range(0, alone.Length).Select(Tone.At), alone);
        // The muted source kept its place, so both add up to twice the wave. The first block is
        // left out because the returning source fades in over it.
        Assert.All(Enumerable.Range(StepFrames, 9 * StepFrames), i => Assert.Equal(2 * Tone.At(alone.Length + i), together[i], 1e-5));
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void Stopping_muting_and_the_listeners_volume_all_reach_silence_without_a_click()
    {
        // Zero volume comes last because it stays on the mixer and would silence any round after
        // it.
        foreach (var silence in new Action<SoundSource>[] { s => s.Stop(), s => s.Mute = true, _ => stage.World.Mixer.Volume = 0 })
        {
            using var output = new SoundOutput(stage.World.Mixer, _ => new Tone());
            var source = Source();
            var before = Listen(output, 2);
            silence(source);
            float[] all = [.. before, .. Listen(output, 2)];

            // The sound has to be cut well away from zero, or a click would not show. The wave
            // itself moves by less than 0.002 a frame, while a hard cut here would jump by at
            // least 0.2.
            Assert.InRange(Math.Abs(before[^1]), 0.2, 1);
            Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005);
            Assert.All(all[^StepFrames..], sample => Assert.Equal(0, sample));
            source.Node.Remove();
        }
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(1.25f)]
    public void A_raised_pitch_plays_the_clip_faster_and_round_its_loop_and_a_held_one_waits_in_silence_where_it_was(float pitch)
    {
        using var output = new SoundOutput(stage.World.Mixer, _ => new Tone());
        var source = Source();
        source.Pitch = pitch;
        var heard = Listen(output, 6);
        // At pitch 2, output frame 600 is clip frame 1200, which the loop of 1000 brings round to
        // 200.
        Assert.All(Enumerable.Range(0, heard.Length), i => Assert.Equal(Tone.At((int)(i * pitch) % ToneFrames), heard[i], 0.01));

        source.Held = true;
        var held = Listen(output, 3);
        Assert.All(held[StepFrames..], sample => Assert.Equal(0, sample));
        source.Held = false;
        var after = Listen(output, 3);

        // It fades out over the block in which it was held, and carries on from there.
        Assert.Equal(Tone.At((int)((heard.Length + 2 * StepFrames) * pitch) % ToneFrames), after[StepFrames], 0.02);
    }

    [Fact]
    public void A_crowd_of_sounds_stays_within_full_scale()
    {
        using var output = new SoundOutput(stage.World.Mixer, _ => new Tone());
        for (int i = 0; i < 12; i++) Source();
        // Twelve waves in step would peak at 12 × 0.3 = 3.6, so the mixer must hold them down, yet
        // keep them loud.
        Assert.InRange(Listen(output, 3).Max(Math.Abs), 0.9, 1);
    }

    [Fact]
    public void A_real_effect_is_heard_to_its_end_and_then_is_over()
    {
        using var output = new SoundOutput(stage.World.Mixer, new OggClips(Play.Resources, stage.Log).Open);
        var source = stage.Add(new("effect")).Attach(new SoundSource("effects/purchase") { PlaysWhenShown = true });
        // The cast drops less than one step, so two more reach past the clip's end.
        var heard = Listen(output, (int)(source.Seconds * GameTime.StepsPerSecond) + 2);

        var whole = Decode(source.Clip);
        Assert.InRange(heard.Max(), 0.05, 1);
        Assert.All(Enumerable.Range(0, whole.Length / 2), i => Assert.Equal(whole[2 * i], heard[i], 0.02));
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("music/bored")]
    [InlineData("music/garden")]
    public void A_real_tune_that_is_joined_anywhere_is_soon_heard_in_step_and_goes_round(string clip)
    {
        // A streamed reader catches up by at most Mixer.SampleRate frames a call, so a lead of 100
        // calls can make up about 100 seconds of tune.
        const int Block = 512, Lead = 100 * Block;
        var whole = Decode(clip);
        int frames = whole.Length / 2;
        Assert.Equal(frames / (float)Mixer.SampleRate, Play.Resources.SoundSeconds(clip), 1e-4);

        using var reader = new OggClips(Play.Resources, stage.Log).Open(clip)!;
        var block = new float[2 * Block];
        // The starts 0, 1 and Block each lie before the place where the read before them ended, so
        // each forces a rewind; the last is a jump ahead.
        foreach (int due in new[] { frames - Block, 0, 1, Block, 227_072 })
        {
            for (int frame = due < Lead ? due : due - Lead; frame <= due; frame += Block) reader.Read(frame, block);
            Assert.Equal(whole[(2 * due)..(2 * (due + Block))], block);
        }
    }

    float[] Decode(string clip)
    {
        using var reader = new OggClips(Play.Resources, stage.Log).Open(clip)!;
        var samples = new float[reader.Frames * 2];
        reader.Read(0, samples);
        return samples;
    }

    SoundSource Source() => stage.Add(new("source")).Attach(new SoundSource(Tune) { Loop = true, PlaysWhenShown = true });

    /// <summary>The left channel over so many steps.</summary>
    float[] Listen(SoundOutput output, int steps) => [.. Enumerable.Range(0, steps).SelectMany(_ =>
    {
        var block = new float[2 * StepFrames];
        stage.Steps(1);
        output.Mix(block);
        return block.Where((_, i) => i % 2 == 0);
    })];

    /// <summary>One slow wave, whose length is no multiple of a block's.</summary>
    sealed class Tone : ISoundReader
    {
        public long Frames => ToneFrames;

        /// <summary>
        /// A cosine starts at its crest, so a missing fade is heard at once, and a whole turn joins
        /// its own beginning.
        /// </summary>
        public static float At(int frame) => 0.3f * float.CosPi(2f * (frame % ToneFrames) / ToneFrames);

        public void Read(long frame, Span<float> stereo)
        {
            // The mixer must split a block at the loop's end: from frame 900, it may read 100
            // frames and then has to go on from 0.
            Assert.InRange(frame + stereo.Length / 2, 0, Frames);
            for (int i = 0; i < stereo.Length; i++) stereo[i] = At((int)frame + i / 2);
        }

        public void Dispose() { }
    }
}
