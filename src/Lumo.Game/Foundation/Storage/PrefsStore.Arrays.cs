/*
 * Packs whole arrays into single string preferences, so SetString registers and stores them like
 * any other text. A getter checks HasKey, decodes with Block, and has ReadInts or ReadBools
 * validate the bytes before unpacking them. Those log a reason and return null on bad data, which
 * the getter's ?? turns into the default array.
 */
using System.Buffers.Binary;

namespace Lumo.Game;

// An array is the base64 text of a kind byte followed by little-endian integers, or by a count and bits from the lowest up.
// One that is absent or corrupt reads as the caller's default.
sealed partial class PrefsStore
{
    const byte IntKind = 1, BoolKind = 2;
    const int BoolHeader = 5;

    public void SetIntArray(string key, IReadOnlyList<int> values)
    {
        var block = new byte[1 + 4 * values.Count];
        block[0] = IntKind;
        foreach (var (i, value) in values.Index()) BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + 4 * i), value);
        SetString(key, Convert.ToBase64String(block));
    }

    public void SetBoolArray(string key, IReadOnlyList<bool> values)
    {
        // Rounds up to whole bytes: 10 flags take 5 + 2 = 7 bytes, and flag 9 is bit 1 of
        // block[6].
        var block = new byte[BoolHeader + (values.Count + 7) / 8];
        block[0] = BoolKind;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), values.Count);
        foreach (var (i, value) in values.Index()) block[BoolHeader + i / 8] |= (byte)(value ? 1 << i % 8 : 0);
        SetString(key, Convert.ToBase64String(block));
    }

    /// <summary>
    /// A stored empty array comes back empty, not as the defaults, because only null falls through.
    /// </summary>
    public int[] GetIntArray(string key, int defaultValue = 0, int defaultSize = 0) =>
        (HasKey(key) ? ReadInts(key, Block(key)) : null) ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];

    public bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
        (HasKey(key) ? ReadBools(key, Block(key)) : null) ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];

    int[]? ReadInts(string key, byte[] block)
    {
        // A valid block is 1 + 4n bytes long. This also turns away an empty block before block[0]
        // is read.
        if (block.Length % 4 != 1) return Corrupt<int>(key);
        if (block[0] != IntKind) return Refuse<int>($"{key} is not a Int32 array");
        return [.. block.Skip(1).Chunk(4).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];
    }

    bool[]? ReadBools(string key, byte[] block)
    {
        if (block.Length < BoolHeader) return Corrupt<bool>(key);
        if (block[0] != BoolKind) return Refuse<bool>($"{key} is not a boolean array");
        int count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
        // The count is itself stored data, so it must fit the bits present. 8L makes the product a
        // long, which cannot overflow.
        if (count < 0 || count > (block.Length - BoolHeader) * 8L) return Corrupt<bool>(key);
        return [.. Enumerable.Range(0, count).Select(i => (block[BoolHeader + i / 8] >> i % 8 & 1) == 1)];
    }

    byte[] Block(string key)
    {
        string text = GetString(key);
        // Base64 decodes to fewer bytes than it has characters, so this is room enough.
        // Undecodable text becomes an empty block, which both readers reject.
        var block = new byte[text.Length];
        return Convert.TryFromBase64String(text, block, out int length) ? block[..length] : [];
    }

    T[]? Corrupt<T>(string key) => Refuse<T>($"Corrupt preference file for {key}");

    T[]? Refuse<T>(string reason)
    {
        log.LogWarning("{Reason}", reason);
        return null;
    }
}
