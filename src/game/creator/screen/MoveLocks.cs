namespace Ostrana.Game;

/// <summary>The moves that belong to a roster fighter, and that a created fighter may use only once that one is unlocked.</summary>
public static class MoveLocks
{
    private static readonly (int Fighter, int? Combo, int? Beam, int? Super, int? Ki, int[] Moves)[] Owned =
    [
        (3, null, 6, null, 4, [44, 50, 58]),
        (4, 12, null, null, 3, [31, 53, 56]),
        (5, 9, 8, 1, 9, [19, 30, 35]),
        (9, 2, 1, 5, 8, [43, 47, 55]),
        (10, null, null, null, 10, [36]),
        (11, null, null, null, 11, [20, 54]),
        (14, 6, null, 4, null, [46, 48, 52]),
        (15, null, 11, 13, null, [22, 24, 49]),
        (16, 8, null, 15, null, [0, 39, 42]),
        (17, null, null, null, null, [15, 23, 29]),
        (18, null, null, null, null, [4, 59, 60]),
        (19, null, null, 8, null, [17, 51]),
        (20, 3, 7, 9, null, [8, 18, 27]),
        (21, null, null, 7, null, [34, 37, 57]),
    ];

    /// <summary>The fighters of the first style buttons: the ones that can be locked.</summary>
    public static IReadOnlyList<int> Styles { get; } = [20, 16, 14, 9, 3, 4, 15, 5, 21];

    /// <summary>The roster id of the fighter who owns a move of a <see cref="Catalogue"/>; null for a move that is free.</summary>
    public static int? OwnerOf(int catalogue, int id) => Owned
        .Where(owner => catalogue switch
        {
            Catalogue.Combo => owner.Combo == id,
            Catalogue.Beam => owner.Beam == id,
            Catalogue.SuperSpecial => owner.Super == id,
            Catalogue.KiPose => owner.Ki == id,
            Catalogue.Stance => false,
            _ => owner.Moves.Contains(id),
        })
        .Select(owner => (int?)owner.Fighter)
        .FirstOrDefault();

    /// <summary>The fighter who must still be unlocked before the move can be taken, if any.</summary>
    public static int? LockedBy(int catalogue, int id) => OwnerOf(catalogue, id) is { } owner && !estadoApp.estApp.Owns(owner) ? owner : null;
}
