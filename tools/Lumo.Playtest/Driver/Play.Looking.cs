namespace Lumo.Playtest;

// What can be seen of the game, and what it has done.
sealed partial class Play
{
    /// <summary>Points all over a box from -1 to 1, the middle first.</summary>
    static readonly Vector3[] Samples =
        [.. (from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select new Vector3(x, y, 0) / 4.5f).OrderBy(point => point.Length())];

    public IEnumerable<Node> ActiveNodes => Game.Root.Tree().Where(node => node.Active);

    public IEnumerable<Label> VisibleLabels => ActiveNodes.Select(node => node.Find<Label>()).OfType<Label>().Where(label => label.Running);

    public IEnumerable<string> Events => Calls.Where(call => call.Method == NativeMethod.RecordEvent).Select(call => call.Arguments[0]);

    public bool Sees(string name) => Game.Find(name) is not null;

    public bool Reads(string text) => VisibleLabels.Any(label => label.Text.Contains(text));

    public bool Heard(Sound sound) => Resources.Table<Sounds[]>("sounds").ElementAtOrDefault((int)sound)?.clip is { } clip && Clips.Contains(clip);

    /// <summary>The one component of this type in the game, shown or not.</summary>
    public T The<T>() where T : class => Game.Root.Tree().SelectMany(node => node.Components).OfType<T>().Single();

    /// <summary>What is stored under a key: in the running game, or else on disk.</summary>
    public object? Stored(string key) => (session?.Game.Preferences ?? new(Folder, Log))[key];

    /// <summary>Where a node is on screen, if a camera shows it.</summary>
    public Vector2? PlaceOf(Node node) => Game.Cameras.Showing(node)?.ToScreen(node.Position);

    /// <summary>A point at which the pointer would hit this node and nothing over it, if there is one.</summary>
    public Vector2? WhereToHit(Node node) => WhereToHit(Game, node);

    /// <summary>Every target that can be pressed now, with a point to press it at.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Targets() => TargetsIn(Game);

    /// <summary>Every target that can be pressed now in a world, whoever runs it, with a point to press it at.</summary>
    public static IEnumerable<(Node Node, Vector2 Point)> TargetsIn(World world) =>
        from node in world.Root.Tree() where node.Active let point = WhereToHit(world, node) where point is not null select (node, point.Value);

    static Vector2? WhereToHit(World world, Node node)
    {
        if (node.Find<PickArea>() is not { } area || world.Cameras.Showing(node) is not { } camera) return null;
        return Samples.Select(sample => camera.ToScreen(Vector3.Transform(sample * area.Half, node.Matrix)))
            .Cast<Vector2?>().FirstOrDefault(point => world.Cameras.Pick(point!.Value) == node);
    }
}
