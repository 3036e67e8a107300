namespace Ostrana.Content;

// The wave director, the two enemies that wait at the first stop, the medium bosses, the camera stops and the checkpoint.
public static partial class StageFrame
{
    /// <summary>How high above the floor the medium bosses drop in from when the last stop calls them.</summary>
    private const float BossDrop = 4;

    private static Node[] AddBosses(Scene scene, StagePlan plan, Node bar)
    {
        var at = plan.Stops[^1];
        // The boss is out of play until the last stop calls it in. A hundred seconds after that, its arena closes round the fight.
        var first = MediumBossTemplates.Build(plan.Boss, bar, second: 0, pair: plan.Partner is not null || plan.Ambusher is not null);
        first.LocalPosition = new Vector3(at + 2.5f, plan.FloorAt(at) + BossDrop, 0.7f);
        first.Require<saludMediumBosses>().establecerLimites = true;
        scene.Add(first);
        if (plan.Ambusher is { } ambusher) return [first, AddAmbush(scene, plan, first, ambusher, bar)];
        if (plan.Partner is not { } partnerKind) return [first];

        // The second of a pair waits ready to fight, and the last stop's own zone lets it in at once.
        var partner = MediumBossTemplates.Build(partnerKind, bar, second: 1, pair: true);
        partner.LocalPosition = new Vector3(at - 2.5f, StagePlace.Floor + BossDrop, 0.7f);
        var two = partner.Require<saludMediumBosses>();
        (two.muerto, partner.Require<Animator>().Enabled, partner.Require<stateMachineMediumBoss>().Enabled) = (false, true, true);
        scene.Add(partner);
        var one = first.Require<saludMediumBosses>();
        (one.saludMB1, one.saludMB2, two.saludMB1, two.saludMB2) = (one, two, one, two);
        var call = scene.Add("partner's entry", new Vector3(at, 1, 0.7f));
        call.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 8, 6) });
        call.Add(new detector { IdAction = ZoneAction.Show, objetos = [partner] });
        return [first, partner];
    }

    private static void AddDirector(Scene scene, StagePlan plan, Node results, Node[] bosses)
    {
        var node = scene.Add("director");
        var waiting = plan.Common.Select((kind, index) =>
        {
            var enemy = EnemyTemplates.Build(kind);
            enemy.LocalPosition = new Vector3(plan.Stops[0] + 0.8f + (index * 0.9f), StagePlace.Floor + 0.6f, 0.4f + (index * 0.6f));
            enemy.LocalRotation = Rotations.Yaw(180);
            return node.Adopt(enemy);
        }).Take(2).ToArray();
        foreach (var enemy in waiting) enemy.Active = true;

        var clock = node.Adopt(StageProps.ClockItem());
        node.Add(new scennariosToDo
        {
            firstEnemigos = waiting,
            distancia = Entries,
            distanciaGenZ = 0.5f,
            idItem = plan.ClockItem ? 1 : 0,
            clockTime = clock,
            mediumBoss = bosses[0],
            victoryScreen = results,
            humoHit = node.Adopt(FightEffects.Smoke("slam dust")),
        });
        node.Add(new AudioSource());
    }

    private static void AddZones(Scene scene, StagePlan plan)
    {
        var stops = plan.Stops;
        var stop = scene.Add("camera stop", new Vector3(stops[0], 1, 0.7f));
        stop.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 8, 6) });
        float[] next = [stops[1], stops[2], stops[3], stops[3]];
        stop.Add(new detectorCam { posX = next, posY = [.. next.Select(x => plan.FloorAt(x) + 1.25f)], idActivarMeteoros = plan.Meteors ? 1 : 0 });

        var lowest = plan.FloorAt(plan.Length);
        var record = scene.Add(checkPoint.RecordName, new Vector3(plan.Start, Math.Min(StagePlace.Floor, lowest) - 40, 0.7f));
        record.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(400, 1, 20) });
        record.Add(new checkPoint { idEjecutor = checkPoint.FallZone, posiX = plan.Start, posoY = 0.3f, posZ = 0.7f });
        if (plan.Descent is not { } descent) return;

        // The foot of the stair records the sunken floor's height, so that a fighter brought back comes back down there.
        var foot = scene.Add("stair foot", new Vector3(descent.Foot + 1, descent.Floor + StandingHeight, 0.7f));
        foot.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 4, 6) });
        foot.Add(new detector { IdAction = ZoneAction.Checkpoint, limiteMinX = plan.Start - 2, limiteMaxX = plan.Length, limiteMinZ = 0.7f, limiteMaxZ = 0.7f });
    }
}
