namespace Ostrana.Game;

/// <summary>
/// Merges the meshes of its tree into one for each listed material, and destroys its children. The merged meshes are in
/// world coordinates, so the object belongs at the origin.
/// </summary>
public sealed class combinarMetrials : Component
{
    [AtLeast(1)] public Material[] objMaterials = [];

    protected override void OnStart()
    {
        var parts = Node.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToLookup(part => part.Material);
        foreach (var own in Node.GetAll<MeshRenderer>()) own.Remove();
        foreach (var child in Node.Children) child.Destroy();

        foreach (var material in objMaterials.Distinct().Where(parts.Contains))
        {
            var merged = MeshCombiner.Combine([.. parts[material].Select(part => (part.Mesh!, part.Node.Matrix))]);
            Node.Add(new MeshRenderer { Mesh = merged, Material = material });
        }
    }
}
