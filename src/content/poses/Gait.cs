namespace Ostrana.Content;

/// <summary>A way of walking or running on the spot, whose planted foot moves back as fast as the figure travels.</summary>
/// <param name="Frames">The length of two steps.</param>
/// <param name="Contact">The share of the cycle for which a foot is down: under a half is a run.</param>
/// <param name="Lift">How high the swinging foot comes.</param>
/// <param name="ArmSwing">Degrees; with 0 the arms keep the carriage's pose.</param>
public sealed record Gait(Pose Carriage, int Frames, float Contact, float Lift, float Bob, float ArmSwing)
{
    private const float Track = 0.1f;

    public static Gait Run { get; } = new(
        Poses.Rest.Hips(0.1f, 1.02f).Trunk(16, 24).Look(18, -4).Arms(-78, 0.66f, wide: 12, elbow: 10), 28, 0.34f, 0.42f, 0.05f, 58);

    public static Gait Walk { get; } = new(
        Poses.Rest.Hips(0, 1.1f).Trunk(14, 4).Look(18).Arms(-88, 0.93f, Grip.Loose, wide: 12), 52, 0.56f, 0.12f, -0.02f, 24);

    /// <summary>Advancing behind a guard.</summary>
    public static Gait Prowl { get; } = new(Poses.Guard.Hips(0, 1.02f).Pelvis(20), 40, 0.55f, 0.12f, -0.015f, 0);

    /// <param name="speed">In world units a second; negative goes backwards.</param>
    /// <param name="ownerScale">The scale of the node that owns the figure.</param>
    public Move At(string name, float speed, float ownerScale = 1.8f)
    {
        var stride = speed / (ownerScale * Skeleton.Scale) * Move.Seconds(Frames) * Contact;
        return Move.Cycle(name, Frames, phase => PoseAt(phase, stride));
    }

    private Pose PoseAt(float phase, float stride)
    {
        var swing = float.CosPi(2 * (phase + 0.05f));
        var (left, right) = (Step(phase % 1, stride), Step((phase + 0.5f) % 1, stride));
        var pose = Carriage.Shifted(0, -Bob * float.CosPi(4 * (phase - (Contact / 2))))
            .LeftFoot(left.X, heel: left.Heel, track: Track, lift: left.Lift)
            .RightFoot(right.X, heel: right.Heel, track: Track, lift: right.Lift);
        return pose with
        {
            PelvisHeld = pose.PelvisHeld with { Turn = pose.PelvisHeld.Turn + (9 * swing) },
            ChestHeld = pose.ChestHeld with { Turn = pose.ChestHeld.Turn - (ArmSwing / 3 * swing) },
            LeftArmHeld = Swung(pose.LeftArmHeld, -swing),
            RightArmHeld = Swung(pose.RightArmHeld, swing),
        };
    }

    private Arm Swung(Arm arm, float swing) => arm with { Aim = arm.Aim with { Angle = arm.Aim.Angle + (ArmSwing * swing) } };

    private (float X, float Lift, float Heel) Step(float phase, float stride)
    {
        const float pushOff = 40;
        if (phase < Contact) return (stride * (0.5f - (phase / Contact)), 0, pushOff * Numbers.Progress(0.55f, 1, phase / Contact));

        // The foot leaves and meets the floor still moving back, which is what kicks the heel up behind a runner.
        var t = (phase - Contact) / (1 - Contact);
        var carry = (1 - Contact) / Contact * t * (1 - t) * (1 - (2 * t));
        return (stride * (Ease.Smooth.At(t) - 0.5f - carry), Lift * float.SinPi(MathF.Pow(t, 0.8f)), float.Lerp(pushOff, 0, t) + (pushOff * float.SinPi(t) * Lift * 2));
    }
}
