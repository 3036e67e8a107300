namespace Ostrana.Platform;

/// <summary>The rules' chance. What only changes the picture or the sound draws from <see cref="Looks"/> instead.</summary>
public static class Dice
{
    public static RandomSource Rules => World.Current.RulesRandom;

    public static RandomSource Looks => World.Current.LooksRandom;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int limit) => Rules.Range(min, limit);

    public static float Range(float min, float max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> table) => Rules.Pick(table);
}

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine.</summary>
public sealed class RandomSource(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public float Range(float min, float max) => min + ((max - min) * Next());

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> table) => table[Range(0, table.Count)];

    /// <summary>Reorders in place; every order is equally likely.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector3 InUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
