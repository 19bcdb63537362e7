/*
 * Sets up the services that outlast a single level and takes them down again. Initialize puts up
 * the save failure notice, resets corrupted save containers, and then starts the player data, the
 * SDK wrapper and the analytics in that order. Other classes reach the services through the static
 * instance, which the constructor sets.
 */
using MyNamespace;
using Tarnwick.Data;
using Vantor;
using Vantor.Data;

namespace Tarnwick;

/// <summary>The game's root service: it owns the saved progress, the publisher's services and the analytics.</summary>
public sealed class ApplicationController : CoreService
{
    private const int FrameRate = 60;

    static ApplicationController() => StaticState.OnReset(() => instance = null!);

    public ApplicationController() => instance = this;

    public static ApplicationController instance { get; private set; } = null!;

    public PlayerDataController PlayerDataController { get; } = new();

    public QvSdkWrapper QvSdkWrapper { get; } = new();

    public FirebaseEventHandler FirebaseEventHandler { get; } = new();

    private SaveFailureNotice? saveFailureNotice;

    protected override void Initialize()
    {
        Application.TargetFrameRate = FrameRate;
        ShowSaveFailures();
        // Comes before the player data starts, since a corrupted container would block its saves.
        ResetUnreadableSaves();
        PlayerDataController.Initialize();
        // The session flag and the level come from PlayerDataController, which must be initialized
        // first.
        QvSdkWrapper.Initialize(PlayerDataController.IsFirstSession, PlayerDataController.CurrentLevel);
        FirebaseEventHandler.Initialize();
    }

    protected override void Deinitialize()
    {
        saveFailureNotice?.Owner.Destroy();
        QvSdkWrapper.Deinitialize();
        PlayerDataController.Deinitialize();
        FirebaseEventHandler.Deinitialize();
    }

    private void ShowSaveFailures()
    {
        saveFailureNotice = Templates.Load<SaveFailureNotice>(SaveFailureNotice.TemplatePath)?.Instantiate();
        // Scene loads no longer remove the notice, so Deinitialize destroys it.
        saveFailureNotice?.Owner.KeepAcrossLoads();
    }

    /// <summary>A corrupted container blocks every save. Once its dump is on disk, the player starts afresh.</summary>
    private static void ResetUnreadableSaves()
    {
        var data = Core.Require<IDataService>();
        string?[] containers =
            [data.InternalContainerKey, data.DefaultCloudContainerKey, data.DefaultLocalContainerKey];
        foreach (var container in containers)
        {
            if (!data.IsDataFormatCorrect(container))
                data.TryResetCorruptedContainer(container);
        }
    }
}
