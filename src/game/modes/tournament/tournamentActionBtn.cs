namespace Ostrana.Game;

/// <summary>The tournament bracket: sixteen fighters, four rounds, one champion.</summary>
public sealed class tournamentActionBtn : Component
{
    // skeleton
    public outfit[] personajesCreated = [];

    public static tournamentActionBtn tournamentAction => Instance<tournamentActionBtn>.Required;
}
