using System.Reflection;

namespace Lumo.Tests;

/// <summary>Every stored key in turn given the wrong type, an empty or strange text, or a value at the edge of its type.</summary>
public sealed class DamagedKeyTests : IDisposable
{
    static readonly Lazy<LivedInSave> Save = new(LivedInSave.Make);

    readonly Play play = new();

    public void Dispose() => play.Dispose();

    /// <summary>Every key that a day of play stores, and every key that the game spells out, whether that day stored it or not.</summary>
    public static TheoryData<string> Keys() =>
    [
        .. Save.Value.Keys.Select(entry => entry.key)
            .Union(typeof(PrefKey).GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.NonPublic)
                .Where(field => field.IsLiteral && field.FieldType == typeof(string) && field.Name != nameof(PrefKey.Mark))
                .Select(field => (string)field.GetRawConstantValue()!))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Values of each type: the ends of the integers, floats that are no number or no size, and texts that are empty, are no number,
    /// are a huge array, are moments at the ends of time, or are long enough to be trouble.
    /// </summary>
    static readonly object[] Damages =
    [
        int.MaxValue, int.MinValue, float.NaN, float.NegativeInfinity, "", "NaN", "\u0001 ✓ \uFFFF", new string('9', 100_000),
        HugeArray(), PrefsStore.Stamp(DateTimeOffset.MinValue), PrefsStore.Stamp(DateTimeOffset.MaxValue),
    ];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Any_damage_to_a_key_leaves_a_game_that_starts_plays_and_keeps_every_other_key(string key)
    {
        foreach (var (i, damage) in Damages.Index())
        {
            File.WriteAllBytes(play.Folder.PathOf(Preferences.FileName), Save.Value.Bytes);
            play.Folder.Delete(Preferences.FileName + ".previous");
            play.Store(prefs => Damage(prefs, key, damage));
            try
            {
                play.GoHome();
                new Monkey(play, seed: i, warningsFail: false).Run(120);
                play.Quit();
            }
            catch (PlayFailure fault)
            {
                throw new PlayFailure($"with {key} = {Describe(damage)}, {fault.Message}");
            }

            var after = new Preferences(play.Folder, play.Log);
            Assert.Equal(SaveHealth.Sound, after.Health);
            Assert.All(Save.Value.Keys.Where(entry => entry.key != key && entry.tip == PrefType.Int), entry => Assert.NotNull(after[entry.key]));
            Assert.InRange(after.Get(PrefKey.Coins, 0), 0, CoinsController.Cap);
            Assert.InRange(after.Get(PrefKey.Diamonds, 0), 0, CoinsController.Cap);
        }
    }

    static void Damage(PrefsStore store, string key, object damage)
    {
        switch (damage)
        {
            case int value: store.SetInt(key, value); break;
            case float value: store.SetFloat(key, value); break;
            default: store.SetString(key, (string)damage); break;
        }
    }

    static string Describe(object damage) => damage is string { Length: > 40 } text ? $"a text of {text.Length} characters" : $"{damage}";

    static string HugeArray()
    {
        var block = new byte[1 + 4 * 200_000];
        block[0] = 1;
        block.AsSpan(1).Fill(0x7F);
        return Convert.ToBase64String(block);
    }
}

/// <summary>The save of a player who has lived a day with the cat: fed, washed, dressed and played with.</summary>
sealed record LivedInSave(byte[] Bytes, PrefsPodatak[] Keys)
{
    public static LivedInSave Make()
    {
        using var play = Play.AtHome();
        new Monkey(play, seed: 7, warningsFail: false).Run(3000);
        play.Quit();

        // A game that reads its own keys with other types than it wrote them would fill the log.
        Assert.DoesNotContain(play.Log.Warnings, warning => warning.Contains("counts as absent"));
        var store = new PrefsStore(new Preferences(play.Folder, play.Log), play.Clock, play.Log);
        return new(play.Folder.Read(Preferences.FileName), [.. store.listaItemaPrefs]);
    }
}
