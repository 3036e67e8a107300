namespace Ostrana.Content;

/// <summary>The thief: an indigo bodysuit, a half mask over nose and mouth, and a long braid down to the thigh that whips as she kicks.</summary>
internal sealed class Zafira : FighterCostume
{
    private static readonly Color Skin = Complexion.Pale, Night = Hex(0x2c2850), Leather = Hex(0x4a3850), Steel = Hex(0xb8c2d6);

    public override (int Own, int Mirror)[] Colors => [(0x3e3b92, 0x7a2f3a), (0x8fb6ff, 0xffb36b)];

    public override Physique Physique => Physique.Woman with { Legs = 1.05f, Waist = 0.92f };

    protected override FaceStyle Features => new()
    {
        // Above the mask only the eyes speak: long, slanting and lined dark, with one brow ready to rise.
        EyeHeight = 32,
        EyeWidth = 1.16f,
        Tilt = 17,
        Round = 0.6f,
        Kohl = true,
        Lashes = true,
        Iris = Hex(0x4f6bff),
        Brows = new(5, 17, 7, 74),
        BrowColor = Night,
        Bearing = Bearing.Smirk,
    };

    protected override Drape[] Drapes =>
    [
        new(Bone.Head, Awake
            ? Path((-0.16f, 2.0f, 0), (-0.21f, 1.86f, 0.01f), (-0.25f, 1.62f, 0.02f), (-0.27f, 1.36f, 0.02f), (-0.26f, 1.1f, 0.01f), (-0.23f, 0.86f, 0))
            : Path((-0.16f, 2.0f, 0), (-0.21f, 1.86f, -0.02f), (-0.25f, 1.62f, -0.06f), (-0.26f, 1.38f, -0.11f), (-0.24f, 1.14f, -0.16f), (-0.2f, 0.92f, -0.2f)), Braid, 0.35f),
        new(Bone.Head, Path((-0.14f, 2.03f, 0.05f), (-0.24f, 1.98f, 0.1f), (-0.35f, 1.88f, 0.15f), (-0.45f, 1.76f, 0.18f), (-0.54f, 1.66f, 0.2f)), Tie, 0.3f) { Weight = 0.75f, Cone = 120 },
        new(Bone.Head, Path((-0.14f, 2.0f, 0.06f), (-0.23f, 1.93f, 0.12f), (-0.32f, 1.8f, 0.17f), (-0.39f, 1.66f, 0.21f)), Tie, 0.3f) { Weight = 0.75f, Cone = 120 },
    ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Night, Hair.Cap(brow: 36, lift: 0.01f), Hair.Fringe(4, -40, 30, 10, 12), Both(Hair.Fall(70, 0.06f, 0.09f))), Mask()),
        Suit(),
        Both(Body.Hand(0.004f).Paint(Leather), Trim(Body.ArmBand(0.6f, 0.08f, 0.016f), Leather), Body.Pauldron(0.09f, 1).Paint(Leather)),
        Both(Body.SoledBoot(Leather, Night, 0.56f), Trim(Body.LegBand(0.56f, 0.04f, 0.03f), Second), Body.LegBand(0.9f, 0.035f, 0.018f).Paint(Leather)),
        Body.BuckledBelt(Leather, Steel, Anatomy.Hip + 0.02f) + Pouch(),
        // Roused, blades of light stand off her shins, past the knee, and spur her heels: the edges that she kicks with.
        WhenAwake(() => Both(Body.On(Bone.LeftShin, Lit(
            Shapes.Edge(Path((0.06f, -0.46f, 0), (0.13f, -0.22f, 0), (0.2f, 0, 0), (0.36f, 0.14f, 0)), 0.09f, 0.026f, Vector3.UnitZ)
            + Shapes.Edge(Path((-0.04f, -0.36f, 0), (-0.14f, -0.46f, 0), (-0.28f, -0.54f, 0)), 0.05f, 0.018f, Vector3.UnitZ)))
            + Body.On(Bone.LeftForearm, Lit(Shapes.Edge(Path((0.01f, -0.26f, 0.02f), (-0.06f, -0.08f, 0.02f), (-0.24f, 0.18f, 0.02f)), 0.06f, 0.02f, Vector3.UnitZ))))),
    ];

    // The ends of the mask's knot, streaming from the back of her head: what her outline is known by, with the braid.
    private Shape Tie(Spline spine) =>
        Trim(Shapes.Sweep(spine, t => new Vector2(0.034f * (1 - (0.35f * t)) * (1 + (0.4f * float.Pow(t, 6))), 0.006f), 4, 8), Main.Darker(Shades.Dark));

    private Shape Mask() => Trim(Body.HeadShell(0.016f, -0.07f, 0.082f).Keep(Region.Ahead(-0.04f)), Main.Darker(Shades.Dark)).Lined();

    private Shape Suit()
    {
        var trunk = Body.Torso(Anatomy.Crotch, 1.9f, Fit.Tight).Paint(Main);
        var limbs = Body.Leg(0.5f, fit: Fit.Tight).Paired() + Body.Arm(to: 0.68f, fit: Fit.Tight).Paired();
        var sides = (Region.Left(0.16f) | Region.Right(-0.16f)) & Region.Between(1.0f, 1.72f);
        return trunk.Within(sides, side => Trim(side, Main.Darker(Shades.Dark))) + limbs.Paint(Main)
            + Trim(Body.Torso(1.45f, 1.5f, Fit.Tight).Piping(0.008f), Second);
    }

    private Shape Pouch() => Body.Hung(Shapes.Box(0.08f, 0.09f, 0.11f, 0.015f).Paint(Leather), 85, Anatomy.Hip + 0.02f, 0.036f);

    // Roused, the braid is wound with light and ends in a blade, as long again as the tie that holds it.
    private Shape Braid(Spline spine) => Awake
        ? Locks(Night, Hair.Braid(spine, 12, 0.04f)).Paint(Energy.Lighter(0.25f), Region.Where(point => 0.7f - Math.Abs(float.Sin(point.Y * 40))))
            + Lit(Shapes.BevelledPlate(0.02f, 0.008f, (0, 0.02f), (0.07f, -0.06f), (0, -0.26f), (-0.07f, -0.06f)).Turn(0, 90, 0).Move(spine.At(1)))
        : Locks(Night, Hair.Braid(spine, 13, 0.045f), Shapes.Ball(0.036f, 6).Move(spine.At(1)).Paint(Second));
}
