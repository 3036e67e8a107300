/*
 * Holds the tags that tell scene objects apart, as constants to compare against. Several values
 * extend another, such as "combo" and "comboStrong" or "pico" and "picoExplo", so a tag has to be
 * compared whole.
 */
namespace Ostrana.Game;

/// <summary>The tags of scene objects.</summary>
public static class Tags
{
    /// <summary>
    /// The one value with a capital first letter.
    /// </summary>
    public const string Player = "Player";
    public const string Enemigo = "enemigo";
    public const string Combo = "combo";
    public const string ComboStrong = "comboStrong";
    /// <summary>
    /// Differs from Kames by a single letter, yet the two are distinct tags.
    /// </summary>
    public const string Kame = "kame";
    public const string Cenemigo = "cenemigo";
    public const string Cenemigo2 = "cenemigo2";
    public const string Cenemigo3 = "cenemigo3";
    public const string BadBigPower = "badBigPower";
    public const string Explotion = "explotion";
    public const string DeathTrap = "deathTrap";
    public const string BigPower = "bigPower";
    public const string BigHit = "bigHit";
    public const string SpecialBadHit = "specialBadHit";
    public const string SpecialWeapon = "specialWeapon";
    public const string Pico = "pico";
    public const string Poder = "poder";
    public const string PicoExplo = "picoExplo";
    public const string Kames = "kames";
    public const string Demoledor = "demoledor";
    public const string Suelo = "suelo";
}
