namespace Ostrana.Content;

public sealed partial record Pose
{
    private const float HighestStep = 0.12f;
    private const float LiftPerStride = 0.3f;

    /// <summary>
    /// The pose that share of the way to another. Feet that change their spot step there. A figure that has spun or flipped
    /// comes to a pose with no turn of its own by the shorter way.
    /// </summary>
    public Pose Towards(Pose to, float t) => new()
    {
        HipsAt = Vector3.Lerp(HipsAt, to.HipsAt, t),
        PelvisHeld = Attitude.Lerp(PelvisHeld, to.PelvisHeld, t),
        ChestHeld = Attitude.Lerp(ChestHeld, to.ChestHeld, t),
        HeadHeld = Attitude.Lerp(HeadHeld, to.HeadHeld, t),
        LeftArmHeld = Arm.Lerp(LeftArmHeld, to.LeftArmHeld, t),
        RightArmHeld = Arm.Lerp(RightArmHeld, to.RightArmHeld, t),
        LeftLegHeld = LegTowards(to, Bone.LeftThigh, t),
        RightLegHeld = LegTowards(to, Bone.RightThigh, t),
        Spin = Turn(Spin, to.Spin, t),
        Flip = Turn(Flip, to.Flip, t),
    };

    internal Leg LegOf(Bone thigh) => thigh.IsLeft() ? LeftLegHeld : RightLegHeld;

    /// <summary>The leg's aim from hips at that place, whether it stands or not.</summary>
    internal Aim LegAim(Bone thigh, Vector3 hips)
    {
        var leg = LegOf(thigh);
        return leg.Spot is null ? leg.Aim : Aim.Along(ToAnkle(thigh, hips), Joints.LegLength, thigh.IsLeft() ? 1 : -1, leg.Aim.Roll);
    }

    /// <summary>From the hip joint of a standing leg to its ankle, which rises and comes forward as the heel lifts.</summary>
    internal Vector3 ToAnkle(Bone thigh, Vector3 hips)
    {
        var leg = LegOf(thigh);
        var ankleFromBall = new Vector3(-Joints.BallOfFoot, Skeleton.AnkleHeight, 0);
        var rolled = Vector3.Transform(ankleFromBall, Rotations.FromAngles(0, 0, -Math.Max(leg.Toe, 0)));
        var ankle = Vector3.Transform(rolled with { X = rolled.X + Joints.BallOfFoot }, Rotations.Yaw(Joints.FootYaw(thigh, leg)));
        return leg.Spot!.Value + ankle - hips - Vector3.Transform(thigh.Offset(), PelvisHeld.Rotation);
    }

    private static float Turn(float from, float to, float t) => float.Lerp(from, to == 0 ? MathF.Round(from / 360) * 360 : to, t);

    private Leg LegTowards(Pose to, Bone thigh, float t)
    {
        var (a, b) = (LegOf(thigh), to.LegOf(thigh));
        var (toe, level) = (float.Lerp(a.Toe, b.Toe, t), float.Lerp(a.Level, b.Level, Numbers.Clamp01(t)));
        if (a.Spot is not { } start || b.Spot is not { } end)
            return t == 1 ? b : t == 0 ? a : new Leg(null, Aim.Lerp(LegAim(thigh, HipsAt), to.LegAim(thigh, to.HipsAt), t), toe, level);

        var lift = Math.Min(Vector3.Distance(start, end) * LiftPerStride, HighestStep) * float.SinPi(Numbers.Clamp01(t));
        return new Leg(Numbers.Lerp(start, end, t) + new Vector3(0, lift, 0), Aim.Lerp(a.Aim, b.Aim, t), toe, level);
    }
}
