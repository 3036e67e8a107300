namespace Ostrana.Content;

/// <summary>
/// A figure's pose as targets in the skeleton's model space: it faces +x, and its right side is towards the camera.
/// Each method gives a changed copy, so a pose is written as another pose and what differs.
/// </summary>
public sealed partial record Pose
{
    private const float UsualElbow = 20;
    private const float UsualTrack = 0.14f;
    private const float PointedToe = 45;

    /// <summary>Share of the chest's turn and lean that the pelvis takes.</summary>
    private const float PelvisShare = 0.6f;

    public Vector3 HipsAt { get; init; } = new(0, Skeleton.HipHeight, 0);

    public Attitude PelvisHeld { get; init; }

    public Attitude ChestHeld { get; init; }

    public Attitude HeadHeld { get; init; }

    public Arm LeftArmHeld { get; init; }

    public Arm RightArmHeld { get; init; }

    public Leg LeftLegHeld { get; init; }

    public Leg RightLegHeld { get; init; }

    /// <summary>Degrees that the whole figure is turned towards the camera.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees that the whole figure is tipped over backwards, about its hips.</summary>
    public float Flip { get; init; }

    public Pose Hips(float x, float y, float z = 0) => this with { HipsAt = new Vector3(x, y, z) };

    /// <summary>Moves the hips; feet that stand stay where they are.</summary>
    public Pose Shifted(float x, float y = 0) => this with { HipsAt = HipsAt + new Vector3(x, y, 0) };

    /// <summary>Sets the chest, and has the pelvis follow it part of the way.</summary>
    public Pose Trunk(float turn, float lean = 0, float bow = 0) =>
        Chest(turn, lean, bow).Pelvis(turn * PelvisShare, lean * PelvisShare, bow * PelvisShare / 2);

    public Pose Chest(float turn, float lean = 0, float bow = 0) => this with { ChestHeld = new Attitude(turn, lean, bow) };

    public Pose Pelvis(float turn, float lean = 0, float bow = 0) => this with { PelvisHeld = new Attitude(turn, lean, bow) };

    public Pose Look(float turn, float nod = 0, float lean = 0) => this with { HeadHeld = new Attitude(turn, lean, nod) };

    public Pose LeftArm(float angle, float reach, Grip? grip = null, float wide = 0, float elbow = UsualElbow) =>
        this with { LeftArmHeld = new Arm(new Aim(angle, reach, wide, elbow), grip ?? Grip.Fist) };

    public Pose RightArm(float angle, float reach, Grip? grip = null, float wide = 0, float elbow = UsualElbow) =>
        this with { RightArmHeld = new Arm(new Aim(angle, reach, wide, elbow), grip ?? Grip.Fist) };

    public Pose Arms(float angle, float reach, Grip? grip = null, float wide = 0, float elbow = UsualElbow) =>
        LeftArm(angle, reach, grip, wide, elbow).RightArm(angle, reach, grip, wide, elbow);

    public Pose Hands(Grip left, Grip? right = null) =>
        this with { LeftArmHeld = LeftArmHeld with { Grip = left }, RightArmHeld = RightArmHeld with { Grip = right ?? left } };

    /// <summary>Puts the wrist at a point measured from the hips. Set the trunk first.</summary>
    public Pose LeftHand(float x, float y, float z, Grip? grip = null, float elbow = UsualElbow) =>
        this with { LeftArmHeld = new Arm(AimAt(Bone.LeftUpperArm, new Vector3(x, y, z), elbow), grip ?? Grip.Fist) };

    public Pose RightHand(float x, float y, float z, Grip? grip = null, float elbow = UsualElbow) =>
        this with { RightArmHeld = new Arm(AimAt(Bone.RightUpperArm, new Vector3(x, y, z), elbow), grip ?? Grip.Fist) };

    /// <summary>Both wrists round one point measured from the hips, that far apart from side to side.</summary>
    public Pose HandsAt(float x, float y, float z, Grip? grip = null, float apart = 0.12f, float elbow = UsualElbow) =>
        LeftHand(x, y, z + (apart / 2), grip, elbow).RightHand(x, y, z - (apart / 2), grip, elbow);

    /// <summary>Plants the foot, with its toes turned out and its heel raised by so many degrees.</summary>
    public Pose LeftFoot(float x, float toes = 0, float heel = 0, float track = UsualTrack, float lift = 0) =>
        this with { LeftLegHeld = new Leg(new Vector3(x, lift, track), new Aim(0, 0, Roll: toes), heel, Level: 1) };

    public Pose RightFoot(float x, float toes = 0, float heel = 0, float track = UsualTrack, float lift = 0) =>
        this with { RightLegHeld = new Leg(new Vector3(x, lift, -track), new Aim(0, 0, Roll: toes), heel, Level: 1) };

    /// <summary>Plants the feet side by side.</summary>
    public Pose Astride(float track, float toes = 20) => LeftFoot(0, toes, track: track).RightFoot(0, toes, track: track);

    /// <summary>Lifts the leg off the floor.</summary>
    public Pose LeftLeg(float angle, float reach, float wide = 0, float knee = 0, float toe = PointedToe) =>
        this with { LeftLegHeld = new Leg(null, new Aim(angle, reach, wide, knee), toe, Level: 0) };

    public Pose RightLeg(float angle, float reach, float wide = 0, float knee = 0, float toe = PointedToe) =>
        this with { RightLegHeld = new Leg(null, new Aim(angle, reach, wide, knee), toe, Level: 0) };

    public Pose Legs(float angle, float reach, float wide = 0, float knee = 0, float toe = PointedToe) =>
        LeftLeg(angle, reach, wide, knee, toe).RightLeg(angle, reach, wide, knee, toe);

    public Pose Spun(float degrees) => this with { Spin = degrees };

    public Pose Flipped(float degrees) => this with { Flip = degrees };

    /// <summary>This pose from the waist up, over the hips and legs of another.</summary>
    public Pose Over(Pose legs) => this with { HipsAt = legs.HipsAt, LeftLegHeld = legs.LeftLegHeld, RightLegHeld = legs.RightLegHeld };

    public Pose WithArmsOf(Pose other) => this with { LeftArmHeld = other.LeftArmHeld, RightArmHeld = other.RightArmHeld };

    public Joints Solve() => new(this);

    /// <summary>Poses a figure that no animator moves.</summary>
    public void ApplyTo(Figure figure) => ApplyTo(figure.Owner);

    /// <param name="owner">The node above the figure's body.</param>
    public void ApplyTo(Node owner)
    {
        var joints = Solve();
        foreach (var bone in Skeleton.Bones) owner.Find(bone.Path())!.LocalRotation = joints.LocalRotation(bone);
        owner.Find(Bone.Hips.Path())!.LocalPosition = joints.Position(Bone.Hips);
    }

    private Aim AimAt(Bone shoulder, Vector3 fromHips, float elbow)
    {
        var upright = (this with { Spin = 0, Flip = 0 }).Solve();
        var offset = upright.Position(Bone.Hips) + fromHips - upright.Position(shoulder);
        return Aim.Along(offset, Joints.ArmLength, shoulder.IsLeft() ? 1 : -1, elbow);
    }
}
