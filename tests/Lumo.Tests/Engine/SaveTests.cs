/*
 * Checks that preferences outlive torn writes, damaged files and a failing disk. The tests put
 * files into the play's folder, let a Preferences object or a launched game read them, and compare
 * the values, the warnings and the files left behind. Save stores one generation number under
 * three keys, each of another type, so a mixture of two saves would show. DyingFolder cuts file
 * work off after an allowance, which the first test raises by one until a save gets through.
 */
using CsCheck;

namespace Lumo.Tests;

public sealed class SaveTests : IDisposable
{
    readonly Play play = new();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// With earlierSaves at 2, generations 1 and 2 are saved whole and generation 3 is cut. With 0
    /// nothing was saved before, so the defaults passed to Get (0, 0f and "0") read as generation
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_cut_short_at_any_point_leaves_the_old_state_or_the_new_one_whole(int earlierSaves)
    {
        for (int allowed = 0; ; allowed++)
        {
            var folder = new DyingFolder(play.Folder.PathOf($"{allowed}"));
            for (int save = 1; save <= earlierSaves; save++) Save(folder, save);
            folder.Allowed = allowed;
            bool finished = Save(folder, earlierSaves + 1);

            folder.Allowed = int.MaxValue;
            var found = new Preferences(folder, play.Log);
            int generation = found.Get("coins", 0);
            Assert.Equal(SaveHealth.Sound, found.Health);
            // A finished save must be the one that is read. An unfinished one may have run out
            // just after its file was in place, so either generation is accepted, but nothing
            // else.
            Assert.InRange(generation, finished ? earlierSaves + 1 : earlierSaves, earlierSaves + 1);
            Assert.Equal((generation, $"{generation}"), (found.Get("sleep", 0f), found.Get("name", "0")));

            // What the cut left lying about must not get in the way of the next save.
            Assert.True(Save(folder, 9));
            Assert.Equal(9, new Preferences(folder, play.Log)["coins"]);
            if (!finished) continue;
            // Making the file costs one and each byte one more, so a save that finishes needs more
            // than the file's length. A save that bypassed the folder would finish at allowance 0
            // and fail here.
            Assert.True(allowed > folder.Read(Preferences.FileName).Length);
            return;
        }
    }

    /// <summary>
    /// Each sample must be refused as a whole, even valid JSON that lacks a section or holds a
    /// number too large for an integer. The fallback is then generation 1, since generation 2 was
    /// in the damaged file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("""{ "integers": { "coins": 2 }, "floats": {""")]
    [InlineData("""{ "integers": { "coins": 2 } }""")]
    [InlineData("""{ "integers": { "coins": 1e99 }, "floats": {}, "strings": {} }""")]
    [InlineData("""{ "integers": {}, "floats": { "sleep": "much" }, "strings": {} }""")]
    public void A_damaged_save_is_set_aside_the_one_before_is_used_and_the_player_is_told(string damage)
    {
        Save(play.Folder, 1);
        Save(play.Folder, 2);
        File.WriteAllText(play.Folder.PathOf(Preferences.FileName), damage);
        play.StartOn();
        Assert.True(play.Reads(play.Game.Texts[InterfaceText.SaveRecovered]));

        Assert.Equal(1, play.Quit().Stored("coins"));
        Assert.Equal(damage, File.ReadAllText(play.Folder.PathOf(Preferences.FileName + ".damaged-1")));
    }

    [Fact]
    public void With_no_save_that_loads_the_game_starts_afresh_and_overwrites_none_of_them()
    {
        // Each file holds its own ending as content, so the last assertion can tell which is
        // which: .damaged-1 keeps its place and the other two follow under later names.
        foreach (string ending in new[] { "", ".previous", ".damaged-1" }) File.WriteAllText(play.Folder.PathOf(Preferences.FileName + ending), ending);
        play.StartOn();
        Assert.True(play.Reads(play.Game.Texts[InterfaceText.SaveLost]));

        Assert.Equal(1, play.Quit().Stored(PrefKey.Launches));
        Assert.Equal([".damaged-1", "", ".previous"], Directory.GetFiles(play.Folder.Path, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_absent_and_is_reported_once_until_it_is_written_again()
    {
        File.WriteAllText(play.Folder.PathOf(Preferences.FileName), """{ "integers": {}, "floats": {}, "strings": { "coins": "500" } }""");
        var found = new Preferences(play.Folder, play.Log);
        Assert.Equal([7, 7], new[] { found.Get("coins", 7), found.Get("coins", 7) });
        Assert.Single(play.Log.Warnings, warning => warning.Contains("coins is a text where a whole number was expected"));

        found.Set("coins", 3);
        found.Set("coins", "again");
        Assert.Equal(7, found.Get("coins", 7));
        Assert.Equal(2, play.Log.Warnings.Count);
    }

    [Fact]
    public void A_disk_that_fails_is_reported_once_keeps_the_last_save_and_is_tried_again()
    {
        play.StartOn().PrefsStore.SetInt("coins", 1);
        play.Game.Preferences.FlushAndWait();
        // A directory that bears the temporary file's name keeps that file from being made, so
        // each write fails and the last save stays.
        var obstacle = Directory.CreateDirectory(play.Folder.PathOf(Preferences.FileName + ".tmp"));
        play.PrefsStore.SetInt("coins", 2);
        Assert.Equal(1, OnDiskAfterASecond());
        Assert.Equal(1, OnDiskAfterASecond());
        Assert.True(play.Reads(play.Game.Texts[InterfaceText.SaveFailing]));
        Assert.Single(play.Calls, call => call.Method == NativeMethod.ShowToast);

        obstacle.Delete();
        // No SetInt comes before this, so 2 can get here only by another try at the failed write.
        Assert.Equal(2, OnDiskAfterASecond());
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_even_while_game_time_is_stopped()
    {
        play.StartOn().Game.Time.Scale = 0;
        play.PrefsStore.SetInt("coins", 7);
        Assert.Equal(7, play.Wait(1).Kill().Stored("coins"));
    }

    [Fact]
    public void Any_value_comes_back_as_it_was_written() =>
        Gen.Select(AnyText, Gen.OneOf(Gen.Int.Select(n => (object)n), Gen.Float.Select(n => (object)n), AnyText.Select(text => (object)text)))
            .Sample((key, value) => Assert.Equal(value, PreferenceFormat.Read(PreferenceFormat.Write([new(key, value)]))[key]), iter: 1000);

    static Gen<string> AnyText => Gen.String[Gen.Char['\0', '\uD7FF'], 0, 20];

    object? OnDiskAfterASecond()
    {
        // WaitForWrites lets a write under way end, and a new Preferences reads the file, not the
        // values the game holds in memory.
        play.Wait(1).Game.Preferences.WaitForWrites();
        return new Preferences(play.Folder, play.Log)["coins"];
    }

    bool Save(DataFolder folder, int generation)
    {
        var preferences = new Preferences(folder, play.Log);
        preferences.Set("coins", generation);
        preferences.Set("sleep", (float)generation);
        preferences.Set("name", $"{generation}");
        preferences.FlushAndWait();
        return !preferences.Failing;
    }

    /// <summary>Does so many things, each the making of a file, one byte of it or a rename, and then nothing ever again.</summary>
    sealed class DyingFolder(string path) : DataFolder(path)
    {
        public int Allowed { get; set; } = int.MaxValue;

        public override void Write(string name, ReadOnlySpan<byte> content)
        {
            Spend(1);
            using var file = Open(name, FileMode.Create, FileShare.Read);
            // Only what is left of the allowance reaches the file: with 10 left and 50 bytes to
            // write, 10 are written and the next Spend throws. The Spend above has thrown already
            // if nothing was left, so the length is never negative.
            file.Write(content[..Math.Min(content.Length, Allowed)]);
            Spend(content.Length);
        }

        public override void Rename(string name, string newName)
        {
            Spend(1);
            base.Rename(name, newName);
        }

        void Spend(int things)
        {
            // The count stays below zero once it has run out, so each later call throws too, until
            // Allowed is set anew.
            if ((Allowed -= things) < 0) throw new IOException("The power went.");
        }
    }
}
