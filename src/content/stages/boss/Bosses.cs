namespace Ostrana.Content;

/// <summary>
/// What sets one world's boss apart: who it is, how big it stands, how long it lasts, how it fights close and from afar,
/// which specials it draws, what follows a landed strike, and where it waits.
/// </summary>
/// <param name="Close">The close attack's table: 0 combo, 1 strong, 2 back away, 3 second blow, 4 third blow.</param>
/// <param name="Retreat">The back-away table: 0 walk again, 1 back away again, 2 slam, 3 fan, 4 one shot, 5 barrage.</param>
/// <param name="Specials">The specials' table: 0 dash, 1 teleport strikes, 2 armour.</param>
public sealed record BossKind(int Id, int World, float Scale, float Health, bool Awakened, int FollowUp, int[] Close, int[] Retreat, int[] Specials, Arena Arena, AudioClip Music)
{
    /// <summary>How hard its walk and its chase through the air go.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>It carries the floating pack.</summary>
    public bool Pack { get; init; }

    public string Name => Cast.All[Id].Name;

    public Color Energy => Cast.All[Id].Energy;
}

/// <summary>The three worlds' bosses, by world.</summary>
public static class Bosses
{
    public static BossKind Regente { get; } = new(9, 0, 1.12f, 260, Awakened: true, bossSpecialAtacks.Rain,
        Close: [0, 0, 1, 1, 3, 4, 2], Retreat: [0, 0, 1, 2, 2, 3, 4], Specials: [0, 0, 1, 1, 2], new HarbourDeck(), BossMusic.Harbour)
    { Pace = 0.9f };

    public static BossKind Obsidia { get; } = new(10, 1, 1.05f, 350, Awakened: false, bossSpecialAtacks.Grab,
        Close: [0, 1, 3, 3, 4, 2, 2], Retreat: [0, 1, 3, 4, 4, 5], Specials: [1, 0, 0, 2], new ObsidianSanctum(), BossMusic.Ruins)
    { Pace = 1.25f };

    public static BossKind Dinamo { get; } = new(11, 2, 1.12f, 380, Awakened: false, bossSpecialAtacks.Explosion,
        Close: [0, 1, 1, 3, 4, 2], Retreat: [0, 1, 3, 4, 5, 5, 2], Specials: [0, 1, 2], new FrozenSummit(), BossMusic.Summit)
    { Pack = true };

    public static IReadOnlyList<BossKind> All { get; } = [Regente, Obsidia, Dinamo];

    /// <summary>The boss of a world; any other world has none.</summary>
    public static BossKind? Of(int world) => world is >= 0 and < 3 ? All[world] : null;
}
