/*
 * Gives each virtual button's name one spelling as a compile-time constant, usable in switch cases
 * and attributes. The text counts letter for letter: Jump starts with a capital, while the other
 * values start in lower case.
 */
namespace Ostrana.Game;

/// <summary>The virtual buttons that the on-screen controls hold down.</summary>
public static class Buttons
{
    public const string Left = "left";
    public const string Right = "right";
    public const string Up = "up";
    public const string Down = "down";
    public const string Ki = "ki";
    public const string Poder = "poder";
    public const string Kameha = "kameha";
    public const string Dash = "dash";
    public const string Jump = "Jump";
    public const string Spear = "spear";
    public const string TagAction = "tagAction";
    public const string Shield = "shield";
    public const string SpecialMove = "specialMove";
    public const string Combo = "combo";
}
