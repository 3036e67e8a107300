namespace Ostrana.Game;

/// <summary>The clip and state names that the rules test or play.</summary>
public static class Clips
{
}
