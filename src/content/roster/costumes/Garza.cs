namespace Ostrana.Content;

/// <summary>The crane: very tall and thin, in a white cloak of feathers in tiers, with a red crown in her white hair.</summary>
internal sealed class Garza : FighterCostume
{
    private static readonly Color Skin = Complexion.Pale, Snow = Hex(0xeef1f0), Crown = Hex(0xc8283a), Ink = Hex(0x24262e);

    public override (int Own, int Mirror)[] Colors => [(0xf4f6f2, 0x2b2b33), (0x303440, 0xe9d6a8)];

    public override Physique Physique => Physique.Woman.Bulked(0.78f) with { Head = 0.95f };

    protected override FaceStyle Features => FaceStyle.Women[3] with
    {
        Iris = Hex(0x3f9a84),
        BrowColor = Hex(0xb7bcc2),
        Marks = canvas => canvas.MarkBoth("M90 -6 L132 -14 L128 -8Z", Crown),
    };

    protected override Drape[] Drapes =>
    [
        new(Bone.Chest, Path((-0.17f, 1.78f, 0), (-0.27f, 1.45f, 0), (-0.33f, 1.0f, 0), (-0.37f, 0.55f, 0), (-0.41f, 0.16f, 0)), Train, 0.3f),
        Hair.SwingingFalls(Body, Snow, 4, 125, 235, round => Hair.Fall(round, -0.2f, 0.11f, 0.05f), 0.7f),
    ];

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), SweptBack(), Shapes.Oval(0.07f, 0.03f, 0.06f, 8).Move(-0.03f, 0.3f, 0).Paint(Crown)),
        Body.Torso(Anatomy.Crotch, 1.93f, Fit.Tight).Paint(Second),
        Cloak(),
        Both(Body.Arm(fit: Fit.Tight).Paint(Second), Body.Hand().Paint(Skin), Body.ArmBand(0.56f, 0.16f, 0.03f).Paint(Main).Paint(Main.Darker(Shades.Soft), Region.Below(1.2f))),
        Both(Body.Leg(fit: Fit.Tight).Paint(Second), Body.Shoe(0.008f).Paint(Ink), Trim(Body.LegBand(0.18f, 0.03f, 0.016f), Crown)),
        Body.Sash(Main, angle: 0, length: 0.45f, height: 0.06f),
        WhenAwake(() => Both(Body.On(Bone.Chest, Lit(Headgear.Fan(6, 30, 120, 0.62f, 0.17f).Move(-0.2f, 0.22f, 0.06f))))),
        WhenAwake(() => OnHead(Lit(Headgear.Fan(5, 40, 120, 0.55f, 0.09f).Turn(0, -90, 0).Move(Hair.Scalp(180, 62, 0.01f))))),
    ];

    /// <summary>The inside of the cloak and the train: a shade of the feathers, so the legs in the bodysuit's colour stand out against it.</summary>
    private Color Lining => Main.Darker(Shades.Dark);

    private Shape SweptBack() => Locks(
        Snow,
        Hair.Cap(brow: 44, lift: 0.008f),
        Shape.Spread(5, 140, 220, round => Hair.Tuft(round, 40, new Vector3(-0.2f, -0.12f, 0), 0.12f, 0.03f)),
        Both(Hair.Tuft(60, 50, new Vector3(-0.18f, 0.02f, 0.02f), 0.1f, 0.03f)));

    // Tiers of feathers: each is a mantle with a toothed hem, a little longer and wider than the one above it.
    private Shape Cloak() => Shape.Many(3, tier =>
    {
        var mantle = Body.Mantle(1.46f - (tier * 0.36f), 0.13f + (tier * 0.08f), opening: 26 - (tier * 5), dip: 0.1f, points: 0.08f).Inflate(0.026f - (tier * 0.011f));
        var shade = tier == 1 ? Main.Darker(Shades.Soft) : Main;
        return mantle.Paint(shade).Lined(Lining) + (tier == 2 ? Trim(mantle.Piping(0.008f), Main) : Shape.Empty);
    });

    // Three tiers of feathers, each shorter and standing further off the back than the one beneath it, so the train has depth from the side.
    private Shape Train(Spline spine) => Shape.Many(3, tier =>
    {
        var reach = 1 - (tier * 0.3f);
        var tierSpine = new Spline([.. Enumerable.Range(0, 5).Select(i => spine.At(i * reach / 4) + new Vector3(-0.04f * tier * (0.4f + (i * 0.15f)), 0.01f * tier, 0))]);
        var cape = Drape.Cape(tierSpine, 0.5f + (tier * 0.04f), 0.9f - (tier * 0.1f), 0.09f, 8);
        return cape.Paint(tier == 1 ? Main.Darker(Shades.Soft) : Main).Lined(Lining);
    });
}
