using static Ostrana.Content.Grip;
using static Ostrana.Content.Poses;

namespace Ostrana.Content;

/// <summary>Poses that gather energy and let it go.</summary>
public static class Casts
{
    /// <summary>Feet wide against the recoil.</summary>
    public static readonly Pose Braced = Guard.Hips(0.08f, 0.84f).LeftFoot(0.6f, toes: -10, track: 0.1f).RightFoot(-0.62f, toes: 55);

    public static readonly Pose Charge = Horse.Chest(0, bow: 10).Look(-18, 6).Spun(52);

    public static readonly Pose Roar = Horse.Hips(0, 0.98f).Trunk(0, -20).Look(-10, -32).Arms(-60, 0.82f, Claw, wide: 72, elbow: 20).Spun(52);

    /// <summary>Curled round crossed arms.</summary>
    public static readonly Pose Clench = Horse.Hips(0, 0.8f).Trunk(0, 32, 14).Look(0, 36)
        .LeftHand(0.56f, 0.42f, -0.1f, elbow: 40).RightHand(0.6f, 0.4f, 0.1f, elbow: 40).Spun(52);

    public static readonly Pose Burst = Horse.Hips(0, 1.04f).Trunk(0, -14).Look(-8, -24).Arms(60, 1, Palm, wide: 62).Spun(56);

    public static readonly Pose Pray = Rest.Astride(0.12f).HandsAt(0.28f, 0.42f, 0, new Grip(0, 0, 60), apart: 0.1f, elbow: 55).Look(0, 12).Spun(48);

    /// <summary>Palms facing round a ball held before the chest.</summary>
    public static readonly Pose Orb = Coil.Trunk(50, -2).LeftHand(0.26f, 0.58f, -0.26f, Claw, elbow: 60).RightHand(0.2f, 0.2f, -0.3f, Cup);

    public static readonly Pose Palms = Braced.Shifted(0.08f).Trunk(20, 16).Look(16, 2).Arms(0, 1, Palm, wide: -10, elbow: 30);

    public static readonly Pose LeadPalm = Braced.Chest(76, 4).Pelvis(55).LeftArm(2, 1, Palm, wide: -12).RightArm(-115, 0.6f, wide: 22);

    public static readonly Pose RearPalm = Braced.Trunk(-22, 12).Look(10, 2).RightArm(2, 1, Palm, wide: -4).LeftArm(-125, 0.62f, wide: 18);

    /// <summary>The right arm out, steadied by the left hand.</summary>
    public static readonly Pose Cannon = RearPalm.Trunk(-8, 8).LeftHand(0.44f, 0.46f, -0.16f, Claw, elbow: 30);

    public static readonly Pose Point = Guard.Hips(0, 1.1f).Chest(74, -5).Pelvis(55).LeftFoot(0.24f, toes: -15).RightFoot(-0.2f, toes: 65)
        .LeftArm(3, 1, Flat, wide: -12).RightArm(-110, 0.72f, wide: 20, elbow: 70);

    public static readonly Pose ArmsUp = Rest.Astride(0.3f).Trunk(0, -8).Look(-5, -30).Arms(90, 0.98f, Palm, wide: 16).Spun(48);

    /// <summary>On one leg with the arms spread like wings, below the shoulders, so that a cloak on them frames the head.</summary>
    public static readonly Pose Crane = Kicks.LeadChamber.Trunk(35, -6).Look(5, -16).Arms(18, 0.98f, Flat, wide: 98, elbow: 12);

    public static readonly Pose HandUp = Stand.Astride(0.28f).Chest(0, bow: -8).Look(-10, -16).RightArm(90, 1, Palm, wide: 10).LeftArm(-95, 0.85f, wide: 25);

    public static readonly Pose ThrowReady = Punches.OverhandReady.RightArm(150, 0.9f, Palm, wide: 20);
    public static readonly Pose Throw = Punches.Overhand.Trunk(-36, 30).RightArm(-6, 1, Claw);

    public static readonly Pose BowlReady = Coil.Trunk(72, 22).RightArm(-170, 1, Cup, wide: 12).LeftArm(-5, 0.85f, Loose, wide: -10);
    public static readonly Pose Bowl = Lunge.Trunk(-22, 20).RightArm(4, 1, Cup, elbow: 0).LeftArm(-165, 0.9f, Loose, wide: 25);

    /// <summary>The chest thrust out and the arms flung back.</summary>
    public static readonly Pose Bellow = Braced.Shifted(0.14f).Trunk(22, 22, -14).Look(14, -12).Arms(-150, 0.9f, wide: 35, elbow: 40);

    /// <summary>Taking aim with a gun in the right hand.</summary>
    public static readonly Pose Shoot = Guard.Trunk(-5, 4).Look(10, 4).RightArm(0, 0.98f, Fist).LeftHand(0.5f, 0.48f, -0.16f, elbow: 25);
}
