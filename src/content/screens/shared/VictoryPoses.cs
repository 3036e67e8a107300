namespace Ostrana.Content;

/// <summary>
/// Each fighter's posing model: it stands ready, then strikes its own victory pose and, at the top of a tower, calls the
/// camera's second shot at its peak. The presentation and the ending copy these templates.
/// </summary>
public static class VictoryPoses
{
    /// <summary>The trigger that starts the victory pose.</summary>
    public const string Trigger = "pose";

    /// <summary>The presentation's models stand this large, as the pose rules expect.</summary>
    public const float Scale = 15;

    private const int PeakFrame = 34;

    private static readonly Pose[] Finishes =
    [
        Poses.Cheer, Casts.Pray, Poses.Akimbo, Casts.HandUp, Blades.Salute, Poses.ArmsFolded, Casts.ArmsUp, Poses.Akimbo,
        Poses.Cheer, Casts.Roar, Casts.Point, Poses.ArmsFolded, Casts.Roar, Casts.Bellow, Casts.Clench, Casts.Roar,
        Blades.Shouldered, Casts.Burst, Casts.Pray, Casts.ArmsUp, Casts.HandUp, Blades.Salute,
    ];

    private static readonly Dictionary<int, Controller> Controllers = [];

    /// <summary>The template of fighter <paramref name="id"/>'s pose; it is active, so that a copy stands at once.</summary>
    public static Node Template(int id)
    {
        var root = new Node($"{Cast.All[id].Name} pose") { LocalScale = new Vector3(Scale) };
        Cast.All[id].Build(root);
        root.Add(new Animator { Controller = ControllerOf(id) });
        root.Add(new vsPose
        {
            animName = Trigger,
            quaFinalScene = Rotations.Yaw(-4),
            camDistFinal = 4.2f,
            posCamFinal = new Vector3(-1.6f, 3.4f, -40),
            veloCamMov = 1.6f,
            quaFinalScene2 = Rotations.Yaw(6),
            camdistFinal2 = 8.5f,
            posCamFinal2 = new Vector3(3.2f, 2.6f, -40),
            VeloCamMov2 = 1.1f,
        });
        root.Child("shadow").Add(new GroundShadow { GroundY = -Skeleton.HipHeight * Skeleton.Scale * Scale * Cast.All[id].Size });
        return root;
    }

    /// <summary>The seconds into <see cref="Victory"/> at which the pose peaks.</summary>
    public static float Peak => Move.Seconds(PeakFrame);

    /// <summary>Fighter <paramref name="id"/>'s victory pose, which calls the camera's second shot at its peak.</summary>
    public static Clip Victory(int id) => new Move("victory", Poses.Guard).To(Poses.Guard.Shifted(-0.04f, -0.06f), 10, Ease.Out)
        .To(Finishes[id], PeakFrame - 10, Ease.Snap).Call(nameof(vsPose.preAsigCamValores2)).Hold(40).Clip;

    private static Controller ControllerOf(int id)
    {
        if (Controllers.TryGetValue(id, out var known)) return known;
        var ready = Poses.Guard.Idle("ready", frames: 120, bounce: 0.02f, sway: 0.01f);
        var victory = Victory(id);
        var held = Finishes[id].Idle("held", frames: 140, bounce: 0.015f);
        var controller = new Controller(states =>
        {
            var (stand, pose, rest) = (states.State(ready), states.State(victory), states.State(held));
            stand.To(pose, When.Trigger(Trigger));
            pose.Then(rest);
        });
        lock (Controllers) Controllers[id] = controller;
        return controller;
    }
}
