namespace Ostrana.Content;

// The camera rig, and on it the set-up that brings the fighters, the arena, its sky and its music.
public static partial class VersusFight
{
    /// <summary>The camera settles this far above its aim point, and a little less once the fight has begun.</summary>
    private const float AimHeight = 0.05f;

    /// <summary>
    /// Wide enough that both fighters stay in view however far apart the zoom lets them stand, and, with the camera looking
    /// down this many degrees, that their feet stand clear of the on-screen pads at the bottom even when the zoom closes in
    /// on a brawl, with their heads still under the bars.
    /// </summary>
    private const float FieldOfView = 68, Pitch = 4;

    /// <summary>The survival results' square view: where it looks across, how much it takes in, and how large the pose stands.</summary>
    private const float EndingX = -4, EndingHalfHeight = 10.5f, EndingScale = 17;

    /// <summary>The pose faces the camera at 58°; this turns it three-quarters, towards the results.</summary>
    private const float TurnedToPanel = 90;

    private sealed record Setup(Func<int, Node> Roster, Node[] Stages, AudioSource Music, estadoJuego Hub, victoryOrLoose Results);

    private static void AddCamera(Scene scene, Node camera, Setup setup)
    {
        // The fight frames the two fighters about the point between them; the camera starts farther out and closes in during the start.
        var between = (PlayerSpawn.X + RivalSpawn.X) / 2;
        var aim = scene.Add("camera aim", new Vector3(between, AimHeight, PlayerSpawn.Z));
        // The survival results lift the camera well above the ring and look level and square at the winner's pose; this
        // point puts the pose at the right of the results, turned three-quarters to the camera and large enough to fill it.
        var ending = scene.Add("ending pose", new Vector3(EndingX, -0.1f, 1.4f));
        ending.LocalRotation = Rotations.Yaw(TurnedToPanel);
        ending.LocalScale = new Vector3(EndingScale);
        camera.LocalPosition = new Vector3(between, AimHeight + 0.5f, -4.5f);
        camera.LocalRotation = Rotations.FromAngles(Pitch, 0, 0);
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 400, OrthographicSize = EndingHalfHeight });
        Arenas.All[0].Dress(camera);
        var zoom = camera.Add(new camm());
        camera.Add(new camara { targetY = aim, trans = camera, cammScript = zoom, posWarriorDesenlace = ending, velocidadSeguimiento = 0.6f });
        camera.Add(new camaraShake { camTransform = camera });
        camera.Add(new caharacterCreate
        {
            kumaWar = setup.Roster(0),
            pico = setup.Roster(1),
            vegira = setup.Roster(2),
            c18 = setup.Roster(3),
            trun = setup.Roster(4),
            enemieVS = true,
            stageCreate = true,
            positionw = PlayerSpawn,
            positionEnemie = RivalSpawn,
            stages = setup.Stages,
            sky = camera.Require<Sky>(),
            skyMat = [.. Arenas.All.Select(SkyOf)],
            music = setup.Music,
            musicas = [.. Music.Arenas],
            estadoGame = setup.Hub,
            victoryLoose = setup.Results,
        });
        scene.Add(camera);
    }

    private static Material SkyOf(Arena arena)
    {
        var dressed = new Node("sky");
        arena.Dress(dressed);
        return dressed.Require<Sky>().Material!;
    }
}
