/*
 * Names the values through which game rules steer an Animator. Its setters take any string and
 * create a parameter for a name they haven't met, so a misspelt name raises no error: setting
 * "Spear" would leave "spear" as it was. Using these constants turns such a slip into a compile
 * error.
 */
namespace Ostrana.Game;

/// <summary>The animator parameters that the rules set.</summary>
public static class Params
{
    public const string EnemieSelect = "enemieSelect";
    public const string StageSelect = "stageSelect";
    public const string Puntos = "puntos";
    public const string Vertical = "vertical";
    public const string PoderM = "poderM";
    public const string Suelo = "suelo";
    public const string Walk = "walk";
    public const string Ki = "ki";
    public const string ChoqueDePoder = "choqueDePoder";
    public const string Spear = "spear";
    public const string AirHit = "airHit";
    public const string Kameha = "kameha";
    public const string Asestado = "asestado";
    public const string SpecialTransform = "specialTransform";
    /// <summary>
    /// Written wholly in capitals, unlike the other values; "sm" would be a separate parameter.
    /// </summary>
    public const string SM = "SM";
    public const string IdSpecialMov = "idSpecialMov";
    public const string DashPunch = "dashPunch";
    public const string Combination = "combination";
    public const string Meteor = "meteor";
    public const string Combo = "combo";
    public const string Combo2 = "combo2";
    public const string Combo3 = "combo3";
    public const string Spunch = "spunch";
    public const string IdKameha = "idKameha";
    public const string IdSuperSpecial = "idSuperSpecial";
    public const string IdKi = "idKi";
    public const string IdComb = "idComb";
    /// <summary>
    /// Clips.Pain has the same text but names a clip. Setting this parameter only stores a number;
    /// the pose can't change until the animator next advances and a transition tests it.
    /// </summary>
    public const string Pain = "pain";
    public const string Pain2 = "pain2";
    public const string Lanzado = "lanzado";
    public const string Girar = "girar";
    public const string Azotado = "azotado";
    public const string Avatido = "avatido";
    public const string Dash = "dash";
    public const string Up = "up";
    public const string Down = "down";
    public const string Normalidad = "normalidad";
    public const string SmHit = "smHit";
    public const string Abrupta = "abrupta";
    public const string Dashing = "dashing";
    public const string Dead = "dead";
    public const string Go = "go";
    public const string Victory = "victory";
    public const string Girl = "girl";
    public const string Guy = "guy";
    public const string CreatedW = "createdW";
}
