using System.Globalization;

namespace Ostrana.Playtesting;

/// <summary>How the bench's parts reduce their timings to figures, and how they print them.</summary>
internal static class Figures
{
    public static double Median(List<double> times) => Percentile(times, 0.5);

    /// <summary>The smallest time that at least <paramref name="share"/> of the times reach.</summary>
    public static double Percentile(List<double> times, double share)
    {
        if (times.Count == 0) throw new PlaytestFailure("Nothing was timed.");
        var sorted = times.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    public static string Ms(double milliseconds) => milliseconds.ToString("0.00", CultureInfo.InvariantCulture);
}
