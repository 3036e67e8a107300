namespace Ostrana.Content;

/// <summary>
/// One skinned mesh with the cloth that swings on it: a jacket, or a whole dressed body. Keep it in a static field, since it
/// is modelled once, when first drawn, for all the figures that wear it.
/// </summary>
public sealed class Garment(Func<Shape> model, params Drape[] drapes)
{
    /// <summary>How every figure is drawn: cel shading and an ink line.</summary>
    public static Material Inked { get; } = new() { Outline = 2 };

    public Mesh Mesh { get; } = Shape.Mesh(() =>
        model() + Shape.Many(drapes.Length, i => drapes[i].Bound(Skeleton.Bones.Count + drapes[..i].Sum(drape => drape.Links))));

    /// <summary>Puts the renderer, and any cloth, on <paramref name="node"/>, which lies anywhere in the figure.</summary>
    public SkinnedMeshRenderer AddTo(Figure figure, Node node) => node.Add(new SkinnedMeshRenderer
    {
        Mesh = Mesh,
        Material = Inked,
        Bones = [.. Skeleton.Bones.Select(figure.Flesh), .. drapes.SelectMany(drape => drape.Hang(figure, node))],
        BindPoses = [.. figure.BindPoses, .. drapes.SelectMany(drape => drape.BindPoses(figure.Shoulders))],
    });
}
