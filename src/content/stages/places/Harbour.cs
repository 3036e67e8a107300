/*
 * Builds the scenery for six harbour stages, with the constructor's part choosing the variant.
 * StagePlace's overrides supply the name, lighting, painted sky, strip along the stage and
 * horizon. Strip lays the ground for the three town stages and passes on the pieces of Docks,
 * Market or PlazaPieces; for the three trap stages it hands the whole strip to TrapStrip. Those
 * methods place props along x with Along, and static builders such as Crane and Block shape each
 * prop from simple solids around its own origin. Larger z lies farther back, so the details meant
 * to be seen sit on the negative z side.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The harbour city: the docks at morning, the night market, the plaza at sunset, and the three stages of traps: the
/// rooftops at dusk, the highway under its sodium lamps, and the building site in the dust of noon.
/// </summary>
internal sealed partial class Harbour(Harbour.Part part) : StagePlace
{
    /// <summary>
    /// The order carries meaning: Strip treats Rooftops and whatever follows it as trap stages, and
    /// Horizon adds the number to its seeds. A new town stage must stand before Rooftops, and
    /// inserting it changes the outlines of the stages after it.
    /// </summary>
    public enum Part
    {
        Docks,
        NightMarket,
        Plaza,
        Rooftops,
        Highway,
        BuildingSite,
    }

    private static readonly Color Brick = Color.Hex(0x8a4a3a), Wood = Color.Hex(0x6a4a32), Steel = Color.Hex(0x4a5468), Rust = Color.Hex(0xa0522d);

    /// <summary>
    /// Plaza has no arm of its own here or in the switches below. It takes the default, and so
    /// would a new part until it is given an arm.
    /// </summary>
    public override string Name => part switch
    {
        Part.Docks => "docks",
        Part.NightMarket => "night market",
        Part.Rooftops => "rooftops",
        Part.Highway => "highway",
        Part.BuildingSite => "building site",
        _ => "plaza",
    };

    /// <summary>
    /// Rooftops and Plaza have a ToSun with low Y and positive Z, a light from behind the scenery
    /// that goes with the large, low discs in their skies. Change a sky in PaintSky and its light
    /// here together, or the shading stops matching the picture.
    /// </summary>
    protected override Lighting Light => part switch
    {
        Part.Docks => new() { ToSun = new Vector3(-0.4f, 0.7f, -0.5f), Sun = Color.Hex(0xfff0d8), Shade = Color.Hex(0x6a78a8), Rim = new Color(1, 0.95f, 0.8f, 0.4f), Fog = Color.Hex(0xbcd4e8), FogStart = 25, FogEnd = 220 },
        Part.NightMarket => new() { ToSun = new Vector3(0.3f, 0.6f, -0.7f), Sun = Color.Hex(0x9aa0e0), Shade = Color.Hex(0x3a3068), Rim = new Color(1, 0.55f, 0.3f, 0.7f), Fog = Color.Hex(0x3a2460), FogStart = 12, FogEnd = 140 },
        Part.Rooftops => new() { ToSun = new Vector3(-0.6f, 0.35f, 0.7f), Sun = Color.Hex(0xffb878), Shade = Color.Hex(0x4a4a8a), Rim = new Color(1, 0.55f, 0.45f, 0.7f), Fog = Color.Hex(0xc07a8a), FogStart = 18, FogEnd = 180 },
        Part.Highway => new() { ToSun = new Vector3(0.2f, 0.7f, -0.6f), Sun = Color.Hex(0xffb060), Shade = Color.Hex(0x2a3050), Rim = new Color(1, 0.7f, 0.3f, 0.6f), Fog = Color.Hex(0x3a3048), FogStart = 14, FogEnd = 150 },
        Part.BuildingSite => new() { ToSun = new Vector3(0.3f, 0.85f, -0.4f), Sun = Color.Hex(0xfff0c8), Shade = Color.Hex(0x7a7068), Rim = new Color(1, 0.9f, 0.7f, 0.4f), Fog = Color.Hex(0xd8c8a8), FogStart = 16, FogEnd = 170 },
        _ => new() { ToSun = new Vector3(0.5f, 0.3f, 0.8f), Sun = Color.Hex(0xffc08a), Shade = Color.Hex(0x7a5a9a), Rim = new Color(1, 0.6f, 0.4f, 0.6f), Fog = Color.Hex(0xf0a070), FogStart = 20, FogEnd = 200 },
    };

    /// <summary>
    /// Each case paints SkyGradient first, because its opaque colours would cover whatever was
    /// there before; the later calls go on top in their order. The fourth number of an SKColor is
    /// alpha, so a glow of 150 lets the gradient show through.
    /// </summary>
    protected override void PaintSky(SKCanvas canvas)
    {
        switch (part)
        {
            case Part.Docks:
                Scenery.SkyGradient(canvas, new SKColor(0x3a, 0x6e, 0xb8), new SKColor(0x7a, 0xac, 0xe0), new SKColor(0xd8, 0xe8, 0xf0), new SKColor(0x9a, 0xb8, 0xd0));
                SkyPictures.Disc(canvas, -30, 30, 18, new SKColor(0xff, 0xfa, 0xe8), new SKColor(0xff, 0xf0, 0xc0, 120), 140);
                SkyPictures.Clouds(canvas, 5, 14, 6, 30, new SKColor(0xff, 0xff, 0xff), new SKColor(0xa8, 0xb8, 0xd8), 0.9f);
                break;
            case Part.NightMarket:
                Scenery.SkyGradient(canvas, new SKColor(0x06, 0x06, 0x1c), new SKColor(0x18, 0x12, 0x44), new SKColor(0x6a, 0x2a, 0x70), new SKColor(0x2a, 0x18, 0x48));
                SkyPictures.Stars(canvas, 12, 200, new SKColor(0xe0, 0xe4, 0xff));
                SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x7a, 0x40, 150), 220);
                break;
            case Part.Rooftops:
                Scenery.SkyGradient(canvas, new SKColor(0x1e, 0x22, 0x5a), new SKColor(0x6a, 0x4a, 0x9a), new SKColor(0xff, 0x9a, 0x7a), new SKColor(0x9a, 0x5a, 0x7a));
                SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x70, 0x50, 170), 200);
                SkyPictures.Disc(canvas, -40, 3, 26, new SKColor(0xff, 0xd0, 0x90), new SKColor(0xff, 0x70, 0x50, 150), 200);
                SkyPictures.Clouds(canvas, 31, 12, 4, 26, new SKColor(0xff, 0xb0, 0xa0), new SKColor(0x5a, 0x3a, 0x7a), 0.7f);
                SkyPictures.Stars(canvas, 32, 40, new SKColor(0xe0, 0xe4, 0xff));
                break;
            case Part.Highway:
                Scenery.SkyGradient(canvas, new SKColor(0x0a, 0x0c, 0x24), new SKColor(0x22, 0x1e, 0x4a), new SKColor(0x8a, 0x4a, 0x4a), new SKColor(0x30, 0x22, 0x3a));
                SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x9a, 0x40, 160), 240);
                SkyPictures.Stars(canvas, 33, 90, new SKColor(0xe8, 0xe8, 0xff));
                SkyPictures.Disc(canvas, 35, 34, 9, new SKColor(0xf8, 0xf4, 0xe0), new SKColor(0xc0, 0xc8, 0xff, 90), 60);
                break;
            case Part.BuildingSite:
                Scenery.SkyGradient(canvas, new SKColor(0x4a, 0x7a, 0xb8), new SKColor(0x8a, 0xb0, 0xd8), new SKColor(0xf0, 0xe0, 0xc0), new SKColor(0xc0, 0xa8, 0x88));
                SkyPictures.Disc(canvas, 20, 48, 16, new SKColor(0xff, 0xfc, 0xf0), new SKColor(0xff, 0xf0, 0xc0, 130), 130);
                SkyPictures.Clouds(canvas, 34, 10, 8, 30, new SKColor(0xff, 0xfa, 0xf0), new SKColor(0xb8, 0xb0, 0xa8), 0.8f);
                break;
            default:
                Scenery.SkyGradient(canvas, new SKColor(0x2a, 0x2a, 0x6a), new SKColor(0x8a, 0x4a, 0x8a), new SKColor(0xff, 0xa0, 0x60), new SKColor(0xe0, 0x80, 0x70));
                SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x80, 0x40, 200), 260);
                SkyPictures.Disc(canvas, 10, 6, 34, new SKColor(0xff, 0xe0, 0xa0), new SKColor(0xff, 0x90, 0x50, 160), 240);
                SkyPictures.Clouds(canvas, 17, 10, 5, 22, new SKColor(0xff, 0xa8, 0x90), new SKColor(0x6a, 0x3a, 0x78), 0.6f);
                break;
        }
    }

    protected override IEnumerable<Node> Strip(float length)
    {
        // Trap stages bring their own ground, so the sequence must end here. Without the yield
        // break they would fall to the default arms below and get the plaza's floor and pieces as
        // well.
        if (part >= Part.Rooftops)
        {
            foreach (var piece in TrapStrip(length)) yield return piece;
            yield break;
        }

        var floor = part switch
        {
            Part.Docks => FloorPictures.Flagstones("dock planks", new SKColor(0x8a, 0x6e, 0x52), new SKColor(0x4a, 0x38, 0x2a), 3),
            Part.NightMarket => FloorPictures.Concrete("market street", new SKColor(0x4a, 0x46, 0x5a), new SKColor(0x2a, 0x26, 0x3a), new SKColor(0x6a, 0x3a, 0x6a), 5),
            _ => FloorPictures.Flagstones("plaza stones", new SKColor(0xc8, 0xa8, 0x88), new SKColor(0x7a, 0x5a, 0x4a), 8),
        };
        // The dock planks stop at z 9, exactly where Water begins, while the other floors run back
        // to 40. Move both edges together, or a gap or overlap opens between quay and sea.
        yield return Ground("ground", length, floor, part == Part.Docks ? 1.6f : 2.2f, far: part == Part.Docks ? 9 : 40);
        if (part == Part.Docks) yield return Water(length);
        foreach (var piece in part switch { Part.Docks => Docks(length), Part.NightMarket => Market(length), _ => PlazaPieces(length) }) yield return piece;
    }

    protected override IEnumerable<Node> Horizon()
    {
        var (body, foot) = part switch
        {
            Part.Docks => (Color.Hex(0x7a8aa8), Color.Hex(0xa8b8c8)),
            Part.NightMarket => (Color.Hex(0x1c1838), Color.Hex(0x3a2a58)),
            Part.Rooftops => (Color.Hex(0x4a3a6a), Color.Hex(0xa06a80)),
            Part.Highway => (Color.Hex(0x161830), Color.Hex(0x3a2a48)),
            Part.BuildingSite => (Color.Hex(0x8a94a8), Color.Hex(0xc8c0b0)),
            _ => (Color.Hex(0x6a4a7a), Color.Hex(0xb07a80)),
        };
        // The part's number gives each stage its own outline: Docks uses seed 3 for the city and
        // 11 for the hills, BuildingSite 8 and 16.
        yield return Scenery.Ridge("far city", 200, 380, -6, Skyline(3 + (int)part), body, foot, columns: 160);
        yield return Scenery.Ridge("far hills", 260, 440, -8, Scenery.Range(6, 20, 11 + (int)part), body.Lighter(0.15f), foot);
    }

    /// <summary>A ground strip along the stage, from behind the start to past its end.</summary>
    internal static Node Ground(string name, float length, PaintedPicture tile, float tileSize, float far = 40)
    {
        // The 40 is the overhang at each end. A length of 100 gives a half of 90 around a centre
        // of 50, so the ground runs from -40 to 140.
        var half = (length / 2) + 40;
        var ground = Scenery.Ground(name, half, -8, far, tile, tileSize);
        ground.LocalPosition = ground.LocalPosition with { X = length / 2 };
        return ground;
    }

    /// <summary>Blocks of towers, flat tops and a few spires: a city skyline from −1 to 1.</summary>
    private static Func<float, float> Skyline(int seed) => x =>
    {
        // Cuts the range into 80 equal blocks, and one height per block keeps its roof flat: x
        // from 0 to just under 0.025 gives block 40 throughout. An x of exactly 1 falls into an
        // extra block, 80.
        var block = MathF.Floor((x + 1) * 40);
        // The fraction of a hugely scaled sine looks random but repeats for the same block and
        // seed, so nothing has to be stored between calls. It stays from 0 to below 1.
        var hash = MathF.Abs(MathF.Sin((block * 12.9898f) + seed) * 43758.5f) % 1;
        // Squaring favours low buildings: a hash of 0.5 gives 4 + 6.5 = 10.5, and heights stay
        // below 30.
        return 4 + (hash * hash * 26);
    };

    private static Node Water(float length)
    {
        // A single flat cell whose corners are picked by i and j: x from -60 to length + 60, z
        // from 9 to 209. It reaches 20 past the ground at both ends.
        var sea = Shapes.Grid(1, 1, (i, j) => new Vector3((i * (length + 120)) - 60, 0, 9 + (j * 200))).Paint(Color.Hex(0x2a5a7a));
        // The surface lies 0.6 below the quay. Docks sets its ships down by the same 0.6, so
        // change both or the hulls float or sink.
        var water = Scenery.Piece("sea", sea, new Material { Shading = Shading.Matte, Scroll = new Vector2(0.02f, 0.01f) }, new Vector3(0, Floor - 0.6f, 0));
        return water;
    }

    private static IEnumerable<Node> Docks(float length)
    {
        foreach (var x in Along(length, 22, 1)) yield return Crane(new Vector3(x, Floor, 26));
        // The remainder staggers the ships in depth without a random source: an x of 16 leaves 1,
        // which gives z 72. For x from 0 upward, z runs from 60 to just under 96.
        foreach (var x in Along(length, 14, 2)) yield return Ship(new Vector3(x + 5, Floor - 0.6f, 60 + (x % 3 * 12)));
        foreach (var x in Along(length, 7, 3)) yield return Crates(new Vector3(x, Floor, 5.5f), (int)x);
        foreach (var x in Along(length, 11, 4)) yield return Bollard(new Vector3(x, Floor, 8.4f));
        yield return Scenery.Weather("gulls' feathers", new Vector3(length / 2, 4, 14), new Vector3(length / 2, 2, 6), new ParticleSystem
        {
            Rate = 4,
            Lifetime = (5, 8),
            Drift = new Vector3(0.6f, -0.1f, 0),
            Flutter = 0.3f,
            Size = (0.05f, 0.09f),
            StartColor = Color.Hex(0xffffff, 0.6f),
        });
    }

    private static IEnumerable<Node> Market(float length)
    {
        foreach (var x in Along(length, 9, 5)) yield return Stall(new Vector3(x, Floor, 5.2f), (int)(x * 7));
        foreach (var x in Along(length, 16, 6)) yield return Block(new Vector3(x, Floor, 18), (int)x, lit: true);
        // The 9 matches the width of one string in Lanterns, so neighbouring strings can meet. The
        // height of 3.4 is absolute, not measured from Floor as for the other props.
        foreach (var x in Along(length, 9, 7, from: -4)) yield return Lanterns(new Vector3(x, 3.4f, 7));
        yield return Scenery.Weather("smoke of the grills", new Vector3(length / 2, 1.6f, 5.5f), new Vector3(length / 2, 0.4f, 0.4f), new ParticleSystem
        {
            Rate = 16,
            Lifetime = (2, 3.5f),
            Drift = new Vector3(0.3f, 0.5f, 0),
            Size = (0.3f, 0.8f),
            SizeOverLife = new LifeCurve(0.4f, 1, 1.6f),
            StartColor = Color.Hex(0xc8b0e0, 0.16f),
        });
    }

    private static IEnumerable<Node> PlazaPieces(float length)
    {
        foreach (var x in Along(length, 13, 8)) yield return Block(new Vector3(x, Floor, 16), (int)x + 3, lit: false);
        foreach (var x in Along(length, 26, 9, from: 8)) yield return Fountain(new Vector3(x, Floor, 7.5f));
        foreach (var x in Along(length, 8, 10)) yield return StreetLamp(new Vector3(x, Floor, 4.6f));
        yield return Scenery.Weather("petals", new Vector3(length / 2, 3, 8), new Vector3(length / 2, 2, 5), new ParticleSystem
        {
            Rate = 10,
            Lifetime = (4, 6),
            Drift = new Vector3(0.8f, -0.35f, 0),
            Flutter = 0.4f,
            Size = (0.04f, 0.07f),
            StartColor = Color.Hex(0xffc0d0, 0.8f),
        });
    }

    private static Node Crane(Vector3 at)
    {
        // The remainder picks left or right and the whole-number division front or back, giving
        // (-2, -2), (2, -2), (-2, 2) and (2, 2). Boxes are centred on their origin, so a leg 9
        // high is raised by 4.5 to stand on the ground.
        var legs = Shape.Many(4, i => Shapes.Box(0.35f, 9, 0.35f).Move((i % 2 * 4) - 2, 4.5f, (i / 2 * 4) - 2)).Paint(Rust);
        var beams = Shapes.Box(4.4f, 0.4f, 4.4f).Move(0, 9, 0).Paint(Rust.Darker(0.15f)) + Shapes.Box(14, 0.5f, 0.6f).Move(-3, 10, 0).Paint(Rust);
        var cab = Shapes.Box(2, 1.6f, 2, 0.05f).Move(0, 10.2f, 0).Paint(Color.Hex(0xe0c040));
        return Scenery.Piece("crane", legs + beams + cab, Scenery.Middle, at);
    }

    private static Node Ship(Vector3 at)
    {
        var hull = Shapes.Box(18, 3, 4, 0.3f).Move(0, 1.5f, 0).Paint(Color.Hex(0x8a2a2a)) + Shapes.Box(18.2f, 0.6f, 4.1f).Move(0, 3.1f, 0).Paint(Color.Hex(0xe8e0d0));
        var deck = Shapes.Box(5, 3, 3, 0.1f).Move(5, 4.6f, 0).Paint(Color.Hex(0xf0ece0)) + Shapes.Cylinder(0.5f, 2.4f, 10).Move(5, 6, 0).Paint(Color.Hex(0x2a2a3a));
        return Scenery.Piece("ship", hull + deck, Scenery.Far, at);
    }

    private static Node Crates(Vector3 at, int seed)
    {
        // One source feeds the whole pile: the size of the bottom row, an offset and colour for
        // each crate in it, then the colour of the top crate. An extra draw in between changes
        // what follows.
        var random = new RandomSource(seed);
        var colours = new[] { Color.Hex(0x3a6a9a), Color.Hex(0xa03a2a), Color.Hex(0x4a8a4a), Wood };
        var stack = Shape.Many(random.Range(2, 4), i => Shapes.Box(1.1f, 1, 1.1f, 0.04f).Move(i * 1.15f, 0.5f, random.Range(-0.2f, 0.2f)).Paint(random.Pick(colours)))
            + Shapes.Box(1.1f, 1, 1.1f, 0.04f).Move(0.5f, 1.5f, 0).Paint(random.Pick(colours));
        return Scenery.Piece("crates", stack, Scenery.Near, at);
    }

    /// <summary>
    /// A cylinder rises from its base, whereas a ball is centred. The post therefore needs no Move,
    /// but its cap has to be lifted to 0.55.
    /// </summary>
    private static Node Bollard(Vector3 at) =>
        Scenery.Piece("bollard", Shapes.Cylinder(0.18f, 0.5f, 10).Paint(Color.Hex(0x2a2a30)) + Shapes.Ball(0.22f, 8).Move(0, 0.55f, 0).Paint(Color.Hex(0x2a2a30)), Scenery.Near, at);

    private static Node Stall(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var cloth = random.Pick(new[] { Color.Hex(0xd83a4a), Color.Hex(0xf0b030), Color.Hex(0x3aa0c0), Color.Hex(0x9a4ac0) });
        var counter = Shapes.Box(3, 1, 1.2f, 0.05f).Move(0, 0.5f, 0).Paint(Wood);
        var posts = Shape.Many(2, i => Shapes.Box(0.1f, 2.6f, 0.1f).Move((i * 2.8f) - 1.4f, 1.3f, 0.5f)).Paint(Wood.Darker(0.2f));
        // Turned before it is moved, so the cloth tilts about its own centre instead of swinging
        // round the stall's origin. The white coat covers just the striped region and must come
        // after the plain one.
        var awning = Shapes.Box(3.4f, 0.12f, 1.8f).Turn(-14, 0, 0).Move(0, 2.7f, 0.1f).Paint(cloth).Paint(Color.White, Region.Stripes(-2, 2, 5));
        var wares = Shape.Many(5, i => Shapes.Ball(0.16f, 8).Move((i * 0.5f) - 1, 1.12f, -0.1f)).Paint(random.Pick(new[] { Color.Hex(0xffa040), Color.Hex(0x80c040), Color.Hex(0xe04040) }));
        return Scenery.Piece("stall", counter + posts + awning + wares, Scenery.Near, at);
    }

    /// <summary>A block of houses, four to six storeys, with lit windows at night.</summary>
    private static Node Block(Vector3 at, int seed, bool lit)
    {
        var random = new RandomSource(seed);
        var (width, height) = (random.Range(6, 10), random.Range(8, 16));
        var wall = random.Pick(new[] { Brick, Color.Hex(0xc89a6a), Color.Hex(0x8aa0a8), Color.Hex(0xb07a7a) });
        var house = Shapes.Box(width, height, 5, 0.05f).Move(0, height / 2, 0).Paint(lit ? wall.Darker(0.45f) : wall)
            + Shapes.Box(width + 0.4f, 0.4f, 5.4f).Move(0, height, 0).Paint(wall.Darker(0.3f));
        // Whole columns times whole rows, fractions dropped: a house 7 wide and 10 high gets 4 by
        // 4, so 16 windows. The column count is worked out again in the next step and must stay
        // the same there.
        var windows = Shape.Many((int)(width / 1.6f) * (int)(height / 2.4f), i =>
        {
            // Unrolls the index row by row from the bottom. With 4 columns, an i of 6 is column 2
            // of row 1, at a height of 1.8 + 2.4 = 4.2.
            var (column, row) = (i % (int)(width / 1.6f), i / (int)(width / 1.6f));
            // The wall's front is at z -2.5, so a pane 0.1 thick centred at -2.55 lies on the wall
            // and is not buried in it.
            return Shapes.Box(0.7f, 1, 0.1f).Move(-(width / 2) + 1 + (column * 1.6f), 1.8f + (row * 2.4f), -2.55f);
        });
        var block = Scenery.Piece("houses", house, Scenery.Middle, at);
        // The windows are a separate piece because each piece takes one material, and lit panes
        // need Scenery.Lamp while the walls keep Scenery.Middle. Adopted by the house, they follow
        // its position.
        block.Adopt(Scenery.Piece("windows", windows.Paint(lit ? Color.Hex(0xffc070) : Color.Hex(0x3a4a5a)), lit ? Scenery.Lamp : Scenery.Middle));
        return block;
    }

    private static Node Lanterns(Vector3 at)
    {
        var line = Shapes.Box(9, 0.03f, 0.03f).Paint(Color.Hex(0x222222));
        // The sine makes the string sag: the first lamp hangs at -0.35, the fourth at about -0.55
        // and the last at about -0.47. Scaling comes before moving so that just the ball is
        // stretched, not its offset.
        var lamps = Shape.Many(6, i => Shapes.Ball(0.2f, 8).Scale(1, 1.3f, 1).Move((i * 1.5f) - 3.75f, -0.35f - (0.2f * MathF.Sin(i * 0.5f)), 0)).Paint(Color.Hex(0xff5a3a));
        var node = Scenery.Piece("lantern string", line, Scenery.Middle, at);
        node.Adopt(Scenery.Piece("lanterns", lamps, Scenery.Lamp));
        // One light serves all six lanterns, which keeps the number of lights to one per string.
        node.Child("light", new Vector3(0, -0.5f, -0.5f)).Add(new PointLight { Color = Color.Hex(0xff7a4a), Intensity = 1.2f, Range = 6 });
        return node;
    }

    private static Node Fountain(Vector3 at)
    {
        var basin = Shapes.Cylinder(2.4f, 0.7f, 20).Paint(Color.Hex(0xd8c8b0)) + Shapes.Cylinder(2.1f, 0.05f, 20).Move(0, 0.65f, 0).Paint(Color.Hex(0x4a8ab0));
        var column = Shapes.Cylinder(0.3f, 2.2f, 10).Paint(Color.Hex(0xc8b8a0)) + Shapes.Cylinder(1, 0.25f, 16).Move(0, 2.2f, 0).Paint(Color.Hex(0xd8c8b0));
        var fountain = Scenery.Piece("fountain", basin + column, Scenery.Middle, at);
        // The position is relative to the fountain, at its upper bowl. Gravity takes 3.2 off the
        // upward speed within the shortest life of 0.8, more than the top speed of 2.2, so each
        // drop is falling before it ends.
        fountain.Adopt(Scenery.Weather("spray", new Vector3(0, 2.4f, 0), new Vector3(0.2f, 0.1f, 0.2f), new ParticleSystem
        {
            Rate = 40,
            Lifetime = (0.8f, 1.1f),
            Speed = (1.5f, 2.2f),
            Gravity = new Vector3(0, -4, 0),
            Size = (0.05f, 0.1f),
            StartColor = Color.Hex(0xd8f0ff, 0.6f),
        }));
        return fountain;
    }

    private static Node StreetLamp(Vector3 at)
    {
        var post = Shapes.Cylinder(0.07f, 3.2f, 8).Paint(Steel) + Shapes.Box(0.6f, 0.06f, 0.06f).Move(0.3f, 3.2f, 0).Paint(Steel);
        var lamp = Scenery.Piece("lamp post", post, Scenery.Near, at);
        // Hangs near the outer end of the arm, which spans x 0 to 0.6. It is a piece of its own
        // for the Scenery.Lamp material, and with no PointLight added it does not light its
        // surroundings as Lanterns does.
        lamp.Adopt(Scenery.Piece("lamp", Shapes.Ball(0.16f, 8).Move(0.55f, 3.05f, 0).Paint(Color.Hex(0xffe0a0)), Scenery.Lamp));
        return lamp;
    }
}
