/*
 * Sends the cross-promotion requests: fetching the queue, posting events, downloading videos and
 * probing store links. Each public method builds a request, limits the size of its reply and gives
 * it to Send, which runs it as a routine. Results come back as events, except that OpenStorePage
 * opens a link itself. Overlapping calls are not held back here; QuarroVideoAdController keeps
 * downloads to one at a time.
 */
using System.Collections;
using Zenfor.Brisca;
using Zenfor.Brisca.Utils;

namespace Quarro;

/// <summary>The web client of the cross-promotion service.</summary>
public sealed class QuarroCommunication : Component
{
    private const float DownloadTimeoutSeconds = 120;
    private const int Found = 302;
    private const string StoreWebPrefix = "https://play.google.com/store/apps/";
    private const string StoreAppPrefix = "market://";

    public event Action? OnPostRequestSuccess;

    public event Action? OnPostRequestFail;

    public event Action? OnGetRequestStart;

    /// <summary>Carries the text of the queue.</summary>
    public event Action<string>? RequestSuccessEvent;

    public event Action? OnGetRequestFail;

    public event Action? OnVideoDownloadStart;

    /// <summary>The download is over; the cache tells whether it worked.</summary>
    public event Action? OnVideoDownloadEnd;

    private static string Server => QvSDK.Configuration.CrossPromotionServer;

    public void RequestQueue(string appId, string idfa, string placement)
    {
        OnGetRequestStart?.Invoke();
        // Escaping each part keeps it a single path segment: "a/b" becomes "a%2Fb" instead of
        // adding a segment.
        var path = string.Join('/', new[] { appId, idfa, placement }.Select(Uri.EscapeDataString));
        var queue = HttpRequest.Get($"{Server}/api/videos/{path}");
        queue.MaxBodyBytes = ReplyBounds.VideoQueue;
        Send(queue, request =>
        {
            if (request.Succeeded)
                RequestSuccessEvent?.Invoke(request.Text);
            else
                OnGetRequestFail?.Invoke();
        });
    }

    public void PostEvent(string idfa, EventType type, string placement, string appId, VideoData video)
    {
        var post = HttpRequest.Post(
            $"{Server}/api/event",
            ("idfa", idfa), ("eventType", type.ToString()), ("placementName", placement), ("appId", appId),
            ("videoURL", video.videoURL), ("name", video.title), ("url", video.targetURL));
        post.MaxBodyBytes = ReplyBounds.Acknowledgement;
        Send(post, request => (request.Succeeded ? OnPostRequestSuccess : OnPostRequestFail)?.Invoke());
    }

    public void Download(VideoData video)
    {
        OnVideoDownloadStart?.Invoke();
        var download = QuarroFileHelper.Download(video);
        download.TimeoutSeconds = DownloadTimeoutSeconds;
        download.MaxBodyBytes = ReplyBounds.Video;
        Send(download, request =>
        {
            if (!request.Succeeded)
                Log.Warning($"The video {video.videoURL} cannot be had: {request.Error}");
            // This must come before the event, whose listener asks the cache whether the download
            // worked. An empty file or a reply other than 200 has to be gone by then.
            QuarroFileHelper.KeepOnlyVideo(request, video);
            OnVideoDownloadEnd?.Invoke();
        });
    }

    /// <summary>Follows a tracking link one step, so that a page of the store opens in the store's own app.</summary>
    public void OpenStorePage(string targetURL)
    {
        var probe = HttpRequest.Get(targetURL);
        // The redirect itself is the answer wanted here; following it would hide the location
        // header.
        probe.FollowsRedirects = false;
        probe.MaxBodyBytes = ReplyBounds.Acknowledgement;
        // Any other outcome, including a failed request or a 302 without a location, falls back to
        // the tracking link.
        Send(probe, request => Open(request.StatusCode == Found && request.ResponseHeader("location") is { } location
            ? InStoreApp(location)
            : targetURL));
    }

    private static string InStoreApp(string link) =>
        link.StartsWith(StoreWebPrefix, StringComparison.Ordinal)
            ? StoreAppPrefix + link[StoreWebPrefix.Length..]
            : link;

    private static void Open(string link)
    {
        // The pattern covers all three schemes, so a relative link or one such as "file:" is
        // logged and not opened.
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market")
            Device.OpenUrl(link);
        else
            Log.Warning($"\"{link}\" is no link to a store page.");
    }

    /// <summary>
    /// The callback runs inside the using block because it still reads the reply, which must happen
    /// before the request is disposed.
    /// </summary>
    private static IEnumerator Exchange(HttpRequest request, Action<HttpRequest> finished)
    {
        using (request)
        {
            yield return request.Send();
            finished(request);
        }
    }

    private void Send(HttpRequest request, Action<HttpRequest> finished) => StartRoutine(Exchange(request, finished));
}
