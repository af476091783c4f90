namespace Lumo.Playtest;

/// <summary>Names where the player is: a scene, or in the home the room, or whatever covers it.</summary>
static class Places
{
    public const string Home = "home";

    // First, as the lists below are made from it.
    static readonly Dictionary<int, string> Scenes = typeof(SceneIndex).GetFields()
        .ToDictionary(field => (int)field.GetValue(null)!, field => field.Name);

    public static readonly string[] Rooms = ["home/living room", "home/swing", "home/kitchen", "home/bathroom", "home/toilet", "home/bedroom"];

    /// <summary>The scenes of a new player's first run, which only a play from the start gets into.</summary>
    public static readonly string[] FirstRun = [Scene(SceneIndex.Intro), Scene(SceneIndex.Tutorial)];

    /// <summary>The places that a long random play must get into, the home's rooms first.</summary>
    public static readonly string[] Everywhere =
    [
        .. Rooms, "home/wardrobe", "home/fridge", "home/shop", "home/mini-games",
        .. new[] { HomeDialog.Settings, HomeDialog.Language, HomeDialog.LegalAndSupport, HomeDialog.Missions, HomeDialog.Quit, HomeDialog.SharePhoto }
            .Select(Dialog),
        .. new[]
        {
            SceneIndex.ChainMatch, SceneIndex.DrawLines, SceneIndex.StackJump, SceneIndex.TapTheColour, SceneIndex.WatchOut,
            SceneIndex.TicTacToe, SceneIndex.Monkeys, SceneIndex.Tower, SceneIndex.Restore,
        }.Select(Scene),
        .. FirstRun,
    ];

    public static string Dialog(HomeDialog number) => $"{Home}/dialog {number}";

    public static string Scene(int index) => Scenes.TryGetValue(index, out string? name) ? name : $"scene {index}";

    /// <summary>Where the running game is now.</summary>
    public static string Of(LumoGame game)
    {
        if (game.Scenes.Index != SceneIndex.Home || game.Home is not { } home) return Scene(game.Scenes.Index);
        return Within(home, game.Constants);
    }

    /// <summary>The player is in the home with nothing over the room, so that its buttons and the pet can be reached.</summary>
    public static bool IsHome(LumoGame game) =>
        game.Scenes.Index == SceneIndex.Home && game.Home is { } home && Rooms.Contains(Within(home, game.Constants));

    static string Within(HomeScene home, Constants constants)
    {
        var dialogs = home.DialogController;
        if (Enum.GetValues<HomeDialog>().Where(number => dialogs.Has(number) && dialogs[number].Active).ToList() is [var dialog, ..])
        {
            return Dialog(dialog);
        }

        if (constants.wheelOfFortuneActive) return "home/wheel";
        if (constants.otvorenJeFrizider) return "home/fridge";
        if (home.Hud.FullScreens.Children.FirstOrDefault(screen => screen.Active) is { } screen) return $"{Home}/{FullScreenName(screen)}";
        if (constants.adLayerActive) return "home/advert";
        if (home.Hud.Dialogs.Children.Any(other => other.Active)) return "home/other dialog";
        return constants.Activity switch
        {
            Activity.LivingRoom => "home/living room",
            Activity.Swing => "home/swing",
            Activity.Eating => "home/kitchen",
            Activity.Shower => "home/bathroom",
            Activity.Toilet => "home/toilet",
            Activity.House => "home/bedroom",
            _ => "home/wardrobe",
        };
    }

    static string FullScreenName(Node screen) => screen.Name.ToLowerInvariant() switch
    {
        var name when name.Contains("shop") => "shop",
        var name when name.Contains("mini") || name.Contains("games") => "mini-games",
        var name => name,
    };
}
