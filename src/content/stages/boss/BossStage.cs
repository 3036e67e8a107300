namespace Ostrana.Content;

/// <summary>
/// The fight with a world's boss: its own arena between two walls, its own music, the fight's hub, the HUD with the boss's
/// bar, and the camera rig whose set-ups bring player 1's fighter and place the boss. Objects come up in the order listed.
/// </summary>
public static partial class BossStage
{
    /// <summary>The seconds on the clock, which in a boss fight counts up.</summary>
    public const int Seconds = 420;

    /// <summary>How far the fight may range along x: wider than a versus ring, for the boss's dashes and volleys.</summary>
    public const float Reach = 9;

    public static readonly Vector3 PlayerSpawn = new(-2.2f, 0, 0.7f);

    public static readonly Vector3 BossSpawn = new(2.6f, 0, 0.7f);

    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    /// <param name="roster">The template of each roster id from 0 to 4, which the set-up holds itself.</param>
    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var kind = Bosses.Of(estadoApp.estApp.mundoSeleccionado) ?? Bosses.Regente;
        AddBounds(scene);
        kind.Arena.Build(scene.Add("arena"));
        var music = AddPools(scene, kind);
        var camera = new Node("main camera") { Tag = Camera.MainTag };
        var hub = VersusFight.AddHub(scene, camera);
        var results = AddHud(scene, hub, kind);
        var boss = scene.Add(BossFigure.Build(kind));
        AddCamera(scene, camera, new Setup(roster, kind, boss, music, hub, results));
        if (kind.Pack) scene.Add(BossPack.Build(kind));
    }

    private static void AddBounds(Scene scene)
    {
        scene.Add("bounds").Add(new limites { minX = -Reach, maxX = Reach, minCamX = 2.5f - Reach, maxCamX = Reach - 2.5f, minZ = -0.3f, maxZ = 1.9f, maxY = 2.6f });
        var floor = scene.Add("floor", new Vector3(0, Arena.Floor - 0.5f, 0.7f));
        (floor.Tag, floor.Layer) = (Tags.Suelo, Game.Layers.Ground);
        floor.Add(new BoxCollider { Size = new Vector3(4 * Reach, 1, 8) });
        floor.Child("walkable", new Vector3(0, 0.5f, 0)).Add(new NavRegion { Size = new Vector2(2 * Reach, 2.2f) });
        foreach (var side in new[] { -1, 1 })
        {
            var wall = scene.Add(side < 0 ? "left wall" : "right wall", new Vector3(side * (Reach + 0.5f), 2, 0.7f));
            wall.Add(new BoxCollider { Size = new Vector3(1, 12, 4) });
        }
    }

    /// <summary>The scene's pools, the boss's volley among them; the music plays from here, where the knock-out stops it.</summary>
    private static AudioSource AddPools(Scene scene, BossKind kind)
    {
        var pools = scene.Add("pools");
        pools.Add(new poolObjectEnemies
        {
            idActivasion = 1,
            hit = FightEffects.Spark("hit", Theme.Amber),
            bigHit = FightEffects.Spark("big hit", Color.White, size: 5),
            xpltion = FightEffects.Spark("explosion", Theme.Red, size: 7),
        });
        pools.Add(new poolObject
        {
            poderes = BossShots.VolleyOrb(kind.Energy),
            polvoDash = Effects.Dust(DustKind.Dash),
            polvoKame = Effects.Dust(DustKind.Beam),
        });
        return pools.Add(new AudioSource { Clip = kind.Music, Loop = true, Volume = 0.8f });
    }
}
