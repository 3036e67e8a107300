namespace Ostrana.Content;

/// <summary>
/// The look of a stage, laid along x: a sky, a far silhouette that keeps pace with the camera, landmarks in the middle
/// ground that slide past it, a textured floor and near props, tied together by fog and one light colour.
/// </summary>
public abstract class StagePlace
{
    /// <summary>Fighters stand on z = 0.7; the floor lies at y = −0.25.</summary>
    public const float Floor = Arena.Floor;

    public abstract string Name { get; }

    public virtual bool Dusty => true;

    protected abstract Lighting Light { get; }

    protected abstract void PaintSky(SkiaSharp.SKCanvas canvas);

    /// <summary>What stays put along the stage, from x = −10 to <paramref name="length"/> + 10.</summary>
    protected abstract IEnumerable<Node> Strip(float length);

    /// <summary>What is so far away that it moves with the camera.</summary>
    protected abstract IEnumerable<Node> Horizon();

    public Node Build(Node root, float length)
    {
        var place = root.Child(Name);
        place.Child("light").Add(Light);
        foreach (var piece in Strip(length)) place.Adopt(piece);
        var far = place.Child("horizon").With(new scroll2 { idFollow = 0, idObjsToChangeLayer = -1 });
        foreach (var piece in Horizon()) far.Adopt(piece);
        return place;
    }

    public void Dress(Node camera) => camera.Add(new Sky { Material = SkyPictures.Dome($"{Name} sky", PaintSky) });

    /// <summary>Evenly spread x positions along the stage, with a little wobble, for props that repeat.</summary>
    protected static IEnumerable<float> Along(float length, float every, int seed, float from = -8)
    {
        var random = new RandomSource(seed);
        for (var x = from; x < length + 10; x += every) yield return x + random.Range(-every * 0.25f, every * 0.25f);
    }
}
