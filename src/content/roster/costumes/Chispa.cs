/*
 * Builds one fighter's look from a colour pair, a physique, a face and a list of body and clothing
 * shapes. Pieces joins them, taking the hair from Buns and the clothes from Overalls. Whatever is
 * painted Main or Second follows the pair in Colors, while Skin, Cocoa and Band stay the same in
 * either. Bolt's zigzags pass through WhenAwake, so they belong to the roused look alone.
 */
namespace Ostrana.Content;

/// <summary>The small acrobat: yellow overalls rolled at the shin over a striped shirt, bare feet and twin buns.</summary>
internal sealed class Chispa : FighterCostume
{
    private static readonly Color Skin = Complexion.Tan, Cocoa = Hex(0x4a2618), Band = Hex(0xe84a6a);

    public override (int Own, int Mirror)[] Colors => [(0xf5c518, 0x3ac0a0), (0x2b4a9a, 0xb23a5a)];

    public override Physique Physique => Physique.Woman.Lean with { Head = 1.12f, Hands = 0.95f };

    protected override FaceStyle Features => new()
    {
        // Huge round eyes, freckles and a wide mouth always about to laugh.
        EyeHeight = 58,
        EyeWidth = 0.86f,
        Tilt = 3,
        Round = 1.3f,
        Lashes = true,
        IrisSize = 1.08f,
        Iris = Hex(0xc27a1c),
        Blush = true,
        Freckles = true,
        Brows = new(5, 2, 10, 52),
        BrowColor = Cocoa,
        NoseWidth = 5,
        MouthWidth = 1.1f,
        Smile = 9,
        Teeth = true,
        Bearing = Bearing.Grin,
    };

    /// <summary>
    /// Later paint covers earlier: the torso is skin, then shirt below 1.8, then pale stripes, so
    /// the neck stays bare. The bare arm starts at 0.12, inside the sleeve that ends at 0.16, which
    /// leaves no gap. The head's bolts fan out from the buns' own spot, Scalp(110, 58), and shorten
    /// from 0.48 in the middle to 0.34 at 70 degrees.
    /// </summary>
    protected override Shape[] Pieces() =>
    [
        OnHead(Body.Head().Paint(Skin), Buns()),
        Body.Torso(Anatomy.Waist, 1.9f).Paint(Skin).Paint(Second, Region.Below(1.8f)).Paint(Hex(0xf2efe6), Region.Stripes(1.3f, 1.75f, 4)),
        Overalls(),
        Both(Body.Arm(to: 0.16f, fit: Fit.Easy).Paint(Second), Body.Arm(0.12f).Paint(Skin), Body.Hand().Paint(Skin), Trim(Body.ArmBand(0.64f, 0.07f, 0.02f), Band)),
        Both(Body.Leg(0.1f, 0.5f).Paint(Skin), Body.Foot().Paint(Skin), Trim(Body.LegBand(0.17f, 0.035f, 0.016f), Band)),
        WhenAwake(() => OnHead(Both(Lit(Shape.Spread(5, -70, 70, turn => Bolt(0.48f - (Math.Abs(turn) * 0.002f), 0.03f).Turn(turn, 0, 0))).Move(Hair.Scalp(180 - 70, 58, 0.08f))))),
        WhenAwake(() => Both(Body.On(Bone.LeftForearm, Lit(Shape.Spread(2, -40, 20, turn => Bolt(0.24f, 0.02f).Turn(0, 0, 180 + turn).Turn(-70, 0, 0)).Move(-0.02f, -0.1f, 0.04f))))),
    ];

    /// <summary>A zigzag of lightning, rising <paramref name="height"/> from its root.</summary>
    private static Shape Bolt(float height, float thickness) =>
        Shapes.Horn(Path((0, 0, 0), (height * 0.16f, height * 0.3f, 0.01f), (-height * 0.12f, height * 0.55f, 0.02f), (height * 0.12f, height * 0.8f, 0.03f), (0, height, 0.04f)), thickness);

    private Shape Buns()
    {
        // Only one bun is modelled, and Both supplies its twin. Move it together with the roused
        // bolts in Pieces, which are rooted at the same angles.
        var bun = Shapes.Ball(0.075f, 10).Scale(1, 0.9f, 1).Move(Hair.Scalp(110, 58, 0.06f)) + Shapes.Hoop(0.06f, 0.012f, 12, 4).Turn(30, 0, 0).Move(Hair.Scalp(110, 52, 0.03f)).Paint(Band);
        return Locks(
            Cocoa,
            Hair.Cap(brow: 34, lift: 0.01f),
            Hair.Fringe(5, -45, 45, 4, -6),
            Both(Hair.Fall(62, 0.0f, 0.07f, 0.02f), bun.Dyed(Cocoa)));
    }

    private Shape Overalls()
    {
        var legs = Body.Trousers(0.36f, new Fit(Fit.Easy, Bore: 0.12f, Folds: 0.015f)).Paint(Main);
        var cuffs = Both(Body.LegBand(0.38f, 0.06f, 0.05f).Paint(Main.Darker(Shades.Soft)));
        var bib = Body.Torso(Anatomy.Waist, 1.58f, 0.024f).Keep(Region.Ahead(0.02f)).Lined().Paint(Main);
        // At 0.03 off the body against the bib's 0.024, the pocket lies on top of the cloth.
        var pocket = Body.Torso(1.4f, 1.52f, 0.03f).Keep(Region.Ahead(0.1f) & Region.Middle(0.06f)).Paint(Main.Darker(Shades.Soft));
        // Each strap starts at 1.56, just under the bib's top edge at 1.58, and goes over the
        // shoulder to the back. The buttons are pinned at that same height, so all three move
        // together.
        var straps = Both(Trim(Body.Torso(1.4f, 1.8f, 0.03f).Strap(Path((0.1f, 1.56f, 0.08f), (0.04f, 1.78f, 0.12f), (-0.12f, 1.66f, 0.1f), (-0.12f, 1.3f, 0.04f)), 0.035f), Main));
        var buttons = Both(Body.Torso(1.5f, 1.6f, 0.03f).Pin(Shapes.Cylinder(0.016f, 0.008f, 8).Turn(0, 0, -90).Paint(Hex(0xd9d9e0)), 0.15f, 1.56f, 0.08f));
        return legs + cuffs + bib + pocket + straps + buttons;
    }
}
