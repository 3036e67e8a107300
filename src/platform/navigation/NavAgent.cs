namespace Ostrana.Platform;

public enum PathStatus
{
    /// <summary>The agent is off, or stands on no region.</summary>
    PathInvalid,

    /// <summary>The destination lies on no ground that a way over open cells joins to the agent's.</summary>
    PathPartial,
    PathComplete,
}

/// <summary>
/// Walks its node over the <see cref="NavRegion"/>s, in x and z only, round the cells that <see cref="NavObstacle"/>s close,
/// and keeps it clear of other agents. It comes to rest within <see cref="StoppingDistance"/> of its destination.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Acceleration = 8;

    /// <summary>A way is found afresh at least this often while it is being walked, so that it follows a moving destination.</summary>
    private const int FramesPerWay = 15;

    /// <summary>How many cells of its way ahead the agent looks for one that it can walk to straight.</summary>
    private const int LookAhead = 12;

    private readonly List<int> way = [];
    private (int Goal, int Version, int Age) wayFound = (-1, -1, 0);

    public float Speed { get; set; } = 1.5f;

    /// <summary>The room that it claims among other agents.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>How near, across the ground, it comes to its destination before it stops.</summary>
    public float StoppingDistance { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Forgotten when the agent is disabled.</summary>
    public Vector3? Destination { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>How far it still has to walk: along its way round what is closed, else straight; 0 with no destination.</summary>
    public float RemainingDistance { get; private set; }

    public PathStatus Status
    {
        get
        {
            if (!IsRunning) return PathStatus.PathInvalid;
            var grid = Ways.Grid;
            var here = grid.Locate(Node.Position);
            if (here < 0) return PathStatus.PathInvalid;
            return Destination is not { } goal || grid.Joined(here, grid.Locate(goal)) ? PathStatus.PathComplete : PathStatus.PathPartial;
        }
    }

    private static Navigation Ways => World.Service<Navigation>();

    protected internal override void OnEnable() => Ways.Agents.Add(this);

    protected internal override void OnDisable()
    {
        Ways.Agents.Remove(this);
        (Destination, Velocity, IsStopped, RemainingDistance) = (null, Vector3.Zero, false, 0);
        way.Clear();
        wayFound = (-1, -1, 0);
    }

    protected internal override void OnStep()
    {
        var grid = Ways.Grid;
        var position = Node.Position;
        var here = grid.Locate(position);
        if (Destination is not { } destination || here < 0 || grid.Locate(destination) is var goal && !grid.Joined(here, goal))
        {
            (Velocity, RemainingDistance) = (Vector3.Zero, 0);
            return;
        }

        var target = grid.Nearest(destination, goal);
        var waypoint = Waypoint(grid, position, here, goal, target);
        if (IsStopped || RemainingDistance <= StoppingDistance)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var toward = (waypoint - position) with { Y = 0 };
        var wanted = (toward.Unit() + Crowding(position)).Unit() * Math.Min(Speed, toward.Length() / Time.Delta);
        Velocity = Numbers.MoveTowards(Velocity, wanted, Acceleration * Time.Delta);
        Node.Position = Stepped(grid, position, here) with { Y = position.Y };
    }

    /// <summary>Straight to the destination where nothing closed lies between, else to the farthest cell of its way in sight.</summary>
    private Vector3 Waypoint(NavGrid grid, Vector3 position, int here, int goal, Vector3 target)
    {
        if (grid.LineClear(position, target, here))
        {
            RemainingDistance = float.Hypot(target.X - position.X, target.Z - position.Z);
            return target;
        }

        var along = way.IndexOf(here);
        if (along < 0 || wayFound.Goal != goal || wayFound.Version != grid.Version || ++wayFound.Age > FramesPerWay)
        {
            grid.FindPath(here, goal, way);
            (wayFound, along) = ((goal, grid.Version, 0), 0);
        }

        var aim = Math.Min(along + 1, way.Count - 1);
        for (var i = Math.Min(along + LookAhead, way.Count - 1); i > along + 1; i--)
        {
            if (!grid.LineClear(position, grid.Centre(way[i]), here)) continue;
            aim = i;
            break;
        }

        var waypoint = grid.Centre(way[aim]);
        RemainingDistance = float.Hypot(waypoint.X - position.X, waypoint.Z - position.Z) + ((way.Count - 1 - aim) * NavGrid.Cell);
        return waypoint;
    }

    /// <summary>Where its velocity takes it this step, sliding along what is closed rather than into it.</summary>
    private Vector3 Stepped(NavGrid grid, Vector3 position, int here)
    {
        var step = Velocity * Time.Delta;

        // Pushed onto a closed cell, it may leave by any way.
        if (!grid.IsOpen(position)) return grid.Nearest(position + step, here);
        foreach (var tried in (ReadOnlySpan<Vector3>)[step, step with { Z = 0 }, step with { X = 0 }])
        {
            var next = position + tried;
            if (grid.IsOpen(next)) return grid.Nearest(next, here);
        }

        return position;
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
