using SDL;
using static SDL.SDL3;

namespace Lumo;

/// <summary>Feeds the audio device from a thread of its own. With no device, the game runs silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int BlockFrames = 512, BytesPerFrame = 2 * sizeof(float);

    /// <summary>About 45 ms are kept queued: short enough for a click to feel at once, long enough to ride out a busy moment.</summary>
    const int QueuedBytes = 4 * BlockFrames * BytesPerFrame;

    readonly ManualResetEventSlim playing = new(true);
    readonly Thread feeder;
    volatile bool closing;

    public Speakers(Mixer mixer, Resources resources, ILogger log)
    {
        bool available = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        feeder = new(() => Feed(available, mixer, new(resources, log), log)) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    public void Follow(bool silent)
    {
        if (silent) playing.Reset();
        else playing.Set();
    }

    public void Dispose()
    {
        closing = true;
        playing.Set();
        feeder.Join();
        playing.Dispose();
    }

    static SDL_AudioStream* OpenDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    void Feed(bool available, Mixer mixer, OggClips clips, ILogger log)
    {
        using var output = new SoundOutput(mixer, clips.Open);
        float* block = stackalloc float[BlockFrames * 2];
        while (!closing)
        {
            // The device is let go during a pause, so that it costs nothing and the system can put it to sleep.
            var stream = available ? OpenDevice() : null;
            if (stream is null)
            {
                log.LogInformation("There is no audio device, so the game is silent: {Reason}", SDL_GetError());
                return;
            }

            while (playing.IsSet && !closing)
            {
                if (SDL_GetAudioStreamQueued(stream) >= QueuedBytes)
                {
                    Thread.Sleep(4);
                    continue;
                }

                output.Mix(new(block, BlockFrames * 2));
                SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame);
            }

            SDL_DestroyAudioStream(stream);
            playing.Wait();
        }
    }
}
