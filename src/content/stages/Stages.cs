/*
 * Lists the brawl stages as ready-made plans, three for each of three worlds. A plan joins a scene
 * name, built by Name from the world and entry numbers, to a place, the world's music and the
 * enemies met there. The boss kinds are held in fields, because several plans share them, and
 * SnowHills does the same for the hills of two plans. The list is built once, when the class is
 * initialised, and can only be read from outside.
 */
namespace Ostrana.Content;

/// <summary>The brawl stages of the three worlds, each with its place, its music and its mix of enemies.</summary>
public static class Stages
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these fields must stay above All,
    /// or its plans would pick up values that are not yet set. A change here reaches every plan
    /// that names the kind: Enforcer is the boss of all three harbour stages.
    /// </summary>
    private static readonly MediumBossKind Enforcer = new("Enforcer", EnemyKinds.Bouncer, 30);
    private static readonly MediumBossKind Foreman = new("Foreman", EnemyKinds.DockThug, 24) { Size = 1.2f };
    /// <summary>
    /// Boss of two jungle stages and partner in the last stage of the peaks. The tutorial builds
    /// its own "Chieftain" with other figures, so it does not follow changes made here.
    /// </summary>
    private static readonly MediumBossKind Chieftain = new("Chieftain", EnemyKinds.Brute, 32);
    private static readonly MediumBossKind HighPriest = new("High Priest", EnemyKinds.Brute, 72);
    private static readonly MediumBossKind TempleGuard = new("Temple Guard", EnemyKinds.Raider, 30) { Size = 1.2f };
    private static readonly MediumBossKind Warden = new("Warden", EnemyKinds.Heavy, 36) { Size = 1.3f };

    /// <summary>
    /// World and entry are written twice in each plan, once for the scene name and once as plain
    /// numbers, and the two must agree. They count from 0 and entries may skip: (1, 3) is
    /// "stage2-4", though it is only the second plan of its world.
    /// </summary>
    public static IReadOnlyList<StagePlan> All { get; } =
    [
        new(Name(0, 0), 0, 0, new Harbour(Harbour.Part.Docks), Music.Worlds[0])
        {
            // Each plan sets these four, and the medium enemy is the same throughout a world.
            // Partner, hills, meteors, stops, descent and ambusher are given only where a stage
            // departs from the plain pattern.
            Common = [EnemyKinds.DockThug, EnemyKinds.Soldier], Medium = EnemyKinds.Bouncer, Special = EnemyKinds.Gunman, Boss = Enforcer,
        },
        new(Name(0, 2), 0, 2, new Harbour(Harbour.Part.NightMarket), Music.Worlds[0])
        {
            Common = [EnemyKinds.GangGirl, EnemyKinds.DockThug, EnemyKinds.GangGirl], Medium = EnemyKinds.Bouncer, Special = EnemyKinds.Gunman, Boss = Enforcer,
        },
        new(Name(0, 5), 0, 5, new Harbour(Harbour.Part.Plaza), Music.Worlds[0])
        {
            Common = [EnemyKinds.Soldier, EnemyKinds.GangGirl], Medium = EnemyKinds.Bouncer, Special = EnemyKinds.Gunman, Boss = Enforcer, Partner = Foreman,
        },
        new(Name(1, 0), 1, 0, new Jungle(Jungle.Part.RiverTrail), Music.Worlds[1])
        {
            Common = [EnemyKinds.Raider, EnemyKinds.Clinger], Medium = EnemyKinds.Brute, Special = EnemyKinds.Clinger, Boss = Chieftain,
        },
        new(Name(1, 3), 1, 3, new Jungle(Jungle.Part.SunkenCourt), Music.Worlds[1])
        {
            Common = [EnemyKinds.Raider, EnemyKinds.Clinger], Medium = EnemyKinds.Brute, Special = EnemyKinds.Bomber, Boss = Chieftain, Meteors = true,
        },
        new(Name(1, 5), 1, 5, new Jungle(Jungle.Part.Altar), Music.Worlds[1])
        {
            Common = [EnemyKinds.Raider, EnemyKinds.Clinger, EnemyKinds.Raider], Medium = EnemyKinds.Brute, Special = EnemyKinds.Bomber, Boss = HighPriest,

            // The last stop lies down in the sanctum, where the checkpoint that the ambush records stands on the floor.
            Stops = [12, 36, 60, 108],
            Descent = new(Jungle.SanctumEdge, 100, -23 - StageFrame.StandingHeight),
            Ambusher = TempleGuard,
        },
        new(Name(2, 0), 2, 0, new Peaks(Peaks.Part.Foothills), Music.Worlds[2])
        {
            Common = [EnemyKinds.FrostTrooper, EnemyKinds.Sniper], Medium = EnemyKinds.Heavy, Special = EnemyKinds.Flyer, Boss = Warden,
            Hills = SnowHills(14, 1),
        },
        new(Name(2, 2), 2, 2, new Peaks(Peaks.Part.Mine), Music.Worlds[2])
        {
            Common = [EnemyKinds.FrostTrooper, EnemyKinds.Bomber], Medium = EnemyKinds.Heavy, Special = EnemyKinds.Sniper, Boss = Warden,
        },
        new(Name(2, 5), 2, 5, new Peaks(Peaks.Part.Summit), Music.Worlds[2])
        {
            Common = [EnemyKinds.FrostTrooper, EnemyKinds.Soldier, EnemyKinds.Clinger], Medium = EnemyKinds.Heavy, Special = EnemyKinds.Flyer, Boss = Warden,
            Partner = Chieftain, Hills = SnowHills(18, 2),
        },
    ];

    /// <summary>Snowfields behind the frozen peaks' open stages, with rock where they are steep.</summary>
    private static StageHills SnowHills(float height, int seed) => new(height, Color.Hex(0xc8d4ec), Color.Hex(0xf4f8ff), Color.Hex(0x5a6070), seed);

    /// <summary>The scene of a stage: "stage1-1" is the first entry of the first world.</summary>
    public static string Name(int world, int entry) => $"stage{(world + 1).ToText()}-{(entry + 1).ToText()}";
}
