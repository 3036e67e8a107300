/*
 * Builds the scenery that surrounds the harbour's rooftop, highway and building-site stages.
 * TrapStrip chooses one of three iterators by the place's part, and each yields finished nodes,
 * some made here and some by helpers such as Ground, Block and Crane. The small builders take a
 * foot position, and some also a seed cut from that position's x, so the same x gives the same
 * random picks. Nothing is kept between calls; the highway and the site share only the Flyover
 * builder, whose deck is the one piece given a collider here.
 */
using SkiaSharp;

namespace Ostrana.Content;

// The three trap stages of the harbour city. Their ground where it can be stood on (roofs, road, slabs) is laid by each
// stage, which knows its gaps; the place gives what lies round it.
internal sealed partial class Harbour
{
    /// <summary>The height of the street below the rooftops, seen through the gaps between them.</summary>
    public const float StreetBelow = Floor - 11;

    /// <summary>The deck of the raised road behind the highway and the site, along which the traffic runs.</summary>
    public const float FlyoverDeck = 8.6f;

    private static readonly Color Concrete = Color.Hex(0xa8a094), Hazard = Color.Hex(0xf0c020);

    /// <summary>
    /// The last arm takes every part that is neither rooftops nor highway, so a new part gets the
    /// site's pieces until it has an arm of its own. The pieces are made only as the result is
    /// enumerated, and a second enumeration builds a second set of nodes.
    /// </summary>
    private IEnumerable<Node> TrapStrip(float length) => part switch
    {
        Part.Rooftops => RooftopPieces(length),
        Part.Highway => HighwayPieces(length),
        _ => SitePieces(length),
    };

    private static IEnumerable<Node> RooftopPieces(float length)
    {
        var street = Ground("street below", length, FloorPictures.Concrete("street far below", new SKColor(0x3a, 0x34, 0x48), new SKColor(0x22, 0x1e, 0x30), new SKColor(0x5a, 0x4a, 0x6a), 31), 3, far: 30);
        // Only the height changes, so the x and depth that Ground chose stay as they were.
        street.LocalPosition = street.LocalPosition with { Y = StreetBelow };
        yield return street;
        // The remainder staggers the depth: x = 10 gives 14 + 1 * 3 = 17. A negative x leaves a
        // negative remainder and brings the block nearer than 14. The row behind adds 90 to x
        // where this one adds 40, so one x does not hand both rows the same number.
        foreach (var x in Along(length, 12, 32)) yield return Block(new Vector3(x, StreetBelow, 14 + (x % 3 * 3)), (int)x + 40, lit: true);
        foreach (var x in Along(length, 19, 33)) yield return Block(new Vector3(x + 6, StreetBelow - 4, 34), (int)x + 90, lit: true);
        foreach (var x in Along(length, 17, 34, from: -2)) yield return WaterTower(new Vector3(x, Floor, 7 + (x % 2 * 2)));
        foreach (var x in Along(length, 11, 35, from: 2)) yield return Laundry(new Vector3(x, Floor, 3.4f), (int)x);
        foreach (var x in Along(length, 23, 36, from: 6)) yield return Antenna(new Vector3(x, Floor, 5.5f));
        yield return Scenery.Weather("chimney smoke", new Vector3(length / 2, 3, 10), new Vector3(length / 2, 1.5f, 3), new ParticleSystem
        {
            Rate = 14,
            Lifetime = (3, 5),
            Drift = new Vector3(0.6f, 0.5f, 0),
            Size = (0.4f, 1.1f),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.8f),
            StartColor = Color.Hex(0xe0c0d0, 0.14f),
        });
    }

    private static IEnumerable<Node> HighwayPieces(float length)
    {
        var road = Ground("carriageway", length, FloorPictures.Concrete("asphalt", new SKColor(0x40, 0x40, 0x4a), new SKColor(0x2a, 0x2a, 0x32), new SKColor(0x30, 0x34, 0x44), 37), 2.4f, far: 7);
        yield return road;
        // The dashes start 40 before the stage and run past its end: a length of 200 gives 80 of
        // them, the last at 79 * 4 - 40 = 276. Each is 0.01 thick and raised by half of that, so
        // it lies on the road instead of sharing its surface.
        yield return Scenery.Piece("lane lines", Shape.Many((int)(length / 4) + 30, i => Shapes.Box(1.6f, 0.01f, 0.12f).Move((i * 4) - 40, 0, 0)).Paint(Color.Hex(0xf0e8d0)), Scenery.Middle, new Vector3(0, Floor + 0.005f, 2.2f));
        // Being 0.4 thick and centred 0.2 down, its top is level with the floor. Its depth runs
        // from 7 to 47, beginning at the carriageway's far value; change the two together.
        yield return Scenery.Piece("verge", Shapes.Box(length + 100, 0.4f, 40).Paint(Color.Hex(0x2a3028)), Scenery.Middle, new Vector3(length / 2, Floor - 0.2f, 27));
        yield return Flyover(length);
        foreach (var x in Along(length, 9, 38)) yield return SodiumLamp(new Vector3(x, Floor, 6.2f));
        foreach (var x in Along(length, 14, 39)) yield return Block(new Vector3(x, Floor, 40 + (x % 4 * 4)), (int)x + 60, lit: true);
        // GuardRail builds from its own left end, not its middle, so starting at -40 with 80 added
        // makes it overhang the stage by 40 at both ends.
        yield return Scenery.Piece("guard rail", GuardRail(length + 80), Scenery.Near, new Vector3(-40, Floor, 4.2f));
    }

    private static IEnumerable<Node> SitePieces(float length)
    {
        yield return Ground("site ground", length, FloorPictures.Concrete("packed earth", new SKColor(0x9a, 0x84, 0x66), new SKColor(0x6a, 0x5a, 0x46), new SKColor(0x7a, 0x6a, 0x5a), 41), 2.6f, far: 40);
        yield return Flyover(length);
        foreach (var x in Along(length, 26, 42, from: 4)) yield return Scenery.Turning(Crane(new Vector3(x, Floor, 24)), Vector3.UnitY, 6, swing: 18);
        foreach (var x in Along(length, 18, 43)) yield return Skeleton(new Vector3(x, Floor, 12 + (x % 3 * 2)), (int)x);
        foreach (var x in Along(length, 7, 44)) yield return Hoarding(new Vector3(x, Floor, 4.8f), (int)x);
        yield return Scenery.Weather("site dust", new Vector3(length / 2, 1, 4), new Vector3(length / 2, 0.8f, 2.5f), new ParticleSystem
        {
            Rate = 18,
            Lifetime = (2, 4),
            Drift = new Vector3(0.7f, 0.1f, 0),
            Flutter = 0.2f,
            Size = (0.2f, 0.6f),
            SizeOverLife = new LifeCurve(0.6f, 1, 1.5f),
            StartColor = Color.Hex(0xd8c0a0, 0.2f),
        });
    }

    /// <summary>A raised road on pillars behind the stage, lit along its edge, along which the traffic runs.</summary>
    private static Node Flyover(float length)
    {
        var deck = Shapes.Box(length + 120, 0.8f, 4, 0.05f).Paint(Concrete.Darker(0.35f)) + Shapes.Box(length + 120, 0.5f, 0.2f).Move(0, 0.6f, -2).Paint(Concrete.Darker(0.2f));
        // Positions count from the deck's middle. The pillars' tops end inside the deck and their
        // feet go 0.4 below the floor, so neither end shows a gap. At a length of 300 there are 30
        // pillars, from -210 to 196.
        var pillars = Shape.Many((int)((length + 120) / 14), i => Shapes.Box(1, FlyoverDeck - Floor, 1.4f).Move(-((length + 120) / 2) + (i * 14), -(FlyoverDeck - Floor) / 2, 0)).Paint(Concrete.Darker(0.4f));
        var flyover = Scenery.Piece("flyover", deck + pillars, Scenery.Middle, new Vector3(length / 2, FlyoverDeck - 0.4f, 18.5f));
        flyover.Adopt(Scenery.Piece("flyover lamps", Shape.Many((int)((length + 120) / 6), i => Shapes.Box(0.5f, 0.12f, 0.12f).Move(-((length + 120) / 2) + (i * 6), 0.9f, -2.05f)).Paint(Color.Hex(0xffb050)), Scenery.Lamp));
        // The collider repeats the drawn deck's box about the same centre, which puts its top at
        // FlyoverDeck exactly. Resize one without the other and whatever rests on the road will
        // float or sink.
        var road = flyover.Child("deck", new Vector3(0, 0, 0));
        (road.Tag, road.Layer) = (Tags.Suelo, Game.Layers.Ground);
        road.Add(new BoxCollider { Size = new Vector3(length + 120, 0.8f, 4) });
        return flyover;
    }

    private static Node WaterTower(Vector3 at)
    {
        // Whole-number division and remainder set out a two by two square: i = 2 stands at x -0.9
        // and depth 0.9.
        var legs = Shape.Many(4, i => Shapes.Box(0.16f, 2.4f, 0.16f).Move((i % 2 * 1.8f) - 0.9f, 1.2f, (i / 2 * 1.8f) - 0.9f)).Paint(Steel.Darker(0.3f));
        var tank = Shapes.Cylinder(1.2f, 2.2f, 14).Move(0, 2.4f, 0).Paint(Wood.Lighter(0.1f)) + Shapes.Cone(1.35f, 0.8f, 14).Move(0, 4.6f, 0).Paint(Rust.Darker(0.3f));
        var hoops = Shape.Many(3, i => Shapes.Hoop(1.22f, 0.04f, 14, 4).Move(0, 2.7f + (i * 0.7f), 0)).Paint(Steel.Darker(0.4f));
        return Scenery.Piece("water tower", legs + tank + hoops, Scenery.Middle, at);
    }

    /// <summary>A line of washing between two poles behind the roofs; the sheets sway in the evening wind.</summary>
    private static Node Laundry(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var poles = Shape.Many(2, i => Shapes.Cylinder(0.04f, 2.4f, 6).Move((i * 4) - 2, 0, 0)).Paint(Steel) + Shapes.Box(4, 0.02f, 0.02f).Move(0, 2.3f, 0).Paint(Color.Hex(0x222222));
        var line = Scenery.Piece("washing line", poles, Scenery.Near, at);
        var colours = new[] { Color.Hex(0xf0e8e0), Color.Hex(0xe06a5a), Color.Hex(0x5a9ad0), Color.Hex(0xf0c050) };
        for (var i = 0; i < 4; i++)
        {
            // The cloth is moved down by half its height, so its top edge is at the node's origin
            // and it swings from the line, not about its middle.
            var sheet = Scenery.Piece("sheet", Shapes.Box(0.6f, 0.8f, 0.02f).Move(0, -0.4f, 0).Paint(random.Pick(colours)), Scenery.Near, new Vector3(-1.4f + (i * 0.95f), 2.3f, 0));
            // Each sheet gets a different figure, 70, 83, 96 and 109, so that the four do not sway
            // in step.
            line.Adopt(Scenery.Turning(sheet, Vector3.UnitX, 70 + (i * 13), swing: 14));
        }

        return line;
    }

    private static Node Antenna(Vector3 at)
    {
        // The bars shorten as they climb: 1.2, 0.9 and 0.6 wide at heights 3, 3.6 and 4.2.
        var mast = Scenery.Piece("antenna", Shapes.Cylinder(0.05f, 5, 6).Paint(Steel) + Shape.Many(3, i => Shapes.Box(1.2f - (i * 0.3f), 0.04f, 0.04f).Move(0, 3 + (i * 0.6f), 0)).Paint(Steel), Scenery.Middle, at);
        mast.Adopt(Scenery.Piece("beacon", Shapes.Ball(0.1f, 8).Move(0, 5.05f, 0).Paint(Color.Hex(0xff4040)), Scenery.Lamp));
        return mast;
    }

    /// <summary>A tall lamp whose orange light pools on the road.</summary>
    private static Node SodiumLamp(Vector3 at)
    {
        // The arm is moved before it is turned, so it swings round the post's axis and not its own
        // middle. The lamp head and the light have positions of their own and do not follow this
        // turn.
        var post = Shapes.Cylinder(0.08f, 5, 8).Paint(Steel) + Shapes.Box(1.4f, 0.08f, 0.08f).Move(-0.7f, 5, -0.5f).Turn(0, 35, 0).Paint(Steel);
        var lamp = Scenery.Piece("lamp post", post, Scenery.Middle, at);
        lamp.Adopt(Scenery.Piece("sodium", Shapes.Box(0.5f, 0.12f, 0.25f).Move(-1, 4.92f, -0.9f).Paint(Color.Hex(0xffa040)), Scenery.Lamp));
        lamp.Child("light", new Vector3(-1, 4.5f, -1)).Add(new PointLight { Color = Color.Hex(0xff9a40), Intensity = 1.1f, Range = 8 });
        return lamp;
    }

    /// <summary>
    /// Posts stand every 3 from the left end, with the small orange plates midway between them on
    /// the near side of the rail. The counts are cut to whole numbers: a length of 280 gives 93
    /// posts, the last at 276.
    /// </summary>
    private static Shape GuardRail(float length) =>
        Shapes.Box(length, 0.22f, 0.08f).Move(length / 2, 0.6f, 0).Paint(Color.Hex(0xb8bcc8))
        + Shape.Many((int)(length / 3), i => Shapes.Box(0.1f, 0.7f, 0.1f).Move(i * 3, 0.35f, 0.06f)).Paint(Steel.Darker(0.2f))
        + Shape.Many((int)(length / 3), i => Shapes.Box(0.18f, 0.1f, 0.04f).Move((i * 3) + 1.5f, 0.6f, -0.06f)).Paint(Color.Hex(0xff5a30));

    /// <summary>A tower still in its concrete frame: floors on columns, the top storey bristling with rods.</summary>
    private static Node Skeleton(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        // The order of the draws matters: swapping these two, or drawing anything before them,
        // changes the shape of every tower for the same seed.
        var (floors, width) = (random.Range(4, 8), random.Range(7, 11));
        var slabs = Shape.Many(floors, i => Shapes.Box(width, 0.35f, 5).Move(0, 3 * (i + 1), 0)).Paint(Concrete);
        // The remainder picks one of four columns and the division picks the storey: i = 6 is the
        // third column of the second storey, centred at height 4.5 between the slabs at 3 and 6.
        var columns = Shape.Many(floors * 4, i => Shapes.Box(0.4f, 3, 0.4f).Move(-(width / 2) + 0.3f + (i % 4 * (width - 0.6f) / 3), 1.5f + (3 * (i / 4)), -2.2f)).Paint(Concrete.Darker(0.15f));
        // The rods stand just clear of the top slab: with five floors its top is at 15.175 and
        // they run from 15.2 to 16.4.
        var rods = Shape.Many(12, i => Shapes.Box(0.04f, 1.2f, 0.04f).Move(-(width / 2) + (i * width / 11), (3 * floors) + 0.8f, -2.2f)).Paint(Rust);
        var tower = Scenery.Piece("unfinished tower", slabs + columns + rods, Scenery.Middle, at);
        // The net hangs in front of the columns and covers from 35 to 85 hundredths of the height:
        // with six floors, from 6.3 to 15.3.
        tower.Adopt(Scenery.Piece("safety netting", Shapes.Box(width * 0.4f, 3 * floors * 0.5f, 0.05f).Move(width * 0.2f, 3 * floors * 0.6f, -2.6f).Paint(Color.Hex(0x3a8a6a)), Scenery.Middle));
        return tower;
    }

    /// <summary>The site's fence of painted boards, striped where the gates are.</summary>
    private static Node Hoarding(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var board = Shapes.Box(5.2f, 1.3f, 0.1f).Move(0, 0.65f, 0).Paint(random.Pick(new[] { Color.Hex(0x3a6a8a), Color.Hex(0x5a7a4a), Color.Hex(0xd0c8b8) }));
        // Every board gets this band. The yellow goes on first and the dark stripes over it; in
        // the other order the yellow would cover them. The band stands 0.02 proud of the board's
        // front, so the two faces do not flicker through each other.
        var stripes = Shapes.Box(5.2f, 0.25f, 0.12f).Move(0, 1.1f, -0.01f).Paint(Hazard).Paint(Soot, Region.Stripes(-3, 3, 7));
        return Scenery.Piece("hoarding", board + stripes, Scenery.Near, at);
    }

    private static readonly Color Soot = Color.Hex(0x22202a);
}
