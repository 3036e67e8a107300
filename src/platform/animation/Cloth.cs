namespace Ostrana.Platform;

/// <summary>
/// Swings a chain of bones that carries a scarf, a cape or a tail. Each link trails behind the motion and is drawn back to the
/// way it rests: the way it was modelled, let down by its <see cref="Weight"/>. A figure outside the world shows the cloth as it
/// was modelled until it is <see cref="Settle"/>d.
/// </summary>
public sealed class Cloth : Component
{
    private const float Drag = 7;
    private const float Jump = 4;

    /// <summary>How steeply, at the most, a link rises from a joint that lies lower than the chain keeps above the floor.</summary>
    private const float LowRise = 0.5f;


    [NotCopied] private Vector3[] ends = [];
    [NotCopied] private Vector3[] velocities = [];
    [NotCopied] private bool placed;

    /// <summary>Each the child of the one before, unturned at rest.</summary>
    public Node[] Links { get; set; } = [];

    /// <summary>Where the chain ends, in the last link's space.</summary>
    public Vector3 Tip { get; set; }

    /// <summary>0 hangs limp and 1 is springy, like a feather.</summary>
    public float Stiffness { get; set; } = 0.2f;

    /// <summary>How much it stirs in the air when nothing moves it.</summary>
    public float Flutter { get; set; } = 1;

    /// <summary>
    /// The most, in degrees, that a link may swing from the way it was modelled on its anchor: what keeps a fast spin from
    /// flinging a lock over the head or a cape round into the body.
    /// </summary>
    public float Cone { get; set; } = 70;

    /// <summary>
    /// How far the chain gives way to its weight at rest: the share of the turn from the way it was modelled to straight down, as far
    /// as its cone lets it. 0 keeps the modelled way; near 1 a chain hangs from a raised arm instead of standing out from it.
    /// </summary>
    public float Weight { get; set; }

    /// <summary>The side on which the wearer is, in the space of the chain's parent. The chain does not swing that way.</summary>
    public Vector3 Wearer { get; set; }

    /// <summary>
    /// How far above the floor, in the anchor's units, the chain keeps: about the thickness of what it carries, or half the breadth
    /// of a wide panel, which lies turned on its side.
    /// </summary>
    public float AboveFloor { get; set; } = 0.05f;

    /// <summary>A node whose origin stands on the floor, such as the body of the wearer: no link reaches below it.</summary>
    public Node? Ground { get; set; }

    /// <summary>
    /// Limbs that the chain lies over and may not pass through: a thigh that lifts a robe's panel as it kicks, which then falls
    /// from the knee instead of riding up the leg as a board.
    /// </summary>
    public Support[] Limbs { get; set; } = [];

    /// <summary>A push in the world's space, on top of gravity.</summary>
    public Vector3 ExternalAcceleration { get; set; }

    protected internal override void OnEnable() => placed = false;

    protected internal override void OnDisable()
    {
        foreach (var link in Links) link.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lays the chain at rest for the pose that its anchor is in now, as a still picture of a posed figure wants it.</summary>
    public void Settle()
    {
        placed = false;
        Place(swing: false);
    }

    protected internal override void OnSettled()
    {
        if (Time.Delta <= 0) return;
        Place(swing: true);
    }

    private void Place(bool swing)
    {
        if (Links is not [{ Parent: { } anchor }, ..]) return;
        if (ends.Length != Links.Length) (ends, velocities) = (new Vector3[Links.Length], new Vector3[Links.Length]);

        var size = Math.Abs(anchor.Scale.Y);
        var wearer = Vector3.TransformNormal(Wearer, anchor.Matrix).Unit();
        var floor = Ground is { } ground ? ground.Position.Y + (AboveFloor * size) : float.NegativeInfinity;
        placed &= swing && Vector3.Distance(ends[0], Links[0].Position) < Jump * size;
        for (var i = 0; i < Links.Length; i++)
        {
            var span = i + 1 < Links.Length ? Links[i + 1].LocalPosition : Tip;
            var modelled = Vector3.TransformNormal(span, anchor.Matrix);
            var rest = Resting(modelled, wearer);
            var joint = Links[i].Position;
            if (placed) Swing(i, joint, rest, modelled, wearer, size, floor);
            else (ends[i], velocities[i]) = (Over(floor, joint, Outside(joint, joint + rest)), Vector3.Zero);

            Links[i].LocalRotation = Turning(span, Links[i].Parent!.ToLocal(ends[i]) - Links[i].LocalPosition);
        }

        placed = swing;
    }

    /// <summary>The way a link rests: the way it was modelled, let down towards the floor by the chain's weight, within its cone and off the wearer.</summary>
    private Vector3 Resting(Vector3 modelled, Vector3 wearer)
    {
        if (Weight <= 0) return modelled;
        var (length, way) = (modelled.Length(), modelled.Unit());
        var axis = Vector3.Cross(way, -Vector3.UnitY);
        if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(way, Vector3.UnitX);
        var angle = float.Acos(Math.Clamp(-way.Y, -1, 1)) * Math.Min(Weight, 1);
        var rest = Within(Vector3.Transform(way, Quaternion.CreateFromAxisAngle(axis.Unit(), angle)), way);
        // Letting down a chain that streams away from the wearer brings it nearer; only what would take it further into the
        // wearer's side than it was modelled is held back, so that it hangs down from the wearer's back and never into the body.
        rest -= wearer * Math.Max(0, Vector3.Dot(rest, wearer) - Math.Max(0, Vector3.Dot(way, wearer)));
        return rest.Unit() * length;
    }

    /// <summary>The direction, turned back towards the modelled one until it lies inside the cone round it.</summary>
    private Vector3 Within(Vector3 direction, Vector3 rest)
    {
        var cos = Vector3.Dot(direction, rest);
        var (limitSin, limitCos) = float.SinCosPi(Math.Clamp(Cone, 0, 180) / 180);
        if (cos >= limitCos || direction == Vector3.Zero) return direction;
        var across = direction - (rest * cos);
        if (across.LengthSquared() < 1e-8f) across = Vector3.Cross(rest, Math.Abs(rest.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return (rest * limitCos) + (across.Unit() * limitSin);
    }

    private static Quaternion Turning(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Unit(), to.Unit());
        var half = new Quaternion(Vector3.Cross(a, b), 1 + Vector3.Dot(a, b));
        return half.LengthSquared() > 1e-6f ? Quaternion.Normalize(half) : Quaternion.Identity;
    }

    /// <summary>
    /// The end of a link from <paramref name="joint"/>, turned up as little as it takes to keep off the floor: it lies along the
    /// floor the way it was heading, or, from a joint already that low, rises a little towards the height the chain keeps, so
    /// that a wide panel hanging from a hip that lies low does not reach through the floor with its edge.
    /// </summary>
    private static Vector3 Over(float floor, Vector3 joint, Vector3 end)
    {
        if (end.Y >= floor) return end;
        var (reach, flat) = (end - joint, (end - joint) with { Y = 0 });
        var length = reach.Length();
        var drop = Math.Max(Math.Min(joint.Y - floor, length), -length * LowRise);
        if (flat.LengthSquared() < 1e-10f) flat = Vector3.UnitX;
        return joint + (flat.Unit() * float.Sqrt((length * length) - (drop * drop))) - new Vector3(0, drop, 0);
    }

    private void Swing(int i, Vector3 joint, Vector3 rest, Vector3 modelled, Vector3 wearer, float size, float floor)
    {
        var phase = (Time.Now * 4.3f) - (i * 1.1f) + (Tip.X * 40);
        var breeze = new Vector3(float.Sin(phase), float.Sin(phase * 0.77f), float.Cos(phase * 0.61f) * 0.5f) * Flutter * (1 + i);
        var weight = -Vector3.UnitY * 14 * (1 - Stiffness);
        var spring = (joint + rest - ends[i]) * float.Lerp(30, 420, Stiffness);
        var velocity = velocities[i] + ((spring + ((weight + breeze + ExternalAcceleration) * size)) * Time.Delta);
        var step = Math.Min(Time.Delta * Drag, 1);
        var reach = ends[i] + (velocity * (1 - step) * Time.Delta) - joint;
        reach -= wearer * Math.Max(0, Vector3.Dot(reach - rest, wearer));

        var end = Over(floor, joint, Outside(joint, joint + (Within(reach.Unit(), modelled.Unit()) * modelled.Length())));
        velocities[i] = (end - ends[i]) / Time.Delta * 0.94f;
        ends[i] = end;
    }

    /// <summary>
    /// The end of a link from <paramref name="joint"/>, turned as little as it takes to keep on its side of every limb alongside
    /// it: a link that would pass through the limb lies along its face instead, or, long enough, passes over its far end.
    /// </summary>
    private Vector3 Outside(Vector3 joint, Vector3 end)
    {
        foreach (var limb in Limbs)
        {
            var (from, to) = (limb.Bone.ToWorld(limb.From), limb.Bone.ToWorld(limb.To));
            var (axis, length) = ((to - from).Unit(), Vector3.Distance(from, to));
            var side = Vector3.TransformNormal(limb.Side, limb.Bone.Matrix);
            side = (side - (axis * Vector3.Dot(side, axis))).Unit();
            var radius = limb.Radius * Math.Abs(limb.Bone.Scale.Y);
            var (reach, span) = (end - joint, Vector3.Distance(joint, end));
            var (start, way) = (joint - from, reach.Unit());
            var (along, above, sinking) = (Vector3.Dot(start, axis), Math.Max(radius, Vector3.Dot(start, side)), Vector3.Dot(way, side));
            var across = start - (axis * Vector3.Dot(start, axis)) - (side * Vector3.Dot(start, side));
            if (side == Vector3.Zero || span <= 0 || sinking >= 0 || across.Length() > radius) continue;

            // Where the link would come down through the limb's face, if it does before the link ends.
            var meets = (above - radius) / -sinking;
            var there = along + (meets * Vector3.Dot(way, axis));
            if (meets >= span || there < 0 || there > length) continue;

            var knee = from + (axis * length) + (side * radius) + across;
            var flat = reach - (side * Vector3.Dot(reach, side));
            way = Vector3.Distance(joint, knee) < span ? (knee - joint).Unit() : flat.Length() > span * 0.3f ? flat.Unit() : axis;
            end = joint + (way * span);
        }

        return end;
    }
}

/// <summary>
/// A limb that a <see cref="Cloth"/> lies over: the stretch from <paramref name="From"/> to <paramref name="To"/> in the space of
/// <paramref name="Bone"/>, <paramref name="Radius"/> thick, on whose <paramref name="Side"/> the cloth keeps.
/// </summary>
public readonly record struct Support(Node Bone, Vector3 From, Vector3 To, float Radius, Vector3 Side);
