using static Ostrana.Content.Grip;
using static Ostrana.Content.Poses;

namespace Ostrana.Content;

/// <summary>Blows with the legs, each after its wind-up.</summary>
public static class Kicks
{
    /// <summary>Standing on the rear leg with the lead knee up.</summary>
    public static readonly Pose LeadChamber = Guard.Hips(-0.08f, 1.06f).Trunk(55, -8).RightFoot(-0.12f, toes: 70, track: 0.05f).LeftLeg(-52, 0.46f, knee: -20);

    /// <summary>Standing on the lead leg with the rear knee brought through.</summary>
    public static readonly Pose RearChamber = Guard.Hips(0.24f, 1.06f).Trunk(22, -6).Pelvis(0, -8).RightLeg(-66, 0.44f, knee: 5)
        .RightArm(-100, 0.62f, wide: 25);

    public static readonly Pose SnapKick = LeadChamber.Hips(0.08f, 1.05f).Trunk(48, -20).LeftLeg(2, 1, wide: -5).LeftArm(-40, 0.55f);

    public static readonly Pose SideKick = LeadChamber.Hips(0.2f, 1.05f).Chest(78, -38).Pelvis(85, -48).RightFoot(-0.02f, toes: 120, track: 0.03f)
        .LeftLeg(16, 1, knee: -80, toe: -10).LeftArm(-8, 0.85f, wide: -28).RightArm(-60, 0.42f, wide: 30);

    public static readonly Pose HighKick = SideKick.Hips(0.26f, 1.1f).Chest(78, -52).Pelvis(85, -62).LeftLeg(38, 1, knee: -80, toe: 55);

    public static readonly Pose FrontKick = RearChamber.Hips(0.4f, 1.05f).Trunk(18, -24).Pelvis(-12, -26)
        .RightLeg(10, 1, wide: -4, toe: -5).RightArm(-140, 0.9f, wide: 20).LeftArm(-5, 0.5f);

    public static readonly Pose RoundReady = RearChamber.Hips(0.2f, 1.03f).Trunk(35, -4).RightLeg(-110, 0.55f, wide: 50, knee: -10);
    public static readonly Pose Roundhouse = RearChamber.Hips(0.38f, 1.09f).Chest(-20, -36).Pelvis(-65, -48).Look(10, 8).LeftFoot(0.38f, toes: 80, track: 0.1f)
        .RightLeg(26, 1, wide: -4, knee: -70, toe: 55).RightArm(-135, 0.95f, wide: 35).LeftArm(15, 0.42f, wide: -10);

    public static readonly Pose LowKick = Roundhouse.Hips(0.36f, 0.92f).Chest(-5, -16).Pelvis(-45, -20).RightLeg(-32, 1, knee: -55);

    public static readonly Pose Knee = RearChamber.Hips(0.5f, 1.12f).Trunk(8, -8, 16).Pelvis(-15, -24).LeftFoot(0.38f, heel: 35, track: 0.1f)
        .RightLeg(-42, 0.34f, toe: 55).Arms(-38, 0.72f, Claw, wide: 14, elbow: 40);

    public static readonly Pose FlyingKnee = Knee.Hips(0.3f, 1.25f).LeftLeg(-120, 0.95f).Arms(-150, 0.9f, wide: 22);

    /// <summary>
    /// The rear leg swung high ahead, its foot over the opponent's head: the top of a rising kick, and the start of an axe kick. The
    /// trunk leans well back and away, so that the leg stands clear of the face from the side and from three-quarters.
    /// </summary>
    public static readonly Pose SkyKick = FrontKick.Hips(0.36f, 1.12f).Trunk(10, -36).Pelvis(-10, -48).Look(16, 10).RightLeg(54, 1, wide: -24, toe: 20)
        .RightArm(-150, 0.9f, wide: 28).LeftArm(-60, 0.55f, wide: 30);
    public static readonly Pose AxeKick = FrontKick.Hips(0.42f, 0.9f).Trunk(18, 18).Pelvis(-10, -4).RightLeg(-22, 1, toe: -10);

    public static readonly Pose StompReady = RearChamber.Trunk(20, -12).RightLeg(-30, 0.5f, toe: -10).Arms(-10, 0.75f, wide: 55);
    public static readonly Pose Stomp = Guard.Hips(0.5f, 0.74f).Trunk(5, 24).RightFoot(0.9f, toes: 10).LeftFoot(0.1f, toes: 30).Arms(-105, 0.8f, wide: 30, elbow: 45);

    /// <summary>Squatting on the lead foot with the other leg laid along the floor.</summary>
    public static readonly Pose FloorSweep = Guard.Hips(0.1f, 0.42f).Trunk(-10, -4, 24).Pelvis(-30, -10).LeftFoot(0.05f, toes: 45, heel: 35)
        .RightLeg(-14, 1, knee: -40, toe: 20).LeftArm(-110, 1, Palm, wide: 25).RightArm(-30, 0.6f, wide: 20);

    /// <summary>A kick straight behind: spin it half round to bring it to bear.</summary>
    public static readonly Pose MuleKick = Rest.Hips(0.3f, 1.06f).Trunk(25, 58).Pelvis(25, 62).Look(95, 0).LeftFoot(0.4f, track: 0.03f)
        .RightLeg(-194, 1, knee: 35, toe: -10).Arms(-70, 0.5f, wide: 15);

    public static readonly Pose Slide = Guard.Hips(0.1f, 0.3f).Trunk(42, -52).Pelvis(30, -60).Look(20, 16)
        .LeftLeg(-6, 1, toe: 10).RightLeg(-20, 0.5f, knee: 70).RightArm(-135, 0.85f, Palm, wide: 22).LeftArm(20, 0.6f);

    public static readonly Pose FlyingKick = SideKick.Hips(0.1f, 1.25f).Chest(70, -22).Pelvis(75, -42).LeftLeg(-2, 1, knee: -70, toe: -10).RightLeg(-50, 0.36f, knee: 50);

    public static readonly Pose DiveKick = Guard.Hips(0.1f, 1.2f).Trunk(36, -16).Pelvis(25, -28).Look(20, 22)
        .LeftLeg(-38, 1, toe: 35).RightLeg(-85, 0.38f, knee: 20).LeftArm(-10, 0.6f).RightArm(-190, 0.9f, wide: 25);

    public static readonly Pose DropKick = Guard.Hips(0.2f, 1.3f).Trunk(35, -66).Pelvis(30, -82).Look(20, 10)
        .Legs(2, 1, wide: -2, knee: 0, toe: -10).Arms(-120, 0.7f, wide: 35);

    /// <summary>In the air with one leg held out, to be spun.</summary>
    public static readonly Pose Whirl = Guard.Hips(0, 1.3f).Trunk(10, -12).Pelvis(-10, -18).Look(5)
        .RightLeg(6, 1, knee: -25).LeftLeg(-100, 0.5f).LeftArm(-10, 0.45f).RightArm(-150, 0.85f, wide: 30);

    /// <summary>Legs split fore and aft, hands over the head: flip it to stand on them.</summary>
    public static readonly Pose Split = Rest.Hips(0, 1.2f).Look(0, -30).LeftLeg(-168, 1).RightLeg(-12, 1).Arms(90, 0.95f, Palm, wide: 10);

    /// <summary>Arched, with one leg swung up ahead: flip it for a somersault kick.</summary>
    public static readonly Pose Somersault = Rest.Hips(0.2f, 1.35f).Trunk(14, -22).Look(10, -25)
        .RightLeg(-40, 1).LeftLeg(-105, 0.6f).Arms(-130, 0.9f, Knife, wide: 45);
}
