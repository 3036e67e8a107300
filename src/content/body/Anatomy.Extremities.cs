/*
 * Models the left hand and the foot, sized by the physique and bound to the bones. Palm and
 * Fingers make up Hand, and both finger joints and the thumb come from Digit. Foot and Shoe share
 * Footwear, which passes its mesh to Shod for size, place and leg weights.
 */
namespace Ostrana.Content;

public sealed partial class Anatomy
{
    private const float FingerInk = 0.55f;

    /// <summary>The hand with its fingers and thumb, which the finger bones close into a fist.</summary>
    public Shape Hand(float gap = 0) => Palm(gap) + Fingers(gap);

    /// <summary>The hand up to the first joints: a fingerless glove, a wrapping.</summary>
    public Shape Palm(float gap = 0)
    {
        var palm = new Profile(
            new(-0.132f, 0.03f, 0.03f, 0.001f), new(-0.118f, 0.06f, 0.06f, 0.024f), new(-0.07f, 0.062f, 0.06f, 0.029f),
            new(-0.025f, 0.052f, 0.048f, 0.033f), new(0.015f, 0.04f, 0.04f, 0.032f))
        { Squareness = 0.5f };
        // Scaled across but not along, so the palm still meets the fingers; inflated afterwards,
        // so the gap is not scaled.
        return On(Bone.LeftHand, Shapes.Loft(palm, 8).Scale(Physique.Hands, 1, Physique.Hands).Inflate(gap));
    }

    public Shape Fingers(float gap = 0)
    {
        var (radius, spread) = ((0.0178f * Physique.Hands) + gap, 0.044f * Physique.Hands);
        var (count, fat) = Physique.Light ? (2, 1.9f) : (4, 1f);
        // Keeps the outer side of the end fingers at spread + radius however fat they are: with
        // Hands at 1 and no gap, fat 1.9 moves the edge from 0.044 to 0.028.
        var edge = spread + radius - (radius * fat);
        // The fingertip's radius equals the first joint's tapered end, so they meet flush. Tips
        // are longest near x = 0.01 and shorten to either side.
        var fingers = Shape.Spread(count, -edge, edge, x =>
            On(Bone.LeftFingers, Digit(radius, Skeleton.FingerLength, 0.95f).Scale(fat, 1, 1.1f).Move(x, 0, 0))
            + On(Bone.LeftFingertips, Digit(radius * 0.95f, 0.052f - Math.Abs((x - 0.01f) * 0.3f), 0.8f).Scale(fat, 1, 1).Move(x, 0, 0)));
        var thumb = Digit(radius * 1.45f, 0.088f, 0.7f).Turn(8, 0, 28).Move(0.03f * (Physique.Hands - 1), 0, 0);
        return (fingers + On(Bone.LeftThumb, thumb)).Ink(FingerInk);
    }

    /// <summary>A bare foot with its toes.</summary>
    public Shape Foot()
    {
        var toes = Shape.Many(4, i => Shapes.Oval(0.035f, 0.02f - (i * 0.002f), 0.018f - (i * 0.001f), 5)
            .Move(0.205f - (i * i * 0.004f), 0.02f, -0.036f + (i * 0.027f)));
        // The foot is cut back to 92% in front to make room for the toes. Footwear has already
        // called Shod, so only the toes still need it.
        return Footwear(Forms.Foot.With(section => section with { Front = section.Front * 0.92f }), 0) + Shod(toes.Ink(FingerInk));
    }

    /// <summary>A closed shoe up to the ankle. Its sole is the part below y = 0.025.</summary>
    public Shape Shoe(float gap = 0.012f) => Footwear(Forms.Foot, gap);

    /// <summary>
    /// Both ends close at radius 0. The top reaches one radius above the joint, so it overlaps the
    /// part before it when the finger bends.
    /// </summary>
    private static Shape Digit(float radius, float length, float taper) => Shapes.Loft(
        5,
        new(-length - (radius * taper), 0), new(-length - (radius * 0.3f), radius * taper), new(radius * 0.3f, radius), new(radius, 0));

    private Shape Footwear(Profile form, float gap)
    {
        var sides = LimbSides + 2;
        // Row 0 collapses to one point and closes the sole, so row n takes section n - 1.
        return Shod(Shapes.Grid(sides, form.Sections.Count, (column, row) =>
            row == 0 ? Vector3.Zero : form.Point(form.Sections[row - 1], 360f * column / sides, gap)));
    }

    private Shape Shod(Shape foot)
    {
        // Follows four fifths of the legs' change: Legs at 1.1 gives 1.08. Height stays unscaled,
        // and the move comes last so that LegZ is not scaled.
        var size = float.Lerp(1, Physique.Legs, 0.8f) * (Physique.Female ? 0.87f : 1);
        return foot.Scale(size, 1, size).Move(0, 0, LegZ).Skin(LegWeights);
    }
}
