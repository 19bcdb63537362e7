namespace Quarro;

// The queue, and the download that keeps one video ahead of the player.
public sealed partial class QuarroVideoAdController
{
    private List<VideoData> videoList = [];
    private int currentVideo;
    private int failedDownloadsInARow;

    /// <summary>Never raised: entries are read all at once.</summary>
    public event Action<VideoData>? OnDeserializeSuccess { add { } remove { } }

    /// <summary>A request failed before the first video was ready, and the queue known so far stays.</summary>
    public event Action<List<VideoData>>? OnFinishGetVideoData;

    public bool IsVideoDataDownloading { get; private set; }

    public bool IsVideoDownloading { get; private set; }

    private VideoData? NextEntry => videoList.ElementAtOrDefault(currentVideo);

    private void ListenToServer()
    {
        server.RequestSuccessEvent += ReadQueue;
        server.OnGetRequestStart += () => (IsVideoReady, IsVideoDataDownloading) = (false, true);
        server.OnGetRequestFail += OnRequestFailed;
        server.OnVideoDownloadStart += () => IsVideoDownloading = true;
        server.OnVideoDownloadEnd += OnDownloadEnded;
    }

    private void ReadQueue(string reply)
    {
        if (VideosData.ReadQueue(reply) is not { } queue)
        {
            OnRequestFailed();
            return;
        }

        IsVideoDataDownloading = false;
        videoList = queue;
        LoadNextVideo();
    }

    private void OnRequestFailed()
    {
        IsVideoDataDownloading = false;
        if (IsInitialized || videoList.Count == 0)
            OnGetRequestFail?.Invoke();
        else
            OnFinishGetVideoData?.Invoke(videoList);
    }

    private void PassTurn() => currentVideo = (currentVideo + 1) % videoList.Count;

    private void LoadNextVideo()
    {
        if (IsVideoDownloading)
            return;
        videoList.RemoveAll(IsInstalled);
        if (currentVideo >= videoList.Count)
            currentVideo = 0;

        if (NextEntry is { } entry && !QuarroFileHelper.IsCached(entry))
            server.Download(entry);
        else
            Proceed();
    }

    /// <summary>A video that cannot be had loses its turn; it is tried again when the queue comes round.</summary>
    private void OnDownloadEnded()
    {
        IsVideoDownloading = false;
        if (NextEntry is not { } entry || QuarroFileHelper.IsCached(entry))
        {
            Proceed();
            return;
        }

        PassTurn();
        if (++failedDownloadsInARow < videoList.Count)
        {
            LoadNextVideo();
            return;
        }

        failedDownloadsInARow = 0;
        OnGetRequestFail?.Invoke();
    }

    /// <summary>Goes on with whatever waited for the next entry to be in the cache.</summary>
    private void Proceed()
    {
        failedDownloadsInARow = 0;
        if (awaitsDownload)
        {
            PlayVideo();
        }
        else if (!IsInitialized && NextEntry is not null)
        {
            IsInitialized = IsVideoReady = true;
            OnQuarroIsReady?.Invoke();
        }
    }
}
