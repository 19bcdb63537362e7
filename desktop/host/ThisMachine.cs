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

    /// <summary>Shows a message in a box of the system's own, and returns when the player has closed it.</summary>
    public static unsafe void ShowError(string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tarnwick", message, null);

    /// <summary>FNV-1a: stable across runs, and with no cryptography library to load at start.</summary>
    private static string Digest(string text)
    {
        var hash = 14695981039346656037;
        foreach (var character in text)
            hash = (hash ^ character) * 1099511628211;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
