/*
 * Builds one fighter's move set once, layering changes on shared poses and stringing them into
 * moves. The chain's four blows, the beam, the specials and the unleash are picked from catalogues
 * by number, while moves such as Low, Air and Clash are put together here. Static initialisers run
 * from top to bottom: Carriage reads Stance, Stepping reads Carriage and Set reads the others, so
 * each must stay below what it uses.
 */
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>Brasa's boxing: a bouncing high guard, jabs, crosses and hooks, and specials that rush and rise.</summary>
public static class Boxing
{
    /// <summary>
    /// A change here also reaches both walks, because Carriage starts from this pose and replaces
    /// only its hands.
    /// </summary>
    private static readonly Pose Stance = Block.Hips(-0.04f, 0.94f).Trunk(40, 10, 6).LeftFoot(0.36f, toes: -10, track: 0.12f)
        .RightFoot(-0.36f, toes: 40, heel: 20);
    /// <summary>
    /// Laid over Tuck, as are the Air move's start and its ready pose, so the whole blow keeps one
    /// base.
    /// </summary>
    private static readonly Pose Smash = Overhand.Over(Tuck);


    /// <summary>The stance walked in, with the fists up before the chest, under the chin, so that the face shows.</summary>
    private static readonly Pose Carriage = Stance.LeftHand(0.44f, 0.46f, -0.13f, elbow: 35).RightHand(0.36f, 0.42f, -0.03f, elbow: 35);

    /// <summary>
    /// Walk and BackWalk share this gait and differ only in clip and in the sign of the speed.
    /// </summary>
    private static readonly Gait Stepping = new Gait(Carriage, 34, 0.5f, 0.14f, -0.03f, 0);

    /// <summary>
    /// FighterController.Attacks links Jab, Second, Third and Finisher in that order and plays them
    /// at the set's Tempo. Low and Rising branch off by vertical tilt, from the ready states or
    /// from the first three blows, and ignore Tempo.
    /// </summary>
    public static MoveSet Set { get; } = new()
    {
        Style = "boxing",
        Stance = Move.Cycle(Clips.Stand, 40, phase => Stance.Breathing(phase, bounce: 0.045f)),
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Run = Gait.Run.At(Clips.Run, SharedMoves.RunSpeed),

        Jab = ComboCatalogue.Of(2).First,
        Second = ComboCatalogue.Of(2).Second,
        Third = ComboCatalogue.Of(2).Third,
        Finisher = ComboCatalogue.Of(2).Ender,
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
        Beam = BeamCatalogue.Of(1),
        BeamHold = new Move(Clips.ManternerKameHa, Casts.Cannon).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).Tremble(36, 2).Looping()
            .Feeling(Expression.Effort),

        Specials = [.. new[] { 7, 64, 65 }.Select(SpecialCatalogue.Of)],

        Transformation = TransformationKind.Attack,
        Unleash = SuperCatalogue.Of(6),
        Victory = Move.Cycle(Clips.Victory, 90, phase => Casts.ArmsUp.Breathing(phase, bounce: 0.03f)).Feeling(Expression.Triumph),
    };
}
