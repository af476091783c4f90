/*
 * Tests the play scripts: their commands, the messages and exit codes of lines that stop them, and
 * the runner that plays several. Run writes its text to main.play in the play's folder and runs it
 * on the shared play, while output gathers what the script prints. Tests that need something to
 * press call StartOnButtons first, because a script acts on whatever the play has on screen.
 */
namespace Lumo.Tests;

public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each InlineData row, so every case has its own
    /// game, folder and output.
    /// </summary>
    readonly Play play = new();
    readonly StringWriter output = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_script_stores_launches_pauses_and_checks()
    {
        // The first # is inside quotes and belongs to the value; the second starts a remark. The
        // script below expects exactly "a # b" back, under a key that holds a space.
        File.WriteAllText(play.Folder.PathOf("other.play"), "set \"two words\" string \"a # b\" # A remark.");
        Run("""
            include other.play
            set f float 1.5
            set gone int 1
            unset gone
            setting offline true
            clock 2027-05-01T20:30:00
            start
            until scene 1
            expect pref "two words" = "a # b"
            expect pref f > 1.25
            expect not pref gone
            expect state ImaNet = false
            expect call LogujBelezDogadjaj User
            pause
            away 3600
            resume
            kill
            start
            expect pref Sesija >= 2
            expect not event User
            """);
        // The clock was set to 20:30 and the script was away for 3600 s, which makes 21:30. The
        // five seconds leave room for the time that passes while the game runs.
        Assert.Equal(new(2027, 5, 1, 21, 30, 0), play.Clock.Local, TimeSpan.FromSeconds(5));
    }

    /// <summary>
    /// Code 1 means the line was understood but the game did not meet it; code 2 means the line
    /// itself makes no sense, such as an unknown command, a bad number or a circular include.
    /// </summary>
    [Theory]
    [InlineData("expect pref Sesija = 2", 1, "expected pref Sesija = 2, found 1.")]
    [InlineData("until text Goodbye", 1, "after 120 s, expected text Goodbye, found the texts [Hello].")]
    [InlineData("tap Nobody", 1, "expected a visible \"Nobody\", found none.")]
    [InlineData("tap Under", 1, "expected to press \"Under\", found it covered by \"Over\".")]
    [InlineData("tap Far", 1, "expected to press \"Far\", found it off screen.")]
    [InlineData("tap @1.5,0.5", 1, "expected to press @1.5,0.5, found it off screen.")]
    [InlineData("tap Faulty", 1, "expected no error, found: Button.Step on \"Faulty\" failed.")]
    [InlineData("set a int 1", 1, "expected the game closed, found it running.")]
    [InlineData("away 5", 1, "expected the game paused or closed, found it running.")]
    [InlineData("dance", 2, "\"dance\" is not a command.")]
    [InlineData("wait soon", 2, "\"soon\" is not a number.")]
    [InlineData("expect state colour = 1", 2, "Constants has no field \"colour\".")]
    [InlineData("expect pref Sesija ~ 1", 2, "\"~\" is not a comparison.")]
    [InlineData("type \"oops", 2, "a quote is not closed.")]
    [InlineData("include main.play", 2, "the includes go round in a circle.")]
    public void A_line_that_fails_or_makes_no_sense_is_named_with_the_reason(string line, int exitCode, string reason)
    {
        StartOnButtons();
        var stop = Assert.Throws<ScriptStopped>(() => Run($"# A remark.\n{line}"));
        Assert.StartsWith($"{play.Folder.PathOf("main.play")}:2: {reason}", stop.Message);
        Assert.Equal(exitCode, stop.ExitCode);
    }

    [Fact]
    public void A_half_covered_target_is_tapped_where_it_shows_and_the_tree_lists_what_can_be_reached()
    {
        StartOnButtons();
        Run("tree\ntap Peeping\nexpect not visible Peeping");
        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The second word of each printed line is its name. Under is wholly covered and Far is off
        // screen, so neither is listed; Peeping is, as part of it shows.
        Assert.Equal(["Peeping", "Over", "Faulty", "\"Hello\""], lines.Select(line => line.Split(' ')[1]));
        Assert.Equal("target Over @0.500,0.500", lines[1]);
    }

    [Fact]
    public void The_tool_leaves_with_the_worst_code_of_its_scripts()
    {
        int Code(params string[] scripts) => ScriptRunner.Run([.. scripts.Select((text, i) => Write($"{i}.play", text))], ".", 1, null);
        // In both mixed runs the worse script comes first, so a runner that kept only the last
        // code would fail here.
        Assert.Equal([0, 1, 2], [Code("start"), Code("quit", "start"), Code("dance", "quit")]);
        Assert.Equal(2, ScriptRunner.Run([play.Folder.PathOf("missing.play")], ".", 1, null));
    }

    /// <summary>
    /// Later buttons lie over earlier ones at the same centre. Over, at 200 by 200, hides all of
    /// Under's 100 by 100, but Peeping's 400 stick out by 100 at each end.
    /// </summary>
    void StartOnButtons() => play.StartOn(Screen.Canvas("Canvas", CanvasOrder.Interface,
        Kit.Pressable("Under", 100, 100),
        Kit.Pressable("Peeping", 400, 100).As(out var peeping).OnClick(peeping.Hide),
        Kit.Pressable("Over", 200, 200, Kit.Title("Hello", 40, 200)),
        Kit.Pressable("Far", 100, 100).At(0, 3000),
        Kit.Pressable("Faulty", 100, 100).At(0, 500).OnClick(() => throw new InvalidOperationException())));

    void Run(string script) => new Script(play, 1, _ => { }, output).Run(Write("main.play", script));

    string Write(string name, string script)
    {
        File.WriteAllText(play.Folder.PathOf(name), script);
        return play.Folder.PathOf(name);
    }
}
