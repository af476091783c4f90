namespace Lumo.Game;

enum Themes
{
    Default_Theme_1, LevelUp_Theme_1, Toilet_Theme_1, Hungry_Theme_1, Sleepy_Theme_1, Bored_Theme_1, Filthy_Theme_1,
    Percusion_Theme_1, Theme_2, Theme_3, Ambient,
}

/// <summary>The rows of the music table, <c>assets/tables/music.json</c>.</summary>
enum Tune
{
    Home, Toilet, Hungry, Sleepy, Bored, Filthy, LevelUp,
    SwingBass, SwingMarimba, SwingUkulele, SwingWhistle, SwingDrums, SwingBells, SwingSteelPan, SwingClarinet, SwingPad, SwingShaker,
    HappyFair, HappyPicnic, HappyIsland, Garden, SmallCar, Van,
}

/// <summary>A row of the music table.</summary>
/// <param name="trackName">The row's name, for whoever edits the table: the game goes by the row's place, as <see cref="Tune"/>.</param>
/// <param name="musicTrack">The clip.</param>
/// <param name="volume">From 0 to 100.</param>
sealed record MusicTracks(string trackName, string musicTrack, float volume, Themes themes)
{
    public float Level => Math.Min(volume, 100) / 100;
}
