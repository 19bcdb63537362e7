using System.Diagnostics;

namespace Tarnwick.Desktop.Tests;

/// <summary>Waits for what other processes do in their own time.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Repeats assertions until they pass; when patience runs out, their failure is the test's.</summary>
    public static void Passes(Action assertions)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                assertions();
                return;
            }
            catch (Xunit.Sdk.XunitException) when (waited.Elapsed < Patience)
            {
                System.Threading.Thread.Sleep(20);
            }
        }
    }
}
