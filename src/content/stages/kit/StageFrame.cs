namespace Ostrana.Content;

/// <summary>
/// The frame of every side-scrolling stage: the fighter and the follow camera, the ground and its walkable regions, the
/// place, the HUD, the pools, the wave director, the camera stops, the checkpoint and the medium boss, and the results
/// with what a win unlocks. Objects come up in the order listed, and several read those before them as they do.
/// </summary>
public static partial class StageFrame
{
    /// <summary>The seconds that the stage's clock starts from; a stage takes three to six minutes.</summary>
    public const int ClockSeconds = 400;

    /// <summary>How far ahead of and behind the camera enemies come in, inside the camera's walls.</summary>
    private static readonly float[] Entries = [-2.7f, 2.7f, 2.4f];

    public static void Build(Scene scene, StagePlan plan) => Build(scene, plan, Registry.RosterTemplate);

    /// <param name="roster">The template of each roster id from 0 to 4, which the set-up holds itself.</param>
    public static void Build(Scene scene, StagePlan plan, Func<int, Node> roster)
    {
        var (hud, _, finish) = AddFrame(scene, plan, roster);
        LeadOn(hud.Results, plan.Unlock);
        var bosses = AddBosses(scene, plan, hud.Meters.bossHealth.Parent!);
        AddDirector(scene, plan, hud.Results.Node, bosses);
        AddZones(scene, plan);
        AddBreakables(scene, plan);
        BrawlDressing.Lay(scene, plan);
        finish();
    }

    /// <summary>
    /// What every side-scrolling scene has: the bounds, the ground, the place, the pools, the hub and the HUD. The camera,
    /// which brings the fighter, comes last of all, once the caller has added its own objects.
    /// </summary>
    internal static (VersusFight.Screens Hud, Label Defeated, Action AddCamera) AddFrame(Scene scene, StagePlan plan, Func<int, Node> roster)
    {
        var camera = new Node("main camera") { Tag = Camera.MainTag };
        AddBounds(scene, plan);
        AddGround(scene, plan, camera);
        plan.Place.Build(scene.Add("place"), plan.Length);
        var music = AddPools(scene, plan);
        var hub = VersusFight.AddHub(scene, camera);

        // The HUD fills a rival's meters too; a stage has no rival, so they stay out of the scene.
        var noRival = new player2Manipulator();
        var hud = VersusFight.AddHud(scene, hub, noRival, tagBattle: false, ClockSeconds);
        noRival.contadorEnemies.Node.Active = false;
        hud.Results.Node.Require<cargarEscenna>().loadScene = plan.Scene; // a retry plays this stage again
        HideRivalSide(scene);
        return (hud, noRival.contadorEnemies, () => AddCamera(scene, camera, plan, roster, music, hub, hud.Results));
    }

    /// <summary>
    /// A won stage unlocks the next entry as its results come up, and leads back to the choice of world and stage.
    /// </summary>
    internal static void LeadOn(victoryOrLoose results, int unlock)
    {
        results.idDesbloqueo = unlock;
        var won = results.botones[0];
        var opens = new Clip("unlock", 0.1f, tracks => tracks.Call(0, node => node.GetInParents<victoryOrLoose>()?.desbloquearStage()));
        won.Add(new Animator { Controller = Controller.Playing(opens) });
        var loader = results.Node.Require<cargarEscenna>();
        results.btnsImgTxts[^1].Require<Button>().Clicked = () => loader.cargarEscena(SceneNames.CharacterSelect);
    }

    /// <summary>A stage has no rival fighter, so its half of the top band stays hidden.</summary>
    private static void HideRivalSide(Scene scene)
    {
        var band = scene.Roots.First(root => root.Name == "hud").Find("top band");
        band?.Find("rival side")?.Active = false;
    }

    private static void AddBounds(Scene scene, StagePlan plan) =>
        scene.Add("bounds").Add(new limites { minX = plan.Start - 2, maxX = plan.Length, minCamX = plan.Start + 1, maxCamX = plan.Length - 2.5f });

    /// <summary>The music plays from the enemy pool's object, where the knock-out and the results find it.</summary>
    private static AudioSource AddPools(Scene scene, StagePlan plan)
    {
        var pools = scene.Add("pools");
        var common = plan.Common;
        pools.Add(new poolObjectEnemies
        {
            idActivasion = 0,
            idBasicEnemies = common.Length == 3 ? poolObjectEnemies.ThreeKinds : poolObjectEnemies.TwoKinds,
            PooledAmount = 8,
            enemigos = EnemyTemplates.Build(common[0]),
            enemigoBasic2 = EnemyTemplates.Build(common[^1]),
            enemigoBasic3 = common.Length == 3 ? EnemyTemplates.Build(common[1]) : null,
            enemigoMedio = EnemyTemplates.Build(plan.Medium),
            mediumEnemie = [EnemyTemplates.Build(plan.Medium)],
            specialEnemi = EnemyTemplates.Build(plan.Special),
            basicPowers = EnemyTemplates.Shot(plan.Special.Energy),
            hit = FightEffects.Spark("hit", Theme.Amber),
            bigHit = FightEffects.Spark("big hit", Color.White, size: 5),
            xpltion = FightEffects.Spark("explosion", Theme.Red, size: 7),
            xploEnemy = Effects.Explosion(plan.Special.Energy, 1.2f, "enemy explosion"),
            meteoros = plan.Meteors ? StageProps.Meteor() : null,
        });
        pools.Add(new poolObject { polvoDash = Effects.Dust(DustKind.Dash), polvoKame = Effects.Dust(DustKind.Beam) });
        return pools.Add(new AudioSource { Clip = plan.Music, Loop = true, Volume = 0.8f });
    }
}
