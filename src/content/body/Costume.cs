namespace Ostrana.Content;

/// <summary>The recipe for one whole dressed body, drawn as one skinned mesh and a face.</summary>
public abstract class Costume
{
    private readonly Lazy<(Garment Mesh, FaceArt? Face)> made;

    protected Costume() => made = new(() =>
        (new Garment(() => Shape.Of(Pieces()), Drapes), Features is { } style ? FaceArt.Of(Body, Wearing(style)) : Visor));

    public virtual Physique Physique => Physique.Male;

    /// <summary>Null when the head is masked or is not a human one.</summary>
    protected virtual FaceStyle? Features => null;

    /// <summary>For a head without a face: eyes painted on its mask or lens, which still change with the expression.</summary>
    protected virtual FaceArt? Visor => null;

    protected virtual Drape[] Drapes => [];

    protected Anatomy Body => field ??= new Anatomy(Physique);

    /// <summary>Dresses a figure, and returns the node whose switch shows and hides all of this costume.</summary>
    public Node PutOn(Figure figure, string name)
    {
        // On the head, where the face must be; the skinned mesh does not mind where it is kept.
        var worn = figure[Bone.Head].Child(name);
        made.Value.Mesh.AddTo(figure, worn);
        made.Value.Face?.AddTo(figure, worn);
        return worn;
    }

    protected static Color Hex(int rgb) => Color.Hex(rgb);

    protected static Spline Path(params (float X, float Y, float Z)[] points) => Spline.Through(points);

    protected abstract Shape[] Pieces();

    protected virtual FaceStyle Wearing(FaceStyle style) => style;

    /// <summary>Pieces in head space, fixed to the head.</summary>
    protected Shape OnHead(params Shape[] pieces) => Body.OnHead(Shape.Of(pieces));

    /// <summary>Pieces of the left side, with their twins on the right.</summary>
    protected static Shape Both(params Shape[] pieces) => Shape.Of(pieces).Paired();
}
