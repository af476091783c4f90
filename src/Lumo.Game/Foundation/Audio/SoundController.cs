namespace Lumo.Game;

/// <summary>A row of the sound table.</summary>
/// <param name="animationName">A label; those that contain "Model" are the pet's own sounds.</param>
/// <param name="animationSound">It belongs to an animation, and stops when that is interrupted.</param>
/// <param name="soundThatCantPause">It plays on when all other sounds are stopped.</param>
sealed record Sounds(
    string animationName, string? clip = null, bool loop = false, float volume = 1, bool stopOtherSounds = false,
    bool stopOneSound = false, int whichSoundToStop = 0, bool animationSound = false, bool soundThatCantPause = false);

/// <summary>The effects of a scene with the pet in it, played by number.</summary>
sealed class SoundController : GameComponent
{
    readonly (Sounds Row, SoundSource? Source)[] allSounds;
    Routine? delayed, fading;
    Sound? lastSoundForFadeOut;

    SoundController(Sounds[] table) =>
        allSounds = [.. table.Select(row => (row, row.clip is null ? null : new SoundSource(row.clip) { Loop = row.loop, Volume = row.volume }))];

    public static Node Build(Resources resources) => Build(resources.Table<Sounds[]>("sounds"));

    public static Node Build(Sounds[] table)
    {
        var controller = new SoundController(table);
        return new Node(nameof(SoundController)).With([controller, .. controller.allSounds.Select(entry => entry.Source).OfType<Component>()]);
    }

    public SoundSource? SourceOf(Sound sound) => allSounds[(int)sound].Source;

    public void PlaySound(Sound sound)
    {
        var (row, source) = allSounds[(int)sound];
        if (row.stopOtherSounds) StopAllSounds();
        else if (row.stopOneSound) StopOneSound((Sound)row.whichSoundToStop);
        source?.Play();
    }

    public void PlayInterfaceSound(Sound sound) => PlaySound(sound);

    /// <summary>Only the last sound that was delayed in this way can still be cancelled.</summary>
    public void PlaySoundWithDelayFunction(Sound sound, float delay) => delayed = Run(PlayAfter(sound, delay));

    public void PlaySoundWithDelayWithoutStopingTheFunction(Sound sound, float delay) => Run(PlayAfter(sound, delay));

    /// <summary>Cancels the last delayed sound.</summary>
    public void StopTheCoroutine() => delayed?.Stop();

    /// <summary>Plays a sound unless it is playing, and takes back its fade-out.</summary>
    public void PlayLoop(Sound sound)
    {
        if (SourceOf(sound) is not { } source) return;
        if (sound == lastSoundForFadeOut)
        {
            fading?.Stop();
            source.Volume = allSounds[(int)sound].Row.volume;
        }

        if (!source.IsPlaying) source.Play();
    }

    /// <summary>Fades a sound out over this fraction of its length.</summary>
    public void FadeOutSound(Sound sound, float divisor)
    {
        if (SourceOf(sound) is not { } source) return;

        // Two fades of one sound would leave one that PlayLoop cannot take back.
        if (sound == lastSoundForFadeOut) fading?.Stop();
        lastSoundForFadeOut = sound;
        fading = Run(FadeOut(source, allSounds[(int)sound].Row.volume, source.Seconds / divisor));
    }

    public void StopAllSounds()
    {
        foreach (var (row, source) in allSounds)
        {
            if (!row.soundThatCantPause) source?.Stop();
        }
    }

    public void StopOneSound(Sound sound)
    {
        if (SourceOf(sound) is { } source) source.Stop();
        else Trace($"Sound Not Added: {(int)sound}");
    }

    /// <summary>Stops the sounds of an animation that was interrupted. A sleeping pet keeps its own.</summary>
    public void StopAnimationSound()
    {
        if (Constants.spavaAvatar) return;
        foreach (var (row, source) in allSounds)
        {
            if (row.animationSound) source?.Stop();
        }

        StopTheCoroutine();
    }

    /// <summary>Mutes or unmutes the pet's own sounds.</summary>
    public void MuteAllSounds(bool mute)
    {
        foreach (var (row, source) in allSounds)
        {
            if (row.animationName.Contains("Model")) source?.Mute = mute;
        }
    }

    public void MuteOneSound(Sound sound, bool mute) => SourceOf(sound)?.Mute = mute;

    public void UnmuteSound(Sound sound) => MuteOneSound(sound, false);

    public void PlayStandardOnLoop(Sound sound, bool loop) => SourceOf(sound)?.Loop = loop;

    protected override void Created() => Game.SoundController = this;

    IEnumerable<Wait> PlayAfter(Sound sound, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(sound);
    }

    IEnumerable<Wait> FadeOut(SoundSource source, float fullVolume, float seconds)
    {
        while (source.Volume > 0 && source.IsPlaying)
        {
            yield return Wait.Frame;
            source.Volume = Math.Max(0, source.Volume - fullVolume * Time.Delta / seconds);
        }

        source.Stop();
        source.Volume = fullVolume;
    }
}
