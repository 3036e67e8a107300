namespace Ostrana.Content;

/// <summary>
/// Models the parts of one <see cref="Content.Physique"/>, and the shells over them that clothes are cut from. Everything comes
/// white and bound to the skeleton. Limbs are the left ones: <see cref="Shape.Paired"/> or <see cref="Shape.Mirrored"/> them.
/// </summary>
public sealed partial class Anatomy
{
    /// <summary>Heights on the trunk and legs.</summary>
    public const float Crotch = 0.985f, Hip = 1.12f, Waist = 1.25f, Ribs = 1.46f, Collar = 1.81f, Nape = 1.97f, Knee = 0.61f, Ankle = 0.13f;

    /// <summary>Distances down the arm from the shoulder joint.</summary>
    public const float ShoulderCap = -0.1f, Elbow = 0.36f, Wrist = 0.69f;

    private const float LegZ = 0.11f;

    private readonly Profile trunk;
    private readonly Profile arm;
    private readonly Profile leg;

    public Anatomy(Physique physique)
    {
        Physique = physique;
        trunk = (physique.Female ? Forms.FemaleTrunk : Forms.MaleTrunk).With(ShapeTrunk);
        arm = (physique.Female ? Forms.FemaleArm : Forms.MaleArm).With(section => Thickened(section, physique.Arms) with
        {
            Y = section.Y > 0 ? section.Y * physique.Arms : section.Y,
        });
        leg = (physique.Female ? Forms.FemaleLeg : Forms.MaleLeg).With(section => Thickened(section, physique.Legs) with
        {
            // Broad hips carry the tops of the thighs outward with them, easing back in by the knee.
            // The hip itself is the trunk's: within it the thigh keeps to its plain place and girth.
            Z = LegZ + ((physique.Hips - 1) * 0.06f * Numbers.Progress(0.75f, 0.98f, section.Y) * Numbers.Progress(1.16f, 1.04f, section.Y)),
            Side = section.Side * physique.Legs * float.Lerp(1, physique.Hips, 0.35f * Numbers.Progress(0.8f, 0.95f, section.Y) * Numbers.Progress(1.12f, 1.02f, section.Y)),
        });
        Skull = Forms.Skull.With(ShapeJaw);
    }

    public Physique Physique { get; }

    // A big belly needs more sides, and rings closer together, to stay round.
    private int TrunkSides => Physique.Light ? 12 : Big ? 22 : 16;

    private float TrunkStep => Big ? 0.06f : float.MaxValue;

    private bool Big => Physique.Belly > 0.15f;

    private int LimbSides => Physique.Light ? 8 : 10;

    /// <summary>The trunk between two heights; by default the skin of all of it, neck included.</summary>
    public Shape Torso(float from = Crotch, float to = Nape, Fit fit = default)
    {
        var shell = Shell(trunk, TrunkSides, from, to, fit, BodyWeights, TrunkStep);
        return from > Crotch + 0.005f ? shell : shell + Closed(shell, TrunkSides);
    }

    /// <summary>
    /// Closes the small ring at the foot of a shell cut from the crotch: a leg kicked high stretches that ring into a slit, which
    /// would show through the body.
    /// </summary>
    private Shape Closed(Shape shell, int sides)
    {
        var ring = shell.Vertices.Take(sides + 1).ToArray();
        var middle = (ring.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / ring.Length) - new Vector3(0, 0.01f, 0);
        var cap = Shapes.Grid(sides, 1, (column, row) => row == 1 ? ring[column].Position : middle);
        return cap.Each(vertex => vertex with { Skin = vertex.Position == middle ? BodyWeights(middle) : ring.First(edge => edge.Position == vertex.Position).Skin });
    }

    /// <summary>The arm between two distances from the shoulder.</summary>
    public Shape Arm(float from = ShoulderCap, float to = Wrist + 0.02f, Fit fit = default) =>
        Shell(arm, LimbSides, -to, from <= ShoulderCap ? arm.Top : -from, fit, ArmWeights).Transform(Bind(Bone.LeftUpperArm));

    /// <summary>The leg between two heights.</summary>
    public Shape Leg(float from = 0.09f, float to = 1.18f, Fit fit = default) => Shell(leg, LimbSides + 2, from, to, fit, LegWeights);

    /// <summary>A point on the trunk, by height and by degrees from the front towards the left.</summary>
    public Vector3 TrunkPoint(float y, float angle, float gap = 0) => trunk.Point(y, angle, gap);

    /// <summary>Fixes a piece that is modelled in a bone's own space to that bone.</summary>
    public Shape On(Bone bone, Shape piece) => piece.Transform(Bind(bone)).Skin(_ => Weights.Of(bone));

    /// <summary>Lets a piece that is modelled in place on the trunk bend with it.</summary>
    public Shape OnTrunk(Shape piece) => piece.Skin(BodyWeights);

    /// <summary>From a bone's space to the meshes'.</summary>
    public Matrix4x4 Bind(Bone bone) => bone.BindMatrix(Physique.Shoulders);

    private static Section Thickened(Section section, float by) =>
        section with { Front = section.Front * by, Back = section.Back * by, Side = section.Side * by };

    /// <summary>The trunk's weights for this build: a paunch rides up on a raised thigh, as flesh does, rather than let the leg rise out of it.</summary>
    private SkinWeights BodyWeights(Vector3 point)
    {
        var paunch = Numbers.Progress(0.1f, 0.25f, Physique.Belly) * Numbers.Progress(1.5f, 1.1f, point.Y) * Numbers.Progress(0, 0.2f, point.X)
            * Numbers.Progress(0.01f, 0.09f, Math.Abs(point.Z));
        return Weights.Mix(TrunkWeights(point), Weights.Of(point.Z < 0 ? Bone.RightThigh : Bone.LeftThigh), 0.75f * paunch);
    }

    private static SkinWeights TrunkWeights(Vector3 point)
    {
        var (y, across) = (point.Y, Math.Abs(point.Z));
        var pelvis = Weights.Mix(Weights.Of(Bone.Hips), Weights.Of(Bone.LeftThigh), 0.55f * Numbers.Progress(1.18f, 1.02f, y) * Numbers.Progress(0, 0.12f, across));
        var skin = Weights.Ease(pelvis, Weights.Of(Bone.Spine), 1.19f, 1.35f, y);
        skin = Weights.Ease(skin, Weights.Of(Bone.Chest), 1.35f, 1.53f, y);
        skin = Weights.Mix(skin, Weights.Of(Bone.LeftShoulder), 0.8f * Numbers.Progress(0.08f, 0.24f, across) * Numbers.Progress(1.5f, 1.7f, y));
        skin = Weights.Ease(skin, Weights.Of(Bone.Neck), 1.78f, 1.86f, y);
        skin = Weights.Ease(skin, Weights.Of(Bone.Head), 1.86f, 1.97f, y);
        return point.Z < 0 ? Weights.Opposite(skin) : skin;
    }

    private static SkinWeights ArmWeights(Vector3 point)
    {
        var skin = Weights.Ease(Weights.Of(Bone.LeftUpperArm), Weights.Of(Bone.LeftForearm), Elbow - 0.06f, Elbow + 0.05f, -point.Y);
        return Weights.Ease(skin, Weights.Of(Bone.LeftHand), Wrist - 0.04f, Wrist + 0.03f, -point.Y);
    }

    private static SkinWeights LegWeights(Vector3 point)
    {
        var skin = Weights.Ease(Weights.Of(Bone.Hips), Weights.Of(Bone.LeftThigh), 1.22f, 1.0f, point.Y);
        skin = Weights.Ease(skin, Weights.Of(Bone.LeftShin), Knee + 0.07f, Knee - 0.08f, point.Y);
        return Weights.Ease(skin, Weights.Of(Bone.LeftFoot), 0.18f, 0.08f, point.Y);
    }

    /// <summary>A shell takes the weights of the skin beneath it, so layers bend alike and none comes through another.</summary>
    private static Shape Shell(Profile form, int sides, float from, float to, Fit fit, Func<Vector3, SkinWeights> weigh, float step = float.MaxValue)
    {
        var heights = form.Heights(from, to, step);
        if (fit.Gathered) heights = [from, from + 0.02f, .. heights.Where(y => y > from + 0.05f)];
        var sections = Array.ConvertAll(heights, form.At);
        var skin = Shapes.Grid(sides, heights.Length - 1, (column, row) => form.Point(sections[row], 360f * column / sides)).Vertices;
        var shell = Shapes.Grid(sides, heights.Length - 1, (column, row) =>
        {
            var (beneath, section) = (skin[(row * (sides + 1)) + column], sections[row]);
            var down = Numbers.Progress(to, from, section.Y);
            var outward = beneath.Position - new Vector3(section.X, section.Y, section.Z);
            var hang = Math.Max(0, fit.Bore - outward.Length()) * Numbers.Progress(0.1f, 0.25f, form.Top - section.Y);
            var fold = fit.Folds * Math.Min(1, 2 * down) * (0.5f + (0.5f * float.SinPi((2f * (sides / 3) * column / sides) + (section.Y * 5))));
            var slack = fit.Gathered && row == 0 ? 0 : hang + (fit.Flare * down * down) + fold;
            return beneath.Position + (beneath.Normal * fit.Gap) + (outward.Unit() * slack);
        }).Data;
        return new Shape([.. shell.Vertices.Select((vertex, i) => vertex with { Skin = weigh(skin[i].Position) })], shell.Indices);
    }

    private Section ShapeTrunk(Section section)
    {
        var (build, y) = (Physique, section.Y);
        var hips = (build.Legs + build.Waist) / 2;
        var girth = Numbers.Lerp(Numbers.Lerp(hips, build.Waist, Numbers.Progress(1.1f, 1.28f, y)), build.Chest, Numbers.Progress(1.3f, 1.55f, y));
        var shaped = Thickened(section, Numbers.Lerp(girth, float.Lerp(1, girth, 0.7f) * build.Neck, Numbers.Progress(1.75f, 1.85f, y)));
        var seat = float.Lerp(build.Hips, 1, Numbers.Progress(1.13f, 1.27f, y));
        shaped = shaped with { Side = shaped.Side * seat, Back = shaped.Back * float.Lerp(1, seat, 0.6f) };
        // A paunch hangs: fullest low down, it rises in a long slope to the chest and swells more to the front than to the sides.
        var belly = build.Belly * float.Sqrt(Math.Max(0, float.SinPi(float.Pow(Numbers.Progress(1.0f, 1.62f, y), 0.75f))));
        return shaped with { Front = shaped.Front + belly, Side = shaped.Side + (belly * 0.5f), Back = shaped.Back + (belly * 0.3f) };
    }
}
