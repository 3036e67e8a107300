using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrana.Desktop;

/// <summary>
/// The meshes and scene textures of some trees, shown or not, and of the templates that their components refer to, so that
/// what a scene switches on later (an effect, a transformed look, a panel) shows without a stall. A dressable model is the
/// exception: beneath it hide all the items that it could wear, and of those only what it wears is listed; the rest waits
/// until it is first shown. A skinned mesh under a <see cref="SkinCombiner"/> is drawn only as part of the mesh that the
/// combiner makes when the tree is shown: it is listed apart, since what the combiner reads of it is all that needs making
/// ahead.
/// </summary>
internal sealed class AssetList
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> NodeFields = new();
    private readonly HashSet<Node> visited = [];
    private readonly Dictionary<Node, bool> combined = [];

    public AssetList(IEnumerable<Node> roots)
    {
        foreach (var root in roots) Visit(root);
    }

    public HashSet<Mesh> Meshes { get; } = [];

    /// <summary>The skinned meshes that a figure's combiner draws as part of its own.</summary>
    public HashSet<Mesh> Combined { get; } = [];

    public HashSet<PaintedPicture> Pictures { get; } = [];

    /// <summary>The pictures among them that a <see cref="Sky"/> shows.</summary>
    public HashSet<PaintedPicture> Skies { get; } = [];

    private static FieldInfo[] FindNodeFields(Type type) =>
        Array.FindAll(type.GetFields(), field => !field.IsStatic && (field.FieldType == typeof(Node) || field.FieldType == typeof(Node[])));

    /// <summary>Whether the node is one of the items that a dressable model holds switched off, or lies within one.</summary>
    private static bool Unworn(Node node)
    {
        var hidden = false;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Game.outfit>() is not null) return hidden;
            hidden |= !at.Active;
        }

        return false;
    }

    private void Visit(Node node, bool dressed = false)
    {
        if (node.Persistent || !visited.Add(node)) return;
        dressed |= node.Get<Game.outfit>() is not null;
        foreach (var component in node.Components) Visit(component);
        foreach (var child in node.Children)
        {
            if (child.Active || !dressed) Visit(child, dressed);
        }
    }

    private static bool Dressed(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Game.outfit>() is not null) return true;
        }

        return false;
    }

    private bool IsCombined(Node node)
    {
        if (combined.TryGetValue(node, out var known)) return known;
        return combined[node] = node.Components.Any(component => component is SkinCombiner { Enabled: true })
            || (node.Parent is { } parent && IsCombined(parent));
    }

    private void Visit(Component component)
    {
        if (component is MeshRenderer { Mesh: { } mesh }) (component is SkinnedMeshRenderer { Bones.Length: > 0 } && IsCombined(component.Node) ? Combined : Meshes).Add(mesh);
        var picture = component switch
        {
            QuadRenderer quads => quads.Picture,
            Renderer renderer => renderer.Material.Texture,
            Sky sky => sky.Material?.Texture,
            _ => null,
        };
        if (picture is PaintedPicture painting) Pictures.Add(painting);
        if (component is Sky && picture is PaintedPicture backdrop) Skies.Add(backdrop);

        foreach (var field in NodeFields.GetOrAdd(component.GetType(), FindNodeFields))
        {
            var value = field.GetValue(component);
            foreach (var template in (value as IEnumerable ?? new[] { value }).OfType<Node>().Where(node => !Unworn(node))) Visit(template, Dressed(template));
        }
    }
}
