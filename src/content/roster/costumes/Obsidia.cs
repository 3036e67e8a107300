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
    private Shape Armour(Shape plates, bool sheen = false) => (sheen ? Cut(plates) : plates.Paint(Glass)) + Trim(plates.Piping(0.012f), Main);

    /// <summary>
    /// Glass knapped in facets: the surface is chipped in and out a little, by where a point lies alone so that faces stay joined,
    /// and each flat face then takes a tone of its own by the way it faces, near black turned down and away, smoky turned up
    /// towards the sky, and the few that face the light squarely flash pale, so the armour reads as cut stone and not as a
    /// pattern printed over it.
    /// </summary>
    private static Shape Cut(Shape faceted) => faceted.Each(vertex =>
    {
        var point = vertex.Position;
        var outward = (point with { Y = 0 }).Unit();
        var chip = 0.009f * float.Sin((point.X * 61) + (point.Y * 47)) * float.Sin((point.Z * 53) - (point.Y * 38));
        return vertex with { Position = point + (outward * chip) };
    }).Faceted().Each(vertex =>
    {
        var facing = vertex.Normal with { Z = Math.Abs(vertex.Normal.Z) };
        var lit = Vector3.Dot(facing, Vector3.Normalize(new Vector3(0.55f, 0.75f, 0.4f)));
        var grain = float.Abs(float.Sin(Vector3.Dot(vertex.Normal, new Vector3(129.9f, 78.2f, 37.7f)))) * 0.24f;
        var tone = Numbers.Clamp01((0.75f * float.Pow(Numbers.Progress(0.1f, 0.95f, lit), 2)) + grain);
        var flash = lit > 0.93f && grain > 0.08f;
        return vertex with { Color = flash ? Facet : Color.Lerp(Glass.Darker(0.35f), Sheen, tone), Glow = flash ? 0.2f : vertex.Glow };
    });

    private static readonly Color Sheen = Hex(0x4e4a68), Facet = Hex(0x9c98c8);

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
