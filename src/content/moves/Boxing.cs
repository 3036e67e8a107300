using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>Brasa's boxing: a bouncing high guard, jabs, crosses and hooks, and specials that rush and rise.</summary>
public static class Boxing
{
    private static readonly Pose Stance = Block.Hips(-0.04f, 0.94f).Trunk(40, 10, 6).LeftFoot(0.36f, toes: -10, track: 0.12f)
        .RightFoot(-0.36f, toes: 40, heel: 20);
    private static readonly Pose Smash = Overhand.Over(Tuck);

    private static readonly Gait Stepping = new Gait(Stance, 34, 0.5f, 0.14f, -0.03f, 0);

    public static MoveSet Set { get; } = new()
    {
        Style = "boxing",
        Stance = Move.Cycle(Clips.Stand, 40, phase => Stance.Breathing(phase, bounce: 0.045f)),
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Run = Gait.Run.At(Clips.Run, SharedMoves.RunSpeed),

        Jab = new Move(Clips.Combo, Stance).To(JabReady, 2).Strike(Jab, Limb.LeftHand, Boxes.Light).Recover(12),
        Second = new Move(Clips.Combo2, Jab).To(CrossReady, 2).Strike(Cross, Limb.RightHand, Boxes.Light).Recover(14),
        Third = new Move(Clips.Combo3, Cross).To(HookReady, 3).Strike(Hook, Limb.LeftHand, Boxes.Light, hold: 5).Recover(16),
        Finisher = new Move(Clips.StrongPunch, Hook).To(OverhandReady, 8)
            .Strike(Overhand, Limb.RightHand, Boxes.Strong, snap: 3, hold: 7).Recover(18),
        Low = new Move(Clips.BigStrongHit).To(Crouch, 5).To(Coil.Hips(-0.1f, 0.8f), 4)
            .Strike(BodyBlow, Limb.RightHand, Boxes.Slam, hold: 6).Recover(18),
        Rising = new Move(Clips.Upercut).HurtsBySide(Boxes.Uppercut).To(UppercutReady, 9)
            .Strike(Uppercut, Limb.RightHand, Boxes.Uppercut, hold: 7).Recover(16),
        Air = new Move(Clips.AirHit, Tuck).HurtsBySide(Boxes.Air).To(OverhandReady.Over(Tuck), 3)
            .Strike(Smash, Limb.RightHand, Boxes.Air, hold: 8).To(Poses.Fall, 12).Hold(20),
        DashBlow = new Move(Clips.VeStrongHit, Poses.Dash).To(CrossReady.Over(Lunge), 3)
            .Strike(Straight, Limb.RightHand, Boxes.Strong, hold: 6).Recover(14),
        Clash = new Move(Clips.Combination, Stance)
            .Repeat(2, move => move.To(JabReady, 2).To(Jab, 2, Ease.Snap).To(HookReady, 3).To(Hook, 3, Ease.Snap).To(CrossReady, 2)
            .To(Cross, 2, Ease.Snap))
            .Looping().Feeling(Expression.Effort),

        Blast = new Move(Clips.Poder).Carry(Boxes.BlastMuzzle, Limb.RightHand, 0.06f).To(Casts.ThrowReady, 6)
            .To(Casts.Throw, 3, Ease.Snap).Hold(8).Recover(14).Feeling(Expression.Effort),
        Beam = new Move(Clips.KuSuperAtack).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(CrossReady.Hips(-0.14f, 0.86f), 12).Tremble(30)
            .Call(nameof(warrior.crearKame)).To(Casts.Cannon, 3, Ease.Snap).Tremble(44, 1.5f).Recover(16).Feeling(Expression.Effort),
        BeamHold = new Move(Clips.ManternerKameHa, Casts.Cannon).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).Tremble(36, 2).Looping()
            .Feeling(Expression.Effort),

        Specials =
        [
            // Blitz: a rush of hooks at the opponent; if one lands, an uppercut ends it.
            new(new Move(Clips.Sm7, Stance).Special(forward: 4.5f, stopsOnReaching: true).To(Coil, 5).Lunge()
                    .Repeat(2, move => move.Sweep(Hook, Limb.LeftHand, Boxes.Special, 4).To(HookReady, 3)
                    .Sweep(Swing, Limb.RightHand, Boxes.Special, 4).To(CrossReady, 3))
                    .Recover(12),
                new Move(Clips.HitOf(Clips.Sm7), Swing).Special().To(UppercutReady, 5)
                    .Strike(Uppercut, Limb.RightHand, Boxes.StrongSpecial, hold: 8).Recover(16)),

            // Corkscrew: a long wind-up and a twisting straight that drives forward.
            new(new Move(Clips.Sm64, Stance).Special(forward: 3).To(CrossReady.Hips(-0.2f, 0.86f), 8).Tremble(8).Lunge()
                .Strike(Straight.Hips(0.5f, 0.78f), Limb.RightHand, Boxes.StrongSpecial, snap: 3, hold: 10).Recover(18)),

            // Rocket Uppercut: a leaping uppercut, spinning on the way down.
            new(new Move(Clips.Sm35, Stance).Special(forward: 1, up: 5.5f).To(Crouch, 6).To(UppercutReady, 3).Launch()
                .Strike(RisingFist, Limb.RightHand, Boxes.StrongSpecial, snap: 3, hold: 12).To(RisingFist.Spun(-180), 10).Unwind()
                .To(Tuck, 8).Hold(6)),
        ],

        Transformation = TransformationKind.Attack,
        Unleash = new Move(Clips.SpecialTransform, Stance).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(Casts.Clench, 12).Tremble(14, 1.5f)
            .Call(nameof(warrior.lanzarKameha2)).To(TwinFists, 4, Ease.Snap).Tremble(40, 2).Recover(16).Feeling(Expression.Effort),
        Victory = Move.Cycle(Clips.Victory, 90, phase => Casts.ArmsUp.Breathing(phase, bounce: 0.03f)),
    };
}
