using System.Net;
using System.Net.Http;
using System.Threading;

namespace Vantor.Web;

/// <summary>What requests and downloads share: their client and the way their events travel.</summary>
internal static class WebTransport
{
    public const string TimedOut = "The operation has timed out.";
    public const string Cancelled = "Request has been cancelled.";

    /// <summary>A client that leaves the time-out to its caller's cancellation token.</summary>
    public static HttpClient CreateClient(Uri address, bool decompress = false)
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression =
                decompress ? DecompressionMethods.GZip | DecompressionMethods.Deflate : DecompressionMethods.None,
            UseProxy = !address.IsLoopback,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    public static void Raise(Action? handlers, bool onMainThread)
    {
        if (onMainThread)
        {
            ThreadUtility.ExecuteOnMainThread(handlers);
            return;
        }

        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            // On a pool thread there is nobody above to catch it.
            EngineLog.Exception(exception);
        }
    }
}
