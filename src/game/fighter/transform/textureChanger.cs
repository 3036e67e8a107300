namespace Ostrana.Game;

/// <summary>Gives a created fighter's hair its transformed material and aura colour, and its own back afterwards.</summary>
public sealed class textureChanger : Component
{
    private static readonly string[] HeadBases = ["caheza", "caheza (1)", "base"];

    /// <summary>The hair in use, handed over by the outfit.</summary>
    public Node? pelo;
    public Material? newMaterial;

    /// <summary>The transformed hair of each of the three variants.</summary>
    public Material[] hairTransformMaterial = [];
    public Color colorTest, colorTrans2;
    public ParticleSystem[] kisKolors = [];
    public transformations? transformationScript;

    /// <summary>False until the first restore; till then a transformation also gives the head its base mesh.</summary>
    public bool peloBaseEncontrado;

    public Dictionary<Renderer, Material> originalMaterials { get; } = [];

    public void asignarPeloObj(Node pel)
    {
        pelo = pel;
        After(1, asignarMainMaterials);
    }

    /// <summary>Records the hair's own materials, except on the pose screen, whose models never transform.</summary>
    public void asignarMainMaterials()
    {
        if (pelo is null || Node.GetInParents<vsPose>() is not null) return;
        foreach (var renderer in pelo.GetAllInChildren<Renderer>(includeInactive: true))
        {
            originalMaterials[renderer] = renderer.Material;
            renderer.SortingLayer = SortingLayers.Ki;
        }
    }

    public void ChangeMaterials()
    {
        if (pelo is null || newMaterial is null) return;
        var headBase = peloBaseEncontrado ? null : Instance<estadoJuego>.Current?.peloBase;
        foreach (var renderer in pelo.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Material = newMaterial;
            if (headBase is not null && renderer is MeshRenderer mesh && HeadBases.Contains(renderer.Node.Name)) mesh.Mesh = headBase;
        }
    }

    public void RestoreMaterials()
    {
        if (pelo is null) return;
        foreach (var renderer in pelo.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (originalMaterials.TryGetValue(renderer, out var own)) renderer.Material = own;
            if (HeadBases.Contains(renderer.Node.Name)) renderer.Enabled = true;
        }

        peloBaseEncontrado = true;
    }

    protected override void OnStart()
    {
        transformationScript = Node.GetInParents<transformations>();
        transformationScript?.texturChangScript = this;
        if (Node.GetInParents<warrior>() is not { } fighter) return;
        var variant = fighter.idTransformEdit;
        if (variant is < 0 or > 2 || variant >= hairTransformMaterial.Length) return;
        newMaterial = hairTransformMaterial[variant];
        if (variant == 0) return;
        var aura = variant == 1 ? colorTest : colorTrans2;
        kisKolors.Tint(aura);
        if (fighter.kis.Length > 1) fighter.kis[1].Node.Particles().Tint(aura);
    }
}
