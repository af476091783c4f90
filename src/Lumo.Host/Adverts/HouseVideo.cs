namespace Lumo.Host;

/// <summary>Plays our own rewarded video over the game. Only a film that is watched to its end pays; skipping it pays nothing.</summary>
sealed class HouseVideo(Desk desk)
{
    Node? showing;

    public void Play()
    {
        if (showing is not null) return;
        var film = HouseVideoView.Build(desk.Game.Screen, out var countdown, out var confetti);
        film.Attach(new Reel(countdown, confetti, desk.Screens, () => Finish(watched: true)));
        desk.Wire(film.Part(HouseVideoView.Skip), () => Finish(watched: false));
        desk.Screens.Show(showing = film, back: () => Finish(watched: false));
    }

    void Finish(bool watched)
    {
        if (showing is not { } film) return;
        showing = null;
        desk.Screens.Close(film);
        if (watched) desk.Game.Receive(NativeCallback.VideoWatched, "sss");
        desk.EndTrip();
    }

    /// <summary>Runs the film's clock: the countdown, the sounds on their cues, and the end.</summary>
    sealed class Reel(Label countdown, Node confetti, NativeScreens screens, Action ended) : Component
    {
        static readonly (float At, Sound Sound)[] Cues =
        [
            (0.3f, Sound.Trill), (0.9f, Sound.Hop), (1.6f, Sound.BallBounce), (HouseVideoView.Pounce, Sound.Boing),
            (HouseVideoView.Catch, Sound.Cheer), (HouseVideoView.Catch + 0.1f, Sound.Confetti), (3.4f, Sound.Sparkle),
        ];

        float elapsed;
        int cue, shown = -1;

        protected override void Step()
        {
            elapsed += Time.Delta;
            for (; cue < Cues.Length && Cues[cue].At <= elapsed; cue++) screens.Play(Cues[cue].Sound);
            if (elapsed >= HouseVideoView.Catch) confetti.Show();
            int left = (int)MathF.Ceiling(Math.Max(HouseVideoView.Seconds - elapsed, 0));
            if (left != shown) countdown.Text = Words.Of(shown = left);
            if (elapsed >= HouseVideoView.Seconds) ended();
        }
    }
}
