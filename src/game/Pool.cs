namespace Ostrana.Game;

/// <summary>
/// Objects made once and handed out again. One is free while it is inactive: the caller places and activates what it
/// takes, and the object gives itself back by deactivating.
/// </summary>
/// <param name="template">What the pool grows by. Without one it holds only what is added.</param>
public sealed class Pool(Node? template)
{
    private readonly List<Node> items = [];

    public IReadOnlyList<Node> Items => items;

    /// <summary>A pool of that many copies, or null when there is no template.</summary>
    public static Pool? Of(Node? template, int count) => template is null ? null : new Pool(template).Fill(count);

    public Pool Fill(int count)
    {
        for (var i = 0; i < count && template is not null; i++) Add(template);
        return this;
    }

    /// <summary>Appends an inactive copy of <paramref name="original"/> and returns it.</summary>
    public Node Add(Node original)
    {
        var copy = original.Spawn();
        copy.Active = false;
        items.Add(copy);
        return copy;
    }

    /// <summary>The first free object, still inactive. When all are in use: a new one if it may grow, else null.</summary>
    public Node? Take(bool grow)
    {
        foreach (var item in items)
        {
            if (!item.ActiveInScene && !item.IsDestroyed) return item;
        }

        return grow && template is not null ? Add(template) : null;
    }
}

public static class PooledObjects
{
    /// <summary>Puts an object at a place and switches it on.</summary>
    public static void ShowAt(this Node node, Vector3 position)
    {
        node.Position = position;
        node.Active = true;
    }
}
