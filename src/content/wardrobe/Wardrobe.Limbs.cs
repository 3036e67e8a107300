/*
 * Builds the catalogue of gloves, belts and accessories as lists of named items whose functions
 * turn a Tailor into a Shape when called. Hand and arm pieces are modelled on the left limb and
 * passed to Both. Belt pieces are pinned to a band round the waist, so a helper has to be given
 * the same height, level and gap as the band it decorates. Necklaces, scarves and some belts start
 * from a Spline, which is then strung with beads, drawn as a tube or swept into cloth. Scarf tails
 * and the cape are listed apart under Drapes, each with a bone, a spine and a function that makes
 * the cloth from a spine.
 */
namespace Ostrana.Content;

using static Anatomy;

public static partial class Wardrobe
{
    /// <summary>Gloves, wraps and bracers, on both hands.</summary>
    public static IReadOnlyList<Item> Gloves { get; } =
    [
        Item.None,
        Wear("hand wraps", t => Both(t.Body.ArmWraps(Dye, 0.58f), t.Body.Palm(Tailor.Glove + 0.004f).Keep(Across(t, -0.118f, -0.082f) | Across(t, -0.06f, -0.035f)).Paint(Shade))),
        Wear("fingerless", t => Both(t.Body.Palm(Tailor.Glove).Cut(Knuckle(t, 0.02f)), Finished(t.Body.ArmBand(Wrist - 0.015f, 0.05f, Tailor.Glove + 0.004f)),
            t.Body.On(Bone.LeftHand, Shapes.Box(0.1f, 0.026f, 0.014f, 0.005f).Move(0, -0.1f, 0.034f)).Paint(Shade))),
        Wear("gloves", t => Both(t.Body.Hand(Tailor.Glove), t.Body.Arm(Wrist - 0.08f, Wrist + 0.01f, new Fit(Tailor.Glove + 0.008f, Flare: 0.03f)).Paint(Shade),
            t.Body.Arm(Wrist - 0.08f, Wrist + 0.01f, new Fit(Tailor.Glove + 0.008f, Flare: 0.03f)).Lip(0.008f).Paint(Deep))),
        Wear("fight gloves", t => Both(t.Body.Palm(Tailor.Glove + 0.012f).Paint(Dye), t.Body.On(Bone.LeftHand, Shapes.Oval(0.05f, 0.07f, 0.045f, 8).Move(0.035f, -0.1f, 0)).Paint(Shade), t.Body.ArmBand(Wrist - 0.02f, 0.07f, Tailor.Glove + 0.01f).Fixed(Tailor.Bone))),
        Wear("gauntlets", t => Both(t.Body.Hand(Tailor.Glove).Paint(Shade), Flared(t, Wrist - 0.14f, Wrist + 0.01f, 0.045f).Smoothed().Burnished())),
        Wear("long gloves", t => Both(t.Body.Hand(Tailor.Glove), t.Body.Arm(Elbow - 0.06f, Wrist + 0.02f, Tailor.Glove + 0.004f), Finished(t.Body.ArmBand(Elbow - 0.06f, 0.03f, Tailor.Glove + 0.008f)))),
        Wear("bracers", t => Both(Finished(t.Body.Arm(Elbow + 0.06f, Wrist - 0.01f, Tailor.Jacket + 0.009f)), Laces(t))),
        Wear("spiked gloves", t => Both(t.Body.Hand(Tailor.Glove), t.Body.ArmBand(Wrist - 0.02f, 0.05f, Tailor.Glove + 0.008f).Paint(Shade),
            Tailor.Iron(t.Body.On(Bone.LeftFingers, Shape.Spread(4, -0.036f, 0.036f, x => Shapes.Cone(0.024f, 0.09f, 4).Turn(90, 0, 0).Move(x, -0.022f, 0.014f)))
                + t.Body.On(Bone.LeftHand, Shape.Spread(3, -0.03f, 0.03f, x => Shapes.Cone(0.022f, 0.075f, 4).Turn(90, 0, 0).Move(x, -0.06f, 0.03f)))).Burnished().Ink(0.5f))),
        Wear("claw gloves", t => Both(t.Body.Hand(Tailor.Glove), Tailor.Iron(t.Body.On(Bone.LeftHand, Shapes.Box(0.1f, 0.07f, 0.014f, 0.005f).Move(0, -0.075f, 0.036f)
            + Shape.Spread(3, -0.03f, 0.03f, x => Shapes.Horn(Path((0, -0.08f, 0.04f), (0, -0.16f, 0.05f), (0, -0.25f, 0.035f)), 0.012f, 4, 3).Scale(0.45f, 1, 1).Move(x, 0, 0)))))),
        Wear("driving gloves", t => Both(t.Body.Hand(Tailor.Glove).Cut(ShortFingers(t) | Knuckle(t, 0.024f)), t.Body.ArmBand(Wrist - 0.01f, 0.03f, Tailor.Glove + 0.005f).Fixed(Tailor.Leather),
            Tailor.Metal(t.Body.On(Bone.LeftHand, Shapes.Ball(0.008f, 5).Move(0, -0.01f, 0.038f))))),
        Wear("plated gloves", t => Both(t.Body.Hand(Tailor.Glove).Paint(Shade), Tailor.Iron(t.Body.On(Bone.LeftHand, Shapes.Box(0.03f, 0.1f, 0.085f, 0.01f).Move(0.035f, -0.07f, 0))), Flared(t, Wrist - 0.08f, Wrist + 0.01f, 0.03f))),
        Wear("wristbands", t => Both(Ribs(t.Body.ArmBand(Wrist - 0.05f, 0.08f, Tailor.Glove + 0.012f)))),
        Wear("jewelled cuffs", t => Both(Tailor.Metal(Flared(t, Wrist - 0.12f, Wrist, 0.02f)), t.Body.On(Bone.LeftForearm, Shapes.Ball(0.022f, 6).Scale(0.6f, 1, 1).Move(0.055f, -0.27f, 0)).Glow(0.3f))),
        Wear("ember gloves", t => Both(t.Body.Hand(Tailor.Glove).Paint(Shade), t.Body.ArmBand(Wrist - 0.02f, 0.05f, Tailor.Glove + 0.008f),
            t.Body.On(Bone.LeftForearm, Shape.Spread(5, -150, 150, angle => Shapes.Horn(Path((0, 0, 0), (0, 0.05f, 0), (0.01f, 0.11f, 0)), 0.016f, 4, 3)
                .Move(Shapes.Heading(angle) * 0.05f).Move(0, -Skeleton.ForearmLength + 0.02f, 0))).Glow(0.7f))),
    ];

    /// <summary>Belts and sashes, over the trousers and the shirt.</summary>
    public static IReadOnlyList<Item> Belts { get; } =
    [
        Item.None,
        Wear("leather belt", t => Buckled(t.Band(0.06f), Frame(0.085f, 0.075f)) + Keepers(t, 0.06f, 40, 140) + BeltTip(t, 0.05f)),
        Wear("sash", t => t.Body.Sash(Dye)),
        Wear("wide sash", t => t.Band(0.13f, Waist - 0.01f).Paint(Shade, Region.Between(Waist - 0.02f, Waist))),
        Wear("studded belt", t => Buckled(t.Band(0.08f), Shapes.Box(0.022f, 0.085f, 0.07f, 0.008f))
            + Shape.Spread(8, 22, 160, angle => Both(On(t, 0.08f, Waist, angle, Stud(0.032f), 0.012f))).Fixed(Tailor.Steel).Burnished().Ink(0.5f)),
        Wear("chain belt", t => Tailor.Iron(Shapes.Strung(new Spline([.. Enumerable.Range(0, 25).Select(i => t.Body.TrunkPoint(Waist - 0.04f + (0.03f * float.SinPi(i / 24f)), (i * 15) - 180, Tailor.Belt))]), 22,
            i => Shapes.Hoop(0.026f, 0.006f, 6, 3).Turn(0, i % 2 * 90, 90)).Skin(_ => Weights.Of(Bone.Hips)))),
        Wear("double belt", t => Buckled(t.Band(0.04f, Waist + 0.03f), Frame(0.06f, 0.055f))
            + t.Band(0.042f, Waist - 0.085f, Tailor.Belt + 0.006f).Paint(Shade) + Tailor.Metal(On(t, 0.042f, Waist - 0.085f, 30, Frame(0.055f, 0.05f), gap: Tailor.Belt + 0.006f))),
        Wear("utility belt", t => Buckled(t.Band(0.06f), Shapes.Box(0.02f, 0.07f, 0.07f, 0.008f)) + Shape.Spread(4, 60, 150, angle => Pouch(t, angle)).Paired()),
        Wear("rope belt", t => Shapes.Strung(new Spline([.. Enumerable.Range(0, 25).Select(i => t.Body.TrunkPoint(Waist, (i * 15) - 180, Tailor.Belt))]), 24, i => Shapes.Oval(0.026f, 0.02f, 0.026f, 5).Turn(0, 0, 30)).Skin(_ => Weights.Of(Bone.Hips))
            + Shapes.Tube(Path((0.2f, 1.24f, 0.08f), (0.21f, 1.1f, 0.1f), (0.2f, 0.96f, 0.1f)), 0.012f, sides: 4).Skin(_ => Weights.Of(Bone.Hips))),
        Wear("plated belt", t => t.Band(0.09f).Paint(Deep) + Tailor.Metal(On(t, 0.09f, Waist, 0, Shapes.BevelledPlate(0.02f, 0.008f, (-0.07f, -0.055f), (0.07f, -0.055f), (0.085f, 0), (0.07f, 0.055f), (-0.07f, 0.055f), (-0.085f, 0)).Turn(0, 90, 0)))
            + Shape.Spread(4, 48, 150, angle => Both(On(t, 0.09f, Waist, angle, Shapes.BevelledPlate(0.014f, 0.007f, (-0.04f, -0.05f), (0.04f, -0.05f), (0.045f, 0.05f), (-0.045f, 0.05f)).Turn(0, 90, 0).Paint(Dye))))),
        Wear("knotted sash", t => t.Body.Sash(Dye, -20, 0.5f, 0.1f)),
        Wear("pocket belt", t => Buckled(t.Band(0.05f), Frame(0.06f, 0.06f)) + Both(Pocket(t, 40), Pocket(t, 95))),
        Wear("ring belt", t => t.Band(0.06f).Cut(Region.Ahead(0.06f) & Region.Middle(0.03f)).Paint(Dye)
            + Tailor.Iron(On(t, 0.06f, Waist, 0, Shapes.Hoop(0.05f, 0.011f, 14, 4).Turn(0, 0, 90).Move(0.008f, 0, 0)))
            + On(t, 0.06f, Waist, 0, Shapes.Box(0.014f, 0.12f, 0.04f, 0.004f).Turn(0, 0, 4).Move(0.014f, -0.08f, 0.008f).Paint(Shade))),
        Wear("waist wrap", t => t.Body.Sash(Dye, 70, 0.34f, 0.12f, Tailor.Belt - 0.012f).Paint(Shade, Region.Stripes(Waist - 0.06f, Waist + 0.06f, 3))
            + t.Skirt(Hip - 0.12f, 0.05f, -20, 140, Tailor.Trousers + 0.012f, points: 0.06f)),
    ];

    /// <summary>Extras: scarves, capes, bags and charms.</summary>
    public static IReadOnlyList<Item> Accessories { get; } =
    [
        Item.None,
        new("scarf", t => Scarf(t)) { Drapes = t => [new(Bone.Chest, Spine(t, -0.1f), spine => ScarfEnd(spine, 0.05f))] },
        new("cape", t => t.Body.StandingCollar(0.03f, 0.04f, 50, Tailor.Jacket + 0.015f).Paint(Shade)) { Drapes = t => [new(Bone.Chest, Path((-0.12f, 1.76f, 0), (-0.2f, 1.5f, 0), (-0.27f, 1.2f, 0), (-0.32f, 0.9f, 0), (-0.36f, 0.6f, 0)), spine => Drape.Cape(spine, 0.42f, 0.7f).Lined(Shade), 0.35f)] },
        Wear("bead necklace", t => Shapes.Strung(Necklace(t, 1.62f), 22, i => Shapes.Ball(i % 5 == 0 ? 0.026f : 0.018f, 5)).Skin(_ => Weights.Of(Bone.Chest)).Paint(Dye)),
        Wear("backpack", t => t.Body.On(Bone.Chest, Shapes.Box(0.17f, 0.4f, 0.36f, 0.05f).Move(-0.27f, 0, 0) + Shapes.Box(0.19f, 0.11f, 0.37f).Move(-0.265f, 0.16f, 0).Paint(Shade)
                + Shapes.Box(0.06f, 0.16f, 0.24f).Move(-0.38f, -0.08f, 0).Paint(Shade)
                + Shapes.Cylinder(0.062f, 0.58f, 8).Move(0, -0.29f, 0).Turn(90, 0, 0).Move(-0.24f, 0.27f, 0).Paint(Deep))
            + Both(t.Body.Torso(1.2f, 1.8f, Tailor.Jacket + 0.005f).Strap(t.Body.Across((1.78f, 60), (1.6f, 40), (1.42f, 45)), 0.045f).Fixed(Tailor.Leather))
            + t.Body.Torso(1.4f, 1.7f, Tailor.Jacket + 0.01f).Strap(t.Body.Across((1.56f, 44), (1.57f, 0), (1.56f, -44)), 0.025f).Fixed(Tailor.Leather)
            + Tailor.Metal(t.Body.Torso(1.4f, 1.7f, Tailor.Jacket + 0.02f).Pin(Shapes.Box(0.012f, 0.035f, 0.045f), 0.5f, 1.57f, 0))),
        Wear("shoulder guard", t => t.Body.Pauldron(0.15f, 3).Burnished() + Tailor.Iron(t.Body.On(Bone.LeftUpperArm, Shape.Spread(3, -60, 60, round =>
                Shapes.Cone(0.03f, round == 0 ? 0.12f : 0.085f, 4).Turn(round, 0, 0).Move(0, 0.105f, 0).Turn(22, 0, 0).Move(0, -0.005f, 0.018f)))).Burnished().Ink(0.5f)
            + t.Body.Torso(1.2f, 1.8f, Tailor.Jacket).Strap(t.Body.Across((1.72f, 70), (1.55f, 0), (1.45f, -60)), 0.035f).Fixed(Tailor.Leather)),
        Wear("satchel", t => t.Body.On(Bone.Hips, (Shapes.Box(0.2f, 0.16f, 0.075f, 0.02f) + Shapes.Box(0.21f, 0.08f, 0.088f, 0.015f).Move(0, 0.05f, 0).Paint(Shade)).Turn(0, 42, 0).Move(-0.15f, 0.01f, -0.2f))
            + t.Body.Torso(1.0f, 1.85f, Tailor.Jacket + 0.01f).Strap(t.Body.Across((1.76f, 60), (1.5f, 0), (1.25f, -70)), 0.035f).Fixed(Tailor.Leather)),
        Wear("amulet", t => Shapes.Tube(Necklace(t, 1.55f), 0.006f, sides: 4, steps: 24).Skin(_ => Weights.Of(Bone.Chest)).Fixed(Tailor.Gold)
            + t.Body.Torso(1.4f, 1.7f, Tailor.Jacket).Pin(Shapes.BevelledPlate(0.015f, 0.006f, Shapes.Star(6, 0.045f, 0.025f)).Turn(0, 90, 0), 0.5f, 1.53f, 0).Glow(0.35f)),
        Wear("back scabbard", t => t.Body.On(Bone.Chest, (Shapes.Box(0.032f, 0.95f, 0.075f, 0.012f).Paint(Shade)
                + Tailor.Metal(Shapes.Box(0.038f, 0.08f, 0.08f, 0.01f).Move(0, -0.44f, 0) + Shapes.Box(0.038f, 0.05f, 0.08f, 0.01f).Move(0, 0.45f, 0)
                    + Shapes.Box(0.04f, 0.026f, 0.17f, 0.008f).Move(0, 0.49f, 0) + Shapes.Ball(0.026f, 6).Move(0, 0.68f, 0))
                + Shapes.Cylinder(0.017f, 0.16f, 6).Move(0, 0.5f, 0).Fixed(Tailor.Leather)).Turn(-36, 0, 0).Move(-0.2f, 0.02f, 0))
            + t.Body.Torso(1.2f, 1.8f, Tailor.Jacket + 0.005f).Strap(t.Body.Across((1.74f, -60), (1.5f, 10), (1.3f, 70)), 0.035f).Fixed(Tailor.Leather)),
        new("long scarf", t => Scarf(t) + Shapes.Hoop(0.12f, 0.05f, 12, 6).Turn(0, 0, -8).Move(0, 1.86f, 0).Skin(_ => Weights.Of(Bone.Neck)).Paint(Shade))
        {
            // Two tails on opposite sides of the back, told apart by the sign of z. The right one
            // runs the full length and ends at height 0.98; the left one, at 0.75 of the length,
            // ends at 1.15 and is narrower. Each cloth is built from the spine handed to its
            // function, so it follows that curve and not the one written here.
            Drapes = t => [new(Bone.Chest, Spine(t, -0.14f), spine => ScarfEnd(spine, 0.06f)), new(Bone.Chest, Spine(t, 0.05f, 0.75f), spine => ScarfEnd(spine, 0.05f))],
        },
    ];

    /// <summary>
    /// The band is used twice, once painted as the belt and once as the surface the buckle is
    /// pinned to, so only the buckle turns to metal. The pin point lies far out in front on the
    /// middle line, and its height is Waist whatever band is passed in.
    /// </summary>
    private static Shape Buckled(Shape band, Shape buckle) => band.Paint(Dye) + Tailor.Metal(band.Pin(buckle, 0.5f, Waist, 0));

    /// <summary>A piece modelled facing +x, set on a band round the waist at some angle from the front, <paramref name="rise"/> above its middle.</summary>
    private static Shape On(Tailor t, float height, float y, float angle, Shape piece, float rise = 0, float gap = Tailor.Belt) =>
        t.Band(height, y, gap).Pin(piece.Move(0, rise, 0), float.CosPi(angle / 180), y, float.SinPi(angle / 180));

    /// <summary>An open buckle frame, with its tongue across the middle.</summary>
    private static Shape Frame(float width, float height) =>
        Shapes.Hoop(0.5f, 0.09f, 4, 3).Turn(0, 45, 0).Scale(height * 1.4f, 0.14f, width * 1.4f).Turn(0, 0, 90)
            + Shapes.Box(0.012f, 0.012f, width * 0.62f).Move(0.006f, 0, 0);

    /// <summary>A pyramid stud, point out.</summary>
    private static Shape Stud(float size) => Shapes.Cone(size, size * 1.1f, 4).Turn(0, 45, 0).Turn(0, 0, -90);

    /// <summary>Loops of the band's own leather that keep its end down.</summary>
    private static Shape Keepers(Tailor t, float height, params float[] angles) =>
        Shape.Of([.. angles.Select(angle => Both(On(t, height, Waist, angle, Shapes.Box(0.012f, height + 0.014f, 0.018f).Paint(Shade))))]);

    /// <summary>The free end of the band, past the buckle.</summary>
    private static Shape BeltTip(Tailor t, float height) =>
        On(t, height, Waist, 18, Shapes.Box(0.012f, height * 0.8f, 0.09f).Paint(Shade));

    /// <summary>A pocket hung from the band: a box with a flap over its top and a press stud.</summary>
    private static Shape Pocket(Tailor t, float angle) => On(t, 0.05f, Waist, angle,
        Shapes.Box(0.04f, 0.085f, 0.07f).Move(0.012f, -0.035f, 0).Paint(Shade)
            + Shapes.Box(0.046f, 0.035f, 0.076f).Move(0.016f, -0.002f, 0).Paint(Dye)
            + Tailor.Metal(Shapes.Box(0.008f, 0.012f, 0.012f).Move(0.04f, -0.01f, 0)));

    /// <summary>
    /// The angle is in degrees from the front, and CosPi and SinPi count in half turns, hence the
    /// division by 180: 90 gives x = 0, z = 1, the left side. The utility belt asks for 60, 90, 120
    /// and 150 and pairs them for the right. The band must match that belt's 0.06. The box is
    /// shifted so that its back sinks 0.005 below the pin point and its bottom hangs 0.025 below
    /// the band.
    /// </summary>
    private static Shape Pouch(Tailor t, float angle) =>
        t.Band(0.06f).Pin(Shapes.Box(0.05f, 0.08f, 0.07f, 0.012f).Move(0.02f, -0.015f, 0).Paint(Shade), float.CosPi(angle / 180), Waist, float.SinPi(angle / 180));

    /// <summary>
    /// The cuff and its rim come from two sleeves with identical limits and fit. Change one and the
    /// other must follow, or the rim parts from the cuff's edge. It covers the left arm only, so
    /// callers wrap it in Both, and the jewelled cuffs turn the whole piece to metal afterwards.
    /// </summary>
    private static Shape Flared(Tailor t, float from, float to, float flare) =>
        t.Body.Arm(from, to, new Fit(Tailor.Jacket + 0.009f, Flare: flare)).Paint(Shade)
            + t.Body.Arm(from, to, new Fit(Tailor.Jacket + 0.009f, Flare: flare)).Lip(0.01f).Paint(Deep);

    /// <summary>
    /// Two straps, one at each end of the given range. The bracers run from Elbow + 0.06 to Wrist -
    /// 0.01, so both straps fall on the leather, and their gap is 0.006 larger than the bracers' so
    /// that they lie on top of it.
    /// </summary>
    private static Shape Laces(Tailor t) => Shape.Spread(2, Elbow
        + 0.12f, Wrist - 0.08f, at => t.Body.ArmBand(at, 0.02f, Tailor.Jacket + 0.015f)).Fixed(Tailor.Leather);

    /// <summary>A band round the hand between two depths of its bone's space, down from the wrist.</summary>
    private static Region Across(Tailor t, float low, float high)
    {
        // The bind matrix takes points from the hand's space to the model's, and its inverse
        // brings model points back to be measured along the hand. It is worked out once here and
        // shared by both tests below, and it relies on the bind being invertible.
        Matrix4x4.Invert(t.Body.Bind(Bone.LeftHand), out var toHand);
        // Negative values are inside, so a point must lie below high and above low at once. Depths
        // are negative because they run down from the wrist: with -0.118 and -0.082, a point at
        // -0.1 gives -0.018 in both tests and is kept, while -0.07 gives 0.012 in the first and is
        // left out. Swapping low and high leaves an empty band.
        return Region.Where(point => Vector3.Transform(point, toHand).Y - high) & Region.Where(point => low - Vector3.Transform(point, toHand).Y);
    }

    /// <summary>A round opening over the back of the hand.</summary>
    private static Region Knuckle(Tailor t, float radius) => Region.Ball(Vector3.Transform(new Vector3(0, -0.062f, 0.034f), t.Body.Bind(Bone.LeftHand)), radius);

    private static Region ShortFingers(Tailor t) => Region.Where(point => 0.05f - Vector3.Distance(point, t.Body.Bind(Bone.LeftFingertips).Translation)) |
        Region.Where(point => 0.04f - Vector3.Distance(point, t.Body.Bind(Bone.RightFingertips).Translation));

    /// <summary>A loop that lies round the base of the neck behind and at the sides, and hangs in a U down the chest to <paramref name="low"/>.</summary>
    private static Spline Necklace(Tailor t, float low) => new([.. Enumerable.Range(0, 25).Select(i =>
    {
        // Steps of 15 degrees from -180 to 180, with 0 at the front. The first and last points
        // both fall at the middle of the back, which closes the loop.
        var round = (i * 15f) - 180;
        // A squared cosine, 1 at the front and falling to 0 at 75 degrees, where it meets the
        // level part without a kink. At 30 degrees it is about 0.65, at 60 about 0.1. The cut-off
        // matters, since past 75 the square would rise again and pull the loop down the back.
        var hang = float.Abs(round) < 75 ? float.Pow(float.CosPi(round / 150), 2) : 0;
        // The hang slides the height from 1.8 at the neck down to low. For the beads, with low at
        // 1.62, the point 30 degrees from the front sits at about 1.68. The gap is 0.012 more than
        // the jacket's, to hold the loop clear of a jacket.
        return t.Body.TrunkPoint(float.Lerp(1.8f, low, hang), round, Tailor.Jacket + 0.012f);
    })]);

    /// <summary>
    /// The ring is widened and tilted about its own centre before it is moved up to the neck;
    /// moving it first would swing it away from there. The tilt lowers the front. It follows the
    /// chest, the same bone the tails are attached to, so ring and tails keep together.
    /// </summary>
    private static Shape Scarf(Tailor t) => Shapes.Hoop(0.135f, 0.048f, 12, 6).Scale(1.08f, 1, 1.08f).Turn(0, 0, -20).Move(0.012f, 1.79f, 0).Skin(_ => Weights.Of(Bone.Chest)).Paint(Dye);

    /// <summary>
    /// The curve starts behind the neck and runs down and away from the back. Its first two points
    /// stay put whatever the length, which scales only the drops of 0.24, 0.46 and 0.68 below 1.66.
    /// Later points multiply z by up to 2.8, so a tail drifts outwards as it falls: -0.1 at the top
    /// becomes -0.28 at the end, while 0 would hang straight down.
    /// </summary>
    private static Spline Spine(Tailor t, float z, float length = 1) =>
        Path((-0.12f, 1.82f, z), (-0.26f, 1.66f, z * 1.5f), (-0.3f, 1.66f - (0.24f * length), z * 2), (-0.36f, 1.66f - (0.46f * length), z * 2.4f), (-0.44f, 1.66f - (0.68f * length), z * 2.8f));

    /// <summary>
    /// The square root makes the cloth widen quickly near the neck: a quarter of the way along it
    /// has gained 0.02 of the 0.04 it gains in all. The stripe is a band of heights read off the
    /// spine near its end, with the lower one, at 0.93, given first. That order holds only while
    /// the spine descends there, so a tail that rises at its end would turn the limits round.
    /// </summary>
    private static Shape ScarfEnd(Spline spine, float width) => Shapes.Sweep(spine, t => new Vector2(width + (0.04f * float.Sqrt(t)), 0.012f), 4, 8, _ => new Vector3(-1, 0.1f, -0.3f))
        .Paint(Dye).Within(Region.Between(spine.At(0.93f).Y, spine.At(0.84f).Y), stripe => stripe.Paint(Shade));
}
