namespace Ostrana.Game;

/// <summary>The animator parameters that the rules set.</summary>
public static class Params
{
    public const string EnemieSelect = "enemieSelect";
    public const string StageSelect = "stageSelect";
    public const string Puntos = "puntos";
}
