namespace Ostrana.Content;

/// <summary>
/// A fighter's hit boxes, in its owner's space, where the figure stands 0.66 tall and the root's scale of 1.8 makes it 1.2.
/// A blow reaches 0.47 ahead of the hips: with the opponent's body 0.1 thick, fists meet it at 0.95 between origins.
/// </summary>
public static class Boxes
{
    /// <summary>Where beams and special powers leave from, and where ki blasts do.</summary>
    public const string Muzzle = "podPosition";
    public const string BlastMuzzle = "basicPodPosition";

    public const string SpecialName = "smBox";
    public const string StrongSpecialName = "smBox2";

    /// <summary>The chain's box, which the chain tags by side at every step.</summary>
    public static readonly Hit Light = new(NodeNames.LightBox, new Vector3(0.2f, 0.18f, 0.4f), Reach: 0.47f);

    public static readonly Hit Strong = new(NodeNames.StrongBox, new Vector3(0.24f, 0.24f, 0.4f), Reach: 0.5f);

    public static readonly Hit Air = new(NodeNames.AirBox, new Vector3(0.26f, 0.26f, 0.4f), Reach: 0.45f);

    public static readonly Hit Uppercut = new(NodeNames.UppercutBox, new Vector3(0.22f, 0.3f, 0.4f), Reach: 0.45f);

    public static readonly Hit Slam = new(NodeNames.SlamBox, new Vector3(0.26f, 0.28f, 0.4f), Reach: 0.5f);

    /// <summary>The front of a spear rush.</summary>
    public static readonly Hit Spear = new(NodeNames.SpearBox, new Vector3(0.3f, 0.3f, 0.4f), Reach: 0.4f);

    /// <summary>A special move's blow that goes on into the move's follow-up.</summary>
    public static readonly Hit Special = new(SpecialName, new Vector3(0.26f, 0.26f, 0.4f), Reach: 0.47f);

    /// <summary>A special move's blow that ends it.</summary>
    public static readonly Hit StrongSpecial = new(StrongSpecialName, new Vector3(0.3f, 0.3f, 0.4f), Reach: 0.5f);

    /// <summary>A muzzle on the figure's body, which the clips carry on the hands: <paramref name="place"/> is in the owner's space.</summary>
    public static Node AddMuzzle(Figure figure, string name, Vector3 place) =>
        figure.Body.Child(name, (place / Skeleton.Scale) + new Vector3(0, Skeleton.HipHeight, 0));

    /// <summary>Every box, in the order the template adds them.</summary>
    public static IReadOnlyList<Hit> All { get; } = [Light, Strong, Air, Uppercut, Slam, Spear, Special, StrongSpecial];
}
