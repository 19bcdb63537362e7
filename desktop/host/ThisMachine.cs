using System.Globalization;
using System.Runtime.InteropServices;
using SDL;

namespace Tarnwick.Desktop;

/// <summary>The computer that the game runs on: its facts and its browser.</summary>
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

    public static void OpenUrl(string url)
    {
        if (!SDL3.SDL_OpenURL(url))
            EngineLog.Warning($"{url} cannot be opened: {SDL3.SDL_GetError()}");
    }

    /// <summary>FNV-1a: stable across runs, and with no cryptography library to load at start.</summary>
    private static string Digest(string text)
    {
        var hash = 14695981039346656037;
        foreach (var character in text)
            hash = (hash ^ character) * 1099511628211;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
