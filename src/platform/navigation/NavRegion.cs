namespace Ostrana.Platform;

/// <summary>A flat rectangle of walkable ground, centred on its node. Regions that touch at about one height are connected.</summary>
public sealed class NavRegion : Component
{
    private const float StepHeight = 0.35f;
    private const float Seam = 0.01f;

    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Vector3 Min => Node.Position - new Vector3(Size.X / 2, 0, Size.Y / 2);

    internal Vector3 Max => Node.Position + new Vector3(Size.X / 2, 0, Size.Y / 2);

    /// <summary>The place on the region that is nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    internal bool Touches(NavRegion other)
    {
        var gap = Vector3.Max(Min - other.Max, other.Min - Max);
        return gap is { X: <= Seam, Y: <= StepHeight, Z: <= Seam };
    }

    protected internal override void OnEnable() => World.Service<Navigation>().Add(this);

    protected internal override void OnDisable() => World.Service<Navigation>().Remove(this);
}
