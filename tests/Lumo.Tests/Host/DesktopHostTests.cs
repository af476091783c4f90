/*
 * Checks what the desktop host does around a game: its bounded log, its events file, its toasts
 * and its settings. The tests share one Play field, which xunit builds anew for each case. Files
 * and obstacles are put in its folder before StartOn, so that the launch meets them.
 */
using Lumo.Host;

namespace Lumo.Tests;

public sealed class DesktopHostTests : IDisposable
{
    readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_bounded_file_keeps_the_latest_lines_whole_across_launches()
    {
        foreach (var lines in Enumerable.Range(100, 100).Chunk(7))
        {
            // A line takes four bytes with its newline, so ten fit in 42. Chunks of seven make
            // files fill up across launches; 180 to 189 end in log.old and 190 to 199 in log.
            using var file = new BoundedFile(play.Folder, "log", mostBytes: 42);
            foreach (int line in lines) file.Append($"{line}");
        }

        var kept = new[] { "log.old", "log" }.Select(play.Folder.PathOf).SelectMany(File.ReadLines);
        Assert.Equal(Enumerable.Range(180, 20), kept.Select(int.Parse));
    }

    [Fact]
    public void Events_go_to_a_local_file_and_one_that_cannot_be_written_stops_nothing()
    {
        string file = play.Folder.PathOf(DesktopHost.EventsFile);
        // A directory in the file's place makes writes fail until it is deleted, so only the later
        // event is kept.
        Directory.CreateDirectory(file);
        play.StartOn();
        Directory.Delete(file);
        play.Game.Komunikacija.LogujBelezDogadjaj("level_02_completed");
        play.Quit();
        Assert.EndsWith(" level_02_completed", Assert.Single(File.ReadAllLines(file)));
    }

    [Fact]
    public void Toasts_take_turns_and_one_that_is_waiting_is_not_repeated()
    {
        // With game time at a standstill, toasts must still come and go.
        play.StartOn().Game.Time.Scale = 0;
        foreach (string text in new[] { "first", "second", "first" }) play.Game.Komunikacija.Toastuj(text);
        string ShownAfter(int seconds) => string.Concat(play.Wait(seconds).VisibleLabels.Select(label => label.Text));
        Assert.Equal(["first", "second", ""], [ShownAfter(1), ShownAfter(3), ShownAfter(3)]);
    }

    [Theory]
    [InlineData("""{ "offline": true, /* for now */ }""", false, 0)]
    [InlineData("""{ "offline": "perhaps" }""", true, 1)]
    [InlineData("offline", true, 1)]
    public void Settings_are_obeyed_or_else_warned_about(string settings, bool online, int warnings)
    {
        File.WriteAllText(play.Folder.PathOf(HostSettings.FileName), settings);
        Assert.Equal((online, warnings), (play.StartOn().Constants.ImaNet, play.Log.Warnings.Count));
    }
}
