namespace Ostrana.Platform;

/// <summary>Something that is drawn in the 3D scene while it runs.</summary>
public abstract class Renderer : Component
{
    /// <summary>The sorting layers from back to front. An unknown name counts as "Default".</summary>
    private static readonly string[] SortingLayers = ["back", "back2", "Default", "ki", "warrior", "front"];

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the material's colour. An alpha below 1 fades even an opaque material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the material's, for textures that move every frame.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>See-through things are drawn by sorting layer, then by order, then from far to near.</summary>
    public string SortingLayer
    {
        get => SortingLayers[SortingRank];
        set => SortingRank = Array.IndexOf(SortingLayers, value) is >= 0 and var rank ? rank : DefaultRank;
    }

    public int SortingRank { get; private set; } = DefaultRank;

    public int SortingOrder { get; set; }

    /// <summary>The combiner that draws this mesh merged with others, so that it is not drawn by itself.</summary>
    [field: NotCopied]
    public SkinCombiner? CombinedBy { get; internal set; }

    private static int DefaultRank => Array.IndexOf(SortingLayers, "Default");

    protected internal override void OnEnable()
    {
        World.Graphics.Renderers.Add(this);
        World.Graphics.RenderersChanged++;
    }

    protected internal override void OnDisable()
    {
        World.Graphics.Renderers.Remove(this);
        World.Graphics.RenderersChanged++;
    }
}
