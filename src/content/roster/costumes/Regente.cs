namespace Ostrana.Content;

/// <summary>The lord of the harbour: a naval coat with two rows of buttons and fringed epaulettes. Roused, he swells into a horned brute.</summary>
internal sealed class Regente : FighterCostume
{
    private static readonly Color Skin = Complexion.Fair, Brute = Hex(0x8a6a9a), Silver = Hex(0xc9ccd6), Gold = Hex(0xe2b84a), Boots = Hex(0x2a2933);

    public override (int Own, int Mirror)[] Colors => [(0x363d78, 0x5e2a2a), (0xf1ede4, 0x2e2e33)];

    public override Physique Physique => Awake
        ? Physique.Male with { Chest = 1.75f, Arms = 2.3f, Waist = 1.4f, Legs = 1.55f, Hands = 1.9f, Jaw = 1.3f, Head = 0.9f, Belly = 0.03f }
        : Physique.Male with { Chest = 1.05f, Waist = 1.05f, Jaw = 0.6f, Belly = 0.02f };

    private Color Flesh => Awake ? Brute : Skin;

    protected override FaceStyle Features => new()
    {
        // An old lord looking down his long nose: heavy lids, brows raised in disdain, and lines from brow to chin.
        EyeHeight = 26,
        EyeWidth = 1.08f,
        Tilt = 4,
        Lid = 0.45f,
        Round = 0.75f,
        Iris = Hex(0x6b4a9a),
        Brows = new(8, -2, 10, 76),
        BrowColor = Silver.Darker(Shades.Dark),
        NoseLength = 48,
        NoseWidth = 9,
        Age = 2,
        Cheeks = 0.5f,
        Chin = 0.6f,
        Smirk = 5,
        Smile = Awake ? -6 : 0,
        Teeth = Awake,
        Bearing = Awake ? Bearing.Snarl : Bearing.Smirk,
        Marks = canvas => canvas.MarkBoth("M8 52 Q30 44 52 58 Q30 52 8 60Z", Silver.Darker(Shades.Soft)),
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Flesh), Locks(Silver, Hair.Cap(brow: 40, temple: -8, lift: 0.014f), Shape.Spread(5, -50, 50, round => Hair.Tuft(round, 46, new Vector3(-0.16f, 0.04f, 0), 0.1f, 0.02f)))),
        Awake ? Body.Chest(Flesh, Anatomy.Waist) : Body.Torso(Anatomy.Waist, 1.9f).Paint(Flesh).Paint(Second, Region.Below(1.84f)),
        Coat(),
        Both(Awake ? Body.Arm(0.1f).Paint(Flesh) : Body.Sleeve(0.66f, flare: 0.01f).Paint(Main), Body.Hand().Paint(Awake ? Flesh : Second), Trim(Body.ArmBand(0.6f, 0.06f, 0.04f), Gold)),
        Both(Epaulette()),
        Body.CreasedTrousers(Second, 0.3f, Fit.Easy),
        Both(Body.SoledBoot(Boots, Boots.Lighter(0.15f), 0.58f), Body.LegBand(0.6f, 0.06f, 0.04f).Paint(Boots)),
        Body.Sash(Gold.Darker(Shades.Soft), angle: 30, length: 0.26f, height: 0.07f),
        WhenAwake(() => OnHead(Both(Headgear.Horn(0.52f, 0.065f, 40, 50, 0.9f).Paint(Hex(0x2a2130)).Fade(Energy, 0.3f, 0.62f)))),
        WhenAwake(() => Both(Spikes(Bone.LeftUpperArm, 3, 0.2f), Spikes(Bone.LeftForearm, 2, 0.15f), Knuckles())),
        WhenAwake(() => Both(Body.On(Bone.LeftUpperArm, Shape.Spread(3, 0, 1, t => Spike(0.26f - (0.06f * t)).Aim(new Vector3(-0.3f + (0.5f * t), 1, 0.55f)).Move(-0.03f + (0.06f * t), 0.05f, 0.06f))))),
    ];

    private static readonly Color Bone_ = Hex(0xe8dcc6);

    /// <summary>A curved spike of bone, from its root at the origin along +y.</summary>
    private static Shape Spike(float length) => Shapes.Horn(Path((0, -0.01f, 0), (0, length * 0.6f, 0), (length * 0.15f, length, 0)), length * 0.28f, 5, 4).Paint(Bone_.Darker(Shades.Soft)).Fade(Bone_, 0, length);

    // Spikes of bone that the swelling has pushed out through the skin along the back of the limb.
    private Shape Spikes(Bone bone, int count, float length) => Body.On(bone, Shape.Spread(count, 0, 1, t =>
        Spike(length * (1 - (0.25f * t))).Aim(new Vector3(-0.3f, -0.3f, 1)).Move(-0.02f, -0.06f - (t * 0.18f), 0.07f)));

    private Shape Knuckles() => Body.On(Bone.LeftHand, Shape.Spread(3, 0.0f, 0.05f, x => Spike(0.08f).Aim(new Vector3(0.2f, -1, 0.3f)).Move(x, -0.1f, 0.03f)));

    // The coat's skirts hang as panels of cloth, each lifted by its own thigh and falling from the knee; roused, they are torn.
    protected override Drape[] Drapes => Body.CoatSkirts(0.72f, panel => panel.Paint(Main).Lined() + Trim(panel.Piping(0.012f), Gold), 9, 0.05f, points: Awake ? 0.09f : 0);

    private Shape Coat()
    {
        var coat = Body.CoatTop();
        var cloth = Awake ? coat.Cut(Body.Armholes).Cut(Region.Ahead(0.02f) & Region.Vee(1.0f, 0.2f)) : coat;
        var buttons = Both(cloth.Along(Path((0.2f, 1.66f, 0.07f), (0.2f, 1.46f, 0.06f), (0.18f, 1.26f, 0.055f)), 4, _ => Shapes.Ball(0.017f, 6).Paint(Gold), 0.008f));
        return cloth.Paint(Main) + Trim(cloth.Piping(0.012f), Gold) + buttons + Body.StandingCollar(0.1f, 0.02f, 28, 0.045f).Paint(Main).Hemmed(Gold, 0.008f).Lined();
    }

    // A round pad on the shoulder with a fringe of gold cords round its edge.
    private Shape Epaulette()
    {
        var pad = Shapes.Lathe(14, (0, 0.012f), (0.085f, 0.012f), (0.095f, 0), (0.08f, -0.012f), (0, -0.014f)).Paint(Gold);
        var fringe = Shape.Spread(9, 0, 200, angle => Shapes.Cylinder(0.008f, 0.07f, 4).Turn(0, 0, 180).Move(Shapes.Heading(angle + 80) * 0.085f).Paint(Gold.Darker(Shades.Soft)));
        return Body.On(Bone.LeftUpperArm, (pad + fringe).Turn(-18, 0, 0).Move(0, 0.06f, 0.02f).Scale(Awake ? 1.3f : 1));
    }
}
