namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>Draw-lines' own volumes, from 0 to 1, set by the sliders of its options.</summary>
    public const string DrawLinesMusicVolume = "MusicVolume", DrawLinesEffectsVolume = "EffectsVolume";
}

/// <summary>
/// "Audio sources": draw-lines' four sound sources, by what they play: the tune, the board's sounds, the clock that hurries at the
/// end (a second music, hushed by the pause) and the buttons. Every board loads the scene again, so the holder is kept from the
/// first board of a run to its last, and the tune plays on; the mini-game loader removes it when the player leaves.
/// </summary>
sealed class AudioSources : GameComponent
{
    public const string HolderName = "AudioSources";

    public const int Music = 0, Effects = 1, SecondMusic = 2, Interface = 3;

    SoundSource[] sources = [];

    public SoundSource this[int index] => sources[index];

    /// <summary>The run's holder: the one kept from the board before, or a new one, kept from now on.</summary>
    public static AudioSources Of(LumoGame game)
    {
        if (game.Root.Children.FirstOrDefault(node => node.Name == HolderName)?.Get<AudioSources>() is { } kept) return kept;
        var holder = new Node(HolderName,
            new Node("Music").With(new SoundSource("music/draw-lines") { Loop = true }),
            new Node("Effects").With(new SoundSource(Effect("pick"))),
            new Node("SecondMusic").With(new SoundSource(Effect("hurry"))),
            new Node("Interface").With(new SoundSource(Effect("click"))));
        var sources = holder.Attach(new AudioSources());
        sources.sources = [.. holder.Children.Select(source => source.Get<SoundSource>())];
        game.Scenes.Keep(holder);
        return sources;
    }

    /// <summary>The clip of one of draw-lines' effects.</summary>
    public static string Effect(string name) => $"effects/draw-lines-{name}";

    /// <summary>A board's sound, over whatever else the board plays.</summary>
    public void Play(string effect) => sources[Effects].PlayOneShot(Effect(effect));

    /// <summary>"Audio new": the stored volumes, the music's for the tune, the clock and the buttons, the effects' for the board.</summary>
    protected override void Enabled()
    {
        MusicVolume = PrefsStore.GetFloat(PrefKey.DrawLinesMusicVolume, 1);
        EffectsVolume = PrefsStore.GetFloat(PrefKey.DrawLinesEffectsVolume, 1);
    }

    public float MusicVolume
    {
        get => sources[Music].Volume;
        set => sources[Music].Volume = sources[SecondMusic].Volume = sources[Interface].Volume = value;
    }

    public float EffectsVolume
    {
        get => sources[Effects].Volume;
        set => sources[Effects].Volume = value;
    }
}

/// <summary>"Sounds": the buttons' sounds, each played once on the holder's interface source.</summary>
sealed class Zvuci(AudioSources holder) : GameComponent
{
    /// <summary>A locked level pressed.</summary>
    public const string zvuk1 = "locked";

    public const string playButtonSound = "play", backButtonSound = "back", buttonSound = "click", switchButtonSound = "switch",
        pauseButtonSound = "click";

    /// <summary>Whatever hushed the clock stays behind with the board it hushed.</summary>
    protected override void Started() => holder[AudioSources.SecondMusic].Mute = false;

    /// <summary>"Play": an effect, once.</summary>
    public void Pusti(string clip) => holder[AudioSources.Interface].PlayOneShot(AudioSources.Effect(clip));

    /// <summary>"Play the play sound", of a play button.</summary>
    public void PustiPlayZvuk() => Pusti(playButtonSound);

    /// <summary>"Play the back sound", of a back button.</summary>
    public void PustiBackZvuk() => Pusti(backButtonSound);

    /// <summary>"Play the button sound", of any other button.</summary>
    public void PustiZvukButton() => Pusti(buttonSound);

    /// <summary>"Play the switch sound", of a toggle or a slider.</summary>
    public void PustiSwitchZvuk() => Pusti(switchButtonSound);

    /// <summary>The pause hushes the hurrying clock until the game resumes.</summary>
    public void PustiPauseZvuk()
    {
        holder[AudioSources.SecondMusic].Mute = true;
        Pusti(pauseButtonSound);
    }
}
