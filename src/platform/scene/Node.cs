namespace Ostrana.Platform;

/// <summary>
/// A scene object: a name, a place in a tree, a pose and components. A new node is outside the world and nothing on it
/// runs, which is all that a template is; it comes alive when it is added to a scene or put under a living node.
/// </summary>
public sealed partial class Node(string name = "object")
{
    public const string NoTag = "Untagged";

    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = NoTag;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The world that the node lives in; null for a template and once destroyed.</summary>
    public World? World { get; private set; }

    /// <summary>Adds an empty child.</summary>
    public Node Child(string childName, Vector3 localPosition = default) => Adopt(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Puts <paramref name="child"/> under this node, keeping its local pose, and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true }) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go under itself.");
        if (World is not null && parent is { World: null }) throw new InvalidOperationException($"{Path} cannot go under a template.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        if (parent is null) World?.Scenes.AddRoot(this);
        else parent.children.Add(this);

        MarkMoved();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        if (World is null && parent?.World is { } world) Join(world);
        else TellReparented();
        RefreshActivity();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a relative path such as "arm/hand"; the empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? default : path[(slash + 1)..]) is { } found) return found;
        }

        return null;
    }

    /// <summary>The first node of that name in this tree, active or not.</summary>
    public Node? FindDeep(string nodeName) => Tree().Find(node => node.Name == nodeName);

    /// <summary>This node and those below it, parents first.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    public override string ToString() => Path;

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.Collect(nodes, includeInactive);
        }
    }

    private void Unlink()
    {
        if (Parent is null) World?.Scenes.RemoveRoot(this);
        else Parent.children.Remove(this);
    }

    private void TellReparented()
    {
        foreach (var component in components) component.OnReparented();
        foreach (var child in children) child.TellReparented();
    }
}
