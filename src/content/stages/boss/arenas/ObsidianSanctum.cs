/*
 * Supplies a ruined court at dusk as the backdrop of a boss fight, through the light, sky and
 * pieces it overrides from Arena. Pieces goes from the ground and tree lines to the temple, then
 * to the spires, braziers and pillars nearer the fight, and ends with drifting spores. Each
 * builder returns one node with its glowing, burning or swaying parts adopted as children, so they
 * move along with it. The jade tint ties together the fires, their lights, the spores and the
 * temple's trim.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>Obsidia's sanctum in the ruins at dusk: a court of dark paving ringed by black glass spires and jade fires under the canopy.</summary>
internal sealed class ObsidianSanctum : Arena
{
    private static readonly Color Glass = Color.Hex(0x1c2228), Jade = Color.Hex(0x3fe89a), Stone = Color.Hex(0x5a6258), Moss = Color.Hex(0x3e6a3a);

    public override string Name => "obsidian sanctum";

    public override string NombreEs => "santuario de obsidiana";

    protected override Lighting Light => new()
    {
        ToSun = new Vector3(0.5f, 0.45f, -0.6f),
        Sun = Color.Hex(0xf0c89a),
        Shade = Color.Hex(0x2c4a4a),
        Rim = new Color(0.4f, 1, 0.7f, 0.7f),
        Fog = Color.Hex(0x44604e),
        FogStart = 10,
        FogEnd = 150,
    };

    /// <summary>
    /// The sun's disc is painted before the clouds, so that they pass in front of it.
    /// </summary>
    protected override void PaintSky(SKCanvas canvas)
    {
        Scenery.SkyGradient(canvas, new SKColor(0x16, 0x20, 0x2a), new SKColor(0x3a, 0x4a, 0x48), new SKColor(0xd8, 0x9a, 0x5a), new SKColor(0x3a, 0x4a, 0x40));
        SkyPictures.Disc(canvas, 18, 6, 26, new SKColor(0xff, 0xd8, 0x9a), new SKColor(0xff, 0x9a, 0x4a, 150), 160);
        SkyPictures.Clouds(canvas, 71, 16, 10, 40, new SKColor(0xc8, 0x8a, 0x6a), new SKColor(0x2a, 0x34, 0x3a), 0.9f);
    }

    protected override IEnumerable<Node> Pieces()
    {
        yield return Scenery.Ground("court", 120, -12, 260, FloorPictures.MossyStone("sanctum paving", new SKColor(0x4e, 0x54, 0x4e), new SKColor(0x34, 0x5a, 0x34), new SKColor(0x22, 0x2a, 0x26), 9), 2);
        yield return Scenery.Ridge("far canopy", 140, 300, -6, Scenery.Range(16, 34, 9, 2.2f), Color.Hex(0x2a3e38), Color.Hex(0x5a6a5a));
        yield return Scenery.Ridge("near canopy", 80, 170, -4, Scenery.Range(10, 20, 3, 4.5f), Color.Hex(0x1e3226), Color.Hex(0x3a5040));
        yield return Temple(new Vector3(-2, Floor, 52));
        // The product of x and z seeds the shards. Spots with an equal product get the same draws:
        // (-13, 14) and (-7, 26) both come to -182 and differ by their height.
        foreach (var (x, z, height) in new[] { (-13f, 14f, 7f), (-18f, 22f, 11f), (14f, 15f, 8f), (21f, 24f, 12f), (-7f, 26f, 6f), (8f, 28f, 9f) }) yield return Spire(new Vector3(x, Floor, z), height, (int)(x * z));
        foreach (var x in new[] { -8f, 8f }) yield return Brazier(new Vector3(x, Floor, 8));
        // The sign of x decides the form: the pillar at 3.5 is broken, the one at -11.5 whole.
        foreach (var x in new[] { -11.5f, 3.5f }) yield return Pillar(new Vector3(x, Floor, 10.5f), x > 0);
        // The gradient starts and ends at zero alpha with its peak at 0.3 of the life, so spores
        // fade in and out and don't pop.
        yield return Scenery.Weather("spores", new Vector3(0, 1.5f, 6), new Vector3(20, 1.5f, 6), new ParticleSystem
        {
            Rate = 18,
            Lifetime = (4, 7),
            Speed = (0.05f, 0.2f),
            Drift = new Vector3(0.1f, 0.35f, 0),
            Flutter = 0.6f,
            Size = (0.03f, 0.06f),
            StartColor = Jade,
            ColorOverLife = new Gradient((0, Jade.WithAlpha(0)), (0.3f, Jade), (1, Jade.WithAlpha(0))),
        });
    }

    private static Node Temple(Vector3 at)
    {
        // Each step is 3 high and 5 narrower than the one below, from 34 down to 14, so the top
        // lies at 15.
        var steps = Shape.Many(5, i => Shapes.Box(34 - (i * 5), 3, 20 - (i * 3), 0.1f).Move(0, 1.5f + (i * 3), 0).Paint(Stone.Darker(i * 0.04f)));
        // The gate is 7 high and centred at 18.5, which puts its foot on the top step at 15. It
        // has to move if the number of steps changes.
        var gate = Shapes.Box(8, 7, 2).Move(0, 18.5f, -7).Paint(Stone.Darker(0.2f)) + Shapes.Box(3.4f, 5, 0.4f).Move(0, 17.5f, -8.1f).Paint(Color.Hex(0x0e1410));
        // A single sloping strip, 6 wide, that climbs from 0 to 15 in fifteen rows and so ends
        // level with the top step.
        var stair = Shapes.Grid(1, 15, (i, j) => new Vector3((i - 0.5f) * 6, j * 1, -10 + (j * 0.6f))).Paint(Stone.Lighter(0.12f));
        // A step's front lies at z = -10 + 1.5 * i; the extra 0.1 holds the band just proud of it,
        // near its upper edge.
        var friezes = Shape.Many(5, i => Shapes.Box(34 - (i * 5), 0.35f, 0.2f).Move(0, 2.6f + (i * 3), -10.1f + (i * 1.5f)).Paint(Jade.Darker(0.55f)));
        var place = Scenery.Piece("temple", steps + gate + stair + friezes, Scenery.Middle, at);
        // Smaller than the dark doorway, 3 by 4.4 against 3.4 by 5, and set at its front face, so
        // a dark frame remains around the glow.
        place.Adopt(Scenery.Piece("gate glow", Shapes.Box(3, 4.4f, 0.1f).Move(0, 17.4f, -8.3f).Paint(Jade.Darker(0.3f)), Scenery.Lamp));
        return place;
    }

    /// <summary>A cluster of black glass shards that catch the jade light along their edges.</summary>
    private static Node Spire(Vector3 at, float height, int seed)
    {
        var random = new RandomSource(seed);
        var shards = Shape.Many(5, i =>
        {
            // A shard takes 45 to 100 percent of the given height, which is thus the upper limit
            // for the cluster.
            var tall = height * random.Range(0.45f, 1);
            // The index plays no part: shards differ only through the order of the draws, so
            // adding or moving one reshapes the spires.
            return Shapes.Cone(random.Range(0.5f, 1.1f), tall, 5).Turn(random.Range(-14, 14), random.Range(0, 70), random.Range(-14, 14))
                .Move(random.Range(-1.2f, 1.2f), 0, random.Range(-0.8f, 0.8f)).Paint(Glass.Lighter(random.Range(0, 0.12f)));
        });
        return Scenery.Piece("glass spire", shards, Scenery.Near with { Outline = 1 }, at);
    }

    private static Node Brazier(Vector3 at)
    {
        // The negative height makes the cone point down, from the rim at 1.45 to 0.95, where its
        // tip meets the post, which is 1 high.
        var bowl = Shapes.Cylinder(0.18f, 1, 8).Paint(Stone.Darker(0.2f)) + Shapes.Cone(0.6f, -0.5f, 10).Move(0, 1.45f, 0).Paint(Glass) + Shapes.Hoop(0.6f, 0.06f, 10, 3).Move(0, 1.45f, 0).Paint(Jade.Darker(0.4f));
        var brazier = Scenery.Piece("brazier", bowl, Scenery.Near, at);
        // The fire is a child just above the rim. Flames shrink to 0.3 of their size and go from
        // pale to jade to clear as they rise.
        brazier.Adopt(Scenery.Weather("jade fire", new Vector3(0, 1.55f, 0), new Vector3(0.3f, 0.05f, 0.3f), new ParticleSystem
        {
            Rate = 40,
            Lifetime = (0.5f, 0.9f),
            Speed = (0.3f, 0.6f),
            Drift = new Vector3(0, 1.4f, 0),
            Size = (0.2f, 0.35f),
            SizeOverLife = new LifeCurve(1, 0.3f),
            StartColor = Jade,
            ColorOverLife = new Gradient((0, Color.Hex(0xd8ffe8)), (0.4f, Jade), (1, Jade.WithAlpha(0))),
        }));
        brazier.Child("light", new Vector3(0, 1.8f, -0.4f)).Add(new PointLight { Color = Jade, Intensity = 1.6f, Range = 6 });
        return brazier;
    }

    /// <summary>A broken pillar whose vines sway in the warm wind.</summary>
    private static Node Pillar(Vector3 at, bool broken)
    {
        var height = broken ? 3.2f : 6.5f;
        var column = Shapes.Cylinder(0.55f, height, 12).Paint(Stone) + Shapes.Box(1.5f, 0.4f, 1.5f).Paint(Stone.Darker(0.1f));
        // Only a whole pillar carries a capital, placed at the top of the shaft.
        if (!broken) column += Shapes.Box(1.6f, 0.45f, 1.6f).Move(0, height, 0).Paint(Stone.Darker(0.1f));
        var pillar = Scenery.Piece("pillar", column + Shapes.Oval(0.7f, 0.5f, 0.7f, 8).Move(0.2f, height * 0.7f, -0.3f).Paint(Moss), Scenery.Near, at);
        // The vine's curve starts at its own origin, at the top of the column, so it sways from
        // there. It hangs 2.6 down, which leaves 0.6 above the floor even on the broken pillar of
        // 3.2.
        var vine = Scenery.Piece("vine", Shapes.Tube(new Spline([new(0, 0, 0), new(0.15f, -1.4f, -0.1f), new(0, -2.6f, 0)]), 0.06f, 0.03f, 4, 5).Paint(Moss), Scenery.Near, new Vector3(0.5f, height, -0.4f));
        // Adding the height gives the two vines 33.2 and 36.5, so they sway out of step.
        pillar.Adopt(Scenery.Turning(vine, Vector3.UnitZ, 30 + height, swing: 4));
        return pillar;
    }
}
