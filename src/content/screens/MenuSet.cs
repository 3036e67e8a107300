using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The pieces of the menu's rooftop: the roof with its painted ring, its props, and the harbour city beyond.</summary>
internal static class MenuSet
{
    public const float RoofTop = -0.25f;

    private static readonly Color Wall = Color.Hex(0x2a2360);
    private static readonly Color Lamp = Color.Hex(0xffc45a);

    /// <summary>How far the roof reaches towards the camera and back to the parapet: the choice of fighters and worlds looks
    /// at it from farther out than the menu does.</summary>
    public const float RoofFront = -9, RoofBack = 7.5f;

    /// <summary>The flat of the roof.</summary>
    public static Mesh Roof { get; } = Shape.Mesh(() =>
        Shapes.Surface(1, 1, (u, v) => new Vector3(-9 + (18 * u), RoofTop, RoofFront + ((RoofBack - RoofFront) * v))));

    /// <summary>The parapet at the back, with its railing, a water tank, a vent and a stair hut.</summary>
    public static Mesh Props { get; } = Shape.Mesh(() => Shape.Of(
        Shapes.Box(18, 0.42f, 0.3f, bevel: 0.03f).Paint(Color.Hex(0x3a3276)).Move(0, RoofTop + 0.21f, 7.4f),
        Shapes.Box(18, 0.05f, 0.05f).Paint(Color.Hex(0xe89a3c)).Move(0, RoofTop + 1.05f, 7.35f),
        Shape.Many(19, i => Shapes.Box(0.05f, 0.65f, 0.05f).Paint(Color.Hex(0x5c4f9c)).Move(-9 + i, RoofTop + 0.74f, 7.35f)),
        Tank().Move(-6.8f, RoofTop, 9.5f),
        Shapes.Box(1.6f, 2.1f, 1.4f, bevel: 0.04f).Paint(Wall).Move(6.4f, RoofTop + 1.05f, 6.4f),
        Shapes.Box(0.6f, 1.2f, 0.06f).Paint(Color.Hex(0xc77a3a)).Move(6.1f, RoofTop + 0.6f, 5.68f).Each(vertex => vertex with { Glow = 0.35f }),
        Shapes.Box(0.9f, 0.5f, 0.9f, bevel: 0.05f).Paint(Color.Hex(0x4a418c)).Move(-2.2f, RoofTop + 0.25f, 5.6f),
        Shapes.Cylinder(0.12f, 0.5f).Paint(Color.Hex(0x5c4f9c)).Move(-2.2f, RoofTop + 0.5f, 5.6f)));

    /// <summary>Where the lanterns' cord runs, from 0 at its left end to 1 at its right.</summary>
    public static Vector3 Cord(float t) => new(-5.5f + (11 * t), 2.05f - (0.5f * 4 * t * (1 - t)), 4.6f + t);

    public const int LanternCount = 9;

    public static Vector3 LanternAt(int i) => Cord((i + 0.5f) / LanternCount) - new Vector3(0, 0.16f, 0);

    /// <summary>Paper lanterns on a cord slung across the roof.</summary>
    public static Mesh Lanterns { get; } = Shape.Mesh(() =>
    {
        var cord = Shapes.Tube(new Spline([.. Enumerable.Range(0, 9).Select(i => Cord(i / 8f))]), 0.012f, sides: 4, steps: 8).Paint(Color.Hex(0x17122e));
        var lanterns = Shape.Many(LanternCount, i =>
            Shapes.Oval(0.11f, 0.14f, 0.11f, 10).Paint(i % 3 == 1 ? Color.Hex(0xff7a5a) : Lamp).Move(LanternAt(i)).Each(vertex => vertex with { Glow = 0.55f }));
        var strings = Shape.Many(LanternCount, i =>
            Shapes.Box(0.01f, 0.3f, 0.01f).Paint(Color.Hex(0x17122e)).Move(Cord((i + 0.5f) / LanternCount) - new Vector3(0, 0.12f, 0)));
        return cord + strings + lanterns;
    });

    /// <summary>Two rows of towers with lit windows, the nearer one darker.</summary>
    public static Mesh Skyline { get; } = Shape.Mesh(() => Shape.Many(34, i =>
    {
        var far = i % 2 == 1;
        var (height, width) = (3 + (Wave(i * 2.7f) * (far ? 9 : 6)), 1.4f + (Wave(i * 1.9f) * 1.8f));
        var (x, z) = ((i - 17) * (far ? 2.6f : 2.3f), far ? 38 : 26 + (Wave(i * 3.1f) * 4));
        var tower = Shapes.Box(width, height, 2).Paint(far ? Color.Hex(0x2e2466) : Color.Hex(0x1b1545)).Move(x, (height / 2) - 6, z);
        var windows = Shape.Many((int)(height / 0.9f), row => Shape.Many((int)(width / 0.45f), column =>
            (i * 7) + (row * 3) + (column * 5) is var seed && seed % 5 < 2
                ? Shapes.Box(0.2f, 0.28f, 0.04f).Paint(seed % 3 == 0 ? Color.Hex(0x7fdcff) : Lamp)
                    .Move(x - (width / 2) + 0.3f + (column * 0.45f), height - 6.5f - (row * 0.9f), z - 1.03f).Each(vertex => vertex with { Glow = 0.8f })
                : Shape.Empty));
        return tower + windows;
    }));

    /// <summary>Worn concrete tiles with a painted sparring ring.</summary>
    public static Picture RoofTiles { get; } = new PaintedPicture(512, 512, canvas =>
    {
        using var all = new SKPath();
        all.AddRect(SKRect.Create(0, 0, 512, 512));
        canvas.Fill(all, Color.Hex(0x2c2566));
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                using var tile = new SKPath();
                tile.AddRoundRect(SKRect.Create((column * 64) + 3, (row * 64) + 3, 58, 58), 5, 5);
                canvas.Fill(tile, Color.Lerp(Color.Hex(0x5a52a8), Color.Hex(0x463e8c), Wave((row * 8) + column)));
            }
        }
    });

    /// <summary>A flat square about the origin, just above the roof, for a painted mark.</summary>
    public static Mesh Decal(float size) => Shape.Mesh(() =>
        Shapes.Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * size, RoofTop + 0.005f, (v - 0.5f) * size)));

    /// <summary>The sparring ring's paint: two amber circles.</summary>
    public static Picture RingPaint { get; } = new PaintedPicture(512, 512, canvas =>
    {
        using var outer = new SKPath();
        outer.AddCircle(256, 256, 236);
        canvas.Stroke(outer, Color.Hex(0xffb224).WithAlpha(0.75f), 14);
        using var inner = new SKPath();
        inner.AddCircle(256, 256, 206);
        canvas.Stroke(inner, Color.Hex(0xffb224).WithAlpha(0.45f), 5);
    });

    private static Shape Tank()
    {
        var legs = Shape.Many(4, i => Shapes.Box(0.08f, 1, 0.08f).Move(0.5f * (i % 2 == 0 ? -1 : 1), 0.5f, 0.5f * (i < 2 ? -1 : 1)));
        var drum = Shapes.Cylinder(0.75f, 1.5f, 14).Move(0, 1, 0) + Shapes.Cone(0.8f, 0.35f, 14).Move(0, 2.5f, 0);
        return legs.Paint(Color.Hex(0x2d2660)) + drum.Paint(Color.Hex(0x5a4f9e));
    }

    /// <summary>A steady pseudo-random share in [0, 1], so that the city is the same at every visit.</summary>
    private static float Wave(float seed) => MathF.Abs(MathF.Sin(seed * 12.9898f) * 43758.547f) % 1;
}
