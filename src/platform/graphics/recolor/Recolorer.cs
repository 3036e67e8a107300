namespace Ostrana.Platform;

/// <summary>Recolours renderers, always from the colours in which it first found them, and can give those back.</summary>
public sealed class Recolorer
{
    private readonly Dictionary<Renderer, (Color Color, Mesh? Mesh)> originals = [];

    /// <param name="vertices">Whether colours painted on a mesh are mapped too, and not only the material's.</param>
    public void Apply(Renderer renderer, ColorMap map, bool vertices)
    {
        originals.TryAdd(renderer, (renderer.Material.Color, vertices ? (renderer as MeshRenderer)?.Mesh : null));
        var (color, mesh) = originals[renderer];
        Paint(renderer, map.Apply(color), mesh is null ? null : map.Apply(mesh));
    }

    public void Revert()
    {
        foreach (var (renderer, (color, mesh)) in originals) Paint(renderer, color, mesh);
        originals.Clear();
    }

    private static void Paint(Renderer renderer, Color color, Mesh? mesh)
    {
        if (renderer.Material.Color != color) renderer.Material = renderer.Material with { Color = color };
        if (mesh is not null && renderer is MeshRenderer drawn) drawn.Mesh = mesh;
    }
}
