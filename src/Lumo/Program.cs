/*
 * Turns the command line into one launcher run, whose result is the exit code; a line that does
 * not parse starts nothing and ends with 2.
 */
using System.CommandLine;
using Lumo;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and the log.",
    HelpName = "folder",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};
var size = WindowSize.Option();

var command = new RootCommand("Lumo: look after Ruvik the cat.") { dataDir, size };

// The four options are the whole command line: no completion or other directives.
command.Directives.Clear();
command.SetAction(given => Launcher.Run(given.GetValue(dataDir)!, given.GetValue(size), TimeProvider.System));

var line = command.Parse(args);
// With the library's handler off, what the launcher does not catch stays an unhandled exception.
if (line.Errors.Count == 0) return line.Invoke(new() { EnableDefaultExceptionHandler = false });
Console.Error.WriteLine($"Lumo: {line.Errors[0].Message} Try --help.");
return 2;
