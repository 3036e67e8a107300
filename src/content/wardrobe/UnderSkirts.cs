namespace Ostrana.Content;

/// <summary>
/// Keeps trousers inside long skirts. On a coat, a robe or a tunic it marks skirts that cover the thighs; on trousers it shows
/// their own cut, or, while such skirts are worn over them, a cut drawn in to stay inside them.
/// </summary>
public sealed class UnderSkirts : Component
{
    /// <summary>On trousers: their own cut, then the one drawn in.</summary>
    public Node[] Cuts { get; set; } = [];

    /// <summary>On a garment whose skirts cover the thighs.</summary>
    public bool Covers { get; set; }

    private outfit? Look => Node.GetInParents<outfit>();

    protected override void OnEnable()
    {
        // Asking what is worn, rather than remembering what was said, is right in whichever order the two were put on.
        if (Covers) Tell(covered: true);
        else if (Look is { } look) Fit(Worn(look).Any(Covering));
    }

    protected override void OnDisable()
    {
        if (Covers && Look is { } look) Tell(Worn(look).Any(other => other != Node && Covering(other)));
    }

    private static IEnumerable<Node> Worn(outfit look) => look.jakets.Concat(look.poleras);

    private static bool Covering(Node garment) => garment.Active && garment.Get<UnderSkirts>() is { Covers: true };

    private void Tell(bool covered)
    {
        foreach (var trousers in Look?.pantalones ?? []) trousers.Get<UnderSkirts>()?.Fit(covered);
    }

    private void Fit(bool covered)
    {
        if (Cuts is not [var own, var drawnIn]) return;
        (own.Active, drawnIn.Active) = (!covered, covered);
    }
}
