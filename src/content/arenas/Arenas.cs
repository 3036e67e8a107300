namespace Ostrana.Content;

/// <summary>The places of versus fights, by the index that a fight is given.</summary>
public static class Arenas
{
    /// <summary>The ring above the clouds, where nothing raises dust.</summary>
    public const int GlassRing = 4;

    public static IReadOnlyList<Arena> All { get; } = [new TempleCourt(), new SaltFlat(), new NeonRooftop(), new JunglePyramid(), new GlassRing(), new VolcanoRim()];
}
