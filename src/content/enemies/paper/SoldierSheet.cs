/*
 * Paints the soldier's pieces with Skia and adds them to one shared DollSheet. The static lists
 * call a builder for each kind of piece, which passes Sheet.Add a name, a rectangle and a paint
 * action; Head also takes the method that paints what sits on the neck. Coordinates have the joint
 * at the origin, x ahead and y down. Within an action later shapes cover earlier ones, so the
 * order of the calls is part of the picture. SoldierLook starts from index 0 of the lists and
 * passes them on, so their order matters too.
 */
using SkiaSharp;
using static Ostrana.Content.Ink;

namespace Ostrana.Content;

/// <summary>
/// The painted parts of the refinery's flat soldiers: heads under helmets, caps and masks, jackets and vests, belts,
/// sleeves, trousers and boots, shoulder plates, and the blank parts that take a squad's colour. Every part is painted
/// facing right about its joint; the legs hang from the hip, the arms reach ahead from the shoulder.
/// </summary>
public static class SoldierSheet
{
    /// <summary>
    /// The numbers 1 to 23 after this stem are each used once, across all kinds: chest 3 stands
    /// between heads 2 and 4. A new piece needs a number of its own.
    /// </summary>
    private const string Stem = "refriSoldiersS_";

    private static readonly Color Skin = Color.Hex(0xe0a982), Olive = Color.Hex(0x5f6e3c), Navy = Color.Hex(0x2f3a5a), Boot = Color.Hex(0x2b2320);
    private static readonly Color Steel = Color.Hex(0x8c96a8), Glove = Color.Hex(0x3a302c), Belt = Color.Hex(0x4a3a2a), Brass = Color.Hex(0xd8b050);

    /// <summary>
    /// Static initialisers run in the order they are written, so the sheet and the colours above
    /// must stay ahead of the lists: Heads already calls Sheet.Add and would find null if it came
    /// first.
    /// </summary>
    internal static readonly DollSheet Sheet = new("refinery soldiers");

    /// <summary>
    /// Reading Sheet first runs the static initialisers of the whole class, so the pieces have been
    /// added by the time a caller gets the picture.
    /// </summary>
    public static PaintedPicture Picture => Sheet.Picture;

    /// <summary>
    /// The first three are painted in fixed colours, the last three mainly in Blank.
    /// </summary>
    public static DollPiece[] Heads { get; } =
    [
        Head(1, HelmetAndVisor),
        Head(2, Capped),
        Head(4, Cropped),
        Head(7, Balaclava),
        Head(9, ClosedHelmet),
        Head(10, GasMask),
    ];

    /// <summary>
    /// Index 0 is olive and index 1 navy here, in Arms and in Legs, so one index across the three
    /// gives a matching suit.
    /// </summary>
    public static DollPiece[] Chests { get; } = [Chest(3, Olive, vest: false), Chest(5, Navy, vest: true)];

    public static DollPiece[] Bodies { get; } = [Body(6, Belt, pouches: true), Body(8, Color.Hex(0x2e2a30), pouches: false)];

    public static DollPiece[] Arms { get; } = [Arm(11, Olive, rolled: false), Arm(12, Navy, rolled: true)];

    public static DollPiece[] Legs { get; } = [Leg(13, Olive, pads: true), Leg(14, Navy, pads: false)];

    public static DollPiece[] Pads { get; } = [Pad(15, Steel, layered: false), Pad(16, Olive.Darker(0.1f), layered: true)];

    /// <summary>The pads of the far shoulder, by the same index as <see cref="Pads"/>, in the shade of the far side.</summary>
    public static DollPiece[] FarPads { get; } = [Pad(17, Shade(Steel), layered: false), Pad(18, Shade(Olive), layered: true)];

    /// <summary>
    /// Painted in the head's coordinates, because the glasses hang on the head at (0, 0): the lens
    /// spans y -76 to -60 and so covers the eye that Face puts at (24, -66).
    /// </summary>
    public static DollPiece Glasses { get; } = Sheet.Add(Stem + "19", new SKRect(4, -84, 50, -52), canvas =>
    {
        using var lens = Svg("M14 -76 L42 -74 Q44 -62 34 -60 L16 -62 Z");
        canvas.Mark("M14 -70 L-2 -68", 5);
        canvas.Paint(lens, Blank, band: 4);
        canvas.Mark("M20 -71 L30 -70", 2.5f, Color.White);
    });

    /// <summary>The parts that a squad's colour takes over: both arms, the chest, both legs and the belt.</summary>
    public static DollPiece[] Blanks { get; } = [Arm(20, Blank, rolled: false), Chest(21, Blank, vest: false), Leg(22, Blank, pads: true), Body(23, Blank, pouches: true)];

    /// <summary>The squads' colours; the eighth is the one that a soldier with a plain head wears.</summary>
    public static Color[] Colors { get; } =
    [
        Color.Hex(0xc8323c), Color.Hex(0x2f9a94), Color.Hex(0xe0a030), Color.Hex(0x7a56c0),
        Color.Hex(0x3a6ec0), Color.Hex(0xe06a2a), Color.Hex(0x86b03a), Color.Hex(0x8a9a5a),
    ];

    /// <summary>
    /// The neck goes first, so that the skull or helmet overlaps its upper end at y -30.
    /// </summary>
    private static DollPiece Head(int number, Action<SKCanvas> helmet) => Sheet.Add(Stem + number.ToText(), new SKRect(-46, -118, 58, 14), canvas =>
    {
        using var neck = Limb(new Vector2(0, 4), 13, new Vector2(4, -30), 12);
        canvas.Paint(neck, Skin, band: 5);
        helmet(canvas);
    });

    /// <summary>
    /// Makes a new path at each call, which the caller must dispose.
    /// </summary>
    private static SKPath Skull() => Svg("M-30 -60 Q-32 -100 4 -102 Q38 -102 39 -70 L45 -57 L38 -53 Q40 -40 30 -32 Q13 -24 -8 -30 Q-30 -38 -30 -60 Z");

    /// <summary>
    /// The bare head for Capped and Cropped, which call it before they paint anything else; hair or
    /// cap would vanish under the skull if it came later.
    /// </summary>
    private static void Face(SKCanvas canvas, Color skin)
    {
        using var skull = Skull();
        canvas.Paint(skull, skin, band: 8);
        canvas.Eye(24, -66, Color.Hex(0x5a4030));
        canvas.Mark("M16 -78 L32 -77", 4.5f);
        canvas.Mark("M39 -60 L34 -54", 2.5f);
        canvas.Mark("M24 -44 L34 -45", 3);
        using var ear = Svg("M-6 -70 Q-16 -70 -15 -58 Q-14 -48 -5 -50 Z");
        canvas.Paint(ear, skin, band: 3);
    }

    /// <summary>
    /// Uses Skull instead of Face, since the visor, from y -80 to -60, would hide an eye at -66.
    /// Only the mouth is repeated from Face: at y -44 it lies below the shell's rim, which is near
    /// -55 there.
    /// </summary>
    private static void HelmetAndVisor(SKCanvas canvas)
    {
        using var skull = Skull();
        canvas.Paint(skull, Skin);
        using var shell = Svg("M-34 -52 Q-38 -108 6 -108 Q44 -106 44 -70 L44 -58 L-34 -46 Z");
        canvas.Paint(shell, Steel, band: 10);
        using var visor = Svg("M8 -80 L46 -78 Q48 -64 40 -60 L8 -62 Z");
        canvas.Paint(visor, Color.Hex(0x2a4a78), band: 5);
        canvas.Mark("M16 -76 L38 -74", 3, Color.Hex(0xbfe4ff));
        canvas.Mark("M-30 -56 L40 -62", 3);
        canvas.Mark("M24 -44 L34 -45", 3);
    }

    private static void Capped(SKCanvas canvas)
    {
        Face(canvas, Skin);
        // The cap's lower edge is near y -65 above the ear, so it covers the ear's top, which
        // starts at -70, and leaves the rest showing.
        using var cap = Svg("M-32 -66 Q-32 -106 4 -106 Q36 -104 38 -80 L62 -78 Q60 -70 36 -70 L-30 -62 Z");
        canvas.Paint(cap, Olive.Darker(0.08f), band: 7);
        canvas.Mark("M-2 -96 L2 -80", 2.5f);
        using var badge = new SKPath();
        badge.AddCircle(14, -88, 5);
        canvas.Paint(badge, Brass, band: 2);
    }

    private static void Cropped(SKCanvas canvas)
    {
        Face(canvas, Color.Hex(0x9a6a48));
        using var hair = Svg("M-31 -62 Q-34 -104 4 -104 Q32 -104 38 -82 Q20 -92 -4 -88 Q-14 -76 -31 -62 Z");
        canvas.Paint(hair, Color.Hex(0x2a2220), band: 4);
        canvas.Mark("M-10 -58 Q-6 -40 22 -40", 3.5f, Color.Hex(0x222222));
        // A circle of radius 9 about (-8, -60), which lies over most of the ear from Face.
        using var phone = new SKPath();
        phone.AddCircle(-8, -60, 9);
        canvas.Paint(phone, Color.Hex(0x3a3a44), band: 3);
    }

    private static void Balaclava(SKCanvas canvas)
    {
        using var skull = Skull();
        canvas.Paint(skull, Blank, band: 9);
        // The opening is laid over the hood as a patch of skin, and the eye must follow it, or the
        // patch would cover it.
        using var slit = Svg("M10 -74 L42 -72 Q42 -60 34 -58 L10 -60 Z");
        canvas.Paint(slit, Skin, band: 3);
        canvas.Eye(25, -66, Color.Hex(0x4a3a5a), 0.9f);
        canvas.Mark("M-20 -88 Q6 -96 30 -88", 2.5f, Color.Hex(0xb8b4c0));
        canvas.Mark("M-24 -46 Q0 -38 30 -40", 2.5f, Color.Hex(0xb8b4c0));
    }

    /// <summary>
    /// The one head without a skull beneath: the shell reaches from y -110 down to -30 and closes
    /// over the neck's upper end by itself.
    /// </summary>
    private static void ClosedHelmet(SKCanvas canvas)
    {
        using var shell = Svg("M-34 -54 Q-38 -110 6 -110 Q46 -108 46 -70 L48 -44 Q30 -30 -6 -30 Q-30 -34 -34 -54 Z");
        canvas.Paint(shell, Blank, band: 11);
        using var slit = Svg("M14 -74 L48 -72 L48 -64 L14 -66 Z");
        canvas.Paint(slit, Color.Hex(0x1e2430), band: 2);
        canvas.Mark("M22 -71 L40 -70", 2, Color.Hex(0xff5a48));
        canvas.Mark("M-30 -62 L10 -62 M-4 -104 L-6 -62", 2.5f, Color.Hex(0xa8a4b4));
    }

    private static void GasMask(SKCanvas canvas)
    {
        // The skull's outline serves as a hood here, painted in Blank instead of skin.
        using var hood = Skull();
        canvas.Paint(hood, Blank, band: 9);
        using var lens = new SKPath();
        lens.AddCircle(26, -68, 11);
        canvas.Paint(lens, Color.Hex(0x3a5a48), band: 4);
        canvas.Mark("M22 -72 L28 -74", 2.5f, Color.White);
        using var filter = Svg("M28 -52 L50 -46 L48 -30 L28 -34 Z");
        canvas.Paint(filter, Color.Hex(0x4a4a52), band: 4);
        canvas.Mark("M32 -46 L46 -42 M32 -40 L46 -36", 2);
    }

    /// <summary>
    /// The plate of a vest has a fixed colour while the pocket takes the cloth's, so the blank
    /// chest is made without a vest to stay blank all over.
    /// </summary>
    private static DollPiece Chest(int number, Color cloth, bool vest) => Sheet.Add(Stem + number.ToText(), new SKRect(-62, -176, 84, 14), canvas =>
    {
        using var torso = Svg("M-38 8 L-45 -60 Q-52 -134 -28 -162 L28 -164 Q68 -142 72 -102 Q75 -60 50 -28 L38 8 Z");
        canvas.Paint(torso, cloth, band: 12);
        canvas.Mark("M-8 -162 Q5 -148 25 -160", 3.5f);
        // A wide dark stroke and a thin one along the same line make the strap. A vest is painted
        // later and hides it from about y -130 to -44, leaving mainly its upper end in view.
        canvas.Mark("M-22 -150 L50 -40", 8, Shade(cloth));
        canvas.Mark("M-22 -150 L50 -40", 2.5f);
        if (vest)
        {
            using var plate = Svg("M-32 -128 L38 -136 Q65 -112 62 -80 L50 -44 L-35 -40 Z");
            canvas.Paint(plate, Color.Hex(0x3c4250), band: 10);
            canvas.Mark("M-25 -96 L55 -100 M-28 -66 L52 -68", 2.5f);
        }
        else
        {
            using var pocket = Svg("M15 -120 L47 -122 L50 -100 L18 -98 Z");
            canvas.Paint(pocket, cloth, band: 4);
            canvas.Mark("M-35 -40 Q8 -48 50 -34", 2.5f);
        }
    });

    /// <summary>
    /// The hips keep one dark colour whatever is passed; belt colours only the strap and, a little
    /// darker, the pouch. The blank belt therefore changes in those places alone.
    /// </summary>
    private static DollPiece Body(int number, Color belt, bool pouches) => Sheet.Add(Stem + number.ToText(), new SKRect(-56, -34, 60, 44), canvas =>
    {
        using var hips = Svg("M-39 -22 L44 -24 Q53 4 41 32 L-37 34 Q-50 6 -39 -22 Z");
        canvas.Paint(hips, Color.Hex(0x383a44), band: 8);
        using var band = Svg("M-41 -26 L46 -28 L48 -10 L-41 -8 Z");
        canvas.Paint(band, belt, band: 4);
        using var buckle = Svg("M30 -28 L44 -28 L44 -10 L30 -10 Z");
        canvas.Paint(buckle, Brass, band: 3);
        // What follows is for belts with pouches only, so a shape meant for both kinds belongs
        // above this return.
        if (!pouches) return;
        using var pouch = Svg("M-37 -14 L-15 -14 L-15 12 L-37 12 Z");
        canvas.Paint(pouch, belt.Darker(0.1f), band: 4);
    });

    /// <summary>
    /// The shoulder is the origin, and the arm is painted level: elbow near x 67, wrist at 118,
    /// then the fist.
    /// </summary>
    private static DollPiece Arm(int number, Color sleeve, bool rolled) => Sheet.Add(Stem + number.ToText(), new SKRect(-32, -36, 156, 36), canvas =>
    {
        using var upper = Limb(new Vector2(0, 0), 24, new Vector2(68, 3), 17);
        using var fore = Limb(new Vector2(66, 3), 17, new Vector2(118, 1), 13);
        // A rolled sleeve needs two colours, so forearm and upper arm are painted apart, the upper
        // one last. The cuff, from x 60 to 72, then covers the joint at 66 to 68.
        if (rolled)
        {
            canvas.Paint(fore, Color.Hex(0x2a2a30), band: 5);
            canvas.Paint(upper, sleeve, band: 7);
            using var cuff = Limb(new Vector2(60, 3), 20, new Vector2(72, 3), 19);
            canvas.Paint(cuff, sleeve.Lighter(0.1f), band: 4);
        }
        else
        {
            // One shape, so the overlap at the elbow is painted once. Union gets copies because
            // upper and fore belong to this method, which disposes them itself.
            using var whole = Union(new SKPath(upper), new SKPath(fore));
            canvas.Paint(whole, sleeve, band: 7);
            canvas.Mark("M58 -10 Q66 2 60 14", 2.5f);
        }

        // Painted after either sleeve, so that the glove covers the forearm's rounded end, which
        // reaches x 131.
        using var fist = Svg("M112 -14 Q134 -18 142 -4 Q146 12 132 16 Q116 18 110 8 Z");
        canvas.Paint(fist, Glove, band: 5);
        canvas.Mark("M124 -12 Q132 -6 128 2", 2.5f, Color.Hex(0x6a5a50));
    });

    private static DollPiece Leg(int number, Color cloth, bool pads) => Sheet.Add(Stem + number.ToText(), new SKRect(-42, -30, 92, 262), canvas =>
    {
        // Thigh and shin meet at the knee, (8, 120), and are joined into one stiff shape; the knee
        // pad below is set round that point, from y 100 to 142.
        using var leg = Union(Limb(new Vector2(0, 0), 28, new Vector2(8, 120), 19), Limb(new Vector2(8, 120), 18, new Vector2(2, 200), 14));
        canvas.Paint(leg, cloth, band: 9);
        canvas.Mark("M-8 40 Q2 60 -2 84 M16 150 Q10 166 14 182", 2.5f, Shade(cloth));
        if (pads)
        {
            using var knee = Svg("M10 100 Q32 104 30 126 Q28 142 12 140 Q2 120 10 100 Z");
            canvas.Paint(knee, Color.Hex(0x3a3a42), band: 4);
        }

        // The boot starts at y 184, above the shin's end at 200, so no gap shows at the ankle. The
        // sole then takes the lowest 8 units, 244 to 252.
        using var boot = Svg("M-20 186 L22 184 L26 220 Q62 224 70 240 L70 252 L-24 252 Z");
        canvas.Paint(boot, Boot, band: 6);
        using var sole = Svg("M-24 244 L70 244 L70 252 L-24 252 Z");
        canvas.Paint(sole, Color.Hex(0x141014), band: 0);
        canvas.Mark("M-16 196 L20 194 M-18 208 L22 206", 2.5f, Color.Hex(0x5a4a44));
    });

    /// <summary>
    /// The shoulder is the origin, as for the arm, so a pad sits right at (0, 0) under the arm's
    /// node. Layered pads get two curved edges, plain ones two rivets.
    /// </summary>
    private static DollPiece Pad(int number, Color metal, bool layered) => Sheet.Add(Stem + number.ToText(), new SKRect(-40, -40, 46, 34), canvas =>
    {
        using var plate = Svg("M-32 -6 Q-30 -34 2 -34 Q34 -34 38 -8 L34 16 Q2 26 -30 14 Z");
        canvas.Paint(plate, metal, band: 7);
        if (layered)
        {
            canvas.Mark("M-28 4 Q4 12 36 2", 3);
            canvas.Mark("M-26 18 Q4 28 34 16", 3);
        }
        else
        {
            foreach (var (x, y) in new[] { (-16f, -16f), (20f, -18f) })
            {
                // Declared inside the loop, so each rivet's path is disposed before the next is
                // made.
                using var rivet = new SKPath();
                rivet.AddCircle(x, y, 3.5f);
                canvas.Paint(rivet, metal.Lighter(0.3f), band: 1);
            }
        }
    });
}
