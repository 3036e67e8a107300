namespace Ostrana.Platform;

/// <summary>The world's walkable regions, the things that stand on them, the cells they make, and the agents that walk them.</summary>
internal sealed class Navigation
{
    private readonly List<NavRegion> regions = [];
    private readonly List<NavObstacle> obstacles = [];
    private readonly List<Vector3> builtAt = [];
    private NavGrid? grid;
    private int version;

    public List<NavAgent> Agents { get; } = [];

    /// <summary>The cells as the regions and obstacles stand now: made again after any of them changed or moved.</summary>
    public NavGrid Grid
    {
        get
        {
            if (grid is null || Moved()) Build();
            return grid!;
        }
    }

    public void Add(NavRegion region)
    {
        regions.Add(region);
        grid = null;
    }

    public void Remove(NavRegion region)
    {
        regions.Remove(region);
        grid = null;
    }

    public void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        grid = null;
    }

    public void Remove(NavObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        grid = null;
    }

    private bool Moved()
    {
        for (var i = 0; i < regions.Count; i++)
        {
            if (regions[i].Node.Position != builtAt[i]) return true;
        }

        return false;
    }

    private void Build()
    {
        builtAt.Clear();
        foreach (var region in regions) builtAt.Add(region.Node.Position);
        grid = new NavGrid(regions, obstacles, ++version);
    }
}
