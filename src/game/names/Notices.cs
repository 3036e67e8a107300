/*
 * Keeps the text of each notification in one constant, so that the side that sends and the side
 * that listens can share a spelling. A value is its constant's name, mostly with a small first
 * letter. The strings carry no data and no order of their own.
 */
namespace Ostrana.Game;

/// <summary>The names of notifications.</summary>
public static class Notices
{
    public const string EsconderRenders = "esconderRenders";
    public const string MostrarRenders = "mostrarRenders";
    public const string Torres = "torres";
    public const string PositionSpriteLayer = "positionSpriteLayer";
    /// <summary>
    /// The first of this series has no number, while the resultadosRonda series starts at 1. A name
    /// built from a number therefore fits only the latter: "asignarEnemigo" + 1 matches nothing
    /// here.
    /// </summary>
    public const string AsignarEnemigo = "asignarEnemigo";
    public const string AsignarEnemigo2 = "asignarEnemigo2";
    public const string AsignarEnemigo3 = "asignarEnemigo3";
    public const string AsignarEnemigoFinal = "asignarEnemigoFinal";
    public const string ResultadosRonda1 = "resultadosRonda1";
    public const string ResultadosRonda2 = "resultadosRonda2";
    public const string ResultadosRonda3 = "resultadosRonda3";
    public const string ResultadosRondaFinal = "resultadosRondaFinal";
    public const string DestroySuperPowers = "destroySuperPowers";
    /// <summary>
    /// Starts with a capital, as do ShakeMasLento and ShakePecial, and string equality in C# is
    /// case sensitive.
    /// </summary>
    public const string ShakeEnemie = "ShakeEnemie";
    public const string ShakeMasLento = "ShakeMasLento";
    public const string ActivarSpecialAtack = "activarSpecialAtack";
    public const string RecibirTimes = "recibirTimes";
    public const string BossNormalidad = "bossNormalidad";
    public const string BossNormalidad2 = "bossNormalidad2";
    public const string Aturdir = "aturdir";
    public const string FinPoderes = "finPoderes";
    public const string ShakePecial = "ShakePecial";
    public const string Temblar = "temblar";
    public const string Temblarfinal = "temblarfinal";
    public const string Sttoptemblar = "sttoptemblar";
    public const string DetenerWalk = "detenerWalk";
    public const string DetenerScroll = "detenerScroll";
}
