using static Ostrana.Content.Grip;

namespace Ostrana.Content;

/// <summary>
/// The named poses. The left side leads and the right, nearer the camera, strikes hardest. These are the ways of standing and
/// getting about; <see cref="Punches"/>, <see cref="Kicks"/>, <see cref="Blades"/>, <see cref="Casts"/> and
/// <see cref="Reactions"/> hold the rest.
/// </summary>
public static class Poses
{
    /// <summary>Upright and square on, with the arms hanging.</summary>
    public static readonly Pose Rest = new Pose().Hips(0, 1.14f).Arms(-90, 0.97f, Loose, wide: 11).Astride(0.15f, toes: 12);

    /// <summary>At ease, three-quarters to the camera.</summary>
    public static readonly Pose Stand = Rest.Astride(0.2f, toes: 18).Chest(0, bow: -4).Look(-14).Spun(48);

    public static readonly Pose Guard = Rest.Hips(0, 1).Chest(42, 7, 4).Pelvis(40, 2).Look(20, 4)
        .LeftArm(-14, 0.66f, wide: -10, elbow: 8).RightArm(-22, 0.44f, wide: 8, elbow: 12)
        .LeftFoot(0.38f, toes: -12, track: 0.1f).RightFoot(-0.4f, toes: 55);

    /// <summary>The weight drawn back on the rear leg.</summary>
    public static readonly Pose Coil = Guard.Hips(-0.1f, 0.95f).Chest(66, -2, 4).Pelvis(52);

    /// <summary>The lead foot stepped in, the rear heel up.</summary>
    public static readonly Pose Step = Guard.Hips(0.22f, 0.95f).LeftFoot(0.62f, toes: -8, track: 0.1f).RightFoot(-0.4f, toes: 35, heel: 25);

    public static readonly Pose Lunge = Step.Hips(0.44f, 0.8f).LeftFoot(0.92f, toes: -5, track: 0.1f).RightFoot(-0.42f, toes: 30, heel: 35);

    public static readonly Pose Crouch = Guard.Hips(-0.04f, 0.66f).Trunk(42, 26, 6).Look(20, -6).LeftArm(-20, 0.55f, wide: -8).RightArm(-55, 0.5f);

    /// <summary>Feet wide and knees bent, square on.</summary>
    public static readonly Pose Horse = Rest.Hips(0, 0.88f).Astride(0.46f, toes: 38).Arms(-95, 0.68f, wide: 22, elbow: 30);

    public static readonly Pose Kneel = Guard.Hips(-0.05f, 0.56f).Trunk(30, 22, 6).Look(20, 12)
        .LeftFoot(0.4f, track: 0.14f).RightFoot(-0.55f, toes: 5, heel: 70).LeftArm(-55, 0.7f, Loose, elbow: 50).RightArm(-82, 0.98f);

    /// <summary>Landed on three points.</summary>
    public static readonly Pose Pounce = Guard.Hips(-0.1f, 0.5f).Trunk(25, 58).Look(20, -22)
        .RightFoot(-0.62f, toes: 45, heel: 30, track: 0.22f).RightArm(-72, 1, Claw).LeftArm(-170, 0.92f, Claw, wide: 30);

    /// <summary>Crouched on bent knees with the claws out ahead, lying in wait to spring.</summary>
    public static readonly Pose Prowl = Guard.Hips(-0.06f, 0.76f).Trunk(35, 20, 6).Look(20, -10).RightFoot(-0.5f, toes: 45, heel: 30)
        .LeftArm(-25, 0.7f, Claw, wide: -8, elbow: 30).RightArm(-50, 0.62f, Claw, wide: 12, elbow: 40);

    public static readonly Pose Block = Guard.Hips(-0.1f, 0.9f).Trunk(34, 14, 8).Look(15, 16)
        .LeftHand(0.46f, 0.66f, -0.13f, elbow: 35).RightHand(0.42f, 0.64f, -0.03f, elbow: 35);

    public static readonly Pose ArmsFolded = Rest.Astride(0.22f).Chest(0, bow: -5)
        .LeftHand(0.2f, 0.36f, -0.13f, elbow: 70).RightHand(0.24f, 0.32f, 0.13f, elbow: 70).Look(-22, 3).Spun(48);

    public static readonly Pose Akimbo = Rest.Astride(0.26f).Chest(0, bow: -8)
        .LeftHand(0.03f, 0.1f, 0.25f, elbow: 75).RightHand(0.03f, 0.1f, -0.25f, elbow: 75).Look(-15, -5).Spun(52);

    public static readonly Pose Cheer = Stand.Chest(0, bow: -8).Look(-5, -14).RightArm(86, 1, wide: 14).LeftArm(-70, 0.6f, wide: 20);

    public static readonly Pose Spring = Guard.Hips(0, 1.18f).Trunk(30, 2).Look(20, -12)
        .LeftLeg(-72, 0.6f).RightLeg(-100, 0.99f).LeftArm(30, 0.55f).RightArm(-125, 0.85f, wide: 15);

    public static readonly Pose Tuck = Guard.Hips(0, 1.15f).Trunk(18, 30, 14).Look(15, 12)
        .LeftLeg(-58, 0.42f, knee: 8).RightLeg(-72, 0.4f, knee: 12).Arms(-48, 0.68f, wide: 16, elbow: 40);

    public static readonly Pose Fall = Guard.Hips(0, 1.17f).Trunk(36, 4).Look(20, 14)
        .LeftLeg(-74, 0.9f, toe: 25).RightLeg(-112, 0.7f, knee: 20).LeftArm(0, 0.8f, wide: 30).RightArm(-150, 0.75f, wide: 40);

    public static readonly Pose Hover = Guard.Hips(0, 1.2f).Trunk(42, 5).LeftLeg(-86, 0.66f).RightLeg(-100, 0.96f, knee: 25, toe: 55);

    public static readonly Pose Fly = Hover.Trunk(28, 52).Pelvis(20, 52).Look(18, -22)
        .LeftLeg(-140, 0.7f, toe: 55).RightLeg(-152, 0.99f, toe: 60).LeftArm(-20, 0.5f).RightArm(-155, 0.95f, wide: 12);

    /// <summary>Skimming the floor, low and headlong.</summary>
    public static readonly Pose Dash = Guard.Hips(0.15f, 0.86f).Trunk(26, 50).Look(18, -20)
        .LeftLeg(-92, 0.52f, toe: 35).RightLeg(-146, 0.99f).LeftArm(-35, 0.45f, wide: -15).RightArm(-178, 0.95f, wide: 18);

    /// <summary>Leaning back on both heels to stop.</summary>
    public static readonly Pose Skid = Guard.Hips(-0.08f, 0.82f).Trunk(50, -6, 10).LeftFoot(0.66f, toes: -35).RightArm(-130, 0.7f, wide: 25);

    /// <summary>Straight as an arrow with the fists over the head: flip it to fly.</summary>
    public static readonly Pose Arrow = Rest.Hips(0, 1.2f).Look(0, -50).Legs(-90, 1, wide: -3, toe: 60).Arms(88, 1, Punch, wide: -10);

    public static readonly Pose Star = Rest.Hips(0, 1.2f).Legs(-90, 1, wide: 34).Arms(90, 1, Palm, wide: 38);
}
