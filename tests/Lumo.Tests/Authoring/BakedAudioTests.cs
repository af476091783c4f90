/*
 * Holds the baked recordings to their audio check, and the check itself to tones spoilt in one
 * known way each. The last test reads the game's JSON tables and compares them with the
 * recordings' own list. Files are read from the assets folder found above the test binaries.
 */
using System.Text.Json.Nodes;
using Lumo.Authoring;

namespace Lumo.Tests;

public class BakedAudioTests
{
    static readonly string AssetsFolder = FindAssets(new DirectoryInfo(AppContext.BaseDirectory));

    [Fact]
    public void No_baked_file_is_missing_clipped_silent_or_clicking() =>
        Assert.Empty(AudioCheck.Faults(Path.Combine(AssetsFolder, "audio")));

    [Theory]
    [InlineData("is silent", 0, 0, 1, false)]
    [InlineData("peaks at", 1, 0, 1, false)]
    [InlineData("clicks at its start", 0.14, 0.25, 0.75, false)]
    [InlineData("clicks at its end", 0.14, 0, 0.25, false)]
    [InlineData("clicks at its seam", 0.14, 0, 0.25, true)]
    public void The_check_hears_a_spoilt_tone(string fault, double height, double firstTurn, double lastTurn, bool loops)
    {
        // The sine starts at firstTurn and ends at firstTurn + 200 + lastTurn turns. With 0.25 and
        // 0.75 it starts on its crest and ends at zero, so only the start clicks; with 0 and 0.25
        // it is the other way round.
        Wave[] tone = [Wave.Of(1, time => height * Math.Sin(Math.Tau * (firstTurn + (200 + lastTurn) * time)))];
        var recording = new Recording(Recording.EffectsFolder, "tone", -20, loops, () => tone);
        Assert.Contains(AudioCheck.Faults(recording, tone), found => found.StartsWith(fault));
    }

    [Fact]
    public void The_tables_name_baked_files_and_loop_only_what_was_made_to_loop()
    {
        var loops = Recordings.All.ToDictionary(recording => recording.Clip, recording => recording.Loops);
        var sounds = Table("sounds.json");
        // A new Sound value needs its own row, or this count fails.
        Assert.Equal(Enum.GetValues<Sound>().Length, sounds.Count);
        Assert.All(sounds, row => Assert.Contains((string)row!["clip"]!, loops));
        Assert.All(sounds.Where(row => (bool?)row!["loop"] == true), row => Assert.True(loops[(string)row!["clip"]!]));
        Assert.All(Table("music.json"), row => Assert.True(loops[(string)row!["musicTrack"]!]));
    }

    static JsonArray Table(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(AssetsFolder, "tables", name)))!.AsArray();

    static string FindAssets(DirectoryInfo folder) =>
        Directory.Exists(Path.Combine(folder.FullName, "assets")) ? Path.Combine(folder.FullName, "assets") : FindAssets(folder.Parent!);
}
