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
