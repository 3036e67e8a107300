namespace Ostrana.Content;

/// <summary>A piece that swings: a scarf, a cape, a braid, a tail. It is modelled in place, along its spine.</summary>
/// <param name="Anchor">The bone that it hangs from.</param>
/// <param name="Spine">Its joints in mesh space, from the root to the tip.</param>
/// <param name="Model">Models it, given the spine.</param>
/// <param name="Stiffness">0 hangs limp and 1 is springy.</param>
public sealed record Drape(Bone Anchor, Spline Spine, Func<Spline, Shape> Model, float Stiffness = 0.25f)
{
    public int Links => Spine.Points.Count - 1;

    /// <summary>The way to the wearer in mesh space, which the piece does not swing into; by default behind or before it.</summary>
    public Vector3 Wearer { get; init; }

    /// <summary>The most, in degrees, that a link swings from the way it was modelled: a cape or a scarf's end may fly out, but never round over the head.</summary>
    public float Cone { get; init; } = 70;

    /// <summary>How far it gives way to its weight at rest: 0 keeps the way it was modelled, 1 hangs it straight down.</summary>
    public float Weight { get; init; }

    /// <summary>
    /// The limb that the piece lies over, from its joint to the next one down, on the side of <see cref="OverSide"/>: a thigh
    /// lifts a robe's panel as it kicks, and the panel falls from the knee.
    /// </summary>
    public Bone? Over { get; init; }

    /// <summary>How far from the middle of the limb <see cref="Over"/> the piece keeps, in mesh space.</summary>
    public float OverRadius { get; init; } = 0.16f;

    /// <summary>The side of the limb <see cref="Over"/> on which the piece lies, in mesh space as the figure is bound: ahead by default.</summary>
    public Vector3 OverSide { get; init; } = Vector3.UnitX;

    /// <summary>How far above the floor the chain keeps: half the breadth of a wide panel, which may lie turned on its side.</summary>
    public float AboveFloor { get; init; } = 0.05f;

    /// <summary>
    /// The model binds itself, to the body's bones and to its links by <see cref="Link"/>, and a cloth swings the links: a poncho whose
    /// front hangs from the chest as the wearer leans back while its sides go with the arms.
    /// </summary>
    public bool Weighed { get; init; }

    /// <summary>Moves the links in place of a cloth: a wing whose own clips fold, spread and beat it.</summary>
    public Action<Node[]>? Driver { get; init; }

    /// <summary>A cape along a spine: it wraps the shoulders at the top and spreads, in folds, to a hem with teeth of some depth.</summary>
    public static Shape Cape(Spline spine, float top, float bottom, float points = 0.03f, int folds = 6) => Shapes.Grid(2 * folds, 6, (column, row) =>
    {
        var (down, across, ridge) = (1 - (row / 6f), 1 - ((float)column / folds), column % 2);
        var half = float.Lerp(top, bottom, float.Sqrt(down)) / 2;
        var wrap = (across * across * half * 0.5f) - (0.04f * ridge * down);
        return spine.At(down) + new Vector3(wrap, row == 0 ? (0.06f * across * across) - (points * ridge) : 0, across * half);
    });

    /// <summary>
    /// A cloak along a spine: it wraps the shoulders at the top and falls in rounded folds, deeper towards the hem, to a clean edge
    /// that rises a little at the sides; <paramref name="scallops"/> lets each fold end in a rounded tip, as a tier of feathers does, and
    /// <paramref name="rags"/> tears the hem into rags of uneven length.
    /// </summary>
    public static Shape Cloak(Spline spine, float top, float bottom, int folds = 6, float depth = 0.05f, float scallops = 0, int rows = 7, int perFold = 4, float rags = 0) =>
        Shapes.Grid(perFold * folds, rows, (column, row) =>
    {
        var (down, across) = (1 - ((float)row / rows), 1 - (2f * column / (perFold * folds)));
        var half = float.Lerp(top, bottom, float.Sqrt(down)) / 2;
        var fold = 0.5f + (0.5f * float.CosPi(across * folds));
        var wrap = (across * across * half * 0.5f) - (depth * down * fold * (1 - (0.4f * across * across)));
        var torn = rags * Hems.Ragged((float)column / (perFold * folds), perFold * folds / 3, folds);
        var hem = row == 0 ? (0.06f * across * across) - (scallops * Math.Abs(float.CosPi(across * folds / 2))) - torn : 0;
        return spine.At(down) + new Vector3(wrap, hem, across * half * (1 + (0.04f * fold * down)));
    });

    /// <summary>For a piece that binds its own model, one that a <see cref="Driver"/> moves or one <see cref="Weighed"/>: the binding to one of its links.</summary>
    public static SkinWeights Link(int link) => Weights.Of(byte.MaxValue - link);

    /// <summary>The piece bound to its links, whose first has the index <paramref name="first"/> among the renderer's bones.</summary>
    public Shape Bound(int first) => Driver is not null || Weighed ? Model(Spine).Each(vertex => vertex with { Skin = Relinked(vertex.Skin, first) }) : Model(Spine).Skin(point =>
    {
        var along = Along(point);
        var link = (int)Math.Clamp(along + 0.5f, 0, Links - 1);
        var before = link == 0 ? Weights.Of(Anchor) : Weights.Of(first + link - 1);
        return Weights.Ease(before, Weights.Of(first + link), link == 0 ? 0 : link - 0.5f, link + 0.5f, along);
    });

    /// <summary>Hangs the links on a figure and lets a cloth on <paramref name="holder"/> swing them.</summary>
    public Node[] Hang(Figure figure, Node holder)
    {
        // The spine is modelled on the body as it is bound, where an arm is raised: the links take the anchor's own turn.
        var toAnchor = Unturned(figure.Shoulders);
        var links = new Node[Links];
        var (parent, joint) = (figure[Anchor], Anchor.BindMatrix(figure.Shoulders).Translation);
        for (var i = 0; i < Links; i++)
        {
            parent = links[i] = parent.Child("cloth", Vector3.TransformNormal(Spine.Points[i] - joint, toAnchor));
            joint = Spine.Points[i];
        }

        if (Driver is not null)
        {
            Driver(links);
            return links;
        }

        var wearer = Vector3.TransformNormal(Wearer != Vector3.Zero ? Wearer : -Vector3.UnitX * Math.Sign(Spine.Points[^1].X), toAnchor);
        // On a node of its own: a garment that restarts the cloth on its parts by switching them off and on would show them all.
        holder.Child("swing").Add(new Cloth
        {
            Links = links,
            Tip = Vector3.TransformNormal(Spine.Points[^1] - joint, toAnchor),
            Stiffness = Stiffness,
            Wearer = wearer,
            Cone = Cone,
            Weight = Weight,
            Ground = figure.Body,
            AboveFloor = AboveFloor,
            Limbs = Over is { } limb ? [Lain(figure, limb)] : [],
        });
        return links;
    }

    /// <summary>The limb <see cref="Over"/>, from its joint to the next down, in its own space.</summary>
    private Support Lain(Figure figure, Bone limb)
    {
        var next = Skeleton.Bones.First(bone => bone.Parent() == limb);
        Matrix4x4.Invert(limb.BindMatrix(figure.Shoulders), out var toLimb);
        var end = Vector3.Transform(next.BindMatrix(figure.Shoulders).Translation, toLimb);
        return new Support(figure[limb], Vector3.Zero, end, OverRadius, Vector3.TransformNormal(OverSide, toLimb));
    }

    private SkinWeights Relinked(SkinWeights skin, int first)
    {
        byte To(byte bone) => bone > byte.MaxValue - Links ? (byte)(first + byte.MaxValue - bone) : bone;
        return skin with { Bone0 = To(skin.Bone0), Bone1 = To(skin.Bone1), Bone2 = To(skin.Bone2), Bone3 = To(skin.Bone3) };
    }

    /// <summary>For each link, the matrix from mesh space to the link's, as the figure is bound.</summary>
    public IEnumerable<Matrix4x4> BindPoses(float shoulders)
    {
        var toAnchor = Unturned(shoulders);
        return Spine.Points.SkipLast(1).Select(joint => Matrix4x4.CreateTranslation(-joint) * toAnchor);
    }

    /// <summary>Undoes the anchor bone's turn in the bound body, leaving positions where they are.</summary>
    private Matrix4x4 Unturned(float shoulders)
    {
        var turn = Anchor.BindMatrix(shoulders) with { Translation = Vector3.Zero };
        return Matrix4x4.Transpose(turn);
    }

    /// <summary>How many links down the spine a point lies.</summary>
    private float Along(Vector3 point)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (var i = 0; i < Links; i++)
        {
            var (from, span) = (Spine.Points[i], Spine.Points[i + 1] - Spine.Points[i]);
            var t = Numbers.Clamp01(Vector3.Dot(point - from, span) / span.LengthSquared());
            var distance = Vector3.DistanceSquared(point, from + (span * t));
            if (distance < nearest) (nearest, along) = (distance, i + t);
        }

        return along;
    }
}
