namespace Ostrana.Content;

/// <summary>The astronomer: white robes to the floor with wide sleeves and gold trim, and rings that circle behind her head.</summary>
internal sealed class Cenit : FighterCostume
{
    private static readonly Color Skin = Complexion.Fair, Flax = Hex(0xf2dea0), Gold = Hex(0xe3b54a), Night = Hex(0x2a2a5a);

    public override (int Own, int Mirror)[] Colors => [(0xf6f3ea, 0x2a2a48), (0xe3b54a, 0xb0c0d8)];

    public override Physique Physique => Physique.Woman with { Head = 1.02f };

    protected override FaceStyle Features => new()
    {
        // Gentle and far away: large eyes under lowered lids, soft brows, and a star on her brow.
        EyeHeight = 44,
        Tilt = 4,
        Lid = 0.3f,
        Lashes = true,
        Iris = Hex(0xd9a83a),
        Brows = new(4, -2, 9, 64),
        BrowColor = Flax.Darker(Shades.Dark),
        NoseLength = 14,
        NoseWidth = 5,
        MouthWidth = 0.8f,
        Smile = 3,
        Bearing = Bearing.Serene,
        Marks = canvas => canvas.Mark("M0 -64 L4 -56 L12 -54 L4 -51 L0 -43 L-4 -51 L-12 -54 L-4 -56Z", Second),
    };

    protected override Drape[] Drapes => [Hair.SwingingFalls(Body, Flax, 6, 95, 265, round => Hair.Fall(round, -0.36f, 0.11f, 0.05f))];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Flax, Hair.Cap(brow: 36, lift: 0.012f), Hair.Fringe(4, -50, 36, 12, 16)), Halo()),
        Body.Torso(Anatomy.Waist, 1.9f).Paint(Skin),
        Robe(),
        Both(Body.Sleeve(0.6f, Fit.Easy, 0.11f, 0.02f).Paint(Main).Lined(Night), Body.ArmBand(0.58f, 0.05f, 0.09f).Paint(Second), Body.Hand().Paint(Skin)),
        Both(Body.Shoe().Paint(Second)),
    ];

    private Shape Robe()
    {
        var top = Body.Torso(Anatomy.Waist - 0.06f, 1.8f, Fit.Easy).Paint(Main);
        // Slit at both sides, in front and behind, so that a kick parts the robe and the panel over the standing leg stays down: each
        // half of the back goes with its own leg, as a wide trouser leg would, and is lined in a shade of the robe, so that what a
        // raised leg shows of it reads as the robe's own cloth.
        var back = Body.Skirt(0.06f, 0.15f, 116, 244, 0.04f, parted: true).Paint(Main).Paint(Second, Region.Below(0.16f)).Lined(Main.Darker(Shades.Dark));
        var skirt = (Body.Skirt(0.06f, 0.17f, -64, -2, 0.04f, parted: true) + Body.Skirt(0.06f, 0.17f, 2, 64, 0.04f, parted: true)).Paint(Main).Paint(Second, Region.Below(0.16f)).Lined(Night)
            + back;
        var under = Body.Trousers(0.1f, new Fit(Fit.Easy, Bore: 0.13f, Folds: 0.02f)).Paint(Main.Darker(Shades.Soft));
        var stole = Both(Body.Torso(1.0f, 1.82f, 0.03f).Strap(Path((0.06f, 1.8f, 0.1f), (0.17f, 1.55f, 0.07f), (0.2f, 1.3f, 0.07f)), 0.07f)).Paint(Second)
            + Both(skirt.Strap(Path((0.22f, 1.2f, 0.07f), (0.28f, 0.8f, 0.08f), (0.33f, 0.3f, 0.09f)), 0.07f).Paint(Second));
        return top + under + skirt + stole + Body.Belt(Anatomy.Waist, 0.06f, 0.04f).Paint(Night) + Body.StandingCollar(0.1f, 0.05f, 30, 0.03f).Paint(Second).Lined(Night);
    }

    // Rings tilted about one another, each with a small sun on it.
    private Shape Halo() => Shape.Many(Awake ? 4 : 3, i =>
    {
        var radius = 0.24f + (i * 0.06f);
        var ring = Headgear.Ring(radius, 0.008f, 28) + Shapes.Ball(0.022f, 6).Move(0, radius, 0);
        return Trim(ring.Turn(i * 28, 0, 0).Turn(0, i * 4, 0).Move(-0.33f, 0.16f, 0), Second);
    });
}
