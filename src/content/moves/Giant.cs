using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>
/// The giant's own way of moving, for Coloso and Volcán: a wide, sunk carriage, long heavy strides, and enders, air blow and dash
/// blow that come down with the whole weight.
/// </summary>
public static class Giant
{
    private static readonly Pose Carriage = Horse.Hips(-0.02f, 0.9f).Trunk(24, 6, 10);

    private static readonly Gait Stepping = new Gait(Carriage, 58, 0.62f, 0.08f, -0.03f, 0.2f);

    public static MoveSet Set { get; } = Boxing.Set with
    {
        Style = "giant",
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Low = new Move(Clips.BigStrongHit).To(HammerReady, 9).Strike(Pound, Limb.Hands, Boxes.Slam, snap: 3, hold: 8).Recover(20),
        Rising = new Move(Clips.Upercut).HurtsBySide(Boxes.Uppercut).To(Grab, 9).Strike(Heave, Limb.Hands, Boxes.Uppercut, hold: 8).Recover(18),
        Air = new Move(Clips.AirHit, Tuck).HurtsBySide(Boxes.Air).To(HammerReady.Over(Tuck), 3)
            .Strike(Hammer.Over(Tuck), Limb.RightHand, Boxes.Air, hold: 8).To(Poses.Fall, 12).Hold(20),
        DashBlow = new Move(Clips.VeStrongHit, Poses.Dash).To(Coil, 3).Strike(Shoulder, Limb.Body, Boxes.Strong, hold: 8).Recover(16),
        Clash = new Move(Clips.Combination).Repeat(2, move => move.To(HammerReady, 3).To(Hammer, 3, Ease.Snap).To(SwingReady, 3)
            .To(Swing, 3, Ease.Snap)).Looping().Feeling(Expression.Effort),
        Victory = Move.Cycle(Clips.Victory, 160, phase => ArmsFolded.Breathing(phase, bounce: 0.03f, sway: 0.008f)).Feeling(Expression.Triumph),
    };
}
