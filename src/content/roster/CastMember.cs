namespace Ostrana.Content;

/// <summary>A roster fighter's figure as built: its two looks, of which the transformed one starts hidden.</summary>
public sealed record CastModel(Figure Figure, Node Normal, Node Transformed)
{
    /// <summary>The transformation swells the body, as it does in a fight.</summary>
    public bool Swells { get; init; }

    /// <summary>Shows the transformed look in place of the normal one, on a body grown as the fight grows it when it swells.</summary>
    public CastModel Awakened()
    {
        (Normal.Active, Transformed.Active) = (false, true);
        if (Swells) Figure.Swell();
        return this;
    }
}

/// <summary>How one roster fighter looks.</summary>
public sealed class CastMember
{
    private const float SameColor = 0.004f;

    private readonly FighterCostume normal;
    private readonly FighterCostume transformed;

    private CastMember(int id, string name, float size, FighterCostume normal, FighterCostume transformed)
    {
        // Both looks hang on one skeleton, whose shoulders are built to the normal look's breadth.
        if (normal.Physique.Shoulders != transformed.Physique.Shoulders) throw new ArgumentException($"{name} changes the breadth of its shoulders when transformed");
        (Id, Name, Size, this.normal, this.transformed) = (id, name, size, normal, transformed);
        Portrait = new ModelPicture(256, 256, () => Photoshoot.Portrait(Build)) { Name = name };
        FullFigure = new ModelPicture(400, 560, () => Photoshoot.FullFigure(Build)) { Name = name };
        MirrorPortrait = new ModelPicture(256, 256, () => Photoshoot.Portrait(BuildMirrored)) { Name = $"{name} mirrored" };
    }

    public int Id { get; }

    public string Name { get; }

    public Color Energy => normal.Energy;

    /// <summary>Height against an ordinary fighter's. The built figure is already scaled by it, with its feet still on the floor.</summary>
    public float Size { get; }

    public bool Female => normal.Physique.Female;

    /// <summary>The proportions of the everyday form.</summary>
    public Physique Physique => normal.Physique;

    /// <summary>The transformation swells the body into another creature: give it <see cref="Figure.GrowingParts"/>.</summary>
    public bool Swells { get; init; }

    /// <summary>Head and shoulders, looking to the right.</summary>
    public Picture Portrait { get; }

    /// <summary>The portrait in the second colouring, for the rival of a mirror match.</summary>
    public Picture MirrorPortrait { get; }

    /// <summary>The whole fighter standing ready, facing right.</summary>
    public Picture FullFigure { get; }

    /// <summary>The chief colours of the clothes, which a mirror match swaps with all their shades.</summary>
    public IEnumerable<Color> OwnColors => normal.Colors.Select(pair => Color.Hex(pair.Own));

    /// <summary>The swaps of vertex colours that give the second colouring of a mirror match.</summary>
    public ColorSwap[] MirrorSwaps =>
    [
        .. from pair in normal.Colors
           from shade in Shades.All
           select new ColorSwap(Color.Hex(pair.Own).Darker(shade), Color.Hex(pair.Mirror).Darker(shade), SameColor, SameColor),
        .. from pair in normal.Colors
           from shine in Shades.Highlights
           select new ColorSwap(Color.Hex(pair.Own).Lighter(shine), Color.Hex(pair.Mirror).Lighter(shine), SameColor, SameColor),
    ];

    /// <summary>Builds the figure, with its weapon in hand if it has one, under an owner whose origin is at the hips.</summary>
    public CastModel Build(Node owner)
    {
        var figure = new Figure(owner, normal.Physique.Shoulders);
        figure.Body.LocalScale *= Size;
        var model = new CastModel(figure, normal.PutOn(figure, "normal"), transformed.PutOn(figure, "transformed")) { Swells = Swells };
        model.Transformed.Active = false;
        return model;
    }

    /// <summary>Builds the figure in its second colouring.</summary>
    public CastModel BuildMirrored(Node owner)
    {
        var model = Build(owner);
        var map = new ColorMap(MirrorSwaps, default);
        foreach (var skin in owner.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true)) skin.Mesh = map.Apply(skin.Mesh!);
        return model;
    }

    internal static CastMember Of<T>(int id, string name, int energy, float size = 1, bool swells = false) where T : FighterCostume, new() =>
        new(id, name, size, new T { Energy = Color.Hex(energy) }, new T { Energy = Color.Hex(energy), Awake = true }) { Swells = swells };
}
