using static Ostrana.Content.Kicks;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>Nilo's karate: straight punches, snapping kicks, and specials that spin, lunge and rise.</summary>
public static class Karate
{
    private static readonly Pose Stance = Guard.Hips(-0.02f, 0.97f);

    private static readonly Gait Stepping = Gait.Prowl;

    public static MoveSet Set { get; } = new()
    {
        Style = "karate",
        Stance = Move.Cycle(Clips.Stand, 110, phase => Stance.Breathing(phase)),
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Run = Gait.Run.At(Clips.Run, SharedMoves.RunSpeed),

        Jab = new Move(Clips.Combo).To(JabReady, 2).Strike(Jab, Limb.LeftHand, Boxes.Light).Recover(14),
        Second = new Move(Clips.Combo2, Jab).To(CrossReady, 2).Strike(Cross, Limb.RightHand, Boxes.Light).Recover(14),
        Third = new Move(Clips.Combo3, Cross).To(LeadChamber, 3).Strike(SnapKick, Limb.LeftFoot, Boxes.Light, hold: 5).Recover(16),
        Finisher = new Move(Clips.StrongPunch, SnapKick).To(RoundReady, 7)
            .Strike(Roundhouse, Limb.RightFoot, Boxes.Strong, snap: 4, hold: 6)
            .Recover(18),
        Low = new Move(Clips.BigStrongHit).To(RearChamber, 4).To(SkyKick, 5, Ease.Out)
            .Strike(AxeKick, Limb.RightFoot, Boxes.Slam, hold: 6).Recover(18),
        Rising = new Move(Clips.Upercut).HurtsBySide(Boxes.Uppercut).To(UppercutReady, 9)
            .Strike(Uppercut, Limb.RightHand, Boxes.Uppercut, hold: 7).Recover(16),
        Air = new Move(Clips.AirHit, Tuck).HurtsBySide(Boxes.Air).To(LeadChamber.Over(Tuck), 3)
            .Strike(FlyingKick, Limb.LeftFoot, Boxes.Air, hold: 8).To(Poses.Fall, 12).Hold(20),
        DashBlow = new Move(Clips.VeStrongHit, Poses.Dash).To(CrossReady.Over(Lunge), 3)
            .Strike(Straight, Limb.RightHand, Boxes.Strong, hold: 6)
            .Recover(14),
        Clash = new Move(Clips.Combination).Repeat(2, move => move.To(JabReady, 2).To(Jab, 3, Ease.Snap).To(CrossReady, 3)
            .To(Cross, 3, Ease.Snap))
            .Looping().Feeling(Expression.Effort),

        Blast = new Move(Clips.Poder).Carry(Boxes.BlastMuzzle, Limb.RightHand, 0.06f).To(Casts.Orb, 6).To(Casts.RearPalm, 3, Ease.Snap)
            .Hold(8).Recover(14).Feeling(Expression.Effort),
        Beam = new Move(Clips.KuSuperAtack).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(Casts.Orb.Hips(-0.14f, 0.88f), 10).Tremble(34)
            .Call(nameof(warrior.crearKame)).To(Casts.Palms, 3, Ease.Snap).Tremble(44, 1.5f).Recover(16).Feeling(Expression.Effort),
        BeamHold = new Move(Clips.ManternerKameHa, Casts.Palms).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).Tremble(36, 2).Looping()
            .Feeling(Expression.Effort),

        Specials =
        [
            // Whirlwind: a spinning back kick on the spot, twice round.
            // The foot is live only as it comes round in front.
            new(new Move(Clips.Sm3).Special().To(RoundReady, 6)
                .Repeat(2, move => move.To(Roundhouse.Spun(-285), 8, Ease.Linear)
                .Sweep(Roundhouse.Spun(-360), Limb.RightFoot, Boxes.StrongSpecial, 4).Unwind())
                .Hold(4).Recover(14)),

            // Arrow: a flying side kick that shoots at the opponent and, if it lands, a roundhouse to follow.
            new(new Move(Clips.Sm41).Special(forward: 5.5f, stopsOnReaching: true).To(LeadChamber, 8).Lunge()
                    .To(FlyingKick, 3, Ease.Snap).Live(Limb.LeftFoot, Boxes.Special, 16).Hold(16).To(SideKick, 6).Recover(12),
                new Move(Clips.HitOf(Clips.Sm41), FlyingKick).Special().To(RoundReady, 5)
                    .Strike(Roundhouse, Limb.RightFoot, Boxes.StrongSpecial, snap: 3, hold: 6).Recover(16)),

            // Rising Fang: a crouch and a leaping uppercut that carries the fighter up.
            new(new Move(Clips.Sm2).Special(forward: 1.2f, up: 5).To(Crouch, 5).To(UppercutReady, 4).Launch()
                .Strike(RisingFist, Limb.RightHand, Boxes.StrongSpecial, snap: 3, hold: 12).To(RisingFist.Spun(-180), 10).Unwind()
                .To(Tuck, 8).Hold(6)),
        ],

        Transformation = TransformationKind.Ordinary,
        Unleash = new Move(Clips.SpecialTransform).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).To(Casts.Clench, 14).Tremble(16, 1.5f)
            .Call(nameof(warrior.lanzarKameha2)).To(Casts.Burst, 4, Ease.Snap).Tremble(40, 2).Recover(16).Feeling(Expression.Effort),
        Victory = Move.Cycle(Clips.Victory, 120, phase => Cheer.Breathing(phase)),
    };
}
