namespace Ostrana.Content;

/// <summary>The edges of worn cloth.</summary>
public static class Hems
{
    /// <summary>
    /// How far a torn hem hangs at a point along it, from 0 (a notch) to 1 (the longest tatter): rags of uneven width and length,
    /// each ending in a rounded tip. The same <paramref name="seed"/> tears the same rags.
    /// </summary>
    /// <param name="along">0 to 1 along the hem.</param>
    /// <param name="count">How many rags the hem is torn into.</param>
    public static float Ragged(float along, int count, int seed = 0)
    {
        var at = Numbers.Clamp01(along) * count;
        var rag = Math.Min((int)at, count - 1);
        var (from, to) = (Edge(rag, count, seed), Edge(rag + 1, count, seed));
        while (at < from && rag > 0) (rag, to, from) = (rag - 1, from, Edge(rag - 1, count, seed));
        while (at > to && rag < count - 1) (rag, from, to) = (rag + 1, to, Edge(rag + 2, count, seed));
        var across = Numbers.Progress(from, to, at);
        var length = 0.2f + (0.8f * Noise(rag, seed + 7));
        return length * float.Pow(float.SinPi(across), 0.45f);
    }

    // Where a rag starts: the even division, nudged by up to a third of a rag either way; the two ends stay put.
    private static float Edge(int edge, int count, int seed) => edge <= 0 || edge >= count ? Math.Clamp(edge, 0, count) : edge + ((Noise(edge, seed) - 0.5f) * 0.66f);

    private static float Noise(int index, int seed)
    {
        var bits = (uint)((index * 73856093) ^ (seed * 19349663) ^ 0x5bd1e995);
        bits ^= bits >> 13;
        bits *= 0x85ebca6b;
        bits ^= bits >> 16;
        return (bits & 0xffff) / 65535f;
    }
}
