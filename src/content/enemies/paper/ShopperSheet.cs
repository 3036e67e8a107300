/*
 * Registers the shoppers' body parts, clothes, headgear and carried goods with one shared
 * DollSheet, and holds the palettes that go with them. Each part hands Sheet.Add a name, a
 * rectangle round its joint at (0, 0) and a painter, and keeps the DollPiece that comes back. The
 * painters work from back to front, mostly through Lit, which adds a warm edge to Ink's banded
 * fill and inks the outline last. Calf, Face, Hair and Forearm each build a family of parts from
 * the few things that differ. Static initialisers run from top to bottom, so whatever one reads
 * directly must be declared above it.
 */
using SkiaSharp;
using static Ostrana.Content.Ink;

namespace Ostrana.Content;

/// <summary>
/// The painted parts of the night market's shoppers, in the flat figures' ink: jackets, a stout man's shirt, blouses
/// with shawls and hoodies, trousers and skirts, faces young and old in three skins, hair, caps, headscarves and straw
/// hats, and what they carry home: a paper bag, a basket, a parcel, a paper lantern on a stick. Every part is painted
/// facing right about its joint, like the gang girls', with a warm edge on its top and back from the lanterns strung
/// overhead, so that a shopper reads against the night. The blank parts take the shopper's colours.
/// </summary>
public static class ShopperSheet
{
    private const string Stem = "shopper_";

    /// <summary>The light of the paper lanterns, caught on the top and back edges of every part.</summary>
    private static readonly Color Lamp = Color.Hex(0xffb25a);

    /// <summary>
    /// Sole is shared beyond the sneaker: the jacket's open front, the stout shirt's buttons and
    /// the hoodie's cords use it too, so a change here shows on all of them.
    /// </summary>
    private static readonly Color Straw = Color.Hex(0xe6c274), Kraft = Color.Hex(0xc8955a), Wicker = Color.Hex(0xa8743e), Sole = Color.Hex(0xf0ece4);

    /// <summary>
    /// Must stay above the parts: their initialisers call Sheet.Add as they run in textual order,
    /// and would find this field still null if it came later.
    /// </summary>
    internal static readonly DollSheet Sheet = new("shoppers");

    /// <summary>Light, tan and brown: each face and the forearms that go with it.</summary>
    public static Color[] Skins { get; } = [Color.Hex(0xf0c4a0), Color.Hex(0xc88a5c), Color.Hex(0x8a583a)];

    /// <summary>
    /// The rectangle is left, top, right, bottom, not a size: this one is 112 wide and 194 high. Y
    /// grows downwards, so the hem lies at 12, just below the joint, and the shoulders near -156. A
    /// shape that is made larger needs its rectangle checked, with room for half the ink line.
    /// </summary>
    public static DollPiece Jacket { get; } = Sheet.Add(Stem + "jacket", new SKRect(-48, -172, 64, 22), canvas =>
    {
        canvas.Lit("M-26 12 L-28 -40 Q-40 -112 -30 -140 Q-10 -158 20 -156 Q46 -148 48 -118 Q48 -92 34 -72 L28 -36 L32 12 Z", Blank, 11);
        canvas.Paint("M0 -155 L20 -154 L12 -124 Z", Sole, band: 3);
        canvas.Mark("M4 -154 L20 -112 L16 -64 L20 10", 3);
        canvas.Mark("M-2 -40 L20 -40", 2.5f);
        // The buttons follow the lean of the front: x is 24.08 at y -96, 24.48 at -76 and 24.88 at
        // -56.
        foreach (var y in new[] { -96f, -76f, -56f }) canvas.Dot(26 + (y * 0.02f), y, 3.2f, Shade(Blank));
    });

    public static DollPiece Stout { get; } = Sheet.Add(Stem + "stout", new SKRect(-56, -174, 80, 22), canvas =>
    {
        canvas.Lit("M-30 12 L-34 -48 Q-44 -120 -32 -146 Q-6 -162 24 -158 Q48 -150 50 -124 Q52 -104 60 -84 Q74 -50 60 -16 Q50 4 32 6 L32 12 Z", Blank, 12);
        canvas.Mark("M22 -156 Q34 -120 40 -96 Q56 -50 44 0", 3);
        // Two formulas keep the buttons near the bulging front seam. Above y -90 they step
        // outwards quickly, from x 31 at -128 to 35.8 at -104; over the belly they stay almost
        // level, at 48.52, 48 and 47.48. If the seam's curve changes, these must change with it.
        foreach (var y in new[] { -128f, -104f, -78f, -52f, -26f }) canvas.Dot(y < -90 ? 31 - ((y + 128) * -0.2f) : 48 - ((y + 52) * 0.02f), y, 3.4f, Sole);
        canvas.Mark("M14 -130 L32 -132 L34 -114 L16 -112 Z", 2.5f);
        canvas.Mark("M22 0 Q44 -4 60 -18", 2.5f, Shade(Blank));
    });

    public static DollPiece Blouse { get; } = Sheet.Add(Stem + "blouse", new SKRect(-52, -172, 62, 22), canvas =>
    {
        canvas.Lit("M-22 12 L-24 -40 Q-36 -112 -24 -142 Q-4 -156 18 -152 Q40 -144 42 -118 Q42 -98 30 -82 Q22 -62 22 -40 L26 12 Z", Blank, 10);
        canvas.Mark("M2 -150 Q12 -138 24 -150", 3);
        // The waistband goes on before the shawl, so that the shawl lies over everything on the
        // blouse and only its own pattern and fringe come after it.
        canvas.Paint("M-24 -34 L24 -36 L25 -22 L-24 -20 Z", Shade(Blank), band: 3);

        // A shawl over the back shoulder, fringed at its end.
        canvas.Lit("M-32 -146 Q-8 -160 16 -152 L6 -124 Q-18 -96 -34 -62 Q-46 -104 -32 -146 Z", Color.Hex(0x9a8ea8), 6);
        canvas.Mark("M-22 -140 Q-6 -146 8 -142 M-30 -116 Q-16 -124 0 -124", 2.5f, Color.Hex(0xe8c070));
        canvas.Mark("M-34 -62 L-36 -50 M-28 -72 L-28 -60 M-22 -82 L-20 -72", 2.5f);
    });

    public static DollPiece Hoodie { get; } = Sheet.Add(Stem + "hoodie", new SKRect(-56, -180, 64, 22), canvas =>
    {
        canvas.Lit("M-26 12 L-30 -40 Q-42 -114 -30 -142 Q-10 -158 20 -156 Q46 -148 48 -118 Q48 -90 36 -70 L30 -36 L32 12 Z", Blank, 11);
        // The hood lying on the back is a second shape over the body, slightly darker than Blank
        // so that the two part visibly. It rises to about -160, which is why this rectangle starts
        // higher than the jacket's.
        canvas.Lit("M-6 -156 Q-36 -162 -44 -140 Q-50 -116 -36 -100 Q-26 -110 -24 -128 Q-18 -146 4 -150 Z", Blank.Darker(0.08f), 5);
        canvas.Mark("M-30 -112 Q-34 -132 -14 -148", 2.5f, Shade(Blank));
        canvas.Mark("M-6 -60 L34 -62 L30 -28 L-4 -26", 3);
        canvas.Mark("M16 -152 L18 -126 M26 -152 L30 -130", 2.5f, Sole);
        canvas.Paint("M-28 0 L32 -2 L32 12 L-26 12 Z", Blank.Darker(0.1f), band: 2);
    });

    public static DollPiece Trousers { get; } = Sheet.Add(Stem + "trousers", new SKRect(-50, -42, 58, 50), canvas =>
    {
        canvas.Lit("M-30 -26 L34 -28 Q44 8 40 36 L-28 38 Q-40 8 -30 -26 Z", Blank, 8);
        canvas.Paint("M-32 -30 L36 -32 L37 -18 L-32 -16 Z", Color.Hex(0x3a2a24), band: 3);
        // The buckle runs from y -31 to -17, just inside the belt's -32 to -16, and has to be
        // painted after it to show.
        canvas.Paint("M18 -31 L28 -31 L28 -17 L18 -17 Z", Color.Hex(0xd8b050), band: 2);
        canvas.Mark("M14 -14 Q18 4 14 22", 2.5f);
    });

    public static DollPiece Skirt { get; } = Sheet.Add(Stem + "skirt", new SKRect(-62, -42, 74, 104), canvas =>
    {
        canvas.Lit("M-28 -28 L30 -30 Q46 20 64 84 Q12 98 -52 88 Q-42 20 -28 -28 Z", Blank, 10);
        // The folds stop at the hem and are not clipped, so their ends are matched to it by hand.
        // The hem's control point is at y 98, but the curve itself only reaches about 92 in the
        // middle, where the longest fold ends.
        canvas.Mark("M-8 -20 Q-14 30 -24 88 M12 -22 Q16 30 20 92 M28 -20 Q36 30 44 88", 2.5f, Shade(Blank));
        canvas.Paint("M-30 -32 L32 -34 L33 -20 L-30 -18 Z", Blank.Darker(0.12f), band: 3);
    });

    /// <summary>A trouser leg from hip to knee, and its calf with a leather shoe or a sneaker.</summary>
    public static DollPiece TrouserThigh { get; } = Sheet.Add(Stem + "trouser thigh", new SKRect(-32, -30, 40, 136), canvas =>
    {
        // The knee end has radius 17, the same as the width given to both trouser calves, so the
        // round ends match where thigh and calf meet. Change the two together, or the knee shows a
        // step.
        using var thigh = Limb(new Vector2(0, 0), 24, new Vector2(4, 112), 17);
        canvas.Lit(thigh, Blank, 8);
        canvas.Mark("M10 20 Q14 60 10 100", 2, Shade(Blank));
    });

    public static DollPiece[] TrouserCalves { get; } =
    [
        Calf("shoe", Blank, 17, "M-17 104 L14 102 Q40 106 50 124 L50 138 L-18 138 Z", Color.Hex(0x3a2824), stripes: false),
        Calf("sneaker", Blank, 17, "M-18 98 L14 96 Q42 104 54 124 L54 138 L-20 138 Z", Sole, stripes: true),
    ];

    /// <summary>Dark tights under a skirt, in a flat red shoe.</summary>
    public static DollPiece TightsThigh { get; } = Sheet.Add(Stem + "tights thigh", new SKRect(-28, -26, 36, 130), canvas =>
    {
        // Radius 16 at the knee matches the width passed for TightsCalf, as 17 does for the
        // trousers.
        using var thigh = Limb(new Vector2(0, 0), 22, new Vector2(4, 112), 16);
        canvas.Lit(thigh, Color.Hex(0x3c3448), 7);
    });

    public static DollPiece TightsCalf { get; } = Calf("flat", Color.Hex(0x3c3448), 16, "M-14 112 L12 110 Q36 114 48 128 L48 137 L-16 137 Z", Color.Hex(0xb83a44), stripes: false);

    /// <summary>Young men, an old man, women and an older woman, each in the skin of its index in <see cref="FaceSkins"/>.</summary>
    public static DollPiece[] MenFaces { get; } = [Face("man", 0, Look.Man), Face("man", 2, Look.Man), Face("old man", 1, Look.Old)];

    public static DollPiece[] WomenFaces { get; } = [Face("woman", 1, Look.Woman), Face("woman", 0, Look.Woman), Face("older woman", 2, Look.Matron)];

    /// <summary>The straw hat that men and women both wear, over a tuft of dark hair.</summary>
    public static DollPiece StrawHat { get; } = Sheet.Add(Stem + "straw hat", new SKRect(-70, -130, 76, -46), canvas =>
    {
        canvas.Lit("M-30 -74 L-30 -54 Q-22 -62 -18 -74 Z", Color.Hex(0x2a2026), 3);
        canvas.Lit("M-62 -78 Q4 -96 70 -78 Q64 -68 4 -72 Q-56 -66 -62 -78 Z", Straw, 5);
        // The crown comes after the brim and hides the middle of it. The red band then reuses the
        // crown's lower curve, so its bottom edge falls exactly on the crown's.
        canvas.Lit("M-26 -80 Q-26 -120 6 -120 Q36 -118 34 -82 Q4 -86 -26 -80 Z", Straw, 7);
        canvas.Paint("M-26 -88 Q4 -94 34 -90 L34 -82 Q4 -86 -26 -80 Z", Color.Hex(0xc0343a), band: 2);
        canvas.Mark("M-14 -110 L-6 -92 M4 -116 L8 -94 M20 -114 L20 -94 M-44 -76 L-30 -70 M50 -76 L38 -72", 1.8f, Shade(Straw));
    });

    /// <summary>The men's hair and hats: cropped hair and a fringe take the hair's colour, the cap its own.</summary>
    public static DollPiece[] MenHeads { get; } =
    [
        Hair("crop", "M-32 -46 Q-42 -106 4 -112 Q40 -112 42 -84 Q32 -92 24 -86 Q16 -92 12 -82 L12 -68 L6 -72 Q0 -76 -6 -72 Q-10 -62 -8 -54 Q-20 -52 -32 -46 Z"),
        Cap(),
        StrawHat,
        Hair("fringe", "M-30 -48 Q-38 -78 -24 -96 Q-18 -82 -4 -76 L10 -78 L10 -68 L4 -72 Q-2 -74 -6 -70 Q-10 -60 -8 -54 Q-20 -52 -30 -48 Z"),
    ];

    /// <summary>
    /// StrawHat is read here and in MenHeads while the lists are being built, so it must stay
    /// declared above both. The two lists hold the same piece but at different places: index 2 for
    /// men, index 3 for women.
    /// </summary>
    public static DollPiece[] WomenHeads { get; } =
    [
        Hair("bun", "M-32 -48 Q-40 -106 4 -110 Q36 -108 40 -82 Q20 -94 6 -84 Q0 -78 -6 -72 Q-10 -62 -8 -54 Q-20 -52 -32 -48 Z", bun: true),
        Hair("tail", "M-32 -50 Q-40 -106 4 -110 Q36 -108 40 -82 Q20 -94 6 -84 Q0 -78 -6 -72 Q-10 -62 -8 -56 Q-18 -58 -26 -62 Q-40 -40 -44 -12 Q-48 0 -36 -2 Q-34 -30 -32 -50 Z"),
        Headscarf(),
        StrawHat,
    ];

    /// <summary>The sleeve from shoulder to elbow, turned back at the cuff.</summary>
    public static DollPiece Sleeve { get; } = Sheet.Add(Stem + "sleeve", new SKRect(-24, -24, 80, 24), canvas =>
    {
        // Arms are painted lying along x, while legs hang down y. The elbow's radius of 13 is one
        // more than the forearm's 12, so the sleeve is slightly wider than the arm that comes out
        // of it.
        using var arm = Limb(new Vector2(0, 0), 16, new Vector2(60, 2), 13);
        canvas.Lit(arm, Blank, 6);
        canvas.Mark("M48 -12 L50 15", 2.5f, Shade(Blank));
    });

    /// <summary>Bare forearms ending in a loose fist, one for each skin.</summary>
    public static DollPiece[] Forearms { get; } = [Forearm(0), Forearm(1), Forearm(2)];

    /// <summary>What they carry, hanging from the fist's grip, except the lantern, held up on its stick.</summary>
    public static DollPiece Bag { get; } = Sheet.Add(Stem + "bag", new SKRect(-42, -46, 42, 120), canvas =>
    {
        canvas.Lit("M-6 24 Q-14 -38 4 -40 Q18 -36 8 24 Z", Color.Hex(0x5a9a3a), 4);
        canvas.Lit("M4 24 Q20 -20 30 -24 Q32 -10 14 24 Z", Color.Hex(0x78b048), 3);
        canvas.Mark("M-20 24 Q-18 -6 0 -4 Q18 -6 20 24", 4, Color.Hex(0x8a5a34));
        // The bag goes over the greens and the handle, because their lower ends run to y 24 and
        // its top edge at 22 hides them.
        canvas.Lit("M-30 22 L30 22 L34 112 L-34 112 Z", Kraft, 8);
        canvas.Mark("M-30 34 L30 34 M-22 40 L-24 104 M20 40 L22 104", 2, Shade(Kraft));
    });

    public static DollPiece Basket { get; } = Sheet.Add(Stem + "basket", new SKRect(-48, -16, 48, 94), canvas =>
    {
        canvas.Mark("M-30 42 Q-32 -6 0 -8 Q32 -6 30 42", 7);
        // The same path is stroked twice, 7 wide in ink and then 3.5 wide in light wicker, which
        // leaves an ink line of 1.75 along each side. The lantern's stick is made in the same way.
        canvas.Mark("M-30 42 Q-32 -6 0 -8 Q32 -6 30 42", 3.5f, Wicker.Lighter(0.2f));
        foreach (var (x, y, r) in new[] { (-20f, 32f, 11f), (0f, 28f, 12f), (19f, 33f, 10f) })
        {
            using var fruit = new SKPath();
            fruit.AddCircle(x, y, r);
            canvas.Lit(fruit, Color.Hex(0xf08a2a), 3);
        }

        // The basket's front is painted after the fruit and the handle, and its rim at y 36 cuts
        // them off. The left fruit spans 21 to 43, so its lowest 7 units are hidden and it seems
        // to sit inside.
        canvas.Lit("M-38 36 L38 36 L30 86 L-30 86 Z", Wicker, 7);
        canvas.Mark("M-36 50 L36 50 M-34 64 L34 64 M-32 76 L32 76", 2, Shade(Wicker));
        canvas.Mark("M-20 38 L-16 86 M0 38 L0 86 M20 38 L16 86", 2, Shade(Wicker));
    });

    public static DollPiece Parcel { get; } = Sheet.Add(Stem + "parcel", new SKRect(-38, -10, 38, 74), canvas =>
    {
        canvas.Mark("M0 -2 L-18 26 M0 -2 L18 26", 2.5f);
        // The box covers the lower ends of the strings, which run to y 26, two units below its top
        // edge. The ribbon and bow follow, since they lie on the box.
        canvas.Lit("M-30 24 L30 24 L30 66 L-30 66 Z", Color.Hex(0xe88aa4), 6);
        canvas.Mark("M0 24 L0 66 M-30 44 L30 44", 3, Color.Hex(0xf4ecd8));
        canvas.Mark("M0 24 Q-12 12 -6 6 Q2 10 0 24 Q12 12 8 6 Q-2 10 0 24", 2.5f, Color.Hex(0xf4ecd8));
    });

    /// <summary>A glowing paper lantern, hung from the tip of a bamboo stick held upright in the fist.</summary>
    public static DollPiece Lantern { get; } = Sheet.Add(Stem + "lantern", new SKRect(-46, -156, 88, 34), canvas =>
    {
        // The halo comes first so that the stick and the paper stand in front of it. Its gradient
        // falls to zero alpha at the circle's own radius of 56, so no rim shows; a smaller circle
        // with the same gradient would have a hard edge. It reaches x 86, close to the rectangle's
        // right side at 88.
        using (var halo = new SKPath())
        {
            halo.AddCircle(30, -74, 56);
            using var light = SKShader.CreateRadialGradient(new SKPoint(30, -74), 56, [new SKColor(0xff, 0xc8, 0x60, 130), new SKColor(0xff, 0x90, 0x40, 0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = light };
            canvas.DrawPath(halo, paint);
        }

        canvas.Mark("M0 24 L10 -134 Q20 -140 30 -132", 6);
        canvas.Mark("M0 24 L10 -134 Q20 -140 30 -132", 3, Color.Hex(0xc8b060));
        canvas.Mark("M30 -132 L30 -104", 2);
        using var paper = new SKPath();
        paper.AddOval(SKRect.Create(8, -104, 44, 54));
        // The paper is filled flat, not with Lit, so it gets neither a shadow band nor a warm
        // edge; the pale core gives it its glow.
        canvas.Fill(paper, Color.Hex(0xffd86a));
        canvas.Save();
        canvas.ClipPath(paper, antialias: true);
        using (var core = new SKPath())
        {
            core.AddOval(SKRect.Create(16, -94, 24, 32));
            canvas.Fill(core, Color.Hex(0xfff6d0));
        }

        // The ribs start and end beyond the oval and rely on the clip to trim them to its curve.
        // The clip is lifted before the outline, which would otherwise lose its outer half.
        canvas.Mark("M8 -90 Q30 -96 52 -90 M6 -76 L54 -76 M8 -62 Q30 -56 52 -62", 2, Color.Hex(0xe07a30));
        canvas.Restore();
        canvas.Outline(paper, 4);
        canvas.Paint("M20 -108 L40 -108 L40 -102 L20 -102 Z M20 -52 L40 -52 L40 -46 L20 -46 Z", Color.Hex(0x2a2230), band: 1);
        canvas.Mark("M30 -46 L30 -34", 2.5f, Color.Hex(0xd83a3a));
    });

    public static Color[] Tops { get; } =
    [
        Color.Hex(0x2f8a84), Color.Hex(0xb8503a), Color.Hex(0xd8a840), Color.Hex(0x7a4a8a), Color.Hex(0x3a5aa8), Color.Hex(0x6a8a3a),
        Color.Hex(0xe8dcc4), Color.Hex(0xd86a8a),
    ];

    public static Color[] Bottoms { get; } = [Color.Hex(0x2a3458), Color.Hex(0x3a3640), Color.Hex(0xa08a5a), Color.Hex(0x5a3e2e), Color.Hex(0x4a6a9a)];

    public static Color[] Skirts { get; } = [Color.Hex(0x8a2a3a), Color.Hex(0x2a6a6a), Color.Hex(0xc08a2a), Color.Hex(0x4a3a7a)];

    /// <summary>
    /// The first colour is also the fixed one of the tufts under the cap and the straw hat, and of
    /// the brows on all but the old man's face.
    /// </summary>
    public static Color[] HairColors { get; } = [Color.Hex(0x2a2026), Color.Hex(0x4a2e1e), Color.Hex(0x8a4a26), Color.Hex(0x1c1a2a)];

    public static Color Grey { get; } = Color.Hex(0xb8b4bc);

    public static Color[] HatColors { get; } = [Color.Hex(0x4a4a58), Color.Hex(0x7a5a3a), Color.Hex(0x3a5a4a)];

    /// <summary>The skins of the faces, index for index with <see cref="MenFaces"/> and <see cref="WomenFaces"/>.</summary>
    public static int[] FaceSkins { get; } = [0, 2, 1];

    /// <summary>
    /// Chooses the skull, brow and features in Face. Man and Old share one skull, Woman and Matron
    /// the other. Matron has no case of its own in the switch but takes the default, so a value
    /// added here would get her mouth, cheek line and earring until it had a case.
    /// </summary>
    private enum Look
    {
        Man,
        Old,
        Woman,
        Matron,
    }

    /// <summary>A shape in the flat figures' ink, with the lanterns' warm light on its top and back edges.</summary>
    private static void Lit(this SKCanvas canvas, SKPath shape, Color color, float band)
    {
        // The line is held back here and drawn at the end, because the warm edge would otherwise
        // cover its inner half.
        canvas.Paint(shape, color, band, line: false);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using (var inner = new SKPath(shape))
        {
            // Taking a copy moved right and down away from the shape leaves a sliver along its
            // left and top. On an upright back edge the sliver is 4.5 wide, and the ink line then
            // covers 2.5 of it, so about 2 stays visible. Offsets of 2.5 or less would vanish
            // under the line.
            inner.Transform(SKMatrix.CreateTranslation(4.5f, 4));
            using var edge = shape.Op(inner, SKPathOp.Difference);
            // Op gives null when the path operation fails; the shape then simply goes without its
            // warm edge.
            if (edge is not null) canvas.Fill(edge, Color.Lerp(color, Lamp, 0.7f));
        }

        canvas.Restore();
        canvas.Outline(shape);
    }

    /// <summary>
    /// Path data that can't be parsed becomes an empty path in Svg, so a typing slip shows up as a
    /// missing shape and not as an exception.
    /// </summary>
    private static void Lit(this SKCanvas canvas, string svg, Color color, float band)
    {
        using var path = Svg(svg);
        canvas.Lit(path, color, band);
    }

    private static void Dot(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var dot = new SKPath();
        dot.AddCircle(x, y, radius);
        canvas.Fill(dot, color);
    }

    private static DollPiece Calf(string name, Color cloth, float width, string shoe, Color leather, bool stripes) =>
        Sheet.Add(Stem + name, new SKRect(-28, -24, 60, 146), canvas =>
        {
            // The ankle is three quarters of the knee: 12.75 for a width of 17, 12 for 16. The
            // shoe is painted afterwards and covers the limb's lower end.
            using var calf = Limb(new Vector2(0, 0), width, new Vector2(-2, 104), width * 0.75f);
            canvas.Lit(calf, cloth, 7);
            canvas.Lit(shoe, leather, 5);
            if (stripes) canvas.Mark("M4 104 L22 118 M12 102 L30 114", 3, Color.Hex(0xd84a3a));
            // The stripes flag also sets the length of the sole line, 54 to meet the sneaker's toe
            // and 50 for the others. A new striped shoe therefore needs its toe near 54.
            canvas.Mark($"M-20 136 L{(stripes ? 54 : 50)} 136", 3);
        });

    /// <summary>
    /// The skin's index goes into the name, which keeps the two calls for "man", and the two for
    /// "woman", apart. It also indexes Skins, so it must be from 0 to 2.
    /// </summary>
    private static DollPiece Face(string name, int skin, Look look) => Sheet.Add(Stem + name + skin.ToText(), new SKRect(-46, -116, 56, 14), canvas =>
    {
        var tone = Skins[skin];
        using var neck = Limb(new Vector2(0, 6), 11, new Vector2(4, -28), 10);
        canvas.Lit(neck, tone, 4);
        var skull = look is Look.Man or Look.Old
            ? "M-28 -58 Q-30 -100 4 -102 Q36 -102 38 -72 L45 -58 L38 -54 Q41 -40 34 -32 L18 -26 Q-4 -24 -20 -34 Q-28 -44 -28 -58 Z"
            : "M-28 -58 Q-30 -98 4 -100 Q36 -100 37 -70 L43 -58 L37 -54 Q38 -44 30 -36 Q14 -28 -6 -32 Q-28 -38 -28 -58 Z";
        // The skull goes over the neck, whose upper round end reaches y -38 and would otherwise
        // show across the jaw.
        canvas.Lit(skull, tone, 7);
        canvas.Paint("M-4 -70 Q5 -72 6 -63 Q5 -55 -2 -56 Z", tone, band: 2);
        canvas.Mark("M0 -66 Q3 -63 0 -60", 2, Shade(tone));
        var iris = skin == 0 ? Color.Hex(0x4a6a8a) : Color.Hex(0x4a3020);
        canvas.Eye(24, -66, iris, look == Look.Matron ? 0.9f : 1);
        canvas.Mark("M38 -64 L45 -57 L38 -55", 2.5f);
        var brow = look == Look.Old ? Grey : Color.Hex(0x2a2026);
        canvas.Mark(look is Look.Man or Look.Old ? "M14 -78 Q24 -82 34 -77" : "M16 -77 Q24 -81 32 -77", look == Look.Old ? 5 : 3.5f, brow);
        switch (look)
        {
            case Look.Man:
                canvas.Mark("M28 -42 L35 -43", 2.5f);
                using (var jaw = Svg("M-6 -36 Q10 -28 34 -34 L38 -46 Q20 -40 0 -44 Z"))
                {
                    canvas.Fill(jaw, Shade(tone).WithAlpha(0.45f));
                }

                break;
            case Look.Old:
                canvas.Paint("M24 -48 Q34 -52 42 -46 Q38 -40 30 -42 Q26 -40 22 -44 Z", Grey, band: 2);
                canvas.Mark("M10 -60 Q12 -54 18 -52 M12 -70 L6 -72", 2, Shade(tone));
                break;
            case Look.Woman:
                using (var lips = Svg("M27 -45 Q33 -47 36 -44 Q32 -40 27 -42 Z"))
                {
                    canvas.Paint(lips, Color.Hex(0xb03a4a), band: 1, line: false);
                }

                canvas.Mark("M17 -69 L12 -73", 2.5f);
                break;
            default:
                canvas.Mark("M28 -43 Q32 -42 35 -44", 2.5f);
                canvas.Mark("M10 -56 Q14 -48 22 -46", 2, Shade(tone));
                canvas.Dot(-4, -50, 4, Color.Hex(0xe8c050));
                break;
        }
    });

    private static DollPiece Hair(string name, string shape, bool bun = false) => Sheet.Add(Stem + name, new SKRect(-66, -136, 52, 10), canvas =>
    {
        // The knot comes first, so that the hair overlaps its inner side. It passes through Locks
        // separately and gets strokes spaced to its own bounds.
        if (bun)
        {
            using var knot = new SKPath();
            knot.AddCircle(-24, -100, 18);
            canvas.Locks(knot);
        }

        using var hair = Svg(shape);
        canvas.Locks(hair);
    });

    /// <summary>Hair painted blank with the strokes of its locks, for the hair's colour to take.</summary>
    private static void Locks(this SKCanvas canvas, SKPath hair)
    {
        canvas.Lit(hair, Blank, 8);
        var bounds = hair.Bounds;
        canvas.Save();
        canvas.ClipPath(hair, antialias: true);
        // Strokes stand 11 apart and bend backwards, starting 10 in from the left. For the bun's
        // knot, with bounds from -42 to -6, that gives three, at -32, -21 and -10. Bounds takes in
        // the curves' control points and can be larger than the hair, so the clip trims the
        // strokes.
        for (var x = bounds.Left + 10; x < bounds.Right; x += 11) canvas.Mark($"M{x} {bounds.Top} Q{x - 12} {bounds.MidY} {x - 6} {bounds.Bottom}", 2, Color.Hex(0xa8a2b4));
        canvas.Restore();
        // Lit has already outlined the hair, but the strokes run over the inner half of that line,
        // so it is drawn again.
        canvas.Outline(hair);
    }

    private static DollPiece Cap() => Sheet.Add(Stem + "cap", new SKRect(-40, -124, 70, -44), canvas =>
    {
        canvas.Lit("M-30 -74 L-30 -56 Q-22 -62 -16 -74 Z", Color.Hex(0x2a2026), 3);
        canvas.Lit("M-32 -74 Q-30 -112 6 -112 Q36 -108 42 -84 L62 -80 Q62 -72 38 -72 L-32 -68 Z", Blank, 8);
        canvas.Mark("M4 -110 Q16 -92 10 -72", 2.5f, Shade(Blank));
    });

    private static DollPiece Headscarf() => Sheet.Add(Stem + "headscarf", new SKRect(-64, -130, 50, 10), canvas =>
    {
        // Both tails are painted before the scarf, which covers their upper ends and makes them
        // seem to come out from under it.
        canvas.Lit("M-32 -62 L-56 -36 L-44 -28 L-26 -52 Z", Blank.Darker(0.08f), 4);
        canvas.Lit("M-30 -56 L-36 -24 L-22 -26 L-20 -50 Z", Blank.Darker(0.08f), 4);
        using var scarf = Svg("M-32 -52 Q-40 -110 4 -112 Q38 -110 42 -82 L36 -76 Q14 -90 -4 -86 Q-14 -74 -18 -50 Z");
        canvas.Lit(scarf, Blank, 8);
        canvas.Save();
        canvas.ClipPath(scarf, antialias: true);
        for (var y = -110f; y < -40; y += 14)
        {
            for (var x = -36f; x < 44; x += 14) canvas.Dot(x + (y % 28 == 0 ? 7 : 0), y, 3, Color.Hex(0xf4f0e0).WithAlpha(0.8f));
        }

        canvas.Restore();
        // The dots are clipped to the scarf but may still cover the inner half of its ink line, so
        // the outline is repeated once the clip is gone.
        canvas.Outline(scarf);
    });

    private static DollPiece Forearm(int skin) => Sheet.Add(Stem + "forearm" + skin.ToText(), new SKRect(-18, -22, 80, 22), canvas =>
    {
        var tone = Skins[skin];
        using var arm = Limb(new Vector2(0, 0), 12, new Vector2(50, 1), 9);
        canvas.Lit(arm, tone, 5);
        // The fist overlaps the wrist, hiding the arm's round end, which reaches x 59. The finger
        // lines come last, on top of it.
        canvas.Lit("M48 -11 Q66 -15 72 0 Q72 14 58 14 Q46 12 46 2 Z", tone, 4);
        canvas.Mark("M52 -8 Q62 -4 60 4", 2.5f);
        canvas.Mark("M62 14 L64 6 M68 12 L70 5", 2, Shade(tone));
    });
}
