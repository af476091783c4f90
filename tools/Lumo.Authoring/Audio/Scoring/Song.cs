namespace Lumo.Authoring;

/// <summary>A tempo and a round of chords, over which staves are played into a stereo loop.</summary>
/// <param name="Swing">How late the second half of each beat comes, as a share of the beat.</param>
/// <param name="Room">How much reverberation is heard.</param>
sealed record Song(double Tempo, string Chords, int Beats = 4, double Swing = 0, double Room = 0.22)
{
    const double StrumSeconds = 0.011;
    const double RoomSeconds = 1.5;

    int BarCount => Notation.Bars(Chords).Length;

    public double Seconds => SecondsAt(BarCount);

    public Wave[] Play(params Stave[] staves)
    {
        var played = staves.Select((stave, seed) => (Wave: Perform(stave, new Random(seed)), stave.Pan)).ToList();
        var together = Wave.Mix(played.Select(one => one.Wave));
        Wave Ear(int ear, int side) =>
            (Wave.Mix(played.Select(one => (one.Wave, 0.0, Math.Sqrt(1 + side * one.Pan)))) + together.Echoes(RoomSeconds, ear) * Room)
            .Looped(Seconds);
        return [Ear(0, -1), Ear(1, 1)];
    }

    Wave Perform(Stave stave, Random random)
    {
        var chords = Notation.Read(Chords, 0, BarCount);
        var (firstBar, barCount) = (stave.Bars ?? ..).GetOffsetAndLength(BarCount);
        Dictionary<(int Note, double Seconds), Wave> recorded = [];
        List<(Wave, double, double)> placed = [];
        foreach (var (sign, start, length) in Notation.Read(stave.Notes, firstBar, barCount))
        {
            var (notes, force) = Notation.Meaning(sign, Chord.Parse(chords.Last(chord => chord.Start <= start + 1e-6).Sign));
            var seconds = Math.Round(SecondsAt(start + length) - SecondsAt(start), 3);
            // A player leans on the beat, and is never exactly on time or exactly as loud twice.
            var onBeat = Math.Abs(Math.IEEERemainder(start * Beats, 1)) < 1e-6;
            var gain = force * (onBeat ? 1 : 0.85) * random.Between(0.88, 1);
            var moment = SecondsAt(start) + random.Between(0.002, 0.009);
            foreach (var (i, note) in notes.Index())
            {
                if (!recorded.TryGetValue((note, seconds), out var wave))
                    wave = recorded[(note, seconds)] = stave.Instrument(Pitch.Hertz(note + 12 * stave.Octave), seconds);
                placed.Add((wave, moment + i * StrumSeconds, gain));
            }
        }
        var performance = Wave.Mix(placed);
        return performance * Loudness.Gain(stave.Level - Loudness.Typical(performance));
    }

    double SecondsAt(double bars)
    {
        var beats = bars * Beats;
        return (beats + Swing * 2 * Math.Abs(Math.IEEERemainder(beats, 1))) * 60 / Tempo;
    }
}
