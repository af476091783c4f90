using System.ComponentModel;
using System.Diagnostics;
using NVorbis;

namespace Lumo.Authoring;

/// <summary>Writes Ogg Vorbis with <c>oggenc</c>, and reads it back with the decoder that the game uses.</summary>
static class OggFile
{
    static readonly string[] Qualities = ["4", "4.2", "3.8", "4.4", "3.6", "4.6", "3.4", "4.8"];

    /// <summary>Writes the file, and gives back what the game will hear of it.</summary>
    public static Wave[] Write(string path, Wave[] channels)
    {
        // NVorbis misplaces the end of a file whose first page happens to close between a long block and a short one,
        // and a loop would then gain a gap. A slightly different quality moves the page's end.
        foreach (var quality in Qualities)
        {
            Encode(path, channels, quality);
            var heard = Read(path);
            if (heard[0].Length == channels[0].Length)
                return heard;
        }
        throw new IOException($"{path} does not decode to its own length.");
    }

    public static long StatedLength(string path)
    {
        using var reader = new VorbisReader(path);
        return reader.TotalSamples;
    }

    public static Wave[] Read(string path)
    {
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var count = reader.Channels;
        var channels = Enumerable.Range(0, count).Select(_ => new List<float>()).ToArray();
        var block = new float[4096 * count];
        for (int read; (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (var i = 0; i < read; i++)
                channels[i % count].Add(block[i]);
        }
        if (reader.SampleRate != Wave.Rate)
            throw new IOException($"{path} is at {reader.SampleRate} Hz, not {Wave.Rate}.");
        return [.. channels.Select(channel => new Wave([.. channel]))];
    }

    static void Encode(string path, Wave[] channels, string quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The stream's serial number is random unless given, and an unchanged recipe should bake to the same bytes.
        using var encoder = StartEncoder(
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Wave.Rate}", "-q", quality, "--serial=1", "-o", path, "-");
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Length; i++)
                foreach (var channel in channels)
                    input.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static Process StartEncoder(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new IOException("Baking audio needs oggenc. On Debian: sudo apt-get install vorbis-tools");
        }
    }
}
