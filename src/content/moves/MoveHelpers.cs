namespace Ostrana.Content;

/// <summary>The pieces of fighter moves that the pose kit does not know: special-move settings, side tags and launches.</summary>
internal static class MoveHelpers
{
    /// <summary>Runs the fighter's special-move motion for the whole clip, with these settings.</summary>
    /// <param name="reach">How near along x the fighter comes before it stops, when it stops on reaching the opponent.</param>
    public static Move Special(this Move move, float forward = 0, float up = 0, bool stopsOnReaching = false, bool gravity = true,
        float reach = 0.7f) =>
        move.With(tracks => tracks
            .Set<specialMoves>("", nameof(specialMoves.restaDistance), reach)
            .Set<specialMoves>("", nameof(specialMoves.idNume), DashState.SpecialMove)
            .Set<specialMoves>("", nameof(specialMoves.veloX), forward)
            .Set<specialMoves>("", nameof(specialMoves.veloY), up)
            .Set<specialMoves>("", nameof(specialMoves.idGravity), gravity ? 0 : 1)
            .Set<specialMoves>("", nameof(specialMoves.detectatDistance), stopsOnReaching)
            .Enable<specialMoves>(""));

    /// <summary>The launch up and towards the opponent, at this point.</summary>
    public static Move Launch(this Move move) => move.Call(nameof(specialMoves.agregarFuerzaShoryu));

    /// <summary>The push straight at the opponent, at this point.</summary>
    public static Move Lunge(this Move move) => move.Call(nameof(warrior.teledirigirAtaqueCorporal));

    /// <summary>
    /// Gives the box the strong-hit tag of the side that plays the move. The rival's boxes named "strong" are retagged when it
    /// starts, and its spear and special-move boxes tag themselves; the air and uppercut boxes have nothing else to do it.
    /// </summary>
    public static Move HurtsBySide(this Move move, Hit hit) => move.Call(owner =>
    {
        if (owner.Find(hit.Box) is { } box) box.Tag = Side.StrongTag(owner.Get<warrior>()?.idPlayer2 ?? Side.Player);
    });
}
