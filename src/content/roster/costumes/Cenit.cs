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

    protected override Drape[] Drapes => [Hair.SwingingFalls(Body, Flax, 6, 95, 265, round => Hair.Fall(round, -0.36f, 0.11f, 0.05f)), Back(), Front(-64, -2, -1), Front(2, 64, 1)];

    // Slit at both sides and in front, the robe's front hangs in two panels, each lifted by its own thigh in a kick and falling from the
    // knee, so that the panel over the standing leg stays down.
    // The stole runs on down each panel.
    private Drape Front(float from, float to, int side) => Body.Panel(0.06f, 0.17f, from, to, skirt => skirt.Paint(Main).Paint(Second, Region.Below(0.16f)).Lined(Night)
        + skirt.Strap(Path((0.22f, 1.2f, 0.07f * side), (0.28f, 0.8f, 0.08f * side), (0.33f, 0.3f, 0.09f * side)), 0.07f).Paint(Second), 0.04f);

    // The back of the robe hangs from the hips and swings: it falls straight down behind a leg kicked high or out to the side, and
    // sways as she turns, where cloth bound to the legs would ride up with the kicking one as a flared sheet. It is lined in a
    // shade of the robe, so that what shows of its inside reads as the robe's own cloth.
    private Drape Back()
    {
        const float Gap = 0.04f, Flare = 0.15f, Hem = 0.09f;
        var spine = new Spline([.. new[] { Anatomy.Waist + 0.02f, Anatomy.Hip, 0.8f, 0.44f, Hem }.Select(y =>
            Body.TrunkPoint(Anatomy.Hip, 180, Gap + 0.008f + (Flare * Numbers.Progress(Anatomy.Hip, Hem, y))) with { Y = y })]);
        return new Drape(Bone.Hips, spine, _ => Body.Skirt(Hem, Flare, 116, 244, Gap).Paint(Main).Paint(Second, Region.Below(0.16f)).Lined(Main.Darker(Shades.Dark)), 0.35f)
        {
            Weight = 0.9f,
            Cone = 60,
        };
    }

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
        var under = Body.Trousers(0.1f, new Fit(Fit.Easy, Bore: 0.13f, Folds: 0.02f)).Paint(Main.Darker(Shades.Soft));
        var stole = Both(Body.Torso(1.0f, 1.82f, 0.03f).Strap(Path((0.06f, 1.8f, 0.1f), (0.17f, 1.55f, 0.07f), (0.2f, 1.3f, 0.07f)), 0.07f)).Paint(Second);
        return top + under + stole + Body.Belt(Anatomy.Waist, 0.06f, 0.04f).Paint(Night) + Body.StandingCollar(0.1f, 0.05f, 30, 0.03f).Paint(Second).Lined(Night);
    }

    // Rings tilted about one another, each with a small sun on it.
    private Shape Halo() => Shape.Many(Awake ? 4 : 3, i =>
    {
        var radius = 0.24f + (i * 0.06f);
        var ring = Headgear.Ring(radius, 0.008f, 28) + Shapes.Ball(0.022f, 6).Move(0, radius, 0);
        return Trim(ring.Turn(i * 28, 0, 0).Turn(0, i * 4, 0).Move(-0.33f, 0.16f, 0), Second);
    }) + WhenAwake(Sunburst);

    // Roused, the halo becomes a sun: a disc of light behind the rings, and long and short rays about it.
    private Shape Sunburst()
    {
        var rays = Shape.Spread(16, 0, 337.5f, angle => Shapes.Edge(Path((0, 0.2f, 0), (0, 0.34f + (angle % 45 == 0 ? 0.26f : 0.12f), 0)), 0.035f, 0.012f, Vector3.UnitX,
            t => float.Pow(1 - t, 0.8f), 3).Turn(angle, 0, 0));
        var disc = Shapes.Cylinder(0.2f, 0.01f, 20).Turn(0, 0, 90);
        // White at the heart, going to the robes' gold at the rays' tips, so that it reads against a pale sky.
        return (rays + disc).Paint(point => Color.Lerp(Color.White, Second.Lighter(0.1f), Numbers.Progress(0.15f, 0.6f, new Vector2(point.Y, point.Z).Length()))).Glow(0.75f).Ink(0.5f)
            .Move(-0.36f, 0.16f, 0);
    }
}
