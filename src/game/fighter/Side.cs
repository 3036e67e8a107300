namespace Ostrana.Game;

/// <summary>The two sides of a fight, and the tags and layers that tell their bodies and attacks apart.</summary>
public static class Side
{
    public const int Player = 0;
    public const int Rival = 1;

    public static int AttackLayer(int side) => side == Rival ? Layers.RivalAttack : Layers.PlayerAttack;

    /// <summary>The tag of the bodies that this side's attacks are meant for.</summary>
    public static string VictimTag(int side) => side == Rival ? Tags.Player : Tags.Enemigo;

    public static string LightTag(int side) => side == Rival ? Tags.Cenemigo : Tags.Combo;

    public static string StrongTag(int side) => side == Rival ? Tags.Cenemigo2 : Tags.ComboStrong;

    /// <summary>The fighter that is in the ring for a side, if there is one.</summary>
    public static warrior? Fighter(int side)
    {
        var fighter = side == Rival ? Instance<player2Manipulator>.Current?.warior : Instance<warrior>.Current;
        return fighter.Exists() ? fighter : null;
    }

    public static int Transformation(int side) =>
        side == Rival ? Instance<player2Manipulator>.Current?.idTransformation ?? 0 : estadoJuego.estJuego.idTrans;

    /// <summary>Records whether a side is plain (0), transformed (1) or keeps its transformation (2).</summary>
    public static void MarkTransformation(int side, int state)
    {
        if (side == Rival) Instance<player2Manipulator>.Current?.idTransformation = state;
        else estadoJuego.estJuego.idTrans = state;
    }
}
