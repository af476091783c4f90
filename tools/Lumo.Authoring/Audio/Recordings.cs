namespace Lumo.Authoring;

/// <summary>Every audio file of the game.</summary>
static class Recordings
{
    public static Recording[] All =>
    [
        .. InterfaceSounds.All,
        OpeningMusic.Recording, .. SwingMusic.All,
    ];
}
