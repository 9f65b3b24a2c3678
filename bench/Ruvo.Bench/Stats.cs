/*
 * Sorts a copy of the timings for each figure, returns 0 for an empty list, and prints with a
 * decimal point in any culture.
 */
using System.Globalization;

namespace Ruvo.Bench;

static class Stats
{
    public static double Median(IList<double> values)
    {
        var sorted = values.Order().ToArray();
        // With an even count this takes the upper middle value: 1, 2, 3, 4 gives 3.
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    public static double Percentile(IList<double> values, double p)
    {
        var sorted = values.Order().ToArray();
        // For 50 values and p = 0.95 the index is 47, the 48th smallest; Math.Min keeps p = 1 on
        // the last value.
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * p))];
    }

    public static string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
}
