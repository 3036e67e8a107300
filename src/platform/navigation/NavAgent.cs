namespace Ostrana.Platform;

public enum PathStatus
{
    /// <summary>The agent is off, or stands on no region.</summary>
    PathInvalid,

    /// <summary>The destination lies on no region connected to the agent's.</summary>
    PathPartial,
    PathComplete,
}

/// <summary>Walks its node over the <see cref="NavRegion"/>s, in x and z only, and keeps it clear of other agents.</summary>
public sealed class NavAgent : Component
{
    private const float Acceleration = 8;

    public float Speed { get; set; } = 1.5f;

    /// <summary>The room that it claims among other agents.</summary>
    public float Radius { get; set; } = 0.25f;

    public bool IsStopped { get; set; }

    /// <summary>Forgotten when the agent is disabled.</summary>
    public Vector3? Destination { get; set; }

    public Vector3 Velocity { get; private set; }

    public PathStatus Status
    {
        get
        {
            if (!IsRunning || Ways.RegionUnder(Node.Position) is not { } here) return PathStatus.PathInvalid;
            return Destination is null || Waypoint(here) is not null ? PathStatus.PathComplete : PathStatus.PathPartial;
        }
    }

    private static Navigation Ways => World.Service<Navigation>();

    protected internal override void OnEnable() => Ways.Agents.Add(this);

    protected internal override void OnDisable()
    {
        Ways.Agents.Remove(this);
        (Destination, Velocity, IsStopped) = (null, Vector3.Zero, false);
    }

    protected internal override void OnStep()
    {
        var position = Node.Position;
        if (IsStopped || Ways.RegionUnder(position) is not { } here || Waypoint(here) is not { } waypoint)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var way = (waypoint - position) with { Y = 0 };
        var wanted = (way.Unit() + Crowding(position)).Unit() * Math.Min(Speed, way.Length() / Time.Delta);
        Velocity = Numbers.MoveTowards(Velocity, wanted, Acceleration * Time.Delta);
        var next = position + (Velocity * Time.Delta);
        Node.Position = (Ways.RegionUnder(next) ?? here).Nearest(next) with { Y = position.Y };
    }

    private Vector3? Waypoint(NavRegion here)
    {
        if (Destination is not { } goal || Ways.RegionUnder(goal) is not { } there) return null;
        if (Ways.FirstStep(here, there) is not { } next) return null;
        if (next == here) return here.Nearest(goal);

        // Aim a little inside the next region, so that the agent crosses the seam and does not come to rest on it.
        var seam = next.Nearest(here.Nearest(next.Nearest(Node.Position)));
        return Numbers.MoveTowards(seam, next.Node.Position, Radius);
    }

    private Vector3 Crowding(Vector3 position)
    {
        var push = Vector3.Zero;
        foreach (var other in Ways.Agents)
        {
            var apart = (position - other.Node.Position) with { Y = 0 };
            push += apart.Unit() * 2 * Numbers.Progress(Radius + other.Radius, 0, apart.Length());
        }

        return push;
    }
}
