/*
 * Turns a pose into bone rotations and positions once, in the constructor; the other members then
 * read the two arrays. The hips are settled first, because the legs aim from them, and the trunk
 * comes before the arms, because the shoulders start from the chest. The solving steps write
 * rotations in the figure's upright frame, not relative to a parent. Place then applies flip and
 * spin and chains positions outward from the hips, and KeepAboveFloor lifts the result if
 * something dips under the floor.
 */
namespace Ostrana.Content;

/// <summary>A solved pose: where each bone lies and how it is turned. Limbs reach their targets by two-bone IK.</summary>
public sealed class Joints
{
    internal const float ArmLength = Skeleton.UpperArmLength + Skeleton.ForearmLength;
    internal const float LegLength = Skeleton.ThighLength + Skeleton.ShinLength;
    internal const float BallOfFoot = 0.16f;

    /// <summary>
    /// Shares of the full limb length. The upper limit leaves a trace of bend at the joint, and the
    /// lower one keeps the distance that SolveTwoBones divides by above zero.
    /// </summary>
    private const float Straightest = 0.999f, MostFolded = 0.2f;
    /// <summary>
    /// Degrees of shoulder turn when a straight arm points fully up or fully ahead.
    /// </summary>
    private const float ShrugUp = 24, ShrugForward = 16;
    private const float HeadFollowsLean = 0.3f;
    private const float BladeMiddle = 0.7f;
    private const int Knee = 1, Elbow = -1;

    /// <summary>How far the flesh round a joint keeps it from the floor.</summary>
    private static readonly (Bone Bone, float Radius)[] Clearances =
    [
        (Bone.Hips, 0.15f), (Bone.Chest, 0.17f), (Bone.Head, 0.15f), (Bone.LeftFingers, 0.03f), (Bone.RightFingers, 0.03f),
        (Bone.LeftForearm, 0.06f), (Bone.RightForearm, 0.06f), (Bone.LeftShin, 0.08f), (Bone.RightShin, 0.08f),
        (Bone.LeftFoot, 0.08f), (Bone.RightFoot, 0.08f),
    ];

    /// <summary>
    /// Indexed by the bone's enum value. Until Place has run, rotations lack the flip and spin, and
    /// positions are all zero.
    /// </summary>
    private readonly Quaternion[] rotations = new Quaternion[Skeleton.Bones.Count];
    private readonly Vector3[] positions = new Vector3[Skeleton.Bones.Count];

    internal Joints(Pose pose)
    {
        // The right leg starts from the hips the left leg has already lowered, so the result suits
        // both; the legs must aim from this final height.
        var hips = WithinReach(pose, Bone.RightThigh, WithinReach(pose, Bone.LeftThigh, pose.HipsAt));
        SolveTrunk(pose);
        SolveArm(Bone.LeftShoulder, pose.LeftArmHeld);
        SolveArm(Bone.RightShoulder, pose.RightArmHeld);
        SolveLeg(Bone.LeftThigh, pose.LeftLegHeld, pose.LegAim(Bone.LeftThigh, hips));
        SolveLeg(Bone.RightThigh, pose.RightLegHeld, pose.LegAim(Bone.RightThigh, hips));
        Place(hips, Rotations.FromAngles(0, 0, pose.Flip) * Rotations.Yaw(pose.Spin));
        KeepAboveFloor();
    }

    /// <summary>In model space.</summary>
    public Vector3 Position(Bone bone) => positions[(int)bone];

    /// <summary>In model space.</summary>
    public Vector3 Position(Limb limb) => limb switch
    {
        Limb.LeftHand => Position(Bone.LeftFingers),
        Limb.RightHand => Position(Bone.RightFingers),
        Limb.LeftFoot => Ball(Bone.LeftFoot),
        Limb.RightFoot => Ball(Bone.RightFoot),
        Limb.Hands => (Position(Limb.LeftHand) + Position(Limb.RightHand)) / 2,
        Limb.Feet => (Position(Limb.LeftFoot) + Position(Limb.RightFoot)) / 2,
        Limb.LeftElbow => Position(Bone.LeftForearm),
        Limb.RightElbow => Position(Bone.RightForearm),
        Limb.LeftKnee => Position(Bone.LeftShin),
        Limb.RightKnee => Position(Bone.RightShin),
        Limb.Head => Point(Bone.Head, new Vector3(0.05f, 0.15f, 0)),
        Limb.Blade => Point(Bone.RightHand, new Vector3(BladeMiddle, -Skeleton.PalmLength, 0)),
        _ => Position(Bone.Chest),
    };

    /// <summary>In the space of the node that owns the figure.</summary>
    public Vector3 FromOwner(Limb limb) => (Position(limb) - new Vector3(0, Skeleton.HipHeight, 0)) * Skeleton.Scale;

    /// <summary>
    /// The conjugate undoes the parent's turn only for unit quaternions, which Place ensures by
    /// normalizing.
    /// </summary>
    public Quaternion LocalRotation(Bone bone) => bone.Parent() is { } parent ? Quaternion.Conjugate(this[parent]) * this[bone] : this[bone];

    private Quaternion this[Bone bone]
    {
        get => rotations[(int)bone];
        set => rotations[(int)bone] = value;
    }

    internal static float FootYaw(Bone thigh, Leg leg) => thigh.IsLeft() ? -leg.Aim.Roll : leg.Aim.Roll;

    /// <summary>Lowers the hips as far as it takes for a standing foot to stay on its spot.</summary>
    private static Vector3 WithinReach(Pose pose, Bone thigh, Vector3 hips)
    {
        if (pose.LegOf(thigh).Spot is null) return hips;
        var toAnkle = pose.ToAnkle(thigh, hips);
        var longest = LegLength * Straightest;
        // The height left by Pythagoras once the sideways distance is spent. The 0.05 floor keeps
        // the root real when the spot is too far off, giving about 0.22. With hips 1.0 above the
        // ankle and a greatest drop of 0.9, they sink by 0.1; they are never raised.
        var greatestDrop = MathF.Sqrt(Math.Max((longest * longest) - (toAnkle.X * toAnkle.X) - (toAnkle.Z * toAnkle.Z), 0.05f));
        return hips with { Y = hips.Y - Math.Max(-toAnkle.Y - greatestDrop, 0) };
    }

    /// <summary>The rotation of a bone that runs along <paramref name="along"/> and hinges about <paramref name="hinge"/>.</summary>
    private static Quaternion Hanging(Vector3 along, Vector3 hinge)
    {
        // The bone's own axes become front, up against its length, and hinge, so an unturned bone
        // hangs straight down. Both arguments must be unit length and at right angles.
        var front = Vector3.Cross(-along, hinge);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(front.AsVector4(), (-along).AsVector4(), hinge.AsVector4(), Vector4.UnitW));
    }

    private void SolveTrunk(Pose pose)
    {
        this[Bone.Hips] = pose.PelvisHeld.Rotation;
        this[Bone.Chest] = pose.ChestHeld.Rotation;
        this[Bone.Spine] = Quaternion.Slerp(this[Bone.Hips], this[Bone.Chest], 0.55f);
        // Head and chest are held independently, so the head takes only a share of the lean: a
        // chest leaning 30 adds 9 degrees.
        this[Bone.Head] = (pose.HeadHeld with { Lean = pose.HeadHeld.Lean + (pose.ChestHeld.Lean * HeadFollowsLean) }).Rotation;
        this[Bone.Neck] = Quaternion.Slerp(this[Bone.Chest], this[Bone.Head], 0.45f);
    }

    private void SolveArm(Bone shoulder, Arm arm)
    {
        var side = shoulder.IsLeft() ? 1 : -1;
        var (upper, forearm, hand) = (shoulder + 1, shoulder + 2, shoulder + 3);
        // Seen from the chest, so a leaning trunk changes how far the arm counts as raised.
        // Lowered arms get no upward shrug, while arms reaching back pull the shoulder back.
        var fromChest = Vector3.Transform(arm.Aim.Axes(side, Elbow).Direction, Quaternion.Conjugate(this[Bone.Chest])) * arm.Aim.Reach;
        this[shoulder] = this[Bone.Chest] * Rotations.FromAngles(-side * ShrugUp * Math.Max(fromChest.Y, 0), side * ShrugForward * fromChest.X, 0);
        SolveTwoBones(upper, arm.Aim, Skeleton.UpperArmLength, Skeleton.ForearmLength, Elbow);

        // Twist is shared along the arm: 80 degrees turns the forearm by 40, and the hand,
        // building on it, by the full 80.
        var halfTwist = Rotations.Yaw(side * arm.Grip.Twist / 2);
        this[forearm] *= halfTwist;
        this[hand] = this[forearm] * halfTwist * Rotations.FromAngles(-side * arm.Grip.Bend, 0, -arm.Grip.Cock);
        for (var finger = hand + 1; finger <= hand + 3; finger++) this[finger] = this[finger.Parent()!.Value] * finger.Curl(arm.Grip.Curl);
    }

    private void SolveLeg(Bone thigh, Leg leg, Aim aim)
    {
        SolveTwoBones(thigh, aim, Skeleton.ThighLength, Skeleton.ShinLength, Knee);
        // A foot at Level 0 follows the shin; at Level 1 it ignores the shin and keeps only its
        // yaw and toe angle.
        var hanging = this[thigh + 1] * Rotations.FromAngles(0, 0, -leg.Toe);
        this[thigh + 2] = Quaternion.Slerp(hanging, Rotations.FromAngles(0, FootYaw(thigh, leg), -leg.Toe), leg.Level);
    }

    private void SolveTwoBones(Bone upper, Aim aim, float upperLength, float lowerLength, int bend)
    {
        var (direction, pole) = aim.Axes(upper.IsLeft() ? 1 : -1, bend);
        var distance = Math.Clamp(aim.Reach, MostFolded, Straightest) * (upperLength + lowerLength);
        // Law of cosines: how far along the line to the target the joint lies, the rest going out
        // towards the pole. With two bones of length 1 and a reach of 0.6, distance is 1.2, along
        // 0.6 and the offset 0.8.
        var along = ((distance * distance) + (upperLength * upperLength) - (lowerLength * lowerLength)) / (2 * distance);
        var joint = (direction * along) + (pole * MathF.Sqrt(Math.Max((upperLength * upperLength) - (along * along), 0)));
        // The pole already carries the sign of the bend, so multiplying again gives knees and
        // elbows the same hinge side.
        var hinge = Vector3.Cross(direction, pole) * bend;
        this[upper] = Hanging(joint.Unit(), hinge);
        this[upper + 1] = Hanging(((direction * distance) - joint).Unit(), hinge);
    }

    private void Place(Vector3 hips, Quaternion whole)
    {
        foreach (var bone in Skeleton.Bones)
        {
            // Each position uses its parent's finished rotation and position, so parents must
            // precede children in Skeleton.Bones. A second run would turn the figure twice.
            this[bone] = Quaternion.Normalize(whole * this[bone]);
            positions[(int)bone] = bone.Parent() is { } parent ? Point(parent, bone.Offset()) : hips;
        }
    }

    private void KeepAboveFloor()
    {
        var lowest = Math.Min(Ball(Bone.LeftFoot).Y, Ball(Bone.RightFoot).Y);
        foreach (var (bone, radius) in Clearances) lowest = Math.Min(lowest, Position(bone).Y - radius);
        // Moves all bones together, and only up: a lowest point of -0.05 raises the figure by
        // 0.05, planted feet included.
        for (var i = 0; i < positions.Length; i++) positions[i].Y -= Math.Min(lowest, 0);
    }

    private Vector3 Ball(Bone foot) => Point(foot, new Vector3(BallOfFoot, -Skeleton.AnkleHeight, 0));

    private Vector3 Point(Bone bone, Vector3 local) => Position(bone) + Vector3.Transform(local, this[bone]);
}
