namespace Ostrana.Content;

/// <summary>The aviator: a leather flying cap with goggles, a ruff of white feathers round the neck and great black wings on his back, which fold, spread and beat.</summary>
internal sealed class Condor : FighterCostume
{
    private static readonly Color Skin = Complexion.Bronze, Leather = Hex(0x5a3a26), Ruff = Hex(0xf4f2ec), Brass = Hex(0xc9a04a), Jet = Hex(0x1e1a1c);

    public override (int Own, int Mirror)[] Colors => [(0x3a6ea5, 0x8a5a2a), (0x2e2a34, 0xe6e2da)];

    // A hawk's face: a narrow deep skull, a great hooked nose, a long jaw and a chin that juts.
    public override Physique Physique => Physique.Male with
    {
        Chest = 1.08f,
        Waist = 0.95f,
        HeadShape = new() { Breadth = 0.93f, Depth = 1.1f, Length = 0.028f, Chin = 1.15f, Jut = 0.026f, Brow = 0.016f, Cheekbones = 0.012f, Hollows = 0.006f, Nose = 1.6f, NoseWidth = 0.95f, Hook = 1.2f },
    };

    protected override FaceStyle Features => new()
    {
        // A flier's easy confidence: clear eyes, a strong nose, a cleft chin and a crooked grin.
        EyeHeight = 34,
        EyeWidth = 1.05f,
        Tilt = 10,
        Round = 0.85f,
        Iris = Hex(0x3a8ad0),
        Brows = new(10, 12, 6, 70),
        BrowColor = Jet,
        NoseLength = 36,
        NoseWidth = 8,
        Chin = 0.9f,
        Cheeks = 0.3f,
        Smile = 4,
        Smirk = 4,
        Bearing = Bearing.Grin,
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Cap()),
        Body.Torso(Anatomy.Waist, 1.9f).Paint(Skin),
        Jacket(),
        Feathers(),
        Both(Body.Sleeve(0.64f, 0.03f, 0.01f, 0.012f).Paint(Main), Body.ArmBand(0.62f, 0.08f, 0.045f).Paint(Ruff), Body.Hand(0.005f).Paint(Leather)),
        Body.Trousers(0.5f, new Fit(Fit.Easy, Bore: 0.16f, Flare: -0.04f, Folds: 0.02f)).Paint(Hex(0xc9b48a)),
        Both(Body.SoledBoot(Leather, Jet, 0.55f), Body.LegBand(0.5f, 0.04f, 0.03f).Paint(Brass)),
        Body.BuckledBelt(Leather, Brass, Anatomy.Waist - 0.04f, 0.045f),
    ];

    protected override Drape[] Drapes => WingRig.Pair(WingArm(), Wing);

    private Shape Cap()
    {
        var cap = Body.HeadShell(0.016f, 0.0f).Cut(Region.Ahead(0.04f) & Region.Below(0.2f)).Paint(Leather);
        var flaps = Both(Body.HeadShell(0.018f, -0.04f, 0.09f).Keep(Region.Left(0.1f) & Region.Behind(0.08f)).Paint(Leather.Darker(Shades.Soft)));
        return cap + flaps + Headgear.Goggles(Brass, Main.Lighter(Shades.Shine), Leather.Darker(Shades.Dark), 0.22f, 0.046f);
    }

    private Shape Jacket()
    {
        var cloth = Body.Torso(Anatomy.Waist - 0.06f, 1.8f, new Fit(Fit.Outer, Folds: 0.01f)).Cut(Region.Ahead(0.02f) & Region.Vee(1.1f, 0.18f));
        return cloth.Paint(Main) + cloth.Piping(0.014f).Paint(Ruff) + Body.Belt(Anatomy.Waist - 0.04f, 0.08f, 0.04f).Paint(Main.Darker(Shades.Soft));
    }

    // The ruff: white feathers all round the neck, lying out over the shoulders.
    private Shape Feathers() => Shape.Spread(22, 0, 343.6f, angle =>
    {
        var (root, outward) = (Body.TrunkPoint(1.8f, angle, 0.05f), Shapes.Heading(-angle));
        return Body.OnTrunk(Shapes.Lock(new Spline(root, root + (outward * 0.1f) + new Vector3(0, 0.01f, 0), root + (outward * 0.19f) - new Vector3(0, 0.08f, 0)), 0.13f, 0.03f, _ => Vector3.UnitY)).Paint(Ruff);
    }).Ink(0.7f);

    // A wing folded against the back: an arm rising from the shoulder blade, and feathers hanging from it that lengthen towards its tip.
    // Each feather follows the bones of the arm where it is rooted, whole, so that spreading the wing fans them out without bending one.
    private Shape Wing(Spline arm)
    {
        var reach = Awake ? 0.16f : 0;
        var feathers = Shape.Spread(9, 0, 1, t =>
        {
            // Each feather leans further off the back than the one before it, so that the folded wing has depth from the side.
            var (root, down, length) = (arm.At(t), Vector3.Normalize(new Vector3(-0.12f - (0.45f * t), -1, 0.2f + (0.5f * t))), 0.4f + (0.55f * t) + reach);
            var facing = Vector3.Normalize(new Vector3(1, 0.1f, -0.35f - (0.5f * t)));
            var feather = Shapes.Lock(new Spline(root, root + (down * length * 0.5f) - new Vector3(0.04f, 0, 0), root + (down * length)), 0.15f, 0.03f, _ => facing);
            var painted = feather.Paint(Second.Darker(Shades.Soft)).Within(Region.Beyond(root + (down * length * 0.8f), down), tip => Trim(tip, Second));
            return painted.Skin(_ => Along(t));
        });
        var coverts = Shape.Spread(6, 0.05f, 0.95f, t => Shapes.Lock(new Spline(arm.At(t), arm.At(t) + new Vector3(-0.07f, -0.12f, 0.03f), arm.At(t) + new Vector3(-0.1f - (0.1f * t), -0.26f, 0.06f)), 0.14f, 0.035f, _ => Vector3.Normalize(new Vector3(1, 0.2f, -0.4f - (0.4f * t)))).Skin(_ => Along(t)));
        return feathers + coverts.Paint(Second) + Shapes.Tube(arm, 0.035f, 0.02f).Paint(Second).Skin(point => Along(Nearest(arm, point)));
    }

    // The arm of the left wing, from the shoulder blade: it rises off the back, runs out over the shoulder and falls to its tip.
    private Spline WingArm()
    {
        var (reach, chest) = (Awake ? 0.16f : 0, Bone.Chest.RestPosition());
        return new Spline([.. new Vector3[] { new(-0.24f, 0.26f, 0.08f), new(-0.28f, 0.44f, 0.22f + reach), new(-0.3f, 0.42f, 0.4f + reach), new(-0.32f, 0.24f, 0.52f + (reach * 1.6f)) }
            .Select(point => point + chest)]);
    }

    /// <summary>The binding at a share of the way along the arm: between the bones of the root, the forewing and the tip.</summary>
    private static SkinWeights Along(float t)
    {
        var along = t * 3;
        var joint = Math.Clamp((int)(along + 0.5f), 0, 2);
        return Weights.Ease(WingRig.Joint(Math.Max(joint - 1, 0)), WingRig.Joint(joint), joint - 0.5f, joint + 0.5f, along);
    }

    private static float Nearest(Spline arm, Vector3 point)
    {
        var (best, nearest) = (0f, float.MaxValue);
        for (var i = 0; i <= 48; i++)
        {
            var distance = Vector3.DistanceSquared(arm.At(i / 48f), point);
            if (distance < nearest) (best, nearest) = (i / 48f, distance);
        }

        return best;
    }
}
