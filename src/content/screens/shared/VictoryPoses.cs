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
        Poses.Cheer, Casts.Pray, Poses.Akimbo, Casts.HandUp, Blades.Salute, Poses.ArmsFolded, Casts.Crane, Poses.Akimbo,
        Poses.Cheer, Casts.Roar, Casts.Point, Poses.ArmsFolded, Casts.Burst, Casts.Bellow, Casts.Clench, Casts.Roar,
        Blades.Shouldered, Casts.Burst, Casts.Pray, Casts.ArmsUp, Casts.HandUp, Blades.Salute,
    ];

    /// <summary>How each fighter squares up on the versus screen, by id: a pose that says who it is.</summary>
    private static readonly Pose[] Readies =
    [
        Poses.Lunge, Casts.LeadPalm, Punches.CrossReady, Kicks.RoundReady, Blades.Poised, Casts.Braced, Casts.CraneReady, Punches.TwinFists,
        Poses.Crouch, Poses.ArmsFolded, Casts.RearPalm, Casts.Cannon, Poses.Horse, Poses.Pounce, Punches.Shoulder, Punches.RakeReady,
        Blades.Trailing, Casts.Charge, Casts.Palms, Poses.Prowl, Casts.Orb, Blades.EnGarde,
    ];

    private static readonly Dictionary<int, Controller> Controllers = [];

    /// <summary>The fighter breathing in the stance that it fights from.</summary>
    public static Clip Stance(int id) => MoveSets.For(id).Stance.Clip;

    /// <summary>Fighter <paramref name="id"/> squaring up on the versus screen, breathing.</summary>
    public static Clip Ready(int id) => Move.Cycle("ready", 120, phase => Readies[id].Breathing(phase, 0.02f, 0.01f)).Feeling(Expression.Ready);

    /// <summary>The template of fighter <paramref name="id"/>'s pose; it is active, so that a copy stands at once.</summary>
    public static Node Template(int id)
    {
        var root = new Node($"{Cast.All[id].Name} pose") { LocalScale = new Vector3(Scale) };
        var model = Cast.All[id].Build(root);
        root.Add(new Animator { Controller = ControllerOf(id) });
        root.Add(new MaterialColorChanger { Enabled = false, paintsVertices = true, specialColorChange = true, colorSettings = { swaps = Cast.All[id].MirrorSwaps } });

        // At the top of a tower every fighter's feet stand on one floor, and the shots frame its head and its height.
        var size = Cast.All[id].Size;
        var head = new Vector3(0, (TopFloor * (1 - size)) + model.Figure[Bone.Head].Position.Y, 0);
        var (closeSize, wideSize) = (0.4f * (head.Y - TopFloor), (head.Y - TopFloor) * (Screen.Height / 2) / 490);
        var (close, closeAt) = Shot(head, -230, 150, closeSize, pitch: 0, yaw: -5);
        var (wide, wideAt) = Shot(head, -330, 165, wideSize, pitch: 2, yaw: 6);
        root.Add(new vsPose
        {
            animName = Trigger,
            quaFinalScene = close,
            camDistFinal = closeSize,
            posCamFinal = closeAt,
            veloCamMov = 1.8f,
            quaFinalScene2 = wide,
            camdistFinal2 = wideSize,
            posCamFinal2 = wideAt,
            VeloCamMov2 = 1.3f,
        });
        root.Child("shadow").Add(new GroundShadow { GroundY = -Skeleton.HipHeight * Skeleton.Scale * Scale * Cast.All[id].Size });
        return root;
    }

    /// <summary>The floor at the top of a tower, under the hips of a fighter of size 1 that stand at the origin.</summary>
    public static float TopFloor => -Skeleton.HipHeight * Skeleton.Scale * Scale;

    /// <summary>
    /// A camera 40 away, turned by <paramref name="pitch"/> and <paramref name="yaw"/>, that shows <paramref name="point"/> at
    /// (<paramref name="x"/>, <paramref name="y"/>) pixels from the middle of the screen while it sees <paramref name="size"/> above and below.
    /// </summary>
    public static (Quaternion Turn, Vector3 At) Shot(Vector3 point, float x, float y, float size, float pitch, float yaw)
    {
        var turn = Rotations.FromAngles(pitch, yaw, 0);
        var perPixel = size / (Screen.Height / 2);
        var middle = point - (Vector3.Transform(Vector3.UnitX, turn) * x * perPixel) - (Vector3.Transform(Vector3.UnitY, turn) * y * perPixel);
        return (turn, middle - (Vector3.Transform(Vector3.UnitZ, turn) * 40));
    }

    /// <summary>The seconds into <see cref="Victory"/> at which the pose peaks.</summary>
    public static float Peak => Move.Seconds(PeakFrame);

    /// <summary>Fighter <paramref name="id"/>'s victory pose, which calls the camera's second shot at its peak.</summary>
    public static Clip Victory(int id) => new Move("victory", Readies[id]).To(Readies[id].Shifted(-0.04f, -0.06f), 10, Ease.Out)
        .To(Finishes[id], PeakFrame - 10, Ease.Snap).Call(nameof(vsPose.preAsigCamValores2)).Hold(40)
        .Feeling(Expression.Triumph).Clip;

    private static Controller ControllerOf(int id)
    {
        if (Controllers.TryGetValue(id, out var known)) return known;
        var ready = Ready(id);
        var victory = Victory(id);
        var held = Move.Cycle("held", 140, phase => Finishes[id].Breathing(phase, 0.015f)).Feeling(Expression.Triumph).Clip;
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
