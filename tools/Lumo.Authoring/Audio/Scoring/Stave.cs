namespace Lumo.Authoring;

/// <summary>What one instrument plays in a <see cref="Song"/>.</summary>
/// <param name="Notes">Written in <see cref="Notation"/>, and repeated to fill its bars.</param>
/// <param name="Level">Decibels against the melody, whatever the instrument's own strength.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Bars">The bars it plays in, counted from 0; all of them when not given.</param>
sealed record Stave(Instrument Instrument, string Notes, double Level = 0, int Octave = 0, double Pan = 0, Range? Bars = null);
