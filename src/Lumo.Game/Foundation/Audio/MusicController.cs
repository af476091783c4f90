namespace Lumo.Game;

/// <summary>A scene's music. Every track plays all the time, so that layers stay in step; muting and fading choose what is heard.</summary>
sealed partial class MusicController : GameComponent
{
    readonly Track[] allMusicTracks;

    MusicController(MusicTracks[] table) => allMusicTracks = [.. table.Select(row => new Track(row))];

    public static Node Build(Resources resources)
    {
        var controller = new MusicController(resources.Table<MusicTracks[]>("music"));
        return new Node(nameof(MusicController)).With([controller, .. controller.allMusicTracks.Select(track => track.Source)]);
    }

    public SoundSource SourceOf(Tune tune) => this[tune].Source;

    public void GroupFadeIn(Themes theme, float seconds) => ForEach(theme, track => Restart(ref track.Fade, FadeIn(track, seconds)));

    public void GroupFadeOut(Themes theme, float seconds) => ForEach(theme, track => Restart(ref track.Fade, FadeOut(track, seconds)));

    public void PlayMusicFadeIn(Tune tune, float seconds) => Restart(ref this[tune].Fade, FadeIn(this[tune], seconds));

    public void PlayFadeInAndOut(Tune tune, float seconds) =>
        Restart(ref this[tune].Fade, FadeIn(this[tune], seconds).Concat(FadeOut(this[tune], seconds)));

    public void PlayMusic(Tune tune, bool on) => this[tune].Source.Mute = !on;

    public void MuteAllTracks() => ForEach(null, track => track.Source.Mute = true);

    public void ResetAllTracks() => ForEach(null, track => track.Source.Play());

    public void PlayCarHorns()
    {
        World.Mixer.PlayOnce("effects/car-horn-1");
        World.Mixer.PlayOnce("effects/car-horn-2");
    }

    protected override void Created() => Game.MusicController = this;

    Track this[Tune tune] => allMusicTracks[(int)tune];

    void ForEach(Themes? theme, Action<Track> action)
    {
        foreach (var track in allMusicTracks.Where(track => theme is null || track.Row.themes == theme)) action(track);
    }

    /// <summary>Every track rises at the same rate, so a quiet one reaches its level before the time is up.</summary>
    IEnumerable<Wait> FadeIn(Track track, float seconds)
    {
        track.Source.Mute = false;
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            track.Source.Volume = Math.Min(track.Row.Level, elapsed / seconds);
            yield return Wait.Frame;
        }

        track.Source.Volume = track.Row.Level;
    }

    /// <summary>Falls from where the track is, so one that was already silent does not blare before it fades.</summary>
    IEnumerable<Wait> FadeOut(Track track, float seconds)
    {
        while (track.Source.Volume > 0)
        {
            yield return Wait.Frame;
            track.Source.Volume = Math.Max(0, track.Source.Volume - Time.Delta / seconds);
        }
    }

    sealed class Track(MusicTracks row)
    {
        public Routine? Fade;

        public MusicTracks Row => row;

        public SoundSource Source { get; } = new(row.musicTrack) { Loop = true, Mute = true, Volume = row.Level, PlaysWhenShown = true };
    }
}
