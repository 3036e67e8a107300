namespace Ostrana.Content;

// Finished, painted garments that many costumes share.
public sealed partial class Anatomy
{
    /// <summary>Trousers with creases at the hip and the knee.</summary>
    public Shape CreasedTrousers(Color color, float hem, Fit fit)
    {
        var leg = Leg(hem, fit: fit).Paint(color);
        var creased = Physique.Light ? leg : leg.Creased(
            Spline.Through((0.15f, 1.06f, 0.2f), (0.16f, 0.98f, 0.14f), (0.14f, 0.93f, 0.05f)),
            Spline.Through((0.08f, 0.76f, 0.22f), (0.13f, 0.66f, 0.17f), (0.14f, 0.62f, 0.08f)),
            Spline.Through((0.03f, 0.58f, 0.23f), (0.11f, 0.5f, 0.18f), (0.13f, 0.48f, 0.1f)),
            Spline.Through((-0.06f, 1f, 0.25f), (-0.02f, 0.85f, 0.25f), (-0.05f, 0.68f, 0.23f)),
            Spline.Through((0.04f, 0.8f, -0.02f), (0f, 0.66f, -0.02f), (-0.06f, 0.58f, 0)));
        return Torso(Crotch, Waist + 0.02f, fit.Gap).Paint(color) + creased.Paired();
    }

    /// <summary>Where a sleeveless garment is cut away for the arms.</summary>
    public Region Armholes => Region.Oval(Bind(Bone.LeftUpperArm).Translation + new Vector3(0, -0.04f, 0.05f), new Vector3(0.17f, 0.19f, 0.125f) * Physique.Chest).Paired();

    /// <summary>A shoe with a sole of another colour, and a shaft if it reaches above the ankle.</summary>
    public Shape SoledBoot(Color leather, Color sole, float top = 0) =>
        (top > Ankle ? Boot(top) : Shoe(0.015f)).Paint(leather).Paint(sole, Region.Below(0.028f));

    /// <summary>Tape wound round the forearm from <paramref name="from"/> to the knuckles.</summary>
    public Shape ArmWraps(Color tape, float from = 0.5f) => Wound(Arm(from, fit: Fit.Tight), Bind(Bone.LeftForearm), tape, 0, -0.34f)
        + Palm(0.005f).Paint(tape);

    /// <summary>Tape wound round the shin up to <paramref name="top"/>.</summary>
    public Shape LegWraps(Color tape, float top = 0.42f) => Wound(Leg(0.1f, top, Fit.Tight), Bind(Bone.LeftShin), tape, top - 0.6f, -0.48f);

    /// <summary>A belt of cloth, knotted at some angle, with its two ends hanging down the thigh.</summary>
    public Shape Sash(Color color, float angle = 25, float length = 0.3f, float height = 0.085f, float gap = 0.036f)
    {
        var knot = trunk.Point(Waist, angle, gap + 0.012f);
        var ends = Shape.Spread(2, -14, 16, turn => Shapes.Sweep(
            new Spline(knot, trunk.Point(Hip, angle + (turn * 0.6f), gap + 0.02f), trunk.Point(Hip, angle + turn, gap + 0.04f) with { Y = Waist - length + (turn * 0.002f) }),
            t => new Vector2(height * (0.22f + (0.25f * t)), 0.008f), 4, 4, point => point with { Y = 0 }));
        return (Belt(Waist, height, gap) + (ends + Shapes.Oval(0.036f, 0.04f, 0.04f, 6).Move(knot)).Skin(SkirtWeights)).Paint(color);
    }

    /// <summary>A leather belt with a square buckle.</summary>
    public Shape BuckledBelt(Color leather, Color metal, float y = Waist, float gap = 0.036f)
    {
        var belt = Belt(y, 0.065f, gap).Paint(leather);
        return belt + belt.Pin(Shapes.Box(0.025f, 0.085f, 0.1f, 0.009f).Paint(metal), 0.5f, y, 0);
    }

    /// <summary>A shoulder guard of overlapping plates, on the upper arm.</summary>
    public Shape Pauldron(float size, int plates = 2) => On(Bone.LeftUpperArm, Shape.Many(plates, i =>
        Shapes.Lathe(10, (0.8f, -0.12f), (1, -0.1f), (0.93f, 0.3f), (0.6f, 0.68f), (0, 0.82f))
            .Scale(size * (1 - (0.1f * i))).Turn(22, 0, 0).Move(0, (-size * 0.48f * i) - 0.005f, 0.018f)));

    /// <summary>Draws the turns of a tape, between two heights of a bone's space, on the sleeve that it makes.</summary>
    private Shape Wound(Shape sleeve, Matrix4x4 bone, Color tape, float top, float bottom)
    {
        var painted = sleeve.Paint(tape);
        if (Physique.Light) return painted;
        Matrix4x4.Invert(bone, out var toBone);
        return painted.Paint(tape.Darker(Shades.Soft), Below(0.62f) & !Below(0.78f));

        Region Below(float down) =>
            Region.Where(point => Vector3.Dot(Vector3.Transform(point, toBone), new(0.5f, 1, 0)) - float.Lerp(top, bottom, down));
    }
}
