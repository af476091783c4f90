namespace Lumo.Host;

/// <summary>The host's own screens. While one is up the game is paused, as it is under another app's screen on a phone.</summary>
sealed class NativeScreens : Component
{
    readonly List<(Node Screen, Action Back)> open = [];

    /// <summary>Shows a screen, in canvas units, over the game and over any other.</summary>
    /// <param name="back">What the back key does; unless told, it closes the screen.</param>
    public void Show(Node screen, Action? back = null)
    {
        open.Add((screen, back ?? (() => Close(screen))));
        Node.Add(new Node("NativeScreen", screen).Sized(Screen.Width, Screen.Height).With(new PickArea { Invites = false }));
        World.Cover();
    }

    /// <summary>When the last screen closes, the game resumes, and then hears the callbacks that were sent meanwhile.</summary>
    public void Close(Node screen)
    {
        if (open.RemoveAll(entry => entry.Screen == screen) == 0) return;
        screen.Parent!.Remove();
        if (open.Count == 0) World.Uncover();
    }

    /// <summary>Plays one of the game's effects, whose own sources stand still under a screen.</summary>
    public void Play(Sound sound)
    {
        if (World.Resources.Table<Sounds[]>("sounds")[(int)sound].clip is { } clip) World.Mixer.PlayOnce(clip);
    }

    protected override void Step()
    {
        if (Input.Back && World.IsCovered && open.Count > 0) open[^1].Back();
    }
}
