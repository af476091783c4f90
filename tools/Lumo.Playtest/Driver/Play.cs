using System.Globalization;
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Playtest;

/// <summary>
/// The real game with its real host, in a temporary data folder and on a simulated clock. Scripts and tests both play through it.
/// This file holds the game's life and time.
/// </summary>
/// <param name="folder">Makes the data folder over a new temporary path, for a test that wants the disk to misbehave.</param>
sealed partial class Play(int seed = 1, WindowSize? size = null, Func<string, DataFolder>? folder = null) : IDisposable
{
    const float PatienceSeconds = 120;

    GameSession? session;
    int launches;

    /// <summary>Stands in for the plain step, for whoever wants to draw or time each one.</summary>
    public Action<World> Stepper { get; set; } = world => world.Step();

    public static Resources Resources { get; } = Resources.Near(AppContext.BaseDirectory);

    /// <summary>Decides all chance in the game, and in whoever plays it.</summary>
    public int Seed => seed;

    public WindowSize Size { get; } = size ?? new(540, 960);

    public DataFolder Folder { get; } = (folder ?? (path => new(path)))(Directory.CreateTempSubdirectory("lumo-play-").FullName);

    public SimulatedClock Clock { get; } = new();

    public PlayLog Log { get; } = new();

    public CultureInfo SystemLanguage { get; init; } = new("en");

    /// <summary>The calls to the native part since the last start.</summary>
    public List<(string Method, string[] Arguments)> Calls { get; } = [];

    /// <summary>The notifications that the player was shown, in the order that they fell due.</summary>
    public List<DueNotice> Shown { get; } = [];

    /// <summary>Also shows each notification that falls due, as the desktop would.</summary>
    public Action<DueNotice>? Notify { get; init; }

    /// <summary>The clips that began since the last start.</summary>
    public List<string> Clips { get; } = [];

    /// <summary>The network as this play sees it. Unless told, only the addresses in its settings are really asked.</summary>
    public Func<HttpMessageHandler> Network { get; init; } = () => new SocketsHttpHandler();

    /// <summary>The addresses that would have opened in a browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Takes the game's photos. Without one, as in the tests unless they give one, every photo fails.</summary>
    public IPhotographer? Photographer { get; set; }

    public bool IsRunning => session is not null;

    public GameSession Session => session ?? throw new PlayFailure("expected a running game, found none.");

    public LumoGame Game => Session.Game;

    public Constants Constants => Game.Constants;

    public PrefsStore PrefsStore => Game.PrefsStore;

    /// <summary>Changes what is stored, as the game itself would have, while it is not running.</summary>
    public Play Store(Action<PrefsStore> change)
    {
        RequireStopped();
        var preferences = new Preferences(Folder, Log);
        change(new(preferences, Clock, Log));
        preferences.FlushAndWait();
        return this;
    }

    public Play Setting(string name, JsonNode? value)
    {
        RequireStopped();
        var settings = Folder.Exists(HostSettings.FileName) ? JsonNode.Parse(Folder.Read(HostSettings.FileName))! : new JsonObject();
        settings[name] = value;
        File.WriteAllText(Folder.PathOf(HostSettings.FileName), settings.ToJsonString());
        return this;
    }

    public Play Start()
    {
        RequireStopped();
        Calls.Clear();
        Clips.Clear();
        held = false;
        session = new(Folder, Resources, Clock, seed + 7919 * launches++, Log, Size.Aspect, SystemLanguage, new(Network, Open, Show));
        session.Host.Called += (method, arguments) => Calls.Add((method, arguments));
        Game.Mixer.Started += Clips.Add;
        Game.AllowsTestHooks = true;
        Game.Photographer = Photographer;
        return Steps(1);
    }

    public Play Quit()
    {
        Game.Quit();
        return Kill();
    }

    public Play Kill()
    {
        _ = Game;
        session!.Dispose();
        session = null;
        return Checked();
    }

    public Play Pause()
    {
        Game.Pause();
        held = false;
        return Checked();
    }

    public Play Resume()
    {
        Game.Resume();
        return Checked();
    }

    public Play Away(double seconds)
    {
        if (session is { Game.IsPaused: false }) throw new PlayFailure("expected the game paused or closed, found it running.");
        Clock.Local += TimeSpan.FromSeconds(seconds);
        return this;
    }

    public Play Wait(double seconds) => Steps((int)Math.Round(seconds * GameTime.StepsPerSecond));

    /// <summary>Plays so many steps, or until the game closes itself. While it is paused, only the wall clock moves.</summary>
    public Play Steps(int count)
    {
        var game = Game;
        for (int i = 0; i < count && IsRunning; i++)
        {
            // Rounded up, so that sixty steps are never a hair short of a second.
            Clock.Local += new TimeSpan(TimeSpan.TicksPerSecond / GameTime.StepsPerSecond + 1);

            // The host's errands are done by the next step, as on a fast disk, so that a play goes the same way every time.
            session!.Host.WaitForErrands();
            if (!game.IsPaused) Stepper(game);
            session!.Host.DeliverDueNotifications();
            Log.FailOnError();
            if (game.WantsToQuit) Quit();
        }

        return this;
    }

    public Play Until(Func<bool> holds, Func<string>? describe = null)
    {
        for (int step = 0; !holds(); step++)
        {
            if (step == PatienceSeconds * GameTime.StepsPerSecond) throw new PlayFailure($"after {PatienceSeconds} s, {describe?.Invoke() ?? "it is still not so."}");
            Steps(1);
        }

        return this;
    }

    /// <summary>
    /// Plays until what the thread pool is doing for the game shows, for at most a minute of the wall clock. The wait gives its
    /// thread back between steps rather than spinning on it: with every test of a suite running at once, a spinning wait can
    /// starve the very thread that would bring the answer, and a game-time patience can run out before that thread is even run.
    /// </summary>
    public async Task<Play> UntilAnswered(Func<bool> holds, Func<string>? describe = null)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!holds())
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(1)) throw new PlayFailure($"after a minute, {describe?.Invoke() ?? "it is still not so."}");
            Steps(1);
            await Task.Delay(10);
        }

        return this;
    }

    public Play UntilScene(int index) => Until(() => Game.Scenes.Index == index, () => $"expected scene {index}, found {Game.Scenes.Index}.");

    public void Dispose()
    {
        session?.Dispose();
        Directory.Delete(Folder.Path, recursive: true);
    }

    void Show(DueNotice notice)
    {
        Shown.Add(notice);
        Notify?.Invoke(notice);
    }

    bool Open(Uri link)
    {
        OpenedLinks.Add(link.AbsoluteUri);
        return true;
    }

    Play Checked()
    {
        Log.FailOnError();
        return this;
    }

    void RequireStopped()
    {
        if (IsRunning) throw new PlayFailure("expected the game closed, found it running.");
    }
}
