/*
 * Dresses a stage in the frozen peaks, with the part given to the constructor deciding everything
 * it returns. Each override of StagePlace reads that one value: foothills, mine and summit are
 * built here, while values from IceBridges on are passed to the matching Heights member. The
 * comparison relies on the order of the enum. Strip and Horizon are iterators, so after passing on
 * the heights' nodes they must stop, or the ground and ridges of a brawl would be added as well.
 * The static builders at the end make single props that the strips scatter, and the pines and
 * boulders serve the cable lift or the ice bridges too.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The frozen peaks' three brawls: the foothills, the mine with its lamps, and the summit in the wind.</summary>
internal sealed partial class Peaks(Peaks.Part part) : StagePlace
{
    /// <summary>
    /// The order matters. Everything from IceBridges on is sent to the Heights members, so a brawl
    /// must be listed before it and a trap stage after it. The numbers also feed the snow floor and
    /// the ridges, so moving Foothills or Summit changes how they look. A value added after Forge
    /// would take the forge's default arms there.
    /// </summary>
    public enum Part
    {
        Foothills,
        Mine,
        Summit,
        IceBridges,
        CableLift,
        Forge,
    }

    private static readonly Color Snow = Color.Hex(0xe8eef8), Rock = Color.Hex(0x5a6070), Pine = Color.Hex(0x2a4a4a), Timber = Color.Hex(0x6a4a30);

    public override string Name => part switch
    {
        Part.Foothills => "foothills",
        Part.Mine => "mine",
        Part.IceBridges => "ice bridges",
        Part.CableLift => "cable lift",
        Part.Forge => "forge",
        _ => "summit",
    };

    public override bool Dusty => part is Part.Mine or Part.Forge;

    /// <summary>
    /// With the first arm taking the three trap stages, the default is left to the summit alone.
    /// Its sun has a positive z, on the far side of the strip, where the other parts are lit from
    /// the near side, so figures there stand against the light.
    /// </summary>
    protected override Lighting Light => part switch
    {
        >= Part.IceBridges => HeightsLight,
        Part.Foothills => new() { ToSun = new Vector3(-0.4f, 0.6f, -0.6f), Sun = Color.Hex(0xfff8f0), Shade = Color.Hex(0x7a8ac8), Rim = new Color(0.8f, 0.9f, 1, 0.5f), Fog = Color.Hex(0xd8e4f4), FogStart = 20, FogEnd = 220 },
        Part.Mine => new() { ToSun = new Vector3(0.3f, 0.7f, -0.6f), Sun = Color.Hex(0xffc080), Shade = Color.Hex(0x3a3048), Rim = new Color(1, 0.7f, 0.4f, 0.6f), Fog = Color.Hex(0x2a2230), FogStart = 8, FogEnd = 70 },
        _ => new() { ToSun = new Vector3(0.2f, 0.5f, 0.8f), Sun = Color.Hex(0xe0e8ff), Shade = Color.Hex(0x5a5a9a), Rim = new Color(0.6f, 0.8f, 1, 0.7f), Fog = Color.Hex(0x9aa8d0), FogStart = 15, FogEnd = 200 },
    };

    protected override void PaintSky(SKCanvas canvas)
    {
        switch (part)
        {
            case >= Part.IceBridges:
                PaintHeightsSky(canvas);
                break;
            case Part.Foothills:
                Scenery.SkyGradient(canvas, new SKColor(0x2a, 0x5a, 0xb0), new SKColor(0x6a, 0x9a, 0xe0), new SKColor(0xe0, 0xec, 0xf8), new SKColor(0xc0, 0xd0, 0xe8));
                SkyPictures.Disc(canvas, 40, 35, 16, new SKColor(0xff, 0xff, 0xf4), new SKColor(0xd0, 0xe8, 0xff, 120), 130);
                SkyPictures.Clouds(canvas, 51, 10, 6, 26, new SKColor(0xff, 0xff, 0xff), new SKColor(0xb0, 0xc0, 0xe0), 0.8f);
                break;
            case Part.Mine:
                // Underground the gradient is all there is, with no sun, stars or clouds over it.
                Scenery.SkyGradient(canvas, new SKColor(0x0a, 0x08, 0x10), new SKColor(0x1a, 0x14, 0x22), new SKColor(0x3a, 0x2a, 0x30), new SKColor(0x1a, 0x14, 0x1a));
                break;
            default:
                Scenery.SkyGradient(canvas, new SKColor(0x10, 0x14, 0x40), new SKColor(0x3a, 0x4a, 0x9a), new SKColor(0xb0, 0xc0, 0xf0), new SKColor(0x8a, 0x9a, 0xc8));
                SkyPictures.Stars(canvas, 52, 160, new SKColor(0xf0, 0xf4, 0xff));
                SkyPictures.Clouds(canvas, 53, 20, -4, 10, new SKColor(0xe8, 0xf0, 0xff), new SKColor(0x8a, 0x9a, 0xd0), 1.4f);
                break;
        }
    }

    protected override IEnumerable<Node> Strip(float length)
    {
        if (part >= Part.IceBridges)
        {
            foreach (var piece in HeightsStrip(length)) yield return piece;
            yield break;
        }

        // Adding the part gives 32 for the foothills and 34 for the summit, so the two snow floors
        // do not share one number.
        var floor = part == Part.Mine
            ? FloorPictures.Basalt("mine floor", new SKColor(0x3a, 0x34, 0x3a), new SKColor(0xff, 0x8a, 0x3a), 31)
            : FloorPictures.Salt("packed snow", new SKColor(0xf0, 0xf4, 0xff), new SKColor(0xa8, 0xb8, 0xd8), 32 + (int)part);
        // In the mine the ground stops at 12, the depth at which the rock wall stands.
        yield return Harbour.Ground("ground", length, floor, 2.2f, far: part == Part.Mine ? 12 : 40);
        if (part == Part.Mine)
        {
            yield return Scenery.Piece("rock wall", Shapes.Box(length + 80, 14, 1, 0.2f).Move(length / 2, 7, 12).Paint(Rock.Darker(0.3f)), Scenery.Middle, new Vector3(0, Floor, 0));
            foreach (var x in Along(length, 8, 30)) yield return Prop(new Vector3(x, Floor, 10.5f));
            foreach (var x in Along(length, 16, 31)) yield return Cart(new Vector3(x, Floor, 6.5f));
        }
        else
        {
            // Depth and height follow from x, which breaks up the row without further random
            // draws. At x = 13 the depth is 10 + 3 * 4 = 22 and the height 5 + 1 * 2 = 7.
            foreach (var x in Along(length, 7, 33)) yield return Pine_(new Vector3(x, Floor, 10 + (x % 5 * 4)), 5 + (x % 3 * 2));
            // The whole part of x is the seed, so stones differ along the strip yet keep their
            // shape whenever the stage is built again.
            foreach (var x in Along(length, 9, 34)) yield return Boulder(new Vector3(x, Floor, 5 + (x % 2)), (int)x);
        }

        // One particle system serves all three brawls. The summit's rate of 160 and drift of -3
        // make a gale of the same flakes, and the mine swaps only the colour and the name.
        yield return Scenery.Weather(part == Part.Mine ? "dust motes" : "snow", new Vector3(length / 2, 3, 6), new Vector3(length / 2, 3, 5), new ParticleSystem
        {
            Rate = part == Part.Summit ? 160 : 60,
            Lifetime = (2, 4),
            Drift = new Vector3(part == Part.Summit ? -3 : -0.4f, -0.8f, 0),
            Flutter = 0.4f,
            Size = (0.03f, 0.07f),
            StartColor = part == Part.Mine ? Color.Hex(0xffc090, 0.4f) : Color.Hex(0xffffff, 0.85f),
        });
    }

    protected override IEnumerable<Node> Horizon()
    {
        if (part >= Part.IceBridges)
        {
            foreach (var piece in HeightsHorizon()) yield return piece;
            yield break;
        }

        // The rock wall closes the mine off, so it yields no ridges; the caller gets an empty
        // sequence, not null.
        if (part == Part.Mine) yield break;
        yield return Scenery.Ridge("far peaks", 240, 420, -6, Scenery.Range(30, 80, 7 + (int)part, 2.4f), Snow.Darker(0.1f), Color.Hex(0x8a9ac0));
        yield return Scenery.Ridge("near ridge", 140, 300, -6, Scenery.Range(8, 24, 9 + (int)part, 3), Color.Hex(0x6a7aa0), Color.Hex(0xb0c0e0));
    }

    private static Node Pine_(Vector3 at, float height)
    {
        // Every vertical measure scales with the height, but the radii do not, so tall pines look
        // slimmer. At height 10 the boughs start at 2.5, 4.7 and 6.9 and are 4.5 tall; the caps
        // start at 5, 7.2 and 9.4 and are 2 tall. Each cap thus shares its bough's tip, at 7, 9.2
        // and 11.4, and shows because it is wider than the bough at that level. The tree ends up
        // 1.14 times the height asked for.
        var trunk = Shapes.Cylinder(0.18f, height * 0.3f, 8).Paint(Timber);
        var boughs = Shape.Many(3, i => Shapes.Cone(1.6f - (i * 0.4f), height * 0.45f, 10).Move(0, (height * 0.25f) + (i * height * 0.22f), 0)).Paint(Pine);
        var caps = Shape.Many(3, i => Shapes.Cone(1.1f - (i * 0.3f), height * 0.2f, 10).Move(0, (height * 0.5f) + (i * height * 0.22f), 0)).Paint(Snow);
        return Scenery.Piece("pine", trunk + boughs + caps, Scenery.Middle, at);
    }

    private static Node Boulder(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        // The three draws give width, height and depth in that order, so swapping them would
        // reshape every boulder. The snow cap has a fixed size and place.
        var stone = Shapes.Oval(random.Range(0.8f, 1.4f), random.Range(0.6f, 1), random.Range(0.8f, 1.2f), 8).Move(0, 0.35f, 0).Paint(Rock);
        var cap = Shapes.Oval(0.8f, 0.2f, 0.7f, 8).Move(0, 0.95f, 0).Paint(Snow);
        return Scenery.Piece("boulder", stone + cap, Scenery.Near, at);
    }

    /// <summary>A timber frame of the gallery, with a lamp that lights the fight.</summary>
    private static Node Prop(Vector3 at)
    {
        var frame = Shapes.Box(0.3f, 5, 0.3f).Move(-2, 2.5f, 0) + Shapes.Box(0.3f, 5, 0.3f).Move(2, 2.5f, 0) + Shapes.Box(4.6f, 0.35f, 0.4f).Move(0, 5, 0);
        var prop = Scenery.Piece("gallery frame", frame.Paint(Timber), Scenery.Middle, at);
        prop.Adopt(Scenery.Piece("lamp", Shapes.Ball(0.18f, 8).Move(0, 4.6f, -0.3f).Paint(Color.Hex(0xffc070)), Scenery.Lamp));
        // The light hangs 1 in front of the frame, clear of the beam and the lamp's own ball. From
        // a frame at z 10.5 it sits at 9.5, and its range of 8 ends near z 1.5 at lamp height.
        prop.Child("light", new Vector3(0, 4.4f, -1)).Add(new PointLight { Color = Color.Hex(0xffb060), Intensity = 1.4f, Range = 8 });
        return prop;
    }

    private static Node Cart(Vector3 at)
    {
        var tub = Shapes.Box(1.6f, 0.8f, 1, 0.05f).Move(0, 0.7f, 0).Paint(Color.Hex(0x5a4a40)) + Shapes.Oval(0.7f, 0.3f, 0.4f, 8).Move(0, 1.1f, 0).Paint(Color.Hex(0x2a2a2a));
        // Whole-number arithmetic sets the four corners: i % 2 picks left or right at -0.55 and
        // 0.55, and i / 2 gives 0, 0, 1, 1, for z -0.5 and 0.5. Those depths must match the rails.
        var wheels = Shape.Many(4, i => Shapes.Cylinder(0.2f, 0.1f, 10).Turn(90, 0, 0).Move((i % 2 * 1.1f) - 0.55f, 0.2f, (i / 2 * 1f) - 0.5f)).Paint(Rock.Darker(0.2f));
        // Each cart brings its own rails, 100 to either side, so the track exists only where a
        // cart is placed, and carts at the same depth lay theirs along one line.
        var rails = Shapes.Box(200, 0.06f, 0.08f).Move(0, 0.03f, -0.5f) + Shapes.Box(200, 0.06f, 0.08f).Move(0, 0.03f, 0.5f);
        return Scenery.Piece("mine cart", tub + wheels + rails.Paint(Rock), Scenery.Near, at);
    }
}
