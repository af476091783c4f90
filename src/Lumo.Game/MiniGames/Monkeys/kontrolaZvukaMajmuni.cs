namespace Lumo.Game;

/// <summary>The monkeys' sounds by number.</summary>
static class MonkeysSound
{
    public const int Music = 0, Click = 1, Shot = 2, Catch = 3, Over = 4, Shrink = 5, BombShot = 6, Fuse = 7, Grow = 8;
}

/// <summary>"Monkeys' sound control": plays the game's sounds by number, none of them twice at once.</summary>
sealed class kontrolaZvukaMajmuni(SoundSource[] Zvuci) : Component
{
    /// <summary>The tune, whose pitch rises as a run goes on.</summary>
    public SoundSource Music => Zvuci[MonkeysSound.Music];

    /// <summary>"Play the sound", unless it plays already.</summary>
    public void PustiZvuk(int n)
    {
        if (!Zvuci[n].IsPlaying) Zvuci[n].Play();
    }

    /// <summary>Plays a loop on from where it was held, or from its start if it is not playing.</summary>
    public void PustiLoop(int n)
    {
        Zvuci[n].Held = false;
        PustiZvuk(n);
    }

    /// <summary>"Stop the sound".</summary>
    public void ZaustaviZvuk(int n) => Zvuci[n].Stop();

    /// <summary>Holds a loop silent where it is.</summary>
    public void PuzirajLoop(int n) => Zvuci[n].Held = true;
}
