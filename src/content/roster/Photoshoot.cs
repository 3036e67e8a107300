namespace Ostrana.Content;

/// <summary>Sets figures up to be photographed.</summary>
public static class Photoshoot
{
    /// <summary>The yaw that shows a figure three-quarters to the camera, facing right.</summary>
    public const float ThreeQuarters = 58;

    private const float Lens = 16;

    /// <summary>Head and shoulders, wearing the face with which the fighter squares up.</summary>
    public static Node Portrait(Func<Node, CastModel> build)
    {
        var figure = Posed(build, ThreeQuarters);
        figure.Face.Expression = Expression.Ready;
        return Framed(figure, figure[Bone.Head].ToWorld(new Vector3(0, 0.1f, 0)), 0.78f * figure.Body.Scale.Y);
    }

    public static Node FullFigure(Func<Node, CastModel> build, float yaw = ThreeQuarters)
    {
        var figure = Posed(build, yaw);
        return Framed(figure, figure.Body.ToWorld(new Vector3(0, 1.22f, 0)), 2.75f * figure.Body.Scale.Y);
    }

    /// <summary>The whole fighter standing ready, framed so that a fighter of <paramref name="tallest"/> times the ordinary height fills it: a line-up shows true sizes.</summary>
    public static Node AtScale(Func<Node, CastModel> build, float tallest)
    {
        var figure = Posed(build, ThreeQuarters);
        var floor = figure.Body.ToWorld(Vector3.Zero);
        return Framed(figure, floor + new Vector3(0, 1.22f * Skeleton.Scale * tallest, 0), 2.75f * Skeleton.Scale * tallest);
    }

    /// <summary>
    /// Adds a camera that sees all that the figure shows as it stands now, coat tails, wings, crests and weapons too, with a
    /// little room about it, in a picture <paramref name="aspect"/> times as wide as it is tall; returns the root of the set.
    /// </summary>
    public static Node Fitted(Figure figure, float aspect)
    {
        const float Room = 1.1f;
        var (low, high) = Extent(figure.Owner);
        var size = high - low;
        return Framed(figure, (low + high) / 2, MathF.Max(size.Y, size.X / aspect) * Room);
    }

    /// <summary>The corners of the box about every mesh shown under a node, each bent by its bones as they lie now.</summary>
    public static (Vector3 Low, Vector3 High) Extent(Node node)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var pose = new List<Matrix4x4>();
        foreach (var renderer in node.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh) continue;
            pose.Clear();
            renderer.AddPose(pose);
            foreach (var vertex in mesh.Data.Vertices)
            {
                var (skin, at) = (vertex.Skin, vertex.Position);
                var placed = pose.Count == 1 ? Vector3.Transform(at, pose[0])
                    : (Vector3.Transform(at, pose[skin.Bone0]) * skin.Weights.X) + (Vector3.Transform(at, pose[skin.Bone1]) * skin.Weights.Y)
                    + (Vector3.Transform(at, pose[skin.Bone2]) * skin.Weights.Z) + (Vector3.Transform(at, pose[skin.Bone3]) * skin.Weights.W);
                (low, high) = (Vector3.Min(low, placed), Vector3.Max(high, placed));
            }
        }

        return low.X <= high.X ? (low, high) : (node.Position, node.Position);
    }

    /// <summary>Adds a camera that sees <paramref name="height"/> units about a point, and returns the root of the set.</summary>
    public static Node Framed(Figure figure, Vector3 centre, float height)
    {
        var set = figure.Owner.Root;
        var distance = height / 2 / float.TanPi(Lens / 360);
        set.Child("camera", centre - new Vector3(0, 0, distance)).Add(new Camera { FieldOfView = Lens, Near = distance / 4, Far = distance * 4 });
        return set;
    }

    /// <summary>Lays the cloth of a figure posed outside the world as it hangs at rest in that pose, and turns its blades clear of it.</summary>
    public static void Settle(Figure figure)
    {
        foreach (var cloth in figure.Owner.GetAllInChildren<Cloth>(includeInactive: true)) cloth.Settle();
        foreach (var blade in figure.Owner.GetAllInChildren<HeldBlade>(includeInactive: true)) blade.Settle();
    }

    /// <summary>A figure standing ready on a set of its own, turned by <paramref name="yaw"/>.</summary>
    public static Figure Posed(Func<Node, CastModel> build, float yaw)
    {
        var owner = new Node("studio").Child("model");
        owner.LocalRotation = Rotations.Yaw(yaw);
        var figure = build(owner).Figure;
        foreach (var bone in Skeleton.Bones)
        {
            var side = bone.IsRight() ? 1 : -1;
            figure[bone].LocalRotation = (bone.IsRight() ? bone.Opposite() : bone) switch
            {
                Bone.LeftUpperArm => Rotations.FromAngles(side * 22, 0, -12),
                Bone.LeftForearm => Rotations.FromAngles(0, 0, 42),
                Bone.LeftThigh => Rotations.FromAngles(side * 10, side * 14, 5),
                Bone.LeftShin => Rotations.FromAngles(0, 0, -10),
                Bone.LeftFoot => Rotations.FromAngles(side * -10, 0, 5),
                _ => bone.Curl(1),
            };
        }

        Settle(figure);
        return figure;
    }
}
