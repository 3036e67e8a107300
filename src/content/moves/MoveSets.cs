namespace Ostrana.Content;

/// <summary>Which style each roster fighter fights in. Fighters without a set of their own borrow the nearest of the three.</summary>
public static class MoveSets
{
    private static readonly MoveSet[] ByFighter =
    [
        Karate.Set, OpenPalm.Set, Boxing.Set,
        Karate.Set, Karate.Set, Boxing.Set, OpenPalm.Set, Boxing.Set, Karate.Set, Boxing.Set, OpenPalm.Set,
        Boxing.Set, Boxing.Set, Karate.Set, Boxing.Set, Karate.Set, Karate.Set, Boxing.Set, OpenPalm.Set, OpenPalm.Set,
        OpenPalm.Set, Karate.Set,
    ];

    public static IReadOnlyList<MoveSet> All { get; } = [Karate.Set, OpenPalm.Set, Boxing.Set];

    public static MoveSet For(int fighter) => ByFighter[fighter];
}
