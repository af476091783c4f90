/*
 * Checks how the preference store keeps its key registry, packs arrays into base64 text and reads
 * timestamps. The array and time tests use a store built over the folder, clock and log of one
 * Play; the registry test goes through the game itself, so that it can be stopped or killed and
 * its stored values read afterwards. Text that cannot be read must lead to a default, never to an
 * exception.
 */
using CsCheck;

namespace Lumo.Tests;

public sealed class PrefsStoreTests : IDisposable
{
    readonly Play play = new();
    readonly PrefsStore store;

    public PrefsStoreTests() => store = new(new(play.Folder, play.Log), play.Clock, play.Log);

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_registry_keeps_first_types_and_deleted_keys_and_is_stored_with_every_flush()
    {
        play.Store(first =>
        {
            first.SetInt("a", 1);
            first.SetFloat("a", 2);
            first.SetString("b", "");
            first.DeleteAll();
            first.SetFloat("c", 3);
        });
        // The ending shows the type a key was first set with: a was an int (2) before it was a
        // float, b a string (3), c a float (1). DeleteAll leaves the rows of a and b, so c comes
        // third and the fourth slot is null.
        Assert.Equal(["a###2", "b###3", "c###1", null], Enumerable.Range(0, 4).Select(i => play.Stored($"LISTA{i}")));

        play.StartOn().PrefsStore.SetString("just before the crash", "kept");
        play.Wait(1).Kill().StartOn();
        Assert.Contains(("just before the crash", "kept"), PrefsSnapshot.Of(play.PrefsStore).Strings);
    }

    [Fact]
    public void Arrays_are_stored_in_their_byte_layout()
    {
        store.SetIntArray("ints", [1, -2]);
        store.SetBoolArray("flags", [true, false, true, false, false, false, false, false, true]);
        store.SetIntArray("none", []);

        // A kind byte of 1, then four bytes for each number, lowest first: -2 gives 254, 255, 255,
        // 255.
        Assert.Equal([1, 1, 0, 0, 0, 254, 255, 255, 255], Convert.FromBase64String(store.GetString("ints")));
        // A kind byte of 2, the count 9 in four bytes, then the flags from the lowest bit up:
        // flags 0 and 2 make 1 + 4 = 5, and the ninth opens a second byte.
        Assert.Equal([2, 9, 0, 0, 0, 5, 1], Convert.FromBase64String(store.GetString("flags")));
        // A stored empty array stays empty; the default, 7 twice, is for an absent key.
        Assert.Empty(store.GetIntArray("none", 7, 2));
        Assert.Equal([7, 7], store.GetIntArray("absent", 7, 2));
    }

    [Fact]
    public void Any_array_comes_back() => Gen.Select(Gen.Int.Array, Gen.Bool.Array).Sample(
        (ints, flags) =>
        {
            // The samples all write the same two keys of one store, so they must run on a single
            // thread.
            store.SetIntArray("ints", ints);
            store.SetBoolArray("flags", flags);
            return store.GetIntArray("ints").SequenceEqual(ints) && store.GetBoolArray("flags").SequenceEqual(flags);
        },
        threads: 1);

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AQAA")] // Integers, cut short.
    [InlineData("AwAAAAA=")] // An unknown kind.
    [InlineData("Av///38A")] // Two thousand million flags in one byte.
    [InlineData("Av////8A")] // Minus one flag.
    public void A_corrupt_array_gives_the_default_and_a_warning(string stored)
    {
        store.SetString("key", stored);
        Assert.Equal([7, 7], store.GetIntArray("key", 7, 2));
        Assert.Equal([true], store.GetBoolArray("key", true, 1));
        Assert.Equal(2, play.Log.Warnings.Count);
    }

    [Fact]
    public void Timestamps_have_the_runtimes_binary_form_and_bad_ones_count_as_now()
    {
        var now = play.Clock.GetUtcNow();
        store.SetNow("local");
        store.SetTime("universal", now, universal: true);
        store.SetString("wall", $"{play.Clock.Local.Ticks}");
        Assert.Equal(now.UtcDateTime, DateTime.FromBinary(long.Parse(store.GetString("local"))).ToUniversalTime());
        // DateTime marks a local time in the top bit of its binary form, which makes the number
        // negative.
        Assert.StartsWith("-", store.GetString("local"));
        Assert.Equal($"{now.UtcDateTime.ToBinary()}", store.GetString("universal"));

        play.Away(90);
        Assert.All(["local", "universal", "wall"], key => Assert.Equal((12, 90), (store.GetTime(key)?.Hour, store.Since(key).TotalSeconds)));
        // A time one day ahead counts as zero seconds ago, not as a negative span, just like text
        // that is no time at all.
        Assert.All(["", "soon", "0", $"{long.MaxValue}", $"{now.UtcTicks + TimeSpan.TicksPerDay}"], text =>
        {
            store.SetString("odd", text);
            Assert.Equal(TimeSpan.Zero, store.Since("odd"));
        });
    }
}
