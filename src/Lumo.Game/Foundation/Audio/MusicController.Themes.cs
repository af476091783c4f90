namespace Lumo.Game;

// Which tracks go with which mood and moment.
sealed partial class MusicController
{
    const float MoodFadeSeconds = 2;

    Themes? moodPlaying;

    /// <summary>Follows the pet's most pressing need; asking again in the same mood changes nothing.</summary>
    public void SetMusicForCurrentMood()
    {
        var (theme, word) = Constants switch
        {
            { piskiMuSe: true } => (Themes.Toilet_Theme_1, "toilet"),
            { gladanJe: true } => (Themes.Hungry_Theme_1, "hungry"),
            { umoranJe: true } => (Themes.Sleepy_Theme_1, "sleepy"),
            { smorenJe: true } => (Themes.Bored_Theme_1, "bored"),
            { prljavJe: true } => (Themes.Filthy_Theme_1, "filthy"),
            _ => (Themes.Default_Theme_1, "default"),
        };
        if (theme == moodPlaying) return;

        moodPlaying = theme;
        Trace($"Pusta {word} temu");
        GroupFadeIn(theme, MoodFadeSeconds);
        foreach (var other in Enum.GetValues<Themes>().Except([theme, Themes.Percusion_Theme_1, Themes.Ambient]))
        {
            GroupFadeOut(other, MoodFadeSeconds);
        }
    }

    /// <summary>Forgets the mood that is playing, so that the next mood switch fades it in anew.</summary>
    public void ResetAllBools() => moodPlaying = null;

    public void HappyMusicTheme() => PlayAlone(1, Random.OneOf(Tune.HappyFair, Tune.HappyPicnic, Tune.HappyIsland));

    public void LevelUpMusicTheme() => PlayAlone(3, Tune.LevelUp);

    public void SwingingAndTheWheelMusicTheme() => PlayAlone(
        1, Tune.SwingBass, Tune.SwingUkulele, Tune.SwingDrums, Tune.SwingPad, Tune.SwingShaker,
        Random.OneOf(Tune.SwingMarimba, Tune.SwingWhistle, Tune.SwingBells, Tune.SwingSteelPan, Tune.SwingClarinet));

    void PlayAlone(float fadeSeconds, params Tune[] tunes)
    {
        MuteAllTracks();
        ResetAllTracks();
        ResetAllBools();
        foreach (var tune in tunes) PlayMusicFadeIn(tune, fadeSeconds);
    }
}
