namespace Velmora.Workbench.Bench;

/// <summary>Prints each measure against its limit, and remembers the misses.</summary>
sealed class Scorecard
{
    readonly List<string> misses = [];

    public void Add(string measure, double found, double limit, string unit, string detail = "")
    {
        var isMet = found <= limit;
        Console.WriteLine(
            $"{(isMet ? "ok  " : "MISS")} {measure, -46}{$"{found:0.##}{unit}", 12}  limit {$"{limit:0.##}{unit}", -9} {detail}"
        );
        if (!isMet)
            misses.Add(measure);
    }

    /// <exception cref="WorkbenchException">Something was missed.</exception>
    public void Close()
    {
        if (misses.Count > 0)
            throw new WorkbenchException($"Missed: {string.Join("; ", misses)}.");
    }
}

static class Statistics
{
    /// <summary>The least value that this share of the values does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)double.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);
}
