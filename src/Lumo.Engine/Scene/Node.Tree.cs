namespace Lumo.Engine;

public sealed partial class Node
{
    readonly List<Node> children = [];

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: a later child covers an earlier one.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Appends children, taking each from the parent that it had. Their local places stay as they are.</summary>
    public Node Add(params IEnumerable<Node> added)
    {
        foreach (var child in added) Insert(children.Count, child);
        return this;
    }

    public void Insert(int index, Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        if (World is not null) child.Enter(World);
        child.UpdateActivity();
        if (World is null) child.Enter(null);
    }

    /// <summary>Takes this node out of its world, which ends its timers as well as its routines.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
        UpdateActivity();
        Enter(null);
    }

    public void RemoveChildren()
    {
        while (children.Count > 0) children[^1].Remove();
    }

    /// <summary>Whether the other node is this one or lies anywhere below it.</summary>
    public bool Contains(Node? other)
    {
        while (other is not null && other != this) other = other.Parent;
        return other is not null;
    }

    /// <summary>This node and all below it, shown or not, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of that name at or below this one, shown or not.</summary>
    public Node Part(string name) =>
        Search(name, activeOnly: false) ?? throw new InvalidOperationException($"\"{Name}\" has no part named \"{name}\".");

    internal Node? Search(string name, bool activeOnly)
    {
        if (activeOnly && !Active) return null;
        if (Name == name) return this;
        foreach (var child in children)
        {
            if (child.Search(name, activeOnly) is { } found) return found;
        }

        return null;
    }

    void Enter(World? world)
    {
        if (World == world) return;
        (World, Stage) = (world, Parent?.Stage ?? Stage);
        foreach (var child in children) child.Enter(world);
    }
}
