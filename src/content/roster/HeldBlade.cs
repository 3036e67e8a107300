namespace Ostrana.Content;

/// <summary>
/// A blade held in a fist, on a bone of its own at the grip. Where the fighter's clip aims it clear of the body, it stays as it was
/// modelled in the hand; where the fist is only guarding, kicking, running or falling and the blade would lie across the fighter as
/// the fight's camera sees him, or pass through him, it turns in the fist, as little as it takes, to stand out of his outline.
/// </summary>
public sealed class HeldBlade : Component
{
    private const int Samples = 4;
    private const float Step = 15, Follow = 28;

    /// <summary>What a degree of turn in the fist costs, against how far the blade shows clear of the body.</summary>
    private const float Cost = 0.0008f;

    /// <summary>How far out of the body's outline the blade's length counts as standing clear.</summary>
    private const float Standing = 0.12f;

    /// <summary>The parts of the body that the blade keeps out of: from one bone to another, and how thick they are there.</summary>
    private static readonly (Bone From, Bone To, float Radius)[] Body =
    [
        (Bone.Hips, Bone.Neck, 0.23f), (Bone.Neck, Bone.Head, 0.2f), (Bone.LeftThigh, Bone.LeftShin, 0.22f), (Bone.RightThigh, Bone.RightShin, 0.22f),
        (Bone.LeftShin, Bone.LeftFoot, 0.085f), (Bone.RightShin, Bone.RightFoot, 0.085f), (Bone.LeftUpperArm, Bone.LeftForearm, 0.08f),
        (Bone.LeftForearm, Bone.LeftHand, 0.09f), (Bone.LeftHand, Bone.LeftFingertips, 0.07f),
    ];

    private static readonly Vector3[] Axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY];

    [NotCopied] private Node[]? bones;
    [NotCopied] private Node? standing;
    [NotCopied] private bool placed;

    /// <summary>Where the blade ends, in the grip's space.</summary>
    public Vector3 Tip { get; set; }

    /// <summary>The blade in <paramref name="hand"/> modelled by <paramref name="model"/> in mesh space, from its grip to its tip.</summary>
    public static Drape In(Bone hand, Vector3 grip, Vector3 tip, Func<Shape> model, float shoulders = 1)
    {
        Matrix4x4.Invert(hand.BindMatrix(shoulders) with { Translation = Vector3.Zero }, out var toHand);
        var reach = Vector3.TransformNormal(tip - grip, toHand);
        return new Drape(hand, new Spline([grip, tip]), _ => model().Skin(_ => Drape.Link(0))) { Driver = links => links[0].Add(new HeldBlade { Tip = reach }) };
    }

    /// <summary>Turns the blade clear at once, as a still picture of a posed figure wants it.</summary>
    public void Settle()
    {
        placed = false;
        Place();
    }

    protected override void OnEnable() => placed = false;

    protected override void OnSettled() => Place();

    private void Place()
    {
        if (Node.Parent is not { } hand || Bones() is not { } body) return;
        var target = Clear(hand, body);
        var turn = placed && Time.Delta > 0 ? Quaternion.Slerp(Node.LocalRotation, target, 1 - MathF.Exp(-Time.Delta * Follow)) : target;
        Node.LocalRotation = Quaternion.Normalize(turn);
        placed = true;
    }

    /// <summary>
    /// The blade as modelled when it is clear of the body; otherwise the turn in the fist that shows it best clear of the body as the
    /// fight's camera sees it, across the screen, a smaller turn winning over a larger one that shows it little better.
    /// </summary>
    private Quaternion Clear(Node hand, Node[] body)
    {
        var scale = Vector3.Distance(body[(int)Bone.Hips].Position, body[(int)Bone.Spine].Position) / Bone.Spine.Offset().Length();
        if (Clearance(hand, body, Quaternion.Identity, scale, flat: true).Nearest >= 0) return Quaternion.Identity;
        var (best, most) = (Quaternion.Identity, float.MinValue);
        for (var angle = Step; angle <= 180; angle += Step)
        {
            foreach (var axis in Axes)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(angle));
                if (Clearance(hand, body, turn, scale, flat: false).Nearest < 0) continue;
                var shown = Clearance(hand, body, turn, scale, flat: true).Shown - (Cost * angle);
                if (shown > most) (best, most) = (turn, shown);
            }
        }

        return best;
    }

    /// <summary>
    /// How far the blade, turned so in the fist, stays outside the body and above the floor, at its nearest (below 0 it passes inside
    /// or under) and on the whole of its length, where a stretch that stands well out counts no more than one that just clears.
    /// <paramref name="flat"/> measures it as the camera of a fight sees it, along the world's depth, where a blade held before the body crosses it.
    /// </summary>
    private (float Nearest, float Shown) Clearance(Node hand, Node[] body, Quaternion turn, float scale, bool flat)
    {
        var depth = flat ? new Vector3(1, 1, 0) : Vector3.One;
        var (nearest, shown, floor) = (float.MaxValue, 0f, standing!.Position.Y);
        for (var i = 1; i <= Samples; i++)
        {
            var point = Vector3.Transform(Node.LocalPosition + Vector3.Transform(Tip * (0.25f + (0.75f * i / Samples)), turn), hand.Matrix) * depth;
            var clear = (point.Y - floor) / scale;
            foreach (var (from, to, radius) in Body)
            {
                var a = body[(int)from].Position * depth;
                var b = (to == Bone.Head ? body[(int)to].ToWorld(new Vector3(0, 0.22f, 0)) : body[(int)to].Position) * depth;
                var span = b - a;
                var along = Numbers.Clamp01(Vector3.Dot(point - a, span) / Math.Max(span.LengthSquared(), 1e-8f));
                clear = Math.Min(clear, (Vector3.Distance(point, a + (span * along)) / scale) - radius);
            }

            (nearest, shown) = (Math.Min(nearest, clear), shown + (Math.Min(clear, Standing) / Samples));
        }

        return (nearest, shown);
    }

    /// <summary>The skeleton's bones, found from the figure's body above the hand.</summary>
    private Node[]? Bones()
    {
        if (bones is not null) return bones;
        var body = Node.Parent;
        while (body is not null && body.Name != Figure.BodyName) body = body.Parent;
        if (body?.Parent is not { } owner) return null;
        standing = body;
        var found = Skeleton.Bones.Select(bone => owner.Find(bone.Path())).ToArray();
        return found.All(node => node is not null) ? bones = found! : null;
    }
}
