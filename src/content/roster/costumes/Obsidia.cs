namespace Ostrana.Content;

/// <summary>The queen of the ruins: armour of black glass with jade edges, and a tall fan of jade plates behind her head.</summary>
internal sealed class Obsidia : FighterCostume
{
    private static readonly Color Skin = Complexion.Bronze, Glass = Hex(0x34303f), Gold = Hex(0xd9b04a), Raven = Hex(0x221c26);

    public override (int Own, int Mirror)[] Colors => [(0x2fa36b, 0xc2b04a), (0x453b56, 0x6b2a2a)];

    public override Physique Physique => Physique.Woman with { Shoulders = 0.86f, Chest = 1.05f, Head = 1.0f };

    protected override FaceStyle Features => new()
    {
        // A queen's cold look: eyes lined in black under sharp brows, dark lips, and the gold of her line on her brow.
        EyeHeight = 32,
        EyeWidth = 1.1f,
        Tilt = 13,
        Lid = 0.3f,
        Round = 0.7f,
        Kohl = true,
        Lashes = true,
        Iris = Hex(0x2fa36b),
        Brows = new(6, 16, 5, 70),
        BrowColor = Raven,
        NoseLength = 30,
        NoseWidth = 6,
        Lips = Hex(0x5a2a3a),
        Cheeks = 0.5f,
        MouthWidth = 0.9f,
        Smile = -1,
        Bearing = Bearing.Calm,
        Marks = canvas => canvas.MarkBoth("M24 -40 L40 -52 L46 -44 L30 -34Z", Main),
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Locks(Raven, Hair.Cap(brow: 40, lift: 0.01f), Shape.Spread(5, 110, 250, round => Hair.Fall(round, -0.42f, 0.12f, 0.03f)), Both(Hair.Fall(70, -0.2f, 0.08f))), Headdress()),
        Body.Torso(Anatomy.Crotch, 1.9f, Fit.Tight).Paint(Second).Paint(Skin, Region.Above(1.74f)),
        Armour(Body.Cuirass(1.16f, 1.7f, 0.028f).Faceted(), sheen: true),
        Both(Body.Arm(fit: Fit.Tight).Paint(Second), Body.Hand().Paint(Skin), Armour(Body.Arm(0.42f, 0.68f, 0.03f).Faceted()), Armour(Body.Pauldron(0.12f, 2))),
        Tassets(),
        Both(Body.Leg(fit: Fit.Tight).Paint(Second), Armour(Body.Greave().Faceted()), Body.SoledBoot(Glass, Gold, 0.3f)),
        Body.Belt(1.17f, 0.05f, 0.05f).Paint(Gold),
        Body.Mantle(1.66f, 0.05f, points: 0.03f).Inflate(0.01f).Paint(Gold).Paint(Main, Region.Below(1.7f)).Lined(Glass),
        WhenAwake(() => Both(Shards())),
    ];

    // Roused, jade crystal breaks out through the glass at the shoulders and along the forearms.
    private Shape Shards() =>
        Body.On(Bone.LeftUpperArm, Lit(Shape.Spread(3, -0.07f, 0.07f, x => Shapes.Cone(0.04f, 0.24f - (Math.Abs(x) * 1.2f), 5).Turn(-25 - (x * 150), 0, x * 160).Move(x, 0.05f, 0.12f))))
        + Body.On(Bone.LeftForearm, Lit(Shape.Spread(3, -0.08f, -0.26f, y => Shapes.Cone(0.03f, 0.16f, 5).Turn(55, 0, 0).Move(0, y, 0.05f))));

    private Shape Tassets()
    {
        // The lining is cut from the smooth skirt: each facet moved in on its own would part from its neighbours, and a kick
        // that lifts the plates would show the seams between them inked as a net.
        var skirt = Body.Skirt(0.62f, 0.09f, points: 0.1f);
        return Armour(skirt.Faceted(), sheen: true) + skirt.Lining(Second);
    }

    // Black glass, with its edges cut in jade.
    private Shape Armour(Shape plates, bool sheen = false) =>
        (sheen ? plates.Paint(Glass).Paint(Hex(0x5a5674), Region.Where(point => 0.82f - Math.Abs(float.Sin((point.Y + point.Z - point.X) * 15)))) : plates.Paint(Glass))
        + Trim(plates.Piping(0.012f), Main);

    private Shape Headdress()
    {
        var count = Awake ? 9 : 7;
        var plates = Shape.Spread(count, -70, 70, angle =>
        {
            var length = 0.4f - (Math.Abs(angle) * 0.002f) + (Awake ? 0.1f : 0);
            return Shapes.BevelledPlate(0.014f, 0.005f, (-0.025f, 0), (0.025f, 0), (0.035f, length * 0.8f), (0, length), (-0.035f, length * 0.8f)).Turn(angle, 0, 0);
        });
        var band = Shapes.Hoop(0.155f, 0.018f, 20, 4).Scale(1.04f, 1.5f, 0.96f).Turn(0, 0, -12).Move(-0.01f, 0.24f, 0);
        return Trim(plates.Turn(0, 0, 16).Move(-0.14f, 0.26f, 0), Main) + band.Paint(Gold) + Shapes.Oval(0.02f, 0.03f, 0.015f, 6).Move(0.15f, 0.26f, 0).Paint(Main);
    }
}
