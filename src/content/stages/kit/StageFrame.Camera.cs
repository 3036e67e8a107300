namespace Ostrana.Content;

// The camera rig, and on it the set-up that brings the fighter and starts the stage's music.
public static partial class StageFrame
{
    /// <summary>The camera's height, a little above the fighters' heads, looking slightly down on the floor.</summary>
    private const float CameraHeight = 0.5f;

    /// <summary>
    /// The zoom keeps the camera a fixed distance from the fighter and a second point; the aim point, which keeps level with
    /// the fighter, stands this far behind him, which puts the camera about 3.7 in front of the fighters' line.
    /// </summary>
    private const float AimDepth = 5;

    /// <summary>The camera's rig is set off this far and comes back on its first frame in a stage.</summary>
    private const float StageOffset = 15;

    private const float FieldOfView = 60;

    private static void AddCamera(Scene scene, Node camera, StagePlan plan, Func<int, Node> roster, AudioSource music, estadoJuego hub, victoryOrLoose results)
    {
        var spawn = new Vector3(plan.Start, 0, 0.7f);
        var aim = scene.Add("camera aim", new Vector3(plan.Start, CameraHeight, 0.7f + AimDepth));
        var ending = scene.Add("ending pose", new Vector3(plan.Start, -0.1f, 1.4f));
        camera.LocalPosition = new Vector3(plan.Start - StageOffset, CameraHeight - 0.5f, -3);
        camera.LocalRotation = Rotations.FromAngles(2, 0, 0);
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 0.1f, Far = 400 });
        plan.Place.Dress(camera);
        var zoom = camera.Add(new camm { f2 = aim });
        camera.Add(new camara { targetY = aim, trans = camera, cammScript = zoom, posWarriorDesenlace = ending, velocidadSeguimiento = 0.6f });
        camera.Add(new camaraShake { camTransform = camera });
        camera.Add(new caharacterCreate
        {
            kumaWar = roster(0),
            pico = roster(1),
            vegira = roster(2),
            c18 = roster(3),
            trun = roster(4),
            positionw = spawn,
            music = music,
            estadoGame = hub,
            victoryLoose = results,
        });
        AddWalls(camera);
        scene.Add(camera);
    }
}
