/*
 * Gathers six commands under one root, parses the arguments once and returns the exit code of the
 * command they name.
 */
using System.CommandLine;
using Lumo.Authoring;

var root = new RootCommand("Makes Lumo's baked assets from their recipes. Run it from the top of the repository.");
root.Add(MeshesCommand.Create());
root.Add(AudioCommands.Sounds());
root.Add(AudioCommands.Music());
root.Add(AudioCommands.Check());
root.Add(LevelsCommand.Create());
root.Add(DrawLinesCommand.Create());
return root.Parse(args).Invoke();
