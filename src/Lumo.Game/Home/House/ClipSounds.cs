namespace Lumo.Game;

/// <summary>Plays the sounds that the clips of its node's animator name as events, as in <c>nameof(Sound.SwingCreak)</c>.</summary>
sealed class ClipSounds : GameComponent
{
    protected override void Created() => Node.Get<Animator>().Signalled += Play;

    void Play(string signal)
    {
        if (!Constants.RoomIsCovered && Enum.TryParse(signal, out Sound sound)) SoundController.PlaySound(sound);
    }
}
