namespace Ostrana.Content;

/// <summary>
/// A pose of a flat figure that faces right, in degrees as the camera sees them. An arm's angle is where it points: 0
/// ahead, −90 down, 90 up. A leg's is how far it swings forward from straight down, a knee's or an elbow's how far it
/// bends. <see cref="Fall"/> tips the whole figure backwards about its hips. An arm left at NaN keeps its rest.
/// </summary>
public readonly record struct CutPose
{
    public float Lean { get; init; }

    public float Head { get; init; }

    public float Front { get; init; }

    public float Back { get; init; }

    public float FrontElbow { get; init; }

    public float BackElbow { get; init; }

    public float FrontLeg { get; init; }

    public float BackLeg { get; init; }

    public float FrontKnee { get; init; }

    public float BackKnee { get; init; }

    public float Fall { get; init; }

    /// <summary>Pixels that the hips move ahead.</summary>
    public float Ahead { get; init; }

    /// <summary>Pixels that the hips rise from where the feet would put them.</summary>
    public float Rise { get; init; }

    /// <summary>Whether the feet are off the ground, so that the hips do not follow them down.</summary>
    public bool Airborne { get; init; }

    public CutPose Trembled(float degrees) => this with { Lean = Lean + degrees, Head = Head - degrees, Front = Front + (2 * degrees) };
}

/// <summary>Where the joints of a kind of flat figure are, and how its limbs are cut.</summary>
/// <param name="ArmTurn">The angle at which the arm's pivot puts the arm straight ahead.</param>
/// <param name="Thigh">Pixels from the hip to the knee; the whole leg when it does not bend.</param>
/// <param name="Shin">Pixels from the knee to the sole, or 0.</param>
public sealed record CutRig(string Body, string Trunk, string Head, string FrontArm, string BackArm, string FrontLeg, string BackLeg, float ArmTurn, float Thigh, float Shin)
{
    public string? FrontElbow { get; init; }

    public string? BackElbow { get; init; }

    public string? FrontKnee { get; init; }

    public string? BackKnee { get; init; }

    public float LegLength => Thigh + Shin;

    /// <summary>How high the hips stand over the sole for this pose, in pixels.</summary>
    public float HipHeight(CutPose pose)
    {
        float Reach(float leg, float knee) => Shin == 0 ? Thigh * MathF.Cos(leg * MathF.PI / 180) :
            (Thigh * MathF.Cos(leg * MathF.PI / 180)) + (Shin * MathF.Cos((leg - knee) * MathF.PI / 180));
        return Math.Max(Reach(pose.FrontLeg, pose.FrontKnee), Reach(pose.BackLeg, pose.BackKnee));
    }
}
