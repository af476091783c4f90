namespace Lumo.Engine;

/// <summary>Plays one clip at a time for as long as its node is active. A muted source plays on unheard.</summary>
/// <param name="clip">The path under "audio/" without the ending.</param>
public sealed class SoundSource(string clip) : Component
{
    Voice? voice;

    public string Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>How fast the clip is played, and so how high: 1 as it was made, 1.06 a semitone up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>It is silent, and keeps its place in the clip until it is let go.</summary>
    public bool Held { get; set; }

    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying => voice is { Ended: false };

    public float Seconds => World.Resources.SoundSeconds(Clip);

    /// <summary>Plays from the beginning, even if it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Node.Active) voice = World.Mixer.Start(Clip, this);
    }

    /// <summary>Plays another clip once at this source's volume, over whatever it plays, as long as the node stays active.</summary>
    public void PlayOneShot(string clip)
    {
        if (Node.Active) World.Mixer.Start(clip, this, once: true);
    }

    public void Stop() => voice?.Ended = true;

    public Tween FadeTo(float volume, float seconds)
    {
        float from = Volume;
        return Node.Animate(seconds, Ease.Linear, share => Volume = float.Lerp(from, volume, share));
    }

    protected override void Enabled()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void Disabled() => Stop();
}
