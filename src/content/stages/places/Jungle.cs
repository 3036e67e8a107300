/*
 * Dresses six jungle stages, chosen by the constructor's part, through the same StagePlace
 * overrides as Harbour. Strip picks the floor picture and then splits: trap stages go wholly to
 * TrapStrip, while the other three get their ground, trees, ferns and drifting motes in Strip
 * itself, plus a river, columns or idols depending on the part. Static builders merge simple
 * solids into one piece per prop and adopt a second piece for whatever glows. WellMouth and
 * SanctumEdge fix where the upper ground stops, so whatever is built below has to line up with
 * these same constants.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The jungle ruins: the river trail, the sunken court under meteors and the altar at dusk, and the three stages of traps
/// between them: the temple gate in the morning mist, the great stair in the late sun, and the well at nightfall.
/// </summary>
internal sealed class Jungle(Jungle.Part part) : StagePlace
{
    /// <summary>
    /// Strip compares by order: TempleGate and whatever follows it are trap stages. The numbers
    /// also feed the seeds in TrapStrip and Horizon, so inserting a value rearranges the scenery of
    /// the stages after it.
    /// </summary>
    public enum Part
    {
        RiverTrail,
        SunkenCourt,
        Altar,
        TempleGate,
        GreatStair,
        Well,
    }

    /// <summary>Where the well's open ground ends at its rim: from there on the stage lies underground.</summary>
    public const float WellMouth = 26;

    /// <summary>Where the altar's ground ends at the top of the stair down into its sanctum.</summary>
    public const float SanctumEdge = 72;

    /// <summary>The sanctum's back wall stands here: behind it the ground runs on at the top.</summary>
    private const float SanctumBack = 4;

    private static readonly Color Stone = Color.Hex(0x8a8f78), Moss = Color.Hex(0x4f7a3e), Bark = Color.Hex(0x4d3b2e), Leaf = Color.Hex(0x2f6a3a);

    /// <summary>
    /// Altar is the default arm here and in the other switches that choose by part, except the one
    /// in TrapStrip, which Altar does not reach.
    /// </summary>
    public override string Name => part switch
    {
        Part.RiverTrail => "river trail",
        Part.SunkenCourt => "sunken court",
        Part.TempleGate => "temple gate",
        Part.GreatStair => "great stair",
        Part.Well => "the well",
        _ => "altar",
    };

    protected override Lighting Light => part switch
    {
        Part.RiverTrail => new() { ToSun = new Vector3(-0.3f, 0.8f, -0.4f), Sun = Color.Hex(0xf0f4d0), Shade = Color.Hex(0x4a6a6a), Rim = new Color(0.9f, 1, 0.8f, 0.35f), Fog = Color.Hex(0xa8c8b0), FogStart = 10, FogEnd = 170 },
        Part.SunkenCourt => new() { ToSun = new Vector3(0.2f, 0.6f, -0.7f), Sun = Color.Hex(0xffb080), Shade = Color.Hex(0x5a3a5a), Rim = new Color(1, 0.5f, 0.3f, 0.6f), Fog = Color.Hex(0x8a5a50), FogStart = 10, FogEnd = 150 },
        Part.TempleGate => new() { ToSun = new Vector3(-0.5f, 0.6f, -0.5f), Sun = Color.Hex(0xfff0c0), Shade = Color.Hex(0x3e5a4e), Rim = new Color(1, 0.95f, 0.7f, 0.45f), Fog = Color.Hex(0xb8c8a8), FogStart = 6, FogEnd = 120 },
        Part.GreatStair => new() { ToSun = new Vector3(0.6f, 0.45f, -0.5f), Sun = Color.Hex(0xffc070), Shade = Color.Hex(0x4a3a5a), Rim = new Color(1, 0.7f, 0.35f, 0.55f), Fog = Color.Hex(0xc89a70), FogStart = 14, FogEnd = 190 },
        Part.Well => new() { ToSun = new Vector3(-0.2f, 0.9f, -0.3f), Sun = Color.Hex(0x9ad8d0), Shade = Color.Hex(0x1e2a3e), Rim = new Color(0.5f, 1, 0.85f, 0.55f), Fog = Color.Hex(0x22343a), FogStart = 8, FogEnd = 90 },
        _ => new() { ToSun = new Vector3(0.4f, 0.5f, -0.75f), Sun = Color.Hex(0xffc890), Shade = Color.Hex(0x3a4a6a), Rim = new Color(0.5f, 1, 0.7f, 0.6f), Fog = Color.Hex(0x6a7a70), FogStart = 12, FogEnd = 160 },
    };

    /// <summary>
    /// The opaque gradient has to come first in each case, since it would hide anything painted
    /// earlier. Later calls lie over earlier ones, so the court's stars are drawn over its clouds.
    /// </summary>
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
            case Part.TempleGate:
                Scenery.SkyGradient(canvas, new SKColor(0x6a, 0x9a, 0xb0), new SKColor(0xb0, 0xcc, 0xc0), new SKColor(0xf0, 0xec, 0xc8), new SKColor(0xa0, 0xb0, 0x90));
                SkyPictures.Disc(canvas, 140, 14, 26, new SKColor(0xff, 0xfa, 0xe0), new SKColor(0xff, 0xe8, 0xa0, 120), 120);
                SkyPictures.Clouds(canvas, 46, 12, 4, 30, new SKColor(0xf8, 0xf4, 0xe8), new SKColor(0xa8, 0xb8, 0xb0), 1.1f);
                break;
            case Part.GreatStair:
                Scenery.SkyGradient(canvas, new SKColor(0x3a, 0x5a, 0x8a), new SKColor(0x9a, 0x8a, 0x9a), new SKColor(0xff, 0xb8, 0x70), new SKColor(0x8a, 0x5a, 0x4a));
                SkyPictures.Disc(canvas, 215, 9, 34, new SKColor(0xff, 0xe8, 0xb0), new SKColor(0xff, 0x9a, 0x40, 150), 170);
                SkyPictures.Clouds(canvas, 47, 14, 6, 36, new SKColor(0xff, 0xd0, 0x9a), new SKColor(0x7a, 0x5a, 0x7a), 1.3f);
                break;
            case Part.Well:
                Scenery.SkyGradient(canvas, new SKColor(0x0a, 0x12, 0x2a), new SKColor(0x1a, 0x3a, 0x4a), new SKColor(0x4a, 0x8a, 0x7a), new SKColor(0x1a, 0x2a, 0x2a));
                SkyPictures.Disc(canvas, 60, 32, 18, new SKColor(0xe8, 0xf4, 0xff), new SKColor(0x9a, 0xd0, 0xff, 90), 90);
                SkyPictures.Stars(canvas, 48, 160, new SKColor(0xd0, 0xf0, 0xff));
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
        // Chosen before the split because all three ways of laying the ground, TrapStrip,
        // AltarGround and Harbour.Ground, take the picture as an argument.
        var floor = part switch
        {
            Part.RiverTrail => FloorPictures.MossyStone("trail stones", new SKColor(0x7a, 0x74, 0x5a), new SKColor(0x4a, 0x76, 0x3a), new SKColor(0x5a, 0x46, 0x30), 12),
            Part.SunkenCourt => FloorPictures.MossyStone("court paving", new SKColor(0x8a, 0x80, 0x70), new SKColor(0x3a, 0x5a, 0x3a), new SKColor(0x3a, 0x2e, 0x2a), 13),
            Part.TempleGate => FloorPictures.Flagstones("gate paving", new SKColor(0x9a, 0x9a, 0x84), new SKColor(0x4a, 0x6a, 0x3a), 15),
            Part.GreatStair => FloorPictures.Flagstones("stair plaza", new SKColor(0xb0, 0x98, 0x7a), new SKColor(0x6a, 0x5a, 0x3a), 16),
            Part.Well => FloorPictures.MossyStone("well clearing", new SKColor(0x5a, 0x64, 0x5a), new SKColor(0x2a, 0x5a, 0x3a), new SKColor(0x2a, 0x22, 0x1e), 17),
            _ => FloorPictures.Flagstones("altar steps", new SKColor(0x9a, 0x94, 0x80), new SKColor(0x4a, 0x5a, 0x3a), 14),
        };
        // TrapStrip adds its own ground, trees, ferns and motes. Without the yield break the ones
        // below would be laid over them a second time.
        if (part >= Part.TempleGate)
        {
            foreach (var piece in TrapStrip(length, floor)) yield return piece;
            yield break;
        }

        // The altar needs a gap in its ground for the sanctum, which the single unbroken strip
        // from Harbour.Ground cannot leave.
        if (part == Part.Altar)
        {
            foreach (var piece in AltarGround(length, floor)) yield return piece;
        }
        else
        {
            yield return Harbour.Ground("ground", length, floor, 1.8f);
        }

        // Depth, height and seed all come from x, so a tree looks the same each time the stage is
        // built. An x of 14 gives z 16 + 2 * 3 = 22, height 7 + 4 = 11 and seed 14.
        foreach (var x in Along(length, 12, 20)) yield return Tree(new Vector3(x, Floor, 16 + (x % 4 * 3)), 7 + (x % 5), (int)x);
        // For x from 0 upward the ferns stand between z 4.6 and 6.6. That is behind SanctumBack,
        // so on the altar they still have ground under them past SanctumEdge; moving them forward
        // of z 4 would leave them over the opening.
        foreach (var x in Along(length, 5, 21)) yield return Fern(new Vector3(x, Floor, 4.6f + (x % 2)), (int)(x * 3));
        if (part == Part.RiverTrail) yield return River(length);
        // In the sunken court a column is broken where x, cut to a whole number, divides by 3: one
        // at 12 is broken, one at 13 is whole. The altar's columns are all whole.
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

    /// <summary>The altar's ground runs to the top of the sanctum's stair, and past it only behind the sanctum's back wall.</summary>
    private static IEnumerable<Node> AltarGround(float length, PaintedPicture floor)
    {
        // Scenery.Ground takes half the width, and the next line sets the centre: a half of 56
        // around x 16 covers -40 to exactly 72, the SanctumEdge.
        var near = Scenery.Ground("ground", (SanctumEdge + 40) / 2, -8, 40, floor, 1.8f);
        near.LocalPosition = near.LocalPosition with { X = (SanctumEdge - 40) / 2 };
        yield return near;
        // Takes over where the first piece ends, but starts at z 4 instead of -8, which leaves the
        // opening in front. A length of 200 gives a half of 84 around 156, so it covers 72 to 240.
        // The length must be above 32, or the width is not positive.
        var rim = Scenery.Ground("sanctum rim", (length + 40 - SanctumEdge) / 2, SanctumBack, 40, floor, 1.8f);
        rim.LocalPosition = rim.LocalPosition with { X = (SanctumEdge + length + 40) / 2 };
        yield return rim;
    }

    /// <summary>The three trap stages' ground and middle distance, each with its own landmark and its own movement.</summary>
    private IEnumerable<Node> TrapStrip(float length, PaintedPicture floor)
    {
        // Two limits: ends stops the ferns and the well's columns, while right is the edge of the
        // ground. Other stages let the ground run 40 past the end, but the well's must stop
        // exactly at its rim, or it would cover the shaft.
        var ends = part == Part.Well ? WellMouth : length;
        var right = part == Part.Well ? WellMouth : length + 40;
        // For the well this is a half of 33 around x -7, so the ground covers -40 to 26. For
        // another stage of length 100 it is 90 around 50, covering -40 to 140.
        var ground = Scenery.Ground("ground", (right + 40) / 2, -8, 40, floor, 1.8f);
        ground.LocalPosition = ground.LocalPosition with { X = (right - 40) / 2 };
        yield return ground;
        // The great stair spaces its trees 16 apart instead of 9, which leaves more of the pyramid
        // behind them in view. Adding 7 to the seed sets these trees apart from those Strip would
        // grow at the same x.
        foreach (var x in Along(length, part == Part.GreatStair ? 16 : 9, 30 + (int)part)) yield return Tree(new Vector3(x, Floor, 14 + (x % 5 * 3)), 8 + (x % 6), (int)x + 7);
        foreach (var x in Along(ends, 4, 31 + (int)part)) yield return Fern(new Vector3(x, Floor, 4.4f + (x % 3 * 0.6f)), (int)(x * 5));
        switch (part)
        {
            case Part.TempleGate:
                // A column is broken where the whole part of x leaves 1 when divided by 4, such as
                // 5 or 9. The row begins at -4, and a negative x leaves zero or a negative
                // remainder in C#, so those columns are whole.
                foreach (var x in Along(length, 8, 32, from: -4)) yield return Column(new Vector3(x, Floor, 6.5f), broken: (int)x % 4 == 1);
                foreach (var x in Along(length, 26, 33, from: 6)) yield return Stela(new Vector3(x, Floor, 9));
                yield return Gatehouse(new Vector3(length - 6, Floor, 11));
                yield return Scenery.Drifting("morning mist", SkyPictures.Of("gate mist", canvas => SkyPictures.Clouds(canvas, 19, 10, -20, 2, new SKColor(0xe8, 0xf0, 0xe0, 150), new SKColor(0xb8, 0xc8, 0xb8, 80), 1.4f)), 26, length + 80, -2, 7, 0.008f);
                break;
            case Part.GreatStair:
                // The body starts at z 42 and the stair 2 in front of it, so the lowest step
                // begins at z 40, where the ground ends. Move the temple and the far edge of the
                // ground together.
                yield return TempleStair(new Vector3(length * 0.62f, Floor, 42));
                foreach (var x in Along(length, 22, 34, from: 4)) yield return Brazier(new Vector3(x, Floor, 5.6f));
                break;
            case Part.Well:
                foreach (var x in Along(ends, 11, 35, from: -6)) yield return Column(new Vector3(x, Floor, 7), broken: true);
                break;
        }

        // The third value goes into Drift as the vertical speed, so despite its name a positive
        // one rises: pollen and fireflies float up, and just the leaves, at -0.35, come down.
        var (motes, colour, fall) = part switch
        {
            Part.TempleGate => ("pollen", Color.Hex(0xfff0a0, 0.85f), 0.05f),
            Part.GreatStair => ("falling leaves", Color.Hex(0xe08a3a, 0.9f), -0.35f),
            _ => ("fireflies", Color.Hex(0xa0ffd0, 0.95f), 0.12f),
        };
        yield return Scenery.Weather(motes, new Vector3(length / 2, 1.8f, 5), new Vector3(length / 2, 1.6f, 3.5f), new ParticleSystem
        {
            Rate = 34,
            Lifetime = (2.5f, 4.5f),
            Drift = new Vector3(0.25f, fall, 0),
            Flutter = 0.6f,
            Size = part == Part.GreatStair ? (0.05f, 0.09f) : (0.03f, 0.06f),
            StartColor = colour,
        });
    }

    /// <summary>A carved standing stone with jade glyphs that glow.</summary>
    private static Node Stela(Vector3 at)
    {
        var stone = Shapes.Box(1.2f, 3.6f, 0.5f, 0.08f).Move(0, 1.8f, 0).Paint(Stone.Darker(0.05f)).Paint(Moss, Region.Between(0, 0.7f))
            + Shapes.Box(1.5f, 0.4f, 0.7f, 0.05f).Move(0, 0.2f, 0).Paint(Stone.Darker(0.2f));
        var stela = Scenery.Piece("stela", stone, Scenery.Middle, at);
        // Glyphs alternate between 0.5 and 0.3 wide and climb from 1.2 to 2.85. The stone's face
        // is at z -0.25, so centring them at -0.27 lets them stand out a little and not vanish
        // inside it.
        var glyphs = Shape.Many(4, i => Shapes.Box(0.5f - (i % 2 * 0.2f), 0.12f, 0.05f).Move(0, 1.2f + (i * 0.55f), -0.27f)).Paint(Color.Hex(0x6affb0));
        stela.Adopt(Scenery.Piece("glyphs", glyphs, Scenery.Lamp));
        return stela;
    }

    /// <summary>The temple's gate: two stepped towers under a lintel, with the jungle seen through the opening.</summary>
    private static Node Gatehouse(Vector3 at)
    {
        // The inner loop stacks four tiers, each 2.6 high and narrower than the one below. The
        // outer one turns side 0 and 1 into -1 and 1 and moves each tower to x -4.2 or 4.2, which
        // leaves an opening 4 wide at the ground.
        var towers = Shape.Many(2, side => Shape.Many(4, i => Shapes.Box(4.4f - (i * 0.7f), 2.6f, 4 - (i * 0.5f), 0.08f).Move(0, 1.3f + (i * 2.6f), 0)
            .Paint(i % 2 == 0 ? Stone : Stone.Darker(0.1f))).Move((side * 2 - 1) * 4.2f, 0, 0));
        var lintel = Shapes.Box(10, 1.6f, 3.2f, 0.1f).Move(0, 8.6f, 0).Paint(Stone.Darker(0.15f)) + Shapes.Box(4.4f, 0.5f, 0.2f).Move(0, 8.6f, -1.7f).Paint(Moss);
        // Each vine starts at 8 minus its own length and grows upward, so all of them end at y 8,
        // inside the lintel, while their lower ends differ: lengths 3, 4 and 5 reach down to 5, 4
        // and 3.
        var vines = Shape.Many(5, i => Shapes.Cylinder(0.07f, 3 + (i % 3), 5).Move(-3 + (i * 1.5f), 8 - (3 + (i % 3)), -1.75f)).Paint(Leaf);
        var gate = Scenery.Piece("gatehouse", towers + lintel + vines, Scenery.Middle, at);
        // The moss panel's front is at z -1.8, so the eyes at -1.82 stick out of it. They are
        // adopted as a second piece to get the Scenery.Lamp material.
        gate.Adopt(Scenery.Piece("gate eyes", Shape.Many(2, i => Shapes.Box(0.6f, 0.3f, 0.1f).Move((i * 1.6f) - 0.8f, 8.7f, -1.82f)).Paint(Color.Hex(0x6affb0)), Scenery.Lamp));
        return gate;
    }

    /// <summary>
    /// The great stair itself: a stepped pyramid in the middle distance whose stair climbs away from the fight between serpent
    /// balustrades, with a shrine at the top where the stage ends.
    /// </summary>
    private static Node TempleStair(Vector3 at)
    {
        const int tiers = 7, steps = 36;
        // The rise is derived so that the stair ends level with the body: 7 tiers of 3.6 make
        // 25.2, and over 36 steps that is 0.7 each. Changing tiers, tier or steps keeps the two
        // heights equal.
        const float tier = 3.6f, rise = tiers * tier / steps, run = 0.62f;
        // The tiers share the centre z 20 and lose 5 in depth each, so each front steps back by
        // 2.5. Moss is painted after the move, so its limit is a height in the whole temple: the
        // lowest 0.4 of each tier.
        var body = Shape.Many(tiers, i => Shapes.Box(44 - (i * 5.4f), tier, 40 - (i * 5), 0.1f).Move(0, (tier / 2) + (i * tier), 20)
            .Paint(i % 2 == 0 ? Stone.Darker(0.12f) : Stone.Darker(0.2f)).Paint(Moss.Darker(0.2f), Region.Below((i * tier) + 0.4f)));
        // Each step is 0.02 deeper than its run, so neighbours overlap and no gap shows between
        // them. The two alternating shades let the steps be told apart from afar.
        var stair = Shape.Many(steps, i => Shapes.Box(7, rise, run + 0.02f).Move(0, (rise / 2) + (i * rise), (i * run) - 2 + (run / 2))
            .Paint(i % 2 == 0 ? Stone.Lighter(0.12f) : Stone.Lighter(0.04f)));
        // The angle comes from rise and run, about 48 degrees, so the bars follow the stair if
        // either changes. They are turned about their own centre first, then moved to the middle
        // of the flight. At x 3.95 with a width of 0.9, their inner faces touch the stair's edge
        // at 3.5.
        var balustrades = Shape.Many(2, side => Shapes.Box(0.9f, 1.4f, (steps * run) + 1, 0.05f).Turn(-float.RadiansToDegrees(MathF.Atan2(rise, run)), 0, 0)
            .Move((side * 2 - 1) * 3.95f, (steps * rise / 2) + 0.7f, (steps * run / 2) - 2).Paint(Stone.Darker(0.3f)));
        var heads = Shape.Many(2, side => Shapes.Box(1.5f, 1.6f, 2.2f, 0.2f).Move((side * 2 - 1) * 3.95f, 0.8f, -2.8f)).Paint(Moss);
        // Stands on the body's top at y 25.2. Its centre lies 1.5 behind steps * run and it is 7
        // deep, so its front falls at z 20.32, exactly where the last step ends.
        var shrine = Shapes.Box(9, 4.5f, 7, 0.1f).Move(0, (tiers * tier) + 2.25f, (steps * run) + 1.5f).Paint(Stone.Lighter(0.05f))
            + Shapes.Box(10.5f, 0.8f, 8.4f, 0.08f).Move(0, (tiers * tier) + 4.9f, (steps * run) + 1.5f).Paint(Stone.Darker(0.25f));
        var temple = Scenery.Piece("great stair", body + stair + balustrades + heads + shrine, Scenery.Middle, at);
        // Placed by the same sums as the shrine, with its back against the shrine's front at z
        // 20.32. If the shrine's depth or offset changes, the -2.05 here must follow.
        temple.Adopt(Scenery.Piece("shrine door", Shapes.Box(2.4f, 3, 0.1f).Move(0, (tiers * tier) + 1.5f, (steps * run) - 2.05f).Paint(Color.Hex(0xffb050)), Scenery.Lamp));
        return temple;
    }

    /// <summary>A stone bowl of fire beside the way: it flickers and smokes. The altar's sanctum sets taller ones of its own stone.</summary>
    internal static Node Brazier(Vector3 at, Color? stone = null, float height = 0.9f, Material? layer = null)
    {
        // Stone is not a compile-time constant and so cannot be a default argument; null stands
        // for it instead. s is the size relative to the usual 0.9, so a height of 1.8 doubles the
        // radii and puts the rim at 2.6.
        var (rock, s) = (stone ?? Stone, height / 0.9f);
        var bowl = Shapes.Cylinder(0.18f * s, height, 8).Paint(rock.Darker(0.25f))
            + Shapes.Lathe(10, (0.15f * s, height), (0.5f * s, 1.05f * s), (0.55f * s, 1.3f * s)).Paint(rock.Darker(0.1f));
        var brazier = Scenery.Piece("brazier", bowl, layer ?? Scenery.Near, at);
        // The fire starts at 1.3 * s, the height of the bowl's rim. Its particle size, speed and
        // rate do not scale with s, so a taller brazier keeps the same flame.
        brazier.Particles("fire", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = Color.Hex(0xffa040),
            Rate = 18,
            Lifetime = (0.4f, 0.7f),
            Size = (0.3f, 0.5f),
            Speed = (0.3f, 0.6f),
            Drift = new Vector3(0, 1.2f, 0),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, 1.3f * s, 0));
        return brazier;
    }

    protected override IEnumerable<Node> Horizon()
    {
        var (hills, foot) = part switch
        {
            Part.RiverTrail => (Color.Hex(0x52706a), Color.Hex(0x8aa49c)),
            Part.SunkenCourt => (Color.Hex(0x4a2a3a), Color.Hex(0x8a4a4a)),
            Part.TempleGate => (Color.Hex(0x5a786a), Color.Hex(0xa8b8a0)),
            Part.GreatStair => (Color.Hex(0x6a4a5a), Color.Hex(0xb07a6a)),
            Part.Well => (Color.Hex(0x1a2a3a), Color.Hex(0x2a4a4a)),
            _ => (Color.Hex(0x3a3a5a), Color.Hex(0x7a6a7a)),
        };
        yield return Scenery.Ridge("far hills", 220, 400, -6, Scenery.Range(16, 40, 2 + (int)part, 1.7f), hills, foot);
        // Given smaller distances than the hills and darker shades of the same two colours, so the
        // canopy stands out against them while changing with them.
        yield return Scenery.Ridge("canopy", 150, 320, -4, Scenery.Range(10, 20, 5 + (int)part, 4), hills.Darker(0.2f), foot.Darker(0.1f));
        // Four parts have a distant pyramid, each at its own place; the river trail and the well
        // have none.
        if (part == Part.Altar) yield return Pyramid(new Vector3(30, Floor, 120));
        if (part == Part.SunkenCourt) yield return Pyramid(new Vector3(-40, Floor, 140));
        if (part == Part.GreatStair) yield return Pyramid(new Vector3(20, Floor, 100));
        if (part == Part.TempleGate) yield return Pyramid(new Vector3(-60, Floor, 160));
    }

    private static Node Tree(Vector3 at, float height, int seed)
    {
        var random = new RandomSource(seed);
        var trunk = Shapes.Cylinder(0.6f, height, 10).Paint(Bark);
        // The four crowns overlap upward from just below the trunk's top: a height of 7 puts them
        // at 6, 7.2, 8.4 and 9.6. Each takes its width, x and z from the source in turn, so an
        // extra draw reshapes the ones after it.
        var crowns = Shape.Many(4, i => Shapes.Oval(3 + random.Range(0, 2), 1.6f, 3, 10).Move(random.Range(-2, 2), height - 1 + (i * 1.2f), random.Range(-1, 1))).Paint(Leaf);
        return Scenery.Piece("tree", trunk + crowns, Scenery.Middle, at);
    }

    private static Node Fern(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        // Moved up before it is turned, so each leaf leans out from the root and not about its
        // middle. Seven leaves 51 degrees apart make 357, almost a full circle, and each tilts by
        // 40 degrees, give or take 10.
        var leaves = Shape.Many(7, i => Shapes.Oval(0.12f, 0.9f, 0.05f, 6).Move(0, 0.45f, 0).Turn(0, i * 51, 40 + random.Range(-10, 10))).Paint(Leaf.Lighter(0.1f));
        return Scenery.Piece("fern", leaves, Scenery.Near, at);
    }

    private static Node River(float length)
    {
        var water = Shapes.Grid(1, 1, (i, j) => new Vector3((i * (length + 120)) - 60, 0, 8 + (j * 5))).Paint(Color.Hex(0x3a7a8a));
        // The river lies over the ground, which runs on beneath it, so it is raised by 0.01; at
        // the same height the two surfaces would flicker through each other.
        return Scenery.Piece("river", water, new Material { Shading = Shading.Matte, Scroll = new Vector2(0.05f, 0) }, new Vector3(0, Floor + 0.01f, 0));
    }

    private static Node Column(Vector3 at, bool broken)
    {
        var height = broken ? 2.2f : 5;
        var shaft = Shapes.Cylinder(0.45f, height, 12).Paint(Stone).Paint(Moss, Region.Between(0, 0.8f));
        // Shape.Empty lets the sum below work for both kinds, so a broken column simply ends at
        // 2.2. A whole one carries its capital from 5 to 5.4.
        var capital = broken ? Shape.Empty : Shapes.Box(1.3f, 0.4f, 1.3f, 0.05f).Move(0, height + 0.2f, 0).Paint(Stone.Darker(0.1f));
        return Scenery.Piece("column", shaft + capital + Shapes.Box(1.2f, 0.3f, 1.2f, 0.05f).Move(0, 0.15f, 0).Paint(Stone.Darker(0.15f)), Scenery.Middle, at);
    }

    private static Node Idol(Vector3 at)
    {
        var body = Shapes.Box(2, 4, 1.6f, 0.1f).Move(0, 2, 0).Paint(Stone) + Shapes.Box(2.4f, 1.4f, 1.8f, 0.1f).Move(0, 4.6f, 0).Paint(Stone.Darker(0.1f));
        // The head's front is at z -0.9, so the eyes, centred at -0.92 and 0.1 thick, stand out
        // from it.
        var eyes = Shape.Many(2, i => Shapes.Box(0.4f, 0.2f, 0.1f).Move((i * 0.9f) - 0.45f, 4.7f, -0.92f)).Paint(Color.Hex(0x6aff9a));
        var idol = Scenery.Piece("idol", body, Scenery.Middle, at);
        idol.Adopt(Scenery.Piece("eyes", eyes, Scenery.Lamp));
        return idol;
    }

    private static Node Pyramid(Vector3 at)
    {
        // Each tier is 4 high and 5 narrower than the one below, from 40 down to 10, for a total
        // height of 28. The two alternating shades keep the tiers distinct at a distance.
        var tiers = Shape.Many(7, i =>
        {
            var side = 40 - (i * 5);
            return Shapes.Box(side, 4, side, 0.1f).Move(0, 2 + (i * 4), 0).Paint(i % 2 == 0 ? Stone.Darker(0.3f) : Stone.Darker(0.35f));
        });
        return Scenery.Piece("pyramid", tiers, Scenery.Far, at);
    }
}
