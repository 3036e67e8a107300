namespace Ostrana.Game;

/// <summary>The animator parameters that the rules set.</summary>
public static class Params
{
}
