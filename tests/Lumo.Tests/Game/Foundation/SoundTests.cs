/*
 * Checks how sounds stop, mute, delay and fade one another under SoundController. The controller
 * is built from five rows that share one clip and differ in their flags, and Playing lists which
 * of the first four can be heard. Delays and fades move on with Wait, so each check belongs to a
 * moment on the game's clock.
 */
namespace Lumo.Tests;

public sealed class SoundTests : IDisposable
{
    const string Clip = "music/opening";
    /// <summary>
    /// Each number is the position of a row in the list below, and the order of the rows must
    /// match.
    /// </summary>
    const Sound Lasting = 0, Pet = (Sound)1, Bossy = (Sound)2, Rival = (Sound)3, Empty = (Sound)4;

    readonly Play play = new Play().StartOn(SoundController.Build(
    [
        new("Click", Clip, soundThatCantPause: true),
        new("Model Purr", Clip, animationSound: true),
        new("Fanfare", Clip, stopOtherSounds: true),
        new("Flush", Clip, stopOneSound: true, whichSoundToStop: (int)Pet),
        new("Nothing"),
    ]));

    SoundController Sounds => play.Game.SoundController;

    Sound[] Playing => [.. new[] { Lasting, Pet, Bossy, Rival }.Where(sound => Sounds.SourceOf(sound) is { IsPlaying: true, Mute: false })];

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_sound_stops_what_its_row_says_and_muting_spares_all_but_the_pet()
    {
        foreach (var sound in new[] { Lasting, Pet, Empty, Rival }) Sounds.PlaySound(sound);
        // Rival's row names Pet as the sound to stop, and the row without a clip changes nothing.
        Assert.Equal([Lasting, Rival], Playing);
        Sounds.PlaySound(Bossy);
        // Bossy has just silenced Rival but not Lasting, which cannot be paused. Pet starts
        // afterwards and so plays beside them.
        Sounds.PlaySound(Pet);
        Assert.Equal([Lasting, Pet, Bossy], Playing);
        Sounds.MuteAllSounds(true);
        Assert.Equal([Lasting, Bossy], Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interrupted_animation_takes_its_sounds_and_the_last_delayed_one_unless_the_pet_sleeps(bool asleep)
    {
        play.Constants.spavaAvatar = asleep;
        Sounds.PlaySound(Pet);
        Sounds.PlaySoundWithDelayFunction(Lasting, 0.5f);
        Sounds.PlaySoundWithDelayFunction(Rival, 1);
        Sounds.StopAnimationSound();
        play.Wait(0.6);
        // Lasting was due at 0.5 s and plays either way, because only the delayed sound asked for
        // last, Rival, is called off.
        Assert.Equal(asleep ? [Lasting, Pet] : [Lasting], Playing);
        play.Wait(0.5);
        Assert.Equal(asleep, Playing.Contains(Rival));
    }

    [Fact]
    public void A_fade_ends_a_loop_at_full_volume_for_next_time_unless_it_is_taken_back()
    {
        var source = Sounds.SourceOf(Pet)!;
        Sounds.PlayLoop(Pet);
        // With the clip's own length as the divisor the fade lasts one second, so the volume is
        // about 0.5 halfway.
        Sounds.FadeOutSound(Pet, divisor: source.Seconds);
        play.Wait(0.5);
        Assert.Equal(0.5, source.Volume, 0.03);

        Sounds.FadeOutSound(Pet, divisor: source.Seconds);
        // Emptied so that a restart of the clip would show: taking back the fade must carry on
        // with the loop that is already playing.
        play.Clips.Clear();
        Sounds.PlayLoop(Pet);
        Assert.Empty(play.Wait(2).Clips);
        Assert.Equal((true, 1), (source.IsPlaying, source.Volume));

        Sounds.FadeOutSound(Pet, divisor: source.Seconds);
        play.Wait(1.1);
        Assert.Equal((false, 1), (source.IsPlaying, source.Volume));
    }
}
