namespace Ostrana.Content;

/// <summary>The lord of the harbour: a naval coat with two rows of buttons and fringed epaulettes. Roused, he swells into a horned brute.</summary>
internal sealed class Regente : FighterCostume
{
    private static readonly Color Skin = Complexion.Fair, Brute = Hex(0x8a6a9a), Silver = Hex(0xc9ccd6), Gold = Hex(0xe2b84a), Boots = Hex(0x2a2933);

    public override (int Own, int Mirror)[] Colors => [(0x363d78, 0x5e2a2a), (0xf1ede4, 0x2e2e33)];

    public override Physique Physique => Awake
        ? Physique.Male with { Chest = 1.45f, Arms = 1.75f, Waist = 1.25f, Legs = 1.3f, Hands = 1.5f, Jaw = 1, Head = 0.96f }
        : Physique.Male with { Chest = 1.05f, Waist = 1.05f, Jaw = 0.6f, Belly = 0.02f };

    private Color Flesh => Awake ? Brute : Skin;

    protected override FaceStyle Features => FaceStyle.Men[4] with
    {
        Iris = Hex(0x6b4a9a),
        BrowColor = Silver.Darker(Shades.Dark),
        Smirk = 5,
        Smile = Awake ? -6 : 1,
        Teeth = Awake,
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
        WhenAwake(() => OnHead(Both(Headgear.Horn(0.36f, 0.05f, 40, 50).Paint(Hex(0x2a2130)).Fade(Energy, 0.3f, 0.5f)))),
    ];

    private Shape Coat()
    {
        var coat = Body.Coat(0.72f, 9, 0.05f, points: Awake ? 0.09f : 0);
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
