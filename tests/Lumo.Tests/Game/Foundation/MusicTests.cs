/*
 * Checks which tunes can be heard as the pet's needs change. Each test sets need flags on the
 * constants of one Play, asks MusicController to choose a tune, and then reads Heard, the tunes
 * that are playing, unmuted and above zero volume. Time passes just through Wait, so a fade has to
 * be waited out before the new tune is compared.
 */
namespace Lumo.Tests;

public sealed class MusicTests : IDisposable
{
    readonly Play play = new Play().StartOn(MusicController.Build(Play.Resources));

    MusicController Music => play.Game.MusicController;

    Tune[] Heard => [.. Enum.GetValues<Tune>().Where(tune => Music.SourceOf(tune) is { IsPlaying: true, Mute: false, Volume: > 0 })];

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_music_follows_the_most_pressing_need()
    {
        Assert.Empty(Heard);
        var pet = play.Constants;
        foreach (var tune in new[] { Tune.Toilet, Tune.Hungry, Tune.Sleepy, Tune.Bored, Tune.Filthy, Tune.Home })
        {
            // Every need whose Tune value is at or above the expected one is left unmet, so the
            // expected tune must win over those; for Home all five flags are false.
            bool Unmet(Tune need) => tune != Tune.Home && need >= tune;
            (pet.piskiMuSe, pet.gladanJe, pet.umoranJe) = (Unmet(Tune.Toilet), Unmet(Tune.Hungry), Unmet(Tune.Sleepy));
            (pet.smorenJe, pet.prljavJe) = (Unmet(Tune.Bored), Unmet(Tune.Filthy));
            Music.SetMusicForCurrentMood();
            play.Wait(2.1);
            Assert.Equal([tune], Heard);
        }
    }

    [Fact]
    public void The_same_mood_does_not_fade_in_again_and_a_quick_change_of_mind_ends_on_the_last()
    {
        foreach (bool hungry in new[] { false, true, false })
        {
            play.Wait(0.3).Constants.gladanJe = hungry;
            Music.SetMusicForCurrentMood();
        }

        play.Wait(2.1);
        Music.SetMusicForCurrentMood();
        Assert.Equal([Tune.Home], Heard);
        // Heard is read with no wait in between. A repeated mood must leave Home audible, but
        // after ResetAllBools the same call starts over from silence.
        Music.ResetAllBools();
        Music.SetMusicForCurrentMood();
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_swing_has_five_layers_and_one_melody_and_the_mood_comes_back_after_it()
    {
        Music.SetMusicForCurrentMood();
        Music.SwingingAndTheWheelMusicTheme();
        play.Wait(1);
        Assert.Equal(6, Heard.Length);
        // Taking away the five fixed layers leaves one of the six tunes, and Single fails unless
        // exactly one remains to be the melody.
        Assert.Contains((int)Heard.Except([(Tune)7, (Tune)9, (Tune)11, (Tune)15, (Tune)16]).Single(), new[] { 8, 10, 12, 13, 14 });

        Music.SetMusicForCurrentMood();
        play.Wait(2.1);
        Assert.Equal([Tune.Home], Heard);
    }
}
