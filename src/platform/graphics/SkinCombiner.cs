namespace Ostrana.Platform;

/// <summary>
/// Draws the skinned meshes of its tree that share a material, colour aside, as one: a figure in a dozen garments costs a few
/// draws. It looks again whenever something in the tree is shown, hidden, recoloured or given another mesh.
/// </summary>
public sealed partial class SkinCombiner : Component
{
    private const string HolderName = "combined";

    /// <summary>A vertex names its bones with bytes.</summary>
    private const int MostBones = 256;

    /// <summary>The combinations that it keeps ready, for a figure that changes clothes and back.</summary>
    private const int KeptMeshes = 8;

    private readonly List<SkinnedMeshRenderer> found = [];
    private readonly List<SkinnedMeshRenderer> folded = [];
    private readonly Dictionary<Combination, Mesh> made = [];
    private int seen;
    private int switches = -1;

    /// <summary>How many draws the tree's skinned meshes cost now.</summary>
    public int Draws { get; private set; }

    protected internal override void OnEnable() => (seen, switches) = (0, -1);

    protected internal override void OnDisable()
    {
        Unfold();
        if (Holder() is { } holder) holder.Active = false;
    }

    protected internal override void OnSettled()
    {
        // Only a renderer switched on or off somewhere can change which meshes the tree shows; else only theirs can change.
        if (switches != World.Graphics.RenderersChanged)
        {
            switches = World.Graphics.RenderersChanged;
            found.Clear();
            Collect(Node);
        }

        var now = Fingerprint();
        if (now == seen) return;
        seen = now;
        Rebuild();
    }

    private Node? Holder() => Node.Find(HolderName);

    private void Collect(Node node)
    {
        if (node.Name == HolderName && node.Parent == Node) return;
        // By index: this runs every frame, and the lists' enumerators would be boxed.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is SkinnedMeshRenderer { Enabled: true, Mesh: not null, Bones.Length: > 0 } skin && skin.GetType() == typeof(SkinnedMeshRenderer))
                found.Add(skin);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Collect(node.Children[i]);
        }
    }

    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(found.Count);
        foreach (var skin in found)
        {
            hash.Add(skin);
            hash.Add(skin.Mesh);
            hash.Add(skin.Material);
            hash.Add(skin.Color);
            hash.Add(skin.Overlay);
            hash.Add(skin.TextureOffset);
            hash.Add(skin.SortingRank);
            hash.Add(skin.SortingOrder);
        }

        return hash.ToHashCode() | 1;
    }

    private void Unfold()
    {
        foreach (var skin in folded)
        {
            if (skin.CombinedBy == this) skin.CombinedBy = null;
        }

        folded.Clear();
    }

    private void Rebuild()
    {
        Unfold();
        var groups = found.GroupBy(Look.Of).Where(group => group.Count() > 1).ToList();
        var holder = Holder() ?? Node.Child(HolderName);
        holder.Active = groups.Count > 0;
        while (holder.Children.Count < groups.Count) holder.Child("part").Add<SkinnedMeshRenderer>();
        for (var i = 0; i < holder.Children.Count; i++) holder.Children[i].Active = i < groups.Count;
        var combined = 0;
        for (var i = 0; i < groups.Count; i++)
        {
            if (Combine(groups[i].Key, [.. groups[i]], holder.Children[i].Get<SkinnedMeshRenderer>()!)) combined++;
            else holder.Children[i].Active = false;
        }

        Draws = found.Count - folded.Count + combined;
    }
}
