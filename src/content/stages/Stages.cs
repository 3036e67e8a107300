namespace Ostrana.Content;

/// <summary>The brawl stages of the three worlds, each with its place, its music and its mix of enemies.</summary>
public static class Stages
{
    private static readonly MediumBossKind Enforcer = new("Enforcer", EnemyKinds.Bouncer, 30);
    private static readonly MediumBossKind Twin = new("Foreman", EnemyKinds.DockThug, 24) { Size = 1.2f };

    public static IReadOnlyList<StagePlan> All { get; } =
    [
        new(Name(0, 0), 0, 0, new Harbour(Harbour.Part.Docks), Music.Worlds[0])
        {
            Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl], Medium = EnemyKinds.Bouncer, Special = EnemyKinds.Gunman, Boss = Enforcer,
        },
        new(Name(0, 2), 0, 2, new Harbour(Harbour.Part.NightMarket), Music.Worlds[0])
        {
            Common = [EnemyKinds.GangGirl, EnemyKinds.DockThug, EnemyKinds.GangGirl], Medium = EnemyKinds.Bouncer, Special = EnemyKinds.Gunman, Boss = Enforcer,
        },
        new(Name(0, 5), 0, 5, new Harbour(Harbour.Part.Plaza), Music.Worlds[0])
        {
            Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl], Medium = EnemyKinds.Bouncer, Special = EnemyKinds.Gunman, Boss = Enforcer, Partner = Twin,
        },
    ];

    /// <summary>The scene of a stage: "stage1-1" is the first entry of the first world.</summary>
    public static string Name(int world, int entry) => $"stage{(world + 1).ToText()}-{(entry + 1).ToText()}";
}
