using static Ostrana.Content.Poses;
using static Ostrana.Content.Reactions;

namespace Ostrana.Content;

/// <summary>The clips that every style shares: getting about, the quick moves, gathering ki, guarding and being hit.</summary>
public static class SharedMoves
{
    /// <summary>Along x, in units a second: the speed that the walking gaits are made for, so that the feet keep their hold.</summary>
    public const float WalkSpeed = 2.4f;

    /// <summary>The speed that the run is made for; <see cref="FighterAnimation"/> runs from a little slower.</summary>
    public const float RunSpeed = 4.5f;

    public static readonly Move Jump = new Move(Clips.VeJump, Crouch)
        .To(Spring, 5, Ease.Out).To(Tuck, 12).Hold(13);

    public static readonly Move Fall = new Move(Clips.Fall, Tuck).To(Poses.Fall, 14).Hold(16);

    public static readonly Move Land = new Move(Clips.Land, Poses.Fall)
        .To(Crouch, 3, Ease.Out).Hold(3).Recover(10);

    public static readonly Move Fly = Move.Cycle(Clips.Fly, 90, phase => Hover.Breathing(phase, bounce: 0.05f));

    public static readonly Move FlyMove = Move.Cycle(Clips.FlyMove, 60, phase => Poses.Fly.Breathing(phase, bounce: 0.03f));

    public static readonly Move FlyUp = new Move(Clips.Flyup, Hover).To(Arrow, 6, Ease.Out).Hold(14);

    public static readonly Move FlyDown = new Move(Clips.FlyDown, Hover).To(Kicks.DiveKick, 6, Ease.Out).Hold(14);

    /// <summary>Lasts as long as the dash: its length less 0.2 s is the dash's.</summary>
    public static readonly Move Dash = new Move(Clips.Dash)
        .To(Poses.Dash, 4, Ease.Out).Call(nameof(warrior.crearSombra)).Hold(6).Call(nameof(warrior.crearSombra)).Hold(6)
        .Call(nameof(warrior.crearSombra)).To(Skid, 6).Recover(8);

    /// <summary>Gone for the first 0.3 s, then dropping in behind the opponent.</summary>
    public static readonly Move Teleport = new Move(Clips.Teleport)
        .To(Crouch, 4, Ease.Out).To(Tuck, 14).To(Pounce, 4, Ease.Snap).Hold(6).Recover(10);

    /// <summary>Takes the stance, sets off at its event and holds the charge until the rush ends.</summary>
    public static readonly Move Spear = new Move(Clips.Spear)
        .To(Coil.Hips(-0.14f, 0.9f), 8, Ease.Out).Tremble(4)
        .Call(owner => owner.Get<warrior>()?.impulsoSpear())
        .Live(Limb.Hands, Boxes.Spear, int.MaxValue / 2)
        .To(Arrow.Flipped(-78), 5, Ease.Snap).Tremble(20, 1.6f)
        .Feeling(Expression.Effort);

    public static readonly Move Shield = Move.Cycle(Clips.Shield, 80, phase => Block.Breathing(phase, bounce: 0.03f, sway: 0.01f));

    public static readonly Move KiCharge = Move.Cycle(Clips.KiCharge, 96, phase => Casts.Clench.Charging(phase, 96)).Feeling(Expression.Effort);

    /// <summary>Held while the fighter transforms.</summary>
    public static readonly Move Transform = new Move(Clips.Transform)
        .To(Casts.Clench, 10).Tremble(24, 1.5f).To(Casts.Roar, 5, Ease.Snap).Tremble(60, 2).Feeling(Expression.Effort);

    /// <summary>Its length times the return to normal after a normal hit.</summary>
    public static readonly Move Pain = new Move(Clips.Pain)
        .To(HitHigh, 3, Ease.Snap).Hold(6).Recover(15).Feeling(Expression.Pain);

    /// <summary>Its length times the return to normal after a strong hit.</summary>
    public static readonly Move Pain2 = new Move(Clips.Pain2)
        .To(Reel, 3, Ease.Snap).Hold(5).To(Stagger, 10).Hold(8).Recover(14).Feeling(Expression.Pain);

    /// <summary>Thrown through the air, still tumbling when it comes down.</summary>
    public static readonly Move Launched = new Move(Clips.Lanzado)
        .To(Blown, 3, Ease.Snap).To(Thrown, 10).To(Tumbling, 14).Hold(20).Feeling(Expression.Pain);

    /// <summary>Spun round in the air.</summary>
    public static readonly Move Spun = new Move(Clips.GirarPain)
        .To(Blown, 3, Ease.Snap).To(Thrown.Spun(200), 10, Ease.Linear).To(Tumbling.Spun(360), 10, Ease.Linear).Unwind()
        .To(Tumbling, 6).Hold(20).Feeling(Expression.Pain);

    /// <summary>Slammed away, arriving on the feet.</summary>
    public static readonly Move Slammed = new Move(Clips.VePainLanzado)
        .To(HitLow, 3, Ease.Snap).To(Blown, 8).Hold(10).To(Stagger, 8).Hold(6).Recover(12).Feeling(Expression.Pain);

    public static readonly Move Down = new Move(Clips.KumaAbatido, Tumbling)
        .To(Jolted, 4, Ease.In).To(Lying, 8, Ease.Out).Hold(30).Feeling(Expression.Pain);

    public static readonly Move KnockOut = Move.Cycle(Clips.KnockOut, 150, phase => Lying.Breathing(phase, bounce: 0.006f))
        .Feeling(Expression.Pain);

    /// <summary>Sits up, rolls forward over the drawn-up feet onto a knee and rises.</summary>
    public static readonly Move GetUp = new Move(Clips.GetUp, Lying)
        .To(SatUp, 10).To(Kneel, 10).Hold(2).Recover(8);
}
