namespace Ostrana.Platform;

public sealed partial class Node
{
    private bool active = true;

    /// <summary>The node's own switch. Switching it off disables the whole subtree at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world, switched on, and under nothing that is switched off.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A top-level node with this set is kept when the scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>Copies the tree into the running scene, under the name with "(Clone)" appended.</summary>
    public Node Spawn() => Spawn(Position, Rotation);

    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Copy();
        copy.Name = $"{Name}(Clone)";
        copy.Position = position;
        copy.Rotation = rotation;
        if (parent is null) World.Current.Scenes.Add(copy);
        else copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy of the tree outside the world, with references into the tree redirected to the copy.</summary>
    public Node Copy() => TreeCopier.Copy(this);

    /// <summary>Destroys the tree at the end of the frame, or of the frame that is <paramref name="delay"/> scaled seconds away.</summary>
    public void Destroy(float delay = 0) => World?.Destroy(this, delay);

    internal void Join(World world)
    {
        World = world;
        foreach (var child in children) child.Join(world);
    }

    /// <summary>Every flag in the tree is right before the first callback, which may look at any of them.</summary>
    internal void RefreshActivity()
    {
        if (UpdateActivityFlags()) RefreshComponents();
    }

    internal bool UpdateActivityFlags()
    {
        var now = active && World is not null && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene) return false;
        ActiveInScene = now;
        foreach (var child in children) child.UpdateActivityFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];

            // While a tree goes down, a callback may switch off a child whose components have not been told yet.
            if (child.active || !ActiveInScene) child.RefreshComponents();

            // A callback may have moved the child away, which shifts its siblings down.
            if (i >= children.Count || children[i] != child) i--;
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var node in Tree())
        {
            foreach (var component in node.components.ToArray()) component.DestroyNow();
        }

        Unlink();
        foreach (var node in Tree()) (node.IsDestroyed, node.World) = (true, null);
    }
}
