namespace Ostrana.Game;

/// <summary>The names of notifications.</summary>
public static class Notices
{
}
