namespace Ostrana.Content;

/// <summary>
/// On the created fighter's template: as the fighter comes into the fight, reads which record it will be dressed from, as the
/// fighter itself does, and gives it that record's moves before the dressing.
/// </summary>
public sealed class CreatedMoves : Component
{
    /// <summary>In a tag battle the partners are created beside their main fighters, further out.</summary>
    private const float PlayerPartnerX = -0.6f, RivalPartnerX = 3.6f;

    /// <summary>The fighter is dressed a moment after it comes into the fight.</summary>
    private const float Dressed = 0.3f;

    protected override void OnStart()
    {
        if (Node.Get<warrior>() is not { } fighter || estadoApp.estApp is not { } app) return;
        var rival = !fighter.player1;
        var partner = app.tagBattle && (rival ? Node.X > RivalPartnerX : Node.X < PlayerPartnerX);
        var (record, style) = (rival, partner) switch
        {
            (false, false) => (app.warrior1EditSelected, app.idCharacter),
            (false, true) => (app.warrior2EditSelected, app.idChar2),
            (true, false) => (app.enemie1EditSelected, Instance<arcadeMode>.Current?.idEnemie ?? FighterRecord.OwnStyle),
            _ => (app.enemie2EditSelected, Instance<arcadeMode>.Current?.idEnemie2 ?? FighterRecord.OwnStyle),
        };

        // The fighter makes its pools when it starts, which waits for its dressing: they will hold these moves' powers.
        FighterMoves.Apply(fighter, CreatedFighters.PicksOf(record, style), CreatedFighters.EnergyOf(record));
        if (Node.Require<transformations>().id == transformations.Swells) After(Dressed, SwellTheWornBody);
    }

    /// <summary>
    /// A transformation that swells: the fighter grows and shows its horned head, once it is dressed. The parts that the swelling
    /// would scale are spare ones, since the worn body's own carry its body type, which the shrinking back would undo.
    /// </summary>
    private void SwellTheWornBody()
    {
        Node Spare() => Node.Child("swelling part");
        var grown = Spare();
        grown.Active = false;
        Node.Require<transformations>().bofyParts =
            [Spare(), Spare(), Spare(), Spare(), Spare(), Spare(), Spare(), Spare(), Spare(), Spare(), grown];
    }
}
