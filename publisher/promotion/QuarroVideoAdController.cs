using Zenfor.Brisca;

namespace Quarro;

/// <summary>Plays the queue of promoted videos in turn, and reports what was seen.</summary>
public sealed partial class QuarroVideoAdController(
    QuarroConfigurator config, QuarroCommunication server, VideoPlayer player) : Component
{
    private const string NoAdvertisingId = "0";

    private bool initStarted;
    private string idfa = "";

    /// <summary>Whether playing goes on as soon as the download under way has ended.</summary>
    private bool awaitsDownload;

    /// <summary>The first video is in the cache.</summary>
    public event Action? OnQuarroIsReady;

    public event Action? OnQuarroClick;

    public event Action<VideoPlayer>? OnVideoStarted;

    public event Action<VideoPlayer>? OnVideoFinish;

    /// <summary>There is nothing that could be played.</summary>
    public event Action? OnGetRequestFail;

    public QuarroConfigurator Config => config;

    public VideoPlayer CurrentVideoPlayer => player;

    /// <summary>The entry that is playing, or played last.</summary>
    public VideoData? CurrentVideoData { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>False while the queue is being fetched, and from a show until its first picture.</summary>
    public bool IsVideoReady { get; internal set; }

    public void Initialize()
    {
        if (initStarted)
            return;
        initStarted = true;
        if (ConsentManager.Instance?.HasConsent(ConsentType.advertisements) == true)
            Device.RequestAdvertisingIdentifier(Start);
        else
            Start(NoAdvertisingId);
    }

    /// <summary>Plays the entry whose turn it is, and fetches the one after it.</summary>
    public void PlayVideo()
    {
        if (NextEntry is not { } entry)
        {
            OnGetRequestFail?.Invoke();
            return;
        }

        awaitsDownload = !QuarroVideoPlayerHelper.TryPrepare(player, entry);
        if (!awaitsDownload)
        {
            CurrentVideoData = entry;
            player.Play();
            Report(EventType.display, entry);
            PassTurn();
        }

        LoadNextVideo();
    }

    public void StopVideo()
    {
        player.Stop();
        awaitsDownload = false;

        // A stopped player will never report that it is prepared.
        IsVideoReady |= IsInitialized;
    }

    /// <summary>Reports a click on the current video and opens the page of its app.</summary>
    public void OpenStorePage()
    {
        if (CurrentVideoData is not { } video)
            return;
        Report(EventType.click, video);
        server.OpenStorePage(video.targetURL);
    }

    internal void RaiseClick() => OnQuarroClick?.Invoke();

    private void Start(string advertisingId)
    {
        if (!IsAlive)
            return;
        idfa = advertisingId;
        player.Prepared += () => IsVideoReady = true;
        player.Started += () => OnVideoStarted?.Invoke(player);
        player.Ended += () => OnVideoFinish?.Invoke(player);
        player.Failed += reason =>
        {
            Log.Warning(reason);
            OnGetRequestFail?.Invoke();
        };
        ListenToServer();
        server.RequestQueue(config.appIdAnd, idfa, config.defaultPlacementName);
    }

    private void Report(EventType type, VideoData video) =>
        server.PostEvent(idfa, type, config.defaultPlacementName, config.appIdAnd, video);

    private static bool IsInstalled(VideoData video) => QvSDK.HasApp(video.app);
}
