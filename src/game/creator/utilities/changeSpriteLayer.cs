namespace Ostrana.Game;

/// <summary>Draws a sprite higher while it is shown, or brings a group of renderers to the front for good.</summary>
public sealed class changeSpriteLayer : Component
{
    public const int OneSprite = 0;
    public const int Group = 1;

    public int idTipoAsig;
    public int newlayerOrder;
    public int originalLayerOrder = 2;
    public Node? mainObjToRenderes;

    private List<Renderer> renderers = [];

    protected override void OnCreate()
    {
        if (idTipoAsig == Group) renderers = mainObjToRenderes?.GetAllInChildren<Renderer>() ?? [];
    }

    protected override void OnEnable()
    {
        SetOrder(newlayerOrder);
        foreach (var renderer in renderers) renderer.SortingLayer = "front";
    }

    protected override void OnDisable() => SetOrder(originalLayerOrder);

    private void SetOrder(int order)
    {
        if (idTipoAsig == OneSprite) Node.Require<SpriteRenderer>().SortingOrder = order;
    }
}
