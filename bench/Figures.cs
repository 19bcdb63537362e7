using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnwick.Bench;

/// <summary>Prints the measured figures, one "name value" line each.</summary>
internal static partial class Figures
{
    private const int ThreadClock = 3;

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

    /// <summary>Where the memory is: the collector's heap, and what the process holds now in all.</summary>
    public static void PrintMemory()
    {
        var heap = GC.GetGCMemoryInfo();
        Print("gc_heap_mb", heap.HeapSizeBytes / 1048576.0);
        Print("gc_committed_mb", heap.TotalCommittedBytes / 1048576.0);
        Print("rss_now_mb", Status("VmRSS:"));
    }

    /// <summary>The most memory that this process has held at once, in megabytes.</summary>
    public static double PeakResidentMegabytes() => Status("VmHWM:");

    /// <summary>A figure of this process's status, in megabytes.</summary>
    private static double Status(string name) =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith(name, StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
            .Single();

    /// <summary>The processor time that all of this process's threads have taken so far.</summary>
    public static double ProcessorMilliseconds() => Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;

    /// <summary>The processor time that the calling thread has taken so far.</summary>
    public static double ThreadProcessorMilliseconds()
    {
        _ = clock_gettime(ThreadClock, out var time);
        return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
