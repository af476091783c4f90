/*
 * Plays the home screen with a finger and checks how the pet answers: its idles and music by need,
 * stroking, head taps, watching a finger, walking after a pan, and moving between rooms. Input
 * goes in through Play, and results are read from the animation row, the needs, the sound sources
 * and the current activity. Watch records the rows one after another for the tests in which their
 * order or their absence matters.
 */
using static Lumo.Game.PetRow;

namespace Lumo.Tests;

public class HomePetTests
{
    /// <summary>
    /// The list starts with the row on show now and grows as the animator enters clips, so callers
    /// that want only new rows skip the first. A clip whose name is no PetRow makes Enum.Parse
    /// throw.
    /// </summary>
    static List<PetRow> Watch(Play play)
    {
        List<PetRow> rows = [play.PetRow!.Value];
        play.Home.Stage.Pet.Animator.Entered += clip => rows.Add(Enum.Parse<PetRow>(clip.Name));
        return rows;
    }

    /// <summary>
    /// Each row lifts one more need from 5 to 50, which uncovers the next in rank: toilet, then
    /// hunger, then sleep, then fun.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 5, "NeedsToilet NeedsToilet NeedsToiletBadly NeedsToilet", "Toilet")]
    [InlineData(50, 5, 5, 5, "Hungry Hungry HungryPointing HungryBegging", "Hungry")]
    [InlineData(50, 50, 5, 5, "Tired Tired TiredYawn Tired", "Sleepy")]
    [InlineData(50, 50, 50, 5, "Bored Bored BoredSigh Bored", "Bored")]
    public void The_most_pressing_need_decides_the_idles_and_the_music(float toilet, int hunger, float sleep, int fun, string idles, string tune)
    {
        using var play = Play.AtHome(fun, hunger, toilet: toilet, sleep: sleep);
        var rows = Watch(play);
        play.Until(() => rows.Count == 4);
        Assert.Equal(idles, string.Join(' ', rows));
        // Only the first seven tunes are looked at. Comparing with a list of one also fails when a
        // second track is audible under the right one.
        var heard = Enum.GetValues<Tune>()[..7].Where(track => play.Game.MusicController.SourceOf(track) is { Mute: false, Volume: > 0 });
        Assert.Equal([Enum.Parse<Tune>(tune)], heard);
    }

    [Theory]
    [InlineData(7, "Idle", false)]
    [InlineData(11, "PettedLong", true)]
    public void Stroking_is_fun_and_a_long_stroke_ends_in_bliss(int seconds, string ending, bool longMission)
    {
        using var play = Play.AtHome(store: prefs => prefs.MarkOnce(PrefKey.MissionCollected(0)));
        double stroked = 0;
        play.Home.AnimationsController.Cuddled += length => stroked += length;
        play.Rub("BodyCollider", seconds).Wait(0.1);
        // Fun starts at 60 and gains about a point a second, with one point of slack: 7 seconds
        // must give 66 or 67.
        Assert.InRange(play.Needs.livingRoomEnergy, 60 + seconds - 1, 60 + seconds);
        // The mission needs more than 10 seconds in the lengths that Cuddled reports, so 7 falls
        // short and 11 is enough.
        Assert.Equal((ending, longMission), (play.PetRow.ToString(), stroked > 10));
    }

    /// <param name="seed">One purrs and coos, the other only purrs.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_purr_lasts_as_long_as_the_stroke_and_dies_away_after(int seed)
    {
        using var play = Play.AtHome(seed: seed);
        var sounds = play.Game.SoundController;
        // Which of the two sounds plays depends on the seed, so both are candidates. OfType leaves
        // out a sound that has no source.
        var purr = new[] { Sound.Purr, Sound.PurrAndCoo }.Select(sounds.SourceOf).OfType<SoundSource>().ToList();
        play.Press("BodyCollider").Rub("BodyCollider", 13);
        // Fails if neither or both of them play, and keeps the one that does for the checks after
        // the release.
        var heard = Assert.Single(purr, source => source.IsPlaying);
        play.Release().Wait(0.3);
        // Caught in the middle of the fade: 0.3 seconds after the release the purr is still
        // playing, but more quietly.
        Assert.True(heard is { IsPlaying: true, Volume: > 0.2f and < 0.8f });
        play.Wait(0.5);
        Assert.False(heard.IsPlaying);
        // The volume has to be back at full once the source has stopped, or the next purr would
        // start faint.
        Assert.Equal(1, heard.Volume);
    }

    [Fact]
    public void A_finger_that_rests_on_the_pet_is_no_stroke()
    {
        using var play = Play.AtHome();
        play.Wait(12).Press("BodyCollider").Wait(8).Release();
        // Fun neither rises from the resting finger nor falls by itself, as 20 seconds are too
        // short for it to lose a point.
        Assert.Equal(60, play.Needs.livingRoomEnergy);
        Assert.False(play.Game.MissionsMainController.IsMissionCompleted(1));
    }

    [Fact]
    public void Taps_on_the_head_build_up_and_a_miss_starts_them_over()
    {
        using var play = Play.AtHome();
        var rows = Watch(play);
        for (int i = 0; i < 5; i++) play.Tap("HeadCollider");
        // The fifth tap has already gone round to the first reaction, so the tap after the miss
        // would give HeadTapSecond if the miss did not reset the count.
        play.Tap("@0.5,0.2").Tap("HeadCollider");
        Assert.Equal([HeadTapFirst, HeadTapSecond, HeadTapThird, HeadTapFourth, HeadTapFirst, HeadTapFirst], rows[1..]);
    }

    /// <summary>
    /// In bed boredom outranks tiredness, as the row with both at 5 shows. In the living room the
    /// finger is not followed at all.
    /// </summary>
    [Theory]
    [InlineData("BedRoom", 60, 5, "FollowTiredInBed")]
    [InlineData("BedRoom", 5, 5, "FollowBoredInBed")]
    [InlineData("BedRoom", 60, 40, "FollowContentInBed")]
    [InlineData("ToiletRoom", 60, 40, "FollowContent")]
    [InlineData("ToiletRoom", 60, 5, "FollowTired")]
    [InlineData("LivingRoom", 60, 5, "")]
    public void A_finger_on_empty_space_is_watched_in_the_mood_of_the_room(string room, int fun, float sleep, string watching)
    {
        using var play = Play.AtHome(fun: fun, sleep: sleep);
        if (room != "LivingRoom") play.Tap(room).Wait(6);
        play.Press("@0.5,0.2").Move("@0.3,0.25", 0.5).Wait(0.2);
        // Read while the finger is still down, since the pet is watching it only then.
        string row = play.PetRow.ToString()!;
        play.Release();
        Assert.Equal(watching, row.StartsWith("Follow") ? row : "");
    }

    [Fact]
    public void The_pet_walks_after_a_pan_and_both_come_back_to_the_middle()
    {
        using var play = Play.AtHome();
        var stage = play.Home.Stage;
        play.Press("@0.1,0.3").Move("@0.95,0.3").Wait(4);
        // The camera moves against the finger: a pan to the right takes it to a negative X, and
        // the pet ends up within 0.05 of it.
        Assert.InRange(stage.CameraRig.X, -0.8, -0.6);
        Assert.Equal(stage.CameraRig.X, stage.PetNode.X, 0.05);

        play.Release().Wait(8);
        Assert.Equal(0, stage.CameraRig.X, 0.01);
        Assert.Equal(0, stage.PetNode.X, 0.05);
    }

    [Fact]
    public void A_quick_tap_after_another_leads_to_the_room_but_a_slide_does_not()
    {
        using var play = Play.AtHome();
        // Two slides in quick succession must not pass for two taps, and neither must a press on
        // the bowl that is held for 0.3 seconds.
        play.Drag("@0.02,0.3", "@0.65,0.3").Drag("@0.02,0.3", "@0.6,0.3").Wait(0.3);
        play.Press("BowlCollider").Wait(0.3).Release();
        Assert.Equal(Activity.LivingRoom, play.Constants.Activity);
        // The first tap lands on empty space and still counts; the second, 0.2 seconds later,
        // decides the room.
        play.Tap("@0.5,0.12").Wait(0.2).Tap("BowlCollider");
        Assert.Equal(Activity.Eating, play.Constants.Activity);
    }

    [Theory]
    [InlineData("ToiletRoom", "PeeCollider")]
    [InlineData("Swing Button", "SwingCollider")]
    public void Nothing_of_a_room_follows_the_pet_out_of_it(string room, string thing)
    {
        using var play = Play.AtHome(seed: 2);
        play.Tap(room).Tap(thing).Wait(1).Tap("BedRoom");
        // Watching starts after the move to the bedroom, so any later row other than InBed is a
        // leftover from the room before.
        var rows = Watch(play);
        play.Wait(15);
        Assert.All(rows, row => Assert.Equal(InBed, row));
    }

    [Fact]
    public void A_release_elsewhere_or_outside_the_window_clicks_nothing()
    {
        using var play = Play.AtHome();
        // Three presses that must come to nothing: released over another button, released below or
        // above the window (1.4 is beyond its height), and cut off by a pause.
        play.Drag("KitchenRoom", "BathRoom").Drag("KitchenRoom", "@0.3,1.4").Press("KitchenRoom").Pause().Resume().Wait(0.1);
        Assert.Equal(Activity.LivingRoom, play.Constants.Activity);
    }

    [Fact]
    public void The_too_tired_dialog_takes_the_pet_to_bed()
    {
        using var play = Play.AtHome(sleep: 5);
        // The dialog is opened directly, so the test covers only what its button does.
        play.Home.ScreenFlowController.TurnOnToTiredDialog();
        play.Wait(0.5).Tap("GoToSleepButton").Wait(0.5);
        Assert.True(play.Constants is { uKuciciJe: true, dialogActive: false });
        Assert.Equal(TiredInBed, play.PetRow);
    }
}
