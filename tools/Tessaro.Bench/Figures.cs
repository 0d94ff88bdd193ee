namespace Tessaro.Bench;

internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.####}");

    /// <summary>The sample that a share of all the samples do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Max((int)Math.Ceiling(share * sorted.Count) - 1, 0)];
    }
}
