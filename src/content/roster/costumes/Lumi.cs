namespace Ostrana.Content;

/// <summary>The lantern keeper: a green cape with a hood thrown back, cuffs that glow, and a lantern at her hip.</summary>
internal sealed class Lumi : FighterCostume
{
    private static readonly Color Skin = Complexion.Pale, Ash = Hex(0xd8cfa8), Cream = Hex(0xefe6cf), Iron = Hex(0x3a3a34), Light = Hex(0xe6ff7a);

    public override (int Own, int Mirror)[] Colors => [(0x2f7a3a, 0x7a2f6a), (0x5a3a24, 0x3a4a6a)];

    // A soft round face: broad in the cheeks, short in the chin, with a small nose turned up.
    public override Physique Physique => Physique.Woman with
    {
        Head = 1.06f,
        HeadShape = new() { Breadth = 1.07f, Crown = 1.05f, Length = -0.018f, Chin = 1.32f, Jut = -0.008f, Cheekbones = -0.006f, Nose = 0.85f, Snub = 0.7f, Ears = 0.95f },
    };

    protected override FaceStyle Features => new()
    {
        // Soft: round eyes that droop at the corners, brows lifted at the middle, freckles and a small mouth.
        EyeHeight = 50,
        EyeWidth = 0.9f,
        Tilt = -4,
        Round = 1.2f,
        Lid = 0.15f,
        Lashes = true,
        Iris = Hex(0x8ab83a),
        Blush = true,
        Freckles = true,
        Brows = new(4, -5, 7, 56),
        BrowColor = Ash.Darker(Shades.Dark),
        NoseWidth = 5,
        MouthWidth = 0.75f,
        Smile = 4,
        Bearing = Bearing.Beam,
    };

    protected override Drape[] Drapes =>
    [
        new(Bone.Chest, Path((-0.2f, 1.8f, 0), (-0.32f, 1.5f, 0), (-0.36f, 1.1f, 0), (-0.38f, 0.65f, 0), (-0.4f, 0.3f, 0)), Cape),
        Hair.SwingingFalls(Body, Ash, 2, 60, 100, Fall, 0.55f),
        Hair.SwingingFalls(Body, Ash, 3, 140, 220, Fall, 0.55f),
        Hair.SwingingFalls(Body, Ash, 2, 260, 300, Fall, 0.55f),
    ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Ash, Hair.Cap(brow: 40, lift: 0.014f), Hair.Fringe(5, -50, 50, 10, -6))),
        Body.Torso(Anatomy.Waist, 1.9f).Paint(Skin),
        Body.Coat(0.82f, 0, 0.09f, Fit.Easy).Paint(Cream).Paint(Second, Region.Below(0.88f)),
        Body.HoodDown(0.9f).Paint(Main) + Body.StandingCollar(0.08f, 0.04f, 36, 0.04f).Paint(Main).Lined(Main.Darker(Shades.Dark)),
        Both(Body.Sleeve(0.6f, Fit.Easy, 0.02f).Paint(Cream), Body.Hand().Paint(Skin), Cuff()),
        Both(Body.Leg(fit: Fit.Tight).Paint(Second.Darker(Shades.Dark)), Body.SoledBoot(Second, Iron, 0.36f), Body.LegBand(0.36f, 0.06f, 0.04f).Paint(Second.Darker(Shades.Soft))),
        Body.BuckledBelt(Second, Hex(0xc9a04a), Anatomy.Waist - 0.02f, 0.05f) + Lantern(),
        WhenAwake(() => Body.On(Bone.Chest, Shape.Spread(9, -96, 96, Blaze))),
    ];

    /// <summary>
    /// One of the tongues of a fire that burns up from behind her shoulders: their roots crowd round the back of the shoulders
    /// so that the fire is one body, the tallest behind her head, and each rises nearer upright than its root lies, its tip
    /// licking away from the middle.
    /// </summary>
    private Shape Blaze(float angle)
    {
        var height = 0.36f - (Math.Abs(angle) * 0.0012f) + (0.05f * float.CosPi(angle / 24));
        var root = Vector3.Transform(new Vector3(0, 0.27f, 0), Rotations.FromAngles(angle, 0, 0));
        return Flame(height, Math.Sign(angle) * (0.3f + (0.2f * float.Abs(float.SinPi(angle / 48))))).Turn(angle * 0.35f, 0, 0).Move(root + new Vector3(-0.3f, 0.26f, 0));
    }

    /// <summary>
    /// A flame of lantern light: a round belly that pinches in and licks up to a fine tip curling to one side by
    /// <paramref name="curl"/>, a smaller tongue breaking off its shoulder the other way, and a white-hot heart. Light has no ink line.
    /// </summary>
    private Shape Flame(float height, float curl)
    {
        Shape Tongue(float h, int sides) => Shapes.Lathe(
            sides, (0, 0), (h * 0.24f, h * 0.07f), (h * 0.29f, h * 0.24f), (h * 0.17f, h * 0.5f), (h * 0.07f, h * 0.76f), (0, h));
        Shape Curled(Shape flame, float h, float bend) => flame.Bend(point => point with { Z = point.Z + (bend * h * float.Pow(Math.Max(0, point.Y) / h, 2)) });

        var side = height * 0.5f;
        var lick = Curled(Tongue(side, 5), side, -curl * 1.4f).Turn(-Math.Sign(curl) * 28, 0, 0).Move(0, height * 0.16f, -Math.Sign(curl) * height * 0.12f);
        var heart = Shapes.Oval(height * 0.1f, height * 0.22f, height * 0.1f, 6).Move(0, height * 0.24f, 0).Paint(Color.White).Glow();
        return (Lit(Curled(Tongue(height, 7), height, curl) + lick) + heart).Ink(0);
    }

    private static Shape Fall(float round) => Hair.Fall(round, 0.0f, 0.11f, 0.012f);

    // The cuffs shine whether or not she is roused.
    private Shape Cuff() => Body.ArmBand(0.6f, 0.09f, 0.04f).Paint(Light).Glow(0.8f) + Body.ArmBand(0.555f, 0.015f, 0.045f).Paint(Iron);

    private Shape Lantern()
    {
        var cage = Shapes.Cylinder(0.062f, 0.025f, 8).Move(0, -0.1f, 0) + Shapes.Cone(0.06f, 0.06f, 8).Move(0, 0.07f, 0)
            + Shape.Many(4, i => Shapes.Box(0.012f, 0.17f, 0.012f).Move(Shapes.Heading(45 + (i * 90)) * 0.056f));
        var glass = Shapes.Oval(0.052f, 0.075f, 0.052f, 8).Paint(Light).Glow(Awake ? 1 : 0.85f);
        var handle = Shapes.Hoop(0.03f, 0.006f, 8, 3).Turn(90, 0, 0).Move(0, 0.15f, 0).Paint(Iron);
        var hook = Shapes.Tube(Path((-0.16f, 0.16f, 0), (-0.06f, 0.2f, 0), (0, 0.18f, 0)), 0.008f, sides: 4, steps: 3).Paint(Iron);
        var piece = (cage.Faceted().Paint(Iron) + glass + handle + hook).Move(0.16f, -0.17f, 0);
        return Body.Hung(piece, 50, Anatomy.Waist - 0.02f);
    }

    private Shape Cape(Spline spine)
    {
        var cape = Drape.Cloak(spine, 0.56f, 0.9f, 6, 0.07f);
        return cape.Paint(Main).Lined(Main.Darker(Shades.Dark), 0.01f) + cape.Piping(0.01f).Paint(Main.Darker(Shades.Soft));
    }
}
