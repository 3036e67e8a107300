namespace Ostrana.Game;

/// <summary>A head that takes the place of the face and the beard while it is shown.</summary>
public sealed class specialHead : Component
{
    public outfit outfitScript = null!;

    protected override void OnEnable() => outfitScript.estadoHeadMeshes(0);

    protected override void OnDisable() => outfitScript.estadoHeadMeshes(1);
}
