/*
 * Builds a table of strikes, grabs and their wind-ups as fixed data, each pose a stock stance such
 * as Guard, Coil, Step or Lunge changed by a chain of calls. Many blows form a pair, the wind-up
 * ending in Ready and the blow itself, while others start from a finished blow and alter it. The
 * fields are filled once, from top to bottom, so a pose must stand below those it builds on. Since
 * one pose can be the base of several, the code counts on each call leaving its receiver as it
 * was.
 */
using static Ostrana.Content.Grip;
using static Ostrana.Content.Poses;

namespace Ostrana.Content;

/// <summary>Blows with the arms, head and shoulders, each after its wind-up.</summary>
public static class Punches
{
    /// <summary>
    /// The first angle of the chest or trunk follows the arm that strikes: well above zero for a
    /// blow of the left, below zero for one of the right. Here it goes from 26 to 72 in Jab, while
    /// Cross ends at -34.
    /// </summary>
    public static readonly Pose JabReady = Guard.Hips(-0.03f, 0.97f).Chest(26, 6, 4).LeftArm(-18, 0.42f, wide: -8);
    /// <summary>
    /// Chest and pelvis get angles of their own, 72 against 55, so that the hips turn less than the
    /// shoulders.
    /// </summary>
    public static readonly Pose Jab = Step.Chest(72, 14).Pelvis(55, 6).LeftArm(4, 1, Punch, wide: -12).RightArm(-15, 0.36f, wide: 20);

    public static readonly Pose CrossReady = Coil.LeftArm(-4, 0.82f, wide: -10).RightArm(-95, 0.42f, wide: 25);
    /// <summary>
    /// The straight, swing, body blow, rear elbow, rear palm, chop and rake start from this pose,
    /// so a change here carries into whatever they do not set themselves.
    /// </summary>
    public static readonly Pose Cross = Step.Shifted(0.06f).Trunk(-34, 20).Look(8, 4).RightArm(4, 1, Punch, wide: -4).LeftArm(-110, 0.52f, wide: 15);

    /// <summary>
    /// Cross is joined to Lunge first, so that the trunk and left arm given afterwards have the
    /// last word.
    /// </summary>
    public static readonly Pose Straight = Cross.Over(Lunge).Trunk(-46, 28).LeftArm(-160, 0.7f, wide: 20);

    public static readonly Pose HookReady = Guard.Hips(0.04f, 0.92f).Trunk(-5, 12).LeftArm(-10, 0.62f, wide: 75, elbow: 70);
    /// <summary>
    /// From HookReady the chest turns from -5 to 84 while the left arm's width goes from 75 to -32,
    /// which carries the fist across the front.
    /// </summary>
    public static readonly Pose Hook = Step.Chest(84, 14).Pelvis(60, 6).LeftArm(8, 0.8f, Punch, wide: -32, elbow: 85).RightArm(-100, 0.5f, wide: 30);

    public static readonly Pose SwingReady = Coil.Chest(85, -8).LeftArm(0, 0.8f, Claw, wide: -10).RightArm(10, 0.8f, wide: 140, elbow: 60);
    public static readonly Pose Swing = Cross.Trunk(-52, 24).RightArm(4, 0.86f, Punch, wide: -20, elbow: 85);

    public static readonly Pose BodyBlow = Cross.Hips(0.32f, 0.8f).Trunk(-28, 32).RightArm(-14, 0.88f, new Grip(1, -50), elbow: 5);

    public static readonly Pose UppercutReady = Crouch.Trunk(70, 22, 10).RightArm(-125, 0.72f, wide: 12).LeftArm(-8, 0.6f, wide: -12);
    /// <summary>
    /// The right arm goes from -125 in the wind-up to 52, a sweep of 177, as the body comes up out
    /// of the crouch.
    /// </summary>
    public static readonly Pose Uppercut = Step.Hips(0.34f, 1.06f).Trunk(-25, -4).Look(10, -20).RightFoot(-0.3f, toes: 20, heel: 55)
        .RightArm(52, 0.92f, new Grip(1, -60), elbow: 0).LeftArm(-115, 0.6f, wide: 18);

    /// <summary>
    /// Lifts the hips from the uppercut's 1.06 to 1.2 and sets both legs anew, because the stance
    /// below was made for the lower height.
    /// </summary>
    public static readonly Pose RisingFist = Uppercut.Hips(0.3f, 1.2f).RightArm(46, 1, elbow: 0).LeftLeg(-70, 0.5f).RightLeg(-102, 1);

    public static readonly Pose LeadUppercut = Step.Shifted(0.04f, 0.06f).Trunk(72, -2).Look(20, -10)
        .LeftArm(36, 0.84f, new Grip(1, -60), wide: -12, elbow: 0).RightArm(-100, 0.5f, wide: 25);

    public static readonly Pose OverhandReady = Coil.Chest(80, -18).RightArm(140, 0.7f, wide: 25, elbow: 50).LeftArm(12, 0.9f, Loose, wide: -10);
    public static readonly Pose Overhand = Lunge.Trunk(-40, 44).Look(8, 2).RightArm(-16, 1, Punch, elbow: 70).LeftArm(-175, 0.8f, wide: 20);

    /// <summary>
    /// A reach of 0.26, against 1 in Jab, keeps the arm folded so that the elbow leads.
    /// </summary>
    public static readonly Pose Elbow = Lunge.Chest(84, 16).Pelvis(60, 8).LeftArm(-12, 0.26f, Punch, wide: -88, elbow: 90).RightArm(-20, 0.45f, Palm);
    public static readonly Pose RearElbow = Cross.Over(Lunge).Trunk(-52, 22).RightArm(10, 0.28f, Punch, wide: -75, elbow: 100);

    public static readonly Pose BackfistReady = Guard.Hips(-0.04f, 0.95f).Chest(88, 4, 10).LeftArm(5, 0.5f, wide: -115, elbow: 80);
    /// <summary>
    /// The arm opens outwards, its width going from -115 to -4, so the chest unwinds from 88 to 66
    /// where a hook's would wind up.
    /// </summary>
    public static readonly Pose Backfist = Step.Chest(66, 8).Pelvis(55).LeftArm(14, 1, wide: -4, elbow: 60).RightArm(-160, 0.85f, wide: 25);

    public static readonly Pose LeadPalm = Jab.Hips(0.24f, 0.86f).LeftArm(-2, 0.98f, Palm, wide: -12).RightArm(-110, 0.55f, Cup, wide: 20);
    public static readonly Pose RearPalm = Cross.Hips(0.3f, 0.86f).Trunk(-30, 12).RightArm(0, 0.98f, Palm).LeftArm(-115, 0.55f, Cup, wide: 15);

    public static readonly Pose PushReady = Coil.Hips(-0.18f, 0.86f).Trunk(24, -8).Arms(-35, 0.36f, Palm, wide: 20, elbow: 25);
    public static readonly Pose Push = Lunge.Trunk(14, 22).Look(15, -4).Arms(2, 1, Palm, wide: -4);

    /// <summary>One fist high and one low, together.</summary>
    public static readonly Pose TwinFists = Lunge.Trunk(24, 30).LeftArm(14, 1, Punch, wide: -8, elbow: 70).RightArm(-22, 1, new Grip(1, -60), elbow: 0);

    public static readonly Pose ChopReady = Coil.Chest(62, -10).RightArm(105, 0.62f, Knife, wide: 15).LeftArm(-5, 0.75f, Knife, wide: -10);
    public static readonly Pose Chop = Cross.Trunk(-28, 28).RightArm(-12, 0.98f, Knife, elbow: 5).LeftArm(-120, 0.6f, Knife, wide: 15);

    public static readonly Pose SpearHand = Lunge.Chest(80, 24).Pelvis(60, 12).LeftArm(2, 1, Flat, wide: -12).RightArm(-188, 0.98f, Beak, wide: 10);

    public static readonly Pose HammerReady = Guard.Hips(-0.06f, 1.06f).Trunk(18, -20).Look(15, -12).HandsAt(-0.34f, 1.08f, 0, elbow: 45);
    /// <summary>
    /// Both hands are placed by a point instead of by arm angles, and come down from 1.08 in the
    /// wind-up to 0.06.
    /// </summary>
    public static readonly Pose Hammer = Lunge.Hips(0.36f, 0.76f).Trunk(12, 46).Look(15, 6).HandsAt(0.96f, 0.06f, 0, elbow: 30);

    /// <summary>Both fists into the floor.</summary>
    public static readonly Pose Pound = Hammer.Hips(0.22f, 0.54f).Trunk(12, 62).HandsAt(0.76f, -0.36f, 0, apart: 0.3f);

    public static readonly Pose GroundPunch = Kneel.Hips(0.14f, 0.52f).Trunk(-20, 60).RightArm(-68, 1, Punch).LeftArm(-200, 0.8f, wide: 25);

    public static readonly Pose HeadbuttReady = Coil.Trunk(20, -26).Look(12, -22).Arms(-40, 0.7f, Claw, wide: 25);
    /// <summary>
    /// The trunk does the striking, going from -26 to 56, while the arms are thrown back to -165.
    /// </summary>
    public static readonly Pose Headbutt = Lunge.Trunk(12, 56).Look(8, 30).Arms(-165, 0.88f, wide: 25);

    public static readonly Pose Shoulder = Lunge.Chest(88, 34, 6).Pelvis(65, 20).Look(35, 10).LeftArm(-80, 0.6f, wide: -45, elbow: 70).RightArm(-60, 0.5f);

    /// <summary>Arms flung wide, before a clap or a bear hug.</summary>
    public static readonly Pose Spread = Coil.Trunk(22, -12).Look(18, -8).Arms(12, 0.96f, Knife, wide: 105, elbow: 60);
    public static readonly Pose Clap = Step.Trunk(10, 20).Arms(4, 0.98f, Knife, wide: -18, elbow: 70);

    /// <summary>
    /// Both arms stand out at 88; SweptLariat gives new values to the right one only.
    /// </summary>
    public static readonly Pose Lariat = Horse.Hips(0, 1).Astride(0.28f).Arms(0, 1, Punch, wide: 88);

    /// <summary>The lariat struck ahead: the rear arm swept in across the front at the neck's height.</summary>
    public static readonly Pose SweptLariat = Lariat.Trunk(-30, 8).RightArm(6, 1, Punch, wide: 12);

    public static readonly Pose Grab = Step.Trunk(12, 26).Arms(-4, 0.92f, Claw, wide: 6, elbow: 55);
    public static readonly Pose Heave = Step.Hips(0.26f, 1.04f).Trunk(8, -16).Look(15, -30).Arms(50, 0.98f, Claw, wide: 14, elbow: 35);

    /// <summary>
    /// Only the grip differs from the overhand's wind-up, so an edit there moves this pose too.
    /// </summary>
    public static readonly Pose RakeReady = OverhandReady.Hands(Claw);
    public static readonly Pose Rake = Cross.Trunk(-42, 36).RightArm(-32, 1, Claw, wide: -16, elbow: 50).LeftArm(-170, 0.85f, Claw, wide: 25);
    /// <summary>
    /// Keeps the hook's stance and trunk, but draws the left arm back to -125 for a rake that rises
    /// to 32.
    /// </summary>
    public static readonly Pose LeadRakeReady = HookReady.LeftArm(-125, 0.9f, Claw, wide: 25).RightArm(-10, 0.55f, Claw);
    public static readonly Pose LeadRake = Step.Trunk(76, 4).LeftArm(32, 1, Claw, wide: -18).RightArm(-150, 0.85f, Claw, wide: 25);

    /// <summary>Both claws torn down and apart.</summary>
    public static readonly Pose Rend = Lunge.Trunk(14, 42).Arms(-34, 1, Claw, wide: 26, elbow: 50);
}
