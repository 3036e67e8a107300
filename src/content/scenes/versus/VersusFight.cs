namespace Ostrana.Content;

/// <summary>
/// The versus fight, one against one or two against two: an arena between two walls, the fight's hub, the rival's
/// mind and meters, the HUD with its controls, pause and results, and the camera rig whose set-up brings the fighters.
/// Objects come up in the order listed, and several read those before them as they do.
/// </summary>
public static partial class VersusFight
{
    /// <summary>The seconds that the scene gives the clock, before the mode adds its own.</summary>
    public const int BaseSeconds = 80;

    /// <summary>The full health of each of player 1's fighters, and of a rival until the rival's tuning sets its own.</summary>
    public const float FullHealth = 100;

    /// <summary>Close enough that both stand in the first frame: the camera keeps player 1 in the middle.</summary>
    public static readonly Vector3 PlayerSpawn = new(-1.1f, 0, 0.7f);

    /// <summary>A fighter created at 1.6 or beyond takes the rival's side.</summary>
    public static readonly Vector3 RivalSpawn = new(1.7f, 0, 0.7f);

    /// <summary>Builds the scene with the roster's fighters from the template registry.</summary>
    public static void Build(Scene scene) => Build(scene, Registry.RosterTemplate);

    /// <param name="roster">The template of each roster id from 0 to 4, which the set-up holds itself.</param>
    public static void Build(Scene scene, Func<int, Node> roster)
    {
        var tagBattle = Instance<estadoApp>.Current?.tagBattle ?? false;
        var mind = RivalMind(tagBattle);
        AddBounds(scene, mind.Ai);
        var stages = AddArenas(scene);
        var music = AddMusic(scene);
        var camera = new Node("main camera") { Tag = Camera.MainTag };
        var hub = AddHub(scene, camera);
        var rival = scene.Add("rival meters").With(mind.Meters).Require<player2Manipulator>();
        scene.Add(mind.Node);
        var hud = AddHud(scene, hub, rival, tagBattle);
        AddCamera(scene, camera, new Setup(roster, stages, music, hub, hud.Results));
    }

    /// <summary>
    /// How far inside a wall the camera stops: near enough that a fighter pressed against the wall, with the camera as
    /// close as it comes, stands whole on the screen.
    /// </summary>
    private const int CameraInset = 2;

    private static void AddBounds(Scene scene, player2IA ai)
    {
        scene.Add("bounds").Add(new limites { minX = -Arena.Wall, maxX = Arena.Wall, minCamX = CameraInset - Arena.Wall, maxCamX = Arena.Wall - CameraInset });

        // The arenas are only to look at: this is what the fighters stand on.
        var floor = scene.Add("floor", new Vector3(0, Arena.Floor - 0.5f, 0.7f));
        (floor.Tag, floor.Layer) = (Tags.Suelo, Game.Layers.Ground);
        floor.Add(new BoxCollider { Size = new Vector3(4 * Arena.Wall, 1, 8) });
        foreach (var side in new[] { -1, 1 })
        {
            var wall = scene.Add(side < 0 ? "left wall" : "right wall", new Vector3(side * Arena.Wall, 2, 0.7f));
            wall.Add(new BoxCollider { Size = new Vector3(1, 12, 4) });
            wall.Add(new BoxCollider { Size = new Vector3(1.6f, 12, 4), IsTrigger = true });
            wall.Add(new player2Scape { p2IA = ai, topeLimites = CameraInset });
        }
    }

    /// <summary>A site for every arena, of which the set-up shows one: only the one it chooses is built.</summary>
    private static Node[] AddArenas(Scene scene)
    {
        var root = scene.Add("arenas");
        return [.. Arenas.All.Select(arena => arena.Site(root))];
    }

    /// <summary>The music plays from the pools' object, where the knock-out finds it to stop it.</summary>
    private static AudioSource AddMusic(Scene scene)
    {
        var pools = scene.Add("pools");
        pools.Add(new poolObjectEnemies
        {
            idActivasion = 1,
            hit = Effects.HitSpark(HitWeight.Light),
            bigHit = Effects.HitSpark(HitWeight.Strong, Color.White),
            xpltion = FightEffects.Spark("explosion", Theme.Red, size: 7),
        });
        pools.Add(new poolObject { polvoDash = Effects.Dust(DustKind.Dash), polvoKame = Effects.Dust(DustKind.Beam), kameSpark = FightEffects.BeamImpact() });
        return pools.Add(new AudioSource { Clip = Music.Arenas[0], Loop = true, Volume = 0.8f });
    }
}
