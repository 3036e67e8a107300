namespace Ostrana.Game;

/// <summary>The bounds that fighters, bosses and the camera are held to.</summary>
public sealed class limites : Component
{
    public float minX = -2;
    public float maxX = 2;
    public float maxY = 2.5f;
    public float minZ = -0.6f;
    public float maxZ = 3.6f;
    public float minCamX = -8;
    public float maxCamX = 6.5f;

    /// <summary>1 shortens the camera's view.</summary>
    public int idSpecialMaxDrawDistance;

    public static limites Limits => Instance<limites>.Required;

    /// <summary>The nearest place within the bounds and not below <paramref name="minY"/>.</summary>
    public Vector3 Clamp(Vector3 place, float minY) =>
        new(Numbers.Clamp(place.X, minX, maxX), Numbers.Clamp(place.Y, minY, maxY), Numbers.Clamp(place.Z, minZ, maxZ));

    protected override void OnCreate()
    {
        Instance<limites>.Current = this;
        (maxY, minZ, maxZ) = (4, 0.7f, 0.7f);
        if (idSpecialMaxDrawDistance == 1) Camera.Main?.Node.Get<ImprovisedOcclusionCulling>()?.maxDistance = 50;
    }
}
