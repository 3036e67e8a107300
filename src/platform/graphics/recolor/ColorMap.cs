using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Ostrana.Platform;

/// <summary>Compiled <see cref="ColorSettings"/>. Equal maps share their repainted meshes, so recolouring piles nothing up.</summary>
public sealed record ColorMap(ColorSwap[] Swaps, ColorAdjustments Adjustments)
{
    private static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<ColorMap, Mesh>> Repainted = [];

    /// <summary>How many repainted meshes are kept for reuse.</summary>
    public static int Copies => Repainted.Sum(entry => entry.Value.Count);

    public static void ReleaseCopies() => Repainted.Clear();

    public Color Apply(Color color)
    {
        foreach (var swap in Swaps) color = swap.Apply(color);
        return Adjustments.Apply(color);
    }

    /// <summary>The mesh with the colours of its vertices mapped.</summary>
    public Mesh Apply(Mesh mesh) => Repainted.GetOrCreateValue(mesh).GetOrAdd(this, map => new Mesh(() =>
    {
        var data = mesh.Made();
        return data with { Vertices = [.. data.Vertices.Select(vertex => vertex with { Color = map.Apply(vertex.Color) })] };
    }));

    public bool Equals(ColorMap? other) => other is not null && Adjustments == other.Adjustments && Swaps.SequenceEqual(other.Swaps);

    public override int GetHashCode() => Swaps.Aggregate(Adjustments.GetHashCode(), HashCode.Combine);
}
