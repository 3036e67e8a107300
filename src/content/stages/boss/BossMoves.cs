namespace Ostrana.Content;

/// <summary>
/// The boss's own big attacks. They fire by switching on the muzzles that the boss carries, each of which sends one special
/// shot as it comes on, so a clip decides when and how many.
/// </summary>
public static class BossMoves
{
    public const string Muzzles = "muzzles";
    public const string Level = "level", Rising = "rising", Falling = "falling";

    /// <summary>Both palms thrust forward, holding the beam that leaves them.</summary>
    public static readonly Move Beam = Move.Cycle("boss beam", 40, phase => Casts.Cannon.Trembling(phase * 40, 1.5f)).Feeling(Expression.Effort);

    /// <summary>Arms raised, calling down the volley of homing orbs.</summary>
    public static readonly Move Summon = new Move("boss summon", Casts.Braced).To(Casts.ArmsUp, 10, Ease.Out).Tremble(30).Looping().Feeling(Expression.Effort);

    /// <summary>A fan of three shots, level, up the lane and down it.</summary>
    public static readonly Move Fan = new Move("boss fan", Casts.Braced)
        .To(Casts.Clench, 12, Ease.Out).Tremble(10).To(Casts.Burst, 3, Ease.Snap)
        .Here((tracks, now) => Fire(tracks, now, Level, Rising, Falling))
        .Hold(16).Recover(14).Feeling(Expression.Effort);

    /// <summary>Three quick palm shots, each one a little further along the lane.</summary>
    public static readonly Move Barrage = new Move("boss barrage", Casts.Braced)
        .To(Casts.Orb, 10, Ease.Out)
        .To(Casts.Cannon, 3, Ease.Snap).Here((tracks, now) => Fire(tracks, now, Level)).Hold(8)
        .To(Casts.Palms, 3, Ease.Snap).Here((tracks, now) => Fire(tracks, now, Rising)).Hold(8)
        .To(Casts.Cannon, 3, Ease.Snap).Here((tracks, now) => Fire(tracks, now, Falling)).Hold(10)
        .Recover(14).Feeling(Expression.Effort);

    /// <summary>The shots of a big attack, as shown for a moment: the muzzle is its own trigger.</summary>
    private static void Fire(Tracks tracks, float at, params string[] muzzles)
    {
        foreach (var muzzle in muzzles) tracks.Show($"{Muzzles}/{muzzle}", at, at + 0.05f);
    }
}
