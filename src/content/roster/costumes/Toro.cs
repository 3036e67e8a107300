namespace Ostrana.Content;

/// <summary>The heavy dockworker: a horned helmet, a full beard, rolled sleeves, braces and a cargo hook on his belt.</summary>
internal sealed class Toro : FighterCostume
{
    private static readonly Color Skin = Complexion.Fair, Beard = Hex(0x8a3a1c), Iron = Hex(0x5a5c63), Horn = Hex(0xeadfc6), Canvas = Hex(0x3a4456);

    public override (int Own, int Mirror)[] Colors => [(0xa3202e, 0x2e4aa3), (0x5a3a24, 0xd6c08a)];

    // Roused, the bull comes out of him: a heaving chest and arms, the head sunk between the shoulders.
    public override Physique Physique => Awake
        ? Physique.Male.Burly.Bulked(1.32f) with { Belly = 0.1f, Jaw = 1, Head = 0.94f, Shoulders = Calm.Shoulders }
        : Calm;

    private static Physique Calm => Physique.Male.Burly.Bulked(1.08f) with { Belly = 0.08f, Jaw = 1, Head = 1.0f };

    protected override FaceStyle Features => new()
    {
        // Weathered: a broad nose, heavy brows and the lines of work on the docks.
        EyeHeight = 28,
        Tilt = 5,
        Lid = 0.2f,
        IrisSize = 0.85f,
        Iris = Hex(0x4a6a3a),
        Brows = new(15, 10, 4, 74),
        BrowColor = Beard,
        NoseLength = 34,
        NoseWidth = 16,
        Smile = 4,
        Age = 1,
        Bearing = Bearing.Scowl,
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Beard, FullBeard()), Helmet()),
        Body.Chest(Skin, Anatomy.Waist),
        Shirt(),
        Both(Body.Arm(0.28f).Paint(Skin), Body.Hand().Paint(Skin), Body.ArmBand(0.68f, 0.05f, 0.02f).Paint(Second)),
        Braces(),
        Body.CreasedTrousers(Canvas, 0.2f, new Fit(Fit.Easy, Bore: 0.12f, Folds: 0.02f)),
        Both(Body.SoledBoot(Second.Darker(Shades.Dark), Iron, 0.28f), Body.LegBand(0.24f, 0.06f, 0.045f).Paint(Canvas.Darker(Shades.Soft))),
        Body.BuckledBelt(Second, Iron, Anatomy.Waist - 0.03f, 0.05f) + Hook(),
        WhenAwake(() => Both(Body.On(Bone.LeftUpperArm, Lit(Shapes.Horn(Path((0, 0, 0), (0.03f, 0.14f, 0.07f), (0.14f, 0.3f, 0.1f)), 0.065f, 6, 6)).Move(0, 0.02f, 0.07f)))),
    ];

    // A full beard, deep at the chin and hanging below it in a few thick locks, with a moustache that runs into it.
    private Shape FullBeard() => Hair.Beard(Body, 0.036f, 0.07f, chin: 0.06f) + Hair.Joined(0.055f)
        + Shape.Spread(3, -24, 24, round => Hair.Whisker(round, 0.14f - (Math.Abs(round) * 0.002f), 0.08f, 0.07f));

    private Shape Helmet()
    {
        var (length, thickness) = Awake ? (0.62f, 0.07f) : (0.3f, 0.045f);
        var horns = Both(Headgear.Horn(length, thickness, 82, Awake ? 30 : 38, 0.8f));
        return Headgear.Polished(Headgear.Helmet(Body, 0.15f, 0.03f, 0.025f).Paint(Iron)) + Trim(horns, Horn) + Shapes.Hoop(0.17f, 0.014f, 20, 4).Scale(1.02f, 1, 0.97f).Move(-0.005f, 0.16f, 0).Paint(Iron.Darker(Shades.Soft));
    }

    private Shape Shirt()
    {
        var cloth = Body.Torso(Anatomy.Waist - 0.06f, 1.8f, new Fit(Fit.Easy, Folds: 0.01f)).Cut(Region.Ahead(0.05f) & Region.Vee(1.4f, 0.3f));
        var sleeves = Both(Body.Arm(to: 0.28f, fit: Fit.Easy).Paint(Main), Body.ArmBand(0.28f, 0.07f, 0.03f).Paint(Main.Darker(Shades.Soft)));
        return cloth.Paint(Main).Paint(Main.Darker(Shades.Soft), Region.Stripes(1.2f, 1.8f, 6)) + sleeves;
    }

    private Shape Braces()
    {
        var under = Body.Torso(1.2f, 1.8f, 0.03f);
        var brace = under.Strap(Path((0.17f, 1.22f, 0.1f), (0.15f, 1.5f, 0.13f), (0.04f, 1.78f, 0.14f), (-0.14f, 1.6f, 0.09f), (-0.15f, 1.22f, 0.05f)), 0.035f);
        return Both(brace.Paint(Second)) + Both(under.Pin(Shapes.Box(0.02f, 0.04f, 0.04f).Paint(Iron), 0.17f, 1.24f, 0.1f));
    }

    private Shape Hook() => Body.Hung(
        Shapes.Horn(Path((0, 0, 0), (0.02f, -0.1f, 0), (0.07f, -0.16f, 0), (0.09f, -0.1f, 0)), 0.014f).Paint(Iron.Lighter(0.2f)) + Shapes.Box(0.04f, 0.05f, 0.05f).Paint(Second),
        250,
        Anatomy.Waist - 0.03f);
}
