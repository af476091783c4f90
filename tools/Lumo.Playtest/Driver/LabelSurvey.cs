using System.Globalization;

namespace Lumo.Playtest;

/// <summary>
/// Writes down every text seen while plays run, with the box and size it had, a line for each text and box: the ground for
/// checking that every language's words fit where the English ones were seen.
/// </summary>
sealed class LabelSurvey
{
    /// <summary>Looking at every step would be slow, and nothing lasts less than this many steps.</summary>
    const int Every = 6;

    readonly HashSet<(string Text, float Width, float Height, float Size)> seen = [];
    int steps;

    /// <summary>Makes a play look at its labels as it goes.</summary>
    public void Watch(Play play)
    {
        var step = play.Stepper;
        play.Stepper = world =>
        {
            step(world);
            if (++steps % Every == 0) Look(play);
        };
    }

    /// <summary>A text with letters in it, but none that tells where the play's own folder is.</summary>
    void Look(Play play)
    {
        string folder = Path.GetDirectoryName(play.Folder.PathOf("x"))!;
        foreach (var label in play.VisibleLabels)
        {
            if (label.Text.Any(char.IsLetter) && !label.Text.Contains(folder, StringComparison.Ordinal))
                seen.Add((label.Text, label.Node.Size.X, label.Node.Size.Y, label.FontSize));
        }
    }

    public void Save(string path) => File.WriteAllLines(path, seen.OrderBy(row => row.Text, StringComparer.Ordinal).Select(row =>
        string.Join('\t', Escaped(row.Text), Number(row.Width), Number(row.Height), Number(row.Size))));

    static string Escaped(string text) => text.Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\t", "\\t");

    static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
