namespace Quarro;

/// <summary>A small view over the game that plays videos of the publisher's other apps, one after another.</summary>
public sealed class QuarroVideoAd : Component
{
    private static QuarroVideoAd? instance;

    private float titleHeight;

    static QuarroVideoAd() => StaticState.OnReset(() =>
    {
        instance = null;
        QuarroIsReady = VideoFailEvent = null;
    });

    /// <summary>The first video is in the cache, and the view can be shown.</summary>
    public static event Action? QuarroIsReady;

    /// <summary>There is nothing to play; the view hides.</summary>
    public static event Action? VideoFailEvent;

    /// <summary>Never raised; see <see cref="QuarroIsReady"/>.</summary>
    public event Action? VideoIsReadyEvent { add { } remove { } }

    /// <summary>The view, created if need be; nothing when the application has no template for it.</summary>
    public static QuarroVideoAd? Instance
    {
        get
        {
            Initialize();
            return instance;
        }
    }

    public required UIText videoTitle { get; init; }

    public required ButtonBase openStoreBtn { get; init; }

    public required UITexture videoTexture { get; init; }

    public required RectTransform container { get; init; }

    public required CanvasGroup cGroup { get; init; }

    public required QuarroVideoAdController quarroVideoAdController { get; init; }

    public bool IsVideoReady => Controller.IsVideoReady;

    private QuarroVideoAdController Controller => quarroVideoAdController;

    public static void Initialize()
    {
        if (instance is not null || Resources.LoadTemplate(QuarroVideoPrefab.Path)?.Instantiate() is not { } root)
            return;
        root.KeepAcrossLoads();
        instance = root.GetInChildren<QuarroVideoAd>();
        instance?.Connect();
    }

    /// <summary>Shows it at its anchor's usual offset and plays; does nothing before a video is ready.</summary>
    /// <param name="rotation">Euler angles.</param>
    public void ShowQuarroVideoAd(VideoSize size, VideoAnchorPosition anchorPosition, Vector3 rotation) =>
        Show(size, anchorPosition, position: null, rotation);

    /// <summary>Shows it at an offset from its anchor and plays; does nothing before a video is ready.</summary>
    public void ShowQuarroVideoAd(
        VideoSize size, VideoAnchorPosition anchorPosition, Vector3 position, Vector3 rotation) =>
        Show(size, anchorPosition, new Vector2(position.X, position.Y), rotation);

    public void HideQuarroVideoAd()
    {
        Controller.StopVideo();
        SetVisible(false);
    }

    public void ShowAppInStore()
    {
        Controller.OpenStorePage();
        HideQuarroVideoAd();
    }

    protected override void OnDestroy()
    {
        VideoFailEvent -= HideQuarroVideoAd;
        instance = null;
    }

    private void Connect()
    {
        SetVisible(false);
        titleHeight = videoTitle.Rect.Size.Y;
        VideoFailEvent += HideQuarroVideoAd;
        openStoreBtn.Clicked += Controller.RaiseClick;
        Controller.OnQuarroIsReady += () => QuarroIsReady?.Invoke();
        Controller.OnGetRequestFail += () => VideoFailEvent?.Invoke();
        Controller.OnVideoFinish += _ => Controller.PlayVideo();
        Controller.OnVideoStarted += player => Present(player.Texture, Controller.CurrentVideoData?.title);
        Controller.Initialize();
    }

    private void Show(VideoSize size, VideoAnchorPosition anchorPosition, Vector2? position, Vector3 rotation)
    {
        if (!Controller.IsVideoReady || !Controller.IsInitialized)
            return;
        HideQuarroVideoAd();
        QuarroCustomizeHelper.SetSize(container, videoTexture.Rect, size, titleHeight, Controller.Config);
        QuarroCustomizeHelper.SetAnchorPosition(container, anchorPosition, Controller.Config);
        container.AnchoredPosition = position ?? container.AnchoredPosition;
        container.Transform.EulerAngles = rotation;

        // The player still holds the last picture of another app's video.
        Present(picture: null, title: null);

        Controller.IsVideoReady = false;
        SetVisible(true);
        Controller.PlayVideo();
    }

    private void Present(Texture? picture, string? title)
    {
        videoTexture.Texture = picture;
        videoTitle.Text = title ?? "";
    }

    private void SetVisible(bool visible)
    {
        cGroup.Alpha = visible ? 1 : 0;
        cGroup.Interactable = cGroup.BlocksRaycasts = visible;
    }
}
