namespace Lumo.Engine;

/// <summary>The scenes by build index, of which one is loaded at a time, and the nodes that outlive them.</summary>
public sealed class Scenes(World world)
{
    readonly Dictionary<int, Func<Node>> builders = [];
    (int Index, Action? WhenLoaded)? requested;

    /// <summary>Raised with the build index, when a scene's components are enabled but not yet started.</summary>
    public event Action<int>? Loaded;

    /// <summary>The build index of the loaded scene; -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    public Node? Current { get; private set; }

    public void Register(int index, Func<Node> build) => builders.Add(index, build);

    public bool Has(int index) => builders.ContainsKey(index);

    /// <summary>Replaces the scene before the next step. Of several requests in one step, the last holds.</summary>
    public void Load(int index, Action? whenLoaded = null) =>
        requested = builders.ContainsKey(index) ? (index, whenLoaded) : throw new ArgumentException($"There is no scene {index}.");

    /// <summary>Moves a node out of the scene, so that it lives through every later load.</summary>
    public void Keep(Node node) => world.Root.Add(node);

    internal void LoadRequested()
    {
        if (requested is not { } request) return;
        requested = null;
        Current?.Remove();
        world.Stage.Roster.DropStopped();
        world.AmbientLight = Colour.White;

        Index = request.Index;
        Current = builders[Index]();
        world.Root.Add(Current);
        Loaded?.Invoke(Index);
        request.WhenLoaded?.Invoke();
    }
}
