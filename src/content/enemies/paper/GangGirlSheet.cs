/*
 * Lays out and paints the pieces that GangGirlLook puts on its nodes and hands to the girl's
 * random rules. The part arrays call small builders, which give Sheet.Add a name, bounds and a
 * drawing routine; Add reserves the place at once, and the routine runs only when the sheet's
 * picture is painted. Drawing is in pixels, with y downwards and the part's joint at (0, 0); arms
 * point right and legs down. Bounds are left, top, right and bottom from the joint, and whatever
 * passes them is cut off. Limb lengths must agree with the offsets and the rig in GangGirlLook.
 */
using SkiaSharp;
using static Ostrana.Content.Ink;

namespace Ostrana.Content;

/// <summary>
/// The painted parts of the night market's gang girls: jackets, tops and skirts, faces, dyed hair, bare or stockinged legs
/// in boots and sneakers, and the pipe or the spiked bat that some of them carry. The blank parts take a colour drawn
/// for each girl. Arms and legs come in two pieces, hinged at the elbow and the knee.
/// </summary>
public static class GangGirlSheet
{
    /// <summary>
    /// A part's number completes the name by which the rules know it, so it must stay unique and is
    /// no index: Calves holds 30, 29, 31 in that order.
    /// </summary>
    private const string Stem = "punkGirl2_";

    private static readonly Color Skin = Color.Hex(0xeab591), Leather = Color.Hex(0x2c2632), Denim = Color.Hex(0x3d5c9c), Studs = Color.Hex(0xd8d4dc);

    /// <summary>
    /// Initialisers run from top to bottom, so this and the colours must stay above the arrays,
    /// which call Add on it while they are built. Parts fill shelves in that order: the three
    /// shelves end at 588 of 1024 pixels, and a part that no longer fits makes Add throw, which
    /// fails the whole type.
    /// </summary>
    internal static readonly DollSheet Sheet = new("gang girls");

    public static DollPiece[] Torsos { get; } = [Torso(0, Blank, jacket: true), Torso(1, Leather, jacket: true), Torso(2, Color.Hex(0x9a3ab8), jacket: false)];

    public static DollPiece[] Chests { get; } = [Chest(3, chain: true), Chest(4, chain: false)];

    public static DollPiece[] Hips { get; } = [Hip(17, Blank, skirt: true), Hip(18, Denim, skirt: false), Hip(19, Leather, skirt: false)];

    public static DollPiece[] Faces { get; } = [Face(5, 0), Face(6, 1), Face(7, 2)];

    /// <summary>
    /// These and LongHair share one set of bounds and so one joint, which lets them be swapped on
    /// the head's pivot without moving.
    /// </summary>
    public static DollPiece[] Hair { get; } =
    [
        Locks(8, "M-30 -66 Q-34 -110 2 -124 Q34 -118 36 -94 Q12 -100 -8 -90 Q-22 -80 -30 -66 Z"),
        Locks(9, "M-36 -36 Q-46 -106 2 -112 Q38 -112 42 -78 L40 -66 Q26 -84 8 -86 L-4 -58 L-16 -34 Z"),
        Locks(10, "M-30 -62 Q-34 -106 2 -108 Q32 -106 36 -86 Q14 -96 -4 -90 L-20 -98 Q-54 -104 -62 -70 Q-50 -86 -30 -62 Z"),
    ];

    public static DollPiece LongHair { get; } = Locks(20, "M-26 -96 Q-58 -70 -62 18 Q-48 52 -18 42 Q-28 0 -8 -44 Z");

    /// <summary>
    /// GangGirlLook dresses a girl in the second thigh and the third calf at first, both of bare
    /// skin, so reordering either array can leave the legs mismatched.
    /// </summary>
    public static DollPiece[] Thighs { get; } = [Thigh(26, Blank, net: false), Thigh(27, Skin, net: false), Thigh(28, Skin, net: true)];

    /// <summary>The first is the trousers' calf that goes with the trousers' thigh.</summary>
    public static DollPiece[] Calves { get; } = [Calf(30, Blank, Boots.Heavy), Calf(29, Blank, Boots.Pointed), Calf(31, Skin, Boots.Sneaker)];

    public static DollPiece[] UpperArms { get; } = [UpperArm(13, Skin), UpperArm(14, Leather)];

    public static DollPiece[] Forearms { get; } = [Forearm(11, band: false), Forearm(12, band: true)];

    public static DollPiece[] Weapons { get; } = [Pipe(15), Bat(16)];

    public static Color[] HairColors { get; } =
        [Color.Hex(0xe8457a), Color.Hex(0x3ac0d8), Color.Hex(0xf2d04a), Color.Hex(0x3a3040), Color.Hex(0x9a5ae0), Color.Hex(0xe0662a)];

    public static Color[] ClothColors { get; } =
        [Color.Hex(0xd0344e), Color.Hex(0x2a9a86), Color.Hex(0x5052c8), Color.Hex(0xe8a832), Color.Hex(0x4a4656), Color.Hex(0xee68a8)];

    private enum Boots
    {
        Heavy,
        Pointed,
        Sneaker,
    }

    private static DollPiece Torso(int number, Color cloth, bool jacket) => Sheet.Add(Stem + number.ToText(), new SKRect(-50, -168, 62, 14), canvas =>
    {
        using var torso = Svg("M-24 8 L-28 -50 Q-38 -118 -22 -148 L18 -152 Q44 -140 46 -112 Q48 -88 30 -66 L22 -34 L26 8 Z");
        if (jacket)
        {
            canvas.Paint(torso, cloth, band: 11);
            canvas.Mark("M8 -150 Q18 -118 12 -84 M12 -84 L20 8", 3);
            canvas.Mark("M-6 -150 Q-2 -138 10 -146", 3.5f);
            using var collar = Svg("M-20 -150 L14 -156 L20 -132 L-10 -128 Z");
            canvas.Paint(collar, cloth.Darker(0.1f), band: 4);
            return;
        }

        // The whole trunk is painted as skin first and the top laid over it down to about -60,
        // which leaves the waist bare. The jacket has returned by now.
        canvas.Paint(torso, Skin, band: 10);
        canvas.Mark("M16 -40 Q20 -30 16 -22", 2.5f);
        using var top = Svg("M-28 -60 Q-38 -118 -22 -148 L18 -152 Q44 -140 46 -112 Q48 -88 32 -62 Z");
        canvas.Paint(top, cloth, band: 9);
        canvas.Mark("M-22 -122 L36 -130", 2.5f, cloth.Lighter(0.3f));
    });

    private static DollPiece Chest(int number, bool chain) => Sheet.Add(Stem + number.ToText(), new SKRect(-40, -166, 60, -40), canvas =>
    {
        if (chain)
        {
            canvas.Mark("M-4 -148 Q16 -118 40 -138", 5, Studs);
            // The same curve again, 1.8 wide over 5, so that 1.6 pixels of the metal show on
            // either side.
            canvas.Mark("M-4 -148 Q16 -118 40 -138", 1.8f);
            using var charm = Svg("M20 -126 L28 -118 L20 -108 L12 -118 Z");
            canvas.Paint(charm, Color.Hex(0xe0405a), band: 2);
            return;
        }

        using var strap = Svg("M-24 -146 L-12 -152 L42 -70 L30 -62 Z");
        canvas.Paint(strap, Color.Hex(0x6a4a32), band: 3);
        foreach (var t in new[] { 0.25f, 0.5f, 0.75f })
        {
            using var stud = new SKPath();
            // The studs follow the strap's middle line, from (-18, -149) to (36, -66), which is
            // where 54 and 83 come from; t = 0.5 gives (9, -107.5).
            stud.AddCircle(-18 + (54 * t), -149 + (83 * t), 3.2f);
            canvas.Paint(stud, Studs, band: 1);
        }
    });

    private static DollPiece Hip(int number, Color cloth, bool skirt) => Sheet.Add(Stem + number.ToText(), new SKRect(-52, -34, 58, 54), canvas =>
    {
        if (skirt)
        {
            using var pleats = Svg("M-32 -24 L32 -26 L52 44 L-44 46 Z");
            canvas.Paint(pleats, cloth, band: 10);
            canvas.Mark("M-12 -20 L-20 44 M10 -22 L14 44 M28 -22 L40 42", 2.5f, Shade(cloth));
        }
        else
        {
            using var shorts = Svg("M-30 -24 L34 -26 Q46 8 40 30 L-28 32 Q-40 6 -30 -24 Z");
            canvas.Paint(shorts, cloth, band: 8);
            canvas.Mark("M10 6 L12 30", 2.5f);
        }

        using var belt = Svg("M-32 -28 L36 -30 L37 -16 L-32 -14 Z");
        canvas.Paint(belt, Leather, band: 3);
        // Puts studs at -22, -8, 6 and 20; the next would be at 34, which the limit shuts out.
        for (var x = -22f; x < 34; x += 14)
        {
            using var stud = new SKPath();
            stud.AddCircle(x, -22, 3);
            canvas.Paint(stud, Studs, band: 1);
        }
    });

    private static DollPiece Face(int number, int makeUp) => Sheet.Add(Stem + number.ToText(), new SKRect(-44, -114, 54, 12), canvas =>
    {
        // The neck comes first so that the skull covers its upper end. It starts 4 pixels below
        // the joint, which keeps it rooted in the trunk as the head tilts.
        using var neck = Limb(new Vector2(0, 4), 11, new Vector2(4, -28), 10);
        canvas.Paint(neck, Skin, band: 4);
        using var skull = Svg("M-28 -58 Q-30 -96 4 -98 Q36 -98 37 -68 L42 -57 L36 -53 Q38 -44 30 -36 Q14 -28 -6 -32 Q-28 -38 -28 -58 Z");
        canvas.Paint(skull, Skin, band: 7);
        canvas.Eye(24, -64, makeUp == 1 ? Color.Hex(0x3a8a5a) : Color.Hex(0x6a3a9a), 1.05f);
        canvas.Mark("M16 -75 Q24 -80 32 -75", 3.5f);
        canvas.Mark("M31 -64 L38 -68", 2.5f);
        canvas.Mark("M37 -58 L33 -53", 2.2f);
        using var lips = Svg("M26 -45 Q32 -47 35 -44 Q31 -40 26 -42 Z");
        canvas.Paint(lips, Color.Hex(0xa82a4a), band: 1, line: false);
        if (makeUp == 0) canvas.Mark("M14 -64 L8 -70", 3);
        if (makeUp == 1)
        {
            canvas.Mark("M6 -58 L14 -48", 2.5f, Color.Hex(0xb06a5a));
            foreach (var (x, y) in new[] { (22f, -54f), (27f, -52f), (24f, -50f) })
            {
                using var freckle = new SKPath();
                freckle.AddCircle(x, y, 1.3f);
                canvas.Fill(freckle, Color.Hex(0xb0705a));
            }
        }

        if (makeUp == 2) canvas.Mark("M8 -72 L36 -56", 5, Color.Hex(0x2ab0c8));
    });

    private static DollPiece Locks(int number, string shape) => Sheet.Add(Stem + number.ToText(), new SKRect(-72, -132, 52, 60), canvas =>
    {
        using var hair = Svg(shape);
        canvas.Paint(hair, Blank, band: 9);
        // A path's Bounds count its control points too and may be wider than the hair itself, so
        // the strands drawn across them are clipped to the shape.
        var bounds = hair.Bounds;
        canvas.Save();
        canvas.ClipPath(hair, antialias: true);
        for (var x = bounds.Left + 8; x < bounds.Right; x += 12) canvas.Mark($"M{x} {bounds.Top} Q{x - 10} {bounds.MidY} {x - 4} {bounds.Bottom}", 2, Color.Hex(0xb8b2c4));
        canvas.Restore();
        // The strands run over the inner half of the line that Paint drew, so the outline is drawn
        // once more, after the clip is lifted.
        canvas.Outline(hair);
    });

    /// <summary>
    /// The knee's centre at (4, 112) is where GangGirlLook hangs the calf, and 112 is the rig's
    /// Thigh. Its radius of 16 is the one that Calf starts with, so the joint stays round when it
    /// bends.
    /// </summary>
    private static DollPiece Thigh(int number, Color color, bool net) => Sheet.Add(Stem + number.ToText(), new SKRect(-34, -28, 42, 134), canvas =>
    {
        using var thigh = Limb(new Vector2(0, 0), 23, new Vector2(4, 112), 16);
        canvas.Paint(thigh, color, band: 8);
        if (!net) return;
        canvas.Save();
        canvas.ClipPath(thigh, antialias: true);
        for (var y = -40f; y < 160; y += 11) canvas.Mark($"M-30 {y} L40 {y + 36} M-30 {y + 36} L40 {y}", 1.5f, Color.Hex(0x2a2230));
        canvas.Restore();
        canvas.Outline(thigh);
    });

    /// <summary>
    /// The soles lie at 138, the rig's Shin, by which the clips plant the hips. If they move, the
    /// rig must follow, or the feet sink or float.
    /// </summary>
    private static DollPiece Calf(int number, Color color, Boots boots) => Sheet.Add(Stem + number.ToText(), new SKRect(-34, -24, 78, 144), canvas =>
    {
        using var calf = Limb(new Vector2(0, 0), 16, new Vector2(-2, 100), 11);
        canvas.Paint(calf, color, band: 7);
        switch (boots)
        {
            case Boots.Heavy:
                canvas.Paint("M-18 84 L16 82 L18 112 Q50 114 58 128 L58 138 L-20 138 Z", Leather, band: 5);
                canvas.Mark("M-14 96 L14 94 M-15 106 L15 104", 2.5f, Studs);
                break;
            case Boots.Pointed:
                canvas.Paint("M-16 66 L14 64 L14 112 Q46 118 70 136 L-18 138 Z", Leather, band: 5);
                canvas.Paint("M-20 130 L-6 130 L-8 142 L-18 142 Z", Leather, band: 2);
                break;
            // Takes Sneaker and whatever has no case of its own, so a new kind of boot would be
            // painted as a sneaker until it gets one.
            default:
                canvas.Paint("M-18 96 L14 94 Q44 104 56 124 L56 136 L-20 136 Z", Color.Hex(0xd83a3a), band: 5);
                canvas.Paint("M-20 128 L56 128 L56 138 L-20 138 Z", Color.Hex(0xf4f0ea), band: 2);
                canvas.Mark("M4 100 L20 112 M10 98 L28 108", 2.5f, Color.White);
                break;
        }
    });

    /// <summary>
    /// Painted straight ahead, so that an angle of 0 points right. The elbow sits 62 along, where
    /// GangGirlLook hangs the forearm, and its radius of 12 is the one that Forearm starts with.
    /// </summary>
    private static DollPiece UpperArm(int number, Color color) => Sheet.Add(Stem + number.ToText(), new SKRect(-24, -24, 82, 22), canvas =>
    {
        using var arm = Limb(new Vector2(0, 0), 16, new Vector2(62, 2), 12);
        canvas.Paint(arm, color, band: 6);
        // The sleeve is told from the bare arm by its colour alone, so a sleeve of another colour
        // would go without this mark.
        if (color == Leather) canvas.Mark("M40 -10 L42 14", 2.5f, Studs);
    });

    private static DollPiece Forearm(int number, bool band) => Sheet.Add(Stem + number.ToText(), new SKRect(-18, -22, 84, 22), canvas =>
    {
        using var arm = Limb(new Vector2(0, 0), 12, new Vector2(52, 1), 9);
        canvas.Paint(arm, Skin, band: 5);
        if (band)
        {
            canvas.Paint("M36 -12 L50 -11 L50 13 L36 12 Z", Leather, band: 2);
            canvas.Mark("M43 -6 L43 -4 M43 4 L43 6", 3, Studs);
        }

        // The glove goes on last and hides the wrist's end. It spans about 50 to 76, around the
        // point at 64 where the weapon's node sits.
        canvas.Paint("M52 -12 Q72 -16 76 0 Q76 14 62 14 Q50 12 50 2 Z", Leather, band: 4);
        canvas.Mark("M62 -10 Q70 -4 66 4", 2, Color.Hex(0x6a6070));
    });

    /// <summary>
    /// The joint lies within the grip, and the pipe stands upright from it, reaching 150 pixels up;
    /// GangGirlLook gives it its slant in the fist. A new weapon should be painted the same way.
    /// </summary>
    private static DollPiece Pipe(int number) => Sheet.Add(Stem + number.ToText(), new SKRect(-16, -156, 18, 36), canvas =>
    {
        canvas.Paint("M-6 28 L6 28 L6 -142 L-6 -142 Z", Color.Hex(0x9aa2b0), band: 4);
        canvas.Paint("M-9 -150 L9 -150 L9 -136 L-9 -136 Z", Color.Hex(0x6a7280), band: 3);
        canvas.Paint("M-8 30 L8 30 L8 -6 L-8 -6 Z", Color.Hex(0x2a2a30), band: 2);
        canvas.Mark("M-8 22 L8 16 M-8 10 L8 4", 2, Color.Hex(0x55555e));
    });

    private static DollPiece Bat(int number) => Sheet.Add(Stem + number.ToText(), new SKRect(-22, -160, 24, 36), canvas =>
    {
        // The spikes are painted before the wood, which then covers their inner ends. Those on the
        // right sit 8 pixels lower than those on the left.
        foreach (var y in new[] { -130f, -108f, -86f })
        {
            canvas.Mark($"M-10 {y} L-18 {y - 6} M10 {y + 8} L18 {y + 2}", 3, Color.Hex(0x8a8a96));
        }

        canvas.Paint("M-4 30 L4 30 L6 -40 Q14 -120 10 -148 Q0 -156 -10 -148 Q-14 -120 -6 -40 Z", Color.Hex(0xb07a44), band: 5);
        canvas.Paint("M-6 30 L6 30 L5 4 L-5 4 Z", Color.Hex(0x2a2a30), band: 2);
    });
}
