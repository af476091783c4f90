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
var kills = new Option<int?>("--kills") { Description = "Kills the real program at random moments, so many times, and checks what each next start finds.", HelpName = "N" };
var probe = new Option<string>(Benchmark.ProbeOption) { Hidden = true };

var command = new RootCommand("Plays Lumo by script, with no display.") { scripts, shots, seed, size, bench, clips, wardrobe, icons, art, labels, kills, probe };
command.SetAction(given =>
{
    string[] files = given.GetValue(scripts) ?? [];
    if (given.GetValue(probe) is KillTest.Probe) return KillProbe.Run(files[0], int.Parse(files[1], CultureInfo.InvariantCulture));
    if (given.GetValue(probe) is { } name) return Benchmark.Probe(name, files[0]);
    if (given.GetValue(kills) is { } count) return KillTest.Run(count, given.GetValue(seed));
    if (given.GetValue(bench)) return Benchmark.Run(files);
    if (given.GetValue(clips) is { } folder) return ClipSheets.Run(folder, files);
    if (given.GetValue(wardrobe) is { } sheets) return WardrobeSheets.Run(sheets, files);
    if (given.GetValue(icons)) return WardrobeIcons.Run(files);
    if (given.GetValue(art) is { } sheet) return ArtSheets.Run(sheet, files);
    if (files.Length > 0) return ScriptRunner.Run(files, given.GetValue(shots)!, given.GetValue(seed), given.GetValue(size), given.GetValue(labels));
    Console.Error.WriteLine("Name a script to play. Try --help.");
    return 2;
});

var line = command.Parse(args);
if (line.Errors.Count == 0) return line.Invoke();
Console.Error.WriteLine($"{line.Errors[0].Message} Try --help.");
return 2;
