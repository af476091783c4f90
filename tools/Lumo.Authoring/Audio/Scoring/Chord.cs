namespace Lumo.Authoring;

/// <summary>A chord such as <c>C</c>, <c>F#m</c> or <c>G7</c>: a root, and the semitones from it to each of its notes.</summary>
sealed record Chord(int Root, int[] Steps)
{
    static readonly int LowestRoot = Pitch.Parse("E3");
    static readonly int LowestVoice = Pitch.Parse("G3");

    /// <summary>Every chord is packed into the same octave, so that each voice moves as little as it can from one to the next.</summary>
    public IEnumerable<int> Voicing => Steps.Select(step => Above(LowestVoice, Root + step)).Order();

    public static Chord Parse(string name)
    {
        var (root, kind) = Pitch.Split(name);
        return new(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"'{name}' is not a known chord."),
        });
    }

    public int Degree(int degree) => Above(LowestRoot, Root) + degree switch
    {
        1 => 0,
        3 => Steps[1],
        5 => Steps[2],
        8 => 12,
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };

    static int Above(int lowest, int semitone) => lowest + (semitone - lowest + 120) % 12;
}
