namespace Ostrana.Content;

/// <summary>What a foot soldier wears on its head.</summary>
public enum Headwear
{
    Beanie,
    Bandana,
    Helmet,
    Goggles,
    Hood,
    Mask,
}

/// <summary>
/// The look of one kind of foot soldier: a plain build with a jacket or vest, trousers, boots and headwear, in the colours of
/// its gang. The kinds differ in build, cut and colour, so that a crowd of them reads at a glance.
/// </summary>
public sealed class Trooper : Costume, IEnemyLook
{
    public required Physique Build { get; init; }

    public required Color Jacket { get; init; }

    public required Color Trousers { get; init; }

    public Color Trim { get; init; } = Color.Hex(0x222222);

    public Color Skin { get; init; } = Complexion.Fair;

    public Color HairColor { get; init; } = Color.Hex(0x2a1e18);

    public Headwear Head { get; init; }

    /// <summary>Bare arms from the shoulder; otherwise sleeves to the wrist.</summary>
    public bool Sleeveless { get; init; }

    public int FaceIndex { get; init; }

    /// <summary>Carries a length of pipe in the right hand, which its long blows swing.</summary>
    public bool Pipe { get; init; }

    public override Physique Physique => Build;

    public bool Female => Build.Female;

    public EnemyClips Clips => EnemyMoves.Standard;

    public void Dress(Node root, Color energy)
    {
        PutOn(new Figure(root, Physique.Shoulders), "look");
        LimbTrails.AddTo(root, energy);
        var size = root.LocalScale.X / FighterTemplates.RootScale;
        Effects.ContactShadow(root, size, size);
    }

    protected override FaceStyle? Features => (Build.Female ? FaceStyle.Women : FaceStyle.Men)[FaceIndex] with { BrowColor = HairColor, Smirk = 5 };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Headpiece()),
        Body.Chest(Skin, Anatomy.Waist),
        Top(),
        Both(Body.Hand().Paint(Skin)),
        Body.CreasedTrousers(Trousers, 0.2f, new Fit(Fit.Easy, Bore: 0.1f, Folds: 0.015f)),
        Both(Body.SoledBoot(Trim, Trousers.Darker(Shades.Dark), 0.3f)),
        Body.BuckledBelt(Trim, Color.Hex(0xb0a27a), Anatomy.Waist - 0.03f, 0.045f),
        Pipe ? Body.On(Bone.LeftHand, Weapon()).Mirrored() : Shape.Empty,
    ];

    /// <summary>Held in the fist like a sword's grip, and pointing on from it, a little raised.</summary>
    private static Shape Weapon() =>
        Shapes.Cylinder(0.017f, 0.6f, 8).Turn(0, 0, -110).Move(-0.08f, -0.125f, -0.035f).Paint(Color.Hex(0x8a8f99))
        + Shapes.Cylinder(0.022f, 0.16f, 8).Turn(0, 0, -110).Move(-0.08f, -0.125f, -0.035f).Paint(Color.Hex(0x2a2a2a));

    private Shape Top()
    {
        var cloth = Body.Torso(Anatomy.Waist - 0.08f, 1.82f, new Fit(Fit.Easy, Folds: 0.01f)).Cut(Region.Ahead(0.05f) & Region.Vee(1.5f, 0.2f));
        var sleeves = Sleeveless
            ? Both(Body.Arm().Paint(Skin))
            : Both(Body.Arm(to: 0.9f, fit: Fit.Easy).Paint(Jacket), Body.Arm(0.9f).Paint(Skin), Body.ArmBand(0.88f, 0.06f, 0.03f).Paint(Jacket.Darker(Shades.Soft)));
        return cloth.Paint(Jacket).Paint(Jacket.Darker(Shades.Soft), Region.Between(1.2f, 1.26f)) + sleeves + cloth.Piping(0.012f).Paint(Trim);
    }

    private Shape Headpiece() => Head switch
    {
        Headwear.Beanie => Hair.Cap(brow: 28, lift: 0.03f).Paint(Trim) + Shapes.Hoop(0.16f, 0.02f, 20, 4).Move(0, 0.1f, 0).Paint(Trim.Lighter(0.2f)),
        Headwear.Bandana => Hair.Cap(brow: 30, lift: 0.02f).Paint(Jacket.Lighter(0.15f)) + Hair.Tuft(180, 20, new Vector3(-0.06f, -0.05f, 0), 0.1f).Paint(Jacket.Lighter(0.15f)),
        Headwear.Helmet => Headgear.Helmet(Body, 0.14f, 0.03f, 0.02f).Paint(Jacket.Darker(Shades.Soft)),
        Headwear.Goggles => Hair.Cap(brow: 26, lift: 0.035f).Paint(Jacket) + Headgear.Goggles(Trim, Color.Hex(0x8fd8ff), Trim),
        Headwear.Hood => Body.Hood().Paint(Jacket.Darker(Shades.Soft)),
        _ => Body.HeadShell(0.016f, -0.07f, 0.082f).Keep(Region.Ahead(-0.04f)).Paint(Trim) + Hair.Cap(brow: 32).Paint(HairColor),
    };
}
