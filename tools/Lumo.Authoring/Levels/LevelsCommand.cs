using System.CommandLine;
using System.Globalization;
using Lumo.Game;

namespace Lumo.Authoring;

/// <summary>"levels [--seeds N]": plays every chain-match level on many seeds and prints how often the bot wins each.</summary>
static class LevelsCommand
{
    const string Folder = "assets/texts/" + LevelFile.Folder;

    /// <summary>The collectables of the game's catalogue, in its order; the bot needs only how many there are.</summary>
    public static readonly CollectedIngredients[] Catalogue =
        [new() { name = "cookie" }, new() { name = "cupcake" }, new() { name = "candy" }, new() { name = "honey pot" }];

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Plays of each level, each on its own seed.", DefaultValueFactory = _ => 200 };
        var command = new Command("levels", $"Plays the chain-match levels in {Folder} with a greedy bot and prints how they went.") { seeds };
        command.SetAction(line => Report(Math.Max(line.GetValue(seeds), 1)));
        return command;
    }

    /// <summary>The texts of the level files 1, 2, 3 and on, as the game finds them.</summary>
    public static List<string> Texts(string folder = Folder)
    {
        List<string> texts = [];
        for (int n = 1; File.Exists($"{folder}{n}.txt"); n++) texts.Add(File.ReadAllText($"{folder}{n}.txt"));
        return texts;
    }

    /// <summary>Level <paramref name="number"/> as a run reaches it: each file is parsed over the ones before, as the game does.</summary>
    public static ChainLevel Load(IReadOnlyList<string> texts, int number)
    {
        var level = new ChainLevel();
        for (int n = 1; n <= number; n++) LevelFile.ProcessGameDataFromString(texts[n - 1], $"{n}.txt", level, Catalogue);
        return level;
    }

    static int Report(int seeds)
    {
        var texts = Texts();
        if (texts.Count == 0)
        {
            Console.Error.WriteLine($"There are no levels in {Folder}; run this from the top of the repository.");
            return 1;
        }

        Console.WriteLine($"{seeds} plays a level; a move takes {LevelBot.SecondsPerMove} s in a timed level.");
        Console.WriteLine("level  target   limit       colours  won %  mean score  stars  moves  longest");
        List<double> wins = [], scores = [];
        for (int number = 1; number <= texts.Count; number++)
        {
            var plays = new LevelPlay[seeds];
            Parallel.For(0, seeds, seed => plays[seed] = LevelBot.Play(Load(texts, number), 1000 * number + seed));
            var level = Load(texts, number);
            wins.Add(plays.Average(play => play.Won ? 1.0 : 0));
            scores.Add(plays.Average(play => play.Score));
            string limit = $"{level.Limit} {(level.limitType == LIMIT.MOVES ? "moves" : "s")}";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{number,5}  {level.target,-7}  {limit,-10}  {level.colorLimit,7}  {100 * wins[^1],5:F0}  {scores[^1],10:F0}  {plays.Average(play => play.Stars),5:F2}  {plays.Average(play => play.Moves),5:F1}  {plays.Max(play => play.LongestChain),7}"));
        }

        Console.WriteLine(RunSummary(wins, scores));
        return 0;
    }

    /// <summary>
    /// What a run is worth, taking each level's plays as independent: the chance of reaching a level is the product of the wins
    /// before it, a run scores every level it plays, the lost one too, and after the last level it goes round to the first.
    /// </summary>
    static string RunSummary(List<double> wins, List<double> scores)
    {
        double reach = 1, score = 0;
        double[] reached = new double[wins.Count + 1];
        for (int i = 0; i < wins.Count; i++)
        {
            reached[i] = reach;
            score += reach * scores[i];
            reach *= wins[i];
        }

        reached[wins.Count] = reach;
        if (reach < 1) score /= 1 - reach;
        string Reach(int level) => level <= wins.Count ? $"{100 * reached[level - 1]:F0} %" : "no such level";
        return string.Create(CultureInfo.InvariantCulture,
            $"A run's expected score: {score:F0}. It reaches level 6 in {Reach(6)}, level 11 in {Reach(11)}, and goes round in {100 * reach:F1} %.");
    }
}
