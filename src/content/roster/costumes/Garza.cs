namespace Ostrana.Content;

/// <summary>The crane: very tall and thin, in a white cloak of feathers in tiers, with a red crown in her white hair.</summary>
internal sealed class Garza : FighterCostume
{
    private static readonly Color Skin = Complexion.Pale, Snow = Hex(0xeef1f0), Crown = Hex(0xc8283a), Ink = Hex(0x24262e);

    public override (int Own, int Mirror)[] Colors => [(0xf4f6f2, 0x2b2b33), (0x303440, 0xe9d6a8)];

    public override Physique Physique => Physique.Woman.Bulked(0.78f) with { Head = 0.95f };

    protected override FaceStyle Features => new()
    {
        // Long and still: narrow lined eyes, fine brows, a long nose, and cheeks drawn in under high bones.
        EyeHeight = 30,
        EyeWidth = 1.12f,
        Tilt = 12,
        Lid = 0.3f,
        Round = 0.7f,
        Kohl = true,
        Lashes = true,
        Iris = Hex(0x3f9a84),
        Brows = new(4, 8, 8, 80),
        BrowColor = Hex(0xb7bcc2),
        NoseLength = 40,
        NoseWidth = 5,
        Cheeks = 0.9f,
        Lips = Hex(0x9a5a6a),
        MouthWidth = 0.8f,
        Smile = 0,
        Bearing = Bearing.Calm,
        Marks = canvas => canvas.MarkBoth("M90 -6 L132 -14 L128 -8Z", Crown),
    };

    protected override Drape[] Drapes =>
    [
        new(Bone.Chest, Path((-0.17f, 1.78f, 0), (-0.27f, 1.45f, 0), (-0.33f, 1.0f, 0), (-0.37f, 0.55f, 0), (-0.41f, 0.16f, 0)), Train, 0.3f)
        {
            // It hangs from the shoulders whichever way she leans, rather than tilt with her chest as one slab.
            Weight = 0.85f,
            Cone = 55,
        },
        Hair.SwingingFalls(Body, Snow, 2, 150, 210, round => Hair.Fall(round, -0.2f, 0.16f, 0.05f), 0.7f),
    ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), SweptBack(), Shapes.Oval(0.07f, 0.03f, 0.06f, 8).Move(-0.03f, 0.3f, 0).Paint(Crown)),
        Body.Torso(Anatomy.Crotch, 1.93f, Fit.Tight).Paint(Second),
        Cloak(),
        Both(Body.Arm(fit: Fit.Tight).Paint(Second), Body.Hand().Paint(Skin), Body.ArmBand(0.56f, 0.16f, 0.03f).Paint(Main).Paint(Main.Darker(Shades.Soft), Region.Below(1.2f))),
        Both(Body.Leg(fit: Fit.Tight).Paint(Second), Body.Shoe(0.008f).Paint(Ink), Trim(Body.LegBand(0.18f, 0.03f, 0.016f), Crown)),
        Body.Sash(Main, angle: 0, length: 0.45f, height: 0.06f),
        WhenAwake(() => Both(Body.On(Bone.Chest, Lit(Plumes(5, 30, 120, 0.62f, 0.19f).Move(-0.2f, 0.22f, 0.06f))))),
        WhenAwake(() => OnHead(Lit(Plumes(4, 40, 120, 0.55f, 0.1f).Turn(0, -90, 0).Move(Hair.Scalp(180, 62, 0.01f))))),
    ];

    /// <summary>
    /// Feathers of light fanned between two angles from one root, in the plane across the body: each a thick vane bevelled to its edges,
    /// that sweeps back a little to its tip.
    /// </summary>
    private static Shape Plumes(int count, float from, float to, float length, float width) => Shape.Spread(count, from, to, angle =>
    {
        var half = width / 2;
        var vane = Shapes.BevelledPlate(width * 0.18f, width * 0.08f, (0, 0), (half, length * 0.3f), (half * 0.6f, length * 0.75f),
            (0, length), (-half * 0.8f, length * 0.5f));
        return vane.Turn(0, 90, 0).Turn(-8, 0, 0).Turn(0, 0, 9).Turn(angle, 0, 0);
    });

    // Light that keeps some of the shading, so that the feathers' bevels show.

    /// <summary>The inside of the cloak and the train: a shade of the feathers, so the legs in the bodysuit's colour stand out against it.</summary>
    private Color Lining => Main.Darker(Shades.Dark);

    private Shape SweptBack() => Locks(
        Snow,
        Hair.Cap(brow: 44, lift: 0.008f),
        Shape.Spread(3, 135, 225, round => Hair.Tuft(round, 40, new Vector3(-0.2f, -0.12f, 0), 0.17f, 0.03f)),
        Both(Hair.Tuft(60, 50, new Vector3(-0.18f, 0.02f, 0.02f), 0.1f, 0.03f)));

    // Tiers of feathers on the shoulders: each is a mantle with a rolled hem, a little longer and wider than the one above it. They
    // ride up on raised arms and fall from them, the longer tiers the more, so that they hang in folds and never spread as boards.
    // Over the shoulders all three would lie one just inside the next, each drawing its outline beside the other's: a tier shows
    // only from a little above the hem of the one over it down. Their edges take one ink line each (see Hem); awake, the longest
    // tier's edge burns with a band of light.
    private Shape Cloak() => Shape.Many(3, tier =>
    {
        var hem = TierHem(tier);
        var mantle = Body.Mantle(hem, 0.13f + (tier * 0.08f), opening: 26 + (tier * 8), dip: 0.1f, points: 0.07f + (tier * 0.02f), folds: 0.02f + (tier * 0.02f),
                lift: 0.8f, fall: 0.7f + (tier * 0.12f))
            .Inflate(0.026f - (tier * 0.011f));
        var shade = tier == 1 ? Main.Darker(Shades.Soft) : Main;
        var sewn = mantle.Paint(shade).Lined(Lining, 0.01f) + Hem(mantle, tier == 2 && Awake ? Lit(mantle.Piping(0.01f)).Ink(0) : Shape.Empty);
        return tier == 0 ? sewn : sewn.Cut(Region.Above(TierHem(tier - 1) + TierTuck));
    });

    /// <summary>
    /// The inked edge of a sheet of the cloak: a cord so fine that the lines along its two sides fall as one, where a rolled hem
    /// drew two with a light band between them along every edge of the white feathers.
    /// </summary>
    private Shape Hem(Shape sheet, Shape? over = null) => sheet.Piping(0.0035f).Paint(Lining) + (over ?? Shape.Empty);

    /// <summary>How far a tier of the cloak reaches up under the one over it.</summary>
    private const float TierTuck = 0.06f;

    private static float TierHem(int tier) => 1.46f - (tier * 0.36f);

    // The train falls from the shoulders in deep folds, thick enough to show its edge; two tiers of feathers
    // are laid over its top, so that it reads as plumage from behind and from the side.
    private static float Wrapped(Vector3 point) => 0.2f * float.Pow(Math.Min(Math.Abs(point.Z) / 0.49f, 1), 2) * Numbers.Progress(1.7f, 0.8f, point.Y);

    private Shape Train(Spline spine)
    {
        // Its sides come forward round her, so that from the side it shows its depth instead of its edge.
        var cloak = Drape.Cloak(spine, 0.5f, 0.98f, 7, 0.11f, 0.06f, perFold: 4).Bend(point => point + (Vector3.UnitX * Wrapped(point)));
        var tiers = Shape.Many(2, tier =>
        {
            var reach = 0.42f - (tier * 0.18f);
            var tierSpine = new Spline([.. Enumerable.Range(0, 4).Select(i => spine.At(i * reach / 3) + new Vector3(-0.035f * (tier + 1) * (0.3f + (i * 0.25f)), 0.01f, 0))]);
            var sheet = Drape.Cloak(tierSpine, 0.52f + (tier * 0.02f), 0.86f - (tier * 0.12f), 5, 0.05f, 0.07f, rows: 3, perFold: 5);
            var shade = tier == 0 ? Main.Darker(Shades.Soft) : Main;
            return sheet.Paint(shade).Lined(Lining, 0.008f) + Hem(sheet);
        });
        return cloak.Paint(Main).Lined(Lining, 0.014f) + Hem(cloak) + tiers;
    }
}
