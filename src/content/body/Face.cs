namespace Ostrana.Content;

public enum Expression
{
    Calm,
    Effort,
    Pain,

    /// <summary>Squaring up to a rival, in the fighter's own <see cref="Bearing"/>.</summary>
    Ready,

    /// <summary>Having won, in the fighter's own <see cref="Bearing"/>.</summary>
    Triumph,
}

/// <summary>On the head bone: the expression that the figure wears. Clips set it.</summary>
public sealed class Face : Component
{
    public Expression Expression
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var layer in Layers) layer.Show(value);
        }
    }

    public FaceLayer[] Layers { get; set; } = [];
}

/// <summary>Painted features that lie on a head, with a picture for each <see cref="Expression"/>.</summary>
public sealed class FaceLayer : MeshRenderer
{
    public IReadOnlyList<Material> Expressions { get; set; } = [];

    /// <summary>Keeps the material's colour, which a recolouring may have changed.</summary>
    public void Show(Expression expression)
    {
        var shown = Expressions[(int)expression];
        Material = shown.Color == Material.Color ? shown : shown with { Color = Material.Color };
    }
}

/// <summary>Painted features, ready to be put on any number of figures of one physique.</summary>
public sealed class FaceArt(Mesh mesh, Func<Expression, Picture> paint, int layer = 0)
{
    public FaceArt(Func<Shape> sheet, Func<Expression, Picture> paint, int layer = 0)
        : this(Shape.Mesh(sheet), paint, layer)
    {
    }

    private readonly Material[] materials =
    [
        .. Enum.GetValues<Expression>().Select(mood => new Material { Texture = paint(mood), Blend = Blend.Alpha, Shading = Shading.Flat }),
    ];

    /// <summary>A whole face.</summary>
    public static FaceArt Of(Anatomy body, FaceStyle style) =>
        new(Shape.Mesh(() => body.ToHead(body.FaceSheet())), mood => FacePainter.Face(style, mood));

    /// <summary>White brows alone, to be tinted and worn over a face that has none.</summary>
    public static FaceArt Of(Anatomy body, Brows brows) => new(BrowSheet(body), mood => FacePainter.BrowsAlone(brows, mood), layer: 1);

    /// <summary>What brows are painted on, over a head: a little further off it than the face.</summary>
    public static Mesh BrowSheet(Anatomy body) => Shape.Mesh(() => body.ToHead(body.FaceSheet(0.003f)));

    /// <summary>Puts the features on a node that sits on the head bone, and lets them follow the figure's expression.</summary>
    public FaceLayer AddTo(Figure figure, Node node)
    {
        var features = node.Add(new FaceLayer { Mesh = mesh, Material = materials[0], Expressions = materials, SortingOrder = layer - 2 });
        figure.Face.Layers = [.. figure.Face.Layers, features];
        return features;
    }
}
