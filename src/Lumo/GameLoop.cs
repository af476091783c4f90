using Lumo.Rendering;

namespace Lumo;

/// <summary>Steps a world sixty times a second by the clock, draws it after each batch of steps, and sleeps while it is minimised.</summary>
sealed class GameLoop(Window window, Renderer renderer, Speakers? speakers, World world, TimeProvider clock)
{
    /// <summary>A machine that falls further behind than this slows the game down instead of never drawing.</summary>
    const int MostStepsAFrame = 5;

    /// <summary>The share of a step by which a frame may come early, so that a display close to 60 Hz gets one step to each frame.</summary>
    const double Leeway = 0.15;

    /// <summary>Between looks at a minimised window. SDL's own waiting spins on some drivers.</summary>
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(100);

    public void Run(Action<World>? afterFrame)
    {
        var events = new WindowEvents(window, world);
        long last = clock.GetTimestamp();
        double owed = 1;
        while (true)
        {
            events.Take();
            window.Attend();
            if (events.CloseRequested || world.WantsToQuit) return;
            speakers?.Follow(silent: world.IsPaused);
            if (world.IsPaused)
            {
                Thread.Sleep(Nap);
                continue;
            }

            long now = clock.GetTimestamp();
            owed = Math.Min(owed + clock.GetElapsedTime(last, now).TotalSeconds * GameTime.StepsPerSecond, MostStepsAFrame);
            last = now;
            if (owed < 1 - Leeway)
            {
                Thread.Sleep(TimeSpan.FromSeconds((1 - owed) * GameTime.StepSeconds));
                continue;
            }

            for (; owed >= 1 - Leeway; owed--) world.Step();
            window.Present(renderer, world);
            window.ShowHand(world.Cameras.Pick(world.Input.Pointer)?.Get<PickArea>().Invites == true);
            window.AcceptText(world.Input.Focus is not null);
            afterFrame?.Invoke(world);
        }
    }
}
