namespace Ostrana.Content;

/// <summary>The young courier: a teal sleeveless jacket, a long amber scarf and copper hair swept back.</summary>
internal sealed class Nilo : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Cream = Hex(0xf4ead5), Navy = Hex(0x3b4472), Leather = Hex(0x6b3f2a);

    public override (int Own, int Mirror)[] Colors => [(0x16a3a0, 0xc23b4b), (0xffb02e, 0xe9edf7)];

    protected override FaceStyle Features => FaceStyle.Men[0] with
    {
        Iris = Hex(0x1fa6a8),
        BrowColor = Hex(0x6b2a16),
        Smirk = 4,
        Marks = canvas => canvas.Mark("M52 44 L88 32 L93 47 L57 59Z", Cream),
    };

    protected override Drape[] Drapes =>
    [
        new(Bone.Chest, Path((-0.12f, 1.82f, -0.03f), (-0.28f, 1.68f, -0.1f), (-0.38f, 1.44f, -0.18f), (-0.5f, 1.2f, -0.24f), (-0.68f, 1.02f, -0.3f)), ScarfEnd),
        new(Bone.Chest, Path((-0.12f, 1.82f, 0.02f), (-0.25f, 1.66f, 0.07f), (-0.3f, 1.44f, 0.12f), (-0.38f, 1.24f, 0.16f)), ScarfEnd),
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

    private Shape SweptHair()
    {
        var sweep = Awake ? new Vector3(-0.32f, 0.06f, 0) : new Vector3(-0.22f, 0.045f, 0);
        return Locks(
            Hex(0xcf5f28),
            Hair.Cap(),
            Shape.Spread(4, -42, 42, round => Hair.Tuft(round, 28, new Vector3(-0.13f, 0.15f + (round * 0.0004f), 0) + (sweep * 0.3f), 0.095f, 0.04f)),
            Shape.Spread(4, -70, 70, round => Hair.Tuft(round, 58, sweep + new Vector3(-0.03f, 0.03f, 0), 0.125f, 0.05f)),
            Shape.Spread(3, 130, 230, round => Hair.Tuft(round, 55, sweep * 0.9f, 0.125f, 0.02f)),
            Shape.Spread(4, 125, 235, round => Hair.Tuft(round, 15, (sweep * 0.6f) - new Vector3(0, 0.06f, 0), 0.11f, 0.02f)),
            Both(Hair.Tuft(62, 28, sweep, 0.1f, 0.04f), Hair.Tuft(78, 6, sweep * 0.85f, 0.08f), Hair.Lock(0.04f, (64, 15, 0), (68, -10, 0.01f), (64, -36, 0.004f))),
            Hair.Lock(0.05f, (-8, 38, 0), (-16, 32, 0.05f), (-26, 2, 0.03f)),
            Hair.Lock(0.035f, (0, 36, 0), (6, 30, 0.04f), (10, 10, 0.03f)));
    }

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
        return (lower.Paint(Second.Darker(Shades.Soft)) + upper.Paint(Second)).Skin(_ => Weights.Of(Bone.Chest));
    }

    private Shape ScarfEnd(Spline spine) => Shapes
        .Sweep(spine, t => new Vector2(0.04f + (0.06f * float.Sqrt(t)), 0.012f), 4, 8, _ => new Vector3(-0.55f, 0.1f, -1))
        .Paint(Second)
        .Within(Region.Between(spine.At(0.93f).Y, spine.At(0.84f).Y), stripe => Trim(stripe, Cream));

    private Shape Satchel()
    {
        var bag = Shapes.Box(0.2f, 0.16f, 0.075f, 0.02f).Paint(Leather) + Shapes.Box(0.21f, 0.08f, 0.088f, 0.015f).Move(0, 0.05f, 0).Paint(Leather.Lighter(0.15f))
            + Shapes.Box(0.035f, 0.05f, 0.1f, 0.006f).Paint(Hex(0xe8c35a));
        return Body.On(Bone.Hips, bag.Turn(0, 42, 0).Move(-0.15f, 0.01f, -0.2f));
    }
}
