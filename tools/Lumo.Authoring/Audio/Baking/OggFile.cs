using System.ComponentModel;
using System.Diagnostics;
using NVorbis;

namespace Lumo.Authoring;

/// <summary>Writes Ogg Vorbis with <c>oggenc</c>, and reads it back with the decoder that the game uses.</summary>
static class OggFile
{
    public static void Write(string path, Wave[] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The stream's serial number is random unless given, and an unchanged recipe should bake to the same bytes.
        using var encoder = StartEncoder(
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Wave.Rate}", "--quality=4", "--serial=1", "-o", path, "-");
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
        if (channels[0].Count != reader.TotalSamples)
            throw new IOException($"{path} holds {reader.TotalSamples} samples but decodes to {channels[0].Count}.");
        return [.. channels.Select(channel => new Wave([.. channel]))];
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
