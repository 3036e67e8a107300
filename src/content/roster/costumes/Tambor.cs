namespace Ostrana.Content;

/// <summary>The round wrestler: a big belly in a singlet, a striped mask, laced boots and a drum strapped to his back.</summary>
internal sealed class Tambor : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Hide = Hex(0xefe2c4), Wood = Hex(0x8a4a24), Rope = Hex(0xe8d7a8);

    public override (int Own, int Mirror)[] Colors => [(0xe8508f, 0x3fb8e8), (0x2b2340, 0xf0e6c8)];

    // Roused, he puffs up like a drum skin pulled tight: broader, rounder, the belly a barrel.
    public override Physique Physique => Awake
        ? Physique.Male.Bulked(1.55f) with { Belly = 0.34f, Waist = 1.75f, Legs = 1.6f, Jaw = 1, Head = 1.0f, Shoulders = Calm.Shoulders }
        : Calm;

    private static Physique Calm => Physique.Male.Bulked(1.35f) with { Belly = 0.27f, Waist = 1.55f, Legs = 1.5f, Jaw = 1, Head = 1.0f };

    protected override FaceStyle Features => new()
    {
        // Only eyes and mouth show through the mask: merry eyes, and a big grin.
        EyeHeight = 40,
        EyeWidth = 0.95f,
        Round = 1.1f,
        Iris = Hex(0x6a3a22),
        NoseWidth = 12,
        MouthWidth = 1.2f,
        Smile = 9,
        Teeth = true,
        Brows = null,
        Bearing = Bearing.Beam,
    };

    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Mask()),
        Body.Torso().Paint(Skin),
        Singlet(),
        Both(Body.Arm().Paint(Skin), Body.Hand().Paint(Skin), Trim(Body.ArmBand(0.55f, 0.14f, 0.02f), Main), Trim(Body.ArmBand(0.2f, 0.04f, 0.02f), Second)),
        Both(Body.Leg(0.5f, 0.95f, Fit.Tight).Paint(Second), Body.SoledBoot(Main, Second, 0.5f), Body.LegBand(Anatomy.Knee, 0.1f, 0.045f).Paint(Second), Trim(Body.LegBand(0.48f, 0.04f, 0.035f), Main.Darker(Shades.Soft))),
        Drum(),

    ];

    // Stripes over the crown, with the eyes and the mouth left bare.
    private Shape Mask()
    {
        var eyes = Region.Oval(new Vector3(0.14f, 0.11f, 0.055f), new Vector3(0.08f, 0.045f, 0.05f)).Paired();
        var mouth = Region.Oval(new Vector3(0.14f, 0.015f, 0), new Vector3(0.08f, 0.04f, 0.06f));
        var mask = Body.HeadShell(0.012f, -0.03f).Cut(eyes).Cut(mouth).Paint(Main).Paint(Second, Region.Middle(0.03f) | (Region.Middle(0.1f) & !Region.Middle(0.07f)));
        return mask + Both(Shapes.Lock(Path((-0.1f, 0.1f, 0.1f), (-0.2f, 0.06f, 0.08f), (-0.28f, -0.02f, 0.06f)), 0.06f, 0.01f).Paint(Second));
    }

    private Shape Singlet()
    {
        var suit = Body.Torso(Anatomy.Crotch, 1.7f, Fit.Tight).Cut(Body.Armholes).Cut((Region.Above(1.5f) & Region.Middle(0.15f) & Region.Ahead()) | (Region.Above(1.64f) & Region.Middle(0.1f)));
        var legs = Body.Leg(0.9f, fit: Fit.Tight).Paired();
        // The belt runs under the belly, which hangs over it. The belt burns once he is roused.
        var belt = Body.Torso(1.1f, 1.17f, new Fit(0.02f));
        // The cloth stretched over the belly shows where it rounds off under the chest, the navel, the fold where it hangs over
        // the belt and the rolls at the sides.
        Spline[] folds =
        [
            Body.Across((1.5f, 14), (1.47f, 34), (1.5f, 56)), Body.Across((1.5f, -14), (1.47f, -34), (1.5f, -56)),
            Body.Across((1.2f, -48), (1.18f, -24), (1.175f, 0), (1.18f, 24), (1.2f, 48)),
            Body.Across((1.32f, 66), (1.29f, 84), (1.3f, 104)), Body.Across((1.32f, -66), (1.29f, -84), (1.3f, -104)),
            Body.Across((1.25f, 70), (1.23f, 90), (1.24f, 110)), Body.Across((1.25f, -70), (1.23f, -90), (1.24f, -110)),
        ];
        var navel = Body.Across((1.305f, -3), (1.285f, -2.5f), (1.28f, 0), (1.285f, 2.5f), (1.305f, 3));
        var lines = Shape.Of(folds.Select(fold => suit.Line(fold, 0.016f, 6))) + suit.Line(navel, 0.022f, 4);
        return (suit + legs).Paint(Main) + lines.Paint(Main.Darker(Shades.Deep)) + Trim(belt, Second) + Trim(suit.Piping(0.01f), Second);
    }

    private Shape Drum()
    {
        // Roused, the drum's head shines and its hoops burn, and two sticks of light stand crossed over his shoulders.
        var skin = Shapes.Cylinder(0.205f, 0.01f, 16).Move(0, 0.16f, 0);
        var hoops = Shapes.Hoop(0.205f, 0.016f, 16, 4).Move(0, 0.16f, 0) + Shapes.Hoop(0.205f, 0.016f, 16, 4).Move(0, -0.16f, 0);
        var drum = Shapes.Lathe(16, (0, -0.16f), (0.2f, -0.16f), (0.22f, -0.1f), (0.23f, 0), (0.22f, 0.1f), (0.2f, 0.16f), (0, 0.16f)).Paint(Main.Darker(Shades.Dark))
            + (Awake ? Lit(skin) : skin.Paint(Hide)) + Trim(hoops, Wood);
        var lacing = Shape.Spread(8, 0, 315, angle => Shapes.Tube(new Spline(Shapes.Heading(angle) * 0.215f + new Vector3(0, 0.15f, 0), Shapes.Heading(angle + 22) * 0.235f, Shapes.Heading(angle + 45) * 0.215f - new Vector3(0, 0.15f, 0)), 0.007f, sides: 4, steps: 4));
        var strap = Body.Torso(1.3f, 1.8f, 0.02f).Strap(Path((0.05f, 1.76f, 0.17f), (0.22f, 1.55f, 0.02f), (0.2f, 1.38f, -0.15f), (0, 1.35f, -0.25f)), 0.05f).Paint(Wood);
        // Roused, the beat rolls off the drum's head in rings of light.
        var beats = WhenAwake(() => Lit(Shapes.Hoop(0.27f, 0.014f, 20, 4).Move(0, 0.25f, 0) + Shapes.Hoop(0.34f, 0.01f, 20, 4).Move(0, 0.34f, 0)).Ink(0.4f));
        var sticks = WhenAwake(() => Lit(Shape.Spread(2, -1, 1, side => (Shapes.Cylinder(0.018f, 0.66f, 6) + Shapes.Ball(0.045f, 6).Move(0, 0.66f, 0)).Turn(side * 38, 0, 0).Move(-0.3f, 0, 0))));
        return Body.On(Bone.Chest, (drum + Trim(lacing, Rope) + beats).Scale(Awake ? 1.4f : 1.25f).Turn(0, 0, 90).Turn(-30, 0, 0).Turn(0, 0, 8).Move(Awake ? -0.36f : -0.32f, 0.12f, -0.04f) + sticks) + strap;
    }
}
