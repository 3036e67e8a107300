namespace Ostrana.Content;

/// <summary>The smith: a leather apron over a vest, goggles pushed up on the brow, a short beard and huge gauntlets.</summary>
internal sealed class Yunque : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Soot = Hex(0x2b2b30), Beard = Hex(0x5a2e1a), Steel = Hex(0x9aa1ab), Brass = Hex(0xc99a3e);

    public override (int Own, int Mirror)[] Colors => [(0x7a4a2a, 0x3d5a6b), (0xe0731f, 0x2bb38a)];

    public override Physique Physique => Physique.Male.Burly with { Belly = 0.045f, Arms = 1.5f, Hands = 1.3f, Jaw = 0.9f };

    protected override FaceStyle Features => new()
    {
        // Small deep eyes under a shelf of brow, a big nose, and soot on one cheek from the forge.
        EyeHeight = 22,
        EyeWidth = 0.95f,
        Tilt = 3,
        Lid = 0.35f,
        IrisSize = 0.8f,
        Iris = Hex(0x3b7a9a),
        Brows = new(17, 9, 5, 82),
        BrowColor = Beard,
        NoseLength = 30,
        NoseWidth = 15,
        MouthWidth = 0.9f,
        Smile = -3,
        Age = 1,
        Cheeks = 0.2f,
        Bearing = Bearing.Scowl,
        Marks = canvas => canvas.Mark("M-70 42 Q-92 34 -108 48 Q-88 56 -70 42Z", Soot.WithAlpha(0.55f)),
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Beard, Hair.Cap(brow: 34, lift: 0.018f), Whiskers()), Headgear.Goggles(Brass, Second, Soot, 0.23f)),
        Body.Chest(Skin, Anatomy.Waist).Paint(Soot, Region.Below(1.7f) & !Body.Armholes),
        Apron(),
        Both(Body.Arm(to: 0.4f).Paint(Skin), Gauntlet()),
        Body.CreasedTrousers(Hex(0x3a3530), 0.16f, new Fit(Fit.Easy, Bore: 0.12f, Folds: 0.02f)),
        Both(Body.SoledBoot(Soot, Steel, 0.3f), Body.LegBand(0.28f, 0.05f, 0.035f).Paint(Main)),
        Body.BuckledBelt(Main.Darker(Shades.Soft), Brass, Anatomy.Waist - 0.04f, 0.06f) + Tongs(),
    ];

    // A short beard along the jaw, a little longer at the chin, that leaves the mouth bare, and a moustache that runs into it.
    private Shape Whiskers() => Hair.Beard(Body, 0.022f, 0.05f, chin: 0.03f) + Hair.Joined(0.042f);

    // The apron's skirt is slit up the middle and hangs in two panels of leather, each lifted by its own thigh in a kick and falling
    // from the knee, where halves bound to the legs rode up them as boards.
    protected override Drape[] Drapes => [Body.Panel(0.5f, 0.05f, -70, -1, Leather, 0.06f), Body.Panel(0.5f, 0.05f, 1, 70, Leather, 0.06f)];

    private Shape Leather(Shape panel) => panel.Lined().Paint(Main).Paint(Main.Darker(Shades.Soft), Region.Below(0.54f));

    private Shape Apron()
    {
        var bib = Body.Torso(1.3f, 1.68f, 0.05f).Keep(Region.Ahead(0.04f)).Lined();
        var straps = Both(Body.Torso(1.5f, 1.8f, 0.05f).Strap(Path((0.12f, 1.68f, 0.1f), (0.05f, 1.8f, 0.16f), (-0.12f, 1.68f, 0.14f), (-0.13f, 1.3f, 0.04f)), 0.04f));
        return bib.Paint(Main) + straps.Paint(Main.Darker(Shades.Dark));
    }

    private Shape Gauntlet()
    {
        var glove = Trim(Body.Gauntlet(0.38f, 0.045f, 0.06f), Main.Darker(Shades.Dark));
        // Overlapping plates over the back of the hand, and steel bands round the forearm, as a smith would rivet them.
        var plates = Body.On(Bone.LeftHand, Shape.Many(3, i => Shapes.Box(0.022f, 0.05f, 0.13f - (i * 0.012f), 0.008f).Turn(0, 0, 8)
            .Move(0.094f + (i * 0.004f), -0.02f - (i * 0.04f), 0).Scale(Awake ? 1.25f : 1))).Faceted();
        var bands = Both(Body.ArmBand(0.5f, 0.035f, 0.06f), Body.ArmBand(0.62f, 0.03f, 0.056f)).Faceted();
        return glove + Trim(plates, Steel) + Trim(bands, Steel) + Trim(Body.ArmBand(0.4f, 0.08f, 0.11f), Second)
            + Body.ArmBand(0.35f, 0.025f, 0.125f).Paint(Second.Darker(Shades.Dark));
    }

    private Shape Tongs() => Body.Hung(Shapes.Box(0.02f, 0.3f, 0.04f).Move(0, -0.12f, 0).Paint(Steel) + Shapes.Box(0.03f, 0.05f, 0.05f).Paint(Brass), 260, Anatomy.Waist, 0.06f);
}
