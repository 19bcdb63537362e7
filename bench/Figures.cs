using System.Globalization;

namespace Tarnwick.Bench;

/// <summary>Prints the measured figures, one "name value" line each.</summary>
internal static class Figures
{
    public static void Print(string name, double value)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
        Console.Out.Flush();
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>The value that this percentage of the values do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
            throw new InvalidOperationException("Nothing was measured.");
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>The most memory that this process has held at once, in megabytes.</summary>
    public static double PeakResidentMegabytes() =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
            .Single();
}
