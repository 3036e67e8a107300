namespace Ostrana.Content;

/// <summary>The corsair: a bandana over long waves of hair, a loose shirt and laced vest, a wide sea-blue sash, and tall folded boots.</summary>
internal sealed class Marea : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Auburn = Hex(0x3a1e14), Linen = Hex(0xf2ece0), Leather = Hex(0x3a2418), Gold = Hex(0xe6b84a);

    public override (int Own, int Mirror)[] Colors => [(0x1f8fa8, 0xc83a3a), (0xb82a3a, 0x2a3a8a)];

    public override Physique Physique => Physique.Woman with { Legs = 1.04f };

    protected override FaceStyle Features => new()
    {
        // A corsair's wicked look: slanting eyes, red lips, a crooked smile and a scar on the cheek.
        EyeHeight = 36,
        EyeWidth = 1.1f,
        Tilt = 12,
        Round = 0.8f,
        Lashes = true,
        Iris = Hex(0x2ab8b0),
        Brows = new(6, 14, 6, 70),
        BrowColor = Auburn,
        NoseLength = 26,
        NoseWidth = 6,
        Lips = Hex(0xb8404e),
        MouthWidth = 1.05f,
        Smile = 3,
        Smirk = 8,
        Bearing = Bearing.Grin,
        Marks = canvas => canvas.Mark("M-78 -30 L-60 10 L-64 12 L-82 -28Z", Hex(0xd09080)),
    };

    protected override Drape[] Drapes =>
    [
        new(Bone.Head, Path((-0.17f, 2.1f, -0.04f), (-0.24f, 2.0f, -0.08f), (-0.3f, 1.86f, -0.1f)), Knot, 0.3f),
        Hair.SwingingFalls(Body, Auburn, 7, 95, 265, BackFall, 0.55f),
        Hair.SwingingFalls(Body, Auburn, 2, 62, 80, SideFall, 0.5f),
        Hair.SwingingFalls(Body, Auburn, 2, 280, 298, SideFall, 0.5f),
    ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Waves(), Bandana(), Both(Shapes.Hoop(0.02f, 0.004f, 10, 3).Turn(90, 0, 0).Move(-0.01f, 0.03f, 0.155f).Paint(Gold))),
        Body.Torso(Anatomy.Waist, 1.9f).Paint(Skin),
        Body.Torso(Anatomy.Waist - 0.04f, 1.8f, new Fit(Fit.Easy, Folds: 0.012f)).Cut(Region.Ahead(0.02f) & Region.Vee(1.4f, 0.22f)).Paint(Linen),
        Vest(),
        Both(Body.Arm(to: 0.62f, fit: new Fit(Fit.Easy, Bore: 0.09f, Folds: 0.02f, Gathered: true)).Paint(Linen), Body.Hand().Paint(Skin), Body.ArmBand(0.62f, 0.04f, 0.018f).Paint(Leather)),
        Body.CreasedTrousers(Main.Darker(Shades.Deep), 0.6f, Fit.Easy),
        Both(Body.SoledBoot(Leather, Leather.Darker(Shades.Dark), 0.72f), BucketTops()),
        Trim(Body.Sash(Main, angle: -35, length: Awake ? 0.5f : 0.38f, height: 0.13f, gap: 0.045f), Main),
        Body.BuckledBelt(Leather, Gold, Anatomy.Hip + 0.02f, 0.06f) + Cutlass(),
        WhenAwake(() => Both(Coil()) + Wave()),
    ];

    // Water winds up each boot from the ankle to the knee.
    private Shape Coil() => Lit(Shapes.Tube(
        new Spline([.. Enumerable.Range(0, 10).Select(i => new Vector3(0.125f * float.Cos(i * 1.3f), 0.14f + (i * 0.065f), 0.11f + (0.125f * float.Sin(i * 1.3f))))]), 0.024f, 0.01f, 5, 20))
        .Skin(_ => Weights.Of(Bone.LeftShin));

    // A wave that rises off her back, breaks above her head and curls over her right shoulder.
    private Shape Wave() => Lit(Shapes.Lock(
        Path((-0.18f, 1.22f, 0.08f), (-0.36f, 1.6f, 0.04f), (-0.42f, 2.05f, -0.06f), (-0.26f, 2.32f, -0.16f), (-0.08f, 2.26f, -0.22f), (-0.06f, 2.12f, -0.2f)),
        0.26f, 0.03f, _ => new Vector3(-0.4f, 0, -1), steps: 12)).Ink(0.4f).Skin(_ => Weights.Of(Bone.Chest));

    private Shape Waves() => Locks(
        Auburn,
        Hair.Cap(brow: 36, lift: 0.008f));

    // The lock nearer the face is the shorter of each side's two.
    private static Shape SideFall(float round) =>
        float.Abs(180 - round) > 109 ? Tress(round, -0.26f, 0.11f, 0.03f) : Tress(round, -0.34f, 0.12f, 0.05f);

    private static Shape BackFall(float round) => Tress(round, -0.42f + (Math.Abs(round - 180) * 0.001f), 0.16f, 0.06f);

    // A lock that comes out from under the bandana's rim and hangs: it starts below the cloth, so that however it swings its root
    // stays hidden and none of it comes through the bandana's crown.
    private static Shape Tress(float round, float tipY, float width, float flick)
    {
        var side = Hair.Scalp(round, -16, 0.028f);
        var tip = (side + (Shapes.Heading(round) * flick)) with { Y = tipY };
        return Hair.Lock(width, new Spline(Hair.Scalp(round, 24, -0.01f), Hair.Scalp(round, 2, 0.016f), side, tip));
    }

    // Tied high on the forehead, clear of the brows, and low over the nape.
    private Shape Bandana() => (Body.HeadShell(0.056f, 0.1f).Cut(Region.Ahead(0.07f) & Region.Below(0.19f)).Paint(Second)
        + Body.HeadShell(0.062f, 0.165f, 0.215f).Cut(Region.Behind(-0.06f) & Region.Below(0.2f)).Lined().Paint(Second.Darker(Shades.Soft)))
        .Paint(Linen, Region.Where(point => 0.75f - Math.Abs(float.Sin(point.X * 60) * float.Sin(point.Z * 60))));

    // A corsair's boots: their tops turned down into wide buckets that flare out round the knee, what her outline is known by.
    private Shape BucketTops() => Body.Leg(0.62f, 0.8f, new Fit(0.05f)).Bend(point =>
    {
        var outward = new Vector3(point.X - 0.01f, 0, point.Z - 0.11f);
        return point + (outward.Unit() * 0.05f * Numbers.Progress(0.62f, 0.8f, point.Y));
    }).Paint(Leather.Lighter(0.12f)).Lined(Leather.Darker(Shades.Dark));

    private Shape Vest()
    {
        var cloth = Body.Torso(1.34f, 1.79f, 0.032f).Cut(Body.Armholes).Cut(Region.Ahead(0.02f) & Region.Vee(1.1f, 0.3f));
        return cloth.Paint(Leather) + cloth.Piping(0.01f).Paint(Gold);
    }

    // A cutlass in its scabbard, slung from the belt on the left hip, hilt forward: a broad curved sheath with brass at the
    // mouth and the tip, and a shell guard with a knuckle bow over a wrapped grip.
    private Shape Cutlass()
    {
        var sheath = Shapes.BevelledPlate(0.032f, 0.01f, (-0.035f, 0), (0.035f, 0), (0.066f, -0.3f), (0.056f, -0.5f), (0.02f, -0.64f), (-0.006f, -0.5f), (-0.022f, -0.3f));
        var brass = Shapes.BevelledPlate(0.04f, 0.008f, (-0.04f, 0.012f), (0.04f, 0.012f), (0.046f, -0.055f), (-0.036f, -0.055f))
            + Shapes.BevelledPlate(0.04f, 0.008f, (0.058f, -0.47f), (0.02f, -0.645f), (-0.008f, -0.47f));
        var shell = Shapes.Lathe(12, (0.012f, 0), (0.05f, 0.008f), (0.064f, 0.034f), (0.056f, 0.046f)).Scale(1, 1, 0.75f);
        var bow = Shapes.Tube(Path((0.058f, 0.04f, 0), (0.074f, 0.1f, 0), (0.034f, 0.158f, 0)), 0.007f, sides: 4, steps: 6);
        var grip = Shapes.Cylinder(0.017f, 0.11f, 6).Move(0, 0.045f, 0).Paint(Leather.Darker(Shades.Soft))
            + Shapes.Ball(0.026f, 6).Move(0, 0.165f, 0).Paint(Gold);
        var sword = (sheath.Paint(Leather.Darker(Shades.Dark)) + brass.Paint(Gold) + (shell + bow).Paint(Gold) + grip).Turn(0, 90, 0).Turn(-28, 0, 0);
        return Body.Hung(sword.Move(0.04f, -0.02f, 0), 78, Anatomy.Hip + 0.02f, 0.06f);
    }

    private Shape Knot(Spline spine) => Shape.Spread(2, -0.03f, 0.03f, z => Shapes.Lock(new Spline([.. spine.Points.Select(point => point + new Vector3(0, z, z))]), 0.06f, 0.01f)).Paint(Second);
}
