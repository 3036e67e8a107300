using static Ostrana.Content.Grip;
using static Ostrana.Content.Poses;

namespace Ostrana.Content;

/// <summary>Poses with a weapon in the right hand, its blade on the side of the thumb.</summary>
public static class Blades
{
    private static readonly Grip Level = Cut with { Twist = -80 };
    private static readonly Grip Backhand = Cut with { Twist = 80 };

    public static readonly Pose Ready = Guard.Chest(24, 6).RightArm(-52, 0.78f, Sword, wide: 8).LeftArm(-130, 0.62f, Loose, wide: 30, elbow: 50);

    public static readonly Pose Raised = Coil.Chest(60, -14).RightArm(100, 0.72f, Sword, wide: 18).LeftArm(-5, 0.75f, Knife, wide: -10);
    public static readonly Pose Downcut = Step.Shifted(0.06f, -0.06f).Trunk(-24, 30).Look(10).RightArm(-24, 1, Cut, elbow: 0).LeftArm(-160, 0.85f, Loose, wide: 25);

    public static readonly Pose Trailing = Crouch.Hips(-0.06f, 0.82f).Trunk(68, 18).RightArm(-140, 0.95f, Backhand, wide: 22).LeftArm(-15, 0.6f, Knife);
    public static readonly Pose Upcut = Step.Shifted(0.06f, 0.08f).Trunk(-22, -4).Look(10, -12).RightArm(38, 1, Cut).LeftArm(-140, 0.9f, Loose, wide: 25);

    public static readonly Pose Wound = Coil.Chest(86, 0, 6).RightArm(-5, 0.85f, Level, wide: 125, elbow: 10).LeftArm(-5, 0.7f, Knife, wide: -15);
    public static readonly Pose Crosscut = Downcut.Trunk(-40, 18).RightArm(-4, 1, Level, wide: -12, elbow: 0);

    /// <summary>The hand at the far hip, about to draw.</summary>
    public static readonly Pose Sheathed = Crouch.Hips(0, 0.78f).Trunk(-25, 30).Look(12, -8).RightArm(-50, 0.72f, Backhand, wide: -55, elbow: 50).LeftArm(-105, 0.66f, wide: 10);
    public static readonly Pose Drawn = Lunge.Trunk(10, 22).RightArm(6, 1, Backhand, wide: 22, elbow: 10).LeftArm(-160, 0.9f, Loose, wide: 25);

    /// <summary>Drawn, with the point held low and out, so that the sword arm leaves the face clear.</summary>
    public static readonly Pose EnGarde = Drawn.Trunk(24, 14).Look(16, -4).RightArm(-24, 0.95f, Backhand, wide: 38, elbow: 16);

    public static readonly Pose Poised = Coil.Hips(-0.14f, 0.88f).RightArm(-150, 0.42f, Sword with { Cock = 80 }, wide: 35, elbow: 0).LeftArm(0, 0.9f, Knife, wide: -14);
    public static readonly Pose Thrust = Lunge.Trunk(-50, 28).Look(8, -2).RightArm(0, 1, Cut with { Cock = 86 }, elbow: 0).LeftArm(-185, 0.95f, Flat, wide: 12);

    public static readonly Pose Overhead = Punches.HammerReady.HandsAt(-0.1f, 1.08f, -0.02f, Sword, apart: 0.06f, elbow: 35);
    public static readonly Pose Cleave = Lunge.Trunk(6, 38).HandsAt(0.86f, 0.06f, -0.02f, Cut, apart: 0.06f, elbow: 10);

    public static readonly Pose Shouldered = Stand.RightArm(-10, 0.42f, Sword with { Cock = -5 }, wide: 30, elbow: 10);

    /// <summary>The blade raised before the chest, its point out and up past the shoulder, clear of the face and of a brim.</summary>
    public static readonly Pose Salute = Stand.Astride(0.1f).RightHand(0.44f, 0.38f, -0.14f, Sword with { Cock = -10 }).LeftHand(-0.18f, 0.12f, 0.08f, elbow: 70);
}
