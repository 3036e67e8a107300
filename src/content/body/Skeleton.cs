namespace Ostrana.Content;

/// <summary>
/// The one skeleton of every fighter and enemy, in model space: the soles stand on y = 0, the figure faces +x, and its left
/// side is +z. At rest no bone is turned: arms and legs hang straight down their bones' −y, palms to the thighs, thumbs and
/// toes forward. Clips write the bones' local rotations and the position of the hips, and nothing else.
/// </summary>
public static class Skeleton
{
    /// <summary>The scale of a figure's <see cref="Figure.BodyName"/> node: model units to the units of its owner.</summary>
    public const float Scale = 0.3f;

    public const float Height = 2.2f;
    public const float HipHeight = 1.15f;
    public const float AnkleHeight = 0.11f;
    public const float UpperArmLength = 0.36f;
    public const float ForearmLength = 0.33f;
    public const float PalmLength = 0.115f;
    public const float FingerLength = 0.062f;
    public const float ThighLength = 0.49f;
    public const float ShinLength = 0.5f;

    /// <summary>Meshes are modelled with the arms raised sideways by this many degrees, halfway through their range.</summary>
    public const float BindArmLift = 40;

    private const int SideBones = Bone.RightShoulder - Bone.LeftShoulder;

    private static readonly (Bone? Parent, Vector3 Offset)[] MiddleAndLeft =
    [
        (null, new(0, HipHeight, 0)),
        (Bone.Hips, new(0, 0.13f, 0)),
        (Bone.Spine, new(0, 0.19f, 0)),
        (Bone.Chest, new(-0.01f, 0.31f, 0)),
        (Bone.Neck, new(0.01f, 0.12f, 0)),
        (Bone.Chest, new(0, 0.24f, 0.06f)),
        (Bone.LeftShoulder, new(-0.01f, -0.01f, 0.19f)),
        (Bone.LeftUpperArm, new(0, -UpperArmLength, 0)),
        (Bone.LeftForearm, new(0, -ForearmLength, 0)),
        (Bone.LeftHand, new(0, -PalmLength, 0)),
        (Bone.LeftFingers, new(0, -FingerLength, 0)),
        (Bone.LeftHand, new(0.04f, -0.035f, -0.012f)),
        (Bone.Hips, new(0, -0.05f, 0.11f)),
        (Bone.LeftThigh, new(0, -ThighLength, 0)),
        (Bone.LeftShin, new(0, -ShinLength, 0)),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static bool IsRight(this Bone bone) => bone >= Bone.RightShoulder;

    public static bool IsLeft(this Bone bone) => bone is >= Bone.LeftShoulder and < Bone.RightShoulder;

    /// <summary>The same bone of the other side; a bone of the middle is its own.</summary>
    public static Bone Opposite(this Bone bone) => bone.IsRight() ? bone - SideBones : bone.IsLeft() ? bone + SideBones : bone;

    public static Bone? Parent(this Bone bone) => bone.IsRight() ? bone.Opposite().Parent()?.Opposite() : MiddleAndLeft[(int)bone].Parent;

    /// <summary>Where the joint lies in its parent's space. Only the breadth of the shoulders differs between figures.</summary>
    public static Vector3 Offset(this Bone bone, float shoulders = 1) => bone switch
    {
        _ when bone.IsRight() => bone.Opposite().Offset(shoulders) * new Vector3(1, 1, -1),
        Bone.LeftShoulder or Bone.LeftUpperArm => MiddleAndLeft[(int)bone].Offset * new Vector3(1, 1, shoulders),
        _ => MiddleAndLeft[(int)bone].Offset,
    };

    /// <summary>Where the joint lies in model space at rest.</summary>
    public static Vector3 RestPosition(this Bone bone) => bone.Offset() + (bone.Parent()?.RestPosition() ?? Vector3.Zero);

    /// <summary>The bone's path from the node that owns the figure and its animator: "bodyT/cuerpo 1/Hips/Spine".</summary>
    public static string Path(this Bone bone) => $"{bone.Parent()?.Path() ?? $"{Figure.BodyName}/{Figure.UpperName}"}/{bone}";

    /// <summary>From the bone's space to that of the meshes.</summary>
    public static Matrix4x4 BindMatrix(this Bone bone, float shoulders = 1)
    {
        var lift = bone == Bone.LeftUpperArm ? -BindArmLift : bone == Bone.RightUpperArm ? BindArmLift : 0;
        var local = Matrix4x4.CreateRotationX(float.DegreesToRadians(lift)) * Matrix4x4.CreateTranslation(bone.Offset(shoulders));
        return bone.Parent() is { } parent ? local * parent.BindMatrix(shoulders) : local;
    }

    /// <summary>The local rotation of a finger or thumb bone in a hand that is open (0) or a fist (1).</summary>
    public static Quaternion Curl(this Bone bone, float grip)
    {
        var side = bone.IsRight() ? -1 : 1;
        return (bone.IsRight() ? bone.Opposite() : bone) switch
        {
            Bone.LeftFingers => Rotations.FromAngles(side * 92 * grip, 0, 0),
            Bone.LeftFingertips => Rotations.FromAngles(side * 112 * grip, 0, 0),
            Bone.LeftThumb => Rotations.FromAngles(side * 42 * grip, 0, -38 * grip),
            _ => Quaternion.Identity,
        };
    }
}
