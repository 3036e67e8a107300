namespace Ostrana.Content;

/// <summary>Hats, helmets and what is worn on them, in head space, where the eyes lie at y = 0.11 and the crown at 0.3.</summary>
public static class Headgear
{
    /// <summary>
    /// A hat with a round crown and a brim of some width, tipped forward by <paramref name="tilt"/> degrees. The crown's side
    /// rounds over into its top in several rings, so that its shade falls in a smooth curve, not in blocks.
    /// </summary>
    public static Shape Hat(float brim, float crown = 0.14f, float tilt = 6, float droop = 0.03f) =>
        (Shapes.Lathe(20, (0.17f + brim, -droop), (0.17f + brim, -droop + 0.008f), (0.175f, 0.012f), (0.174f, crown * 0.3f), (0.171f, crown * 0.52f), (0.166f, crown * 0.7f),
                (0.15f, crown * 0.88f), (0.12f, crown * 0.98f), (0, crown * 1.02f))
            + Shapes.Lathe(20, (0.172f + brim - 0.006f, -droop - 0.006f), (0.17f, 0.003f), (0.15f, 0.02f)).InsideOut())
        .Move(-0.01f, 0.215f, 0).Turn(0, 0, -tilt);

    /// <summary>The middle of the skull, which a helmet rounds over.</summary>
    public static Vector3 Centre { get; } = new(-0.008f, 0.14f, 0);

    /// <summary>Painted metal that shines over the crown: soft over its curve and crisp where it faces the sky.</summary>
    public static Shape Polished(Shape helmet) => helmet.Burnished(Shape.Crown(Centre, 0.88f));

    /// <summary>
    /// A band round the crown of a <see cref="Hat"/> of the same tilt, between two heights above its brim: a ring of its own that
    /// stands a little proud of the crown, lit as the crown's round side is.
    /// </summary>
    public static Shape HatBand(float from, float to, float crown = 0.14f, float tilt = 6)
    {
        // The crown's side runs from a radius of 0.175 at the brim in to 0.171 at half its height.
        float Radius(float y) => float.Lerp(0.175f, 0.171f, Numbers.Progress(0.012f, crown * 0.52f, y)) + 0.004f;
        return Shapes.Lathe(16, (Radius(from) - 0.003f, from - 0.002f), (Radius(from), from), (Radius(to), to), (Radius(to) - 0.003f, to + 0.002f))
            .Move(-0.01f, 0.215f, 0).Turn(0, 0, -tilt);
    }

    /// <summary>A rounded helmet that covers the skull down to <paramref name="rim"/>, its edge rolled, with a ridge along its crown.</summary>
    public static Shape Helmet(Anatomy body, float rim = 0.13f, float gap = 0.03f, float ridge = 0) =>
        Anatomy.Rolled(body.HeadShell(gap, rim).Smoothed(), 0.01f)
            + (ridge > 0 ? Shapes.Lathe(8, (0, -0.15f), (1, -0.12f), (1, 0.12f), (0, 0.15f)).Turn(0, 0, 90).Scale(1, ridge * 0.5f, 0.016f).Move(-0.02f, 0.29f, 0) : Shape.Empty);

    /// <summary>A horn that rises from the side of the head and curls out by <paramref name="reach"/>.</summary>
    public static Shape Horn(float length, float radius = 0.035f, float round = 60, float up = 55, float curl = 0.5f)
    {
        var root = Hair.Scalp(round, up, 0.01f);
        var outward = (Hair.Scalp(round, up, 1) - Hair.Scalp(round, up)).Unit();
        var side = new Vector3(0, 0, Math.Sign(root.Z) == 0 ? 1 : Math.Sign(root.Z));
        var path = new Spline(
            root - (outward * 0.02f), root + (outward * length * 0.35f), root + (((outward * 0.5f) + side) * length * 0.55f) + new Vector3(0, length * 0.15f, 0),
            root + (side * length * 0.7f) + new Vector3(length * 0.2f * curl, length * (0.3f + (0.5f * curl)), 0));
        return Shapes.Horn(path, radius, 8, 8);
    }

    /// <summary>A pair of round lenses on a band, worn at the height <paramref name="at"/>.</summary>
    public static Shape Goggles(Color frame, Color lens, Color band, float at = 0.2f, float size = 0.042f)
    {
        var eye = Shapes.Cylinder(size, 0.05f, 12).Paint(frame) + Shapes.Cylinder(size * 0.75f, 0.052f, 12).Paint(lens).Glow(0.15f);
        var strap = Shapes.Hoop(0.16f, 0.012f, 20, 4).Scale(1, 1.6f, 0.9f).Paint(band).Move(-0.005f, at, 0);
        return strap + eye.Turn(0, 0, -90 + 18).Move(0.15f, at + 0.02f, 0.055f).Paired().Ink(0.8f);
    }

    /// <summary>A ring of a thin stock, upright, seen from the front: a halo, a hoop on the back.</summary>
    public static Shape Ring(float radius, float stock, int sides = 24) => Shapes.Hoop(radius, stock, sides, 5).Turn(0, 0, 90);

    /// <summary>Feathers fanned between two angles in a plane, all from one root, each <paramref name="length"/> long.</summary>
    public static Shape Fan(int count, float from, float to, float length, float width = 0.05f) => Shape.Spread(count, from, to, angle =>
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var (tip, bend) = (new Vector3(0, cos, sin) * length, new Vector3(-0.15f, 0, 0) * length);
        return Shapes.Lock(new Spline(Vector3.Zero, (tip * 0.5f) + (bend * 0.4f), tip + bend), width, width * 0.25f, _ => Vector3.UnitX);
    });
}
