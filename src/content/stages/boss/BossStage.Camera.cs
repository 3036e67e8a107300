/*
 * Sets up the fight's camera halfway between the two spawn points and hangs two caharacterCreate
 * scripts on it. Both receive the same Setup and differ only in the boss flag and the position.
 * The camera joins the scene last, when its components are in place.
 */
namespace Ostrana.Content;

// The camera rig, with the two set-ups: one brings player 1's fighter, the other places the world's boss.
public static partial class BossStage
{
    private sealed record Setup(Func<int, Node> Roster, BossKind Kind, Node Boss, AudioSource Music, estadoJuego Hub, victoryOrLoose Results);

    private static void AddCamera(Scene scene, Node camera, Setup setup)
    {
        var between = (PlayerSpawn.X + BossSpawn.X) / 2;
        // Handed to the camera script as targetY, at the midpoint of the spawns and in the
        // player's lane.
        var aim = scene.Add("camera aim", new Vector3(between, 0.05f, PlayerSpawn.Z));
        var ending = scene.Add("ending pose", new Vector3(0, -0.1f, 1.4f));
        camera.LocalPosition = new Vector3(between, 0.6f, -5.5f);
        camera.LocalRotation = Rotations.FromAngles(3, 0, 0);
        camera.Add(new Camera { FieldOfView = 60, Near = 0.1f, Far = 400 });
        setup.Kind.Arena.Dress(camera);
        var zoom = camera.Add(new camm { topeZ = -9.5f, topeMinZ = -3.2f });
        camera.Add(new camara { targetY = aim, trans = camera, cammScript = zoom, posWarriorDesenlace = ending, velocidadSeguimiento = 0.6f });
        camera.Add(new camaraShake { camTransform = camera });
        camera.Add(SetUp(setup, boss: false));
        camera.Add(SetUp(setup, boss: true));
        scene.Add(camera);
    }

    /// <summary>
    /// The world picks which one of the three boss fields is filled: world 1 sets badRefri and
    /// leaves the others null. A world outside 0 to 2 would leave all three null.
    /// </summary>
    private static caharacterCreate SetUp(Setup setup, bool boss) => new()
    {
        kumaWar = setup.Roster(0),
        pico = setup.Roster(1),
        vegira = setup.Roster(2),
        c18 = setup.Roster(3),
        trun = setup.Roster(4),
        boss = boss,
        badVegis = setup.Kind.World == 0 ? setup.Boss : null,
        badRefri = setup.Kind.World == 1 ? setup.Boss : null,
        celulitis = setup.Kind.World == 2 ? setup.Boss : null,
        positionw = boss ? BossSpawn : PlayerSpawn,
        music = setup.Music,
        estadoGame = setup.Hub,
        victoryLoose = setup.Results,
    };
}
