namespace Lumo.Authoring;

/// <summary>Note names, counted in semitones with middle C (<c>C4</c>) at 60.</summary>
static class Pitch
{
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>Reads a note such as <c>C4</c>, <c>F#5</c> or <c>Bb3</c>.</summary>
    public static int Parse(string name)
    {
        var (semitone, octave) = Split(name);
        return 12 * (int.Parse(octave) + 1) + semitone;
    }

    /// <summary>Takes the letter, with its sharp or flat, off the front of a note or a chord.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' does not start with a note.");
        return name[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }

    /// <summary>A jingle: named notes at a steady pace, the last one held. Notes joined by <c>+</c> sound together.</summary>
    public static Wave Play(this Instrument instrument, string notes, double every = 0.1, double hold = 0.4)
    {
        var steps = notes.Split(' ');
        return Foley.Series(steps.Length, every, i =>
            Wave.Mix(steps[i].Split('+').Select(note => instrument(Hertz(Parse(note)), i == steps.Length - 1 ? hold : every * 0.8))))
            .Normalised();
    }
}
