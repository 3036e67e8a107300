/*
 * Builds the open-hand move set in the same shape as the karate one: a few poses of its own, a
 * gait made from its stance, and a set that joins them with catalogue entries. The poses feed the
 * gait and the gait feeds the set, all when the class is initialised, so the order of the fields
 * matters.
 */
using static Ostrana.Content.Grip;
using static Ostrana.Content.Kicks;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>Tepec's open hand: palm heels, knife hands and pushes from a low, rooted stance, and specials that flow.</summary>
public static class OpenPalm
{
    /// <summary>
    /// The guard is taken lower than in karate, 0.9 against 0.97 at the hips, and the hands are
    /// opened. The stance cycle and the walking gait both start from this pose, so a change here
    /// shows in both.
    /// </summary>
    private static readonly Pose Stance = Guard.Hips(-0.04f, 0.9f).Pelvis(44, 2).Hands(Palm).LeftFoot(0.44f, toes: -10, track: 0.12f);
    /// <summary>
    /// Reshapes the two-handed Heave into a one-handed rise, for the strike of Rising: the right
    /// arm gets 44 and the left -100, both with open palms.
    /// </summary>
    private static readonly Pose RisingPalm = Heave.Hips(0.3f, 1.04f).RightArm(44, 1, Palm, wide: 6, elbow: 10)
        .LeftArm(-100, 0.6f, Palm, wide: 20);
    private static readonly Pose Prayer = Casts.Pray.Hips(0, 1.1f);

    /// <summary>
    /// Must come after Stance, which it reads at once. Walking sets the hips to 0 and 0.94 instead
    /// of -0.04 and 0.9.
    /// </summary>
    private static readonly Gait Stepping = new Gait(Stance.Hips(0, 0.94f), 46, 0.58f, 0.1f, -0.012f, 0);

    /// <summary>
    /// The ready poses are shared with other styles, so each one used here has to ask for
    /// Hands(Palm) itself; a new step without it would show that pose's own hands.
    /// </summary>
    public static MoveSet Set { get; } = new()
    {
        Style = "open palm",
        Stance = Move.Cycle(Clips.Stand, 130, phase => Stance.Breathing(phase, bounce: 0.018f, sway: 0.012f)),
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Run = Gait.Run.At(Clips.Run, SharedMoves.RunSpeed),

        Jab = ComboCatalogue.Of(1).First,
        Second = ComboCatalogue.Of(1).Second,
        Third = ComboCatalogue.Of(1).Third,
        Finisher = ComboCatalogue.Of(1).Ender,
        Low = new Move(Clips.BigStrongHit).To(HammerReady.Hands(Palm), 8).Strike(Pound.Hands(Palm), Limb.Hands, Boxes.Slam, hold: 6)
            .Recover(18),
        Rising = new Move(Clips.Upercut).HurtsBySide(Boxes.Uppercut).To(Crouch.Hands(Palm), 5).To(UppercutReady.Hands(Palm), 5)
            .Strike(RisingPalm, Limb.RightHand, Boxes.Uppercut, hold: 7).Recover(16),
        Air = new Move(Clips.AirHit, Tuck).HurtsBySide(Boxes.Air).To(Tuck.Hands(Palm), 3)
            .Strike(DiveKick, Limb.LeftFoot, Boxes.Air, hold: 8).To(Poses.Fall, 12).Hold(20),
        DashBlow = new Move(Clips.VeStrongHit, Poses.Dash).To(Coil.Hands(Palm), 3)
            .Strike(SpearHand, Limb.LeftHand, Boxes.Strong, hold: 6).Recover(14),
        Clash = new Move(Clips.Combination)
            .Repeat(2, move => move.To(JabReady.Hands(Palm), 2).To(LeadPalm, 3, Ease.Snap).To(CrossReady.Hands(Palm), 3)
            .To(RearPalm, 3, Ease.Snap))
            .Looping().Feeling(Expression.Effort),

        Blast = new Move(Clips.Poder).Carry(Boxes.BlastMuzzle, Limb.LeftHand, 0.06f).To(Casts.Orb, 6).To(Casts.LeadPalm, 3, Ease.Snap)
            .Hold(8).Recover(14).Feeling(Expression.Effort),
        Beam = BeamCatalogue.Of(9),
        BeamHold = new Move(Clips.ManternerKameHa, Casts.Palms).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).Tremble(36, 2).Looping()
            .Feeling(Expression.Effort),

        Specials = [.. new[] { 14, 45, 1 }.Select(SpecialCatalogue.Of)],

        Transformation = TransformationKind.Kept,
        Unleash = SuperCatalogue.Of(11),
        Victory = Move.Cycle(Clips.Victory, 150, phase => Casts.Pray.Breathing(phase, bounce: 0.03f, sway: 0.008f)).Feeling(Expression.Triumph),
    };
}
