using static Ostrana.Content.Grip;
using static Ostrana.Content.Kicks;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>Tepec's open hand: palm heels, knife hands and pushes from a low, rooted stance, and specials that flow.</summary>
public static class OpenPalm
{
    private static readonly Pose Stance = Guard.Hips(-0.04f, 0.9f).Pelvis(44, 2).Hands(Palm).LeftFoot(0.44f, toes: -10, track: 0.12f);
    private static readonly Pose RisingPalm = Heave.Hips(0.2f, 1.04f).RightArm(70, 1, Palm, wide: 6, elbow: 10)
        .LeftArm(-100, 0.6f, Palm, wide: 20);
    private static readonly Pose Prayer = Casts.Pray.Hips(0, 1.1f);

    private static readonly Gait Stepping = new Gait(Stance.Hips(0, 0.94f), 46, 0.58f, 0.1f, -0.012f, 0);

    public static MoveSet Set { get; } = new()
    {
        Style = "open palm",
        Stance = Move.Cycle(Clips.Stand, 130, phase => Stance.Breathing(phase, bounce: 0.018f, sway: 0.012f)),
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Run = Gait.Run.At(Clips.Run, SharedMoves.RunSpeed),

        Jab = new Move(Clips.Combo).To(JabReady.Hands(Palm), 2).Strike(LeadPalm, Limb.LeftHand, Boxes.Light).Recover(14),
        Second = new Move(Clips.Combo2, LeadPalm).To(CrossReady.Hands(Palm), 2).Strike(RearPalm, Limb.RightHand, Boxes.Light).Recover(14),
        Third = new Move(Clips.Combo3, RearPalm).To(ChopReady, 3).Strike(Chop, Limb.RightHand, Boxes.Light, hold: 5).Recover(16),
        Finisher = new Move(Clips.StrongPunch, Chop).To(PushReady, 8).Strike(Push, Limb.Hands, Boxes.Strong, snap: 3, hold: 7).Recover(18),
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
        Beam = new Move(Clips.KuSuperAtack).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(Prayer, 12).Tremble(30)
            .Call(nameof(warrior.crearKame)).To(Casts.Palms, 3, Ease.Snap).Tremble(44, 1.5f).Recover(16).Feeling(Expression.Effort),
        BeamHold = new Move(Clips.ManternerKameHa, Casts.Palms).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).Tremble(36, 2).Looping()
            .Feeling(Expression.Effort),

        Specials =
        [
            // Hundred Palms: a gliding step with a rain of palms; the first that lands leads into a two-handed push.
            new(new Move(Clips.Sm14).Special(forward: 2.5f, stopsOnReaching: true).To(PushReady, 6).Lunge()
                    .Repeat(3, move => move.Sweep(LeadPalm, Limb.LeftHand, Boxes.Special, 3).To(RearPalm, 3, Ease.Snap)
                    .To(JabReady.Hands(Palm), 2))
                    .Recover(12),
                new Move(Clips.HitOf(Clips.Sm14), RearPalm).Special().To(PushReady, 5)
                    .Strike(Push, Limb.Hands, Boxes.StrongSpecial, hold: 8).Recover(16)),

            // Mountain Drop: a leap that comes down palm first.
            new(new Move(Clips.Sm20).Special(forward: 1.5f, up: 5.5f).To(Crouch.Hands(Palm), 6).Launch()
                .To(HammerReady.Over(Tuck), 10, Ease.Out)
                .Hold(4).To(Push.Hands(Palm).Over(Tuck), 4).Sweep(Hammer.Hands(Palm).Over(Tuck), Limb.Hands, Boxes.StrongSpecial, 8)
                .To(Pounce, 6).Hold(6).Recover(12)),

            // Turning Prayer: a spin with the arms flung out, and if it catches, a rising palm.
            new(new Move(Clips.Sm45).Special(forward: 2, stopsOnReaching: true).To(Spread.Hands(Palm), 6).Lunge()
                    .To(Lariat.Hands(Palm).Spun(-285), 9, Ease.Linear).Sweep(Lariat.Hands(Palm)
                    .Spun(-360), Limb.RightHand, Boxes.Special, 5).Unwind()
                    .Recover(14),
                new Move(Clips.HitOf(Clips.Sm45), Lariat.Hands(Palm)).Special().To(UppercutReady.Hands(Palm), 5)
                    .Strike(RisingPalm, Limb.RightHand, Boxes.StrongSpecial, hold: 8).Recover(16)),
        ],

        Transformation = TransformationKind.Kept,
        Unleash = new Move(Clips.SpecialTransform).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(Prayer, 14).Tremble(16, 1.5f)
            .Call(nameof(warrior.lanzarKameha2)).To(Casts.Burst, 4, Ease.Snap).Tremble(40, 2).Recover(16).Feeling(Expression.Effort),
        Victory = Move.Cycle(Clips.Victory, 150, phase => Casts.Pray.Breathing(phase, bounce: 0.012f)),
    };
}
