/*
 * Turns the words of a script line into a yes or no about the running play, together with a
 * function that tells what was there instead. Check picks a case by the first word and by how many
 * words follow, and cases with an operator go on to Compare, which orders the found value against
 * the wanted text. Words that fit no case throw a FormatException, which Script reports as a line
 * it could not understand.
 */
using System.Globalization;

namespace Lumo.Playtest;

/// <summary>Whether a script's condition holds, and what was found instead.</summary>
readonly record struct Condition(bool Holds, Func<string> Found)
{
    /// <summary>
    /// Found reads the play when it is called, not when the condition is checked. "not" flips Holds
    /// but keeps Found, so a failing "not visible X" still says "it visible".
    /// </summary>
    public static Condition Check(Play play, string[] words) => words switch
    {
        ["not", .. var rest] when Check(play, rest) is var inner => inner with { Holds = !inner.Holds },
        ["scene", var index] => new(play.Game.Scenes.Index == Script.Number(index), () => $"scene {play.Game.Scenes.Index}"),
        ["visible", var name] => new(play.Sees(name), () => play.Sees(name) ? "it visible" : "no such active node"),
        ["text", _, ..] => new(play.Reads(string.Join(' ', words[1..])), () => List("texts", play.VisibleLabels.Select(label => label.Text))),
        ["pref", var key] => new(play.Stored(key) is not null, () => Show(play.Stored(key))),
        ["pref", var key, var op, var value] => Compare(play.Stored(key), op, value),
        ["state", var field, var op, var value] => Compare(State(play, field), op, value),
        ["event", var name] => new(play.Events.Contains(name), () => List("events", play.Events)),
        ["call", var method, .. { Length: <= 1 } arguments] => new(
            play.Calls.Any(call => call.Method == method && arguments.All(call.Arguments.Contains)),
            () => List("calls", play.Calls.Select(call => $"{call.Method}({string.Join(", ", call.Arguments)})"))),
        ["notifications", var op, var count] => Compare(play.Session.Host.Notifications.Count, op, count),
        ["shown", _, ..] when string.Join(' ', words[1..]) is var text => new(
            play.Shown.Any(notice => notice.Text.Contains(text, StringComparison.Ordinal)),
            () => List("notifications shown", play.Shown.Select(notice => notice.Text))),
        ["sound", var number] => new(play.Heard((Sound)Script.Number(number)), () => List("sounds", play.Clips)),
        _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a condition."),
    };

    static object? State(Play play, string field) =>
        (typeof(Constants).GetProperty(field) ?? throw new FormatException($"Constants has no field \"{field}\".")).GetValue(play.Constants);

    static Condition Compare(object? found, string op, string wanted)
    {
        // The found value's type decides how wanted is read. An int is compared as a double, so 3
        // is less than "3.5"; a float narrows wanted first, so that a stored 0.1 equals "0.1";
        // false sorts before true; text goes by character code, where "10" comes before "9".
        int? order = found switch
        {
            null => null,
            int number => ((double)number).CompareTo(Script.Number(wanted)),
            float number => number.CompareTo((float)Script.Number(wanted)),
            bool flag => flag.CompareTo(bool.Parse(wanted)),
            _ => string.CompareOrdinal(found.ToString(), wanted),
        };
        // A null order, from a value that is not there, makes every comparison false except "!=",
        // which holds.
        bool holds = op switch
        {
            "=" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new FormatException($"\"{op}\" is not a comparison."),
        };
        return new(holds, () => Show(found));
    }

    static string Show(object? value) =>
        value is bool flag ? flag ? "true" : "false" : value is null ? "nothing stored" : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    static string List(string what, IEnumerable<string> items) => $"the {what} [{string.Join(", ", items.Distinct())}]";
}
