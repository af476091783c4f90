/*
 * Reads a script line by line, splits each line into words and carries out the command they spell
 * on the play. Run hands the words to Do, and an include leads back into Run, so nested scripts
 * share one play, one seed and one depth. Whatever a command throws becomes a ScriptStopped that
 * names file and line and ends the whole run. Its exit code tells a line that failed from one that
 * could not be understood.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lumo.Playtest;

/// <summary>A script stopped at a line, which the message names.</summary>
sealed class ScriptStopped(string message, bool understood) : Exception(message)
{
    public int ExitCode => understood ? 1 : 2;
}

/// <summary>Plays a script, one command a line. The commands are listed in docs/playtest.md.</summary>
/// <param name="shoot">Saves a screenshot under this name.</param>
sealed partial class Script(Play play, int seed, Action<string> shoot, TextWriter output)
{
    const int DeepestInclude = 16;

    int depth;

    /// <summary>
    /// Takes a sign, a decimal point and an exponent, whatever the machine's culture. Infinity and
    /// NaN are refused, and so is a number too large for a double, such as 1e999, which parses as
    /// infinity.
    /// </summary>
    public static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number.");

    public void Run(string file)
    {
        foreach (var (index, line) in File.ReadAllLines(file).Index())
        {
            // A ScriptStopped from an included script passes through unchanged, so the message
            // names the innermost line and not the include that led there.
            try
            {
                Do(Split(line), Path.GetDirectoryName(file) ?? "");
            }
            catch (Exception fault) when (fault is not ScriptStopped)
            {
                // These four types mean that the line itself is wrong: a malformed or too large
                // number, an unknown command, a missing file. Anything else counts as a failure of
                // the play, and is written out in full unless it is a PlayFailure, whose message
                // says enough.
                bool understood = fault is not (FormatException or OverflowException or FileNotFoundException or DirectoryNotFoundException);
                string reason = !understood || fault is PlayFailure ? fault.Message : $"expected no exception, found {fault}";
                throw new ScriptStopped($"{file}:{index + 1}: {reason}", understood);
            }
        }
    }

    /// <summary>
    /// The line tap "Play button" # go gives two words, tap and Play button. A comment begins only
    /// where a word starts with #, so a#b and a quoted "#1" stay words, and a stray quote after the
    /// comment mark does no harm, as the matches are taken one at a time.
    /// </summary>
    static string[] Split(string line) =>
    [
        .. Word().Matches(line).TakeWhile(match => !match.Value.StartsWith('#')).Select(match =>
            match.Value == "\"" ? throw new FormatException("a quote is not closed.") : match.Groups["word"].Value),
    ];

    /// <summary>A setting is JSON where it can be read so, and text otherwise.</summary>
    static JsonNode? SettingValue(string text)
    {
        // Split has already removed the quotes, so "5" in a script arrives as 5 and becomes a
        // number, while a bare word such as blue is not JSON and stays text.
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return text;
        }
    }

    /// <summary>
    /// The order of the alternatives matters: a closed quote is tried first and may be empty or
    /// hold spaces, then a bare word. A quote left on its own matches last, which is how Split
    /// notices one that is not closed.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>[^\s"]\S*)|"
        """)]
    private static partial Regex Word();

    void Do(string[] words, string folder)
    {
        var invariant = CultureInfo.InvariantCulture;
        switch (words)
        {
            case []: break;
            case ["include", var file]: Include(Path.Combine(folder, file)); break;
            case ["set", var key, "int", var value]: play.Store(store => store.SetInt(key, int.Parse(value, invariant))); break;
            case ["set", var key, "float", var value]: play.Store(store => store.SetFloat(key, float.Parse(value, invariant))); break;
            case ["set", var key, "string", var value]: play.Store(store => store.SetString(key, value)); break;
            case ["unset", var key]: play.Store(store => store.DeleteKey(key)); break;
            case ["setting", var name, var value]: play.Setting(name, SettingValue(value)); break;
            case ["clock", var time]: play.Clock.Local = DateTime.ParseExact(time, "s", invariant); break;
            case ["start"]: play.Start(); break;
            case ["quit"]: play.Quit(); break;
            case ["kill"]: play.Kill(); break;
            case ["pause"]: play.Pause(); break;
            case ["resume"]: play.Resume(); break;
            case ["away", var seconds]: play.Away(Number(seconds)); break;
            case ["wait", var seconds]: play.Wait(Number(seconds)); break;
            case ["tap", var target]: play.Tap(target); break;
            case ["press", var target]: play.Press(target); break;
            case ["move", var target]: play.Move(target); break;
            case ["move", var target, var seconds]: play.Move(target, Number(seconds)); break;
            case ["release"]: play.Release(); break;
            case ["drag", var from, var to]: play.Drag(from, to); break;
            case ["rub", var target, var seconds]: play.Rub(target, Number(seconds)); break;
            case ["back"]: play.Back(); break;
            case ["callback", var name, .. { Length: <= 1 } text]: play.Game.Receive(name, text.FirstOrDefault() ?? ""); break;
            case ["type", _, ..]: play.Type(string.Join(' ', words[1..])); break;
            case ["expect", .. var condition]: Expect(condition); break;
            // The condition is passed as a function, so that it can be checked afresh while the
            // play goes on, and the complaint is only put together when asked for.
            case ["until", .. var condition]: play.Until(() => Condition.Check(play, condition).Holds, () => Complaint(condition)); break;
            case ["monkey", var steps]: PlayAtRandom(int.Parse(steps, invariant)); break;
            case ["shot", var file]: shoot(file); play.Log.FailOnError(); break;
            case ["tree"]: PrintTree(); break;
            default: throw new FormatException($"\"{string.Join(' ', words)}\" is not a command.");
        }
    }

    void PlayAtRandom(int steps)
    {
        // Each monkey command takes the next seed: with seed 7 the first plays with 7 and the
        // second with 8, so they differ but can be repeated.
        var monkey = new Monkey(play, seed++);
        monkey.Run(steps);
        monkey.Report(output);
    }

    void Include(string file)
    {
        // Sixteen nested includes are allowed and the next one throws. Depth is not restored after
        // an exception, since that ends the script anyway.
        if (++depth > DeepestInclude) throw new FormatException("the includes go round in a circle.");
        Run(file);
        depth--;
    }

    void Expect(string[] condition)
    {
        if (!Condition.Check(play, condition).Holds) throw new PlayFailure(Complaint(condition));
    }

    /// <summary>
    /// Checks the condition again, so what it reports is the state at the time of the complaint.
    /// </summary>
    string Complaint(string[] condition) => $"expected {string.Join(' ', condition)}, found {Condition.Check(play, condition).Found()}.";

    void PrintTree()
    {
        foreach (var (node, point) in play.Targets()) Print("target", node.Name, point);
        foreach (var label in play.VisibleLabels.Where(label => label.Text != ""))
        {
            // Labels without a place are left out, and line breaks become spaces to keep one label
            // to a line.
            if (play.PlaceOf(label.Node) is { } place) Print("text", $"\"{label.Text.ReplaceLineEndings(" ")}\"", place);
        }

        void Print(string kind, string what, Vector2 point)
        {
            // Positions are written as shares of the screen, to three decimals and with a point in
            // any culture, as the comma parts X from Y.
            var shares = play.Game.Screen.ToShares(point);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{kind} {what} @{shares.X:0.000},{shares.Y:0.000}"));
        }
    }
}
