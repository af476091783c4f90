/*
 * Checks saved games from the bytes up to a full restore. SnapshotWriter and SnapshotReader are
 * tested directly on Payload and on random data, and SaveLoadControll is tested inside a running
 * game, through raw bytes and through numbered slots. A restore that succeeds replaces the stored
 * values and passes through other scenes, so those tests wait for the scenes before they read the
 * store. A payload that is refused must leave both the store and the current scene as they were.
 */
using System.Formats.Nrbf;
using CsCheck;

namespace Lumo.Tests;

public sealed class SnapshotTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, which slice or copy it and never write to it.
    /// </summary>
    static readonly byte[] Payload = SnapshotWriter.Write(new([("name", "Ruvik")], [("coins", 5), ("level", 2)], [("sleep", 0.5f)]));

    readonly Play play = new();

    SaveLoadControll Saves => play.Game.SaveLoadControll;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_restore_replaces_all_that_is_stored_and_restarts_by_way_of_the_holding_scene()
    {
        var store = play.StartOn().PrefsStore;
        store.SetNow(PrefKey.ExitTime);
        store.SetInt("deleted", 1);
        store.DeleteKey("deleted");
        // The handler runs while the snapshot is taken, so a value written this late must still be
        // in the saved bytes.
        Saves.TakingSnapshot += () => store.SetFloat("sleep", 0.25f);
        byte[] saved = Saves.GetPlayerData();
        store.SetInt(PrefKey.Coins, 1);
        store.SetString("later", "yes");

        Assert.True(Saves.SetPlayerData(saved));
        play.UntilScene(SceneIndex.Restore).UntilScene(SceneIndex.InBetween).Quit();
        Assert.Equal([1600, 0.25f, "Engleski"], new[] { PrefKey.Coins, "sleep", PrefKey.Language }.Select(play.Stored));
        // What was stored after the snapshot must go, and the exit time is absent too, though it
        // was set before the snapshot was taken.
        Assert.All(["later", "deleted", PrefKey.Launches, PrefKey.ExitTime], key => Assert.Null(play.Stored(key)));
    }

    [Fact]
    public void A_slot_is_restored_but_a_missing_slot_or_a_bad_payload_changes_nothing()
    {
        var scene = play.StartOn().Game.Scenes.Current;
        foreach (int slot in new[] { 1, 2, 4 }) Saves.SaveGame(slot);
        play.Game.Receive(NativeCallback.SaveSlotsArrived, "");
        play.PrefsStore.SetInt(PrefKey.Coins, 1);
        // Slot 4 now has a file that lacks its last nine bytes, while slot 3 was never saved.
        File.WriteAllBytes(play.Folder.PathOf("playerInfo4.dat"), Payload[..^9]);

        // The chain goes on only while each call returns false, so all four bad restores are
        // tried.
        Assert.False(Saves.LoadGame(3) || Saves.LoadGame(4) || Saves.SetPlayerData([]) || Saves.SetPlayerData(Payload[..^1]));
        Assert.Same(scene, play.Wait(1).Game.Scenes.Current);
        Assert.Equal((1, 2), (play.Stored(PrefKey.Coins), play.Stored(PrefKey.SaveSlots)));

        Assert.True(Saves.LoadGame(2));
        play.UntilScene(SceneIndex.InBetween);
        Assert.Equal((1600, SceneIndex.Home), (play.Stored(PrefKey.Coins), play.Game.sceneForLoadMedjuscena));
        Assert.NotNull(play.PrefsStore.GetTime(PrefKey.SlotRestoreTime));
    }

    [Fact]
    public void The_payload_is_one_class_record_with_its_members_in_order_and_generic_lists()
    {
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(Payload));
        Assert.Equal(
            "DeviceID vremeFajla lvl_igraca brojKoina brojDijamanata brojStringova brojIntova brojFloatova "
            + "kljuceviString vrednostiString kljuceviInt vrednostiInt kljuceviFloat vrednostiFloat",
            string.Join(' ', record.MemberNames));
        var values = record.GetClassRecord("vrednostiInt")!;
        Assert.True(values.TypeNameMatches(typeof(List<int>)));
        // The array is exactly as long as the list, with no spare capacity after 5 and 2.
        Assert.Equal([5, 2], ((SZArrayRecord<int>)values.GetArrayRecord("_items")!).GetArray());
        Assert.Equal((null, 2), (record.GetString("DeviceID"), record.GetInt32("brojIntova")));
    }

    [Fact]
    public void Any_snapshot_comes_back()
    {
        // The range ends just below the surrogates, since half a pair cannot be kept in UTF-8.
        // Lengths up to 200 also pass the point where a string's length prefix needs a second
        // byte.
        var text = Gen.String[Gen.Char['\0', '\uD7FF'], 0, 200];
        Gen.Select(Gen.Select(text, text).Array[0, 9], Gen.Select(text, Gen.Int).Array[0, 9], Gen.Select(text, Gen.Float).Array[0, 9])
            .Sample((strings, ints, floats) => SnapshotReader.Read(SnapshotWriter.Write(new(strings, ints, floats))) is var read
                && read.Strings.SequenceEqual(strings) && read.Ints.SequenceEqual(ints) && read.Floats.SequenceEqual(floats));
    }

    [Fact]
    public void A_payload_that_was_cut_or_tampered_with_is_read_or_refused_and_never_eats_memory()
    {
        // Each proper prefix is tried, from no bytes at all to all but the last one.
        Assert.All(Enumerable.Range(0, Payload.Length), length => Assert.Throws<InvalidDataException>(() => SnapshotReader.Read(Payload[..length])));

        // As the top byte of a four-byte count, 0x7F asks for more than two thousand million
        // items, which a reader must not reserve on trust.
        var value = Gen.OneOf(Gen.Byte, Gen.Byte[0, 22], Gen.Const((byte)0x7F));
        Gen.Select(Gen.Int[0, Payload.Length - 1], value).Array[1, 4].Sample(
            changes =>
            {
                byte[] bytes = [.. Payload];
                foreach (var (place, changed) in changes) bytes[place] = changed;
                // The counter covers this thread alone, so samples that run beside this one do not
                // add to the figure.
                long before = GC.GetAllocatedBytesForCurrentThread();
                var fault = Record.Exception(() => SnapshotReader.Read(bytes));
                // A changed byte may still give a readable snapshot, so no fault is fine too, but
                // no other kind of exception may escape.
                Assert.True(fault is null or InvalidDataException, $"{fault}");
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8_000_000);
            },
            iter: 20_000);
    }
}
