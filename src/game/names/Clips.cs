/*
 * Collects clip and state names as constants, together with a list of moves and a rule for
 * building one more name. Animator.Play looks a state up by such a name, and Animator.ClipName
 * gives the current clip's name, or "" when there is none, so a test against a constant here is
 * then false. HitOf appends "Hit" to a move's name: HitOf(Sm41) gives "sm41Hit". StoppedOnShield
 * is readonly as a reference only; its elements can still be written, and its readers share the
 * one array.
 */
namespace Ostrana.Game;

/// <summary>The clip and state names that the rules test or play.</summary>
public static class Clips
{
    public const string BigStrongHit = "bigStrongHit";
    public const string Upercut = "upercut";
    /// <summary>
    /// One move's name can begin another's: "sm3" also begins "sm31" and "sm35", so compare whole
    /// names, because a prefix test would mix them up.
    /// </summary>
    public const string Sm3 = "sm3";
    /// <summary>
    /// This text is also written out in StoppedOnShield, so a change of the value has to be made
    /// there too.
    /// </summary>
    public const string Sm41 = "sm41";
    public const string Sm2 = "sm2";
    public const string Dash = "dash";
    public const string Flyup = "flyup";
    public const string FlyDown = "flyDown";
    /// <summary>
    /// Buttons, Params and Tags hold the same text under the same constant name. As strings they
    /// are equal and the compiler accepts any of them, so take the one whose class fits the call.
    /// </summary>
    public const string Combo = "combo";
    public const string Combo2 = "combo2";
    public const string Combo3 = "combo3";
    /// <summary>
    /// The value holds a space and a capital in its second word, so it can't be derived from the
    /// constant's name.
    /// </summary>
    public const string StrongPunch = "strong Punch";
    public const string KuSuperAtack = "kuSuperAtack";
    public const string ManternerKameHa = "manternerKameHa";
    public const string AirHit = "airHit";
    public const string VeJump = "veJump";
    public const string Poder = "poder";
    public const string KumaAbatido = "kumaAbatido";
    public const string Lanzado = "lanzado";
    public const string VePainLanzado = "vePainLanzado";
    public const string Pain = "pain";
    public const string Pain2 = "pain2";
    public const string VePain = "vePain";
    public const string VePain2 = "vePain2";
    public const string GPain = "gPain";
    public const string GPainStrong = "gPainStrong";
    public const string GLanzado = "gLanzado";
    public const string GirarPain = "girarPain";
    public const string Spear = "spear";
    public const string VeStrongHit = "veStrongHit";
    public const string Sm31 = "sm31";
    public const string Sm53 = "sm53";
    public const string ComboClaw = "comboClaw";
    public const string ComboClaw2 = "comboClaw2";
    public const string ComboClaw3 = "comboClaw3";
    public const string StrongClaw = "strongClaw";
    public const string Kick = "kick";
    public const string Kick2 = "kick2";
    public const string Kick3 = "kick3";
    public const string Sm4 = "sm4";

    // The rest of a fighter's clips, which no rule tests by name but the fighter's controller plays.
    public const string Stand = "stand";
    public const string Walk = "walk";
    public const string BackWalk = "backWalk";
    public const string Run = "run";
    public const string Fall = "fall";
    public const string Land = "land";
    public const string Fly = "fly";
    public const string FlyMove = "flyMove";
    public const string Teleport = "teleport";
    public const string KiCharge = "kiCharge";
    public const string Transform = "transform";
    public const string SpecialTransform = "specialTransform";
    public const string Shield = "shield";
    public const string Combination = "combination";
    public const string GetUp = "getUp";
    public const string KnockOut = "knockOut";
    public const string Victory = "victory";
    public const string Sm7 = "sm7";
    public const string Sm14 = "sm14";
    public const string Sm20 = "sm20";
    public const string Sm35 = "sm35";
    public const string Sm45 = "sm45";
    public const string Sm54 = "sm54";
    public const string Sm64 = "sm64";
    public const string Sm65 = "sm65";

    /// <summary>Special moves that a shield stops dead and that hits leave alone.</summary>
    public static readonly string[] StoppedOnShield = ["sm17", "sm18", "sm30", "sm34", "sm40", "sm41", "sm52", "sm56", "sm28", "sm44"];

    /// <summary>What a special move goes on with when its first blow lands.</summary>
    public static string HitOf(string specialMove) => specialMove + "Hit";
}
