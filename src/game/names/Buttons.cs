namespace Ostrana.Game;

/// <summary>The virtual buttons that the on-screen controls hold down.</summary>
public static class Buttons
{
}
