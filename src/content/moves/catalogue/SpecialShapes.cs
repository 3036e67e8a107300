using static Ostrana.Content.Kicks;
using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;

namespace Ostrana.Content;

/// <summary>
/// The shapes that special moves take: each makes a move's clip, and its follow-up where it has one, from a few poses and how far
/// and high the move carries the fighter.
/// </summary>
internal static class SpecialShapes
{
    /// <summary>A crouch and a leap with the blow rising, turning on the way down.</summary>
    public static Func<string, SpecialMove> Rising(Pose ready, Pose strike, Limb limb, float forward = 1, float up = 5) => clip =>
        new(new Move(clip).Special(forward, up).To(Crouch, 5).To(ready, 4).Launch()
            .Strike(strike, limb, Boxes.StrongSpecial, snap: 3, hold: 12).To(strike.Spun(-180), 10).Unwind().To(Tuck, 8).Hold(6));

    /// <summary>Turns on the spot, or drifting forward, with the limb live as it comes round in front.</summary>
    public static Func<string, SpecialMove> Spin(Pose ready, Pose swing, Limb limb, int turns = 2, float forward = 0) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: forward > 0).To(ready, 6)
            .Repeat(turns, move => move.To(swing.Spun(-285), 8, Ease.Linear).Sweep(swing.Spun(-360), limb, Boxes.StrongSpecial, 4).Unwind())
            .Hold(4).Recover(14));

    /// <summary>Shoots at the opponent with the blow held out; if it lands, a second blow follows.</summary>
    public static Func<string, SpecialMove> Lunge(Pose ready, Pose strike, Limb limb, Pose followReady, Pose follow, Limb followLimb,
        float forward = 5) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true).To(ready, 8).Lunge()
                .To(strike, 3, Ease.Snap).Live(limb, Boxes.Special, 16).Hold(16).Recover(14),
            new Move(Clips.HitOf(clip), strike).Special().To(followReady, 5)
                .Strike(follow, followLimb, Boxes.StrongSpecial, snap: 3, hold: 7).Recover(16));

    /// <summary>A rain of blows, on the spot or stepping in; the first that lands leads into the last, strong one.</summary>
    public static Func<string, SpecialMove> Flurry(Pose first, Limb firstLimb, Pose second, Limb secondLimb, Pose endReady, Pose end,
        Limb endLimb, float forward = 2.5f, int times = 3) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true).To(Coil, 5).Lunge()
                .Repeat(times, move => move.Sweep(first, firstLimb, Boxes.Special, 3).To(Guard, 2).Sweep(second, secondLimb, Boxes.Special, 3)
                .To(Guard, 2))
                .Recover(12),
            new Move(Clips.HitOf(clip), second).Special().To(endReady, 5).Strike(end, endLimb, Boxes.StrongSpecial, snap: 3, hold: 8).Recover(16));

    /// <summary>Low along the floor, feet first, until it reaches the opponent.</summary>
    public static Func<string, SpecialMove> Slide(Pose low, Limb limb, float forward = 5) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true).To(Crouch, 6).Lunge()
            .To(low, 4, Ease.Snap).Live(limb, Boxes.StrongSpecial, 18).Hold(18).To(Crouch, 6).Recover(12));

    /// <summary>Up and over, then down on the opponent feet or fists first.</summary>
    public static Func<string, SpecialMove> Dive(Pose strike, Limb limb, float forward = 2.5f, float up = 5) => clip =>
        new(new Move(clip).Special(forward, up).To(Crouch, 6).Launch().To(Tuck, 10, Ease.Out)
            .To(strike, 4, Ease.Snap).Live(limb, Boxes.StrongSpecial, 18).Hold(18).To(Poses.Fall, 8).Hold(6));

    /// <summary>A leap, and the blow brought down on landing.</summary>
    public static Func<string, SpecialMove> Slam(Pose ready, Pose strike, Limb limb, float forward = 1.5f, float up = 5) => clip =>
        new(new Move(clip).Special(forward, up).To(Crouch, 6).Launch().To(ready.Over(Tuck), 10, Ease.Out).Hold(4)
            .Sweep(strike.Over(Tuck), limb, Boxes.StrongSpecial, 8).To(Pounce, 6).Hold(6).Recover(12));

    /// <summary>A charge with the body in front, braked by whatever it meets.</summary>
    public static Func<string, SpecialMove> Charge(Pose ram, Limb limb, float forward = 5.5f) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true).To(Coil, 7).Tremble(4).Lunge()
            .To(ram, 3, Ease.Snap).Live(limb, Boxes.StrongSpecial, 18).Hold(18).Recover(14));

    /// <summary>A wind-up and a twisting blow that drives forward.</summary>
    public static Func<string, SpecialMove> Drive(Pose ready, Pose strike, Limb limb, float forward = 3) => clip =>
        new(new Move(clip).Special(forward).To(ready, 8).Tremble(8).Lunge()
            .Strike(strike, limb, Boxes.StrongSpecial, snap: 3, hold: 10).Recover(18));

    /// <summary>A short shot of ki thrown from the hand, at close range.</summary>
    public static Func<string, SpecialMove> Shot(Pose ready, Pose cast, Limb hand, int shots = 1) => clip =>
        new(new Move(clip).Special().Carry(Boxes.Muzzle, hand, 0.06f).To(ready, 6)
            .Repeat(shots, move => move.To(cast, 3, Ease.Snap).Call(nameof(warrior.crearPoder)).Hold(6).To(ready, 4))
            .Recover(14).Feeling(Expression.Effort));
}
