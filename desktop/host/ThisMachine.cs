using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Gathers the facts about the computer that the game runs on.</summary>
internal static class ThisMachine
{
    // The logical screen passes for that of a phone, whatever the window's size.
    private const float PhoneDpi = 400;

    public static DeviceFacts Facts() => new()
    {
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        OperatingSystem = RuntimeInformation.OSDescription,
        UniqueIdentifier = Digest($"{Environment.MachineName}/{Environment.UserName}"),
        Culture = CultureInfo.CurrentUICulture,
        Dpi = PhoneDpi,
    };

    /// <summary>FNV-1a: stable across runs, and with no cryptography library to load at start.</summary>
    private static string Digest(string text)
    {
        var hash = 14695981039346656037;
        foreach (var character in text)
            hash = (hash ^ character) * 1099511628211;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
