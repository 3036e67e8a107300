namespace Ostrana.Content;

/// <summary>
/// A pair of wings on a fighter's back, on three bones each: the root at the shoulder blade, the forewing and the tip. Their own
/// animator folds them on the ground, spreads them in the air, and beats them in flight and on a dash.
/// </summary>
public static class WingRig
{
    public const string Folded = "wings folded", Spread = "wings spread", Beating = "wings beating";

    /// <summary>Whether the fighter is off the ground, flying or in a jump.</summary>
    public const string Aloft = "aloft";

    /// <summary>The bones of a wing, from its root: the paths by which its clips reach them.</summary>
    private static readonly string[] Joints = ["", "forewing", "forewing/tip"];

    private static readonly Controller Left = Machine(right: false), Right = Machine(right: true);

    /// <summary>The binding of a point to one of the wing's bones, counted from the root.</summary>
    public static SkinWeights Joint(int joint) => Drape.Link(joint);

    /// <summary>
    /// The two wings of a left wing modelled along <paramref name="spine"/> (root, forewing, tip and its end, in mesh space), the
    /// right one its mirror. The model binds itself to each <see cref="Joint"/>.
    /// </summary>
    public static Drape[] Pair(Spline spine, Func<Spline, Shape> model) =>
    [
        new(Bone.Chest, spine, model) { Driver = links => Rig(links, right: false) },
        new(Bone.Chest, new Spline([.. spine.Points.Select(point => point * new Vector3(1, 1, -1))]), _ => model(spine).Mirrored())
        {
            Driver = links => Rig(links, right: true),
        },
    ];

    private static void Rig(Node[] links, bool right)
    {
        links[0].Name = right ? "right wing" : "left wing";
        for (var i = 1; i < links.Length; i++) links[i].Name = Joints[i][(Joints[i].LastIndexOf('/') + 1)..];
        var animator = links[0].Add(new Animator { Controller = right ? Right : Left });
        links[0].Add(new wings { anim = animator });
        links[0].Add<WingFlight>();
    }

    private static Controller Machine(bool right) => new(states =>
    {
        var folded = states.State(Clip(Folded, 2.4f, right, Key(0, Pose(0, 0, 0, 0)), Key(1.2f, Pose(-4, -2, 2, 2)), Key(2.4f, Pose(0, 0, 0, 0))));
        var spread = states.State(Clip(Spread, 1.2f, right, Key(0, Pose(-50, -20, -12, -8)), Key(0.6f, Pose(-40, -16, -6, -2)), Key(1.2f, Pose(-50, -20, -12, -8))));
        var beating = states.State(Clip(Beating, 0.4f, right, Key(0, Pose(-76, -26, -20, -16)), Key(0.18f, Pose(-16, -10, 8, 10), Ease.Out),
            Key(0.4f, Pose(-76, -26, -20, -16))));
        folded.To(beating, When.On(Params.Dashing)).Fade(0.08f);
        folded.To(spread, When.On(Aloft)).Fade(0.2f);
        spread.To(beating, When.On(Params.Dashing)).Fade(0.08f);
        spread.To(folded, When.Off(Aloft)).Fade(0.3f);
        beating.To(spread, When.Off(Params.Dashing), When.On(Aloft)).Fade(0.2f);
        beating.To(folded, When.Off(Params.Dashing), When.Off(Aloft)).Fade(0.3f);
    });

    /// <summary>
    /// The turns of the three bones: how far the root lifts the wing out from the back, and sweeps it back so that it spreads across
    /// the screen rather than only towards the camera; how far the forewing and the tip straighten.
    /// </summary>
    private static Vector3[] Pose(float lift, float sweep, float forewing, float tip) =>
        [new(lift, sweep, lift * 0.15f), new(forewing, forewing * 0.3f, 0), new(tip, 0, tip * 0.4f)];

    private static (float Time, Vector3[] Pose, Ease Ease) Key(float time, Vector3[] pose, Ease ease = Ease.Smooth) => (time, pose, ease);

    private static Clip Clip(string name, float seconds, bool right, params (float Time, Vector3[] Pose, Ease Ease)[] keys) => new(name, seconds, tracks =>
    {
        // The right wing is the left one seen in a mirror across the figure's middle: its turns about x and y change sign.
        var mirror = right ? new Vector3(-1, -1, 1) : Vector3.One;
        for (var joint = 0; joint < Joints.Length; joint++)
        {
            var at = joint;
            tracks.Angles(Joints[joint], [.. keys.Select(key => new Keyframe<Vector3>(key.Time, key.Pose[at] * mirror, key.Ease))]);
        }
    })
    { Loops = true };
}

/// <summary>On a wing's root: tells its animator whether the fighter is off the ground. A posing fighter shows its wings spread.</summary>
public sealed class WingFlight : Component
{
    private warrior? fighter;
    private Animator? animator;
    private bool posing;

    protected override void OnCreate() =>
        (fighter, animator, posing) = (Node.GetInParents<warrior>(), Node.Get<Animator>(), Node.GetInParents<vsPose>() is not null);

    protected override void OnFrame()
    {
        if (animator is null) return;
        if (fighter?.body is { } body) animator.SetBool(WingRig.Aloft, fighter.volando || !fighter.ensuelo || MathF.Abs(body.Velocity.Y) > 1);
        else animator.SetBool(WingRig.Aloft, posing);
    }
}
