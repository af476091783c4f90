using System.CommandLine;

var root = new RootCommand("Makes Lumo's baked assets from their recipes. Run it from the top of the repository.");
return root.Parse(args).Invoke();
