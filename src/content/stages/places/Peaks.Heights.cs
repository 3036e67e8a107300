/*
 * Builds the light, sky, strip and horizon of the ice bridges, the cable lift and the forge. Each
 * of the Heights members switches on the same part value, and the class's overrides turn to them
 * only once part has reached IceBridges, so their default arms stand for the forge. The strip
 * methods yield their nodes one at a time and take their spans from IceBridges.Land and from
 * CableLift, so the cliffs and snow follow the same numbers as those stages. Smaller builders
 * shape single props around a local origin and are then placed by a position. Along the strip x
 * runs with the stage, y goes up, and a larger z lies deeper in the backdrop.
 */
using SkiaSharp;

namespace Ostrana.Content;

// The three trap stages of the peaks: the ice bridges over a chasm in the morning wind, the cable lift in the gold of the
// afternoon, and the forge inside the mountain, lit by its lava.
internal sealed partial class Peaks
{
    /// <summary>
    /// DeepIce and Ice are the two ends of one gradient, foot and tip, in both the crystals and the
    /// spires, so changing either recolours both.
    /// </summary>
    private static readonly Color Ice = Color.Hex(0xa8e0f0), DeepIce = Color.Hex(0x4a8ab0), Brass = Color.Hex(0xb08a40), Soot = Color.Hex(0x241c20);
    /// <summary>
    /// Paints the furnace mouth and also colours the light in front of it, which keeps the glow and
    /// its source in the same hue.
    /// </summary>
    private static readonly Color Lava = Color.Hex(0xff6a1a);

    private Lighting HeightsLight => part switch
    {
        Part.IceBridges => new() { ToSun = new Vector3(-0.5f, 0.45f, -0.6f), Sun = Color.Hex(0xe8f8ff), Shade = Color.Hex(0x5a7ab8), Rim = new Color(0.6f, 0.9f, 1, 0.7f), Fog = Color.Hex(0xc8dcf0), FogStart = 14, FogEnd = 170 },
        Part.CableLift => new() { ToSun = new Vector3(0.5f, 0.4f, -0.6f), Sun = Color.Hex(0xfff0dc), Shade = Color.Hex(0x6a74b0), Rim = new Color(1, 0.85f, 0.6f, 0.6f), Fog = Color.Hex(0xdce0ec), FogStart = 20, FogEnd = 230 },
        _ => new() { ToSun = new Vector3(0.2f, 0.8f, -0.5f), Sun = Color.Hex(0xffa060), Shade = Color.Hex(0x3a2430), Rim = new Color(1, 0.45f, 0.2f, 0.8f), Fog = Color.Hex(0x3a1c18), FogStart = 8, FogEnd = 80 },
    };

    /// <summary>
    /// The gradient has to go down first, because painted later it would cover the disc, clouds or
    /// glow. The forge has neither disc nor clouds, only a glow at the horizon.
    /// </summary>
    private void PaintHeightsSky(SKCanvas canvas)
    {
        switch (part)
        {
            case Part.IceBridges:
                Scenery.SkyGradient(canvas, new SKColor(0x12, 0x3a, 0x8a), new SKColor(0x4a, 0x86, 0xcc), new SKColor(0xd0, 0xe4, 0xf8), new SKColor(0x9a, 0xb8, 0xd8));
                SkyPictures.Disc(canvas, 140, 12, 12, new SKColor(0xff, 0xfc, 0xf0), new SKColor(0xc8, 0xe8, 0xff, 150), 110);
                SkyPictures.Clouds(canvas, 61, 14, 2, 20, new SKColor(0xf8, 0xfc, 0xff), new SKColor(0x9a, 0xb4, 0xd8), 1.1f);
                break;
            case Part.CableLift:
                Scenery.SkyGradient(canvas, new SKColor(0x2a, 0x4a, 0x8a), new SKColor(0x7a, 0x8a, 0xc0), new SKColor(0xff, 0xd8, 0xa0), new SKColor(0xc0, 0xa8, 0xa0));
                SkyPictures.Disc(canvas, 30, 14, 14, new SKColor(0xff, 0xf0, 0xc0), new SKColor(0xff, 0xc8, 0x80, 140), 150);
                SkyPictures.Clouds(canvas, 62, 12, 4, 30, new SKColor(0xff, 0xe8, 0xd0), new SKColor(0xa0, 0x80, 0x90), 1.2f);
                break;
            default:
                Scenery.SkyGradient(canvas, new SKColor(0x0a, 0x06, 0x08), new SKColor(0x1a, 0x0c, 0x0c), new SKColor(0x6a, 0x24, 0x10), new SKColor(0x2a, 0x0e, 0x0a));
                SkyPictures.HorizonGlow(canvas, new SKColor(0xff, 0x6a, 0x20, 160), 200);
                break;
        }
    }

    /// <summary>
    /// Only picks a sequence. The strip methods are iterators, so no node is built until the caller
    /// walks the result, and walking it twice would build a second set.
    /// </summary>
    private IEnumerable<Node> HeightsStrip(float length) => part switch
    {
        Part.IceBridges => IceBridgesStrip(length),
        Part.CableLift => CableLiftStrip(length),
        _ => ForgeStrip(length),
    };

    private IEnumerable<Node> HeightsHorizon()
    {
        switch (part)
        {
            case Part.IceBridges:
                yield return Scenery.Ridge("far ice peaks", 250, 420, -14, Scenery.Range(34, 90, 71, 2.8f), Snow, Color.Hex(0x8aa8d0));
                yield return Scenery.Ridge("glacier", 150, 300, -14, Scenery.Range(14, 30, 72, 3.4f), Color.Hex(0x9ac8e8), Color.Hex(0x6a90c0));
                break;
            case Part.CableLift:
                yield return Scenery.Ridge("far peaks", 250, 420, -6, Scenery.Range(40, 100, 73, 2.2f), Color.Hex(0xf0e0e8), Color.Hex(0x9a8aa8));
                yield return Scenery.Ridge("near ridge", 150, 300, -6, Scenery.Range(10, 30, 74, 3), Color.Hex(0x7a7aa0), Color.Hex(0xb8a8b8));
                break;
            default:
                yield return Scenery.Ridge("furnace wall", 70, 300, -4, Scenery.Range(16, 24, 75, 5), Soot.Lighter(0.05f), Color.Hex(0x5a2418));
                break;
        }
    }

    // A chasm with cliffs of ice where the stage's rock stands, mist far below, and snow driven across on the wind.
    private static IEnumerable<Node> IceBridgesStrip(float length)
    {
        var snow = FloorPictures.Salt("wind-packed snow", new SKColor(0xe4, 0xee, 0xfa), new SKColor(0x7a, 0xa4, 0xd0), 81);
        foreach (var (from, to) in IceBridges.Land)
        {
            var width = to - from;
            // The box is 30 high and lowered by 15, which puts its top at the node's own height,
            // and the snow slab's top meets it there. Icicles hang at z -4.6, just in front of the
            // face at -4.5. A width of 10 gives (int)(10 / 1.3) = 7 of them, from x -4.4 to 3.4,
            // their lengths cycling through 0.9, 1.3 and 1.7.
            var cliff = Shapes.Box(width, 30, 9, 0.3f).Move(0, -15, 0).Paint(Rock.Darker(0.1f))
                + Shapes.Box(width + 0.3f, 0.5f, 9.2f, 0.2f).Move(0, -0.25f, 0).Paint(Snow)
                + Shape.Many((int)(width / 1.3f), i => Shapes.Cone(0.14f, 0.9f + (i % 3 * 0.4f), 6).Turn(180, 0, 0).Move(-width / 2 + 0.6f + (i * 1.3f), -0.5f, -4.6f)).Paint(Ice);
            yield return Scenery.Piece("cliff", cliff, Scenery.Near, new Vector3((from + to) / 2, Floor, 4.5f));
            var top = Scenery.Ground("snow", width / 2, 0.2f, 9, snow, 2.2f);
            // Added to the position instead of replacing it, so whatever Ground set is kept. The
            // sheet is centred on its span and raised by 0.01 so that it does not share a plane
            // with the slab beneath.
            top.LocalPosition += new Vector3((from + to) / 2, 0.01f, 0);
            yield return top;
            // Here x counts from the start of this piece of land, hence the added from + 2; the 4
            // taken off the length leaves the same margin at the far end. Mixing from into the
            // seeds keeps two pieces of land from repeating one pattern.
            foreach (var x in Along(to - from - 4, 5, (int)from + 90, from: 0)) yield return Crystals(new Vector3(from + 2 + x, Floor, 3.2f + (x % 3)), (int)(x * 7 + from));
            foreach (var x in Along(to - from - 6, 9, (int)from + 91, from: 0)) yield return Boulder(new Vector3(from + 3 + x, Floor, 5.5f + (x % 2 * 1.5f)), (int)(x + from));
        }

        yield return Scenery.Piece("chasm floor", Shapes.Box(length + 200, 0.2f, 200).Move(length / 2, -24, 60).Paint(DeepIce.Darker(0.3f)), Scenery.Far);
        // Spires start 18 below the floor and are at least 18 tall for x of zero or more, so their
        // tips come up to about floor level or higher. At x = 12 the depth is 16 + 0 = 16 and the
        // height 18 + 2 * 3 = 24, about 6 above the floor.
        foreach (var x in Along(length, 11, 82)) yield return IceSpire(new Vector3(x, Floor - 18, 16 + (x % 4 * 5)), 18 + (x % 5 * 3), (int)x);
        yield return Scenery.Weather("mist", new Vector3(length / 2, -6, 8), new Vector3(length / 2 + 20, 2, 5), new ParticleSystem
        {
            Rate = 40,
            Lifetime = (4, 7),
            Drift = new Vector3(-0.6f, 0.1f, 0),
            Size = (2.5f, 4.5f),
            StartColor = Color.Hex(0xe8f4ff, 0.35f),
        });
        // The sideways drift far outweighs the fall: a flake that lives 3 seconds is carried about
        // 13.5 units towards negative x and sinks less than 2.
        yield return Scenery.Weather("driven snow", new Vector3(length / 2, 2.5f, 3), new Vector3(length / 2, 3, 4), new ParticleSystem
        {
            Rate = 200,
            Lifetime = (1.5f, 3),
            Drift = new Vector3(-4.5f, -0.6f, -0.4f),
            Flutter = 0.5f,
            Size = (0.03f, 0.07f),
            StartColor = Color.Hex(0xffffff, 0.9f),
        });
    }

    /// <summary>A cluster of blue crystals of ice, taller at the middle, that the rim light catches.</summary>
    private static Node Crystals(Vector3 at, int seed)
    {
        // The seed fixes the whole cluster. The draws are taken in sequence, so adding, removing
        // or reordering one changes every crystal built after it.
        var random = new RandomSource(seed);
        // The factor 1.6 stretches only the random part of the third cone: it reaches 0.5 + 0.9 *
        // 1.6 = 1.94 at most, the others 1.4. Its place is drawn at random like theirs.
        var cluster = Shape.Many(5, i => Shapes.Cone(0.12f + random.Range(0, 0.1f), 0.5f + random.Range(0, 0.9f) * (i == 2 ? 1.6f : 1), 5)
            .Turn(random.Range(-18, 18), random.Range(0, 60), random.Range(-18, 18)).Move(random.Range(-0.5f, 0.5f), 0, random.Range(-0.4f, 0.4f)));
        // The colour reaches full Ice at a height of 1.25, since 1.25 * 0.8 = 1. The clamp holds
        // it there for taller crystals, and at DeepIce for points that a tilt pushes below zero.
        return Scenery.Piece("ice crystals", cluster.Paint(point => Color.Lerp(DeepIce, Ice, Math.Clamp(point.Y * 0.8f, 0, 1))), Scenery.Near, at);
    }

    private static Node IceSpire(Vector3 at, float height, int seed)
    {
        var random = new RandomSource(seed);
        // Three nested cones, each narrower and shorter than the last: a height of 20 gives 20, 16
        // and 12, with radii 2.4, 1.8 and 1.2.
        var spire = Shape.Many(3, i => Shapes.Cone(2.4f - (i * 0.6f), height * (1 - (i * 0.2f)), 6).Turn(0, random.Range(0, 60), random.Range(-6, 6)).Move(random.Range(-1.5f, 1.5f), 0, random.Range(-1, 1)));
        // Dividing by the height spreads the gradient over the full spire, whatever its size, so
        // the height must not be zero.
        return Scenery.Piece("ice spire", spire.Paint(point => Color.Lerp(DeepIce, Ice, Math.Clamp(point.Y / height, 0, 1))), Scenery.Middle, at);
    }

    // The face of the crag where a crevasse cuts it: a lip of snow, ice glazing the rock, bands of darker stone and icicles.
    private static IEnumerable<Node> CrevasseFace(Vector3 edge, float side)
    {
        // Side is -1 for the left end of a crag piece and 1 for the right, so side times an offset
        // points out into the gap. Glaze, bands and icicles stand slightly proud of the rock that
        // way, or they would be lost in its face, while the lip is shifted inwards to rest on the
        // edge. The long strips are 42 deep and centred at 19, matching the crag's own box.
        var (glaze, band) = (Color.Hex(0x8fb4d8), Rock.Darker(0.4f));
        yield return Scenery.Piece("crevasse lip", Shapes.Box(0.6f, 0.3f, 42, 0.12f).Move(-side * 0.2f, 0.02f, 19).Paint(Color.Hex(0xf2f6fc)), Scenery.Near, edge);
        yield return Scenery.Piece("crevasse glaze", Shapes.Box(0.1f, 3.2f, 42, 0.04f).Move(side * 0.03f, -1.7f, 19).Paint(glaze), Scenery.Near, edge);
        foreach (var (depth, height) in ((float, float)[])[(-3.9f, 0.5f), (-5.6f, 0.9f), (-8.2f, 0.6f)])
            yield return Scenery.Piece("crevasse band", Shapes.Box(0.12f, height, 42, 0.04f).Move(side * 0.04f, depth, 19).Paint(band), Scenery.Near, edge);
        // Ten icicles, from z -1.2 to 3.75, so only the front of the face carries them. The sine
        // of z and the edge's x gives lengths between 0.35 and 0.95 that vary from edge to edge
        // and need no random source.
        for (var z = -1.2f; z < 4; z += 0.55f)
        {
            var length = 0.35f + (Math.Abs(MathF.Sin((z * 7.3f) + edge.X)) * 0.6f);
            yield return Scenery.Piece("icicle", Shapes.Cone(0.07f, length, 5).Turn(180, 0, 0).Move(side * 0.06f, -0.1f, z).Paint(glaze.Lighter(0.25f)), Scenery.Near, edge);
        }
    }

    // A valley station below, pylons of the cable stepping up the slope, and the upper station on its crag.
    private static IEnumerable<Node> CableLiftStrip(float length)
    {
        var snow = FloorPictures.Salt("trodden snow", new SKColor(0xe6, 0xec, 0xf6), new SKColor(0x94, 0xa4, 0xc8), 83);
        var (valley, crag) = (CableLift.ValleyTop, CableLift.CragTop);
        // Half the width and the centre are chosen together: (Boarding - 40) / 2 minus or plus
        // (Boarding + 40) / 2 gives a sheet from -40 to exactly Boarding, where the ravine begins.
        var below = Scenery.Ground("valley snow", (CableLift.Boarding + 40) / 2, -8, 40, snow, 2.2f);
        below.LocalPosition = new Vector3((CableLift.Boarding - 40) / 2, valley, 0);
        yield return below;
        // The crag, cut through by its crevasses; the last piece runs on past the stage's end.
        foreach (var (from, to) in CableLift.Crag)
        {
            var top = Scenery.Ground("crag snow", (to - from) / 2, -1.5f, 40, snow, 2.2f);
            top.LocalPosition = new Vector3((from + to) / 2, crag, 0);
            yield return top;
            // The box is shifted by half its width so that its left side sits on from. Dropping it
            // by 0.02 keeps its top from sharing a plane with the snow.
            yield return Scenery.Piece("crag", Shapes.Box(to - from, 30, 42, 0.4f).Move((to - from) / 2, -15, 19).Paint(Rock.Darker(0.15f)), Scenery.Near, new Vector3(from, crag - 0.02f, 0));
            // Both ends of each piece get a face, so a crevasse shows one on either side.
            foreach (var (edge, side) in ((float, float)[])[(from, -1), (to, 1)])
            {
                foreach (var piece in CrevasseFace(new Vector3(edge, crag, 0), side)) yield return piece;
            }
        }

        yield return Scenery.Piece("ravine", Shapes.Box(CableLift.Landing - CableLift.Boarding, 0.2f, 60).Move(0, -14, 25).Paint(Color.Hex(0x3a3a5a)), Scenery.Far, new Vector3((CableLift.Landing + CableLift.Boarding) / 2, 0, 0));
        // Moved left by half its width, so its right side stands on Boarding and closes off the
        // valley ground above the ravine.
        yield return Scenery.Piece("valley edge", Shapes.Box(2, 12, 48, 0.3f).Move(-1, -6, 16).Paint(Rock.Darker(0.1f)), Scenery.Near, new Vector3(CableLift.Boarding, valley - 0.02f, 0));
        yield return Station(new Vector3(CableLift.Boarding + 1.2f, valley, 0.7f), 3.6f);
        // The upper frame is taller by half the climb: a climb of 6 makes it 3.6 + 3 = 6.6.
        yield return Station(new Vector3(CableLift.Dock + 0.5f, crag, 0.7f), 3.6f + ((crag - valley) * 0.5f));
        foreach (var x in Along(CableLift.Boarding, 8, 84)) yield return Pine_(new Vector3(x, valley, 9 + (x % 5 * 4)), 5 + (x % 3 * 2));
        foreach (var x in Along(CableLift.Boarding, 14, 85)) yield return Boulder(new Vector3(x, valley, 5 + (x % 2)), (int)x);
        // Positions that fall in a crevasse, or within 1 of its edge, are dropped, since a pine
        // there would stand over empty air.
        foreach (var x in Along(length, 9, 90, from: CableLift.Landing + 3).Where(x => CableLift.Crag.Any(piece => x > piece.From + 1 && x < piece.To - 1))) yield return Pine_(new Vector3(x, crag, 8 + (x % 4 * 4)), 4 + (x % 3 * 2));
        // An unturned cylinder stands upright from its base; -90 lays it along x and the arc
        // tangent tips it up to the slope. With a climb equal to the run that is -90 + 45 = -45
        // degrees. It starts 2 before Boarding, so its start is lowered by two units' worth of
        // slope: at a slope of 0.5 it begins at valley + 2.3 and passes Boarding at valley + 3.3.
        // Landing must differ from Boarding, because the slope divides by their distance.
        yield return Scenery.Piece("cable", Shapes.Cylinder(0.03f, 40, 4).Turn(0, 0, -90 + float.Atan2(crag - valley, CableLift.Landing - CableLift.Boarding) * 180 / float.Pi).Paint(Color.Hex(0x2a2a30)), Scenery.Near,
            new Vector3(CableLift.Boarding - 2, valley + 3.3f - (2 * (crag - valley) / (CableLift.Landing - CableLift.Boarding)), 0.7f));
        // The feet rise by 0.14 for each unit of x, from 4.2 below the valley at x = -30 to 7
        // above it at x = 50, which draws a slope behind the stage.
        foreach (var x in Along(length + 60, 26, 86, from: -30)) yield return FarPylon(new Vector3(x, valley + (x * 0.14f), 34));
        yield return Scenery.Weather("snow", new Vector3(length / 2, 4, 6), new Vector3(length / 2, 4, 5), new ParticleSystem
        {
            Rate = 50,
            Lifetime = (3, 5),
            Drift = new Vector3(-0.5f, -0.7f, 0),
            Flutter = 0.4f,
            Size = (0.03f, 0.07f),
            StartColor = Color.Hex(0xffffff, 0.8f),
        });
    }

    /// <summary>A station of the line: a timber frame over the cabin's berth, with the great wheel that turns the cable.</summary>
    private static Node Station(Vector3 at, float height)
    {
        // The posts stand at z 2.2 and 3.8, behind the berth, and the beam and roof reach forward
        // over it from there.
        var posts = Shape.Many(2, i => Shapes.Box(0.3f, height + 1, 0.3f).Move(0, (height + 1) / 2, 2.2f + (i * 1.6f))).Paint(Timber)
            + Shapes.Box(0.5f, 0.4f, 2.2f, 0.05f).Move(0, height + 1, 3).Paint(Timber.Darker(0.2f))
            + Shapes.Box(1.6f, 0.25f, 3.2f, 0.06f).Move(0, height + 1.35f, 2.8f).Paint(CabinRoof);
        var station = Scenery.Piece("station", posts, Scenery.Near, at);
        // The wheel gets a node of its own at the hub, so that turning it spins the wheel about
        // its centre and leaves the frame still.
        var wheel = station.Child("bull wheel", new Vector3(0, height + 0.7f, 1.9f));
        // The hoop is tipped by 90 degrees to stand upright facing the viewer. Three bars as long
        // as its diameter, 60 degrees apart, make six spokes.
        wheel.Adopt(Scenery.Piece("wheel", (Shapes.Hoop(0.6f, 0.07f, 16, 4).Turn(90, 0, 0) + Shape.Many(3, i => Shapes.Box(0.06f, 1.2f, 0.06f).Turn(0, 0, i * 60))).Paint(Rock.Darker(0.3f)), Scenery.Near));
        Scenery.Turning(wheel, Vector3.UnitZ, 60);
        return station;
    }

    private static readonly Color CabinRoof = Color.Hex(0xa03028);

    private static Node FarPylon(Vector3 at)
    {
        // The term i * 2 - 1 turns 0 and 1 into -1 and 1, mirroring the legs. Each leans inwards
        // by 6 degrees, so the feet stand about 1.5 from the middle and the tops nearly meet.
        var legs = Shape.Many(2, i => Shapes.Box(0.35f, 14, 0.35f).Turn(0, 0, (i * 2 - 1) * 6).Move((i * 2 - 1) * 0.8f, 7, 0));
        // Turning by -80 leaves the line climbing at 10 degrees to the right of the head; at 60
        // long it runs well past its own pylon.
        var head = Shapes.Box(4, 0.4f, 0.5f).Move(0, 14, 0) + Shapes.Cylinder(0.06f, 60, 4).Turn(0, 0, -80).Move(0, 14.1f, 0);
        return Scenery.Piece("pylon", (legs + head).Paint(Rock.Darker(0.2f)), Scenery.Middle, at);
    }

    // Inside the mountain: a basalt floor with glowing seams, iron stacks and great gears turning in the murk, embers rising.
    private static IEnumerable<Node> ForgeStrip(float length)
    {
        var floor = FloorPictures.Basalt("forge floor", new SKColor(0x2e, 0x26, 0x28), new SKColor(0xff, 0x7a, 0x2a), 87);
        yield return Harbour.Ground("ground", length, floor, 2.2f, far: 14);
        // The wall is 1 thick and centred at z 14, where the ground ends, so its front is at 13.5.
        // Stacks and gears have to stay nearer than that to be seen. It runs 40 past either end of
        // the stage.
        yield return Scenery.Piece("back wall", Shapes.Box(length + 80, 18, 1, 0.2f).Move(length / 2, 9, 14).Paint(Soot), Scenery.Middle, new Vector3(0, Floor, 0));
        foreach (var x in Along(length, 18, 88)) yield return Stack(new Vector3(x, Floor, 11));
        // The remainder keeps its fraction, which is what lets x % 2 exceed 1. At x = 13.5 it is
        // 1.5, so the gear turns at 20 with a radius of 2.4 + 1.5 * 0.5 = 3.15; at x = 12.4 it is
        // 0.4 and the gear turns the other way at -16.
        foreach (var x in Along(length, 23, 89, from: 2)) yield return Gear(new Vector3(x, Floor + 6, 12.5f), 2.4f + (x % 3 * 0.5f), (x % 2) > 1 ? 20 : -16);
        yield return Scenery.Weather("embers", new Vector3(length / 2, 1.5f, 4), new Vector3(length / 2, 1.5f, 4), new ParticleSystem
        {
            Rate = 70,
            Lifetime = (2, 3.5f),
            Drift = new Vector3(0.2f, 1.2f, 0),
            Flutter = 0.6f,
            Size = (0.03f, 0.06f),
            StartColor = Color.Hex(0xffa040, 0.9f),
        });
    }

    /// <summary>An iron furnace stack with a glowing mouth, which lights the floor before it.</summary>
    private static Node Stack(Vector3 at)
    {
        var body = Shapes.Cylinder(1.4f, 9, 12).Paint(Soot.Lighter(0.08f)) + Shapes.Cylinder(1.6f, 0.4f, 12).Move(0, 2, 0).Paint(Brass.Darker(0.4f))
            + Shapes.Cylinder(1.6f, 0.4f, 12).Move(0, 6, 0).Paint(Brass.Darker(0.4f));
        var stack = Scenery.Piece("furnace stack", body, Scenery.Middle, at);
        // The body's radius is 1.4 and the mouth's front lies at 1.45, so the glow just breaks the
        // surface of the iron.
        stack.Adopt(Scenery.Piece("mouth", Shapes.Box(1.2f, 0.9f, 0.2f, 0.1f).Move(0, 1, -1.35f).Paint(Lava), Scenery.Lamp));
        // Set a full unit in front of the iron, so that it shines on the floor and not from within
        // the stack. From a stack at z 11 it sits at 8.6, and its range of 9 just carries it to
        // the front of the strip.
        stack.Child("light", new Vector3(0, 1.2f, -2.4f)).Add(new PointLight { Color = Lava, Intensity = 1.6f, Range = 9 });
        return stack;
    }

    private static Node Gear(Vector3 at, float radius, float speed)
    {
        // Moving comes before turning here: each tooth is lifted to the rim and then swung about
        // the hub by a multiple of 30 degrees. The other way round, all twelve would pile up in
        // one spot.
        var teeth = Shape.Many(12, i => Shapes.Box(0.5f, 0.6f, 0.4f).Move(0, radius + 0.2f, 0).Turn(0, 0, i * 30));
        var wheel = Shapes.Hoop(radius, 0.25f, 24, 4).Turn(90, 0, 0) + teeth + Shape.Many(3, i => Shapes.Box(0.2f, radius * 2, 0.2f).Turn(0, 0, i * 60)) + Shapes.Cylinder(0.4f, 0.5f, 10).Turn(90, 0, 0);
        // The gear is built around its hub, so the piece can be spun directly, without a child
        // node for a pivot.
        return Scenery.Turning(Scenery.Piece("gear", wheel.Paint(Brass.Darker(0.3f)), Scenery.Middle, at), Vector3.UnitZ, speed);
    }
}
