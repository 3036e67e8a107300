namespace Ostrana.Game;

/// <summary>The seven colours that a created fighter's aura, blasts and beams may have, numbered from 1.</summary>
public static class EnergyColors
{
    private static readonly Color[] Presets =
    [
        new(0.98f, 1, 0.14f), new(1, 0.1933f, 0.1997f), new(0.2783019f, 1, 0.2783019f), new(0.11f, 0.65f, 0.811f),
        new(0.98f, 0.19f, 0.01f), new(0.87f, 0.15f, 0.98f), new(1, 1, 1),
    ];

    public static Color? Of(int id) => id >= 1 && id <= Presets.Length ? Presets[id - 1] : null;

    public static int Draw() => Dice.Range(1, Presets.Length + 1);
}
