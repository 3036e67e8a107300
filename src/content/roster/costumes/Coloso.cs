namespace Ostrana.Content;

/// <summary>The giant gatekeeper of the towers: bare-chested, an iron mask over the whole head, chains across the chest and on the wrists.</summary>
internal sealed class Coloso : FighterCostume
{
    private static readonly Color Skin = Complexion.Brown, Iron = Hex(0x4a4d55), Rust = Hex(0x7a4a2e), Hide = Hex(0x3b2a24);

    public override (int Own, int Mirror)[] Colors => [(0x8e2a22, 0x2a5e8e), (0x6e6a60, 0xb09a5c)];

    public override Physique Physique => Physique.Male.Bulked(1.45f) with { Jaw = 1, Head = 0.9f, Belly = 0.025f, Legs = 1.5f };

    // Arc length over the brow: the slit's picture spans as much of the mask as it is wide.
    protected override FaceArt Visor => new(
        () => Body.ToHead(Body.VisorSheet(0.08f, 0.14f, 55, 0.026f)),
        mood => FacePainter.Slit(Awake ? Energy.Lighter(0.3f) : Hex(0xffa070), Awake ? Energy.Lighter(0.1f) : Hex(0x140d0d), mood));

    protected override Drape[] Drapes =>
    [
        // The body lies inward of each chain, whichever way he leans: a chain held behind him would not hang down from an arm flung
        // out as he leans back, and stood out from it as a rod.
        new(Bone.LeftForearm, Hanging(Bone.LeftHand), Chain, 0.1f) { Weight = 0.85f, Cone = 170, Wearer = -Vector3.UnitZ },
        new(Bone.RightForearm, Hanging(Bone.RightHand), Chain, 0.1f) { Weight = 0.85f, Cone = 170, Wearer = Vector3.UnitZ },

        // The ragged skirt hangs in panels of cloth, two in front that the thighs lift and that fall from the knees, and two
        // behind, where halves bound to the legs rode up with them as boards.
        Skirt(2, Anatomy.PanelSides, 0.012f), Skirt(360 - Anatomy.PanelSides, 358, 0.012f),
        Skirt(Anatomy.PanelSides - Anatomy.PanelOverlap, 178, 0.004f), Skirt(182, 360 - Anatomy.PanelSides + Anatomy.PanelOverlap, 0.004f),
    ];

    // The front panels stand a little off the back ones where they lie over them.
    private Drape Skirt(float from, float to, float over) =>
        Body.Panel(0.6f, 0.06f, from, to, panel => panel.Paint(Main).Paint(Main.Darker(Shades.Dark), Region.Below(0.74f)), Fit.Outer + over, rags: 0.12f);

    protected override Shape[] Pieces() =>
    [
        // The mask hides the whole head, so there is no face beneath it to draw.
        OnHead(Mask()),
        Heated(Body.Chest(Skin, Anatomy.Waist)),
        WhenAwake(Burning),
        CrossChains(),
        Both(Heated(Body.Arm().Paint(Skin)), Heated(Body.Hand().Paint(Skin)), Body.Gauntlet(0.46f, 0.02f, 0.03f).Keep(Region.Above(0.2f)).Paint(Iron), Trim(Body.ArmBand(0.47f, 0.05f, 0.06f), Second)),
        Body.Pauldron(0.17f, 3).Paint(Iron),
        Body.CreasedTrousers(Hide, 0.3f, new Fit(Fit.Easy, Bore: 0.15f, Folds: 0.02f)),
        Body.BuckledBelt(Rust, Second, Anatomy.Waist, 0.05f) + Body.Belt(Anatomy.Waist + 0.08f, 0.05f, 0.04f).Paint(Rust.Darker(Shades.Soft)),
        Both(Body.SoledBoot(Iron, Hide, 0.44f), Body.Greave(0.05f).Paint(Iron.Lighter(0.1f)).Burnished(Shape.Streak(new(0, 0, 0.11f), 24, 7))),
        WhenAwake(() => Body.On(Bone.LeftUpperArm, Lit(Shape.Spread(4, -0.08f, 0.08f, x => Shapes.Cone(0.045f, 0.3f - (Math.Abs(x) * 1.2f), 6).Turn(-20 - (x * 150), 0, 0).Move(x, 0.06f, 0.14f))))),
    ];

    private Shape Mask()
    {
        // Forged smooth, with its rivets' heads sunk half into the iron.
        var helm = Headgear.Polished(Headgear.Helmet(Body, -0.075f, 0.022f, 0.035f).Paint(Iron));
        var rivets = Shape.Spread(5, -60, 60, round => Shapes.Ball(0.017f, 5).Move(Hair.Scalp(round, 14, 0.02f)));
        return helm + rivets.Paint(Iron.Lighter(0.2f));
    }

    // Roused, the iron cannot hold what burns inside him: his skin glows red-hot from the heart outward, and a crest of
    // flame streams back from the crown of the mask, taller than the head.
    private Shape Burning() => OnHead(Lit(Shape.Spread(5, -50, 50, round =>
    {
        var (root, rise) = (Hair.Scalp(180 - (round * 1.4f), 55, 0.02f), 0.46f - (Math.Abs(round) * 0.003f));
        return Shapes.Lock(new Spline(root, root + new Vector3(0.02f, rise * 0.5f, round * 0.001f), root + new Vector3(-0.22f, rise, round * 0.002f)), 0.16f, 0.04f, point => point with { Y = 0 });
    })).Ink(0.3f));

    // Iron at a forge's heat: orange going to gold at the heart, so that his skin stands apart from the dark red of his tunic.
    private Color Molten => Color.Lerp(Energy, Hex(0xffc24a), 0.6f);

    private Shape Heated(Shape skin) => Awake ? skin.Each(vertex =>
    {
        var heat = Numbers.Progress(0.75f, 0.1f, Vector3.Distance(vertex.Position, new Vector3(0.1f, 1.55f, 0)));
        return vertex with { Color = Color.Lerp(vertex.Color, Molten, 0.3f + (0.5f * heat)), Glow = 0.1f + (0.35f * heat) };
    }) : skin;

    private Shape CrossChains()
    {
        var chest = Body.Torso(Anatomy.Waist, 1.85f);
        var over = Path((0.02f, 1.82f, 0.2f), (0.2f, 1.6f, 0.06f), (0.19f, 1.4f, -0.1f), (0.12f, 1.28f, -0.2f));
        var under = Path((-0.02f, 1.82f, 0.2f), (-0.2f, 1.6f, 0.06f), (-0.19f, 1.4f, -0.1f), (-0.12f, 1.28f, -0.2f));
        return Trim(chest.Along(over, 13, i => Shapes.Link(0.06f, i), 0.015f) + chest.Along(under, 13, i => Shapes.Link(0.06f, i), 0.015f), Second);
    }

    private Spline Hanging(Bone hand)
    {
        // Down the hand and past the fist on its outer side, as a broken chain hangs from a manacle.
        var (wrist, along, outward) = (Body.Bind(hand).Translation, Vector3.TransformNormal(-Vector3.UnitY, Body.Bind(hand)), Vector3.TransformNormal(Vector3.UnitZ * (hand.IsRight() ? -1 : 1), Body.Bind(hand)));
        // Long enough to reach his knees: the broken chains are what his outline is known by.
        return new Spline(wrist + (outward * 0.05f), wrist + (along * 0.14f) + (outward * 0.08f), wrist + (along * 0.3f) + (outward * 0.08f), wrist + (along * 0.46f) + (outward * 0.07f),
            wrist + (along * 0.62f) + (outward * 0.06f), wrist + (along * 0.76f) + (outward * 0.06f));
    }

    private Shape Chain(Spline spine) => Trim(Shapes.Chain(spine, 0.09f), Second) + Trim(Shapes.Hoop(0.045f, 0.012f, 10, 4).Turn(90, 0, 0).Move(spine.At(1)), Iron.Lighter(0.15f));
}
