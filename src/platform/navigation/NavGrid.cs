namespace Ostrana.Platform;

/// <summary>
/// The regions cut into square cells, with the cells under obstacles closed. Open cells that touch, within a region or across
/// a seam between touching regions, are joined; each set of joined cells is one part, and a way exists between two cells
/// exactly when they lie in the same part.
/// </summary>
internal sealed class NavGrid
{
    public const float Cell = 0.25f;

    /// <summary>How far beside a region something may stand and still count as on it.</summary>
    private const float Margin = 0.6f;

    /// <summary>How far an obstacle keeps agents from its footprint.</summary>
    private const float Clearance = 0.1f;

    /// <summary>An obstacle closes the regions whose height lies this near its own.</summary>
    private const float ObstacleReach = 1.5f;

    /// <summary>How far from where it stands an agent looks for an open cell when its own is closed.</summary>
    private const int Search = 4;

    private static readonly (int Column, int Row)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Block[] blocks;
    private readonly bool[] open;
    private readonly int[] parts;
    private readonly Dictionary<int, List<int>> seams = [];

    // Kept between searches, so that a search makes no garbage; a cell's score counts only where its mark is this search's.
    private readonly float[] score;
    private readonly int[] cameFrom;
    private readonly int[] marks;
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<int> around = [];
    private int mark;

    public NavGrid(List<NavRegion> regions, List<NavObstacle> obstacles, int version)
    {
        Version = version;
        blocks = new Block[regions.Count];
        var count = 0;
        for (var i = 0; i < regions.Count; i++)
        {
            var region = regions[i];
            var columns = Math.Max(1, (int)MathF.Ceiling((region.Size.X / Cell) - 1e-3f));
            var rows = Math.Max(1, (int)MathF.Ceiling((region.Size.Y / Cell) - 1e-3f));
            blocks[i] = new Block(region, region.Min, region.Max, columns, rows, count);
            count += columns * rows;
        }

        (open, parts, score, cameFrom, marks) = (new bool[count], new int[count], new float[count], new int[count], new int[count]);
        foreach (var block in blocks) Close(block, obstacles);
        foreach (var block in blocks) Join(block);
        FindParts();
    }

    public int Version { get; }

    /// <summary>The open cell that a point stands on, or the nearest open one beside it; −1 over a pit or far from any.</summary>
    public int Locate(Vector3 point)
    {
        if (BlockUnder(point) is not { } block) return -1;
        var (column, row) = block.CellOf(point);
        if (open[block.Index(column, row)]) return block.Index(column, row);

        for (var ring = 1; ring <= Search; ring++)
        {
            var best = -1;
            var bestDistance = float.MaxValue;
            for (var c = column - ring; c <= column + ring; c++)
            {
                for (var r = row - ring; r <= row + ring; r++)
                {
                    if (Math.Max(Math.Abs(c - column), Math.Abs(r - row)) != ring || !block.Holds(c, r) || !open[block.Index(c, r)]) continue;
                    var distance = Vector3.DistanceSquared(block.Centre(c, r), point with { Y = block.Min.Y });
                    if (distance < bestDistance) (best, bestDistance) = (block.Index(c, r), distance);
                }
            }

            if (best >= 0) return best;
        }

        return -1;
    }

    /// <summary>Whether a point stands on an open cell itself.</summary>
    public bool IsOpen(Vector3 point) => BlockUnder(point) is { } block && open[block.Index(block.CellOf(point))];

    public bool Joined(int from, int to) => from >= 0 && to >= 0 && parts[from] == parts[to];

    public Vector3 Centre(int cell)
    {
        var block = BlockOf(cell);
        var local = cell - block.First;
        return block.Centre(local % block.Columns, local / block.Columns);
    }

    /// <summary>The place on the ground nearest to a point: on its region, or on the region of a cell.</summary>
    public Vector3 Nearest(Vector3 point, int cell) => (BlockUnder(point) ?? BlockOf(cell)).Region.Nearest(point);

    /// <summary>Whether the straight way between two points crosses only open cells of one part.</summary>
    public bool LineClear(Vector3 from, Vector3 to, int part)
    {
        var length = float.Hypot(to.X - from.X, to.Z - from.Z);
        var samples = (int)(length / (Cell / 2)) + 1;
        for (var i = 1; i <= samples; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)samples);
            if (BlockUnder(at) is not { } block) return false;
            var cell = block.Index(block.CellOf(at));
            if (!open[cell] || parts[cell] != parts[part]) return false;
        }

        return true;
    }

    /// <summary>The shortest way over open cells from one cell to another, both ends included; false when there is none.</summary>
    public bool FindPath(int start, int goal, List<int> path)
    {
        path.Clear();
        if (!Joined(start, goal)) return false;

        mark++;
        frontier.Clear();
        var end = Centre(goal);
        (score[start], cameFrom[start], marks[start]) = (0, -1, mark);
        frontier.Enqueue(start, Distance(Centre(start), end));
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal) break;
            var here = Centre(cell);
            Neighbours(cell, around);
            foreach (var next in around)
            {
                var through = score[cell] + Distance(here, Centre(next));
                if (marks[next] == mark && through >= score[next]) continue;
                (score[next], cameFrom[next], marks[next]) = (through, cell, mark);
                frontier.Enqueue(next, through + Distance(Centre(next), end));
            }
        }

        for (var cell = goal; cell >= 0; cell = cameFrom[cell]) path.Add(cell);
        path.Reverse();
        return true;
    }

    private static float Distance(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    /// <summary>The nearest region below a point, as the other agents' code has always found it; null over a pit.</summary>
    private Block? BlockUnder(Vector3 point)
    {
        Block? best = null;
        var bestCost = float.MaxValue;
        foreach (var block in blocks)
        {
            var offset = point - Vector3.Clamp(point, block.Min, block.Max);
            var aside = float.Hypot(offset.X, offset.Z);
            var cost = (aside * 10) + offset.Y;
            if (aside <= Margin && offset.Y >= -Margin && cost < bestCost) (best, bestCost) = (block, cost);
        }

        return best;
    }

    private Block BlockOf(int cell)
    {
        foreach (var block in blocks)
        {
            if (cell < block.First + (block.Columns * block.Rows)) return block;
        }

        throw new ArgumentOutOfRangeException(nameof(cell));
    }

    private void Neighbours(int cell, List<int> into)
    {
        into.Clear();
        var block = BlockOf(cell);
        var (column, row) = ((cell - block.First) % block.Columns, (cell - block.First) / block.Columns);
        foreach (var (dc, dr) in Steps)
        {
            var (c, r) = (column + dc, row + dr);
            if (!block.Holds(c, r) || !open[block.Index(c, r)]) continue;

            // A corner is cut only where both cells beside it are open, so no way slips between two closed cells.
            if (dc != 0 && dr != 0 && !(open[block.Index(column + dc, row)] && open[block.Index(column, row + dr)])) continue;
            into.Add(block.Index(c, r));
        }

        if (seams.TryGetValue(cell, out var across)) into.AddRange(across);
    }

    private void Close(Block block, List<NavObstacle> obstacles)
    {
        for (var row = 0; row < block.Rows; row++)
        {
            for (var column = 0; column < block.Columns; column++)
            {
                var centre = block.Centre(column, row);
                var covered = false;
                foreach (var obstacle in obstacles) covered |= Covers(obstacle, centre);
                open[block.Index(column, row)] = !covered;
            }
        }
    }

    private static bool Covers(NavObstacle obstacle, Vector3 point) =>
        Math.Abs(obstacle.Min.Y - point.Y) <= ObstacleReach
        && point.X >= obstacle.Min.X - Clearance && point.X <= obstacle.Max.X + Clearance
        && point.Z >= obstacle.Min.Z - Clearance && point.Z <= obstacle.Max.Z + Clearance;

    /// <summary>Joins the open cells along the edges of a block to the open cells across the seam of each region it touches.</summary>
    private void Join(Block block)
    {
        foreach (var other in blocks)
        {
            if (other == block || !block.Region.Touches(other.Region)) continue;
            for (var row = 0; row < block.Rows; row++)
            {
                for (var column = 0; column < block.Columns; column++)
                {
                    var (cell, centre) = (block.Index(column, row), block.Centre(column, row));
                    var near = Vector3.Clamp(centre, other.Min, other.Max);
                    if (!open[cell] || float.Hypot(near.X - centre.X, near.Z - centre.Z) > Cell) continue;
                    var across = other.Index(other.CellOf(near));
                    var gap = Centre(across) - centre;
                    if (!open[across] || float.Hypot(gap.X, gap.Z) > Cell * 1.6f) continue;
                    if (!seams.TryGetValue(cell, out var list)) seams[cell] = list = [];
                    list.Add(across);
                }
            }
        }
    }

    private void FindParts()
    {
        Array.Fill(parts, -1);
        var next = 0;
        var stack = new Stack<int>();
        for (var seed = 0; seed < open.Length; seed++)
        {
            if (!open[seed] || parts[seed] >= 0) continue;
            parts[seed] = next;
            stack.Push(seed);
            while (stack.TryPop(out var cell))
            {
                Neighbours(cell, around);
                foreach (var neighbour in around)
                {
                    if (parts[neighbour] >= 0) continue;
                    parts[neighbour] = next;
                    stack.Push(neighbour);
                }
            }

            next++;
        }
    }

    /// <summary>One region's cells, row after row from its least corner, numbered from <see cref="First"/>.</summary>
    private sealed record Block(NavRegion Region, Vector3 Min, Vector3 Max, int Columns, int Rows, int First)
    {
        public bool Holds(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

        public int Index(int column, int row) => First + (row * Columns) + column;

        public int Index((int Column, int Row) cell) => Index(cell.Column, cell.Row);

        public (int Column, int Row) CellOf(Vector3 point) => (
            Math.Clamp((int)MathF.Floor((point.X - Min.X) / Cell), 0, Columns - 1),
            Math.Clamp((int)MathF.Floor((point.Z - Min.Z) / Cell), 0, Rows - 1));

        /// <summary>The middle of a cell, held on the region where the last column or row is cut short.</summary>
        public Vector3 Centre(int column, int row) =>
            Vector3.Min(Min + new Vector3((column + 0.5f) * Cell, 0, (row + 0.5f) * Cell), Max);
    }
}
