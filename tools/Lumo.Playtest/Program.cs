/*
 * Parses the command line and runs one mode of the tool, whose result becomes the exit code. The
 * action tests the options in a fixed order and the first that applies wins, so --bench given with
 * --monkey only benchmarks. The SCRIPT values are shared between modes: they may be scripts, clip
 * rows, categories, drawings or the arguments of a probe. A line that does not parse, or that
 * leaves nothing to play, ends with the code 2.
 */
using System.CommandLine;
using System.Globalization;
using Lumo;
using Lumo.Playtest;

var scripts = new Argument<string[]>("SCRIPT") { Description = "The scripts to play.", Arity = ArgumentArity.ZeroOrMore };
var shots = new Option<string>("--shots") { Description = "Where screenshots go.", HelpName = "DIR", DefaultValueFactory = _ => "." };
var seed = new Option<int>("--seed") { Description = "Decides all chance.", HelpName = "N", DefaultValueFactory = _ => 1 };
var size = WindowSize.Option();
var bench = new Option<bool>("--bench") { Description = "Measures the game against an empty window, playing the scripts given or those of tests/Bench." };
var clips = new Option<string>("--clips") { Description = "Draws strips of the cat's clips: all, or the rows given.", HelpName = "DIR" };
var wardrobe = new Option<string>("--wardrobe") { Description = "Draws sheets of the wardrobe on the cat: all, or the categories given.", HelpName = "DIR" };
var icons = new Option<bool>("--icons") { Description = "Draws the wardrobe's icons into the game's art: all, or the categories given." };
var art = new Option<string>("--art") { Description = "Draws the art of the folders or drawings given, under assets/art, on one sheet.", HelpName = "FILE.png" };
var labels = new Option<string>("--labels") { Description = "Writes down every text seen, with its box, as lines of a table.", HelpName = "FILE" };
var monkey = new Option<int>("--monkey") { Description = "Plays at random for so many steps in all, from every stage of a player's life.", HelpName = "STEPS" };
var seeds = new Option<int>("--seeds") { Description = "How many seeds the random play takes, from the one of --seed.", HelpName = "N", DefaultValueFactory = _ => 8 };
var days = new Option<int>("--days") { Description = "Lives so many days as a scripted player, and writes down the purse and the level of each.", HelpName = "N" };
var visits = new Option<int>("--visits") { Description = "With --days: the visits a day, one or two.", HelpName = "N", DefaultValueFactory = _ => 2 };
// Nullable, so that leaving it out differs from --kills 0, which kills nothing but still checks
// the seeded save and one last start.
var kills = new Option<int?>("--kills") { Description = "Kills the real program at random moments, so many times, and checks what each next start finds.", HelpName = "N" };
var probe = new Option<string>(Benchmark.ProbeOption) { Hidden = true };

var command = new RootCommand("Plays Lumo by script, with no display.") { scripts, shots, seed, size, bench, clips, wardrobe, icons, art, labels, monkey, seeds, days, visits, kills, probe };
command.SetAction(given =>
{
    string[] files = given.GetValue(scripts) ?? [];
    // KillTest starts this program again with the data folder and the seed as the two SCRIPT
    // values. This test must stay above the next, which takes any probe name.
    if (given.GetValue(probe) is KillTest.Probe) return KillProbe.Run(files[0], int.Parse(files[1], CultureInfo.InvariantCulture));
    if (given.GetValue(probe) is { } name) return Benchmark.Probe(name, files[0]);
    if (given.GetValue(kills) is { } killings) return KillTest.Run(killings, given.GetValue(seed));
    if (given.GetValue(bench)) return Benchmark.Run(files);
    if (given.GetValue(clips) is { } folder) return ClipSheets.Run(folder, files);
    if (given.GetValue(wardrobe) is { } sheets) return WardrobeSheets.Run(sheets, files);
    if (given.GetValue(icons)) return WardrobeIcons.Run(files);
    if (given.GetValue(art) is { } sheet) return ArtSheets.Run(sheet, files);
    // Left out, the number reads as 0, so 0 or less falls through to the modes below.
    if (given.GetValue(monkey) is > 0 and var steps) return RandomPlay.Run(steps, Math.Max(1, given.GetValue(seeds)), given.GetValue(seed));
    // The visits are held to one or two, so 5 counts as 2. A shots folder of "." is taken as none
    // given, even when it was typed, and passes null.
    if (given.GetValue(days) is > 0 and var count) return EconomyReport.Run(count, Math.Clamp(given.GetValue(visits), 1, 2), given.GetValue(seed), Console.Out, given.GetValue(shots) is "." ? null : given.GetValue(shots));
    if (files.Length > 0) return ScriptRunner.Run(files, given.GetValue(shots)!, given.GetValue(seed), given.GetValue(size), given.GetValue(labels));
    Console.Error.WriteLine("Name a script to play. Try --help.");
    return 2;
});

var line = command.Parse(args);
// Errors are answered here instead of by Invoke, with only the first message and the same code as
// for a missing script.
if (line.Errors.Count == 0) return line.Invoke();
Console.Error.WriteLine($"{line.Errors[0].Message} Try --help.");
return 2;
