namespace Lumo.Game;

/// <summary>
/// The mini-games' sound switch, the same as the settings' one: it silences music and effects alike. It shows On or Off, and the
/// pause screens and the tic-tac-toe menu flip it.
/// </summary>
sealed class MiniGamesSoundButton(Node SoundONLabel, Node SoundOFFLabel) : GameComponent
{
    const int SwitchedOn = 1, SwitchedOff = 2;

    public void SoundButtonClicked()
    {
        bool turnOn = PrefsStore.GetInt(PrefKey.SoundSwitch, SwitchedOn) != SwitchedOn;
        PrefsStore.SetInt(PrefKey.SoundSwitch, turnOn ? SwitchedOn : SwitchedOff);
        World.Mixer.Volume = turnOn ? 1 : 0;
        Constants.muzika = turnOn;
        SetUpButtonLook();
    }

    /// <summary>Any stored value but 1 counts as off.</summary>
    public void SetUpButtonLook()
    {
        bool on = PrefsStore.GetInt(PrefKey.SoundSwitch, SwitchedOn) == SwitchedOn;
        (SoundONLabel.Shown, SoundOFFLabel.Shown) = (on, !on);
    }

    protected override void Enabled() => SetUpButtonLook();
}

/// <summary>"Background sound control": the scene's music is silent while this screen is shown, and after the end screen for good.</summary>
sealed class KontrolaPozadinskogZvuka(SoundSource pozadinskaMuz) : Component
{
    public const string EndScreenName = "KrajEkran";

    protected override void Enabled() => pozadinskaMuz.Mute = true;

    protected override void Disabled()
    {
        if (Node.Name != EndScreenName) pozadinskaMuz.Mute = false;
    }
}
