namespace Ostrana.Content;

/// <summary>
/// A place to fight in: a sky, a far silhouette, a middle ground with landmarks, a floor and a few near props, tied together
/// by fog and one light colour. Fighters stand on z = 0.7 between walls near x = ±10.5, on a floor near y = −0.25.
/// </summary>
public abstract class Arena
{
    public const float Floor = -0.25f;
    public const float Wall = 10.5f;

    public abstract string Name { get; }

    public abstract string NombreEs { get; }

    /// <summary>Whether fighters raise dust from its floor.</summary>
    public virtual bool Dusty => true;

    /// <summary>The sun, the shade, the rim and the fog that hold the picture together.</summary>
    protected abstract Lighting Light { get; }

    protected abstract void PaintSky(SkiaSharp.SKCanvas canvas);

    protected abstract IEnumerable<Node> Pieces();

    /// <summary>Builds the place under <paramref name="root"/>.</summary>
    public Node Build(Node root) => Furnish(root.Child(Name));

    internal Node Furnish(Node place)
    {
        place.Child("light").Add(Light);
        foreach (var piece in Pieces()) place.Adopt(piece);
        return place;
    }

    /// <summary>
    /// A switched-off place under <paramref name="root"/> that is built when it is first switched on and taken down when it
    /// is switched off again, for a scene that may show any one of several.
    /// </summary>
    public Node Site(Node root)
    {
        var site = root.Child(Name);
        site.Active = false;
        site.Add(new ArenaSite { Arena = this });
        return site;
    }

    /// <summary>Gives a camera this place's sky.</summary>
    public void Dress(Node camera) => camera.Add(new Sky { Material = SkyMaterial.Value });

    private Lazy<Material> SkyMaterial => sky ??= new(() => SkyPictures.Dome($"{Name} sky", PaintSky));

    private Lazy<Material>? sky;
}

/// <summary>Holds a place that is built only while it is shown: a scene that could show any of several keeps the others unbuilt.</summary>
internal sealed class ArenaSite : Component
{
    public Arena Arena = null!;

    private Node? place;

    protected override void OnEnable() => place ??= Arena.Furnish(Node.Child("place"));

    protected override void OnDisable()
    {
        place?.Destroy();
        place = null;
    }
}
