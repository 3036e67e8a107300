namespace Ostrana.Content;

/// <summary>The mountain monk: a shaved head, an ochre poncho over bare arms, and a long string of prayer beads.</summary>
internal sealed class Tepec : FighterCostume
{
    private static readonly Color Skin = Complexion.Bronze, Wood = Hex(0x6b3b22), Maroon = Hex(0x7a2b2b), Hemp = Hex(0xd9c79c);

    public override (int Own, int Mirror)[] Colors => [(0xd9962b, 0x5a8fd1), (0x8c3a2a, 0x3d4a5c)];

    public override Physique Physique => Physique.Male with { Chest = 1.05f, Arms = 1.05f, Jaw = 0.5f };

    protected override FaceStyle Features => new()
    {
        // Lids lowered in long practice, thick brows that fall gently at the ends, and the lines of sun and years.
        EyeHeight = 26,
        EyeWidth = 1.05f,
        Tilt = 2,
        Lid = 0.5f,
        Round = 0.9f,
        IrisSize = 0.85f,
        Iris = Hex(0x5a3a22),
        Brows = new(14, 4, 6, 80),
        BrowColor = Hex(0x2a1a14),
        NoseLength = 34,
        NoseWidth = 12,
        MouthWidth = 0.9f,
        Smile = 2,
        Age = 1,
        Cheeks = 0.3f,
        Chin = 0.4f,
        Bearing = Bearing.Serene,
        Marks = canvas => canvas.Mark("M-6 -70 A6 6 0 1 0 6 -70 A6 6 0 1 0 -6 -70Z", Awake ? Energy : Hex(0xc0392b)),
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Hair.Cap(brow: 42, temple: 4, nape: -40, lift: 0.003f).Paint(Skin.Darker(0.12f)).Ink(0)),
        Body.Chest(Skin),
        Both(Body.Arm(0.24f).Paint(Skin), Body.Fingers().Paint(Skin), Body.Palm().Paint(Skin), Trim(Body.ArmBand(0.58f, 0.1f, 0.012f), Second)),
        Body.CreasedTrousers(Maroon, 0.16f, new Fit(Fit.Easy, Bore: 0.13f, Folds: 0.03f, Gathered: true)),
        Both(Body.LegWraps(Hemp, 0.3f), Body.Foot().Paint(Skin), Body.LegBand(0.05f, 0.03f, 0.02f).Paint(Wood)),
        Body.Sash(Second, angle: -20, length: 0.36f),
        WhenAwake(() => OnHead(Lit(Headgear.Ring(0.2f, 0.012f).Move(-0.22f, 0.16f, 0)))),
    ];

    protected override Drape[] Drapes => [Front()];

    // The poncho rides up on a raised arm and falls from it in a fold, its hem hanging below the arm.
    private const float Lift = 0.8f, Fall = 1;

    // Its front, beads and all, hangs from the chest as cloth: leaning back into a rising kick, it falls plumb from the chest
    // instead of tipping up with it as a slab, while its back lies on his back and its sides go with his arms.
    private Drape Front() => new(Bone.Chest, new Spline(new(0.1f, 1.78f, 0), new(0.19f, 1.18f, 0)), _ => Hanging(Poncho() + Beads()), 0.3f)
    {
        Weighed = true,
        Weight = 1,
        Cone = 75,
        Wearer = -Vector3.UnitX,
    };

    private static Shape Hanging(Shape cloth) => cloth.Each(vertex => vertex with
    {
        Skin = Weights.Mix(vertex.Skin, Drape.Link(0), 0.95f * Numbers.Progress(1.74f, 1.4f, vertex.Position.Y) * Numbers.Progress(-0.04f, 0.1f, vertex.Position.X)
            * Numbers.Progress(0.26f, 0.12f, Math.Abs(vertex.Position.Z))),
    });

    private Shape Poncho()
    {
        var cloth = Body.Mantle(1.18f, 0.24f, points: 0.02f, folds: 0.08f, lift: Lift, hang: 0.5f, fall: Fall).Inflate(0.02f).Paint(Main).Paint(Second, Region.Between(1.27f, 1.32f) | Region.Between(1.35f, 1.37f));
        return cloth.Lined(Main.Darker(Shades.Dark)) + Body.StandingCollar(0.05f, 0.03f, opening: 0, gap: 0.05f).Paint(Main.Darker(Shades.Soft)).Lined();
    }

    private Shape Beads()
    {
        var over = Body.Mantle(1.18f, 0.17f, folds: 0.08f, lift: Lift, hang: 0.5f, fall: Fall);
        var loop = Path((0.03f, 1.86f, 0.12f), (0.16f, 1.7f, 0.13f), (0.24f, 1.5f, 0.06f), (0.26f, 1.42f, 0), (0.24f, 1.5f, -0.06f), (0.16f, 1.7f, -0.13f), (0.03f, 1.86f, -0.12f));
        var size = Awake ? 1.35f : 1;
        var beads = over.Along(loop, 25, i => Shapes.Ball((i == 12 ? 0.036f : 0.02f) * size, 6), 0.02f * size);
        var tassel = over.Pin(Shapes.Cone(0.025f, 0.08f, 6).Turn(0, 0, 180).Move(0.02f, -0.06f, 0), 0.26f, 1.38f, 0);
        return Trim(beads, Wood) + tassel.Paint(Second);
    }
}
