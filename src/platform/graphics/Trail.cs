namespace Ostrana.Platform;

/// <summary>A ribbon through the places where its node has lately been. Its texture's left edge is the head.</summary>
public class Trail : QuadRenderer
{
    private const float LeastStep = 0.01f;

    private readonly List<Point> points = [];

    /// <summary>Seconds that a point of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    /// <summary>In the world, whatever the node's scale.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    /// <summary>Closes the head in a half round as wide as the ribbon, ahead of the last place, where it would end cut square.</summary>
    public bool RoundHead { get; set; }

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Gradient.Between(Color.White, Color.White.WithAlpha(0));

    /// <summary>The length of the ribbon in the world.</summary>
    public float Length => points.Count > 0 ? points[^1].Travelled - points[0].Travelled : 0;

    /// <summary>From the tail to the head.</summary>
    protected IReadOnlyList<Point> Points => points;

    public void Clear() => points.Clear();

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view)
    {
        if (Length <= 0) return;
        var ribbon = new Ribbon(corners);
        for (var i = 0; i < points.Count; i++)
        {
            var behindHead = (points[^1].Travelled - points[i].Travelled) / Length;
            var across = view.Across(points[i].Position, HeadingAt(i)) * (Numbers.Lerp(StartWidth, EndWidth, behindHead) / 2);
            ribbon.Add(points[i].Position, across, behindHead, Colors.At(behindHead));
        }

        if (RoundHead && points.Count > 1) Round(ribbon, view);
    }

    /// <summary>The half round that closes the head, in a few steps narrowing to a point ahead of it.</summary>
    private void Round(Ribbon ribbon, in Viewpoint view)
    {
        const int Steps = 5;
        var (head, heading) = (points[^1].Position, HeadingAt(points.Count - 1));
        var radius = StartWidth / 2;
        var ahead = heading.Unit() * radius;
        for (var step = 1; step <= Steps; step++)
        {
            var angle = float.Pi / 2 * step / Steps;
            var place = head + (ahead * MathF.Sin(angle));
            ribbon.Add(place, view.Across(place, heading) * (radius * MathF.Cos(angle)), 0, Colors.At(0));
        }
    }

    protected Vector3 HeadingAt(int index) =>
        points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnSettled()
    {
        var expired = 0;
        while (expired < points.Count && Time.Now - points[expired].Born > Lifetime) expired++;
        points.RemoveRange(0, expired);
        if (!Emitting) return;

        var here = Node.Position;
        if (points.Count == 0) points.Add(new Point(here, Time.Now, 0));
        var step = Vector3.Distance(points[^1].Position, here);
        if (step >= LeastStep) points.Add(new Point(here, Time.Now, points[^1].Travelled + step));
    }

    protected readonly record struct Point(Vector3 Position, float Born, float Travelled);
}
