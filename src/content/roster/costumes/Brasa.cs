namespace Ostrana.Content;

/// <summary>The street boxer: a red hoodie with its hood up over an undercut, taped fists and high boxing boots.</summary>
internal sealed class Brasa : FighterCostume
{
    private static readonly Color Skin = Complexion.Fair, Tape = Hex(0xf2efe6), Jet = Hex(0x2b1d1a), Shorts = Hex(0x22232e);

    public override (int Own, int Mirror)[] Colors => [(0xd4262e, 0x2a7fd4), (0xf0f0f0, 0xffcf3a)];

    // A boxer's head: low and broad, a heavy brow, a square jaw, a nose broken flat and ears thickened by blows.
    public override Physique Physique => Physique.Male.Burly with
    {
        Jaw = 0.7f,
        Legs = 1.08f,
        HeadShape = new() { Crown = 0.88f, Breadth = 1.1f, Depth = 0.93f, Length = 0.01f, Chin = 1.6f, Jut = 0.014f, Brow = 0.02f, Cheekbones = 0.008f, Nose = 0.95f, NoseWidth = 1.6f, Hook = -0.6f, Ears = 0.95f, Battered = true },
    };

    protected override FaceStyle Features => new()
    {
        // A boxer's face: narrow eyes under heavy, angry brows, a broad nose that has been broken, and a cocky mouth.
        EyeHeight = 28,
        Tilt = 10,
        Round = 0.7f,
        Lid = 0.15f,
        IrisSize = 0.85f,
        Iris = Hex(0x8a4a1c),
        Brows = new(13, 18, 2, 64),
        BrowColor = Jet,
        NoseLength = 26,
        NoseWidth = 13,
        MouthWidth = 1.1f,
        Smile = 4,
        Smirk = 7,
        Chin = 0.6f,
        Cheeks = 0.2f,
        Bearing = Bearing.Grin,
        Marks = canvas =>
        {
            canvas.Mark("M70 -36 L96 -52 L99 -46 L74 -30Z", Hex(0xd98a78));
            canvas.Mark("M-4 30 L10 18 L13 22 L-1 34Z", Hex(0xd98a78));
        },
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Undercut().Cropped(0.03f), Hood()),
        Body.Chest(Skin, Anatomy.Waist),
        Hoodie(),
        Body.Mantle(1.7f, 0.02f).Inflate(0.022f).Paint(Main.Darker(Shades.Soft)).Lined(Main.Darker(Shades.Dark)),
        Both(Body.Arm(to: 0.5f).Paint(Skin), Body.ArmWraps(Tape, 0.46f), Body.Fingers(0.006f).Paint(Tape), Trim(Body.ArmBand(0.47f, 0.04f, 0.022f), Main)),
        Trunks(),
        Both(Body.Leg(0.5f).Paint(Skin), Body.SoledBoot(Main, Tape, 0.5f), Trim(Body.LegBand(0.49f, 0.04f, 0.034f), Second), Laces()),
        WhenAwake(() => Both(Body.On(Bone.LeftHand, Flames())) + Blaze()),
    ];

    // Roused, flames rise off his shoulders and the back of his hood, higher than his head.
    private Shape Blaze() => Lit(Shape.Spread(9, 105, 255, angle =>
    {
        var root = Body.TrunkPoint(1.74f, angle, 0.07f);
        var rise = 0.34f + (0.1f * float.Sin(angle * 0.31f)) + (0.12f * (1 - (Math.Abs(angle - 180) / 75)));
        var flame = new Spline(root, root + new Vector3(-0.04f, rise * 0.45f, root.Z * 0.25f), root + new Vector3(-0.12f, rise, root.Z * 0.15f));
        return Shapes.Lock(flame, 0.13f, 0.03f, point => point with { Y = 0 });
    })).Ink(0.3f).Skin(_ => Weights.Of(Bone.Chest));

    // The hood is up, rounded over the crown and drawn forward into a peak over the brow, so that his head stands out squat and
    // hooded from every side, the undercut pressed down beneath it.
    private Shape Hood() => Body.Hood(0.05f, 0.02f).Bend(point => point + (Vector3.UnitX * 0.035f * Numbers.Progress(0.18f, 0.3f, point.Y) * Numbers.Progress(0.0f, 0.12f, point.X)))
        .Paint(Main).Paint(Main.Darker(Shades.Dark), Region.Ahead(0.1f) & Region.Below(0.2f));

    // The shaved sides follow the skull itself, a shade of skin darkened by the stubble; the locks on top sweep back from the brow.
    private Shape Undercut() => Body.HeadShell(0.004f, 0.03f).Cut(Region.Ahead(0.07f) & Region.Below(0.19f)).Cut(Region.Ahead(0.12f))
        .Paint(Color.Lerp(Skin, Jet, 0.45f)).Ink(0) + Locks(
        Jet,
        Hair.Cap(brow: 34, temple: 20, nape: -10, lift: 0.01f),
        Shape.Spread(5, -36, 36, round => Hair.Tuft(round, 52, new Vector3(0.04f, 0.07f, -0.2f - (round * 0.002f)), 0.1f, 0.06f)),
        Shape.Spread(4, 130, 230, round => Hair.Tuft(round, 60, new Vector3(0.04f, 0.05f, -0.17f), 0.11f, 0.05f)),
        Shape.Spread(3, 40, 100, round => Hair.Tuft(round, 64, new Vector3(0.03f, 0.065f, -0.24f), 0.1f, 0.06f)),
        Hair.Tuft(-55, 50, new Vector3(0.02f, -0.04f, -0.09f), 0.09f, 0.04f));

    private Shape Hoodie()
    {
        var cloth = Body.Torso(Anatomy.Waist - 0.08f, 1.8f, new Fit(0.024f, Folds: 0.008f)).Cut(Body.Armholes).Cut(Region.Ahead() & Region.Vee(1.62f, 0.12f));
        var pocket = Body.Torso(1.3f, 1.42f, 0.04f).Keep(Region.Ahead(0.05f)).Paint(Main.Darker(Shades.Soft));
        var strings = Shape.Spread(2, -0.045f, 0.045f, z => Shapes.Tube(Path((0.14f, 1.72f, z), (0.17f, 1.6f, z * 1.2f), (0.18f, 1.52f, z * 1.3f)), 0.006f).Paint(Second));
        return cloth.Paint(Main).Paint(Second, Region.Between(1.2f, 1.23f)) + Trim(cloth.Piping(0.014f), Main.Darker(Shades.Dark)) + pocket
            + Body.OnTrunk(strings);
    }

    private Shape Trunks()
    {
        var cloth = Body.Trousers(0.82f, new Fit(0.03f, Bore: 0.15f, Flare: 0.02f, Folds: 0.01f)).Paint(Shorts);
        return cloth.Paint(Main, Region.Below(0.87f)) + Trim(Body.Belt(Anatomy.Waist, 0.09f, 0.05f), Second);
    }

    private Shape Laces() => Body.Boot(0.5f).Pin(Shapes.Box(0.01f, 0.22f, 0.05f).Paint(Tape), 0.1f, 0.33f, 0.11f);

    // A fist hangs, so its flames lick up the hand's +y, past the wrist.
    private Shape Flames() => Lit(Shape.Spread(7, 0, 308.6f, turn =>
    {
        var (outward, rise) = (Shapes.Heading(turn), 0.2f + (0.07f * float.Sin(turn * 3)));
        var tongue = new Spline(new Vector3(0, -0.17f, 0) + (outward * 0.05f), new Vector3(0, -0.05f, 0) + (outward * 0.11f), new Vector3(0, rise, 0) + (outward * 0.15f));
        return Shapes.Lock(tongue, 0.1f, 0.03f, point => point with { Y = 0 });
    })).Ink(0.3f);
}
