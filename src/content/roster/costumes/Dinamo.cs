namespace Ostrana.Content;

/// <summary>The tall automaton: plates of brass over dark joints, one great lens for a face, and a pack that floats behind its back.</summary>
internal sealed class Dinamo : FighterCostume
{
    private static readonly Color Joint = Hex(0x2a2c33), Lens = Hex(0x1e3a5a), Rivet = Hex(0xf0d890);

    public override (int Own, int Mirror)[] Colors => [(0xc99a3e, 0x9aa6b8), (0x7a3a24, 0x2a4a3a)];

    public override Physique Physique => Physique.Male with { Chest = 1.12f, Waist = 0.82f, Arms = 0.95f, Legs = 0.9f, Head = 0.96f };

    protected override FaceArt Visor => new(
        () => Shapes.Grid(1, 1, (column, row) => new Vector3(0.183f, 0.045f + (row * 0.11f), (column * 0.11f) - 0.055f)).Ink(0).Transform(Body.HeadPlacement),
        mood => FacePainter.Lens(Awake ? Energy.Lighter(0.3f) : Hex(0x7fd0ff), mood));

    protected override Shape[] Pieces() =>
    [
        // The dome hides the whole head, so there is nothing beneath it to draw.
        OnHead(Dome()),
        // Brass at the seat, where the legs' plates meet as a leg swings high.
        Joints(Body.Torso()).Paint(Main.Darker(Shades.Soft), Region.Below(1.06f)),
        Plates(Body.Cuirass(1.3f, 1.78f, 0.03f), Shape.Streak(Vector3.Zero, 28) | Shape.Streak(Vector3.Zero, -28)) + Plates(Body.Torso(1.02f, 1.2f, 0.03f)),
        Both(Joints(Body.Arm()), Plates(Body.Arm(to: 0.3f, fit: 0.03f)), Plates(Body.Arm(0.42f, 0.66f, 0.03f)), Plates(Body.Pauldron(0.14f, 3)), Awake ? Joints(Body.Hand(0.004f)) : Body.Hand(0.004f).Paint(Joint.Lighter(0.15f))),
        Both(Joints(Body.Leg()), Plates(Body.Leg(0.72f, 1.1f, 0.03f)), Plates(Body.Greave()), Body.Shoe(0.02f).Paint(Main.Darker(Shades.Dark))),
        Trim(Body.Belt(1.24f, 0.05f, 0.02f), Second),
        WhenAwake(Core),
        Pack(),
    ];

    // Smooth brass plates with rolled edges, so that each reads as one piece of metal over the joints. Roused, light runs in
    // the seams between them.
    private Shape Plates(Shape plates, Region? gleam = null)
    {
        var smooth = plates.Smoothed();
        return smooth.Paint(Main).Burnished(gleam) + Trim(smooth.Piping(Awake ? 0.014f : 0.009f), Main.Darker(Shades.Dark));
    }

    // The dark workings between the plates; roused, the charge within shows through them.
    private Shape Joints(Shape workings) => Awake ? workings.Paint(Energy.Darker(Shades.Soft)).Glow(0.55f) : workings.Paint(Joint);

    private Shape Dome()
    {
        var shell = Headgear.Polished(Headgear.Helmet(Body, -0.07f, 0.018f).Paint(Main));
        var lens = Shapes.Cylinder(0.055f, 0.06f, 14).Turn(0, 0, -90).Move(0.12f, 0.1f, 0);
        var rim = Shapes.Hoop(0.06f, 0.012f, 14, 4).Turn(0, 0, -90).Move(0.18f, 0.1f, 0).Paint(Main.Darker(Shades.Dark));
        var grille = Shape.Spread(3, -0.03f, 0.03f, z => Shapes.Box(0.02f, 0.05f, 0.012f).Move(0.15f, 0.0f, z)).Paint(Joint);
        var aerial = Shapes.Cylinder(0.008f, 0.16f, 5).Move(-0.06f, 0.28f, 0.08f).Paint(Joint) + Shapes.Ball(0.02f, 6).Move(-0.06f, 0.44f, 0.08f);
        return shell + (Awake ? Lit(lens) : lens.Paint(Lens).Glow(0.4f)) + rim + grille + Trim(aerial, Rivet);
    }

    // Roused, a core of its charge burns through the breastplate, ringed in dark iron.
    private Shape Core()
    {
        var at = Body.TrunkPoint(1.58f, 0, 0.045f);
        var core = Lit(Shapes.Oval(0.03f, 0.075f, 0.075f, 10)) + Shapes.Hoop(0.08f, 0.014f, 12, 4).Turn(0, 0, 90).Paint(Joint);
        return Body.OnTrunk(core.Move(at));
    }

    // It hovers a hand's breadth off the back, held by nothing.
    private Shape Pack()
    {
        // Two round-ended tanks banded to a drum-shaped core, whose face holds a lens of its energy.
        var tank = Shapes.Lathe(12, (0, -0.24f), (0.06f, -0.23f), (0.09f, -0.18f), (0.095f, 0.14f), (0.08f, 0.21f), (0.04f, 0.25f), (0, 0.26f));
        var bands = Shape.Spread(2, -0.1f, 0.1f, y => Shapes.Hoop(0.098f, 0.012f, 12, 4).Move(0, y, 0));
        var tanks = Shape.Spread(2, -0.15f, 0.15f, z => (tank.Paint(Main) + bands.Paint(Second)).Move(0, 0, z));
        var core = Shapes.Lathe(14, (0, -0.07f), (0.13f, -0.07f), (0.15f, -0.04f), (0.15f, 0.04f), (0.13f, 0.07f), (0, 0.07f)).Turn(0, 0, 90).Paint(Main.Darker(Shades.Soft))
            + Shapes.Hoop(0.11f, 0.014f, 14, 4).Turn(0, 0, 90).Move(-0.07f, 0, 0).Paint(Joint);
        var box = tanks + core.Move(0.01f, 0.02f, 0);
        var vents = Shape.Spread(2, -0.15f, 0.15f, z => Shapes.Cone(0.06f, 0.1f, 10).Turn(0, 0, 180).Move(0, -0.25f, z));
        // Roused, the pack spreads two great fins of light and its vents fire long jets that hold it aloft.
        var fins = WhenAwake(() => Shape.Spread(2, -1, 1, side => Shapes.Edge(Path((0.02f, -0.02f, 0), (0.09f, 0.22f, 0), (0.06f, 0.56f, 0)), 0.07f, 0.018f, Vector3.UnitZ, t => float.Pow(float.SinPi(Math.Min(1, t * 0.6f + 0.2f)), 0.6f) * Math.Min(1, (1 - t) * 4), 6)
            .Turn(0, 90, side * 48).Move(0, 0.08f, side * 0.25f)));
        var jets = WhenAwake(() => Shape.Spread(2, -0.15f, 0.15f, z => Shapes.Lathe(8, (0, 0), (0.05f, -0.05f), (0.045f, -0.2f), (0, -0.5f)).Move(0, -0.33f, z)));
        // A bracket from the harness's back plate holds the core, so the pack rides on the straps rather than on nothing.
        var bracket = Shapes.Box(0.14f, 0.1f, 0.08f, 0.015f).Move(0.1f, 0.02f, 0).Paint(Joint) + Shapes.Box(0.03f, 0.26f, 0.3f, 0.01f).Move(0.17f, 0.02f, 0).Paint(Joint.Lighter(0.1f));
        return Harness() + Body.On(Bone.Chest, (box + bracket + Trim(vents, Joint) + Lit(fins) + Lit(jets).Ink(0.4f) + Lit(Shapes.Oval(0.02f, 0.06f, 0.06f, 8)).Move(-0.07f, 0.02f, 0)).Move(-0.33f, 0.24f, 0));
    }

    // Two straps over the shoulders and one across the chest, buckled in front, and the plate at the back that carries the pack.
    private Shape Harness()
    {
        var under = Body.Torso(1.2f, 1.88f, 0.05f);
        var straps = Both(under.Strap(Path((0.17f, 1.36f, 0.1f), (0.16f, 1.62f, 0.12f), (0.03f, 1.84f, 0.13f), (-0.15f, 1.7f, 0.11f), (-0.18f, 1.42f, 0.09f)), 0.045f, 0.016f));
        var across = under.Strap(Path((0.15f, 1.5f, -0.16f), (0.2f, 1.5f, 0), (0.15f, 1.5f, 0.16f)), 0.04f, 0.016f);
        var buckle = under.Pin(Shapes.Box(0.02f, 0.06f, 0.07f, 0.008f), 0.2f, 1.5f, 0).Paint(Second);
        return (straps + across).Paint(Joint) + buckle;
    }
}
