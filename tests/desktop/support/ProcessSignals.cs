using System.Diagnostics;

namespace Tarnwick.Desktop.Tests;

/// <summary>Sends the signals that <see cref="Process"/> cannot.</summary>
internal static class ProcessSignals
{
    /// <param name="name">A signal's name without its SIG.</param>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }
}
