/*
 * Holds the fight's wording as pairs, English first and Spanish second. FightUi builds a label
 * from the pair and attaches the Spanish half to it, so a wording changed here reaches the screens
 * that use it.
 */
namespace Ostrana.Content;

/// <summary>What the fight's screens say, in both languages.</summary>
internal static class FightWords
{
    public static readonly Phrase Ready = ("ready", "listos");
    public static readonly Phrase Fight = ("fight!", "¡a pelear!");
    public static readonly Phrase KnockOut = ("k.o.", "k.o.");
    public static readonly Phrase Paused = ("paused", "pausa");
    public static readonly Phrase Resume = ("resume", "seguir");
    public static readonly Phrase Sound = ("sound", "sonido");
    public static readonly Phrase Select = ("character select", "seleccionar personaje");
    public static readonly Phrase Menu = ("main menu", "menú principal");
    public static readonly Phrase ExtraLife = ("+1 life", "+1 vida");
    /// <summary>
    /// The results panel also names this row's value node after the English half, here "time
    /// value", so rewording it renames the node.
    /// </summary>
    public static readonly Phrase Time = ("time", "tiempo");
    public static readonly Phrase ComboPoints = ("combo points", "puntos de combo");
    public static readonly Phrase Points = ("points", "puntos");
    public static readonly Phrase Lives = ("lives", "vidas");
    public static readonly Phrase Record = ("new record!", "¡nuevo récord!");
    public static readonly Phrase Next = ("next", "siguiente");
    public static readonly Phrase Continue = ("continue", "continuar");
    public static readonly Phrase Retry = ("retry", "reintentar");
    public static readonly Phrase ExtraPoints = ("+2500 points", "+2500 puntos");
    /// <summary>
    /// Keep both halves short: the small beam pad gives them a width of only 70 * 1.25 = 87.5.
    /// </summary>
    public static readonly Phrase Mash = ("mash!", "¡rápido!");
    public static readonly Phrase Tag = ("tag", "relevo");
    public static readonly Phrase Victory = ("victory!", "¡victoria!");
}
