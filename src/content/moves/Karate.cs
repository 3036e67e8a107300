/*
 * Builds the karate move set from shared poses, gaits and boxes, with its chain, beam, specials
 * and unleash looked up in the catalogues by number. The set is made once, when the class is
 * initialised, and FighterController turns a set like it into states. It can also serve as the
 * basis that MoveSets.Compose copies and partly overwrites.
 */
using static Ostrana.Content.Kicks;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>Nilo's karate: straight punches, snapping kicks, and specials that spin, lunge and rise.</summary>
public static class Karate
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this pose and the gait must stay above Set,
    /// which uses them.
    /// </summary>
    private static readonly Pose Stance = Guard.Hips(-0.02f, 0.97f);

    /// <summary>
    /// One gait serves both directions: BackWalk passes the walking speed negated.
    /// </summary>
    private static readonly Gait Stepping = Gait.Prowl;

    /// <summary>
    /// Compose replaces the stance, chain, beam, specials, unleash and transformation, so in a
    /// composed set only the gaits, Low, Rising, Air, DashBlow, Clash, Blast, BeamHold and Victory
    /// still come from here. Rising and Air tag their box before the strike, so that the blow
    /// already carries its side.
    /// </summary>
    public static MoveSet Set { get; } = new()
    {
        Style = "karate",
        Stance = Move.Cycle(Clips.Stand, 110, phase => Stance.Breathing(phase)),
        Walk = Stepping.At(Clips.Walk, SharedMoves.WalkSpeed),
        BackWalk = Stepping.At(Clips.BackWalk, -SharedMoves.WalkSpeed),
        Run = Gait.Run.At(Clips.Run, SharedMoves.RunSpeed),

        Jab = ComboCatalogue.Of(0).First,
        Second = ComboCatalogue.Of(0).Second,
        Third = ComboCatalogue.Of(0).Third,
        Finisher = ComboCatalogue.Of(0).Ender,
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
        Beam = BeamCatalogue.Of(0),
        BeamHold = new Move(Clips.ManternerKameHa, Casts.Palms).Carry(Boxes.Muzzle, Limb.Hands, 0.1f).Tremble(36, 2).Looping()
            .Feeling(Expression.Effort),

        Specials = [.. new[] { 3, 41, 2 }.Select(SpecialCatalogue.Of)],

        Transformation = TransformationKind.Ordinary,
        Unleash = SuperCatalogue.Of(0),
        Victory = Move.Cycle(Clips.Victory, 120, phase => Cheer.Breathing(phase, bounce: 0.05f, sway: 0.012f)).Feeling(Expression.Triumph),
    };
}
