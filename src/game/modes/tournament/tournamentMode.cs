namespace Ostrana.Game;

/// <summary>The tournament's sixteen-fighter bracket, kept across the fights until the player is back at the main menu.</summary>
public sealed partial class tournamentMode : Component
{
    // skeleton
    public bool flyModSelected;

    public static tournamentMode tournm => Instance<tournamentMode>.Required;
}
