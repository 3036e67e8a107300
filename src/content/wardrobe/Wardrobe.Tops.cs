/*
 * Models what a fighter wears on the trunk and arms, in lists that Of picks by part and, for
 * shirts, by sex. An item's place in its list is its id, so inserting a garment anywhere but at
 * the end shifts the ids after it. A garment's delegate takes a shell from the tailor or Coat,
 * cuts it, edges it with Finished, then adds trim from the helpers below. Cuts come before
 * Finished because the piping follows the edges the shape has at that moment. Lapels, buttons and
 * zips are strapped or pinned to a torso their helper builds, so heights and gaps must suit the
 * garment.
 */
namespace Ostrana.Content;

using static Anatomy;

public static partial class Wardrobe
{
    /// <summary>
    /// Sleeve figures share one scale: 0 leaves the arms bare, the t-shirt stops at 0.2 and Cuff
    /// ends just past the wrist. The t-shirt passes the same 0.2 to t.Cuffs so that its ribs sit at
    /// the sleeve's end; change the two together. Tucked is a hem height, and lower hems are
    /// written as an offset from it.
    /// </summary>
    private const float Cuff = Wrist + 0.01f, Tucked = Hip;

    /// <summary>A thick knit, worn over the trousers.</summary>
    private const float Knit = Tailor.Trousers + 0.006f;

    /// <summary>Shirts. The woman's list begins with her sports top, which she wears when she has no shirt.</summary>
    public static IReadOnlyList<Item> Shirts { get; } =
    [
        Item.None,
        Wear("t-shirt", t => Finished(t.Top(Tucked, 0.2f, neck: 1.785f)) + Ribs(t.Body.StandingCollar(0.016f, 0.002f, 0, Tailor.Shirt + 0.004f))
            + Ribs(t.Cuffs(0.2f, 0.03f, Tailor.Shirt + 0.006f)) + t.Body.Torso(1.4f, 1.7f, Tailor.Shirt).Pin(Shapes.Plate(0.004f, Shapes.Star(5, 0.055f, 0.024f)).Turn(0, 90, 0), 0.5f, 1.56f, 0).Paint(Deep)),
        Wear("tank top", t => Finished(t.Top(Tucked, 0).Cut(Region.Oval(new(0.16f, 1.8f, 0), new(0.16f, 0.16f, 0.1f))).Cut(Region.Oval(new(-0.14f, 1.82f, 0), new(0.12f, 0.08f, 0.08f))))),
        Wear("long sleeves", t => Finished(t.Top(Tucked, Cuff, arms: new Fit(Tailor.Shirt, Gathered: true)))),
        Wear("polo", t => Finished(t.Top(Tucked, 0.22f)) + Collar(t, 0.05f, 0.045f, 24)
            + Ribs(t.Cuffs(0.22f, 0.035f, Tailor.Shirt + 0.006f)) + Placket(t, 1.63f, 2)),
        Wear("wrap top", t => Finished(t.Top(Tucked - 0.1f, 0.44f, arms: new Fit(Tailor.Shirt, Bore: 0.1f, Flare: 0.03f)).Cut(Tailor.VNeck(1.5f, 0.13f)))
            + Lapels(t, 1.5f, 0.045f, Shade)),
        Wear("turtleneck", t => Finished(t.Top(Tucked, Cuff, arms: new Fit(Tailor.Shirt, Gathered: true))) + Collar(t, 0.09f, 0.004f, 0)),
        Wear("striped top", t => Finished(t.Top(Tucked, 0.34f, neck: 1.76f).Cut(Region.Oval(new(0, 1.83f, 0), new(0.3f, 0.07f, 0.2f)))).Paint(Deep, Region.Stripes(1.14f, 1.7f, 6))),
        Wear("hoodie", t => Finished(t.Top(Tucked, Cuff, Tailor.Shirt + 0.006f, arms: new Fit(Tailor.Shirt + 0.006f, Bore: 0.07f, Gathered: true)))
            + Hoodie(t) + Pocket(t, 0.2f, 0.12f, 1.3f) + Cords()),
        Wear("crop top", t => Finished(t.Top(1.44f, 0.14f, neck: 1.78f))),
        Wear("rash guard", t => Finished(t.Top(Tucked, Cuff, Tailor.Under + 0.004f, arms: new Fit(Tailor.Under + 0.004f)).Paint(Shade, Sides | Region.Above(1.74f)))),
        Skirted("tunic", new(0.92f, 0.03f, Gap: Tailor.Trousers + 0.012f), t => Finished(t.Top(Tucked, 0.46f, arms: new Fit(Tailor.Shirt, Bore: 0.09f)))
            + t.Band(0.05f, Waist, Tailor.Trousers + 0.02f).Paint(Shade)),
        Wear("sleeveless wrap", t => Frayed(t.Top(Tucked - 0.1f, 0).Cut(Tailor.VNeck(1.48f, 0.14f))) + Lapels(t, 1.48f, 0.05f, Shade)),
        Wear("henley", t => Finished(t.Top(Tucked, 0.38f)) + Ribs(t.Cuffs(0.38f, 0.05f, Tailor.Shirt + 0.012f)) + Ribs(t.Body.StandingCollar(0.02f, 0.004f, 0, Tailor.Shirt + 0.004f))
            + Placket(t, 1.56f, 4)),
        Wear("chest wraps", t => Wound(t.Body.Torso(1.38f, 1.68f, Tailor.Under + 0.003f).Cut(t.Body.Armholes), 1.38f, 1.68f, 7)),
        Wear("open shirt", t => Finished(t.Top(Tucked, 0.22f).Cut(Tailor.Open(0.075f)).Cut(Tailor.VNeck(1.2f, 0.05f))) + Collar(t, 0.05f, 0.05f, 40)),
        Wear("raglan", t => Finished(t.Top(Tucked, 0.45f)).Within(!Raglan, body => body.Fixed(Tailor.Bone)) + Ribs(t.Body.StandingCollar(0.016f, 0.002f, 0, Tailor.Shirt + 0.004f))),
        Wear("sweater", t => Finished(t.Top(Tucked + 0.06f, Cuff, Knit, arms: new Fit(Knit, Folds: 0.01f, Gathered: true)))
            + Ribs(t.Body.Torso(Tucked + 0.05f, Tucked + 0.11f, Knit + 0.007f)) + Ribs(Collar(t, 0.04f, 0.01f, 0))),
        Wear("padded vest", t => Banded(Finished(t.Top(Tucked + 0.04f, 0, Tailor.Shirt + 0.008f)), 1.18f, 1.72f, 5) + Collar(t, 0.06f, 0.02f, 20)),
    ];

    /// <summary>
    /// The sports top takes the place of Item.None at id 0, and Skip(1) keeps each later shirt at
    /// the id it has in Shirts, so one id means the same garment for both sexes. The list is filled
    /// while the class initialises, and static initialisers run from top to bottom within a file:
    /// declared above Shirts, this would read null and throw.
    /// </summary>
    public static IReadOnlyList<Item> WomensShirts { get; } =
        [
            Wear("sports top", t => Finished(t.Body.Torso(1.45f, 1.7f, Tailor.Under).Cut(t.Body.Armholes).Cut(Region.Above(1.63f) & Region.Ahead(0.02f)))
                + Both(t.Body.Torso(1.6f, 1.8f, Tailor.Under).Strap(t.Body.Across((1.64f, 22), (1.74f, 35), (1.76f, 90), (1.66f, 150)), 0.03f, 0.006f))),
            .. Shirts.Skip(1),
        ];

    /// <summary>Jackets, coats, vests and armour, worn over the shirt.</summary>
    public static IReadOnlyList<Item> Jackets { get; } =
    [
        Item.None,
        Wear("bomber", t => Finished(Coat(t, 1.24f, Cuff, 0.012f, new Fit(Tailor.Jacket, Bore: 0.075f, Gathered: true)))
            + Ribs(t.Band(0.06f, 1.25f, Tailor.Jacket + 0.008f)) + Collar(t, 0.04f, 0.02f, 22, Shade) + Zip(t, 1.24f)),
        Wear("denim jacket", t => Finished(Coat(t, 1.26f, Cuff, 0.03f)) + Collar(t, 0.05f, 0.05f, 30) + Both(ChestPocket(t)) + Buttons(t, 4, 1.7f, 1.32f, 0.045f)),
        Wear("vest", t => Finished(Coat(t, 1.2f, 0, 0.06f)) + Both(ChestPocket(t))),
        Wear("biker jacket", t => Finished(Coat(t, 1.24f, Cuff, 0.04f)) + Lapels(t, 1.42f, 0.07f, Shade) + Zip(t, 1.24f, 12)),
        Skirted("long coat", new(0.5f, 0.07f, 18, 342), t => Finished(Coat(t, Tucked, Cuff, 0.05f)) + Collar(t, 0.08f, 0.06f, 30, Shade)),
        Wear("officer's jacket", t => Finished(t.Top(1.1f, Cuff, Tailor.Jacket)) + Collar(t, 0.05f, 0.005f, 12, Shade) + Buttons(t, 5, 1.68f, 1.25f, 0.06f)
            + Buttons(t, 5, 1.68f, 1.25f, -0.06f) + Epaulettes(t)),
        Skirted("wrap coat", new(0.8f, 0.05f, Gap: Fit.Outer), t => Finished(t.Top(1.1f, 0.52f, Tailor.Jacket, arms: new Fit(Tailor.Jacket, Bore: 0.13f, Flare: 0.04f)).Cut(Tailor.VNeck(1.32f, 0.14f))) + Lapels(t, 1.32f, 0.06f, Shade)),
        Wear("poncho", t => Finished(t.Body.Mantle(1.2f, 0.23f, points: 0.03f, folds: 0.06f, hang: 0.5f, fall: 0.85f)).Paint(Shade, Region.Stripes(1.25f, 1.4f, 2))),
        Wear("track jacket", t => Finished(Coat(t, 1.23f, Cuff, 0.006f, new Fit(Tailor.Jacket, Gathered: true)).Cut(Region.Above(1.7f) & Tailor.Open(0.04f)))
            + Zip(t, 1.23f) + Stripes(t)),
        Wear("hooded jacket", t => Finished(Coat(t, 1.22f, Cuff, 0.03f)) + Finished(t.Body.HoodDown(1.45f)).Paint(Shade) + Both(Pocket(t, 0.09f, 0.1f, 1.3f, 40))),
        Wear("shoulder cape", t => Finished(t.Body.Mantle(1.46f, 0.09f, opening: 10, folds: 0.03f, fall: 0.7f)) + Collar(t, 0.07f, 0.06f, 20, Shade)),
        Wear("suit jacket", t => Finished(t.Top(1.08f, Cuff, Tailor.Jacket).Cut(Tailor.VNeck(1.4f, 0.12f))) + Lapels(t, 1.4f, 0.06f, Shade)
            + Buttons(t, 2, 1.36f, 1.24f)),
        Wear("flak vest", t => Finished(t.Top(1.16f, 0, Tailor.Jacket + 0.006f).Cut(Region.Above(1.76f))) + Plates(t, 3, 1.24f, 1.6f)
            + Collar(t, 0.05f, 0.03f, 30, Shade)),
        Wear("cropped jacket", t => Finished(Coat(t, 1.46f, 0.27f, 0.05f)) + Collar(t, 0.05f, 0.06f, 34, Shade)),
        Skirted("fur coat", new(0.62f, 0.06f, 18, 342), t => Finished(Coat(t, Tucked, Cuff, 0.05f)) + Fur(t)),
        Skirted("robe", new(0.28f, 0.06f, Gap: Fit.Outer), t => Finished(t.Top(1.1f, 0.56f, Tailor.Jacket, arms: new Fit(Tailor.Jacket, Bore: 0.14f, Flare: 0.05f)).Cut(Tailor.VNeck(1.3f, 0.1f)))
            + t.Band(0.1f, Waist, Tailor.Belt).Paint(Shade) + Lapels(t, 1.3f, 0.05f, Shade)),
        Skirted("duster", new(0.38f, 0.1f, 18, 342), t => Finished(Coat(t, Tucked, Cuff, 0.05f))
            + Finished(t.Body.Mantle(1.48f, 0.06f, opening: 18)).Paint(Shade)),
        Wear("breastplate", t => Plate(t.Body.Torso(1.2f, 1.77f, Tailor.Jacket + 0.01f).Cut(t.Body.Armholes).Bend(Keel).Burnished(Shape.Streak(Vector3.Zero, 30) | Shape.Streak(Vector3.Zero, -30))) + Plate(t.Band(0.07f, 1.2f, Tailor.Jacket + 0.03f).Paint(Shade))
            + Plate(t.Body.StandingCollar(0.035f, 0.02f, 30, Tailor.Jacket + 0.012f).Paint(Shade)) + Both(t.Body.Pauldron(0.12f, 2)) + Rivets(t)),
        Wear("pauldrons", t => Both(t.Body.Pauldron(0.135f, 3))
            + t.Body.Torso(1.2f, 1.8f, Tailor.Jacket).Strap(t.Body.Across((1.74f, 60), (1.55f, 10), (1.35f, -40), (1.22f, -70)), 0.05f).Fixed(Tailor.Leather)),
        Wear("varsity jacket", t => Finished(Coat(t, 1.3f, Cuff, 0.01f, new Fit(Tailor.Jacket, Bore: 0.06f))).Within(Sleeves, sleeve => sleeve.Fixed(Tailor.Bone)) + Ribs(t.Cuffs(Wrist - 0.03f, 0.06f, Tailor.Jacket + 0.008f))
            + Ribs(t.Band(0.05f, 1.31f, Tailor.Jacket + 0.008f)) + Buttons(t, 5, 1.72f, 1.36f, 0.02f) + t.Body.StandingCollar(0.025f, 0.01f, 14, Tailor.Jacket
            + 0.006f).Paint(Shade)),
        Wear("quilted vest", t => Banded(Finished(Coat(t, 1.2f, 0, 0.008f)), 1.22f, 1.74f, 6) + Collar(t, 0.06f, 0.01f, 16) + Zip(t, 1.2f)),
        Skirted("tailcoat", t => Finished(t.Top(1.24f, Cuff, Tailor.Jacket).Cut(Tailor.VNeck(1.42f, 0.1f)))
            + t.Skirt(0.54f, 0.12f, 62, 298, Tailor.Jacket, points: 0.06f).Cut(Region.Middle(0.015f) & Region.Below(1.0f)) + Lapels(t, 1.42f, 0.05f, Shade)),
        Wear("harness", t => Both(Straps(t, t.Body.Across((1.76f, 45), (1.5f, 20), (1.28f, 15)), t.Body.Across((1.76f, 135), (1.5f, 160), (1.28f, 165))))
            + Straps(t, t.Body.Across((1.48f, -60), (1.49f, 0), (1.48f, 60)))
            + Tailor.Metal(t.Body.Torso(1.2f, 1.8f, Tailor.Jacket).Pin(Shapes.Hoop(0.03f, 0.007f, 10, 4).Turn(90, 90, 0), 0.5f, 1.49f, 0))),
        Wear("cardigan", t => Finished(Coat(t, 1.06f, Cuff, 0.035f, new Fit(Tailor.Jacket, Folds: 0.008f, Gathered: true))) + Buttons(t, 5, 1.6f, 1.12f, 0.05f)
            + Both(Pocket(t, 0.08f, 0.09f, 1.16f, 35))),
        Wear("field jacket", t => Finished(Coat(t, 1.14f, 0.42f, 0.02f)) + t.Cuffs(0.42f, 0.06f, Tailor.Jacket + 0.012f).Paint(Shade)
            + Collar(t, 0.07f, 0.03f, 26, Shade) + Both(ChestPocket(t), Pocket(t, 0.1f, 0.1f, 1.2f, 35))),
        Skirted("mantle coat", new(0.46f, 0.08f, 18, 342, Points: 0.05f), t => Finished(Coat(t, Tucked, Cuff, 0.05f))
            + Finished(t.Body.Mantle(1.44f, 0.1f, opening: 22, points: 0.04f)).Paint(Shade)),
    ];

    /// <summary>A garment whose skirts hang over the thighs: trousers beneath it are drawn in to stay inside.</summary>
    private static Item Skirted(string name, Func<Tailor, Shape> model) => new(name, model) { Skirted = true };

    /// <summary>A garment with long skirts, whose front hangs in two panels of cloth over the thighs and whose sides and back go with the legs.</summary>
    private static Item Skirted(string name, Skirts skirts, Func<Tailor, Shape> model) =>
        new(name, t => model(t) + t.SkirtBehind(skirts.Hem, skirts.Flare, skirts.From, skirts.To, skirts.Gap, skirts.Points))
        {
            Skirted = true,
            Drapes = t => t.SkirtFront(skirts.Hem, skirts.Flare, skirts.From, skirts.To, skirts.Gap, skirts.Points),
        };

    /// <summary>Where long skirts hang to, how far they flare, the angles between which they run and how far they stand off the body.</summary>
    private readonly record struct Skirts(float Hem, float Flare, float From = 0, float To = 360, float Gap = Tailor.Jacket, float Points = 0);

    /// <summary>
    /// Both flanks in one region, with mirrored limits. The rash guard joins it to everything above
    /// 1.74, so a single Paint darkens flanks and shoulders and leaves the middle of the trunk in
    /// the dye.
    /// </summary>
    private static Region Sides => Region.Left(0.16f) | Region.Right(-0.16f);

    /// <summary>Sleeves cut in one with the shoulder, their seam running from under the arm up to the collar.</summary>
    private static Region Raglan => Region.Where(point => 0.25f - ((point.Y - 1.5f) * 0.55f) - float.Abs(point.Z));

    /// <summary>
    /// A surface for Placket to lay its strip on. It spans 1.3 to 1.85 because the strip starts at
    /// 1.8 and runs down to 1.63 on the polo and 1.56 on the henley; a lower placket must stay
    /// above 1.3. The buttons use a second torso 0.008 farther out, so that they stand proud of the
    /// strip.
    /// </summary>
    private static Shape Shirt(Tailor t) => t.Body.Torso(1.3f, 1.85f, Tailor.Shirt);

    /// <summary>A buttoned strip down the front from the neck.</summary>
    private static Shape Placket(Tailor t, float bottom, int buttons) =>
        Shirt(t).Strap(t.Body.Across((1.8f, 0), (bottom, 0)), 0.038f, 0.005f).Paint(Shade)
            + Shape.Spread(buttons, 1.76f, bottom + 0.025f, y => t.Body.Torso(1.3f, 1.85f, Tailor.Shirt + 0.008f).Pin(Shapes.Cylinder(0.01f, 0.007f, 6).Turn(0, 0, -90), 0.5f, y, 0)).Fixed(Tailor.Bone);

    /// <summary>
    /// The brackets matter: &amp; binds tighter than |, so without them the height limit would hold
    /// for the right sleeve only. The varsity jacket recolours this region before its ribbed cuffs
    /// are added, which is why the cuffs keep the darker tone.
    /// </summary>
    private static Region Sleeves => (Region.Left(0.27f) | Region.Right(-0.27f)) & Region.Below(1.76f);

    /// <summary>A garment with a darker piping along every hem.</summary>
    private static Shape Finished(Shape garment) => garment + garment.Lip(0.011f).Paint(Shade);

    /// <summary>
    /// Like Finished, but with a wavy edge. Bend acts on the lip alone, since the calls bind before
    /// the +, and the garment keeps its straight hem. The sine takes radians, so a wave repeats
    /// about every 0.07 across the body: at z = 0.0175 the edge rises by the full 0.012, and at z =
    /// 0.052 it drops by as much.
    /// </summary>
    private static Shape Frayed(Shape garment) => garment + garment.Lip(0.014f).Paint(Shade).Bend(point => point
        + new Vector3(0, 0.012f * float.Sin(point.Z * 90), 0));

    /// <summary>
    /// A jacket shell parted down the front by the width in open. The cut is made here, before
    /// callers apply Finished, so the piping also runs down both front edges. Null arms leave the
    /// sleeve's fit to Top. Jackets that close in front, such as the officer's and the suit jacket,
    /// call t.Top themselves.
    /// </summary>
    private static Shape Coat(Tailor t, float hem, float sleeve, float open, Fit? arms = null) => t.Top(hem, sleeve, Tailor.Jacket, 1.8f, arms).Cut(Tailor.Open(open));

    /// <summary>
    /// Null stands for Dye, because a default argument must be a constant and Dye is a static
    /// field. The gap is the jacket's plus 0.006 for shirts too, so a polo's collar stands as far
    /// out as a bomber's. Paint comes after Lined so that the lining takes the colour as well.
    /// </summary>
    private static Shape Collar(Tailor t, float height, float flare, float opening, Color? color = null) =>
        t.Body.StandingCollar(height, flare, opening, Tailor.Jacket + 0.006f).Lined().Paint(color ?? Dye);

    /// <summary>
    /// The strap runs from beside the neck at 1.79 down to the tip near the middle line, and Both
    /// supplies the other side. Where the garment has a V-neck, pass the height given to
    /// Tailor.VNeck, as the suit jacket does with 1.4, or the lapels part from the cut. The tip
    /// must lie below 1.66 for the path to keep falling, and the torso starts 0.05 under it so that
    /// the strap has a surface to its end.
    /// </summary>
    private static Shape Lapels(Tailor t, float tip, float width, Color color) =>
        Both(t.Body.Torso(tip - 0.05f, 1.8f, Tailor.Jacket).Strap(t.Body.Across((1.79f, 26), (1.66f, 18), (tip, 2)), width)).Paint(color);

    /// <summary>
    /// The size also picks the surface: above 0.012, as with the default 0.016, buttons sit on the
    /// jacket, otherwise on the shirt. The quarter turn lays the cylinder's axis along x, so its
    /// flat face looks forward. A non-zero across shifts the row sideways; the officer's jacket
    /// makes two rows from 0.06 and -0.06.
    /// </summary>
    private static Shape Buttons(Tailor t, int count, float top, float bottom, float across = 0, float size = 0.016f) =>
        Shape.Spread(count, top, bottom, y => t.Body.Torso(1.0f, 1.85f, size > 0.012f ? Tailor.Jacket : Tailor.Shirt).Pin(Shapes.Cylinder(size, 0.008f, 8).Turn(0, 0, -90), 0.5f, y, across)).Fixed(Tailor.Gold);

    /// <summary>
    /// Pass the coat's own hem: the strip stops 0.02 above it, and the torso reaches 0.02 below it.
    /// The angle shrinks to two fifths on the way down, so the biker jacket's 12 ends at 4.8 and
    /// its zip slants, while the default 3 ends at 1.2 and looks nearly straight.
    /// </summary>
    private static Shape Zip(Tailor t, float hem, float angle = 3) =>
        t.Body.Torso(hem - 0.02f, 1.8f, Tailor.Jacket).Strap(t.Body.Across((1.77f, angle), (hem + 0.02f, angle * 0.4f)), 0.014f).Fixed(Tailor.Steel);

    /// <summary>
    /// Each path gets its own strap on a torso from 1.2 to 1.8, so paths must keep within those
    /// heights. The harness mirrors its two shoulder straps with Both but not the chest strap,
    /// which already runs from -60 to 60.
    /// </summary>
    private static Shape Straps(Tailor t, params Spline[] paths) => Shape.Of(paths.Select(path => t.Body.Torso(1.2f, 1.8f, Tailor.Jacket).Strap(path, 0.04f)));

    /// <summary>
    /// Makes the pocket on one side only, at z = 0.09; callers wrap it in Both for the pair. The
    /// box is thin along z, so it is turned a quarter about y to lie flat against the chest.
    /// </summary>
    private static Shape ChestPocket(Tailor t) => t.Body.Torso(1.5f, 1.7f, Tailor.Jacket).Pin(Shapes.Box(0.08f, 0.09f, 0.012f, 0.004f).Turn(0, 90, 0).Paint(Shade), 0.5f, 1.6f, 0.09f);

    /// <summary>
    /// The angle is in degrees round the body from straight ahead, and CosPi and SinPi turn it into
    /// an anchor 0.5 out from the axis: 0 gives (0.5, 0), the hoodie's middle pocket, and 35 gives
    /// about (0.41, 0.29). The box is already thin along x and needs no turn.
    /// </summary>
    private static Shape Pocket(Tailor t, float width, float height, float y, float angle = 0) =>
        t.Body.Torso(y - 0.1f, y + 0.1f, Tailor.Shirt + 0.01f).Pin(Shapes.Box(0.012f, height, width, 0.004f).Paint(Shade), 0.5f * float.CosPi(angle / 180), y, 0.5f * float.SinPi(angle / 180));

    /// <summary>A hood worn down, folded behind the neck.</summary>
    private static Shape Hoodie(Tailor t, float gap = Tailor.Shirt) => Finished(t.Body.Torso(1.7f, 1.93f, gap + 0.04f).Keep(Region.Behind(0.01f))
        .Bend(point => point with { X = point.X - (0.05f * Numbers.Progress(1.74f, 1.92f, point.Y)), Y = point.Y - (0.03f * Numbers.Progress(1.8f, 1.93f, point.Y)) }))
        .Skin(_ => Weights.Of(Bone.Chest)).Paint(Shade);

    /// <summary>
    /// The points are fixed positions, not taken from the body, and step forward from x = 0.07 to
    /// 0.13 as the cord falls. A bare tube has no link to the skeleton, so it is weighted wholly to
    /// the chest and swings with it.
    /// </summary>
    private static Shape Cords() => Both(Shapes.Tube(Path((0.07f, 1.79f, 0.04f), (0.11f, 1.7f, 0.045f), (0.13f, 1.6f, 0.05f)), 0.005f, sides: 4).Skin(_ => Weights.Of(Bone.Chest))).Fixed(Tailor.Bone);

    /// <summary>A knitted band, in the darker tone.</summary>
    private static Shape Ribs(Shape band) => band.Paint(Shade);

    /// <summary>Soft bands of the darker tone between two heights: quilting, knitting, stripes that need no crisp edge.</summary>
    private static Shape Banded(Shape garment, float low, float high, int count) => garment.Paint(point =>
        Color.Lerp(Dye, Shade, Numbers.Progress(-0.3f, 0.3f, float.SinPi(2 * count * Numbers.Progress(low, high, point.Y)))));

    /// <summary>
    /// Give it the heights the wrap was built with, since Banded fits its cycles between them. The
    /// chest wraps, 1.38 to 1.68 in 7 turns, get a band about every 0.043.
    /// </summary>
    private static Shape Wound(Shape wrap, float low, float high, int turns) => Banded(wrap, low, high, turns) + wrap.Lip(0.008f).Paint(Deep);

    /// <summary>
    /// Hung on the upper arm, so they follow the arm when it lifts and not the trunk.
    /// </summary>
    private static Shape Epaulettes(Tailor t) => Both(t.Body.On(Bone.LeftUpperArm, Shapes.Box(0.15f, 0.03f, 0.1f, 0.01f).Move(0, 0.1f, 0).Fixed(Tailor.Gold)));

    /// <summary>
    /// The bands start 0.06 apart and are 0.03 wide, which leaves an equal 0.03 of sleeve between
    /// them. The extra 0.006 of gap lifts them clear of the jacket's cloth.
    /// </summary>
    private static Shape Stripes(Tailor t) => Both(t.Body.ArmBand(0.08f, 0.03f, Tailor.Jacket + 0.006f), t.Body.ArmBand(0.14f, 0.03f, Tailor.Jacket + 0.006f)).Fixed(Tailor.Bone);

    /// <summary>
    /// The surface runs 0.1 past both ends of the range, so that a plate 0.08 high at the lowest or
    /// highest row still has torso behind it.
    /// </summary>
    private static Shape Plates(Tailor t, int rows, float low, float high) => Shape.Spread(rows, low, high, y =>
        t.Body.Torso(low - 0.1f, high + 0.1f, Tailor.Jacket).Pin(Shapes.Box(0.02f, 0.08f, 0.2f, 0.008f).Paint(Shade), 0.5f, y, 0));

    /// <summary>
    /// A ring of balls round the collar: angles run from -169 to 169 in steps of 26, which leaves
    /// 22 at the back and puts the front pair at -13 and 13. The heights cycle through 1.77, 1.75
    /// and 1.73 to break up the line. A new count needs a new step and start to keep the ring even.
    /// </summary>
    private static Shape Fur(Tailor t) => Shape.Many(14, i => Shapes.Ball(0.07f, 5).Move(t.Body.TrunkPoint(1.77f - (0.02f * (i % 3)), (i * 26) - 169, Tailor.Jacket + 0.04f)))
        .Skin(_ => Weights.Of(Bone.Chest)).Fixed(Tailor.Bone).Ink(0.6f);

    /// <summary>Armour plate: smooth, with a dark rolled edge.</summary>
    private static Shape Plate(Shape plate) => plate + plate.Lip(0.01f).Paint(Deep);

    /// <summary>The ridge down the middle of a breastplate, which turns a blow aside.</summary>
    private static Vector3 Keel(Vector3 point) => point with { X = point.X + (point.X > 0 ? 0.022f * float.Max(0, 1 - (float.Abs(point.Z) / 0.11f)) * Numbers.Progress(1.2f, 1.4f, point.Y) : 0) };

    /// <summary>
    /// The angles fan across the front and become anchors as in Pocket: 60 gives (0.25, 1.7, 0.43).
    /// The gap matches the breastplate's own, so change both together.
    /// </summary>
    private static Shape Rivets(Tailor t) => Shape.Spread(6, -60, 60, angle => t.Body.Torso(1.2f, 1.78f, Tailor.Jacket + 0.01f)
        .Pin(Shapes.Ball(0.018f, 5), 0.5f * float.CosPi(angle / 180), 1.7f, 0.5f * float.SinPi(angle / 180))).Fixed(Tailor.Gold).Burnished();
}
