namespace Lumo.Game;

/// <summary>"Sound base": chain-match's music and effects, each clip on a source of its own so that they may overlap.</summary>
sealed class ChainMatchSounds
{
    /// <summary>How long a clip asked for without overlap keeps others of it quiet.</summary>
    const float LimitSeconds = 0.2f;

    readonly List<SoundSource> all = [];
    readonly Dictionary<SoundSource, float> playingSince = [];

    public ChainMatchSounds()
    {
        music = Source("music/chain-match", loop: true);
        mapMusic = Source("music/chain-match-map", loop: true);
        selecting = [.. Enumerable.Range(1, 10).Select(n => Effect($"select-{n}"))];
        pops = [.. Enumerable.Range(1, 4).Select(n => Effect($"pop-{n}"))];
        drop = [.. Enumerable.Range(1, 3).Select(n => Effect($"drop-{n}"))];
        (appearStipedColorBomb, strippedExplosion, destroyPackage, explosion) = (Effect("special"), Effect("stripe"), Effect("package"), Effect("explosion"));
        (colorBombExpl, block_destroy, iceCrack, alert, timeOut) = (Effect("colour-bomb"), Effect("break"), Effect("ice"), Effect("alert"), Effect("time"));
        (getStarIngr, complete, gameOver, noMatch) = (Effect("star"), Effect("complete"), Effect("over"), Effect("no-match"));
        swish = Effect("swish");
        click = Source("effects/click");
    }

    public SoundSource music { get; }

    public SoundSource mapMusic { get; }

    public SoundSource[] selecting { get; }

    public SoundSource[] pops { get; }

    public SoundSource[] drop { get; }

    public SoundSource appearStipedColorBomb { get; }

    public SoundSource strippedExplosion { get; }

    public SoundSource destroyPackage { get; }

    public SoundSource explosion { get; }

    public SoundSource colorBombExpl { get; }

    public SoundSource block_destroy { get; }

    public SoundSource iceCrack { get; }

    public SoundSource alert { get; }

    public SoundSource timeOut { get; }

    public SoundSource getStarIngr { get; }

    public SoundSource complete { get; }

    public SoundSource gameOver { get; }

    public SoundSource noMatch { get; }

    public SoundSource swish { get; }

    public SoundSource click { get; }

    /// <summary>Every source, to be put in the scene.</summary>
    public IEnumerable<Node> Nodes => all.Select(source => source.Node);

    /// <summary>A piece joined the chain: each longer chain sounds a step higher, up to the tenth.</summary>
    public void Select(int chainLength) => selecting[Math.Clamp(chainLength - 1, 0, selecting.Length - 1)].Play();

    public static void PlaySoundsRandom(SoundSource[] clips, Random random) => clips[random.Next(clips.Length)].Play();

    /// <summary>Plays a clip unless it began a moment ago, so that a burst of blasts sounds as one.</summary>
    public void PlayLimitSound(SoundSource clip, float now)
    {
        if (playingSince.TryGetValue(clip, out float since) && now - since < LimitSeconds) return;
        playingSince[clip] = now;
        clip.Play();
    }

    public void PlayMusic(bool map)
    {
        (map ? music : mapMusic).Stop();
        (map ? mapMusic : music).Play();
    }

    public void StopMusic()
    {
        music.Stop();
        mapMusic.Stop();
    }

    SoundSource Effect(string name) => Source($"effects/chain-match-{name}");

    SoundSource Source(string clip, bool loop = false)
    {
        var source = new Node(clip[(clip.LastIndexOf('/') + 1)..]).With(new SoundSource(clip) { Loop = loop }).Get<SoundSource>();
        all.Add(source);
        return source;
    }
}
