namespace Ostrana.Content;

/// <summary>The young courier: a teal sleeveless jacket, a long amber scarf and copper hair swept back.</summary>
internal sealed class Nilo : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Cream = Hex(0xf4ead5), Navy = Hex(0x3b4472), Leather = Hex(0x6b3f2a);

    public override (int Own, int Mirror)[] Colors => [(0x16a3a0, 0xc23b4b), (0xffb02e, 0xe9edf7)];

    // Young: a high round crown over a short face, soft cheeks, a small chin and a nose that turns up at its tip.
    public override Physique Physique => Physique.Male with
    {
        HeadShape = new() { Crown = 1.1f, Breadth = 1.05f, Depth = 1.04f, Length = -0.016f, Chin = 0.78f, Jut = 0.004f, Cheekbones = -0.004f, Nose = 0.85f, Snub = 0.8f, NoseWidth = 0.9f, Ears = 1.08f, EarsOut = 10 },
    };

    protected override FaceStyle Features => new()
    {
        // Young and earnest: open eyes under brows drawn level with purpose, and a grin for a fight.
        EyeHeight = 38,
        Tilt = 8,
        Round = 1.05f,
        Iris = Hex(0x1fa6a8),
        Brows = new(10, 14, 4, 68),
        BrowColor = Hex(0x6b2a16),
        NoseLength = 18,
        NoseWidth = 7,
        Smile = 3,
        Smirk = 2,
        Chin = 0.3f,
        Bearing = Bearing.Grin,
        Marks = canvas => canvas.Mark("M52 44 L88 32 L93 47 L57 59Z", Cream),
    };

    // The long end streams behind him and the short one lies over his back, clear of the hands. Roused, both stream twice as far.
    protected override Drape[] Drapes => Awake
        ?
        [
            new(Bone.Chest, Path((-0.12f, 1.82f, -0.03f), (-0.3f, 1.72f, -0.08f), (-0.5f, 1.58f, -0.12f), (-0.72f, 1.44f, -0.16f), (-0.94f, 1.32f, -0.2f), (-1.16f, 1.22f, -0.24f)), ScarfEnd),
            new(Bone.Chest, Path((-0.12f, 1.82f, 0.02f), (-0.28f, 1.7f, 0.07f), (-0.44f, 1.56f, 0.12f), (-0.62f, 1.42f, 0.16f), (-0.8f, 1.32f, 0.2f)), ScarfEnd),
        ]
        :
        [
            new(Bone.Chest, Path((-0.12f, 1.82f, -0.03f), (-0.3f, 1.72f, -0.08f), (-0.47f, 1.57f, -0.12f), (-0.63f, 1.41f, -0.15f), (-0.78f, 1.24f, -0.18f), (-0.92f, 1.07f, -0.2f),
                (-1.04f, 0.9f, -0.22f)), ScarfEnd, 0.12f) { Weight = 0.5f },
            new(Bone.Chest, Path((-0.12f, 1.82f, 0.02f), (-0.25f, 1.68f, 0.05f), (-0.32f, 1.52f, 0.07f), (-0.37f, 1.35f, 0.08f), (-0.41f, 1.18f, 0.09f)), ScarfEnd, 0.15f) { Weight = 0.6f },
        ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), SweptHair()),
        Body.Torso(Anatomy.Waist).Paint(Hex(0x23253a)).Paint(Skin, Region.Above(1.8f) | Body.Armholes),
        Jacket(),
        Scarf(),
        Both(Body.Arm(to: 0.52f).Paint(Skin), Body.Fingers().Paint(Skin), Body.ArmWraps(Cream), Trim(Body.ArmBand(0.5f, 0.05f), Main)),
        Body.CreasedTrousers(Navy, 0.36f, new Fit(Fit.Easy, Bore: 0.1f, Folds: 0.022f, Gathered: true)),
        Both(Body.LegWraps(Cream), Body.SoledBoot(Main, Cream), Trim(Body.LegBand(0.16f, 0.05f, 0.022f), Second)),
        Body.Sash(Cream),
        Satchel(),
    ];

    // Combed straight back from the brow over the crown, the ends streaming out behind the head in long points as if into the
    // wind of his running; one loose lock falls over the brow.
    private static Shape SweptHair() => Locks(
        Hex(0xcf5f28),
        Hair.Cap(),
        Shape.Spread(5, -48, 48, round => SweptLock(round, 1 - (Math.Abs(round) / 48 * 0.4f))),
        Shape.Spread(5, 130, 230, round => Hair.Tuft(round, 34, new Vector3(-0.15f, 0.03f - (Math.Abs(round - 180) * 0.0006f), (round - 180) * -0.0012f), 0.12f, 0.02f)),
        Shape.Spread(3, 140, 220, round => Hair.Tuft(round, 8, new Vector3(-0.1f, -0.04f, 0), 0.1f, 0.015f)),
        Both(Hair.Lock(0.08f, (58, 26, 0.004f), (96, 36, 0.03f), (138, 30, 0.04f), (160, 18, 0.05f)), Hair.Lock(0.04f, (64, 15, 0), (68, -10, 0.01f), (64, -36, 0.004f))),
        Hair.Lock(0.04f, (-10, 40, 0.01f), (-16, 34, 0.045f), (-24, 8, 0.03f)),
        Shape.Spread(4, 150, 210, round => Hair.Tuft(round, 44 + (Math.Abs(round - 180) * 0.3f), new Vector3(-0.26f + (Math.Abs(round - 180) * 0.002f), 0.09f, (round - 180) * -0.0035f), 0.12f, 0.03f)));

    // The middle locks stand highest, so that the hair is a rounded mass, not a flat-topped block.
    private static Shape SweptLock(float round, float height) => Hair.Lock(
        0.11f, (round, 30, 0.006f), (round * 0.85f, 44, 0.03f * height), (round * 0.7f, 60, 0.045f * height), (round * 0.5f, 80, 0.04f * height),
        (180 - (round * 0.5f), 62, 0.035f * height), (180 - (round * 0.45f), 36, 0.03f));

    private Shape Jacket()
    {
        var cloth = Body.Torso(1.35f, 1.775f, new Fit(0.024f, Flare: 0.012f)).Cut(Region.Ahead() & Region.Vee(0.6f, 0.095f)).Cut(Body.Armholes);
        var painted = cloth.Paint(Main).Paint(Cream, Region.Between(1.6f, 1.635f));
        return painted + Trim(cloth.Piping(0.013f), Main.Darker(Shades.Dark));
    }

    private Shape Scarf()
    {
        var lower = Shapes.Hoop(0.135f, 0.048f, 12, 6).Scale(1.08f, 1, 1.08f).Turn(0, 0, -20).Move(0.012f, 1.79f, 0);
        var upper = Shapes.Hoop(0.104f, 0.04f, 12, 6).Turn(7, 0, -16).Move(0, 1.84f, 0);
        return (Trim(lower, Second.Darker(Shades.Soft)) + Trim(upper, Second)).Skin(_ => Weights.Of(Bone.Chest));
    }

    // Roused, the scarf burns with his energy.
    private Shape ScarfEnd(Spline spine) => Awake
        ? Lit(Shapes.Sweep(spine, t => new Vector2(0.05f + (0.05f * float.Sqrt(t)), 0.012f), 4, 10, _ => new Vector3(-0.55f, 0.1f, -1)))
        // Broadest a little way down, it tapers to a narrow tip.
        : Shapes.Sweep(spine, t => new Vector2((0.045f + (0.035f * float.Sqrt(t))) * (1 - (0.7f * float.Pow(t, 3))), 0.014f), 4, 10, _ => new Vector3(-0.55f, 0.1f, -1))
            .Paint(Second)
            .Within(Region.Between(spine.At(0.93f).Y, spine.At(0.84f).Y), stripe => stripe.Paint(Cream));

    private Shape Satchel()
    {
        var bag = Shapes.Box(0.2f, 0.16f, 0.075f, 0.02f).Paint(Leather) + Shapes.Box(0.21f, 0.08f, 0.088f, 0.015f).Move(0, 0.05f, 0).Paint(Leather.Lighter(0.15f))
            + Shapes.Box(0.035f, 0.05f, 0.1f, 0.006f).Paint(Hex(0xe8c35a));
        return Body.On(Bone.Hips, bag.Turn(0, 42, 0).Move(-0.15f, 0.01f, -0.2f));
    }
}
