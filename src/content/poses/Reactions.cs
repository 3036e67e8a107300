using static Ostrana.Content.Grip;
using static Ostrana.Content.Poses;

namespace Ostrana.Content;

/// <summary>Poses of one who is hit, thrown and laid out.</summary>
public static class Reactions
{
    public static readonly Pose HitHigh = Guard.Hips(-0.14f, 1).Trunk(52, -24).Look(48, -26, lean: -14)
        .LeftArm(-30, 0.85f, Claw, wide: 10).RightArm(-70, 0.7f, Claw, wide: 35);

    public static readonly Pose HitLow = Guard.Hips(-0.26f, 0.92f).Trunk(30, 36, 14).Look(22, 26)
        .LeftArm(-48, 0.88f, Claw, wide: 8).RightArm(-85, 0.55f, Claw, wide: -10, elbow: 50);

    public static readonly Pose Reel = HitHigh.Hips(-0.3f, 0.98f).Trunk(40, -42).Look(35, -34, lean: -12).RightFoot(-0.58f, toes: 50)
        .LeftLeg(-48, 0.9f, toe: 10).LeftArm(14, 0.95f, Claw, wide: 22).RightArm(-30, 0.9f, Claw, wide: 65);

    public static readonly Pose Stagger = HitLow.Hips(-0.22f, 0.82f).Trunk(36, 24, 10).RightFoot(-0.62f, toes: 55).LeftFoot(0.22f, track: 0.1f);

    /// <summary>Folded round a blow that carries the body off.</summary>
    public static readonly Pose Blown = Guard.Hips(-0.2f, 1.12f).Trunk(22, 40, 18).Look(18, 34)
        .LeftLeg(-34, 0.94f).RightLeg(-52, 0.85f).Arms(-8, 0.96f, Claw, wide: 14);

    public static readonly Pose Thrown = Rest.Hips(0, 1.05f).Trunk(24, -20).Look(25, -26).LeftLeg(-70, 0.78f).RightLeg(-96, 0.92f)
        .LeftArm(20, 0.9f, Claw, wide: 35).RightArm(-40, 0.92f, Claw, wide: 55).Flipped(48);

    public static readonly Pose Tumbling = Thrown.Hips(0, 0.8f).Trunk(20, 16).Look(20, 12).LeftLeg(-52, 0.85f).RightLeg(-72, 0.72f).Flipped(92);

    /// <summary>Flat on the back, with the head away from the opponent.</summary>
    public static readonly Pose Lying = Rest.Hips(-0.1f, 0.24f).Trunk(8, 2).Look(50, 10).LeftLeg(-86, 0.86f, wide: 8, knee: 15).RightLeg(-87, 0.99f, wide: 10, knee: 35)
        .LeftArm(-95, 0.9f, Loose, wide: 55, elbow: 80).RightArm(-98, 0.96f, Loose, wide: 35, elbow: 80).Flipped(90);

    /// <summary>On the back with head and limbs jolted off the floor.</summary>
    public static readonly Pose Jolted = Lying.Hips(-0.1f, 0.26f).Trunk(10, 20).Look(25, 20).LeftLeg(-58, 0.85f).RightLeg(-68, 0.92f).Arms(-50, 0.9f, Claw, wide: 40);

    /// <summary>Rolled back on the shoulders, ready to spring up.</summary>
    public static readonly Pose Rolled = Jolted.Hips(-0.15f, 0.42f).Trunk(5, 28).Legs(-22, 0.55f).Arms(120, 0.45f, Palm, wide: 25).Flipped(125);

    /// <summary>Sat up off the back, leaning on the hands planted behind, with the knees drawn up to rise.</summary>
    public static readonly Pose SatUp = Rest.Hips(-0.08f, 0.2f).Trunk(12, 14, 4).Look(35, 8)
        .LeftLeg(-54, 0.6f, wide: 6, knee: 12, toe: 25).RightLeg(-62, 0.52f, wide: 8, knee: 16, toe: 25)
        .LeftArm(-160, 0.92f, Palm, wide: 22, elbow: 12).RightArm(-164, 0.92f, Palm, wide: 18, elbow: 12).Flipped(40);

    public static readonly Pose Dazed = Stand.Hips(0, 1.02f).Trunk(0, 18, 12).Look(10, 28).Arms(-86, 0.99f, Loose, wide: 6);
}
