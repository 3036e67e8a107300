using SkiaSharp;

namespace Ostrana.Platform;

/// <summary>A soft shadow on the ground below its node, which shrinks and pales as the node rises.</summary>
public sealed class GroundShadow : QuadRenderer
{
    private const float Reach = 6;
    private const float Lift = 0.012f;

    private static readonly Material Blob = new()
    {
        Blend = Blend.Alpha,
        Color = new Color(0.06f, 0.04f, 0.16f, 0.55f),
        Texture = new PaintedPicture(64, 64, canvas =>
        {
            SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(225), SKColors.White.WithAlpha(0)];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31, colors, [0, 0.6f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }),
    };

    public GroundShadow() => (Material, SortingOrder) = (Blob, 1);

    /// <summary>In the world, whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.42f;

    /// <summary>The height of the ground; without one, a ray finds the nearest solid thing below that physics does not move.</summary>
    public float? GroundY { get; set; }

    /// <summary>How high the node is above the ground while its owner stands.</summary>
    public float StandingHeight { get; set; } = 0.6f;

    public override void AddQuads(List<QuadCorner> corners, in Viewpoint view)
    {
        var above = Node.Position;
        if ((GroundY ?? FindGround(above)) is not { } ground) return;
        var risen = Numbers.Progress(StandingHeight, Reach, above.Y - ground);
        var radius = Radius / (1 + (risen * 3));
        var color = Color.White.WithAlpha(1 - (risen * risen));
        AddQuad(corners, above with { Y = ground + Lift }, Vector3.UnitX * radius, Vector3.UnitZ * (radius * 0.8f), color);
    }

    private float? FindGround(Vector3 from)
    {
        while (Node.World?.Physics.Raycast(from, -Vector3.UnitY, Reach) is { } hit)
        {
            if (hit.Collider.Body is null or { IsKinematic: true } && hit.Collider.Node.Root != Node.Root) return hit.Point.Y;
            from = hit.Point - new Vector3(0, Lift, 0);
        }

        return null;
    }
}
