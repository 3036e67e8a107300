namespace Ostrana.Playtesting;

/// <summary>
/// Where the fighter's chain blows strike, learnt as a player learns it, by watching its live hit boxes: how far ahead of the
/// fighter each box begins and ends. A long weapon strikes well ahead and passes beyond a body pressed against it, so the
/// gap from which the chain lands has a near end as well as a far one.
/// </summary>
internal sealed class BlowSpan
{
    private const float Margin = 0.08f;

    private float closestStart = float.NaN, farthestStart, closestEnd;

    public void Watch(warrior me)
    {
        var scale = Math.Abs(me.Node.Scale.X);
        foreach (var box in new[] { me.salud.basicBox, me.salud.strongBox })
        {
            if (box is null || !box.Node.ActiveInScene || box.Node.LocalPosition.X <= 0) continue;
            var (middle, half) = (box.Node.LocalPosition.X * scale, box.Size.X * scale / 2);
            if (float.IsNaN(closestStart)) (closestStart, farthestStart, closestEnd) = (middle - half, middle - half, middle + half);
            (closestStart, farthestStart, closestEnd) =
                (Math.Min(closestStart, middle - half), Math.Max(farthestStart, middle - half), Math.Min(closestEnd, middle + half));
        }
    }

    /// <summary>
    /// The gaps between the fighter's middle and the middle of a body of this radius within which to strike: from no nearer
    /// than where some blow still lands, or every blow when they all begin beyond <paramref name="reach"/>, out to
    /// <paramref name="reach"/>, or a little beyond where every blow begins to land when that lies farther.
    /// </summary>
    public (float Nearest, float Farthest) Gaps(float radius, float reach)
    {
        if (float.IsNaN(closestStart)) return (0, reach);
        var everyBlow = farthestStart - radius + Margin;
        var nearest = everyBlow > reach ? everyBlow : closestStart - radius;
        var farthest = Math.Max(reach, Math.Min(closestEnd + radius - Margin, everyBlow + (2 * Margin)));
        return (nearest, Math.Max(farthest, nearest + Margin));
    }
}
