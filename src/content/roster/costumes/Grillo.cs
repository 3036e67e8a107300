namespace Ostrana.Content;

/// <summary>The small, wiry leaper: a hood of leaves with two long leaf feelers, a bark tunic, and plates of bark on his limbs.</summary>
internal sealed class Grillo : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Bark = Hex(0x6b4a2e), Vine = Hex(0x3f5a22), Shorts = Hex(0x4a4a2a);

    public override (int Own, int Mirror)[] Colors => [(0x7fb83a, 0xb8643a), (0x6b4a2e, 0x4a4a5e)];

    // A big round head over a small pointed face: wide cheekbones, a sharp little chin, a button nose and ears that point.
    public override Physique Physique => Physique.Male.Lean.Bulked(0.92f) with
    {
        Head = 1.1f,
        Jaw = 0,
        HeadShape = new() { Breadth = 1.14f, Crown = 1.1f, Length = -0.012f, Chin = 0.42f, Jut = 0.01f, Cheekbones = 0.022f, Nose = 0.75f, Snub = 1, Ears = 0.95f, EarsOut = -6, EarPoints = 0.4f },
    };

    protected override FaceStyle Features => new()
    {
        // Bright eyes tipped up at the corners, little brows arched high, and a sly grin.
        EyeHeight = 46,
        EyeWidth = 1.08f,
        Tilt = 14,
        IrisSize = 0.9f,
        Iris = Hex(0x9acd32),
        Brows = new(6, 4, 12, 50),
        BrowColor = Vine,
        NoseWidth = 5,
        MouthWidth = 1.05f,
        Smile = 7,
        Smirk = 6,
        Bearing = Bearing.Smirk,
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Vine, Hair.Fringe(5, -40, 40, 2, 8)), LeafHood()),
        Body.Chest(Skin, Anatomy.Waist),
        Body.Mantle(1.56f, 0.14f, points: 0.07f).Inflate(0.02f).Paint(Main).Paint(Main.Darker(Shades.Soft), Region.Below(1.64f)).Lined(Vine),
        Body.Cuirass(1.3f, 1.56f, 0.03f).Paint(Second).Paint(Second.Darker(Shades.Dark), Grain).Lined(),
        Both(Body.Arm().Paint(Skin), Body.Hand().Paint(Skin), BarkOn(Body.Arm(0.42f, 0.66f, 0.028f).Faceted())),
        Body.Trousers(0.82f, new Fit(Fit.Easy, Folds: 0.015f)).Paint(Shorts) + Body.Sash(Vine, angle: -30, length: 0.2f, height: 0.06f),
        Both(Body.Leg(0.1f, 0.84f).Paint(Skin), Body.Foot().Paint(Skin), BarkOn(Body.Greave(0.022f)).Lined(), Body.GreaveStraps(0.022f, 0.3f, 0.5f).Paint(Vine), Body.LegWraps(Vine, 0.2f)),
        WhenAwake(() => Both(Body.On(Bone.Chest, Wing(0.62f, 0.2f, 38) + Wing(0.46f, 0.16f, -18)))),
    ];

    /// <summary>
    /// A wing of light on the left of the back, rising <paramref name="rise"/> degrees from level: a long leaf of a blade, ridged
    /// down its middle so that light and shade part along it, with a darker vein down its length.
    /// </summary>
    private Shape Wing(float length, float width, float rise)
    {
        var blade = Shapes.Edge(Path((0, 0, 0), (length * 0.4f, width * 0.14f, 0), (length * 0.75f, width * 0.12f, 0), (length, 0.03f, 0)), width * 0.42f, 0.024f, Vector3.UnitZ,
            t => float.Pow(float.SinPi(t), 0.6f) * (1 - (0.3f * t)), 8);
        var vein = Shapes.Lock(new Spline(new Vector3(0.02f, 0, 0.02f), new Vector3(length * 0.5f, width * 0.14f, 0.022f), new Vector3(length * 0.95f, 0.03f, 0.006f)), 0.012f, 0.005f);
        var wing = Lit(blade) + vein.Paint(Vine.Lighter(0.2f)).Glow(0.4f);
        return wing.Turn(0, -90, 0).Turn(-rise, 0, 0).Turn(0, 0, -14).Move(-0.2f, 0.2f, 0.05f);
    }

    private static Region Grain => Region.Where(point => 0.88f - Math.Abs(float.Sin((point.Y * 70) + (float.Sin(point.Z * 30) * 2))));

    // Roused, the bark keeps its brown and its grain runs with light.
    private Shape BarkOn(Shape plates) => Awake
        ? plates.Paint(Second).Within(Grain, grain => Lit(grain))
        : plates.Paint(Second).Paint(Second.Darker(Shades.Dark), Grain);

    // The hood stands open over the brow in a fringe of leaf tips; two long leaves rise and sweep back like a cricket's feelers.
    private Shape LeafHood()
    {
        var hood = Body.Hood(0.03f, 0.05f).Paint(Main).Paint(Main.Darker(Shades.Soft), Region.Below(0.04f));
        var rim = Shape.Spread(7, -75, 75, round => Shapes.Lock(new Spline(Hair.Scalp(round, 58, 0.04f), Hair.Scalp(round, 44, 0.07f), Hair.Scalp(round * 1.05f, 30, 0.06f)), 0.07f, 0.012f, Hair.Outward));
        var length = Awake ? 0.6f : 0.5f;
        var feelers = Both(Shapes.Lock(Path((0.08f, 0.28f, 0.04f), (0.14f, 0.4f, 0.06f), (0.02f, 0.46f + (length * 0.1f), 0.1f), (-0.3f, 0.36f + (length * 0.3f), 0.16f)), 0.04f, 0.01f));
        return hood + Trim(rim, Main.Darker(Shades.Dark)) + Trim(feelers, Main);
    }
}
