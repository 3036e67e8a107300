namespace Ostrana.Game;

/// <summary>The move catalogues of the own style, numbered like their labels and highlights.</summary>
public static class Catalogue
{
    public const int Combo = 0;
    public const int Beam = 1;
    public const int SuperSpecial = 2;
    public const int Stance = 3;
    public const int KiPose = 4;

    /// <summary>The first special move; 6 and 7 are the other two, chosen from the same buttons.</summary>
    public const int SpecialMove = 5;

    public const int Count = 8;
    public const int CombosOnAPage = 12;
    public const int MovesOnAPage = 16;

    /// <summary>Where a record keeps the pick of that catalogue.</summary>
    public static int EntryOf(int catalogue) => catalogue switch
    {
        Stance => Entry.Stance,
        KiPose => Entry.KiPose,
        _ => Entry.Combo + catalogue,
    };
}
