namespace Ostrana.Game;

/// <summary>A ki aura: draws its parts in their layers, and shows an extra object along with it.</summary>
public sealed class ki : Component
{
    public Renderer? hijo;
    public Renderer? render2;
    public string layerName = SortingLayers.Warrior;

    /// <summary>1 shows <see cref="xtraObj"/> exactly while the aura is on.</summary>
    public int idXtraObj;
    public Node? xtraObj;

    protected override void OnCreate()
    {
        Node.GetInChildren<Renderer>(includeInactive: true)?.SortingLayer = layerName;
        hijo?.SortingLayer = SortingLayers.Ki;
        render2?.SortingLayer = SortingLayers.Warrior;
    }

    protected override void OnEnable() => ShowExtra(true);

    protected override void OnDisable() => ShowExtra(false);

    private void ShowExtra(bool shown)
    {
        if (idXtraObj == 1) xtraObj?.Active = shown;
    }
}
