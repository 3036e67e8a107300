namespace Ostrana.Content;

/// <summary>
/// The enemy horde: a short stretch of a stage where enemies of three tiers keep dropping in, more of them as the kills
/// mount, with no clock and no stops; the knock-out shows how many fell. The difficulty chosen in the menu picks the tiers.
/// </summary>
public static class HordeFrame
{
    /// <summary>Half the width of the stretch of ground that the horde fights on.</summary>
    public const float HalfWidth = 8;

    /// <summary>Where the enemies drop in: the two ends and the middle's flanks.</summary>
    private static readonly float[] Drops = [-7, -4, 4, 7];

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var plan = Plan;
        var (_, counter, addCamera) = StageFrame.AddFrame(scene, plan, roster);
        var director = scene.Add("director");
        director.Add(new scennariosToDo { idToDo = scennariosToDo.HordeStep, humoHit = director.Adopt(FightEffects.Smoke("slam dust")) });
        director.Add(new tournament
        {
            contadorEnemigos = counter,
            distancia = Drops,
            distanciaGenZ = 0.6f,
            enemigos = [.. Tier(EnemyKinds.DockThug, EnemyKinds.GangGirl, EnemyKinds.Raider)],
            enemigosDos = [.. Tier(EnemyKinds.Clinger, EnemyKinds.Gunman, EnemyKinds.FrostTrooper)],
            enemigosTres = [.. Tier(EnemyKinds.Bouncer, EnemyKinds.Brute, EnemyKinds.Bomber)],
            enemigosHard = [.. Tier(EnemyKinds.FrostTrooper, EnemyKinds.GangGirl, EnemyKinds.Clinger, EnemyKinds.Raider, EnemyKinds.DockThug, EnemyKinds.Sniper)],
            enemigosDosHard = [.. Tier(EnemyKinds.Bomber, EnemyKinds.Gunman, EnemyKinds.Sniper, EnemyKinds.Clinger)],
            enemigosTresHard = [.. Tier(EnemyKinds.Heavy, EnemyKinds.Brute, EnemyKinds.Bouncer)],
        });
        counter.Node.Active = true;
        addCamera();
    }

    /// <summary>The docks at morning, cut to the horde's stretch.</summary>
    private static StagePlan Plan { get; } = new("horde", 0, 0, new Harbour(Harbour.Part.Docks), Music.Worlds[0])
    {
        Start = -HalfWidth + 2,
        Length = HalfWidth,
        Stops = [0, 0, 0, 0],
        Common = [EnemyKinds.DockThug, EnemyKinds.GangGirl],
        Medium = EnemyKinds.Bouncer,
        Special = EnemyKinds.Gunman,
        Boss = new("Enforcer", EnemyKinds.Bouncer, 30),
    };

    private static IEnumerable<Node> Tier(params EnemyKind[] kinds) => kinds.Select(EnemyTemplates.Build);
}
