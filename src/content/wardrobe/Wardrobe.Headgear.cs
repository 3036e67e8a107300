/*
 * Lists the hats and eyewear for the head, each entry after the empty first one pairing a name
 * with a function from a Tailor to a Shape in head space, where x runs forward, y up and z to the
 * side. Pieces that follow the skull start as a shell from Tailor.Skull at a chosen gap, which
 * regions then cut to outline; the others are built from primitives at fixed coordinates. Both
 * mirrors a piece modelled on one side. Paint gives tones of the picked colour, while Fixed sets a
 * colour that stays. Overlapping parts rely on matching gaps and heights, so a change to one has
 * to be checked against its neighbours.
 */
namespace Ostrana.Content;

public static partial class Wardrobe
{
    /// <summary>
    /// Each Hat entry passes one of these to say what becomes of the hair. The hoods, the turban
    /// and the helmets made by Dome, Closed and Spire pass Hidden; the other entries pass Short.
    /// </summary>
    private const int Short = tipoPelo.Short, Hidden = tipoPelo.Hidden;

    /// <summary>Hats and helmets in head space: the brow near y = 0.17, the crown at 0.3.</summary>
    public static IReadOnlyList<Item> Helmets { get; } =
    [
        Item.None,
        Hat("headband", Short, _ => Tailor.Brim(0.176f, 0.185f, 0.028f, 8, 0.05f) + Tails(0.16f)),
        Hat("bandana", Short, t => Crown(t, 0.16f, 10) + Shapes.Ball(0.035f, 6).Move(-0.19f, 0.17f, 0) + Tails(0.14f)),
        Hat("cap", Short, t => Crown(t, 0.19f, 6) + Visor(0.16f, 0.2f).Paint(Shade) + Tailor.Metal(Shapes.Ball(0.012f, 6).Move(-0.004f, 0.36f, 0))),
        Hat("beanie", Short, t => Crown(t, 0.14f, 4, gap: Tailor.Hat + 0.01f) + Tailor.Brim(0.192f, 0.16f, 0.03f, 4, 0.05f).Paint(Shade)
            + Shapes.Ball(0.045f, 7).Move(-0.02f, 0.37f, 0)),
        Hat("straw hat", Short, t => Crown(t, 0.2f, 4) + Tailor.Brim(0.36f, 0.2f, 0.2f, 4, 0.016f) + Tailor.Brim(0.185f, 0.215f, 0.01f, 4, 0.035f).Paint(Deep)),
        Hat("hood", Hidden, t => Hood(t, 0.07f)),
        Hat("horned helm", Short, t => Skullcap(t, 0.175f) + Nasal() + Tailor.Iron(Horns(0.05f, new(0, 0.1f, 0.14f), new(0.06f, 0.26f, 0.26f), new(0.12f, 0.4f, 0.22f)))),
        Hat("crested helm", Hidden, t => Dome(t) + Crest() + NeckGuard(t)),
        Hat("crown", Short, _ => Points(7, 0.19f, 0.09f)),
        Hat("captain's hat", Short, t => Crown(t, 0.2f, 0) + Tailor.Brim(0.2f, 0.31f, 0.2f, 0, 0.04f).Scale(1.12f, 1, 1.05f)
            + Visor(0.2f, 0.2f).Fixed(Tailor.Ink) + Badge(0.26f)),
        Hat("visor helm", Hidden, Closed),
        Hat("turban", Hidden, _ => Shape.Many(5, i => Shapes.Hoop(0.16f - (i * 0.012f), 0.04f, 16, 5).Turn(i % 2 == 0 ? 10 : -10, 0, 8 + (i * 3)).Move(-0.01f, 0.18f + (i * 0.035f), 0)) + Badge(0.23f)),
        Hat("top hat", Short, _ => Shapes.Lathe(16, (0.16f, 0), (0.15f, 0.22f), (0.165f, 0.25f), (0, 0.25f)).Move(-0.01f, 0.23f, 0).Turn(0, 0, -6)
            + Tailor.Brim(0.27f, 0.235f, 0.11f, 6, 0.015f) + Tailor.Brim(0.158f, 0.27f, 0.01f, 6, 0.04f).Paint(Deep)),
        Hat("beret", Short, t => Crown(t, 0.2f, 4) + Shapes.Oval(0.22f, 0.045f, 0.2f, 14).Turn(-14, 0, 8).Move(0.0f, 0.31f, 0.03f)),
        Hat("goggles", Short, _ => Tailor.Brim(0.178f, 0.2f, 0.02f, 12, 0.03f).Fixed(Tailor.Leather) + Goggles(0.225f, 14).Move(0.035f, 0, 0)),
        Hat("feathers", Short, _ => Tailor.Brim(0.176f, 0.19f, 0.028f, 6, 0.045f)
            + Shape.Spread(7, 140, 220, round => Shapes.Lock(Path((0, 0, 0), (-0.04f, 0.12f, 0), (-0.05f, 0.3f, 0)), 0.09f, 0.012f).Turn(0, round - 180, (round - 180) * 0.6f).Move(Content.Hair.Scalp(round, 40, 0.04f))).Paint(Shade) + Badge(0.2f)),
        Hat("eared cowl", Hidden, t => Hood(t, 0.05f) + Both(Shapes.Cone(0.055f, 0.11f, 6).Turn(-20, 0, -10).Move(-0.03f, 0.32f, 0.1f))),
        Hat("spiked helm", Hidden, Spire),
        Hat("wide cone", Short, t => Crown(t, 0.2f, 0) + Shapes.Cone(0.4f, 0.2f, 18).Move(-0.01f, 0.2f, 0) + Tailor.Brim(0.38f, 0.2f, 0.02f, 0, 0.015f).Paint(Deep)),
        Hat("headset", Short, _ => Shapes.Hoop(0.2f, 0.012f, 16, 4).Turn(0, 0, 90).Scale(1, 1.05f, 0.82f).Move(-0.02f, 0.12f, 0).Keep(Region.Above(0.1f))
            + Both(Shapes.Cylinder(0.05f, 0.035f, 10).Turn(90, 0, 0).Move(-0.01f, 0.09f, 0.13f).Paint(Shade))
            + Tailor.Iron(Shapes.Tube(Path((-0.01f, 0.09f, 0.16f), (0.08f, 0.02f, 0.14f), (0.13f, 0.01f, 0.08f)), 0.006f, sides: 4))),
        Hat("winged helm", Short, t => Skullcap(t, 0.2f) + Tailor.Metal(Tailor.Brim(0.19f, 0.2f, 0.02f, 8, 0.02f)) + Wings()),
        Hat("circlet", Short, _ => Tailor.Metal(Tailor.Brim(0.174f, 0.21f, 0.012f, 14, 0.018f))
            + Tailor.Facing(Shapes.Plate(0.01f, Shapes.Star(4, 0.035f, 0.014f)), 0.17f, 0.23f, 0, 0).Glow(0.4f)),
        Hat("drake helm", Short, t => Skullcap(t, 0.2f, 32) + Snout() + Spines()
            + Tailor.Iron(Horns(0.04f, new(-0.06f, 0.07f, 0.1f), new(-0.2f, 0.12f, 0.13f), new(-0.34f, 0.06f, 0.1f)))),
    ];

    /// <summary>Glasses and eyewear in head space: the eyes at y = 0.11, z = ±0.055.</summary>
    public static IReadOnlyList<Item> Glasses { get; } =
    [
        Item.None,
        OnHead("round", _ => Frames(Shapes.Hoop(0.034f, 0.004f, 14, 4).Turn(90, 0, 0), 0.034f) + Temples()),
        OnHead("aviators", _ => Lenses(Shapes.Plate(0.004f, (-0.04f, 0.02f), (0.035f, 0.024f), (0.03f, -0.02f), (0, -0.035f), (-0.035f, -0.018f)), dark: true)
            + Temples() + Bridge(0.02f)),
        OnHead("shades", t => Wrapped(t.Skull(0.016f, 0.07f, 0.15f).Keep(Region.Ahead(0.07f) & (Region.Oval(new(0.16f, 0.108f, 0.056f), new(0.12f, 0.03f, 0.058f)).Paired()
            | (Region.Between(0.118f, 0.138f) & Region.Middle(0.06f))))) + SideArms(t)),
        OnHead("square", _ => Frames(Shapes.Hoop(0.042f, 0.005f, 4, 3).Turn(0, 45, 0).Scale(1.1f, 1, 0.72f).Turn(90, 0, 0), 0.035f)
            + Lenses(Shapes.Box(0.064f, 0.04f, 0.002f), dark: false) + Temples()),
        OnHead("monocle", _ => Tailor.Facing(Shapes.Hoop(0.03f, 0.005f, 14, 4).Turn(90, 0, 0), 0.16f, 0.11f, -0.055f).Fixed(Tailor.Gold)
            + Tailor.Metal(Shapes.Tube(Path((0.16f, 0.08f, -0.07f), (0.12f, -0.02f, -0.1f), (0.07f, -0.1f, -0.12f)), 0.002f, sides: 3))),
        OnHead("goggles", _ => Goggles(0.13f, 0) + Tailor.Brim(0.176f, 0.11f, 0.018f, 0, 0.026f).Fixed(Tailor.Leather).Cut(Region.Ahead(0.12f))),
        OnHead("eyepatch", t => Patch(t.Skull(0.008f, 0.06f, 0.16f).Keep(Region.Oval(new(0.15f, 0.108f, 0.058f), new(0.1f, 0.038f, 0.043f))))
            + t.Skull(0.016f, 0.06f, 0.26f).Keep(Region.Where(point => float.Abs(point.Y - 0.12f - (0.25f * (0.2f - point.X))) - 0.01f) & Region.Left(0.05f)).Fixed(Tailor.Ink)),
        OnHead("half moons", _ => Frames(Shapes.Hoop(0.032f, 0.004f, 14, 4).Turn(90, 0, 0).Keep(Region.Below(0.004f)), 0.032f).Move(0, -0.012f, 0) + Temples()),
        OnHead("cyber visor", t => Patch(t.Skull(0.02f, 0.09f, 0.135f).Keep(Region.Ahead(0.02f)).Smoothed()).Glow(0.4f)),
        OnHead("star shades", _ => Lenses(Shapes.Plate(0.006f, Shapes.Star(5, 0.042f, 0.02f)), dark: false).Glow(0.3f) + Temples() + Bridge(0.015f)),
    ];

    /// <summary>A piece cut from a shell over the face, with a dark rim round it.</summary>
    private static Shape Patch(Shape piece) => piece + piece.Lip(0.004f).Fixed(Tailor.Ink);

    /// <summary>Dark lenses cut from a shell round the face, so that they wrap it, with a thin rim.</summary>
    private static Shape Wrapped(Shape lenses) => lenses.Fixed(Tailor.Glass) + lenses.Lip(0.004f).Fixed(Tailor.Ink);

    /// <summary>Arms that lie along the sides of the head from the lenses back to the ears.</summary>
    private static Shape SideArms(Tailor t) => t.Skull(0.012f, 0.09f, 0.14f)
        .Keep(Region.Between(0.108f, 0.118f) & Region.Behind(0.11f) & Region.Ahead(-0.03f) & !Region.Middle(0.085f)).Fixed(Tailor.Ink);

    /// <summary>
    /// The rim is a sloping plane through y = from at x = 0, high in front and low behind: with
    /// from 0.16 and tilt 10 it lies near 0.19 at x = 0.17 and near 0.127 at x = −0.19. The shell
    /// begins 0.12 lower than from so that the plane still has something to cut at the nape. A
    /// slope that drops further than that would end on the shell's own level edge.
    /// </summary>
    private static Shape Crown(Tailor tailor, float from, float tilt, float gap = Tailor.Hat) => tailor.Skull(gap, from - 0.12f).Cut(Region.Beyond(new(0, from, 0), Tailor.Down(tilt)));

    /// <summary>A rounded helmet over the whole skull, open at the face, polished, with a darker lip round its edge.</summary>
    private static Shape Dome(Tailor tailor)
    {
        // The first cut opens the face below the brow; the second clears the jaw and sides up to
        // 0.04, so that only the back reaches down to −0.02. Two cuts are needed because a single
        // region joined with & would remove just their overlap.
        var dome = tailor.Skull(Tailor.Hat + 0.012f, -0.02f).Cut(Region.Ahead(0.05f) & Region.Below(0.17f)).Cut(Region.Below(0.04f) & Region.Ahead(-0.06f)).Smoothed();
        // The lip is taken from the dome after cutting and smoothing, so it follows the finished
        // edge.
        return dome.Burnished(Shape.Crown(Headgear.Centre, 0.88f)) + dome.Lip(0.008f).Paint(Shade);
    }

    /// <summary>A metal cap over the crown down to <paramref name="rim"/> at the brow, its edge rolled into a band, which <paramref name="slope"/> carries down towards the nape.</summary>
    private static Shape Skullcap(Tailor tailor, float rim, float slope = 10)
    {
        // The rim height holds at x = 0, and the edge falls towards the back by the tangent of the
        // slope. At the drake helm's 32 degrees, a rim of 0.2 is down to about 0.106 at x = −0.15.
        var cap = Crown(tailor, rim, slope, gap: Tailor.Hat + 0.012f).Smoothed();
        return cap.Burnished(Shape.Crown(Headgear.Centre, 0.88f)) + cap.Lip(0.012f).Paint(Shade);
    }

    /// <summary>A bar of metal down from the brow over the nose.</summary>
    private static Shape Nasal() => Shapes.Edge(Path((0.175f, 0.2f, 0), (0.2f, 0.13f, 0), (0.218f, 0.07f, 0)), 0.024f, 0.01f, Vector3.UnitX, t => 1 - (0.4f * t), steps: 4)
        .Paint(Shade);

    /// <summary>A tall crest of stiff bristles in an arc from the brow over the crown to the nape, its edge in the deep tone.</summary>
    private static Shape Crest() => Shapes.BevelledPlate(0.05f, 0.016f,
            (0.17f, 0.26f), (0.16f, 0.36f), (0.1f, 0.45f), (0f, 0.5f), (-0.12f, 0.49f), (-0.23f, 0.43f), (-0.31f, 0.33f), (-0.36f, 0.2f), (-0.35f, 0.1f),
            (-0.27f, 0.14f), (-0.22f, 0.22f), (-0.15f, 0.29f), (-0.05f, 0.32f), (0.06f, 0.31f), (0.13f, 0.27f))
        .Smoothed().Paint(point => Numbers.Progress(0.3f, 0.46f, float.Hypot(point.X + 0.05f, point.Y - 0.18f)) > 0.5f ? Deep : Dye);

    /// <summary>A closed round helmet that takes in the whole head, with a glass visor across the face.</summary>
    private static Shape Closed(Tailor tailor)
    {
        // The front ends at y = 0 to leave the chin free, while the back runs on down to −0.07
        // over the nape.
        var shell = tailor.Skull(Tailor.Hat + 0.04f, -0.07f).Cut(Region.Below(0.0f) & Region.Ahead(0.02f)).Smoothed();
        // One region both cuts the hole in the shell and keeps the pane that fills it, so the two
        // outlines agree. It must take in the eyes at y = 0.11.
        var visor = Region.Ahead(0.06f) & Region.Between(0.045f, 0.2f);
        // The pane stands 0.006 further out than the shell, so the two surfaces do not coincide.
        // Its heights, 0.03 to 0.22, overshoot the visor's 0.045 to 0.2, so that the region shapes
        // its edges and not the ends of the skull shell.
        var glass = tailor.Skull(Tailor.Hat + 0.046f, 0.03f, 0.22f).Keep(visor).Smoothed();
        // The deep lip comes from the shell before the visor is cut out, so it edges the bottom
        // opening only; the hole gets its dark rim from the glass instead.
        return shell.Cut(visor).Burnished(Shape.Crown(Headgear.Centre, 0.88f)) + shell.Lip(0.01f).Paint(Deep)
            + glass.Fixed(Tailor.Glass).Glow(0.3f) + glass.Lip(0.008f).Fixed(Tailor.Ink);
    }

    /// <summary>A helmet that rises from a broad brow band to a tall point, with a curtain of mail over the nape, the ears left bare.</summary>
    private static Shape Spire(Tailor tailor)
    {
        // Pairs are radius and height, and the last radius of 0 closes the tip. The profile takes
        // nothing from the tailor: the scaling alone fits it to a head longer than it is wide,
        // turning the widest radius of 0.205 into about 0.221 lengthways and 0.191 across.
        var shell = Shapes.Lathe(16, (0.2f, 0.16f), (0.205f, 0.21f), (0.19f, 0.28f), (0.15f, 0.34f), (0.1f, 0.39f), (0.05f, 0.46f), (0.022f, 0.55f), (0, 0.66f))
            .Scale(1.08f, 1, 0.93f).Move(-0.012f, 0, 0).Smoothed();
        // The mail reaches up to 0.19, past the shell's lower edge at 0.16, so no gap shows
        // between them.
        var mail = tailor.Skull(Tailor.Hat + 0.02f, -0.1f, 0.19f).Keep(Region.Behind(-0.01f)).Smoothed().Fixed(Tailor.Steel.Darker(0.2f));
        // The gold band hides the join of shell and mail. Lengthways its radius is 0.215 × 1.06,
        // about 0.228, against roughly 0.217 for the shell's lower edge, so it stands just proud.
        return shell.Burnished(Shape.Crown(Headgear.Centre, 0.88f)) + Tailor.Metal(Tailor.Brim(0.215f, 0.17f, 0.03f, 0, 0.045f).Scale(1.06f, 1, 1))
            + mail + mail.Lip(0.006f).Fixed(Tailor.Ink);
    }

    /// <summary>A pair of broad wings of metal feathers that sweep up and back from over the ears.</summary>
    private static Shape Wings() => Both(Shape.Spread(5, 0, 4, i => Shapes.Lock(Path((0, 0, 0), (-0.04f, 0.12f - (i * 0.02f), 0.03f), (-0.09f - (i * 0.05f), 0.3f - (i * 0.06f), 0.06f)),
        0.1f - (i * 0.008f), 0.014f, _ => Vector3.UnitZ).Move(0.02f, 0.2f, 0.17f))).Fixed(Tailor.Steel);

    /// <summary>A drake's brow that juts out over the face as a snout, with two fangs at its tip.</summary>
    private static Shape Snout() => Shapes.Horn(Path((0.04f, 0.31f, 0), (0.16f, 0.3f, 0), (0.27f, 0.27f, 0), (0.36f, 0.21f, 0)), 0.095f, 8, 5)
        .Scale(1, 0.55f, 1.3f).Move(0, 0.13f, 0).Smoothed().Paint(Shade)
        + Both(Shapes.Horn(Path((0, 0, 0), (0.01f, -0.03f, 0), (0.005f, -0.07f, 0)), 0.016f, 5, 3).Move(0.3f, 0.26f, 0.045f)).Fixed(Tailor.Bone);

    /// <summary>A row of spines along the ridge of the crown, longest over the top.</summary>
    private static Shape Spines() => Shape.Many(5, i =>
    {
        // Degrees round the ridge from the front: 75, 100, 125, 150 and 175, with 90 straight up
        // and larger angles towards the nape.
        var round = 75 + (i * 25);
        // The float divisor matters, since dividing these whole numbers by a whole 180 would give
        // 0 for all five.
        var (sin, cos) = float.SinCosPi(round / 180f);
        // Turning by round − 90 points each cone outwards: the first leans 15 degrees forward, the
        // last 85 back. The bases lie on an ellipse about (−0.03, 0.17). Measuring from 1.5 makes
        // the second and third spines the longest, at 0.1025, and the last the shortest, at
        // 0.0725.
        return Shapes.Cone(0.03f, 0.11f - (Math.Abs(i - 1.5f) * 0.015f), 5).Turn(0, 0, round - 90).Move((cos * 0.21f) - 0.03f, 0.17f + (sin * 0.16f), 0);
    }).Fixed(Tailor.Steel);

    /// <summary>
    /// Worn with Dome, it stands 0.018 further off the skull and overlaps it from −0.02 to 0.1, so
    /// it lies over the helmet's back edge and carries on below it.
    /// </summary>
    private static Shape NeckGuard(Tailor tailor) => tailor.Skull(Tailor.Hat + 0.03f, -0.08f, 0.1f).Keep(Region.Behind(-0.02f)).Paint(Shade);

    /// <summary>
    /// The bend draws the top back by up to 0.03 and comes before the face is cut, so the oval
    /// opening stays where its numbers put it. The second shell is a wider collar, overlapping the
    /// hood from −0.1 to −0.04 and open in front. The lining covers the inside, which shows through
    /// the opening.
    /// </summary>
    private static Shape Hood(Tailor tailor, float gap) => (tailor.Skull(gap, -0.1f).Bend(point => point with { X = point.X - (0.03f * Numbers.Progress(0.1f, 0.28f, point.Y)) })
        .Cut(Region.Oval(new(0.17f, 0.08f, 0), new(0.14f, 0.2f, 0.13f))) + tailor.Skull(gap + 0.02f, -0.16f, -0.04f).Cut(Region.Ahead(0.08f))).Lined(Shade);

    /// <summary>
    /// The front part is kept before the turn and the move, so 0.05 is measured in the oval's own
    /// space. The extra 0.02 makes up for the dip: with y 0.16 and reach 0.2, the back edge sits
    /// near 0.171 and the tip near 0.145.
    /// </summary>
    private static Shape Visor(float y, float reach) => Shapes.Oval(reach, 0.012f, 0.15f, 14).Keep(Region.Ahead(0.05f)).Turn(0, 0, -10).Move(0.06f, y + 0.02f, 0);

    /// <summary>
    /// Both ribbons leave one knot behind the head, and z, −12 or 12, parts them to 0.12 either
    /// side at the ends.
    /// </summary>
    private static Shape Tails(float y) => Shape.Spread(2, -12, 12, z => Shapes.Ribbon(Path((-0.17f, y, 0), (-0.24f, y - 0.06f, z * 0.004f), (-0.28f, y - 0.18f, z * 0.01f)), 0.04f, 0.006f, _ => new(-1, 0, 0)));

    /// <summary>
    /// The path describes the horn on the positive z side, relative to this offset. Moving before
    /// mirroring pushes both horns outwards; the horned helm's first point, (0, 0.1, 0.14), lands
    /// at (−0.02, 0.24, ±0.18).
    /// </summary>
    private static Shape Horns(float radius, params Vector3[] path) => Both(Shapes.Horn(new Spline(path), radius, 8, 6).Move(-0.02f, 0.14f, 0.04f));

    /// <summary>
    /// Even columns rise to the full height and odd ones to 0.45 of it. With y 0.19 and height
    /// 0.09, the points reach 0.28 and the dips about 0.23. Doubling the count keeps the columns
    /// even in number, so the alternation is unbroken where the ring closes.
    /// </summary>
    private static Shape Points(int points, float y, float height) => Tailor.Metal(Shapes.Grid(2 * points, 1, (column, row) =>
        (Shapes.Heading(360f * column / (2 * points)) * 0.18f) with { Y = y + (row * height * (column % 2 == 0 ? 1 : 0.45f)) }).Lined(Tailor.Gold)
            + Tailor.Brim(0.185f, y, 0.02f, 0, 0.03f))
        + Tailor.Facing(Shapes.Plate(0.01f, Shapes.Star(6, 0.028f, 0.016f)), 0.185f, y + 0.035f, 0).Glow(0.3f);

    private static Shape Badge(float y) => Tailor.Metal(Tailor.Facing(Shapes.BevelledPlate(0.01f, 0.004f, Shapes.Star(5, 0.03f, 0.014f)), 0.19f, y, 0));

    /// <summary>
    /// Each cup is turned to open out along x and its closed face ends at 0.135 + 0.032 = 0.167, so
    /// the glass at 0.168 lies just in front. A star with equal radii serves as a nearly round
    /// disc. The tip is applied before the rise to y, so it swings the pair about the middle of the
    /// head.
    /// </summary>
    private static Shape Goggles(float y, float tip) => Both(Shapes.Lathe(12, (0.03f, 0), (0.034f, 0.02f), (0.03f, 0.03f), (0, 0.032f)).Turn(0, 0, -90).Fixed(Tailor.Steel).Move(0.135f, 0, 0.052f)
        + Tailor.Facing(Shapes.Plate(0.004f, Shapes.Star(12, 0.027f, 0.027f)), 0.168f, 0, 0.052f).Fixed(Tailor.Glass).Glow(0.25f)).Turn(0, 0, tip).Move(0, y, 0);

    /// <summary>
    /// Rims share their setting point with Lenses, so that frames and glass line up when an entry
    /// uses both; move the two together.
    /// </summary>
    private static Shape Frames(Shape rim, float radius) => Both(Tailor.Facing(rim, 0.158f, 0.11f, 0.058f)) + Bridge(radius * 0.3f);

    private static Shape Lenses(Shape lens, bool dark) => Both(Tailor.Facing(lens, 0.158f, 0.11f, 0.058f).Fixed(dark ? Tailor.Glass : Tailor.Glass.Lighter(0.5f)));

    /// <summary>
    /// The width only sets the length of the small upper bar; the curved tube always spans z from
    /// −0.024 to 0.024.
    /// </summary>
    private static Shape Bridge(float width) => Shapes.Tube(Path((0.165f, 0.118f, 0.024f), (0.17f, 0.124f, 0), (0.165f, 0.118f, -0.024f)), 0.004f, sides: 4)
        + Shapes.Box(0.004f, 0.004f, width).Move(0.16f, 0.13f, 0);

    /// <summary>
    /// The arms spread from z = 0.095 at the lenses to 0.148 by the ears. These are fixed points,
    /// whereas SideArms follows the tailor's skull.
    /// </summary>
    private static Shape Temples() => Both(Shapes.Tube(Path((0.155f, 0.115f, 0.095f), (0.08f, 0.118f, 0.145f), (-0.01f, 0.1f, 0.148f)), 0.004f, sides: 4));
}
