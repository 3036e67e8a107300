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
