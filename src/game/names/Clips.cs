namespace Ostrana.Game;

/// <summary>The clip and state names that the rules test or play.</summary>
public static class Clips
{
    public const string BigStrongHit = "bigStrongHit";
    public const string Upercut = "upercut";
    public const string Sm3 = "sm3";
    public const string Sm41 = "sm41";
    public const string Sm2 = "sm2";
    public const string Dash = "dash";
    public const string Flyup = "flyup";
    public const string FlyDown = "flyDown";
}
