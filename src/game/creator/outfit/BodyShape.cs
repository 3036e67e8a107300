namespace Ostrana.Game;

/// <summary>How a body type widens and deepens the parts of a body. Lengths never change, so every clip fits every type.</summary>
/// <param name="Brawny">The head sits higher on an extra piece of muscle, and jackets and belts take their second placement.</param>
/// <param name="Smooth">The body takes the second set of materials.</param>
internal sealed record BodyShape(Vector2 Chest, Vector2 Arms, Vector2 Waist, Vector2 Legs, bool Brawny = false, bool Smooth = false)
{
    private static readonly Vector2 Same = Vector2.One;

    private static readonly BodyShape[] Male =
    [
        new(Chest: new(0.9f, 0.9f), Arms: new(0.9f, 0.9f), Waist: Same, Legs: new(0.9f, 1.1f)),
        new(Chest: Same, Arms: new(1.1f, 1.3f), Waist: new(1.1f, 1.2f), Legs: new(1, 1.2f), Brawny: true),
        new(Chest: Same, Arms: Same, Waist: new(1.1f, 1.1f), Legs: new(1, 1.2f), Smooth: true),
    ];

    private static readonly BodyShape[] Female =
    [
        new(Chest: new(0.8f, 0.9f), Arms: Same, Waist: new(1, 1.1f), Legs: Same),
        new(Chest: Same, Arms: Same, Waist: new(1.2f, 1.2f), Legs: Same),
        new(Chest: new(0.9f, 0.9f), Arms: new(0.7f, 0.8f), Waist: new(1.1f, 1.1f), Legs: new(1.12f, 1.2f), Smooth: true),
    ];

    public static BodyShape Neutral { get; } = new(Same, Same, Same, Same);

    public static BodyShape? Of(int sex, int type) => sex switch
    {
        FighterRecord.Male => Male.ElementAtOrDefault(type),
        FighterRecord.Female => Female.ElementAtOrDefault(type),
        _ => null,
    };
}

/// <summary>Each screen shows a fighter's size in its own way. In a fight the fighter scales itself.</summary>
public static class SizeRule
{
    public const int None = 0;
    public const int SlotBox = 1;
    public const int Creator = 2;
    public const int Selection = 3;
    public const int Loading = 4;
}
