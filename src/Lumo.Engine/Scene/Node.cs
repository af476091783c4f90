namespace Lumo.Engine;

/// <summary>
/// A named place in the scene tree, with components that give it a look and a behaviour.
/// A tree is built apart from any world, and comes alive when it is added to one.
/// </summary>
public sealed partial class Node
{
    readonly List<Component> components = [];

    public Node(string name, params IEnumerable<Node> content)
    {
        Name = name;
        Add(content);
    }

    public string Name { get; set; }

    /// <summary>The world that this node is in: none before it is added, and none after it is removed.</summary>
    public World? World { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. It is <see cref="Active"/> only when every node above it is shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            UpdateActivity();
        }
    } = true;

    public bool Active { get; private set; }

    /// <summary>Counts the times that this node stopped being active, so that work begun before can tell.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>What runs this node, or ran it until it was removed.</summary>
    internal Stage? Stage { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Attach(component);
        return this;
    }

    /// <summary>Adds a component and hands it back, for a view that needs to pass it on.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.UpdateActivity();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public override string ToString() => Name;

    internal static Node RootOf(World world) => new("Root") { World = world, Stage = world.Stage, Active = true };

    /// <summary>Adds a child that, with all below it, is run by another stage.</summary>
    internal Node AddStage(string name, Stage stage)
    {
        var top = new Node(name);
        Add(top);
        top.Stage = stage;
        return top;
    }

    void UpdateActivity()
    {
        bool active = Shown && Parent is { Active: true };
        if (active == Active) return;

        // Every flag is set before any hook runs, so that a hook sees the whole tree as it now is.
        List<Component> affected = [];
        MarkActive(active, affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.UpdateActivity();
    }

    void MarkActive(bool active, List<Component> affected)
    {
        Active = active;
        if (!active) Interruptions++;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Shown) child.MarkActive(active, affected);
        }
    }
}
