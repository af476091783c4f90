/*
 * Gathers the recordings of the separate groups into one array, splicing in those that offer a
 * list and adding the single ones as they are.
 */
namespace Lumo.Authoring;

/// <summary>Every audio file of the game.</summary>
static class Recordings
{
    /// <summary>
    /// A new recording joins this list only through its group's list or an entry here. The array is
    /// built afresh at each read, so hold on to the result when using it repeatedly.
    /// </summary>
    public static Recording[] All =>
    [
        .. InterfaceSounds.All, .. RewardSounds.All, .. HouseSounds.All, .. BathroomSounds.All,
        .. HappyVoices.All, .. NeedyVoices.All, .. SleepVoices.All, .. PokeSounds.All, .. BodySounds.All,
        OpeningMusic.Recording, LevelUpMusic.Recording, Lullaby.Recording,
        HomeMusic.Recording, ToiletMusic.Recording, HungryMusic.Recording,
        SleepyMusic.Recording, BoredMusic.Recording, FilthyMusic.Recording,
        .. SwingMusic.All, .. HappyMusic.All, .. Outdoors.All,
        .. TapTheColourMusic.All, .. TapTheColourSounds.All,
        StackJumpMusic.Recording, .. StackJumpSounds.All,
        .. TicTacToeSounds.All, TicTacToeMusic.Recording,
        MonkeysMusic.Recording, .. MonkeysSounds.All,
        WatchOutMusic.Recording, .. WatchOutSounds.All,
        .. ChainMatchMusic.All, .. ChainMatchSounds.All,
        TowerMusic.Recording, .. TowerSounds.All,
        DrawLinesMusic.Recording, .. DrawLinesSounds.All,
    ];
}
