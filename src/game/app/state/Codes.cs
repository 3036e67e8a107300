namespace Ostrana.Game;

/// <summary>The values of <see cref="estadoApp.idModoDeJuego"/>.</summary>
public static class GameMode
{
    public const int Stages = 0;
    public const int Survival = 1;

    /// <summary>The arcade towers, and with them tag battles and the versus tutorial.</summary>
    public const int Tower = 2;
    public const int Tournament = 3;
    public const int NoClock = 6;

    /// <summary>Whether the mode sets fighter against fighter.</summary>
    public static bool IsVersus(int mode) => mode is >= Survival and <= Tournament;
}

/// <summary>The values of <see cref="estadoApp.dificultHardMode"/> and <see cref="arcadeMode.idDificultad"/>.</summary>
public static class Difficulty
{
    public const int Normal = 0;
    public const int Hard = 1;
}

/// <summary>The values of <see cref="estadoApp.idioma"/>.</summary>
public static class Language
{
    public const int English = 0;
    public const int Spanish = 1;

    public static bool IsSpanish => Instance<estadoApp>.Current?.idioma == Spanish;

    /// <summary>The English text in English, and the Spanish one in any other language.</summary>
    public static string Pick(string english, string spanish) => Instance<estadoApp>.Current?.idioma is English or null ? english : spanish;

    /// <summary>The text in the player's language; <paramref name="otherwise"/> when that is neither of the two.</summary>
    public static string Pick(string english, string spanish, string otherwise) =>
        Instance<estadoApp>.Current?.idioma is English or Spanish or null ? Pick(english, spanish) : otherwise;
}

/// <summary>The values of <see cref="estadoApp.tipoInstertitial"/>: how a loading screen treats the interstitial.</summary>
public static class InterstitialRule
{
    public const int Counted = 0;
    public const int AtOnce = 1;
}

/// <summary>Fighter ids: the roster is 0 to 21.</summary>
public static class PersonajeId
{
    public const int RosterCount = 22;

    /// <summary>A created fighter with a style of its own, or a generated rival.</summary>
    public const int Created = 999;

    /// <summary>The roster fighters whose poses stand in for one that has none.</summary>
    public static IReadOnlyList<int> StandInPoses { get; } = [0, 1, 19, 14, 20, 13, 12, 21, 6, 9];

    /// <summary>The fighter's own id, or for <see cref="Created"/> one drawn from the stand-ins.</summary>
    public static int PoseOf(int id, IReadOnlyList<int>? standIns = null) => id == Created ? Dice.Pick(standIns ?? StandInPoses) : id;
}

/// <summary>The values of <see cref="estadoApp.idChampionWarrior"/>: a roster id, or one of these.</summary>
public static class CampeonId
{
    public const int FirstSlot = 100;
    public const int None = 999;
}
