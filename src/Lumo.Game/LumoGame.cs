namespace Lumo.Game;

/// <summary>One running game. Whatever there is only one of hangs here, so a restart is simply a new one over the same folder.</summary>
public sealed class LumoGame : World
{
    public LumoGame(WorldSetup setup, DataFolder folder, IPlatform platform) : base(setup)
    {
        (Folder, Platform) = (folder, platform);
        PrefsStore = new(Preferences, Clock, Log);
        Texts = new(new(Resources, Log), PrefsStore);
        var services = ServiceTable.Of(Resources);
        (ForcedUpdateHelper, OblakSve, CheckExternalApps) = (new(services.alternativniMarket), new(services), new(services.extApps));
        SceneCatalogue.Register(this);
        Scenes.Load(SceneIndex.Entry);
    }

    internal DataFolder Folder { get; }

    internal IPlatform Platform { get; }

    internal INativePart Native => Platform.Native;

    internal Constants Constants { get; } = new();

    internal PrefsStore PrefsStore { get; }

    internal XmlParserKojiVracaText Texts { get; }

    internal LanguageControlScript LanguageControlScript { get; } = new();

    internal SaveLoadControll SaveLoadControll { get; } = new();

    internal MissionsMainController MissionsMainController { get; } = new();

    /// <summary>The draw-lines run, which outlives the scene's reload for every board.</summary>
    internal DrawLinesRun DrawLinesRun { get; } = new();

    /// <summary>The bridge to the native part.</summary>
    internal Komunikacija Komunikacija { get; } = new();

    internal ForcedUpdateHelper ForcedUpdateHelper { get; }

    /// <summary>The client of the cloud back-end.</summary>
    internal OblakSve OblakSve { get; }

    internal CheckExternalApps CheckExternalApps { get; }

    internal GooglePlayScript GooglePlayScript { get; } = new();

    /// <summary>Keeps the native advert for the advert panels.</summary>
    internal UnifiedNativeAdController UnifiedNativeAdController { get; } = new();

    /// <summary>Keeps the native advert that the home's advert bubble stands for.</summary>
    internal UnifiedBubbleNativeAdController UnifiedBubbleNativeAdController { get; } = new();

    /// <summary>The sound table of the present scene.</summary>
    internal SoundController SoundController { get; set; } = null!;

    /// <summary>The music of the present scene.</summary>
    internal MusicController MusicController { get; set; } = null!;

    /// <summary>The home, for as long as it is the loaded scene.</summary>
    internal HomeScene? Home { get => field is { Node.Active: true } ? field : field = null; set; }

    /// <summary>The scene that the in-between scene loads.</summary>
    internal int sceneForLoadMedjuscena { get; set; } = SceneIndex.Home;

    /// <summary>Opens the callback that hands out money. Only the development tool sets it.</summary>
    internal bool AllowsTestHooks { get; set; }

    /// <summary>The native part's way in: a callback by name, which the bridge handles at the start of the next step.</summary>
    public void Receive(string callback, string argument) => Post(() => Komunikacija.Receive(callback, argument));
}
