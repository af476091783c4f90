namespace Lumo.Playtest;

/// <summary>
/// The killed side of the kill test: the real program on the real clock, tapped at random and trading at home, that writes down on
/// its output what it holds whenever that changes and before every save, so that the killer knows what was earned up to the kill.
/// </summary>
static class KillProbe
{
    public const string HealthMark = "health", HomeMark = "home", RemarkMark = "#";

    const int StepsBetweenActs = 12, StepsBetweenTrades = 15;

    /// <summary>
    /// The way to the fridge, where coins are spent many times a minute, and the plate, the head and the swing, where needs are met:
    /// the later in the list, the further along the way.
    /// </summary>
    static readonly string[] Errands = ["HeadCollider", "Swing", "KitchenRoom", "EmptyPlateButton", "QuitFoodShop", Food, "Plus Button", "Hrana"];

    /// <summary>Food is dragged to the mouth.</summary>
    const string Food = "Food", Mouth = "Mouth";

    public static int Run(string folder, int seed)
    {
        var random = new Random(seed);
        LumoGame? watched = null;
        Holding? written = null;
        int frame = 0;
        bool home = false;
        (Vector2 At, Vector2? To)? held = null;

        void Write(LumoGame game)
        {
            var now = Holding.Of(game);
            if (written is { } last && last.SameAs(now)) return;
            Console.WriteLine(now);
            written = now;
        }

        return Launcher.Run(folder, Benchmark.Size, TimeProvider.System, world =>
        {
            var game = (LumoGame)world;
            if (watched is null)
            {
                watched = game;
                Console.WriteLine($"{HealthMark} {game.Preferences.Health}");
                game.Preferences.Flushing += () => Write(game);
            }

            if (!home && game.Scenes.Index == SceneIndex.Home) Console.WriteLine(HomeMark);
            home |= game.Scenes.Index == SceneIndex.Home;
            if (++frame % StepsBetweenActs == 0) held = Act(game, random, held);
            if (random.Next(StepsBetweenTrades) == 0) Trade(game, random);
            Write(game);
        });
    }

    /// <summary>
    /// Lets go of what was held, after carrying food to the mouth, or presses something: mostly an errand, else anything that can
    /// be pressed, or the back key.
    /// </summary>
    static (Vector2 At, Vector2? To)? Act(LumoGame game, Random random, (Vector2 At, Vector2? To)? held)
    {
        switch (held)
        {
            case { To: { } to }:
                game.Input.Move(to);
                return (to, null);
            case { At: var point }:
                game.Input.Release(point);
                return null;
        }

        if (random.Next(25) == 0)
        {
            game.Input.PressBack();
            return null;
        }

        var targets = Play.TargetsIn(game).ToArray();
        var errands = targets.Where(target => Errands.Any(target.Node.Name.StartsWith)).OrderBy(target => Stage(target.Node)).ToArray();
        if (errands.Length == 0 || random.Next(8) == 0) errands = targets;
        else if (random.Next(3) > 0) errands = [.. errands.Where(target => Stage(target.Node) == Stage(errands[^1].Node))];
        if (errands.Length == 0) return null;
        var (node, at) = errands[random.Next(errands.Length)];
        game.Input.Press(at);
        Console.WriteLine($"{RemarkMark} {node.Name}");
        var mouth = node.Name.StartsWith(Food) ? game.Find(Mouth) : null;
        return (at, mouth is null ? null : game.Cameras.Showing(mouth)?.ToScreen(mouth.Position));
    }

    /// <summary>
    /// A reward or a purchase through the balances that every one of the game's goes through, several times a second: the errands
    /// alone spend too seldom to catch a save at every point of its way.
    /// </summary>
    static void Trade(LumoGame game, Random random)
    {
        if (game.Home?.CoinsController is not { HasStarted: true } balances) return;
        var currency = random.Next(5) == 0 ? Currency.Diamonds : Currency.Coins;
        if (random.Next(2) == 0) balances.Increase(currency, random.Next(1, 20));
        else balances.TryToPay(currency, random.Next(1, 20));
    }

    static int Stage(Node node) => Array.FindIndex(Errands, node.Name.StartsWith);
}
