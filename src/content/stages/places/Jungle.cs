using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The jungle ruins' three brawls: the river trail, the sunken court under meteors, and the altar at dusk.</summary>
internal sealed class Jungle(Jungle.Part part) : StagePlace
{
    public enum Part
    {
        RiverTrail,
        SunkenCourt,
        Altar,
    }

    private static readonly Color Stone = Color.Hex(0x8a8f78), Moss = Color.Hex(0x4f7a3e), Bark = Color.Hex(0x4d3b2e), Leaf = Color.Hex(0x2f6a3a);

    public override string Name => part switch
    {
        Part.RiverTrail => "river trail",
        Part.SunkenCourt => "sunken court",
        _ => "altar",
    };

    protected override Lighting Light => part switch
    {
        Part.RiverTrail => new() { ToSun = new Vector3(-0.3f, 0.8f, -0.4f), Sun = Color.Hex(0xf0f4d0), Shade = Color.Hex(0x4a6a6a), Rim = new Color(0.9f, 1, 0.8f, 0.35f), Fog = Color.Hex(0xa8c8b0), FogStart = 10, FogEnd = 170 },
        Part.SunkenCourt => new() { ToSun = new Vector3(0.2f, 0.6f, -0.7f), Sun = Color.Hex(0xffb080), Shade = Color.Hex(0x5a3a5a), Rim = new Color(1, 0.5f, 0.3f, 0.6f), Fog = Color.Hex(0x8a5a50), FogStart = 10, FogEnd = 150 },
        _ => new() { ToSun = new Vector3(0.4f, 0.35f, 0.8f), Sun = Color.Hex(0xffc890), Shade = Color.Hex(0x3a4a6a), Rim = new Color(0.5f, 1, 0.7f, 0.6f), Fog = Color.Hex(0x6a7a70), FogStart = 12, FogEnd = 160 },
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        switch (part)
        {
            case Part.RiverTrail:
                Scenery.SkyGradient(canvas, new SKColor(0x4a, 0x80, 0x90), new SKColor(0x8a, 0xb8, 0xb0), new SKColor(0xd0, 0xe4, 0xc8), new SKColor(0x8a, 0xa8, 0x90));
                SkyPictures.Clouds(canvas, 41, 16, 5, 34, new SKColor(0xf0, 0xf8, 0xf0), new SKColor(0x90, 0xa8, 0xa8), 1);
                break;
            case Part.SunkenCourt:
                Scenery.SkyGradient(canvas, new SKColor(0x2a, 0x12, 0x2a), new SKColor(0x6a, 0x2a, 0x3a), new SKColor(0xe0, 0x7a, 0x4a), new SKColor(0x6a, 0x3a, 0x3a));
                SkyPictures.Clouds(canvas, 43, 18, 8, 40, new SKColor(0xd0, 0x6a, 0x50), new SKColor(0x3a, 0x1a, 0x2a), 1.2f);
                SkyPictures.Stars(canvas, 44, 40, new SKColor(0xff, 0xc0, 0x80));
                break;
            default:
                Scenery.SkyGradient(canvas, new SKColor(0x1a, 0x1a, 0x40), new SKColor(0x4a, 0x3a, 0x6a), new SKColor(0xe8, 0x9a, 0x6a), new SKColor(0x5a, 0x4a, 0x5a));
                SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x9a, 0x5a, 170), 220);
                SkyPictures.Stars(canvas, 45, 120, new SKColor(0xe0, 0xf0, 0xff));
                break;
        }
    }

    protected override IEnumerable<Node> Strip(float length)
    {
        var floor = part switch
        {
            Part.RiverTrail => FloorPictures.MossyStone("trail stones", new SKColor(0x7a, 0x74, 0x5a), new SKColor(0x4a, 0x76, 0x3a), new SKColor(0x5a, 0x46, 0x30), 12),
            Part.SunkenCourt => FloorPictures.MossyStone("court paving", new SKColor(0x8a, 0x80, 0x70), new SKColor(0x3a, 0x5a, 0x3a), new SKColor(0x3a, 0x2e, 0x2a), 13),
            _ => FloorPictures.Flagstones("altar steps", new SKColor(0x9a, 0x94, 0x80), new SKColor(0x4a, 0x5a, 0x3a), 14),
        };
        yield return Harbour.Ground("ground", length, floor, 1.8f);
        foreach (var x in Along(length, 12, 20)) yield return Tree(new Vector3(x, Floor, 16 + (x % 4 * 3)), 7 + (x % 5), (int)x);
        foreach (var x in Along(length, 5, 21)) yield return Fern(new Vector3(x, Floor, 4.6f + (x % 2)), (int)(x * 3));
        if (part == Part.RiverTrail) yield return River(length);
        if (part != Part.RiverTrail) foreach (var x in Along(length, 10, 22)) yield return Column(new Vector3(x, Floor, 7.5f), broken: part == Part.SunkenCourt && ((int)x % 3 == 0));
        if (part == Part.Altar) foreach (var x in Along(length, 30, 23, from: 20)) yield return Idol(new Vector3(x, Floor, 12));
        yield return Scenery.Weather(part == Part.SunkenCourt ? "ash" : "fireflies", new Vector3(length / 2, 1.6f, 6), new Vector3(length / 2, 1.2f, 4), new ParticleSystem
        {
            Rate = 30,
            Lifetime = (2, 4),
            Drift = new Vector3(0.2f, part == Part.SunkenCourt ? -0.3f : 0.1f, 0),
            Flutter = 0.5f,
            Size = (0.03f, 0.06f),
            StartColor = part == Part.SunkenCourt ? Color.Hex(0xffa060, 0.8f) : Color.Hex(0xd8ff80, 0.9f),
        });
    }

    protected override IEnumerable<Node> Horizon()
    {
        var (hills, foot) = part switch
        {
            Part.RiverTrail => (Color.Hex(0x52706a), Color.Hex(0x8aa49c)),
            Part.SunkenCourt => (Color.Hex(0x4a2a3a), Color.Hex(0x8a4a4a)),
            _ => (Color.Hex(0x3a3a5a), Color.Hex(0x7a6a7a)),
        };
        yield return Scenery.Ridge("far hills", 220, 400, -6, Scenery.Range(16, 40, 2 + (int)part, 1.7f), hills, foot);
        yield return Scenery.Ridge("canopy", 150, 320, -4, Scenery.Range(10, 20, 5 + (int)part, 4), hills.Darker(0.2f), foot.Darker(0.1f));
        if (part == Part.Altar) yield return Pyramid(new Vector3(30, Floor, 120));
        if (part == Part.SunkenCourt) yield return Pyramid(new Vector3(-40, Floor, 140));
    }

    private static Node Tree(Vector3 at, float height, int seed)
    {
        var random = new RandomSource(seed);
        var trunk = Shapes.Cylinder(0.6f, height, 10).Paint(Bark);
        var crowns = Shape.Many(4, i => Shapes.Oval(3 + random.Range(0, 2), 1.6f, 3, 10).Move(random.Range(-2, 2), height - 1 + (i * 1.2f), random.Range(-1, 1))).Paint(Leaf);
        return Scenery.Piece("tree", trunk + crowns, Scenery.Middle, at);
    }

    private static Node Fern(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var leaves = Shape.Many(7, i => Shapes.Oval(0.12f, 0.9f, 0.05f, 6).Move(0, 0.45f, 0).Turn(0, i * 51, 40 + random.Range(-10, 10))).Paint(Leaf.Lighter(0.1f));
        return Scenery.Piece("fern", leaves, Scenery.Near, at);
    }

    private static Node River(float length)
    {
        var water = Shapes.Grid(1, 1, (i, j) => new Vector3((i * (length + 120)) - 60, 0, 8 + (j * 5))).Paint(Color.Hex(0x3a7a8a));
        return Scenery.Piece("river", water, new Material { Shading = Shading.Matte, Scroll = new Vector2(0.05f, 0) }, new Vector3(0, Floor + 0.01f, 0));
    }

    private static Node Column(Vector3 at, bool broken)
    {
        var height = broken ? 2.2f : 5;
        var shaft = Shapes.Cylinder(0.45f, height, 12).Paint(Stone).Paint(Moss, Region.Between(0, 0.8f));
        var capital = broken ? Shape.Empty : Shapes.Box(1.3f, 0.4f, 1.3f, 0.05f).Move(0, height + 0.2f, 0).Paint(Stone.Darker(0.1f));
        return Scenery.Piece("column", shaft + capital + Shapes.Box(1.2f, 0.3f, 1.2f, 0.05f).Move(0, 0.15f, 0).Paint(Stone.Darker(0.15f)), Scenery.Middle, at);
    }

    private static Node Idol(Vector3 at)
    {
        var body = Shapes.Box(2, 4, 1.6f, 0.1f).Move(0, 2, 0).Paint(Stone) + Shapes.Box(2.4f, 1.4f, 1.8f, 0.1f).Move(0, 4.6f, 0).Paint(Stone.Darker(0.1f));
        var eyes = Shape.Many(2, i => Shapes.Box(0.4f, 0.2f, 0.1f).Move((i * 0.9f) - 0.45f, 4.7f, -0.92f)).Paint(Color.Hex(0x6aff9a));
        var idol = Scenery.Piece("idol", body, Scenery.Middle, at);
        idol.Adopt(Scenery.Piece("eyes", eyes, Scenery.Lamp));
        return idol;
    }

    private static Node Pyramid(Vector3 at)
    {
        var tiers = Shape.Many(7, i =>
        {
            var side = 40 - (i * 5);
            return Shapes.Box(side, 4, side, 0.1f).Move(0, 2 + (i * 4), 0).Paint(i % 2 == 0 ? Stone.Darker(0.3f) : Stone.Darker(0.35f));
        });
        return Scenery.Piece("pyramid", tiers, Scenery.Far, at);
    }
}
