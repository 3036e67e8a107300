/*
 * Turns a combo style's id into its four clip names, using the id as the position in one fixed
 * list, so the named ids and the list's order must change together.
 */
namespace Ostrana.Game;

/// <summary>The clips of each combo style's four blows.</summary>
public static class ComboStyles
{
    public const int Sabre = 12;
    public const int Claws = 13;
    public const int LongSword = 14;

    /// <summary>
    /// Append new styles at the end: inserting one earlier would move Sabre, Claws and LongSword
    /// off positions 12 to 14. Names follow no pattern; style 5 has palCombo3 second and palCombo2
    /// third.
    /// </summary>
    public static IReadOnlyList<(string First, string Second, string Third, string Ender)> All { get; } =
    [
        ("combo", "combo2", "combo3", "strong Punch"),
        ("p2Combo", "p2Combo2", "p2Combo3", "p2SrtongPunch"),
        ("veCombo", "veCombo2", "veCombo3", "veBigHit"),
        ("18Combo", "18Combo2", "18Combo3", "18StrongPunch"),
        ("flaCombo", "flaCombo2", "flaCombo3", "flaStrongPunch"),
        ("palCombo", "palCombo3", "palCombo2", "palStrong"),
        ("naCombo", "naCombo2", "naCombo3", "naStrongPunch"),
        ("doCombo", "doCombo2", "doCombo3", "doBigHit"),
        ("combo", "vCombo3", "combo3", "strong Punch"),
        ("naCombo", "naCombo2", "broCombo3", "broStPunch"),
        ("doCombo", "doCombo2", "peCombo3", "peStrong"),
        ("gCombo", "gCombo2", "gCombo3", "gBigHit"),
        ("tCombo", "tcombo2", "Combo3", "tStrongHit"),
        ("comboClaw", "comboClaw2", "comboClaw3", "strongClaw"),
        ("comboLSword", "comboLSword2", "comboLSword3", "comboLSworStrong"),
    ];

    /// <summary>
    /// Gives null for an id outside the list, such as -1 or 15, instead of throwing.
    /// </summary>
    public static (string First, string Second, string Third, string Ender)? Of(int id) => id >= 0 && id < All.Count ? All[id] : null;
}
