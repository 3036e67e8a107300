namespace Ostrana.Platform;

/// <summary>
/// Something standing on walkable ground that agents walk round: the cells under its footprint are closed while it is
/// switched on. The footprint is taken where the node stands when it is switched on, so that a shudder does not move it.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>Along x and z, centred on the node.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    protected internal override void OnEnable()
    {
        var (centre, half) = (Node.Position, new Vector3(Size.X / 2, 0, Size.Y / 2));
        (Min, Max) = (centre - half, centre + half);
        World.Service<Navigation>().Add(this);
    }

    protected internal override void OnDisable() => World.Service<Navigation>().Remove(this);
}
