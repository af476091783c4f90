/*
 * Checks the requested names against the model catalogue before it bakes anything, so one unknown
 * name ends the command with exit code 1 and no file written. Otherwise each chosen model goes
 * through MeshBaker into its own .mesh file, and its triangle count and bounds are printed.
 */
using System.CommandLine;

namespace Lumo.Authoring;

/// <summary>"meshes [name...]": bakes models into assets/meshes.</summary>
static class MeshesCommand
{
    const string Folder = "assets/meshes";

    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "Models, or folders of them; all when none is given." };
        var command = new Command("meshes", $"Bakes sculpted models into {Folder}.") { names };
        command.SetAction(line => Bake(line.GetValue(names) ?? []));
        return command;
    }

    static int Bake(string[] wanted)
    {
        if (wanted.FirstOrDefault(name => !ModelCatalogue.All.Any(model => Matches(model.Name, name))) is { } unknown)
        {
            Console.Error.WriteLine($"No model is called {unknown}. There are:");
            Console.Error.WriteLine(string.Join(", ", ModelCatalogue.All.Select(model => model.Name)));
            return 1;
        }

        // Filters the catalogue rather than walking the names, so a model that two names match is
        // baked once.
        foreach (var (name, make) in ModelCatalogue.All.Where(model => wanted is [] || wanted.Any(name => Matches(model.Name, name))))
        {
            var mesh = MeshBaker.Bake(make());
            string path = $"{Folder}/{name}.mesh";
            // A model's name may hold slashes, so its folder under the meshes folder may not exist
            // yet.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(path)) mesh.Write(file);
            var places = mesh.Vertices.Select(vertex => vertex.Position).ToArray();
            Console.WriteLine(
                $"{path}: {mesh.Indices.Length / 3} triangles, {places.Aggregate(Vector3.Min):F2} to {places.Aggregate(Vector3.Max):F2}");
        }

        return 0;
    }

    /// <summary>
    /// The added slash makes a folder match whole: "a/b" takes "a/b/c" but not "a/bc".
    /// </summary>
    static bool Matches(string model, string wanted) => model == wanted || model.StartsWith(wanted + "/", StringComparison.Ordinal);
}
