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
    /// <summary>A crouch and a blow that meets the opponent low and carries the fighter up, turning on the way down.</summary>
    public static Func<string, SpecialMove> Rising(Pose ready, Pose strike, Limb limb, float forward = 1, float up = 5) => clip =>
        new(new Move(clip).Special(forward, up).To(Crouch, 5).To(ready, 4)
            .Live(limb, Boxes.StrongSpecial, 16, after: 1).To(strike, 3, Ease.Snap).Hold(3).Launch()
            .Hold(10).To(strike.Spun(-180), 10).Unwind().To(Tuck, 8).Hold(6))
        { Reach = 0.9f + (forward * 0.3f) };

    /// <summary>Turns on the spot, or drifting forward, with the limb live as it comes round in front.</summary>
    public static Func<string, SpecialMove> Spin(Pose ready, Pose swing, Limb limb, int turns = 2, float forward = 3) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true, reach: 0.55f).To(ready, 6).Lunge()
            .Repeat(turns, move => move.To(swing.Spun(-285), 8, Ease.Linear).Sweep(swing.Spun(-360), limb, Boxes.StrongSpecial, 4).Unwind())
            .Hold(4).Recover(14))
        { Reach = 0.7f + (forward * 0.3f) };

    /// <summary>Shoots at the opponent with the blow held out; if it lands, a second blow follows.</summary>
    /// <param name="reach">How far off it stops: a blade stops further off than a fist.</param>
    public static Func<string, SpecialMove> Lunge(Pose ready, Pose strike, Limb limb, Pose followReady, Pose follow, Limb followLimb,
        float forward = 5, float reach = 0.5f) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true, reach: reach).To(ready, 8).Lunge()
                .To(strike, 3, Ease.Snap).Live(limb, Boxes.Special, 16).Hold(16).Recover(14),
            new Move(Clips.HitOf(clip), strike).Special().To(followReady, 5)
                .Strike(follow, followLimb, Boxes.StrongSpecial, snap: 3, hold: 7).Recover(16))
        { Reach = forward * 0.55f };

    /// <summary>A rain of blows, on the spot or stepping in; the first that lands leads into the last, strong one.</summary>
    public static Func<string, SpecialMove> Flurry(Pose first, Limb firstLimb, Pose second, Limb secondLimb, Pose endReady, Pose end,
        Limb endLimb, float forward = 2.5f, int times = 3, float reach = 0.5f) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true, reach: reach).To(Coil, 5).Lunge()
                .Repeat(times, move => move.Sweep(first, firstLimb, Boxes.Special, 3).To(Guard, 2).Sweep(second, secondLimb, Boxes.Special, 3)
                .To(Guard, 2))
                .Recover(12),
            new Move(Clips.HitOf(clip), second).Special().To(endReady, 5).Strike(end, endLimb, Boxes.StrongSpecial, snap: 3, hold: 8).Recover(16))
        { Reach = 0.7f + (forward * 0.3f) };

    /// <summary>Low along the floor, feet first, until it reaches the opponent.</summary>
    public static Func<string, SpecialMove> Slide(Pose low, Limb limb, float forward = 5) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true).To(Crouch, 6).Lunge()
            .To(low, 4, Ease.Snap).Live(limb, Boxes.StrongSpecial, 18).Hold(18).To(Crouch, 6).Recover(12))
        { Reach = forward * 0.55f };

    /// <summary>Up and over, then down on the opponent feet or fists first.</summary>
    public static Func<string, SpecialMove> Dive(Pose strike, Limb limb, float up = 5) => clip =>
        new(new Move(clip).Special(Across(up), up, stopsOnReaching: true, reach: 0.4f).To(Crouch, 6).Launch().To(Tuck, 10, Ease.Out)
            .Live(limb, Boxes.StrongSpecial, 56, after: 2).To(strike, 4, Ease.Snap).Hold(52).To(Poses.Fall, 8).Hold(6))
        { Reach = 1.2f };

    /// <summary>A leap, and the blow brought down on landing.</summary>
    public static Func<string, SpecialMove> Slam(Pose ready, Pose strike, Limb limb, float up = 5) => clip =>
        new(new Move(clip).Special(Across(up), up, stopsOnReaching: true, reach: 0.4f).To(Crouch, 6).Launch().To(ready.Over(Tuck), 10, Ease.Out)
            .Hold(4).Live(limb, Boxes.StrongSpecial, 43, after: 5).To(strike.Over(Tuck), 8).Hold(34).To(Pounce, 6).Hold(6).Recover(12))
        { Reach = 1.2f };

    /// <summary>A charge with the body in front, braked by whatever it meets.</summary>
    public static Func<string, SpecialMove> Charge(Pose ram, Limb limb, float forward = 5.5f) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true, reach: 0.45f).To(Coil, 7).Tremble(4).Lunge()
            .To(ram, 3, Ease.Snap).Live(limb, Boxes.StrongSpecial, 18).Hold(18).Recover(14))
        { Reach = forward * 0.55f };

    /// <summary>A wind-up and a twisting blow that drives forward.</summary>
    public static Func<string, SpecialMove> Drive(Pose ready, Pose strike, Limb limb, float forward = 3) => clip =>
        new(new Move(clip).Special(forward, stopsOnReaching: true, reach: 0.5f).To(ready, 8).Tremble(8).Lunge()
            .Strike(strike, limb, Boxes.StrongSpecial, snap: 3, hold: 10).Recover(18))
        { Reach = 0.7f + (forward * 0.3f) };

    /// <summary>A short shot of ki thrown from the hand, at close range.</summary>
    public static Func<string, SpecialMove> Shot(Pose ready, Pose cast, Limb hand, int shots = 1) => clip =>
        new(new Move(clip).Special().Carry(Boxes.Muzzle, hand, 0.06f).To(ready, 6)
            .Repeat(shots, move => move.To(cast, 3, Ease.Snap).Call(nameof(warrior.crearPoder)).Hold(6).To(ready, 4))
            .Recover(14).Feeling(Expression.Effort))
        { Reach = 3.5f };

    /// <summary>The push that carries a leap of this height a punch's distance, to come down on the opponent.</summary>
    private static float Across(float up) => 1.05f / (0.185f * up);
}
