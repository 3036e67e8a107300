namespace Ostrana.Platform;

/// <summary>The world's walkable regions, the ways between them, and the agents that walk them.</summary>
internal sealed class Navigation
{
    /// <summary>How far beside a region something may stand and still count as on it.</summary>
    private const float Margin = 0.6f;

    private readonly List<NavRegion> regions = [];
    private readonly Dictionary<(NavRegion From, NavRegion To), NavRegion> firstSteps = [];
    private bool changed;

    public List<NavAgent> Agents { get; } = [];

    public void Add(NavRegion region)
    {
        regions.Add(region);
        changed = true;
    }

    public void Remove(NavRegion region)
    {
        regions.Remove(region);
        changed = true;
    }

    /// <summary>The nearest region below a point; null over a pit.</summary>
    public NavRegion? RegionUnder(Vector3 point)
    {
        NavRegion? best = null;
        var bestCost = float.MaxValue;
        foreach (var region in regions)
        {
            var offset = point - region.Nearest(point);
            var aside = float.Hypot(offset.X, offset.Z);
            var cost = (aside * 10) + offset.Y;
            if (aside <= Margin && offset.Y >= -Margin && cost < bestCost) (best, bestCost) = (region, cost);
        }

        return best;
    }

    /// <summary>The region to enter next on the shortest way, or null when there is no way.</summary>
    public NavRegion? FirstStep(NavRegion from, NavRegion to)
    {
        if (changed) FindWays();
        return firstSteps.GetValueOrDefault((from, to));
    }

    private void FindWays()
    {
        changed = false;
        firstSteps.Clear();
        foreach (var goal in regions)
        {
            firstSteps[(goal, goal)] = goal;
            var frontier = new Queue<NavRegion>([goal]);
            while (frontier.TryDequeue(out var reached))
            {
                foreach (var neighbour in regions)
                {
                    if (neighbour.Touches(reached) && firstSteps.TryAdd((neighbour, goal), reached)) frontier.Enqueue(neighbour);
                }
            }
        }
    }
}
